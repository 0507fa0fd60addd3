#!/usr/bin/env bash
# Builds the Windows release of Pointwright on this Linux machine and packs it:
#   OUT-FOLDER/pointwright-VERSION-win-x64.zip   unpack anywhere, double-click pointwright.exe
#   packaging/windows/release.sh OUT-FOLDER
# The program is one self-contained, trimmed file (pointwright.exe, of the GUI subsystem, with
# the icon in it) with SDL's SDL3.dll beside it, the licence and a short README. Its assemblies
# are not compiled ahead (ReadyToRun): .NET compiles them for Windows from here, but a single
# file that holds them fails to start under Wine 8 ("Failed to load System.Private.CoreLib.dll,
# 0x80070057"), and what is released is what packaging/test-windows.sh has run.
set -euo pipefail
if [ $# -ne 1 ]; then
  echo "usage: packaging/windows/release.sh OUT-FOLDER" >&2
  exit 2
fi
here=$(cd "$(dirname "$0")" && pwd)
repo=$(cd "$here/../.." && pwd)
mkdir -p "$1"
out=$(cd "$1" && pwd)
source "$repo/scripts/dotnet.sh"
need_dotnet release.sh || exit 1
trap stop_build_servers EXIT
if ! command -v zip >/dev/null 2>&1; then
  echo "release.sh: zip is needed to pack the Windows release; install it with: sudo apt-get install -y zip" >&2
  exit 1
fi

project=$repo/src/Pointwright.Desktop/Pointwright.Desktop.csproj
version=$(dotnet msbuild "$project" -getProperty:Version -nologo)
built=$out/win-x64
rm -rf "$built"
dotnet publish "$project" -c Release -r win-x64 --self-contained -p:PublishSingleFile=true -p:PublishTrimmed=true \
  -o "$built" -nologo -v quiet -clp:ErrorsOnly

name=pointwright-$version-win-x64
release=$out/$name
rm -rf "$release" "$out/$name.zip"
mkdir -p "$release"
install -m 0755 "$built/Pointwright.Desktop.exe" "$release/pointwright.exe"
install -m 0644 "$built/SDL3.dll" "$release/SDL3.dll"
# Text files as Windows' editors show them best: CRLF line ends, a .txt name.
sed 's/$/\r/' "$repo/LICENSE" >"$release/LICENSE.txt"
sed -e "s/@VERSION@/$version/" -e 's/$/\r/' "$here/README.txt" >"$release/README.txt"

# The same commit gives the same archive: fixed times, names in order, no owners.
export SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(git -C "$repo" log -1 --format=%ct 2>/dev/null || date +%s)}
find "$release" -exec touch -h -d "@$SOURCE_DATE_EPOCH" {} +
(cd "$out" && find "$name" | LC_ALL=C sort | TZ=UTC zip -q -X -D -@ "$name.zip")
echo "release.sh: the Windows release: $out/$name.zip ($(du -h "$out/$name.zip" | cut -f1))"
