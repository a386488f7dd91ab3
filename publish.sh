#!/usr/bin/env bash
# Makes publish/RID, a folder that runs without .NET installed.
set -euo pipefail
cd "$(dirname "$0")"

case "${1:-}" in
  linux-x64 | win-x64 | osx-arm64) ;;
  *) echo "usage: $0 linux-x64|win-x64|osx-arm64" >&2 && exit 2 ;;
esac

rm -rf "publish/$1"
dotnet publish src/Desktop -c Release -r "$1" --self-contained -o "publish/$1" --artifacts-path publish/.build \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none
rm -f "publish/$1"/*.pdb # Those of the native libraries.
dotnet run -c Release --project tools/Playtest -- compile-art "publish/$1/art"
