#!/usr/bin/env bash
# Plays the game from a script; see docs/playtest.md.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

screen=()
if [[ " $* " == *" --window "* ]]; then
  need_packages libgl1 libgl1-mesa-dri
  if [[ $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
    need_packages xvfb xauth
    screen=(xvfb-run -a -s "-screen 0 1280x2048x24")
  fi
fi
publish tools/playtest
exec ${screen[@]+"${screen[@]}"} dotnet "$root/artifacts/publish/Brassline.Playtest/release/Brassline.Playtest.dll" "$@"
