#!/usr/bin/env bash
# Publishes for Linux, then starts the result from another, read-only folder and waits for it to reach the title: once as it is,
# and once where the system's libicu cannot be loaded, which the game does not need.
set -euo pipefail
cd "$(dirname "$0")/.."
./publish.sh linux-x64

place=$(mktemp -d)
trap 'chmod -R u+w "$place"; rm -rf "$place"' EXIT
cp -r publish/linux-x64 "$place/the game #1"
mkdir -m 777 "$place/home" "$place/home without libicu"
chmod -R a+rX "$place"
chmod -R a-w "$place/the game #1"

# Nothing is read-only for root.
as_player=()
((EUID != 0)) || as_player=(setpriv --reuid=nobody --regid=nogroup --clear-groups)

# Each of its files then reads as empty. The display's own OpenGL needs libicu, so the game draws with the processor there.
# Hiding a file takes root.
without_icu=(env)
if ((EUID == 0)); then
  without_icu=(unshare --mount --propagation private bash -c '
    for library in /usr/lib/*/libicu*.so* /usr/lib/libicu*.so*; do [[ ! -e $library ]] || mount --bind /dev/null "$library"; done
    exec "$@"' bash)
else
  echo "libicu stays in reach: hiding it takes root."
fi

# The rest of the command line comes first: what hides libicu, and who plays.
title() {
  local home=$1
  shift
  "$@" env -i PATH=/usr/bin:/bin HOME="$home" xvfb-run -a bash -c '
    data=$HOME/.local/share/Bonkaro
    "$1/Bonkaro" 2>/dev/null & game=$!
    # A new player is saved in the frame that opens the title.
    until grep -qs FirstEnterGameVersion "$data/prefs.json"; do
      kill -0 $game 2>/dev/null || { echo "The published game ended before the title." && exit 1; }
      ((SECONDS < 120)) || { echo "Gave up after 120 s waiting for the published game to reach the title." && kill $game; exit 1; }
      sleep 0.1
    done
    sleep 2
    kill -TERM $game
    wait $game && grep -q FirstEnterGameVersion "$data/prefs.json" && ! grep Error "$data/log.txt"
  ' bash "$place/the game #1"
}

cd /
title "$place/home" "${as_player[@]}"
title "$place/home without libicu" "${without_icu[@]}" "${as_player[@]}"
