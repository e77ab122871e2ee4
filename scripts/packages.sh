#!/usr/bin/env bash
# Installs the Debian packages that are missing: "play" for the game alone, "test" for the checks as well.
set -euo pipefail

wanted=(libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libgl1 libgl1-mesa-dri)
[ "${1:-play}" = play ] || wanted+=(xvfb xdotool unzip libegl1 libegl-mesa0)

# Other systems bring their own window libraries.
command -v apt-get >/dev/null || exit 0

missing=()
for package in "${wanted[@]}"; do
  [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *'ok installed'* ]] || missing+=("$package")
done
[ ${#missing[@]} -gt 0 ] || exit 0

echo "Installing ${missing[*]}" >&2
as_root=(env DEBIAN_FRONTEND=noninteractive)
[ "$(id -u)" = 0 ] || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
