#!/usr/bin/env bash
# Publishes for Windows, then plays it under Wine from a new data folder, with the mouse on its real window: up to the title, and
# on to the first tap on the first doll. Reads the game's own files to know where it is, and fails if anything logged an error.
set -euo pipefail
cd "$(dirname "$0")/.."
./publish.sh win-x64
game=$PWD/publish/win-x64/Bonkaro.exe

place=$(mktemp -d)
pid=
screen=
data=
finish() {
  wineserver -k 2>/dev/null || true
  [[ -z $screen ]] || kill "$screen"
  rm -rf "$place"
}
trap finish EXIT
# Wine's own runtime and browser would only ask to be installed.
export WINEPREFIX=$place/wine WINEDEBUG=-all WINEDLLOVERRIDES='mscoree,mshtml='
began=$SECONDS

# Gives up after LIMIT seconds, saying on what, and shows the end of what the game had written by then.
await() {
  local limit=$1 what=$2 end=$((SECONDS + $1))
  shift 2
  until "$@"; do
    if ((SECONDS >= end)) || { [[ -n $pid ]] && ! kill -0 "$pid" 2>/dev/null; }; then
      if ((SECONDS >= end)); then echo "Gave up after $limit s waiting for $what."; else echo "The game ended before $what."; fi
      tail -n 20 "$place/wine.log" "$data/log.txt" "$data/analytics.jsonl" 2>/dev/null || true
      exit 1
    fi
    sleep 0.2
  done
  echo "$what: at $((SECONDS - began)) s"
}

# Taps a place in the window, given in thousandths of its width and height, until the game shows that it saw it. A screen takes
# no tap until it is at rest, so a tap that came too soon is tried again, as a child would.
tap_until() {
  local what=$1 x=$2 y=$3 window width height
  shift 3
  window=$(timeout 120 xdotool search --sync --onlyvisible --limit 1 --name '^Bonkaro$') ||
    { echo "Gave up after 120 s waiting for the window, for $what." && exit 1; }
  width=$(xdotool getwindowgeometry --shell "$window" | sed -n 's/^WIDTH=//p')
  height=$(xdotool getwindowgeometry --shell "$window" | sed -n 's/^HEIGHT=//p')
  tap() {
    xdotool mousemove --window "$window" $((width * x / 1000)) $((height * y / 1000)) click 1
    sleep 2
    "$@"
  }
  await 120 "$what" tap "$@"
}

Xvfb -displayfd 3 -screen 0 800x1044x24 -nolisten tcp 3>"$place/display" 2>/dev/null & screen=$!
await 30 "the display" test -s "$place/display"
export DISPLAY=:$(cat "$place/display")
timeout 120 wineboot --init >/dev/null 2>&1 || { echo "Wine did not set up its folder." && exit 1; }
data=$(winepath -u "$(timeout 60 wine cmd /c 'echo %LOCALAPPDATA%' | tr -d '\r')")/Bonkaro

# Wine 8 crashes any .NET program that keeps its code from being writable and runnable at once; the shipped game keeps that.
export DOTNET_EnableWriteXorExecute=0

# Started from a terminal, it answers there.
answer() { timeout 60 wine "$game" "$@" 2>&1 | tr -d '\r'; }
[[ $(answer --version) =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]] || { echo "--version printed no version." && exit 1; }
[[ $(answer --frobnicate) == *--frobnicate*Try\ --help. ]] || { echo "A wrong option printed no complaint." && exit 1; }

wine "$game" >"$place/wine.log" 2>&1 & pid=$!
disown

# A new player is saved in the frame that opens the title.
await 120 "the title" grep -qs FirstEnterGameVersion "$data/prefs.json"
# The title's play button, then the beetle on the bear's right ear.
tap_until "the first doll" 500 852 grep -qs fix_in "$data/analytics.jsonl"
await 120 "the first step" grep -qs tool_open "$data/analytics.jsonl"
tap_until "the first tap on the bear" 722 274 grep -qs SetAnimation_ouch "$data/log.txt"

sed -n 's/.*GraphicsDeviceType[^A-Za-z]*\([A-Za-z]*\).*/It drew with \1./p' "$data/analytics.jsonl" | head -n 1
! grep -E 'Error|Unhandled exception' "$data/log.txt" "$place/wine.log"
