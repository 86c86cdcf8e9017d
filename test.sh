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
# An isolated test keeps its copy of the game, towns and all, until its process ends, so the classes run in four
# processes, one after another. (Letting the copies unload crashed the runtime.)
for part in "A B C" "D E F G H I J K L" "M N O P Q R" "S T U V W X Y Z"; do
  filters=()
  for letter in $part; do filters+=(--filter-class "Skolvar.Tests.$letter*"); done
  xvfb-run -a -s "-screen 0 2560x1440x24" dotnet test -c Release --no-build -- "${filters[@]}"
done

echo "== Levels"
# The test driver plays every level of every chapter by the keys, each in a fresh game, and must win each with three
# stars.
dotnet run --project tools/playtest -c Release --no-build -- drive all
