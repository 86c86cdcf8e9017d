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
# An isolated test keeps its copy of the game, towns and all, until its process ends (letting the copies unload
# crashed the runtime), so memory grows with every test that a process runs. Hence one process for the classes of
# each first letter, one after another, and the journeys, the heaviest, in two halves.
tests=artifacts/bin/Skolvar.Tests/release/Skolvar.Tests
letters=$("$tests" -list classes -noColor -noLogo | sed -n 's/^Skolvar\.Tests\.\(.\).*/\1/p' | sort -u)
run() { xvfb-run -a -s "-screen 0 2560x1440x24" dotnet test -c Release --no-build -- "$@"; }
for letter in $letters; do
  if [ "$letter" = J ]; then
    run --filter-class "Skolvar.Tests.JourneysF*"
    run --filter-class "Skolvar.Tests.J*" --filter-not-class "Skolvar.Tests.JourneysF*"
  else
    run --filter-class "Skolvar.Tests.$letter*"
  fi
done

echo "== Monkey"
# Random keys and clicks on a new player's save and on a rich one, online and offline, with the services failing at
# random. It fails on an exception, a screen that cannot be left or a balance below nothing, and says how to replay it.
monkey() { dotnet run --project tools/playtest -c Release --no-build -- monkey --frames 4000 --failing "$@"; }
monkey --seed 1
monkey --seed 2 --save rich --offline

echo "== Levels and careers"
# The test driver plays every level of every chapter by the keys, each in a fresh game, and must win each with three
# stars. Meanwhile three new players, each with its own dice, play the hundred lessons in a row from the first launch,
# through every popup on the way, each in one game that carries its traffic and its chances from lesson to lesson.
playtest() { dotnet run --project tools/playtest -c Release --no-build -- "$@"; }
careers=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$careers"' EXIT
for seed in 1 2 3; do
  playtest career --seed "$seed" >"$careers/$seed.log" 2>&1 &
  echo "$!" >"$careers/$seed.pid"
done
playtest drive all
for seed in 1 2 3; do
  if wait "$(cat "$careers/$seed.pid")"; then
    echo "Career with seed $seed: $(grep ' lessons won in a row' "$careers/$seed.log")"
  else
    echo "Career with seed $seed failed:"
    tail -n 20 "$careers/$seed.log"
    exit 1
  fi
done
