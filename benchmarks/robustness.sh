#!/usr/bin/env bash
# Tries to break the game; see docs/robustness.md.
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

publish benchmarks/robustness
exec dotnet "$root/artifacts/publish/Brassline.RobustnessBenchmark/release/Brassline.RobustnessBenchmark.dll" "$@"
