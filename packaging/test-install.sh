#!/usr/bin/env bash
# Installs the release as a person would, as a normal user with a fresh HOME: unpacks the archive,
# runs its install.sh, starts the calculator from its menu entry (gtk-launch, under a virtual X
# server), and uninstalls; once into ~/.local, once into a prefix whose path holds a space, once
# into one two new folders deep whose name holds what a menu entry treats specially. Each
# check prints "ok" or "not ok"; the last line is "install test: N passed, N failed".
#   packaging/test-install.sh PUBLISHED-FOLDER      the published program (Pointwright.Desktop)
# Run as root, the user is nobody (uid 65534).
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)

if [ "${1:-}" != --as-user ]; then
  # Tools the checks use, beside those test.sh installs: gtk-launch, the validators, xprop, and
  # the virtual X server with its key (mcookie is util-linux's).
  packages=(libgtk-3-bin desktop-file-utils appstream x11-utils xvfb xauth util-linux xdotool)
  source "$here/../scripts/debian-packages.sh"
  if [ $# -ne 1 ] || [ ! -x "$1/Pointwright.Desktop" ]; then
    echo "usage: packaging/test-install.sh PUBLISHED-FOLDER (with Pointwright.Desktop in it)" >&2
    exit 2
  fi
  if ! ensure_packages test-install.sh; then
    echo "install test: 0 passed, 1 failed"
    exit 1
  fi
  work=$(mktemp -d)
  chmod 0755 "$work"
  trap 'rm -rf "$work"' EXIT
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$here/../Directory.Build.props" | head -n 1)
  "$here/stage.sh" "$1" "$work/pointwright-$version-linux-x64" "$version" &&
    tar -C "$work" -czf "$work/release.tar.gz" "pointwright-$version-linux-x64" || {
    echo "install test: 0 passed, 1 failed (the release could not be laid out)"
    exit 1
  }
  rm -rf "${work:?}/pointwright-$version-linux-x64"
  mkdir "$work/home"
  cp "$here/test-install.sh" "$work/release.tar.gz" "$work/home/"
  as_user=()
  if [ "$(id -u)" -eq 0 ]; then
    chown -R 65534:65534 "$work/home"
    as_user=(setpriv --reuid=65534 --regid=65534 --clear-groups)
  fi
  source "$here/../scripts/x-server.sh"
  [ ${#as_user[@]} -gt 0 ] && export X_SERVER_OWNER=65534:65534
  with_x_server "${as_user[@]}" env -i PATH=/usr/local/bin:/usr/bin:/bin HOME="$work/home" LANG=C.UTF-8 VERSION="$version" \
    -- bash "$work/home/test-install.sh" --as-user
  exit $?
fi

# From here on: the normal user, in the fresh HOME, on the virtual display.
passed=0 failed=0
check() {
  local what=$1; shift
  if "$@" >/dev/null 2>&1; then
    echo "ok - $what"
    passed=$((passed + 1))
  else
    echo "not ok - $what"
    failed=$((failed + 1))
  fi
}

# The program finds the system's font as a user's program does: through fontconfig, read-only.
unset POINTWRIGHT_FONT

# Starts the menu entry and waits for its window; echoes the window's id.
launch() {
  gtk-launch pointwright >"$HOME/launch.log" 2>&1 || return 1
  timeout 60 xdotool search --sync --onlyvisible --class '^pointwright$' | head -n 1
}

# The window has the program's icon and is the installed program's; Ctrl+Q closes it.
window_runs() {
  local window=$1 program=$2 pid
  # Read whole before it is searched: grep -q stops at the first match, and under pipefail the
  # xprop still writing the larger icons dies of the closed pipe and fails the check.
  [[ $(xprop -id "$window" _NET_WM_ICON) == *'Icon (64 x 64)'* ]] || return 1
  pid=$(xdotool getwindowpid "$window") || return 1
  # The program, or where it carries a build for wide vectors beside the one for every x86-64,
  # the build its launcher became.
  case $(readlink "/proc/$pid/exe") in
    "$program" | "$program-x86-64" | "$program-x86-64-v3") ;;
    *) return 1 ;;
  esac
  # Sent to the window with the focus, not to the window by its id: xdotool sends a key's
  # release to a window named by id only while that window exists, and dies when it does not,
  # leaving Ctrl and q held down on the display for whatever comes next.
  xdotool windowfocus --sync "$window" && xdotool key ctrl+q
  timeout 30 sh -c "while kill -0 $pid 2>/dev/null; do sleep 0.1; done"
}

# Nothing of the release is left: every path under the prefix is the program's own data (the
# stored values, the log) or a folder on its way there.
nothing_left() {
  local prefix=$1 left
  left=$(cd "$prefix" 2>/dev/null && find . -mindepth 1 | grep -v -E '^\./(share|state)(/Pointwright(/.*)?)?$')
  [ -z "$left" ] || { echo "left behind in $prefix: $left" >&2; return 1; }
}

cd "$HOME" && tar xzf release.tar.gz
release=$HOME/pointwright-$VERSION-linux-x64

# For this user, in ~/.local.
local=$HOME/.local
check "install.sh installs into ~/.local" "$release/install.sh"
check "pointwright is on ~/.local/bin and prints its version" sh -c "'$local/bin/pointwright' --version | grep -qx 'Pointwright $VERSION'"
check "the program and its libraries are in ~/.local/lib/pointwright" sh -c "test -x '$local/lib/pointwright/pointwright' &&
  test \"\$(ls '$release/lib/pointwright')\" = \"\$(ls '$local/lib/pointwright' | grep -v -x -e install.sh -e installed-files)\""
check "the menu entry is valid" desktop-file-validate "$local/share/applications/pointwright.desktop"
check "the menu entry starts the installed program by its path, and names its window class" \
  grep -qxF "Exec=$local/bin/pointwright" "$local/share/applications/pointwright.desktop"
check "the menu entry's StartupWMClass is pointwright" grep -qx 'StartupWMClass=pointwright' "$local/share/applications/pointwright.desktop"
check "the icons are in the hicolor theme at every size" sh -c "for s in 16 32 48 64 128 256 512; do test -s '$local/share/icons/hicolor/'\$s'x'\$s'/apps/pointwright.png' || exit 1; done; test -s '$local/share/icons/hicolor/scalable/apps/pointwright.svg'"
check "the AppStream metadata is valid" sh -c "appstreamcli validate --no-net '$local/share/metainfo/'*.metainfo.xml"
check "the manual page reads" sh -c "man -l '$local/share/man/man1/pointwright.1.gz' | grep -q -- '--version'"
window=$(launch)
check "gtk-launch pointwright opens a window of class pointwright" test -n "$window"
check "the window has its icon and is the installed program; Ctrl+Q closes it" window_runs "$window" "$local/lib/pointwright/pointwright"
check "a second install replaces the first" "$release/install.sh"
check "the kept copy of install.sh uninstalls" "$local/lib/pointwright/install.sh" --uninstall
check "uninstalling removes exactly what was installed" nothing_left "$local"
check "the menu entry is gone" test ! -e "$local/share/applications/pointwright.desktop"

# Into a prefix of its own, whose path needs quoting in the menu entry.
prefix="$HOME/my apps"
check "install.sh --prefix installs into another folder" "$release/install.sh" --prefix "$prefix"
check "that menu entry, its Exec quoted, is valid" desktop-file-validate "$prefix/share/applications/pointwright.desktop"
window=$(XDG_DATA_DIRS="$prefix/share:/usr/local/share:/usr/share" launch)
check "gtk-launch finds it there and opens the window" test -n "$window"
check "the window is that prefix's program" window_runs "$window" "$prefix/lib/pointwright/pointwright"
check "install.sh --uninstall --prefix removes it" "$release/install.sh" --uninstall --prefix "$prefix"
check "and leaves nothing, not even the prefix it made" test ! -e "$prefix"
check "a second uninstall says there is nothing to remove" sh -c "! '$release/install.sh' --uninstall --prefix '$prefix'"

# Into a prefix two new folders deep, whose name holds what a desktop entry's Exec treats
# specially: a field code's %, quotes, a variable, a command, a backslash.
odd="$HOME/new folder/50% %f \"q\" 'q' \$HOME \`id\` \\ ;"
check "install.sh --prefix makes the folders on the way to a prefix of any name" "$release/install.sh" --prefix "$odd"
check "that menu entry is valid" desktop-file-validate "$odd/share/applications/pointwright.desktop"
window=$(XDG_DATA_DIRS="$odd/share:/usr/local/share:/usr/share" launch)
check "gtk-launch starts it from there, whatever the path holds" test -n "$window"
check "the window is that prefix's program" window_runs "$window" "$odd/lib/pointwright/pointwright"
check "install.sh --uninstall --prefix removes it" "$release/install.sh" --uninstall --prefix "$odd"
check "and the folders the install made on the way, now empty" test ! -e "$HOME/new folder"

echo "install test: $passed passed, $failed failed"
[ "$failed" -eq 0 ]
