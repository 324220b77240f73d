#!/usr/bin/env bash
# Builds and starts the game. Arguments pass through; try --help.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"

need_packages libgl1 libgl1-mesa-dri
publish desktop
exec dotnet "$root/artifacts/publish/Brassline.Desktop/release/Brassline.dll" "$@"
