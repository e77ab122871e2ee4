#!/usr/bin/env bash
# Builds the game and opens its window; arguments go to the game (try --help).
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/scripts/packages.sh" play
"$root/scripts/precompile.sh" src/Zelvan.Desktop
exec dotnet "$root/artifacts/ready/Zelvan.Desktop/Zelvan.Desktop.dll" "$@"
