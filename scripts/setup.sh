# Shared by the commands in the repository's root: finds what this machine lacks and installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts for all three languages, the libraries that the window loads, and ffmpeg, which encodes the tutorial's film
# when the content is built and decodes it as it plays.
PLAY_PACKAGES=(fonts-noto-cjk libfontconfig1 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libgl1 libgl1-mesa-dri ffmpeg)

# A virtual screen, a hand on its mouse, and a watch on what reaches the disk.
TEST_PACKAGES=(xvfb xdotool strace)

require_dotnet() {
    command -v dotnet >/dev/null && return
    echo "Brasswick needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
}

# Does nothing on systems without apt, which bring fonts of their own.
install_missing() {
    command -v apt-get >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep 'ok installed' >/dev/null || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    ((EUID == 0)) || apt=(sudo "${apt[@]}")
    echo "Installing ${missing[*]}"
    "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >/dev/null && return
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
    return 1
}

# Builds, and speaks up only when that fails.
build_quietly() {
    local output
    output=$(dotnet build "$@" --verbosity quiet -nodeReuse:false 2>&1) && return
    echo "$output" >&2
    return 1
}
