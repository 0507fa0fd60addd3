#!/usr/bin/env bash
# Runs the Windows release under Wine, as a Windows user would, and holds it to the Linux build of
# the same sources: unpacks its archive, makes a Wine prefix of its own in a temporary folder,
# runs pointwright.exe's commands (--version, --help, --score, --game) and compares their output
# with the Linux build's, byte for byte; opens its window on a virtual X server, types a hand on
# its tile screen (xdotool), reads the window's pixels (xwd) and compares them with those of the
# Linux build's window after the same keys; checks the stored values and the log it wrote under
# Wine's %APPDATA% and %LOCALAPPDATA%, quits it with Ctrl+Q, and ends the session under a second one. Each check prints "ok" or "not ok"; the last line is "windows test: N passed,
# N failed" (", 1 skipped" when it cannot run).
#   packaging/test-windows.sh RELEASE-ZIP LINUX-BUILD
# RELEASE-ZIP is pointwright-VERSION-win-x64.zip (packaging/windows/release.sh makes it);
# LINUX-BUILD the folder of the Linux build's Pointwright.Desktop.dll, run with dotnet.
# As root it installs Wine (Debian's wine64) and what else it needs, and runs the checks as the
# user nobody; a normal user without Wine is told the line that installs it, and the test is
# skipped.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)

if [ "${1:-}" != --as-user ]; then
  packages=(wine64 wine libxrender1 libxi6 libxrandr2 libxcursor1 libxfixes3 libxcomposite1 libxinerama1
    xvfb xauth xdotool x11-apps util-linux unzip fontconfig fonts-noto-cjk)
  source "$here/../scripts/debian-packages.sh"
  if [ $# -ne 2 ] || [ ! -f "$1" ] || [ ! -f "$2/Pointwright.Desktop.dll" ]; then
    echo "usage: packaging/test-windows.sh RELEASE-ZIP LINUX-BUILD (the folder of Pointwright.Desktop.dll)" >&2
    exit 2
  fi
  if [ "$(id -u)" -ne 0 ] && ! command -v wine >/dev/null 2>&1; then
    echo "test-windows.sh: Wine is not installed, so the Windows release is not tested; install it with: sudo apt-get install -y wine64 wine"
    echo "windows test: 0 passed, 0 failed, 1 skipped"
    exit 0
  fi
  if ! ensure_packages test-windows.sh; then
    echo "windows test: 0 passed, 1 failed"
    exit 1
  fi
  work=$(mktemp -d)
  chmod 0755 "$work"
  trap 'rm -rf "$work"' EXIT
  mkdir "$work/home"
  if ! unzip -q "$1" -d "$work/home/release" || ! cp "$here/test-windows.sh" "$work/home/"; then
    echo "windows test: 0 passed, 1 failed (the release could not be unpacked)"
    exit 1
  fi
  # The font the Windows build is given, as Wine's Z: drive reaches the Linux one: Wine's own
  # prefix has no Japanese font.
  font=$(fc-match -f '%{file}' 'sans-serif:lang=ja' 2>/dev/null)
  linux=$(cd "$2" && pwd)
  as_user=() user=$(id -un)
  if [ "$(id -u)" -eq 0 ]; then
    chown -R 65534:65534 "$work/home"
    as_user=(setpriv --reuid=65534 --regid=65534 --clear-groups)
    user=nobody
  fi
  source "$here/../scripts/x-server.sh"
  [ ${#as_user[@]} -gt 0 ] && export X_SERVER_OWNER=65534:65534
  with_x_server "${as_user[@]}" env -i PATH=/usr/local/bin:/usr/bin:/bin HOME="$work/home" LANG=C.UTF-8 \
    USER="$user" FONT="$font" LINUX="$linux" -- bash "$work/home/test-windows.sh" --as-user
  exit $?
fi

# From here on: the user, in a fresh HOME, on the virtual display.
passed=0 failed=0
check() {
  local what=$1
  shift
  if "$@" >"$HOME/check.log" 2>&1; then
    echo "ok - $what"
    passed=$((passed + 1))
  else
    echo "not ok - $what"
    sed 's/^/    /' "$HOME/check.log" | head -n 20
    failed=$((failed + 1))
  fi
}

cd "$HOME" || exit 1
exe=$(ls "$HOME"/release/pointwright-*-win-x64/pointwright.exe 2>/dev/null | head -n 1)
version=$(basename "$(dirname "$exe")" | sed -E 's/^pointwright-(.*)-win-x64$/\1/')
export WINEPREFIX=$HOME/wine WINEDEBUG=-all
# Wine would offer to install its Mono and its Gecko into the new prefix: Pointwright needs neither.
export WINEDLLOVERRIDES="mscoree,mshtml="
windows() { timeout 60 wine "$exe" "$@"; }
linux() { timeout 60 dotnet "$LINUX/Pointwright.Desktop.dll" "$@"; }

# Both builds' answers to the same command: the same standard output and error, and status.
same_answer() {
  local w l
  windows "$@" >"$HOME/w.out" 2>"$HOME/w.err"
  w=$?
  linux "$@" >"$HOME/l.out" 2>"$HOME/l.err"
  l=$?
  [ "$w" = "$l" ] || { echo "exit status $w under Wine, $l on Linux"; return 1; }
  cmp "$HOME/w.out" "$HOME/l.out" && cmp "$HOME/w.err" "$HOME/l.err" || { diff "$HOME/w.out" "$HOME/l.out" | head; diff "$HOME/w.err" "$HOME/l.err" | head; return 1; }
}

# A fresh prefix costs some seconds once; the server is kept running for the runs that follow.
started=$(date +%s)
wineserver -p 60 2>/dev/null
check "a fresh Wine prefix is made ($(wine --version))" sh -c 'wine wineboot.exe --init >/dev/null 2>&1; test -d "$WINEPREFIX/drive_c/users"'
echo "    (the prefix took $(($(date +%s) - started)) s)"

check "the archive holds pointwright.exe, SDL3.dll, LICENSE.txt and README.txt" sh -c "
  cd '$(dirname "$exe")' && test -s pointwright.exe && test -s SDL3.dll && test -s LICENSE.txt && grep -q 'under Wine' README.txt"
check "pointwright.exe is a Windows program of the GUI subsystem (no console window)" sh -c "
  offset=\$(od -An -tu4 -j 60 -N 4 '$exe' | tr -d ' '); test \"\$(od -An -tx1 -j \$((offset + 92)) -N 2 '$exe' | tr -d ' ')\" = 0200"
check "--version prints Pointwright $version" sh -c "test \"\$(timeout 60 wine '$exe' --version)\" = 'Pointwright $version'"
check "--help names the Windows folders" sh -c "timeout 60 wine '$exe' --help | grep -qF '%APPDATA%\\Pointwright\\prefs.json'"

hand='223344m234p23s05s4s'
check "--score ... --json answers as the Linux build's, byte for byte" same_answer --score "$hand" --tsumo --riichi --ippatsu --seat S --dora 1m --json
check "--score's text, Japanese names and all, is the Linux build's" same_answer --score "$hand" --tsumo --riichi --ippatsu --seat S --dora 1m
check "a hand that cannot be scored: the same line and status" same_answer --score '123m456p789s11z22z'
check "an unknown option: the same line and status" same_answer --no-such-option
cat >"$HOME/game.txt" <<'EOF'
rules length=east          # four hands at least
name C Chika
riichi B
ron C from B 3 40
tsumo B 2 30
draw B D
ron D from B 1 30
ron D from C 2 30
ron A from D 3 30
EOF
check "--game on a record answers as the Linux build's" same_answer --game game.txt
check "--game ... --json answers as the Linux build's" same_answer --game game.txt --json

# The window, from a start to Ctrl+Q. Each program says "idle" when its picture has settled, and
# "awake" when something comes: settled once the log, longer than AFTER lines, ends in an idle
# that stays.
settled() {
  local log=$1 after=${2:-0} lines waited=0
  while [ "$waited" -lt 300 ]; do
    lines=$(wc -l <"$log")
    if [ "$lines" -gt "$after" ] && [ "$(tail -n 1 "$log")" = idle ]; then
      sleep 0.4
      [ "$(wc -l <"$log")" = "$lines" ] && return 0
    fi
    sleep 0.1
    waited=$((waited + 1))
  done
  echo "no idle in $log after 30 s:"
  tail -n 5 "$log"
  return 1
}
# The program's visible window, once it has one; fails when the program ends first.
window_of() {
  local pid=$1 id waited=0
  while [ "$waited" -lt 300 ]; do
    id=$(xdotool search --onlyvisible --name '^Pointwright$' 2>/dev/null | head -n 1)
    [ -n "$id" ] && { echo "$id"; return 0; }
    kill -0 "$pid" 2>/dev/null || return 1
    sleep 0.1
    waited=$((waited + 1))
  done
  return 1
}
# The keys of a hand: one honba, then the tile screen, 234567m55s234p [678p] and Enter (tanyao on
# a ron, open: 1 han 30 fu for the dealer, 1500, and 300 for the honba).
type_hand() {
  xdotool windowfocus --sync "$1" &&
    xdotool key --delay 60 h p 2 3 4 5 6 7 m 5 5 s 2 3 4 p space bracketleft 6 7 8 p bracketright Return
}
# The pixels of a window dump: what follows its header and colour map.
pixels() {
  local header
  read -r -a header < <(od -An -tu4 --endian=big -N 100 -w100 "$1")
  tail -c +$((header[0] + header[19] * 12 + 1)) "$1"
}
differing() { cmp -l <(pixels "$1") <(pixels "$2") | wc -l; }
# Its window dump, or fails.
dump() { xwd -id "$1" -silent >"$2" && test -s "$2"; }
opened() { [ -n "$window" ] && settled "$HOME/windows.log"; }
changed() { local n; n=$(differing "$HOME/start.xwd" "$HOME/windows.xwd"); echo "$n bytes differ"; [ "$n" -gt 10000 ]; }
same_pixels() { local n; n=$(differing "$HOME/windows.xwd" "$HOME/linux.xwd"); echo "$n bytes differ"; [ "$n" -eq 0 ]; }
quit() {
  xdotool windowfocus --sync "$1" && xdotool key ctrl+q || return 1
  local waited=0
  while kill -0 "$2" 2>/dev/null; do
    [ "$waited" -ge 300 ] && return 1
    sleep 0.1
    waited=$((waited + 1))
  done
  wait "$2"
}

export POINTWRIGHT_LANG=ja POINTWRIGHT_MESSAGE_BOX=0 POINTWRIGHT_REPORT_IDLE=1 POINTWRIGHT_WINDOW_SIZE=540x960
POINTWRIGHT_FONT="Z:${FONT//\//\\}" wine "$exe" >"$HOME/windows.log" 2>&1 &
program=$!
window=$(window_of "$program")
check "the window opens under Wine, and settles" opened
check "its first picture can be read" dump "$window" "$HOME/start.xwd"
before=$(wc -l <"$HOME/windows.log")
type_hand "$window"
check "a hand typed on its tile screen is taken, and the result settles" settled "$HOME/windows.log" "$before"
check "the result can be read" dump "$window" "$HOME/windows.xwd"
check "the result is drawn: the window's pixels changed from the start" changed
check "Ctrl+Q quits it, with status 0" quit "$window" "$program"
kill "$program" 2>/dev/null

users=$WINEPREFIX/drive_c/users/$USER
check "its stored values are in %APPDATA%\\Pointwright\\prefs.json, the honba typed among them" \
  grep -qE '"TableHonba": *"1"' "$users/AppData/Roaming/Pointwright/prefs.json"
check "its log is in %LOCALAPPDATA%\\Pointwright\\pointwright.log" grep -q 'info: fonts: ' "$users/AppData/Local/Pointwright/pointwright.log"

# A session's end, which Windows tells the window of (WM_ENDSESSION) and then ends the process, as
# wineboot does: the window heard it, and saved what was typed before it ended.
session_ends() {
  local waited=0
  timeout 60 wine wineboot.exe --end-session >/dev/null 2>&1
  while kill -0 "$program" 2>/dev/null; do
    [ "$waited" -ge 300 ] && { echo "still running 30 s after the session's end"; return 1; }
    sleep 0.1
    waited=$((waited + 1))
  done
  wait "$program" 2>/dev/null
  grep -q 'info: the session ends: saving' "$users/AppData/Local/Pointwright/pointwright.log"
}
POINTWRIGHT_FONT="Z:${FONT//\//\\}" wine "$exe" >"$HOME/windows.log" 2>&1 &
program=$!
window=$(window_of "$program")
before=$(wc -l <"$HOME/windows.log")
opened && xdotool windowfocus --sync "$window" && xdotool key h && settled "$HOME/windows.log" "$before" >/dev/null
check "a session's end is heard by the window, which saves before Windows ends it" session_ends
kill "$program" 2>/dev/null
check "the honba typed before the session's end is stored" grep -qE '"TableHonba": *"2"' "$users/AppData/Roaming/Pointwright/prefs.json"
wineserver -k 2>/dev/null

# The Linux build after the same keys, on the same display, with a store of its own.
XDG_DATA_HOME=$HOME/linux-data XDG_STATE_HOME=$HOME/linux-state POINTWRIGHT_FONT=$FONT \
  dotnet "$LINUX/Pointwright.Desktop.dll" >"$HOME/linux.log" 2>&1 &
native=$!
linux_window=$(window_of "$native")
if [ -n "$linux_window" ] && settled "$HOME/linux.log" >/dev/null; then
  before=$(wc -l <"$HOME/linux.log")
  type_hand "$linux_window" && settled "$HOME/linux.log" "$before" >/dev/null && dump "$linux_window" "$HOME/linux.xwd"
fi
kill "$native" 2>/dev/null
wait "$native" 2>/dev/null
check "the result's pixels are the Linux build's after the same keys, every one" same_pixels
echo "    (the Windows test took $(($(date +%s) - started)) s)"

echo "windows test: $passed passed, $failed failed"
[ "$failed" -eq 0 ]
