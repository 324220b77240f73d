#!/usr/bin/env bash
# Redraws docs/pictures/weapons.png: all twenty weapons, bare and fully upgraded.
# With arguments it draws another sheet: "skins FILE", or "INDEX FILE" for the levels of one weapon.
set -euo pipefail
cd "$(dirname "$0")/.."
printf 'start\narsenal "%s" "%s"\n' "${1:-weapons}" "${2:-docs/pictures/weapons.png}" | ./playtest.sh --window -
