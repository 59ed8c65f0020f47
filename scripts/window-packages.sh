#!/usr/bin/env bash
# Prints, one a line, the Debian packages missing for the game's window and text: the system libraries the
# window loads, fc-match (which finds the fonts) and the fallback font. Prints nothing when all are there.
set -euo pipefail

# Library file -> Debian package that provides it.
declare -A needed=(
    [libGL.so.1]=libgl1
    [libX11.so.6]=libx11-6
    [libXrandr.so.2]=libxrandr2
    [libXi.so.6]=libxi6
    [libXcursor.so.1]=libxcursor1
    [libXinerama.so.1]=libxinerama1
)
for library in "${!needed[@]}"; do
    ldconfig -p 2>/dev/null | grep -q "$library" || echo "${needed[$library]}"
done
command -v fc-match >/dev/null 2>&1 || echo fontconfig
[ -f /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ] || echo fonts-dejavu-core
