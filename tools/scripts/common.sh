# Shared by ./run, ./test and ./dev, which source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

app_packages=(libgl1 libgl1-mesa-dri libfontconfig1 fonts-noto-core fonts-wqy-microhei
              libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
screen_packages=(xvfb xauth xdotool)

# Installs the Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() package as_root=()
    for package in "$@"; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Install them with:" >&2
            echo "  sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
            exit 1
        fi
        as_root=(sudo -n)
    fi
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project in Release, silently unless it fails.
build() {
    local output
    output=$(dotnet build "$1" -c Release -v quiet -clp:NoSummary 2>&1) || { echo "$output" >&2; exit 1; }
}

# Runs a command on a screen of its own, so that nothing flashes up on the user's.
on_virtual_screen() {
    if [[ $(uname) == Linux ]]; then
        SDL_VIDEO_DRIVER=x11 xvfb-run --auto-servernum --server-args='-screen 0 2560x1600x24 -noreset' "$@"
    else
        "$@"
    fi
}
