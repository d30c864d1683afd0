#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh

require_packages "${GAME_PACKAGES[@]}"
dotnet build src/Duskhold.Desktop --configuration Release --verbosity quiet --nologo
exec dotnet src/Duskhold.Desktop/bin/Release/net10.0/Duskhold.Desktop.dll
