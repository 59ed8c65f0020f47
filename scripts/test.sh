#!/usr/bin/env bash
# Builds the whole solution and runs every test project headless; prints one "N passed, N failed" line at the end.
set -uo pipefail
cd "$(dirname "$0")/.."

if ! command -v dotnet >/dev/null 2>&1; then
    echo "The .NET 10 SDK is needed (https://dot.net); 'dotnet' is not on PATH." >&2
    exit 1
fi

# The SDK keeps its own state (first-run marker, package cache) in the account's real home, whatever HOME the
# tests are given: a run with HOME pointing at an empty or missing folder still builds offline.
account_home=$(getent passwd "$(id -u)" | cut -d: -f6)
if [ -n "$account_home" ] && [ -d "$account_home" ]; then
    export DOTNET_CLI_HOME=${DOTNET_CLI_HOME:-$account_home}
    export NUGET_PACKAGES=${NUGET_PACKAGES:-$account_home/.nuget/packages}
fi

# The whole solution first, benchmarks included, so nothing in it stops compiling unseen.
if ! dotnet build Zarrow.sln -c Release --nologo -v quiet; then
    echo "Tests: 0 passed, 0 failed (the build failed)"
    exit 1
fi

log=$(mktemp)
dotnet test Zarrow.sln -c Release --nologo --no-build 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
rm -f "$log"
echo "Tests: ${passed} passed, ${failed} failed"
exit "$status"
