#!/usr/bin/env bash
# Runs a scripted player or a benchmark; ./playtest.sh list names them and --help gives the options.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/prerequisites.sh"

need "${text_packages[@]}"
build tools/playtest
if [[ ${1:-list} == list || " $* " == *" --headless "* || " $* " == *" --help "* ]]; then
    exec dotnet "$playtest" "${@:-list}"
fi

need "${window_packages[@]}"
if has_display; then dotnet "$playtest" "$@"; else on_virtual_screen dotnet "$playtest" "$@"; fi
