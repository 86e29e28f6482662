#!/usr/bin/env bash
# Builds the game and starts it. Options are passed on; see --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/require-packages.sh"

only_asks=false
has_payment_config=false
data_dir=${XDG_DATA_HOME:-${HOME:-}/.local/share}/Hollowcrest
[ "$(uname)" != Darwin ] || data_dir="$HOME/Library/Application Support/Hollowcrest"

previous=
for option in "$@"; do
    [ "$previous" != --data-dir ] || data_dir=$option
    case $option in
        --help | -h | '-?' | --version) only_asks=true ;;
        --payment-config | --payment-config[=:]*) has_payment_config=true ;;
        --data-dir[=:]*) data_dir=${option#--data-dir?} ;;
    esac
    previous=$option
done
[ ! -e "$data_dir/payment.json" ] || has_payment_config=true

if ! $only_asks && [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    echo "There is no display. To run without one, install xvfb and xauth and use: xvfb-run -a $0 $*" >&2
    exit 1
fi

build() {
    dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary >&2
}

# Leaves the sandbox's configuration open as descriptor 9. Nothing is left to clear up, however the game ends: the
# keys' file is already gone, and the sandbox ends with this process, which the game takes over.
start_sandbox() {
    build tools/sandbox || return
    keys=$(mktemp -d) || return
    trap 'rm -rf "$keys"' EXIT
    dotnet "$root/tools/sandbox/bin/Release/net10.0/Hollowcrest.Sandbox.dll" \
        --write-config "$keys/payment.json" --parent $$ &
    while [ ! -e "$keys/payment.json" ] && kill -0 $! 2>/dev/null; do
        sleep 0.05
    done

    [ ! -e "$keys/payment.json" ] || exec 9<"$keys/payment.json"
    rm -rf "$keys"
    [ -e /dev/fd/9 ]
}

require_packages "${game_packages[@]}"
build src/desktop

if ! $only_asks && ! $has_payment_config; then
    echo "There is no payment configuration, so the store will use the local sandbox."
    if start_sandbox; then
        set -- --payment-config /dev/fd/9 "$@"
    else
        echo "The sandbox did not start. The game runs without payments." >&2
    fi
fi

exec dotnet "$root/src/desktop/bin/Release/net10.0/Hollowcrest.dll" "$@"
