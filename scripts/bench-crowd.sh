#!/usr/bin/env bash
# How fast a headless battle runs with a designer's catalogue whose first level is one wave of a big crowd:
# exports the catalogue, rewrites classic level 1 as one wave of ENEMIES (default 400) melee enemies, imports
# it, plays it with the bot and prints game seconds per real second (the frames after the level ends count in
# the real time, so the figure errs low). Arguments: [enemies] [frames]
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

enemies=${1:-400}
frames=${2:-1800}
build_game
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

dotnet "$game" --data-dir "$work/data" --export-modes >/dev/null
python3 - "$work/data/app/GameModesData.json" "$enemies" <<'PY'
import json, sys

path, enemies = sys.argv[1], int(sys.argv[2])
catalogue = json.load(open(path))
# The melee kinds: a crowd that walks up and stands together at the castle, the case the physics must bear.
kinds = sorted({group["enemyId"]
                for mode in catalogue["allGameModes"] for chapter in mode["AllChapters"]
                for wave in chapter["waves"] for group in wave["enemyGroups"] if group["isMelee"]})
groups = [{"enemyId": kind, "count": enemies // len(kinds) + (1 if i < enemies % len(kinds) else 0),
           "spawnInterval": 0.02, "isMelee": True, "xpReward": 1} for i, kind in enumerate(kinds)]
catalogue["allGameModes"][0]["AllChapters"][0]["waves"] = [
    {"waveName": "Crowd", "enemyGroups": groups, "isCastleWave": True}]
json.dump(catalogue, open(path + ".crowd", "w"), indent=2)
PY
dotnet "$game" --data-dir "$work/data" --import-modes "$work/data/app/GameModesData.json.crowd" >/dev/null

play() {
    dotnet "$game" --headless --scene "Zarrow GamePlay" --mode 0 --level 0 --frames "$1" --autoplay --seed 1 \
        --data-dir "$work/data" --report "$work/report.json" >"$work/log" 2>&1 || true
}

# A one-frame run first: its time (start-up, loading, building the scene) is taken off the real run's.
start=$(date +%s.%N)
play 1
mid=$(date +%s.%N)
play "$frames"
end=$(date +%s.%N)
python3 - "$work/report.json" "$start" "$mid" "$end" "$enemies" <<'PY'
import json, sys

report = json.load(open(sys.argv[1]))
start, mid, end = (float(value) for value in sys.argv[2:5])
real = (end - mid) - (mid - start)
simulated = report["gameSeconds"]
print(f"{sys.argv[5]} enemies in one wave ({report['enemiesSpawned']} spawned, {report['enemiesKilled']} killed, "
      f"level {report['levelResult']}): {simulated:.1f} game seconds in {real:.2f} s real after start-up = {simulated / real:.1f}x real time")
PY
