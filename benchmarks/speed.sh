#!/usr/bin/env bash
# Takes every figure of docs/performance.md, on Linux under a virtual screen.
# Arguments, if any, are a command that times a reference scene; it runs on the same screen before each of three drawn runs.
# BEFORE, if set, is the published folder of an earlier build, whose processor time left alone is measured beside today's.
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

if [ "${1:-}" != --on-screen ]; then
  need_packages libgl1 libgl1-mesa-dri xvfb xauth
  publish desktop
  publish tools/playtest
  exec xvfb-run -a -s "-screen 0 1280x1200x24" "$0" --on-screen "$@"
fi
shift

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

# The game notes the moment when its loading screen is gone from the first level.
launch() {
  local profile begun ready
  profile=$(mktemp -d -p "$scratch")
  begun=$(date +%s%3N)
  "$root/play.sh" --profile "$profile" &
  until ready=$(grep -s -m 1 '"Level1Loaded"' "$profile/Analytics/analytics.jsonl" | cut -d '"' -f 4); do
    kill -0 $!
    sleep 0.2
  done
  echo "$(($(date -d "$ready" +%s%3N) - begun)) ms to tap-to-play," \
    "$(awk '/VmHWM/ { print int($2 / 1024) }' /proc/$!/status) MB resident"
  kill $!
  wait
}

# play SCRIPT OPTIONS...: its last report.
play() { "$root/playtest.sh" "${@:2}" "$root/benchmarks/$1.play" | tail -n 1; }

echo "Launch, the first time with no shader compiled yet:"
MESA_SHADER_CACHE_DISABLE=true launch
launch
launch
echo "Heavy run without a window:"
play heavy-run
echo "Level change without a window, and in one:"
play level-change
play level-change --window
echo "Into the factory and out, without a window and in one:"
"$root/playtest.sh" "$root/benchmarks/factory-visit.play" | tail -n 3 | sed -n '1p;3p'
"$root/playtest.sh" --window "$root/benchmarks/factory-visit.play" | tail -n 3 | sed -n '1p;3p'
echo "The menu and the factory left alone, without a window and in one:"
play menu
play menu --window
play factory
play factory --window
echo "Heavy run in a window, three times, each after the reference scene if one is given:"
for pair in 1 2 3; do
  "$@"
  play heavy-run --window
done
echo "Heavy run in a window of 1080 x 1920, and every other screen:"
play heavy-run --window --size 1080x1920
"$root/playtest.sh" --window --size 1080x1920 "$root/benchmarks/every-screen.play" | grep '"stats"'
echo "Processor time left alone, in cores over 10 s:"
profile=$(mktemp -d -p "$scratch")
printf 'start\nlevels 6\nexpect Level 6\nquit\nset OfferByLevel6 1\n' | "$root/playtest.sh" --profile "$profile" - >/dev/null
"$root/benchmarks/idle.sh" --profile "$profile"
if [ -n "${BEFORE:-}" ]; then
  echo "The same, for the build in $BEFORE:"
  "$root/benchmarks/idle.sh" --profile "$profile" --game "$BEFORE" ${BEFORE_BATTLE:+--battle $BEFORE_BATTLE}
fi
