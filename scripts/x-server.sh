# Shared by test.sh and packaging/test-install.sh: a virtual X server of one command's own.
#   with_x_server [PREFIX...] -- COMMAND...
# starts Xvfb on a display number it picks itself (-displayfd: the server takes the first free
# one, so servers started at the same moment, by this script or by anyone else, never collide as
# xvfb-run -a's can), runs PREFIX COMMAND with DISPLAY and XAUTHORITY set, stops the server and
# returns COMMAND's status. PREFIX (setpriv ... to run as another user, say) applies to the
# command only; the server runs as the caller, and the Xauthority file is made the property of
# X_SERVER_OWNER (uid:gid) when that is set, for a command run as another user. The screen is
# X_SERVER_SCREEN, 1280x1024x24 unless set.
with_x_server() {
  local prefix=()
  while [ $# -gt 0 ] && [ "$1" != -- ]; do prefix+=("$1"); shift; done
  shift
  local dir display="" cookie server status waited=0
  dir=$(mktemp -d -p /tmp) || return 1
  chmod 0755 "$dir"
  # The server loads every cookie of its file, whatever display an entry names; clients look for
  # their display's, which is added once the number is known.
  cookie=$(mcookie)
  : >"$dir/Xauthority"
  xauth -q -f "$dir/Xauthority" add :0 . "$cookie"
  # -noreset: by default the server starts afresh whenever its last client leaves, and drops a
  # client that connects meanwhile (the next test's program or window manager, started as the
  # last one ends, then finds no display); a desktop's server has its session for a client.
  Xvfb -displayfd 3 -screen 0 "${X_SERVER_SCREEN:-1280x1024x24}" -nolisten tcp -noreset -auth "$dir/Xauthority" \
    3>"$dir/display" >"$dir/log" 2>&1 </dev/null &
  server=$!
  # The number and its newline are written once the server takes connections.
  until IFS= read -r display 2>/dev/null <"$dir/display"; do
    if ! kill -0 "$server" 2>/dev/null || [ "$waited" -ge 1200 ]; then
      echo "test.sh: the virtual X server did not start$([ "$waited" -ge 1200 ] && echo " in 60 s"):"
      cat "$dir/log"
      kill "$server" 2>/dev/null
      wait "$server" 2>/dev/null
      rm -rf "$dir"
      return 1
    fi
    sleep 0.05
    waited=$((waited + 1))
  done
  xauth -q -f "$dir/Xauthority" add ":$display" . "$cookie"
  [ -n "${X_SERVER_OWNER:-}" ] && chown "$X_SERVER_OWNER" "$dir/Xauthority"
  "${prefix[@]}" env DISPLAY=":$display" XAUTHORITY="$dir/Xauthority" "$@"
  status=$?
  kill "$server" 2>/dev/null
  wait "$server" 2>/dev/null
  rm -rf "$dir"
  return "$status"
}
