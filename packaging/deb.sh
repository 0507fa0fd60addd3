#!/usr/bin/env bash
# Packs a release laid out by stage.sh as a Debian package for amd64, installed under /usr, and
# prints the package's path.
#   packaging/deb.sh RELEASE-FOLDER VERSION OUTPUT-FOLDER
set -euo pipefail
if [ $# -ne 3 ]; then
  echo "usage: packaging/deb.sh RELEASE-FOLDER VERSION OUTPUT-FOLDER" >&2
  exit 2
fi
release=$1 version=$2 output=$3
here=$(cd "$(dirname "$0")" && pwd)
root=$(mktemp -d)
chmod 0755 "$root"
log=$(mktemp)
trap 'rm -rf "$root" "$log"' EXIT

# What the program loads, as strace shows it: SDL opens its window with X11 and Xext alone (the
# cursors, XInput2, the screens and the screen saver come from the others where they are); it
# draws without OpenGL where no GPU is, and through Mesa's OpenGL where one is; fontconfig's
# fc-match finds the Japanese font, and xdg-open opens the links. Wayland is tried first where a
# Wayland session is; SDL falls back to X11 without its libraries, and talks to D-Bus (screen
# saver, input methods) where it can.
depends="libx11-6, libxext6"
depends="$depends, fontconfig, fonts-noto-cjk | fonts-ipafont-gothic | fonts-vlgothic, xdg-utils"
recommends="libxcursor1, libxfixes3, libxi6, libxrandr2, libxss1, libxtst6, libgl1, libgl1-mesa-dri, libglx-mesa0"
recommends="$recommends, libwayland-client0, libwayland-cursor0, libxkbcommon0, libdecor-0-0, libdbus-1-3"

mkdir -p "$root/DEBIAN" "$root/usr/share/doc/pointwright"
cp -a "$release/bin" "$release/lib" "$release/share" "$root/usr/"
chmod -R u+rwX,go+rX,go-w "$root/usr"

# The native libraries shipped beside the program: none for a self-contained single file, which
# carries them inside it and unpacks them as it starts.
libraries=()
for library in "$root"/usr/lib/pointwright/*.so; do
  [ -e "$library" ] && libraries+=("usr/lib/pointwright/${library##*/}")
done

# What the program and its libraries were linked against (the C library; a single file's .NET
# host the C++ runtime as well), as dpkg-shlibdeps reads it. A program it cannot read is no
# package to build.
linked="libc6"
if command -v dpkg-shlibdeps >/dev/null 2>&1; then
  mkdir -p "$root/debian"
  printf 'Source: pointwright\n\nPackage: pointwright\nArchitecture: amd64\n' >"$root/debian/control"
  if ! found=$(cd "$root" && dpkg-shlibdeps -O usr/lib/pointwright/pointwright* "${libraries[@]}" 2>"$log"); then
    echo "deb.sh: no Debian package: dpkg-shlibdeps cannot read what the program links against ($(grep -m 1 'error:' "$log" | sed 's/^dpkg-shlibdeps: error: //' || true))" >&2
    exit 1
  fi
  rm -rf "$root/debian"
  linked=$(sed -n 's/^shlibs:Depends=//p' <<<"$found")
  linked=${linked:-libc6}
fi

# The native libraries shipped beside the program, each under its own licence; a single file
# carries SDL inside the program (it cannot open a window without it), which says so instead.
carried=""
[ -e "$root/usr/lib/pointwright/libSDL3.so" ] || carried=$'\n Sam Lantinga <slouken@libsdl.org> and the SDL contributors (SDL, carried inside the program)'
third_party() {
  local library
  for library in "${libraries[@]}"; do
    case ${library##*/} in
      libSDL3.so) printf 'Files: usr/lib/pointwright/libSDL3.so\nCopyright: Sam Lantinga <slouken@libsdl.org> and the SDL contributors\nLicense: Zlib\n\n' ;;
      libraylib.so) printf 'Files: usr/lib/pointwright/libraylib.so\nCopyright: Ramon Santamaria and the raylib contributors\nLicense: Zlib\n\n' ;;
      *) echo "deb.sh: ${library##*/} ships without a licence named in copyright" >&2; return 1 ;;
    esac
  done
}

shipped=$(third_party)
cat >"$root/usr/share/doc/pointwright/copyright" <<EOF
Format: https://www.debian.org/doc/packaging-manuals/copyright-format/1.0/
Upstream-Name: Pointwright
Source: https://pointwright.example/

Files: *
Copyright: 2026 The Pointwright maintainers
License: MIT

Files: usr/lib/pointwright/pointwright*
Copyright: 2026 The Pointwright maintainers
 .NET Foundation and Contributors (the .NET runtime, compiled into the program)
 Jean-loup Gailly and Mark Adler (zlib, compiled into the program)$carried
License: MIT and Zlib

$shipped

License: MIT
$(sed -e 's/^$/./' -e 's/^/ /' "$here/../LICENSE")

License: Zlib
 This software is provided 'as-is', without any express or implied warranty.
 In no event will the authors be held liable for any damages arising from the
 use of this software.
 .
 Permission is granted to anyone to use this software for any purpose,
 including commercial applications, and to alter it and redistribute it
 freely, subject to the following restrictions:
 .
 1. The origin of this software must not be misrepresented; you must not
 claim that you wrote the original software. If you use this software in a
 product, an acknowledgment in the product documentation would be appreciated
 but is not required.
 2. Altered source versions must be plainly marked as such, and must not be
 misrepresented as being the original software.
 3. This notice may not be removed or altered from any source distribution.
EOF
date=$(date -u -R -d "@${SOURCE_DATE_EPOCH:-$(date +%s)}")
{
  echo "pointwright ($version) unstable; urgency=medium"
  echo
  echo "  * Release $version."
  echo
  echo " -- The Pointwright maintainers <maintainers@pointwright.example>  $date"
} | gzip -9n >"$root/usr/share/doc/pointwright/changelog.gz"
chmod 0644 "$root/usr/share/doc/pointwright/"*

cat >"$root/DEBIAN/control" <<EOF
Package: pointwright
Version: $version
Architecture: amd64
Maintainer: The Pointwright maintainers <maintainers@pointwright.example>
Installed-Size: $(du -sk --apparent-size "$root/usr" | cut -f1)
Depends: $linked, $depends
Recommends: $recommends
Section: utils
Priority: optional
Homepage: https://pointwright.example/
Description: points calculator for Japanese riichi mahjong
 Pointwright counts the points of a winning hand in Japanese riichi mahjong.
 Type the han, then the fu, then pick dealer or non-dealer, and read the ron
 total, the payment split of a self-draw and the limit name. The fu can be
 typed, or built from the sets, the pair, the wait, and tsumo or ron.
 .
 A hand can also be scored from its tiles, tapped or written in the usual
 notation with its dora and how it was won: its yaku, its fu part by part and
 what each player pays, under the rules the table plays by. A yaku list gives
 every yaku's han closed and open, and a point table every amount. Honba and
 riichi sticks are counted in; the texts are Japanese or English.
EOF
(cd "$root" && find usr -type f -print0 | LC_ALL=C sort -z | xargs -0 md5sum) >"$root/DEBIAN/md5sums"
chmod 0644 "$root/DEBIAN/control" "$root/DEBIAN/md5sums"

mkdir -p "$output"
deb=$output/pointwright_${version}_amd64.deb
dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >/dev/null
echo "$deb"
