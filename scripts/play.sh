#!/usr/bin/env bash
# Builds the game in Release, if its code has changed, and starts it.
set -euo pipefail
source "$(dirname "$0")/prepare.sh"

install_missing "${game_packages[@]}"

game=artifacts/bin/SixStreets.Desktop/release/SixStreets.dll
built=artifacts/play.built

# Even a build with nothing to do takes seconds. Tables and art are read in place, and need none.
if [ ! -f "$game" ] || [ ! -f "$built" ] || [ -n "$(find src Directory.*.props -newer "$built")" ]; then
  mkdir -p artifacts
  touch "$built.next"
  dotnet build src/SixStreets.Desktop --configuration Release --verbosity quiet
  mv "$built.next" "$built"
fi
# Not "dotnet run": the game takes this process over, so that a signal reaches it and it saves.
exec dotnet "$game"
