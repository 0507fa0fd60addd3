#!/usr/bin/env bash
# Builds Pointwright and runs all of its tests: the unit and headless tests directly, the real
# window tests under a virtual X server. Ends with one line "N passed, N failed" for the whole run.
# The desktop tests (the window tests of both builds, and the start of the real program among
# them) run as users run the program: as the user running test.sh, or, when that is root, as the
# unprivileged user nobody with a home of its own, so that nothing passes only because root may
# read and write everything.
set -uo pipefail
cd "$(dirname "$0")"

# Debian packages the window tests need: what run.sh lists, a virtual X server, the tools that
# click and look, a window manager to run them under as well as without (openbox, with wmctrl and
# xwininfo from x11-utils to see it and the frames it draws), strace (a test watches a save reach
# the disk), and util-linux (setpriv, to run the tests as an unprivileged user, and prlimit).
packages=(xvfb xauth xdotool x11-apps openbox wmctrl x11-utils strace util-linux libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 fontconfig fonts-noto-cjk xdg-utils)

source scripts/debian-packages.sh
source scripts/dotnet.sh

if ! need_dotnet test.sh || ! ensure_packages test.sh; then
  echo "0 passed, 1 failed"
  exit 1
fi
trap stop_build_servers EXIT

if ! timeout 900 dotnet build Pointwright.slnx -nologo -v quiet -clp:ErrorsOnly; then
  echo "test.sh: the build failed"
  echo "0 passed, 1 failed"
  exit 1
fi

passed=0 failed=0 skipped=0 broken=0
log=$(mktemp)
results=$(mktemp -d)
trap 'rm -rf "$log" "$results"; stop_build_servers' EXIT

# Who runs the desktop tests: this user, or for root the user nobody, with a private HOME (and
# the test runner's results there: the checkout stays root's).
as_user=()
user_name=$(id -un)
if [ "$(id -u)" -eq 0 ]; then
  user_name=nobody
  chown 65534:65534 "$results"
  as_user=(setpriv --reuid=65534 --regid=65534 --clear-groups
    env -u XDG_DATA_HOME -u XDG_STATE_HOME -u XDG_CONFIG_HOME -u XDG_CACHE_HOME -u XDG_RUNTIME_DIR
    HOME="$results/home" TMPDIR="$results/tmp" USER=nobody LOGNAME=nobody)
  mkdir -p "$results/home" "$results/tmp" && chown 65534:65534 "$results/home" "$results/tmp"
fi

# The unprivileged user must be able to reach the build: a checkout under /root, say, is not.
can_run_as_user() {
  local file=$1
  [ ${#as_user[@]} -eq 0 ] && return 0
  if ! "${as_user[@]}" test -r "$file"; then
    echo "test.sh: $user_name cannot read $PWD/$file; put the checkout where other users can read it (not under a private home folder)"
    broken=$((broken + 1))
    return 1
  fi
}

run_tests() {
  local project=$1; shift
  echo "== $project"
  "$@" timeout 900 dotnet test "tests/$project/$project.csproj" --no-build -nologo ${test_filter:+--filter "$test_filter"} \
    --results-directory "$results/$project" --blame-hang-timeout 5m 2>&1 | tee "$log"
  local status=${PIPESTATUS[0]}
  local line
  line=$(grep -E '(Passed|Failed)! +- +Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+' "$log" | tail -n 1)
  if [ -z "$line" ]; then
    if grep -q 'No test is available' "$log" && [ "$status" -eq 0 ]; then
      return
    fi
    echo "test.sh: $project reported no results (exit $status)"
    broken=$((broken + 1))
    return
  fi
  local f p s
  f=$(sed -E 's/.*Failed: +([0-9]+).*/\1/' <<<"$line")
  p=$(sed -E 's/.*Passed: +([0-9]+).*/\1/' <<<"$line")
  s=$(sed -E 's/.*Skipped: +([0-9]+).*/\1/' <<<"$line")
  passed=$((passed + p)) failed=$((failed + f)) skipped=$((skipped + s))
  if [ "$status" -ne 0 ] && [ "$f" -eq 0 ]; then
    echo "test.sh: $project exited with $status"
    broken=$((broken + 1))
  fi
}

run_tests Pointwright.Runtime.Tests
run_tests Pointwright.Tests
desktop_tests=tests/Pointwright.Desktop.Tests/bin/Debug/net10.0/Pointwright.Desktop.Tests.dll
if can_run_as_user "$desktop_tests"; then
  echo "(the desktop tests run as $user_name)"
  run_tests Pointwright.Desktop.Tests "${as_user[@]}" xvfb-run -a -s "-screen 0 1280x1024x24 -nolisten tcp"
fi

# The release is compiled ahead of time where a C toolchain is there; its window must behave as
# the JIT build's, so the window tests run once more against the published program.
if command -v clang >/dev/null 2>&1 || command -v gcc >/dev/null 2>&1; then
  native=artifacts/test-native
  echo "== Pointwright.Desktop.Tests against the ahead-of-time build ($native)"
  if timeout 900 dotnet publish src/Pointwright.Desktop/Pointwright.Desktop.csproj -c Release -r linux-x64 \
      -p:PublishAot=true -o "$native" -nologo -v quiet -clp:ErrorsOnly >"$log" 2>&1; then
    if can_run_as_user "$native/Pointwright.Desktop"; then
      test_filter="FullyQualifiedName~.Window.|FullyQualifiedName~.Calculator." run_tests Pointwright.Desktop.Tests "${as_user[@]}" \
        env POINTWRIGHT_TEST_PROGRAM="$PWD/$native/Pointwright.Desktop" xvfb-run -a -s "-screen 0 1280x1024x24 -nolisten tcp"
    fi
  else
    cat "$log"
    echo "test.sh: the ahead-of-time build failed"
    broken=$((broken + 1))
  fi
else
  echo "test.sh: no clang or gcc, so the ahead-of-time build's window is not tested"
fi

# The release installed by a normal user with a fresh HOME, started from its menu entry, removed.
if [ -x "${native:-}/Pointwright.Desktop" ]; then
  echo "== installing the release for a user ($native)"
  packaging/test-install.sh "$native" 2>&1 | tee "$log"
  line=$(grep -E '^install test: [0-9]+ passed, [0-9]+ failed' "$log" | tail -n 1)
  if [ -z "$line" ]; then
    echo "test.sh: the install test reported no results"
    broken=$((broken + 1))
  else
    read -r p f < <(sed -E 's/^install test: ([0-9]+) passed, ([0-9]+) failed.*/\1 \2/' <<<"$line")
    passed=$((passed + p)) failed=$((failed + f))
  fi
fi

failed=$((failed + broken))
summary="$passed passed, $failed failed"
[ "$skipped" -gt 0 ] && summary="$summary, $skipped skipped"
echo "$summary"
[ "$failed" -eq 0 ]
