#!/usr/bin/env bash
# Times launches of publish/linux-x64 up to the title, and measures what it takes of a core while minimised. Run it on a display.
set -euo pipefail
cd "$(dirname "$0")/.."
data=$(mktemp -d)
trap 'kill "$game"; wait "$game"; rm -rf "$data"' EXIT

now_ms() { date +%s%3N; }
busy_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

# A new player's version is saved in the frame that opens the title.
launch() {
  local start
  start=$(now_ms)
  publish/linux-x64/Bonkaro --data-dir "$data/$1" 2>/dev/null & game=$!
  until grep -qs FirstEnterGameVersion "$data/$1/prefs.json"; do kill -0 "$game"; sleep 0.01; done
  echo "launch to title: $(($(now_ms) - start)) ms"
}

for run in 1 2 3 4; do
  launch "$run"
  kill "$game" && wait "$game"
done

launch 5
sleep 2
xdotool search --onlyvisible --name '^Bonkaro$' windowunmap --sync
sleep 2
before=$(busy_ticks)
sleep 10
echo "minimised: $((($(busy_ticks) - before) * 1000 / $(getconf CLK_TCK))) ms of processor in 10 s"
