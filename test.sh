#!/usr/bin/env bash
# Checks the formatting and runs every test, the windowed ones on a virtual display.
set -euo pipefail
cd "$(dirname "$0")"
source tools/scripts/prerequisites.sh

require_dotnet
require_packages "${packages_to_play[@]}" "${packages_to_test[@]}"
dotnet build --configuration Release --verbosity quiet
dotnet format whitespace --verify-no-changes --no-restore
xvfb-run --auto-servernum --server-args='-screen 0 1280x720x24' dotnet test --configuration Release --no-build

# The game's state is class-wide, so the missions are spread over processes.
{ seq 40 -1 1; echo tutorial; } |
  xargs -n 3 -P "$(getconf _NPROCESSORS_ONLN)" dotnet artifacts/bin/Vellrun.Workbench/release/Vellrun.Workbench.dll fly
