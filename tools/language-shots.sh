#!/usr/bin/env bash
# Takes a picture of each screen in each of the five languages, to look for clipped or overlapping words:
# FOLDER/ja-settings.png and so on. The folder defaults to artifacts/languages; languages may follow it.
set -euo pipefail
cd "$(dirname "$0")/.."
folder=$(realpath -m "${1:-artifacts/languages}")
mkdir -p "$folder"

offer='{"enabled":true,"specialLevelsList":[4],"specialLevels":[{"levelImage":"gold_rush","levelDescription":"special.goldRush",'
offer+='"data":{"finalPosition":{"x":0,"y":-9,"z":180},"obstacleConfigs":[{"levelItemType":7,"position":{"x":0,"y":-9,"z":55}}]}}]}'
record='{"blocksHpByWeapon":[{"weaponIndex":1,"segments":[{"type":"Regular","health":1},{"type":"Regular","health":99999}]}]}'

# shot NAME: the line of script that saves this language's picture of that name.
shot() { echo "shot $folder/$language-$1.png"; }

languages=("${@:2}")
[ ${#languages[@]} -gt 0 ] || languages=(en hi ja ko ru)
for language in "${languages[@]}"; do
  echo "$language..." >&2
  ./playtest.sh --window --shots-only --size 540x960 - <<SCRIPT
language $language
launch
wait 1.9
$(shot loading)
until tap-to-play
wait 1
$(shot tutorial)
tap settings
wait 1
$(shot settings)
quit

set Level 1
set Coin 100
start
wait 1.5
$(shot board-tutorial)
quit

set Level 2
set Tutorial1Started 1
set WeaponLevelString0 "3112"
set ChestLevelString "413000000"
start
drag slot0 weapon
wait 1.5
$(shot new-part)
tap claim
quit

remote SPECIAL_LEVELS_CONFIG $offer
set Level 4
start
tap battle
until play-special
wait 0.5
$(shot special-level)
tap play-special
until "100"
wait 4
$(shot mini-game)
quit

remote SPECIAL_LEVELS_CONFIG null
remote EOL_BLOCKS_CONFIG $record
set Level 5
set OfferByLevel5 1
start
wait 1
tap battle
wait 1.5
$(shot run)
run
until revive
wait 0.5
$(shot revive)
tap decline
until claim
wait 1.5
$(shot reward)
quit

remote EOL_BLOCKS_CONFIG null
set Last_IsTime 60.0
start
until idle-countdown
wait 1
$(shot menu)
quit

network off
set Level 160
set sname 20
set CurrentWeapon 8
set MaxWeapon 8
set WeaponLevelString8 "8888"
set PlayCountAfterLastWeapon 40
start
tap battle
run
until new-weapon
wait 1.8
$(shot new-weapon)
quit

network on
set Level 20
set sname 20
set CurrentWeapon 0
set MaxWeapon 0
set FactoryNotificationShown 1
set Area_0_Unlocked 1
set Machine_0_0_0_Level 6
set Machine_0_0_1_Level 4
set Machine_0_1_0_Level 1
set Coin 5000
set reviewClicked 1
set OfferByLevel20 1
set LastFactoryTimeString "01/14/2030 12:00:00"
start
tap bar-factory
until claim
wait 1.5
$(shot factory-welcome)
tap claim
wait 3
tap machine-0-0-1
wait 1
$(shot factory-panel)
wait 14
$(shot factory-boosters)
tap area-right
wait 1.5
$(shot factory-hall-for-sale)
tap area-right
wait 1.5
$(shot factory-locked-hall)
quit

set Level 8
set sname 8
set OfferByLevel8 1
set HasDisplayedTutorial 0
set ShootingRangeCooldownEndTime null
start
until range
$(shot range-button)
tap range
until close
wait 1
$(shot range-tutorial)
tap close
tap range-start
wait 4
wait 12
$(shot range-game)
until revive
wait 1
$(shot range-revive)
tap decline
until claim
wait 4
$(shot range-rewards)
SCRIPT
done
echo "The pictures are in $folder." >&2
