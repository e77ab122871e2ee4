#!/usr/bin/env bash
# Builds the game and opens its window; arguments go to the game (try --help).
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
ready="$root/artifacts/ready/Zelvan.Desktop"
stamp="$ready/.built"

"$root/scripts/packages.sh" play

# Anything newer than the last build, a deleted file included (its folder changes), calls for another.
changed() {
  [ -f "$stamp" ] || return 0
  [ -n "$(find "$root/src" "$root/content" "$root/tools" "$root"/Directory.* "$root/global.json" \
    -newer "$stamp" -not -path '*/obj/*' -not -path '*/bin/*' -print -quit)" ]
}

if changed; then
  if [ -f "$stamp" ]; then
    echo "Building the game again, since its sources have changed…" >&2
  else
    echo "Building the game; the first time takes about a minute…" >&2
  fi
  # Stamped with the time the build began, so that an edit made meanwhile is built next time.
  rm -f "$stamp"
  mkdir -p "$ready"
  touch "$stamp.new"
  "$root/scripts/precompile.sh" src/Zelvan.Desktop
  mv "$stamp.new" "$stamp"
fi
exec dotnet "$ready/Zelvan.Desktop.dll" "$@"
