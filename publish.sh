#!/usr/bin/env bash
# Makes publish/RID, which runs without .NET installed: a folder for Linux and Windows, and the application Bonkaro.app in it
# for macOS.
set -euo pipefail
cd "$(dirname "$0")"

case "${1:-}" in
  linux-x64 | win-x64 | osx-arm64) ;;
  *) echo "usage: $0 linux-x64|win-x64|osx-arm64" >&2 && exit 2 ;;
esac

rid=$1
icons=$PWD/publish/.icons
bundle=publish/$rid/Bonkaro.app
# The program, its libraries and its content stay together, where the game looks for them beside the executable.
out=publish/$rid
[[ $rid != osx-* ]] || out=$bundle/Contents/MacOS

# Windows shows the icon that the executable carries.
icon=()
[[ $rid != win-* ]] || icon=(-p:GameIcon="$icons/Bonkaro.ico")

rm -rf "publish/$rid"
dotnet run -c Release --project tools/Playtest -- icons "$icons"
dotnet publish src/Desktop -c Release -r "$rid" --self-contained -o "$out" --artifacts-path publish/.build \
  -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true -p:DebugType=none "${icon[@]}"
rm -f "$out"/*.pdb # Those of the native libraries.
dotnet run -c Release --no-build --project tools/Playtest -- compile-art "$out/art"

if [[ $rid == osx-* ]]; then
  version=$(dotnet msbuild src/Desktop -getProperty:Version)
  mkdir "$bundle/Contents/Resources"
  cp "$icons/Bonkaro.icns" "$bundle/Contents/Resources/"
  printf 'APPL????' >"$bundle/Contents/PkgInfo"
  # The oldest system that .NET 10 supports. The runtime's own libraries are built to load on older ones, but are not kept working
  # there.
  cat >"$bundle/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleDevelopmentRegion</key>
  <string>en</string>
  <key>CFBundleDisplayName</key>
  <string>Bonkaro</string>
  <key>CFBundleExecutable</key>
  <string>Bonkaro</string>
  <key>CFBundleIconFile</key>
  <string>Bonkaro.icns</string>
  <key>CFBundleIdentifier</key>
  <string>org.bonkaro.desktop</string>
  <key>CFBundleInfoDictionaryVersion</key>
  <string>6.0</string>
  <key>CFBundleLocalizations</key>
  <array>
    <string>en</string>
    <string>zh-Hans</string>
  </array>
  <key>CFBundleName</key>
  <string>Bonkaro</string>
  <key>CFBundlePackageType</key>
  <string>APPL</string>
  <key>CFBundleShortVersionString</key>
  <string>$version</string>
  <key>CFBundleVersion</key>
  <string>$version</string>
  <key>LSApplicationCategoryType</key>
  <string>public.app-category.kids-games</string>
  <key>LSMinimumSystemVersion</key>
  <string>14.0</string>
  <key>NSHighResolutionCapable</key>
  <true/>
</dict>
</plist>
PLIST
fi
