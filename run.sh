#!/usr/bin/env bash
# Builds the game and opens its window; arguments go to the game (try --help).
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

"$root/scripts/packages.sh" play
dotnet build "$root/src/Zelvan.Desktop" --configuration Release --verbosity quiet --nologo -clp:NoSummary
exec dotnet "$root/artifacts/bin/Zelvan.Desktop/release/Zelvan.Desktop.dll" "$@"
