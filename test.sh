#!/usr/bin/env bash
# Checks formatting, builds, and runs every test under a virtual screen, the real executable among them.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

need_packages "${game_packages[@]}" xvfb xauth xdotool

echo "== Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check .

echo "== Build"
dotnet build -c Release -v quiet

echo "== Tests"
xvfb-run -a -s "-screen 0 2560x1440x24" dotnet test -c Release --no-build
