#!/usr/bin/env bash
# Builds the release of Pointwright that a player runs without the .NET SDK: compiled ahead of
# time for linux-x64 (one native program beside the native libraries it loads), or, where no C
# toolchain is installed, one self-contained file. It lays the release out as it is installed and
# packs it:
#   publish/pointwright-VERSION-linux-x64.tar.gz    unpack, then ./install.sh (see its --help)
#   publish/pointwright_VERSION_amd64.deb           where dpkg-deb is there
#
#   ./publish.sh                          ahead of time when a toolchain is there, else self-contained
#   ./publish.sh --single                 always the self-contained single file
#   ./publish.sh --install [--prefix DIR] builds, then installs (for you in ~/.local by default)
#   ./publish.sh --uninstall [--prefix DIR]
set -euo pipefail
cd "$(dirname "$0")"
source scripts/dotnet.sh

single=0 action="" install_options=()
while [ $# -gt 0 ]; do
  case $1 in
    --single) single=1; shift ;;
    --install|--uninstall) action=$1; shift ;;
    --prefix) install_options+=("$1" "${2:-}"); shift $(( $# >= 2 ? 2 : 1 )) ;;
    --prefix=*) install_options+=("$1"); shift ;;
    *) echo "publish.sh: unknown option '$1'; usage: ./publish.sh [--single] [--install|--uninstall [--prefix DIR]]" >&2; exit 2 ;;
  esac
done
if [ "$action" = --uninstall ]; then
  exec packaging/install.sh --uninstall "${install_options[@]}"
fi

need_dotnet publish.sh || exit 1
trap stop_build_servers EXIT
project=src/Pointwright.Desktop/Pointwright.Desktop.csproj
version=$(dotnet msbuild "$project" -getProperty:Version -nologo)
out=publish/linux-x64
rm -rf "$out"

cc=$(command -v clang || command -v gcc || true)
if [ "$single" -eq 0 ] && [ -n "$cc" ]; then
  # Compiled twice: for every x86-64, and for x86-64-v3, whose wide vectors (AVX2) the pixel loops
  # use; the launcher, the command users start, becomes the one the processor runs (see
  # packaging/launcher.c), so the release is never slower for running on an old processor too.
  dotnet publish "$project" -c Release -r linux-x64 -p:PublishAot=true -o "$out" -nologo -v quiet
  dotnet publish "$project" -c Release -r linux-x64 -p:PublishAot=true -p:WideVectors=true -o "$out/x86-64-v3" -nologo -v quiet
  mv "$out/x86-64-v3/Pointwright.Desktop" "$out/Pointwright.Desktop-x86-64-v3"
  rm -rf "$out/x86-64-v3"
  "$cc" -O2 -Wall -Wextra -Werror -o "$out/pointwright-launcher" packaging/launcher.c
  kind="compiled ahead of time for x86-64 and x86-64-v3"
else
  [ "$single" -eq 1 ] || echo "publish.sh: no clang or gcc, so the self-contained single file is built (install clang for the faster native build)"
  dotnet publish "$project" -c Release -r linux-x64 --self-contained -p:PublishSingleFile=true \
    -p:IncludeNativeLibrariesForSelfExtract=true -o "$out" -nologo -v quiet
  kind="self-contained single file"
fi
rm -f "$out"/*.pdb "$out"/*.dbg

name=pointwright-$version-linux-x64
release=publish/$name
packaging/stage.sh "$out" "$release" "$version"
export SOURCE_DATE_EPOCH=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || date +%s)}
tar --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$SOURCE_DATE_EPOCH" \
  -C publish -czf "publish/$name.tar.gz" "$name"
echo "publish.sh: $kind, $(du -sh "$out" | cut -f1) in $out/; the release: publish/$name.tar.gz ($(du -h "publish/$name.tar.gz" | cut -f1))"

# A package that cannot be built ends the script with deb.sh's line on standard error.
if command -v dpkg-deb >/dev/null 2>&1; then
  deb=$(packaging/deb.sh "$release" "$version" publish)
  echo "publish.sh: the Debian package: $deb"
else
  echo "publish.sh: no dpkg-deb (Debian's package dpkg), so no Debian package is built; the release is the tarball"
fi

# ---- The Windows release, a part of its own (packaging/windows/release.sh): the same sources built
# for win-x64 on this machine, publish/pointwright-VERSION-win-x64.zip, which packaging/test-windows.sh
# runs under Wine. Not installed here.
if command -v zip >/dev/null 2>&1; then
  packaging/windows/release.sh publish
else
  echo "publish.sh: no zip (Debian's package zip), so no Windows release is built"
fi
# ---- (end of the Windows release)

if [ "$action" = --install ]; then
  "$release/install.sh" "${install_options[@]}"
fi
