# Shared by test.sh and packaging/test-install.sh: a virtual X server of one command's own.
#   with_x_server [PREFIX...] -- COMMAND...
# starts Xvfb on the first display number that is free and that it can use (one taken at the same
# moment by another server, of this script or of anyone else, makes it try the next, where
# xvfb-run -a's would fail), runs PREFIX COMMAND with DISPLAY and XAUTHORITY set, stops the server and
# returns COMMAND's status. PREFIX (setpriv ... to run as another user, say) applies to the
# command only; the server runs as the caller, and the Xauthority file is made the property of
# X_SERVER_OWNER (uid:gid) when that is set, for a command run as another user. The screen is
# X_SERVER_SCREEN, 1280x1024x24 unless set.
with_x_server() {
  local prefix=()
  while [ $# -gt 0 ] && [ "$1" != -- ]; do prefix+=("$1"); shift; done
  shift
  local dir display="" cookie status
  dir=$(mktemp -d -p /tmp) || return 1
  chmod 0755 "$dir"
  # The server loads every cookie of its file, whatever display an entry names; clients look for
  # their display's, which is added once the number is known.
  cookie=$(mcookie)
  : >"$dir/Xauthority"
  xauth -q -f "$dir/Xauthority" add :0 . "$cookie"
  # A server not run as root compiles its keymap into /tmp/server-N.xkm and leaves it there; a
  # display whose file another user left cannot be started by this one (the file cannot be
  # written), so such numbers are passed over, as are the displays other servers hold.
  local number x_server=""
  for number in $(seq 0 199); do
    [ -e "/tmp/.X$number-lock" ] && continue
    [ -e "/tmp/server-$number.xkm" ] && [ ! -w "/tmp/server-$number.xkm" ] && continue
    if start_x_server "$dir" "$number"; then
      display=$number
      break
    fi
    # Taken by a server that started meanwhile: the next number. Anything else is the answer.
    grep -qE 'server already running|Server is already active' "$dir/log" || break
  done
  if [ -z "$display" ]; then
    echo "test.sh: the virtual X server did not start$([ -s "$dir/log" ] || echo ": no display number from 0 to 199 is free"):"
    cat "$dir/log" 2>/dev/null
    rm -rf "$dir"
    return 1
  fi
  xauth -q -f "$dir/Xauthority" add ":$display" . "$cookie"
  [ -n "${X_SERVER_OWNER:-}" ] && chown "$X_SERVER_OWNER" "$dir/Xauthority"
  "${prefix[@]}" env DISPLAY=":$display" XAUTHORITY="$dir/Xauthority" "$@"
  status=$?
  kill "$x_server" 2>/dev/null
  wait "$x_server" 2>/dev/null
  rm -rf "$dir"
  return "$status"
}

# Starts Xvfb on display NUMBER with the cookies of DIR/Xauthority and waits until it takes
# connections (it writes the number then: -displayfd); sets x_server to its process id. Fails,
# its lines in DIR/log, when it ends first or is not up in 60 s.
start_x_server() {
  local dir=$1 number=$2 waited=0 shown=""
  # -noreset: by default the server starts afresh whenever its last client leaves, and drops a
  # client that connects meanwhile (the next test's program or window manager, started as the
  # last one ends, then finds no display); a desktop's server has its session for a client.
  : >"$dir/display"
  Xvfb ":$number" -displayfd 3 -screen 0 "${X_SERVER_SCREEN:-1280x1024x24}" -nolisten tcp -noreset -auth "$dir/Xauthority" \
    3>"$dir/display" >"$dir/log" 2>&1 </dev/null &
  x_server=$!
  until IFS= read -r shown 2>/dev/null <"$dir/display"; do
    if ! kill -0 "$x_server" 2>/dev/null || [ "$waited" -ge 1200 ]; then
      [ "$waited" -ge 1200 ] && echo "(not up in 60 s)" >>"$dir/log"
      kill "$x_server" 2>/dev/null
      wait "$x_server" 2>/dev/null
      return 1
    fi
    sleep 0.05
    waited=$((waited + 1))
  done
}
