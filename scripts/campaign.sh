#!/usr/bin/env bash
# Plays the campaign as a player meets it: the 45 levels in order (mode 0, then 1, then 2) headless with the
# autoplay bot on one data folder, so each level starts with the progress, coins and boosts the earlier ones
# gave. A lost level is tried again, up to three tries. Prints one row per level; fails when a level logs an
# error or is still lost after its third try.
# MODES="0 1" plays fewer modes; ZARROW_AUTOPLAY_NO_ABILITIES=1 plays without the boosts and reports, not fails.
set -uo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

modes=${MODES:-"0 1 2"}
frames=${FRAMES:-36000}
tries=${TRIES:-3}

build_game
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

python3 - "$work" "$game" "$frames" "$tries" $modes <<'PY'
import json, os, subprocess, sys

work, game, frames, tries = sys.argv[1], sys.argv[2], int(sys.argv[3]), int(sys.argv[4])
modes = [int(m) for m in sys.argv[5:]]
data = os.path.join(work, "data")
without_abilities = os.environ.get("ZARROW_AUTOPLAY_NO_ABILITIES") == "1"
rows, problems = [], []

def coins():
    path = os.path.join(data, "prefs.json")
    if not os.path.exists(path):
        return 0
    return json.load(open(path)).get("ints", {}).get("coinsCurrency", 0)

for mode in modes:
    for level in range(15):
        before = coins()
        for attempt in range(1, tries + 1):
            report_path = os.path.join(work, f"m{mode}-l{level}-t{attempt}.json")
            log_path = report_path[:-5] + ".log"
            with open(log_path, "w") as log:
                code = subprocess.call(["dotnet", game, "--headless", "--scene", "Zarrow GamePlay", "--mode", str(mode),
                                        "--level", str(level), "--frames", str(frames), "--autoplay", "--data-dir", data,
                                        "--seed", str(mode * 1000 + level * 10 + attempt),
                                        "--report", report_path], stdout=log, stderr=subprocess.STDOUT)
            if not os.path.exists(report_path):
                problems.append(f"mode {mode} level {level}: no report (exit {code})")
                break
            report = json.load(open(report_path))
            if report["errors"]:
                problems.append(f"mode {mode} level {level}: {report['errors'][0]}")
            if report["levelResult"] == "complete":
                break
        health = report.get("castleHealth", {})
        left = " ".join(f"{v['current']}/{v['max']}" for v in health.values())
        used = report.get("abilitiesUsed", {})
        used_text = " ".join(f"{k}:{v}" for k, v in used.items() if v) or "-"
        rows.append((mode, level + 1, attempt, report["levelResult"], f"{report['gameSeconds']:.0f}", left, before,
                     report["coins"], report.get("coinsSpent", 0), report.get("revives", 0), used_text))
        if report["levelResult"] != "complete" and not without_abilities:
            problems.append(f"mode {mode} level {level + 1}: not won in {tries} tries")

header = ("mode", "level", "tries", "result", "game s", "castle left", "coins before", "coins after", "spent", "revives",
          "abilities used")
widths = [max(len(str(r[i])) for r in rows + [header]) for i in range(len(header))]
for row in [header] + rows:
    print("  ".join(str(v).ljust(w) for v, w in zip(row, widths)))
for problem in problems:
    print("PROBLEM:", problem)
sys.exit(1 if problems else 0)
PY
