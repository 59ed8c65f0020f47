#!/usr/bin/env bash
# Installs the few system libraries the window needs (when it can), builds in Release mode and starts the game.
# Arguments are passed on to the game, e.g. `bash scripts/play.sh --scene Gallery --windowed`.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET 10 SDK is needed (https://dot.net); 'dotnet' is not on PATH." >&2
    exit 1
fi

mapfile -t missing < <(bash scripts/window-packages.sh)

if [ "${#missing[@]}" -gt 0 ] && command -v apt-get >/dev/null 2>&1; then
    if [ "$(id -u)" -eq 0 ]; then
        apt-get update && DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
    elif command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
        sudo apt-get update && sudo DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}"
    else
        echo "Missing packages (install them to play): ${missing[*]}" >&2
    fi
fi

build_game
exec dotnet "$game" "$@"
