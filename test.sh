#!/usr/bin/env bash
# Builds Pointwright and runs all of its tests: the unit and headless tests directly, the real
# window tests under a virtual X server. Ends with one line "N passed, N failed" for the whole run.
set -uo pipefail
cd "$(dirname "$0")"

# Debian packages the window tests need: a virtual X server, the tools that click and look,
# software OpenGL, the X libraries the windowing code loads, and a Japanese font.
packages=(xvfb xauth xdotool x11-apps libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxext6 libxcursor1 libxrandr2 libxinerama1 libxi6 fontconfig fonts-noto-cjk)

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
trap 'rm -f "$log"; stop_build_servers' EXIT

run_tests() {
  local project=$1; shift
  echo "== $project"
  "$@" timeout 900 dotnet test "tests/$project/$project.csproj" --no-build -nologo ${test_filter:+--filter "$test_filter"} \
    --blame-hang-timeout 5m 2>&1 | tee "$log"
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
run_tests Pointwright.Desktop.Tests xvfb-run -a -s "-screen 0 1280x1024x24 -nolisten tcp"

# The release is compiled ahead of time where a C toolchain is there; its window must behave as
# the JIT build's, so the window tests run once more against the published program.
if command -v clang >/dev/null 2>&1 || command -v gcc >/dev/null 2>&1; then
  native=artifacts/test-native
  echo "== Pointwright.Desktop.Tests against the ahead-of-time build ($native)"
  if timeout 900 dotnet publish src/Pointwright.Desktop/Pointwright.Desktop.csproj -c Release -r linux-x64 \
      -p:PublishAot=true -o "$native" -nologo -v quiet -clp:ErrorsOnly >"$log" 2>&1; then
    test_filter="FullyQualifiedName~.Window.|FullyQualifiedName~.Calculator." run_tests Pointwright.Desktop.Tests \
      env POINTWRIGHT_TEST_PROGRAM="$PWD/$native/Pointwright.Desktop" xvfb-run -a -s "-screen 0 1280x1024x24 -nolisten tcp"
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
