#!/usr/bin/env bash
# Frame time of the sprite renderer against bare raylib loops for 200, 1000 and 5000 sprites, with draw calls
# per frame. Runs in a virtual display when there is none. Arguments: [frames] [sprite counts...]
set -euo pipefail
cd "$(dirname "$0")/.."

dotnet build bench/Zarrow.SpriteBench -c Release --nologo -v quiet
run=(dotnet run --project bench/Zarrow.SpriteBench -c Release --no-build -- "$@")
if [ -z "${DISPLAY:-}" ]; then
    xvfb-run -a -s "-screen 0 1920x1080x24" "${run[@]}"
else
    "${run[@]}"
fi
