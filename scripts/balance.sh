#!/usr/bin/env bash
# Plays every level of every mode headless with the autoplay bot for ten simulated minutes, in parallel, and
# prints one row per level. Fails when a level logs an error or one of the first five classic levels is not won.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

modes=${MODES:-"0 1 2"}
levels=${LEVELS:-$(seq 0 14)}
frames=${FRAMES:-36000}
jobs=${JOBS:-$(nproc)}
must_win_levels=5

build_game
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

for mode in $modes; do
    for level in $levels; do
        echo "$mode $level"
    done
done | xargs -P "$jobs" -L 1 bash -c '
    run="$0/m$3-l$4"
    mkdir -p "$run"
    dotnet "$1" --headless --scene "Zarrow GamePlay" --mode "$3" --level "$4" --frames "$2" --autoplay \
        --data-dir "$run/data" --report "$run/report.json" >"$run/log" 2>&1 || echo "exit $?" >>"$run/log"
' "$work" "$game" "$frames"

python3 - "$work" "$must_win_levels" $modes <<'PY'
import json, os, sys

work, must_win, modes = sys.argv[1], int(sys.argv[2]), [int(m) for m in sys.argv[3:]]
rows, problems = [], []
for name in sorted(os.listdir(work), key=lambda n: tuple(int(p[1:]) for p in n.split("-"))):
    mode, level = (int(p[1:]) for p in name.split("-"))
    path = os.path.join(work, name, "report.json")
    if not os.path.exists(path):
        problems.append(f"mode {mode} level {level}: no report")
        continue
    report = json.load(open(path))
    health = " ".join(f"{k.split()[-1]} {v['current']}/{v['max']}" for k, v in report["castleHealth"].items())
    errors = report["errors"]
    rows.append((mode, level, report["levelResult"], f"{report['wavesCleared']}/{report['waves']}",
                 f"{report['enemiesKilled']}/{report['enemiesSpawned']}", health, report["coins"],
                 f"{report['gameSeconds']:.1f}", len(errors)))
    if errors:
        problems.append(f"mode {mode} level {level}: {errors[0]}")
    if mode == 0 and level < must_win and report["levelResult"] != "complete":
        problems.append(f"mode {mode} level {level}: {report['levelResult']}, not complete")

header = ("mode", "level", "result", "waves", "kills", "castle health", "coins", "game s", "errors")
widths = [max(len(str(r[i])) for r in rows + [header]) for i in range(len(header))]
for row in [header] + rows:
    print("  ".join(str(v).ljust(w) for v, w in zip(row, widths)))
for problem in problems:
    print("PROBLEM:", problem)
sys.exit(1 if problems else 0)
PY
