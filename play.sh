#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/prerequisites.sh

require_dotnet
require_packages "${packages_to_play[@]}"
dotnet build src/Vellrun.Desktop --configuration Release --verbosity quiet
exec dotnet artifacts/bin/Vellrun.Desktop/release/Vellrun.Desktop.dll
