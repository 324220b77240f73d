#!/usr/bin/env bash
# Redraws docs/pictures/environments.png: one moment of a run in all fourteen environments.
# With arguments it draws another sheet: "WIDTH FILE", the width being that of each picture.
set -euo pipefail
cd "$(dirname "$0")/.."
./playtest.sh --window --shots-only - <<SCRIPT
set Level 1
set sname 10
set FirstStarted 1
set Tutorial1Started 1
network off
start
wait 1
tap battle
wait 1.3
environments ${1:-250} "${2:-docs/pictures/environments.png}"
SCRIPT
