#!/usr/bin/env bash
# Measures the game in its real window and prints a "name value" line for each figure; the times behind them go to the
# error stream. With arguments, only those groups: process, map, paths, screens, frames, loads, world (the village); or
# move, for that one figure.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)

"$root/scripts/packages.sh" test
"$root/scripts/precompile.sh" benchmarks/Zelvan.Benchmarks

# The driver's cache of compiled draw programs is the run's own, so that no run finds what another left; the groups
# that measure first openings take empty ones of their own.
shaders=$(mktemp -d)
cleanup="rm -rf '$shaders'"
trap 'eval "$cleanup"' EXIT
export MESA_SHADER_CACHE_DIR=$shaders

if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1280x720x24 -nolisten tcp -noreset 2>/dev/null)
  cleanup="kill $!; $cleanup"
  read -r number <&3
  export DISPLAY=:$number
fi

# The mixer runs as it does with a device, but nothing is heard.
SDL_AUDIO_DRIVER=dummy dotnet "$root/artifacts/ready/Zelvan.Benchmarks/Zelvan.Benchmarks.dll" "$@"
