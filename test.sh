#!/usr/bin/env bash
# Builds everything with warnings as errors, checks the formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
source tools/require-packages.sh

require_packages "${game_packages[@]}" xvfb xdotool x11-utils chromium

dotnet build -c Release -warnaserror
dotnet format --verify-no-changes --no-restore

results=artifacts/results
rm -rf "$results"
status=0
dotnet test -c Release --no-build --results-directory "$results" --logger 'trx;LogFileName=tests.trx' || status=$?

count() {
    grep -o '<Counters [^>]*' "$results/tests.trx" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"
}

echo "$(count passed) passed, $(count failed) failed"
exit "$status"
