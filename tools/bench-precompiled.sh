#!/usr/bin/env bash
# Runs the robot, `bench` unless told otherwise, on code compiled ahead of time as a published build's is, so that the frames it
# times do not include the JIT compiling each method on its first call. Run it on a display.
set -euo pipefail
cd "$(dirname "$0")/.."
out=publish/.bench
rm -rf "$out"
dotnet publish tools/Playtest -c Release -r linux-x64 --self-contained false -o "$out" --artifacts-path publish/.build-bench \
  -p:PublishReadyToRun=true >/dev/null
exec dotnet "$out/Bonkaro.Playtest.dll" "${@:-bench}"
