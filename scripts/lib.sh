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
