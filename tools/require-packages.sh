# Sourced by the scripts in the root folder.

# Installs those of the named Debian packages that are missing. Where it may not, it prints the line to run and fails.
require_packages() {
    if ! command -v dpkg-query >/dev/null; then
        # Not Debian: the names differ here, and the build or the game will say what it lacks.
        return 0
    fi

    local missing=() package
    for package in "$@"; do
        dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | grep -qx installed || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local install="apt-get install -y --no-install-recommends ${missing[*]}"
    local as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo -n)

    echo "Installing ${missing[*]}"
    if ! "${as_root[@]}" sh -c "apt-get update -qq; DEBIAN_FRONTEND=noninteractive $install -qq" >/dev/null; then
        echo "Some system packages are missing. Install them with:" >&2
        echo "    sudo apt-get update && sudo $install" >&2
        return 1
    fi
}

# OpenGL, the X libraries that SDL loads by name, and the typeface.
game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    fonts-quicksand)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
