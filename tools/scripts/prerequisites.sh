# Shared by run.sh, test.sh and playtest.sh: finds what the machine lacks, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)

command -v dotnet >/dev/null || { echo "Tavrin needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }

text_packages=(libfontconfig1 fonts-dejavu-core)
window_packages=(libgl1 libegl1 libegl-mesa0 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
virtual_screen_packages=(xvfb xauth)

has_display() { [[ $(uname) != Linux || -n ${DISPLAY:-} || -n ${WAYLAND_DISPLAY:-} ]]; }

# Installs those of the given Debian packages that are missing. Other systems are left alone: the game names what it cannot find.
need() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing ${missing[*]} ..." >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >/dev/null &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        { echo "Could not install them. Please install: ${missing[*]}" >&2; exit 1; }
}

# Runs a command on a screen that nobody sees.
on_virtual_screen() {
    need "${virtual_screen_packages[@]}"
    command -v xvfb-run >/dev/null || { echo "There is no display, and Xvfb is not installed." >&2; exit 1; }
    xvfb-run -a -s "-screen 0 2560x1440x24" "$@"
}

# Builds a project in Release, silently unless it fails.
build() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; exit 1; }
}

game=$root/artifacts/bin/Tavrin.Desktop/release/Tavrin.dll
playtest=$root/artifacts/bin/Tavrin.Playtest/release/Tavrin.Playtest.dll
