#!/usr/bin/env bash
# Builds the game and plays it: ./run.sh [--home DIR] [--scene NAME] [--seed N] [--size WxH]
set -euo pipefail
source "$(dirname "$0")/tools/scripts/prerequisites.sh"

need "${text_packages[@]}" "${window_packages[@]}"
if ! has_display && (($# == 0)); then
    echo "There is no display, so a scripted player takes the first drive on a virtual screen."
    "$root/playtest.sh" first-drive --shots "$root/shots" --shots-only
    echo "The screenshots are in $root/shots"
    exit
fi

build src/desktop
exec dotnet "$game" "$@"
