#!/usr/bin/env bash
# Installs what is missing, checks format and analyzers, and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

scripts/packages.sh test
dotnet restore --locked-mode --verbosity minimal
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build --no-restore --configuration Release --verbosity minimal --nologo

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --no-build --configuration Release --logger trx --results-directory "$results" \
  --blame-hang-timeout 15m --blame-hang-dump-type none || status=$?

total() { grep -ho '<Counters [^>]*' "$results"/*.trx | grep -o " $1=\"[0-9]*" | awk -F'"' '{ sum += $2 } END { print sum }'; }
echo "$(total passed) passed, $(total failed) failed"
exit $status
