#!/usr/bin/env bash
# Checks the formatting, builds, runs every test, and tries the real window under a virtual screen.
set -euo pipefail
source "$(dirname "$0")/tools/setup.sh"
cd "$root"

need_packages libgl1 libgl1-mesa-dri xvfb xauth xdotool openbox wmctrl flatbuffers-compiler
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release -v quiet
dotnet test -c Release --no-build
tools/window-check.sh
