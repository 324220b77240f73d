#!/usr/bin/env bash
# Plays the game from a script; see docs/playtest.md.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

[[ " $* " != *" --window "* ]] || need_packages libgl1 libgl1-mesa-dri
publish tools/playtest
exec dotnet "$root/artifacts/publish/Brassline.Playtest/release/Brassline.Playtest.dll" "$@"
