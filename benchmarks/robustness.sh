#!/usr/bin/env bash
# Tries to break the game; see docs/robustness.md.
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

build benchmarks/robustness
exec dotnet "$root/artifacts/bin/Brassline.RobustnessBenchmark/release/Brassline.RobustnessBenchmark.dll" "$@"
