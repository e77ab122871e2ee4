#!/usr/bin/env bash
# Measures the game in its real window and prints a "name value" line for each figure; the times behind them go to the
# error stream. With arguments, only those groups: process, map, paths, screens, frames, loads, world (the village),
# refusals (the baker's); or move, for that one figure.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)

"$root/scripts/packages.sh" test

# How long the baker takes to refuse each drawing that would take too long: it must say so at once, under 5 s.
refusals() {
  "$root/scripts/precompile.sh" tools/Zelvan.Baker
  local folder open="<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>"
  local dot="<circle cx='50' cy='50' r='20' fill='red'/>"
  folder=$(mktemp -d)
  {
    echo "$open"; printf '<g>%.0s' $(seq 10000); echo "$dot"; printf '</g>%.0s' $(seq 10000); echo '</svg>'
  } >"$folder/nesting.svg"
  {
    echo "$open<defs><circle id='u0' r='1'/>"
    for n in $(seq 0 39); do echo "<g id='u$((n + 1))'><use href='#u$n'/><use href='#u$n' x='1'/></g>"; done
    echo "</defs><use href='#u40'/></svg>"
  } >"$folder/uses.svg"
  echo "$open<g id='loop'><use href='#loop'/></g>$dot</svg>" >"$folder/loop.svg"
  {
    echo "$open"
    for n in $(seq 0 999); do
      printf "<rect x='%d' y='%d' width='50' height='40' fill='#%06X'/>\n" $((n % 50)) $((n % 40)) "$n"
    done
    echo '</svg>'
  } >"$folder/crossings.svg"
  local worst=0 name start seconds
  for name in nesting uses loop crossings; do
    start=$(date +%s.%N)
    if dotnet "$root/artifacts/ready/Zelvan.Baker/Zelvan.Baker.dll" picture "$folder/$name.svg" "$folder/$name.json" \
      2>"$folder/$name.err"; then
      echo "the baker took $name.svg" >&2
      return 1
    fi
    seconds=$(awk "BEGIN { print $(date +%s.%N) - $start }")
    echo "# refusing $name.svg: $seconds s, $(cat "$folder/$name.err")" >&2
    worst=$(awk "BEGIN { print ($seconds > $worst) ? $seconds : $worst }")
  done
  rm -r "$folder"
  printf 'refuse_worst_seconds %.2f\n' "$worst"
}

groups=()
for group in "$@"; do
  [ "$group" = refusals ] || groups+=("$group")
done
if [ $# -eq 0 ] || [ ${#groups[@]} -lt $# ]; then
  refusals
  [ $# -eq 0 ] || [ ${#groups[@]} -gt 0 ] || exit 0
fi
set -- "${groups[@]}"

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
