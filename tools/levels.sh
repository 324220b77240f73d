#!/usr/bin/env bash
# Composes the level documents anew; see docs/levels.md.
set -euo pipefail
source "$(dirname "$0")/setup.sh"

build tools/levels
exec dotnet "$root/artifacts/bin/Brassline.Levels/release/Brassline.Levels.dll" "$root/content/shipped/Levels"
