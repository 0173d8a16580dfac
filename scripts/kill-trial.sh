#!/usr/bin/env bash
# Kills the real game at random moments while it plays, and checks that every next start loads the same town.
# Usage: scripts/kill-trial.sh GAME_DLL DATA_DIR [ROUNDS] [DISPLAY] [SEED]
set -euo pipefail
game=$1 data=$2 rounds=${3:-50} display=${4:-:162}
RANDOM=${5:-1}
here=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)

Xvfb "$display" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
screen=$!
trap 'kill "$screen" 2>/dev/null || true' EXIT
sleep 1
mkdir -p "$data"

loaded() { cat "$data"/logs/*.log 2>/dev/null | grep -c "The loading window has closed" || true; }
buildings() { python3 "$here/save-summary.py" "$data/playerdata"; }

failures=0 before=""
for ((round = 1; round <= rounds; round++)); do
    # Each round keeps its own log, so that it shows what this start did.
    rm -rf "$data/logs"
    DISPLAY=$display dotnet "$game" --data-dir "$data" >"$data/round-$round.out" 2>&1 &
    pid=$!
    # Each round waits for the town to be shown before it picks its moment.
    for _ in $(seq 1 240); do
        (($(loaded) > 0)) && break
        sleep 0.5
    done
    if (($(loaded) == 0)); then
        echo "round $round: the town did not appear"
        failures=$((failures + 1))
    fi
    sleep "$((RANDOM % 10 + 2)).$((RANDOM % 10))"
    if window=$(DISPLAY=$display xdotool search --name Brasswick 2>/dev/null | head -1) && [[ -n $window ]]; then
        for _ in $(seq 1 $((RANDOM % 20))); do
            DISPLAY=$display xdotool mousemove --window "$window" $((RANDOM % 1280)) $((RANDOM % 720)) click 1 2>/dev/null || true
            sleep 0.$((RANDOM % 5))
        done
    fi
    if ! kill -0 "$pid" 2>/dev/null; then
        echo "round $round: the game had already ended: $(tail -3 "$data/round-$round.out")"
        failures=$((failures + 1))
    fi
    kill -KILL "$pid" 2>/dev/null || true
    wait "$pid" 2>/dev/null || true
    cat "$data"/logs/*.log >"$data/round-$round.log" 2>/dev/null || true

    now=$(buildings)
    if [[ $now == unreadable* ]] || compgen -G "$data/*.damaged-*" >/dev/null; then
        echo "round $round: the save cannot be read: $now"
        failures=$((failures + 1))
    elif [[ -n $before && ${now%% *} -lt ${before%% *} ]]; then
        echo "round $round: the town shrank from $before to $now"
        failures=$((failures + 1))
    fi
    if ((round > 1)) && grep -q "newgamedataok" "$data/round-$round.log" 2>/dev/null; then
        echo "round $round: a new game replaced the town"
        failures=$((failures + 1))
    fi
    if grep -q "so a new game starts\|could not be read" "$data/round-$round.log"; then
        echo "round $round: the log reports a damaged file"
        failures=$((failures + 1))
    fi
    echo "round $round: killed after the save held $now"
    before=$now
done

echo "$rounds kills, $failures failures"
((failures == 0))
