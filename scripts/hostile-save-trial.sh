#!/usr/bin/env bash
# Tries every hostile case of the save and settings trial, a shard at a time, each shard in a process of its own.
# Usage: scripts/hostile-save-trial.sh [SHARDS] [FIRST]
# Every launch leaves its loading of the game in the test process until the process ends (about 25 MB each, two
# launches a case), so one process for all the cases would grow past any machine's memory. The 2,720 cases of a
# grown town in 80 shards take about 34 each, under 2 GB a process, and about two minutes a shard. A case that makes
# the game take memory without end meets the heap's bound and fails, rather than the machine running out.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source scripts/setup.sh
shards=${1:-80} first=${2:-0}

require_dotnet
echo "Building"
build_quietly --configuration Release

failed=0
for ((shard = first; shard < shards; shard++)); do
    log=artifacts/hostile-save-trial-$shard.log
    status=0
    BRASSWICK_TRIAL_HOSTILE=all BRASSWICK_TRIAL_SHARD=$shard/$shards DOTNET_GCHeapHardLimit=0x100000000 nice \
        dotnet artifacts/bin/Brasswick.Tests/release/Brasswick.Tests.dll -noLogo -noColor \
        -method "*A_save_or_settings_with_one_hostile_value*" >"$log" 2>&1 || status=$?
    summary=$(grep -E "hostile cases tried" "$log" || echo "no summary; see $log")
    echo "shard $shard of $shards: $summary"
    grep -E "Fault: " "$log" || true
    ((status == 0)) || failed=$((failed + 1))
done

((failed == 0)) || { echo "$failed shards failed" >&2; exit 1; }
