#!/usr/bin/env bash
# Builds the release of Pointwright that a player runs without the .NET SDK: compiled ahead of
# time for linux-x64 (one native program beside SDL's libSDL3.so), or, where no native
# linker is installed, one self-contained file. Output: publish/linux-x64/.
#   ./publish.sh            ahead of time when a linker is present, else self-contained
#   ./publish.sh --single   always the self-contained single file
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
out=publish/linux-x64
rm -rf "$out"
project=src/Pointwright.Desktop/Pointwright.Desktop.csproj

if [ "${1:-}" != "--single" ] && { command -v clang >/dev/null 2>&1 || command -v gcc >/dev/null 2>&1; }; then
  dotnet publish "$project" -c Release -r linux-x64 -p:PublishAot=true -o "$out" -nologo -v quiet
  kind="compiled ahead of time"
else
  [ "${1:-}" = "--single" ] || echo "publish.sh: no clang or gcc, so the self-contained single file is built (install clang for the faster native build)"
  dotnet publish "$project" -c Release -r linux-x64 --self-contained -p:PublishSingleFile=true \
    -p:IncludeNativeLibrariesForSelfExtract=true -o "$out" -nologo -v quiet
  kind="self-contained single file"
fi

rm -f "$out"/*.pdb "$out"/*.dbg
echo "publish.sh: $kind in $out/ ($(du -sh "$out" | cut -f1)); run $out/Pointwright.Desktop"
