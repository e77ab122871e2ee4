#!/usr/bin/env bash
# Plays the game without a window and writes a PNG of every screen, in both orientations and both languages, and a
# contact sheet of the pictures. With names, only the screens whose names begin with one of them.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
folder=${1:?Usage: shots.sh DIR [NAME...]}

run() {
    dotnet build "$root/$1" --verbosity quiet --nologo -clp:NoSummary
    dotnet "$root/artifacts/bin/${1##*/}/debug/${1##*/}.dll" "${@:2}"
}

run tests/Zelvan.Shots "$@"
if (($# == 1)); then
    run tools/Zelvan.Baker sheet "$folder/pictures.png" "$root/content/pictures" --size 400 --columns 8
fi
