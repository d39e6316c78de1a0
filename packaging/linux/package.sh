#!/usr/bin/env bash
# Makes the game a player can install on Linux: a self-contained build for linux-x64 in one folder
# (the .NET runtime inside, no SDK or runtime needed to run it), with its freedesktop entry and icon.
#
#   packaging/linux/package.sh [OUTPUT_FOLDER]      (default: out/kestrova-linux-x64)
#
# Run the game with OUTPUT_FOLDER/kestrova; OUTPUT_FOLDER/install-desktop-entry.sh adds it to the
# desktop's application menu for the current user.
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/../.." && pwd)"
out="${1:-$root/out/kestrova-linux-x64}"
# the folder is emptied first, so it must be new, empty or an earlier build of this script
if [ -d "$out" ] && [ -n "$(ls -A "$out")" ] && [ ! -f "$out/kestrova.desktop" ]; then
  echo "$out holds other files; give a new or empty folder" >&2
  exit 2
fi
mkdir -p "$out"
out="$(cd "$out" && pwd)"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# built apart from the working tree's own bin and obj, so a build here never disturbs one there;
# invariant globalization, so the build needs no ICU on the player's machine; compiled ahead of time
# (ReadyToRun), so a start runs the game's code and its libraries' at once instead of compiling them first
dotnet publish "$root/src/Kestrova.App/Kestrova.App.csproj" \
  --configuration Release --runtime linux-x64 --self-contained true \
  --artifacts-path "$work" --output "$work/publish" --nologo --verbosity quiet \
  -p:InvariantGlobalization=true -p:DebugType=none -p:PublishReadyToRun=true

rm -rf "${out:?}"/*
cp -a "$work/publish/." "$out/"
# the API documentation the build writes beside each assembly is for programmers, not players
rm -f "$out"/Kestrova*.xml
mv "$out/Kestrova.App" "$out/kestrova"
cp "$root/src/Kestrova/Content/Art/Frontend/icon.svg" "$out/kestrova.svg"
cp "$here/kestrova.desktop" "$out/kestrova.desktop"
cp "$here/install-desktop-entry.sh" "$out/install-desktop-entry.sh"
chmod +x "$out/kestrova" "$out/install-desktop-entry.sh"
echo "Kestrova for linux-x64 is in $out (run $out/kestrova; $out/install-desktop-entry.sh adds it to the menu)"
