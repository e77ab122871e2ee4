#!/usr/bin/env bash
# Builds a project into artifacts/ready/, compiled to machine code, so that nothing stalls when it first runs.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)

dotnet publish "$root/$1" --use-current-runtime --no-self-contained --output "$root/artifacts/ready/${1##*/}" \
  --verbosity minimal --nologo -clp:NoSummary >&2
