# Shared by the scripts that build and run the game; sourced from the repository root.

# The game as built by build_game; run it with `dotnet "$game" [options]`.
game=src/Zarrow.Desktop/bin/Release/net10.0/linux-x64/zarrow.dll

# Builds the game in Release mode, silently; when the build fails, prints its output and "The build failed."
# and exits 1.
build_game() {
    local output
    if ! output=$(dotnet build src/Zarrow.Desktop -c Release --nologo -v quiet -clp:NoSummary 2>&1); then
        echo "$output" >&2
        echo "The build failed." >&2
        exit 1
    fi
}

# Runs the game in a window of its own virtual display, its output in LOG: `in_window LOG [options]`. Two virtual
# displays started at once can race for one number, so a window that could not open is tried again, twice; any
# other failure prints the log and returns 1.
in_window() {
    local log=$1 attempt
    shift
    for attempt in 1 2 3; do
        if xvfb-run -a -s "-screen 0 1920x1080x24" dotnet "$game" "$@" >"$log" 2>&1; then
            return 0
        fi
        if [ "$attempt" = 3 ] || ! grep -q "No window can be opened" "$log"; then
            cat "$log" >&2
            return 1
        fi
    done
}
