#!/usr/bin/env bash
# Plays one battle with the bot and the same seed headless and in two window sizes under Xvfb, and checks that
# the three run reports tell the same battle: the simulation does not depend on the window.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

frames="${FRAMES:-1800}"
out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
build_game
options=(--mode 0 --level 4 --autoplay --seed 11 --frames "$frames")

dotnet "$game" "${options[@]}" --headless --data-dir "$out/headless" --report "$out/headless.json" >/dev/null
for size in 1280x720 1024x768; do
    in_window "$out/$size.log" "${options[@]}" --size "$size" --data-dir "$out/$size" --report "$out/$size.json"
done

# The battle's own keys are compared; what only a window adds (draw calls, atlas, memory) and wall-clock times are not.
battle() {
    python3 -c 'import json, sys
report = json.load(open(sys.argv[1]))
keys = ("frames", "gameSeconds", "mode", "level", "wave", "waves", "enemiesSpawned", "wavesCleared", "enemiesKilled",
        "castleHealth", "coins", "coinsSpent", "levelResult", "xp", "upgradesChosen", "abilitiesUsed", "revives", "bestStars")
print(json.dumps({key: report[key] for key in keys if key in report}, sort_keys=True))' "$1"
}

expected=$(battle "$out/headless.json")
for size in 1280x720 1024x768; do
    actual=$(battle "$out/$size.json")
    if [ "$actual" != "$expected" ]; then
        echo "The battle in a $size window differs from the headless one:" >&2
        echo "  headless: $expected" >&2
        echo "  $size: $actual" >&2
        exit 1
    fi
done
echo "The same battle headless, at 1280x720 and at 1024x768: $expected"
