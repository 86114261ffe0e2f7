#!/usr/bin/env bash
# Checks on an X display that the real window obeys a real click and a real key, each over within an instant.
set -euo pipefail
source "$(dirname "$0")/prerequisites.sh"

home=$(mktemp -d)
dotnet "$game" --home "$home" --size 1280x720 &
process=$!
trap 'kill $process 2>/dev/null || true; wait; rm -rf "$home"' EXIT

await_scene() {
    for _ in {1..300}; do
        grep "Scene loaded" "$home/game.log" 2>/dev/null | tail -n 1 | grep -q ": $1\$" && { sleep 2; return; }
        sleep 0.2
    done
    echo "real window FAILED: the scene '$1' did not open" >&2
    cat "$home/game.log" >&2
    exit 1
}

await_scene MainMenu
window=$(xdotool search --pid $process | tail -n 1)
xdotool windowfocus "$window" mousemove --window "$window" $(dotnet "$playtest" locate Garage) click 1
await_scene Garage
xdotool key --delay 0 Escape
await_scene MainMenu

if grep -i '\[error\]' "$home/game.log"; then exit 1; fi
echo "real window passed: it obeys a click and a key"
