#!/usr/bin/env bash
# Checks everything, on Debian or Ubuntu: the format, all tests, and the real window under Xvfb.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

install_missing() {
  local missing=() package
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    local as_root=()
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
  fi
}

passed=0
failed=0

check() {
  echo "== $*"
  if "$@"; then passed=$((passed + 1)); else failed=$((failed + 1)) && echo "FAILED: $*"; fi
}

run_tests() {
  local status=0 results=TestResults/tests.trx total good
  rm -f "$results"
  dotnet test -c Release --no-build --results-directory TestResults --logger 'trx;LogFileName=tests.trx' \
    --blame-hang-timeout 12m --blame-hang-dump-type none || status=$?
  total=$(sed -n 's/.*<Counters total="\([0-9]*\)".*/\1/p' "$results")
  good=$(sed -n 's/.*<Counters .* passed="\([0-9]*\)".*/\1/p' "$results")
  passed=$((passed + good))
  # A run that broke off has failed, even if no test did.
  failed=$((failed + (status != 0 && total == good ? 1 : total - good)))
}

install_missing xvfb xauth xdotool openbox x11-utils libglib2.0-bin libx11-6 libxdamage1 libxtst6 libgl1 libgl1-mesa-dri libglx-mesa0 libxcursor1 libxi6 libxrandr2 libxss1 \
  libfontconfig1 fonts-noto-cjk ffmpeg wine wine64

dotnet build -c Release
check dotnet format --verify-no-changes --no-restore
run_tests
check xvfb-run -a -s '-screen 0 800x1044x24' dotnet run -c Release --no-build --project tools/Playtest -- boot --window
check tools/check-published.sh
check tools/check-wine.sh

echo "$passed passed, $failed failed"
((failed == 0))
