#!/usr/bin/env bash
# Builds Skolvar and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

need_packages "${game_packages[@]}"
dotnet build src/desktop -c Release -v quiet -clp:NoSummary
exec artifacts/bin/Skolvar.Desktop/release/Skolvar
