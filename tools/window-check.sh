#!/usr/bin/env bash
# Tries the real executable under a virtual screen: the starts that must be refused, a real click, and the close button.
set -euo pipefail
source "$(dirname "$0")/setup.sh"

if [ "${1:-}" != --on-screen ]; then
  build desktop
  exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" --on-screen
fi

game="$root/artifacts/bin/Brassline.Desktop/release/Brassline"
scratch=$(mktemp -d)
profile="$scratch/profile"
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "Window check failed: $1" >&2
  tail -n 20 "$scratch/output" "$profile/game.log" >&2 2>/dev/null || true
  exit 1
}

# eventually WHAT COMMAND...: waits for the command to succeed.
eventually() {
  local deadline=$((SECONDS + 60))
  until "${@:2}" >/dev/null 2>&1; do
    [ $SECONDS -lt $deadline ] || fail "$1 did not happen."
    sleep 0.2
  done
}

# refuses WORDS COMMAND...: the command must end with code 1 and one line that holds the words.
refuses() {
  local said code=0
  said=$(timeout 60 "${@:2}" 2>&1) || code=$?
  [[ $code == 1 && $said == *"$1"* && $said != *$'\n'* ]] || fail "'${*:2}' ended with code $code and said: $said"
}

find_window() { xdotool search --onlyvisible --name '^Brassline$'; }
reached() { grep -q "\"$1\"" "$profile/Analytics/analytics.jsonl"; }
has_ended() { ! kill -0 "$player"; }

# Press and release come together, so the click also proves that none is lost between two polls.
click_starts_run() { xdotool mousemove --window "$window" 250 600 click 1 sleep 0.5 && reached Level1Started; }

[[ $(env -u DISPLAY "$game" --help) == *--profile* ]] || fail "--help does not list the options."
[[ $(env -u DISPLAY "$game" --version) == "Brassline "[0-9]* ]] || fail "--version gives no version."
touch "$scratch/file"
refuses "Unknown option --fly" "$game" --fly
refuses "needs a folder" "$game" --profile
refuses "no display" env -u DISPLAY "$game" --profile "$profile"
refuses "no display" env DISPLAY=:4095 "$game" --profile "$profile"
refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "$game" --profile "$profile"
refuses "$scratch/file" "$game" --profile "$scratch/file/profile"

openbox >/dev/null 2>&1 &
eventually "The window manager's start" wmctrl -m
"$game" --profile "$profile" --offline >"$scratch/output" 2>&1 &
player=$!
eventually "The window's opening" find_window
window=$(find_window)
refuses "already" "$game" --profile "$profile"

eventually "The first level's loading" reached Level1Loaded
! reached Level1Started || fail "The run started without a click."
eventually "The run's start by a click" click_starts_run

wmctrl -i -c "$window"
eventually "The window's closing" has_ended
wait "$player" || fail "The game ended with code $?."
! grep -qE '^[0-9:.]+ Error' "$profile/game.log" || fail "The game logged an error."
echo "The window check passed."
