#!/usr/bin/env bash
# Builds the game in Release and starts it.
set -euo pipefail
source "$(dirname "$0")/prepare.sh"

install_missing "${game_packages[@]}"

project=src/SixStreets.Desktop
dotnet build "$project" --configuration Release --verbosity quiet
# Not "dotnet run": the game takes this process over, so that a signal reaches it and it saves.
exec dotnet "$(dotnet msbuild "$project" -property:Configuration=Release -getProperty:TargetPath)"
