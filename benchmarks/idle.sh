#!/usr/bin/env bash
# The processor time that the real game takes while nobody touches it, in cores, each averaged over 10 s at 540 x 960.
# Runs on a virtual screen with a window manager. GAME is the game's published folder (this repository's by default);
# PROFILE is a profile past the tutorials at level 6, which is made first if it is not given; the factory is measured on a
# copy of it at level 10 with the first hall running. The buttons pressed are found where this repository's menu shows them
# on those profiles; BATTLE, SETTINGS and FACTORY say where they lie in the window instead, for a game laid out otherwise.
# SHOTS is a folder for a picture of each moment measured.
# idle.sh [--game FOLDER] [--profile PROFILE] [--battle X Y] [--settings X Y] [--factory X Y] [--shots SHOTS]
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

game="$root/artifacts/publish/Brassline.Desktop/release"
profile=""
battle=()
settings=()
factory=()
shots=""
while [ $# -gt 0 ]; do
  case $1 in
    --game) game=$2; shift 2 ;;
    --profile) profile=$2; shift 2 ;;
    --battle) battle=("$2" "$3"); shift 3 ;;
    --settings) settings=("$2" "$3"); shift 3 ;;
    --factory) factory=("$2" "$3"); shift 3 ;;
    --halls) halls=$2; shift 2 ;;
    --shots) shots=$(realpath "$2"); shift 2 ;;
    --on-screen) on_screen=1; shift ;;
    *) echo "Unknown option $1" >&2; exit 1 ;;
  esac
done

# points PROFILE TARGET...: where each target shows on the menu, in pixels of the 540 x 960 window from the top left.
# Offline, as the game is started below: without a banner the menu's lower buttons stand lower.
points() {
  local copy targets=""
  copy=$(mktemp -d)
  cp -r "$1/." "$copy"
  for target in "${@:2}"; do targets+="point $target\n"; done
  printf "network off\nstart\nwait 3\n${targets}quit\n" | "$root/playtest.sh" --profile "$copy" - |
    sed -n 's/^{"point":\[\([0-9.]*\),\([0-9.]*\)\]}$/\1 \2/p' | awk '{ printf "%d %d ", $1 / 2, (1920 - $2) / 2 }'
  rm -rf "$copy"
}

if [ -z "${on_screen:-}" ]; then
  need_packages libgl1 libgl1-mesa-dri xvfb xauth xdotool openbox wmctrl x11-utils ${shots:+x11-apps imagemagick}
  publish desktop
  publish tools/playtest
  if [ -z "$profile" ]; then
    profile=$(mktemp -d)
    # The coin pack that level 6 offers has been seen, so that the menu stands alone.
    printf 'start\nlevels 6\nexpect Level 6\nquit\nset OfferByLevel6 1\n' | "$root/playtest.sh" --profile "$profile" - >/dev/null
  fi
  halls=$(mktemp -d)
  cp -r "$profile/." "$halls"
  printf '%s\n' 'set Level 10' 'set MetaIdleTutorial 1' 'set FactoryNotificationShown 1' 'set OfferByLevel10 1' \
    'set Area_0_Unlocked 1' 'set Machine_0_0_0_Level 10' 'set Machine_0_0_1_Level 5' 'set Machine_0_0_2_Level 3' \
    'set Machine_0_1_0_Level 4' 'set Machine_0_2_0_Level 1' | "$root/playtest.sh" --profile "$halls" - >/dev/null
  [ ${#battle[@]} -gt 0 ] && [ ${#settings[@]} -gt 0 ] || read -r -a found <<<"$(points "$profile" battle settings)"
  [ ${#battle[@]} -gt 0 ] || battle=("${found[@]:0:2}")
  [ ${#settings[@]} -gt 0 ] || settings=("${found[@]:2:2}")
  [ ${#factory[@]} -gt 0 ] || read -r -a factory <<<"$(points "$halls" bar-factory)"
  exec xvfb-run -a -s "-screen 0 1280x1200x24" "$0" --on-screen --game "$game" --profile "$profile" \
    --battle "${battle[@]}" --settings "${settings[@]}" --factory "${factory[@]}" --halls "$halls" ${shots:+--shots "$shots"}
fi

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT
openbox >/dev/null 2>&1 &
until wmctrl -m >/dev/null 2>&1; do sleep 0.2; done

ticks=$(getconf CLK_TCK)
# cores PID NAME: the process's processor time over the next 10 s, in cores; with SHOTS, a picture of the screen too.
cores() {
  local before after
  [ -z "$shots" ] || xwd -root -silent | convert xwd:- "$shots/$2.png"
  before=$(awk '{ print $14 + $15 }' "/proc/$1/stat")
  sleep 10
  after=$(awk '{ print $14 + $15 }' "/proc/$1/stat")
  awk -v used=$((after - before)) -v ticks="$ticks" 'BEGIN { printf "%.2f", used / ticks / 10 }'
}

# loads LOG: how often the game has finished loading with this profile.
loads() { cat "$1" 2>/dev/null | grep -c '"LoadingTime"' || true; }

# open PROFILE: starts the game, waits until it has loaded and then for 25 s; sets player and window.
open() {
  local log="$1/Analytics/analytics.jsonl" loaded
  loaded=$(loads "$log")
  dotnet "$game/Brassline.dll" --profile "$1" --offline >/dev/null 2>&1 &
  player=$!
  until [ "$(loads "$log")" -gt "$loaded" ]; do kill -0 $player; sleep 0.2; done
  window=$(xdotool search --sync --onlyvisible --name '^Brassline$' | head -n 1)
  sleep 25
}

close() { kill $player; wait $player || true; }

# click X Y: a press and release at window pixels from the top left.
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

fresh() { rm -rf "$scratch/$1"; cp -r "$2" "$scratch/$1"; echo "$scratch/$1"; }

open "$(fresh menu "$profile")"
echo "home menu: $(cores $player home)"
click "${settings[@]}"
sleep 25
echo "settings popup: $(cores $player settings)"
close

mkdir "$scratch/new"
open "$scratch/new"
echo "tap to play: $(cores $player tap-to-play)"
xdotool windowminimize "$window"
sleep 3
echo "minimized: $(cores $player minimized)"
wmctrl -i -a "$window"
xmessage -geometry 1280x1200+0+0 "covering the game" &
cover=$!
sleep 3
echo "covered: $(cores $player covered)"
kill $cover
close

open "$(fresh run "$profile")"
click "${battle[@]}"
sleep 3
echo "run: $(cores $player run)"
close

open "$(fresh factory "$halls")"
click "${factory[@]}"
sleep 25
echo "factory: $(cores $player factory)"
close
