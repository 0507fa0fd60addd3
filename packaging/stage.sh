#!/usr/bin/env bash
# Lays out the release of Pointwright from a published program, in the folders it is installed
# into (bin/, lib/pointwright/, share/), with the installer, the licence and the README beside them.
#   packaging/stage.sh PUBLISHED-FOLDER RELEASE-FOLDER VERSION
# PUBLISHED-FOLDER holds the program (Pointwright.Desktop) and the native libraries it loads.
set -euo pipefail
if [ $# -ne 3 ]; then
  echo "usage: packaging/stage.sh PUBLISHED-FOLDER RELEASE-FOLDER VERSION" >&2
  exit 2
fi
published=$1 release=$2 version=$3
here=$(cd "$(dirname "$0")" && pwd)
repo=$(dirname "$here")

# The date of the release, for the metadata: the time of the commit built where there is one, so
# that the same commit gives the same files.
if [ -z "${SOURCE_DATE_EPOCH:-}" ]; then
  SOURCE_DATE_EPOCH=$(git -C "$repo" log -1 --format=%ct 2>/dev/null || date +%s)
fi
date=$(date -u -d "@$SOURCE_DATE_EPOCH" +%Y-%m-%d)

rm -rf "$release"
mkdir -p "$release/bin" "$release/lib/pointwright" "$release/share/applications" "$release/share/metainfo" \
  "$release/share/man/man1" "$release/share/icons/hicolor/scalable/apps"

# The program under the name it is started by, its libraries beside it; the command on PATH is a
# link to it, so the program still finds its libraries in its own folder. Where it was compiled
# for x86-64-v3 as well, the name starts the launcher, which becomes the build the processor runs.
if [ -f "$published/Pointwright.Desktop-x86-64-v3" ] && [ -f "$published/pointwright-launcher" ]; then
  install -m 0755 "$published/pointwright-launcher" "$release/lib/pointwright/pointwright"
  install -m 0755 "$published/Pointwright.Desktop" "$release/lib/pointwright/pointwright-x86-64"
  install -m 0755 "$published/Pointwright.Desktop-x86-64-v3" "$release/lib/pointwright/pointwright-x86-64-v3"
else
  install -m 0755 "$published/Pointwright.Desktop" "$release/lib/pointwright/pointwright"
fi
# The libraries come from NuGet with their symbol tables, which nothing here reads; the compilers'
# notes (.comment) go too. The program is left as built: a single file carries its bundle past
# the end of what strip keeps.
for library in "$published"/*.so; do
  [ -e "$library" ] || continue
  install -m 0644 "$library" "$release/lib/pointwright/"
  if command -v strip >/dev/null 2>&1; then
    strip --strip-unneeded --remove-section=.comment "$release/lib/pointwright/${library##*/}"
  fi
done
ln -s ../lib/pointwright/pointwright "$release/bin/pointwright"

# The menu entry names the program by its full path once installed (install.sh writes it); a
# package, whose program is on every PATH, keeps the bare name.
install -m 0644 "$here/pointwright.desktop.in" "$release/share/applications/pointwright.desktop"
sed -i 's|^Exec=@EXEC@$|Exec=pointwright|' "$release/share/applications/pointwright.desktop"
sed -e "s|@VERSION@|$version|" -e "s|@DATE@|$date|" "$here/pointwright.metainfo.xml.in" \
  >"$release/share/metainfo/example.pointwright.Pointwright.metainfo.xml"
sed -e "s|@VERSION@|$version|" -e "s|@DATE@|$date|" "$here/pointwright.1" | gzip -9n >"$release/share/man/man1/pointwright.1.gz"
chmod 0644 "$release/share/metainfo/example.pointwright.Pointwright.metainfo.xml" "$release/share/man/man1/pointwright.1.gz"

for png in "$here"/icons/hicolor/*/apps/pointwright.png; do
  size=$(basename "$(dirname "$(dirname "$png")")")
  install -D -m 0644 "$png" "$release/share/icons/hicolor/$size/apps/pointwright.png"
done
install -m 0644 "$here/icons/pointwright.svg" "$release/share/icons/hicolor/scalable/apps/pointwright.svg"

install -m 0755 "$here/install.sh" "$release/install.sh"
install -m 0644 "$repo/LICENSE" "$repo/README.md" "$release/"
