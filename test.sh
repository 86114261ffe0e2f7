#!/usr/bin/env bash
# Everything that must hold before a change lands: formatting, the tests, the playtests and the real window.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/prerequisites.sh"
cd "$root"

need "${text_packages[@]}" "${window_packages[@]}" "${virtual_screen_packages[@]}" xdotool

# The widest font that the game may meet, and the only one on a bare machine: what fits in it fits in all.
export TAVRIN_FONT="DejaVu Sans"

echo "== Formatting"
dotnet format whitespace --folder --exclude artifacts --verify-no-changes

echo "== Build"
build Tavrin.slnx

echo "== Tests"
dotnet test tests -c Release --no-build

if [[ $(uname) == Linux ]]; then
    echo "== The real window"
    on_virtual_screen dotnet "$playtest" real-window --headless
    on_virtual_screen dotnet "$playtest" stage-cycle --shots artifacts/shots --shots-only
    on_virtual_screen dotnet "$playtest" trips --count 5 --shots-only
fi

echo "== In a Persian locale and time zone"
for name in rewards settings; do
    env -u LC_ALL LANG=fa_IR.UTF-8 TZ=Asia/Tehran dotnet "$playtest" "$name" --headless
done

echo "== Under abuse"
for seed in 2 3 4; do dotnet "$playtest" monkey --headless --seed "$seed"; done
dotnet "$playtest" killed --count 6

echo "== Playtests"
# A playtest must hold at any frame rate from 20 to 144 and on any seed: each is played at both ends and in between, on three seeds.
dotnet "$playtest" all --fps 60 20 144
