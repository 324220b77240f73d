#!/usr/bin/env bash
# The bot plays the campaign, and its pace is held against the plan; see docs/balance.md.
set -euo pipefail
source "$(dirname "$0")/../tools/setup.sh"

build benchmarks/campaign
exec dotnet "$root/artifacts/bin/Brassline.CampaignBenchmark/release/Brassline.CampaignBenchmark.dll" "$@"
