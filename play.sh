#!/usr/bin/env bash
# Builds the game and starts it. Options are passed on; see --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/require-packages.sh"

only_asks=false
for option in "$@"; do
    case $option in
        --help | -h | '-?' | --version) only_asks=true ;;
    esac
done

if ! $only_asks && [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    echo "There is no display. To run without one, install xvfb and xauth and use: xvfb-run -a $0 $*" >&2
    exit 1
fi

build() {
    dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary >&2
}

require_packages "${game_packages[@]}"
build src/desktop
exec dotnet "$root/src/desktop/bin/Release/net10.0/Hollowcrest.dll" "$@"
