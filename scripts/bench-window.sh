#!/usr/bin/env bash
# Start-up and memory of the game in a 1280x720 window: seconds from process start to the first presented frame
# of the start scene and of a battle, with a cold picture cache (a fresh data folder) and a warm one (the second
# run on it), then the peak resident memory of a battle played by the bot. Runs in a virtual display when there
# is none. Arguments: [runs per figure] [battle frames]
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/lib.sh

if [ -z "${DISPLAY:-}" ]; then
    exec xvfb-run -a -s "-screen 0 1920x1080x24" "$0" "$@"
fi

runs=${1:-3}
battle_frames=${2:-1200}
build_game
window=(dotnet "$game" --size 1280x720)
battle=(--scene "Zarrow GamePlay" --mode 0 --level 0 --autoplay --seed 1)
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Runs the command, again up to twice when it fails (a virtual display shared with other runs can vanish as the
# window opens).
retry() {
    for attempt in 1 2 3; do
        if "$@" >/dev/null 2>"$work/stderr"; then
            return 0
        fi
    done
    cat "$work/stderr" >&2
    return 1
}

play() { retry "${window[@]}" "$@"; }

first_frame() {
    python3 -c 'import json, sys; print(json.load(open(sys.argv[1]))["firstFrameSeconds"])' "$work/report.json"
}

# Prints the cold and warm first-frame seconds of each run, each run on a fresh data folder.
first_frames() {
    local label=$1
    shift
    local cold=() warm=()
    for run in $(seq "$runs"); do
        rm -rf "$work/data"
        play --data-dir "$work/data" --frames 2 --report "$work/report.json" "$@"
        cold+=("$(first_frame)")
        play --data-dir "$work/data" --frames 2 --report "$work/report.json" "$@"
        warm+=("$(first_frame)")
    done
    echo "first frame, $label: cold ${cold[*]} s; warm ${warm[*]} s"
}

first_frames "start scene"
first_frames "battle" "${battle[@]}"

rm -rf "$work/data"
for run in $(seq "$runs"); do
    retry /usr/bin/time -v -o "$work/time" "${window[@]}" --data-dir "$work/data" --frames "$battle_frames" --report "$work/report.json" "${battle[@]}"
    peak=$(awk '/Maximum resident set size/ { print int($6 / 1024) }' "$work/time")
    echo "peak memory, $battle_frames-frame battle (cache $([ "$run" = 1 ] && echo cold || echo warm)): $peak MiB"
done
