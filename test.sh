#!/usr/bin/env bash
# Builds Pointwright and runs all of its tests: the unit and headless tests directly, the real
# window tests under virtual X servers. Ends with one line "N passed, N failed" for the whole run.
# The suites run at the same time, each into a log of its own, printed in order as each ends.
# The desktop tests (the window tests of both builds, and the start of the real program among
# them) run as users run the program: as the user running test.sh, or, when that is root, as the
# unprivileged user nobody with a home of its own, so that nothing passes only because root may
# read and write everything.
set -uo pipefail
cd "$(dirname "$0")"

# Debian packages the window tests need: what run.sh lists, a virtual X server (and xauth, with
# mcookie from util-linux, for its key), the tools that click and look, a window manager to run
# them under as well as without (openbox, with wmctrl, xwininfo and xprop from x11-utils to see
# it and the frames it draws), strace (a test watches a save reach the disk), util-linux (setpriv,
# to run the tests as an unprivileged user, and prlimit) and procps (ps, to end the suites when
# test.sh is interrupted).
packages=(xvfb xauth xdotool x11-apps openbox wmctrl x11-utils strace util-linux procps libgl1 libgl1-mesa-dri
  libglx-mesa0 libx11-6 libxext6 fontconfig fonts-noto-cjk xdg-utils)

source scripts/debian-packages.sh
source scripts/dotnet.sh
source scripts/suites.sh
source scripts/x-server.sh

if ! need_dotnet test.sh || ! ensure_packages test.sh; then
  echo "0 passed, 1 failed"
  exit 1
fi
trap stop_build_servers EXIT

# The Windows release's suite packs it (zip) and runs it under Wine (unzip, wine64, wine): as root
# these are installed now, before the suites, whose own installs would meet this one; without
# them a normal user's suite says what to install and is skipped.
if [ "$(id -u)" -eq 0 ]; then
  packages=(zip unzip wine64 wine)
  ensure_packages test.sh || echo "test.sh: Wine could not be installed; the Windows release's suite will say so"
fi

if ! timeout 900 dotnet build Pointwright.slnx -nologo -v quiet -clp:ErrorsOnly; then
  echo "test.sh: the build failed"
  echo "0 passed, 1 failed"
  exit 1
fi

suites_start
stage=""
trap 'suites_stop; rm -rf "$suites" ${stage:+"$stage"}; stop_build_servers' EXIT
trap 'exit 130' INT
trap 'exit 143' TERM

desktop=tests/Pointwright.Desktop.Tests/bin/Debug/net10.0
native=artifacts/test-native

# Who runs the desktop tests: this user, from the checkout; or for root the user nobody, who may
# not be able to read the checkout (a clone under /root, say): the tests then run from a copy of
# the sources (some tests read them) and of the builds they run, in a folder under /tmp.
as_user=()
tests_root=$PWD
if [ "$(id -u)" -eq 0 ]; then
  as_user=(setpriv --reuid=65534 --regid=65534 --clear-groups
    env -u XDG_DATA_HOME -u XDG_STATE_HOME -u XDG_CONFIG_HOME -u XDG_CACHE_HOME -u XDG_RUNTIME_DIR
    USER=nobody LOGNAME=nobody)
  export X_SERVER_OWNER=65534:65534
  stage=$(mktemp -d -p /tmp pointwright-tests.XXXXXX)
  chmod 0755 "$stage"
  tests_root=$stage/checkout
  if ! { mkdir -p "$tests_root/$desktop" &&
      tar -C . --exclude=./.git --exclude=bin --exclude=obj --exclude=TestResults --exclude=./artifacts \
        --exclude=./publish --exclude=./bench/out -cf - . | tar -C "$tests_root" -xf - &&
      cp -R "$desktop/." "$tests_root/$desktop" && chmod -R a+rX "$tests_root"; }; then
    echo "test.sh: the tests could not be copied to $stage for nobody"
    echo "0 passed, 1 failed"
    exit 1
  fi
  echo "test.sh: the desktop tests run as nobody, from a copy of the sources and of the builds they run in $stage"
else
  echo "test.sh: the desktop tests run as $(id -un)"
fi

# A test project's tests, from its build.
unit_tests() {
  local project=$1
  tests timeout 900 dotnet test "tests/$project/bin/Debug/net10.0/$project.dll" \
    --results-directory "$suites/results-$project" --blame-hang-timeout 5m
}

# The desktop tests matching a filter, against the JIT build or the ahead-of-time one, as the
# user who runs them, on an X server of their own, with a home and a temporary folder of their
# own for root's nobody.
desktop_tests() {
  local build=$1 filter=$2 pass environment=()
  pass=$(mktemp -d -p "${stage:-$suites}" pass.XXXXXX)
  mkdir "$pass/results"
  if [ -n "$stage" ]; then
    chmod 0755 "$pass"
    mkdir "$pass/home" "$pass/tmp"
    chown 65534:65534 "$pass/home" "$pass/tmp" "$pass/results"
    environment=(HOME="$pass/home" TMPDIR="$pass/tmp")
  fi
  [ "$build" = native ] && environment+=(POINTWRIGHT_TEST_PROGRAM="$tests_root/$native/Pointwright.Desktop")
  # In the copy too: the test runner starts its processes in the folder it was started in.
  cd "$tests_root" || return
  tests with_x_server "${as_user[@]}" ${environment[@]+env "${environment[@]}"} -- timeout 900 dotnet test \
    "$tests_root/$desktop/Pointwright.Desktop.Tests.dll" --filter "$filter" --results-directory "$pass/results" \
    --blame-hang-timeout 5m
}

# The release compiled ahead of time, and copied for nobody beside the rest.
publish_native() {
  if ! timeout 900 dotnet publish src/Pointwright.Desktop/Pointwright.Desktop.csproj -c Release -r linux-x64 \
      -p:PublishAot=true -o "$native" -nologo -v quiet -clp:ErrorsOnly; then
    broken "the ahead-of-time build failed"
    return 1
  fi
  if [ -n "$stage" ]; then
    mkdir -p "$tests_root/$native" && cp -R "$native/." "$tests_root/$native" && chmod -R a+rX "$tests_root/$native"
  fi
  echo "built in $native"
}

# The release installed by a normal user with a fresh HOME, started from its menu entry, removed.
install_test() {
  local out line p f
  out=$(mktemp -p "$suites")
  packaging/test-install.sh "$native" 2>&1 | tee "$out"
  line=$(grep -E '^install test: [0-9]+ passed, [0-9]+ failed' "$out" | tail -n 1)
  if [ -z "$line" ]; then
    broken "the install test reported no results"
    return
  fi
  read -r p f < <(sed -E 's/^install test: ([0-9]+) passed, ([0-9]+) failed.*/\1 \2/' <<<"$line")
  count "$p" "$f"
}

# The rules library packed, and the sample that scores a hand through the package built against
# it and run. Its pack builds the library's release configuration, so it waits for the other
# release build when there is one.
sample_test() {
  local out line p f
  out=$(mktemp -p "$suites")
  samples/build.sh 2>&1 | tee "$out"
  line=$(grep -E '^sample: [0-9]+ passed, [0-9]+ failed' "$out" | tail -n 1)
  if [ -z "$line" ]; then
    broken "the sample reported no results"
    return
  fi
  read -r p f < <(sed -E 's/^sample: ([0-9]+) passed, ([0-9]+) failed.*/\1 \2/' <<<"$line")
  count "$p" "$f"
}

# The Windows release, built from a copy of the sources (its build's intermediate files would
# meet those of the release builds running beside it), then run under Wine and held to the Linux
# build's answers and window (packaging/test-windows.sh).
windows_test() {
  local copy out line p f s
  if [ "$(id -u)" -ne 0 ] && ! { command -v zip && command -v unzip && command -v wine; } >/dev/null 2>&1; then
    echo "test.sh: zip, unzip or Wine is not installed, so the Windows release is neither built nor run; install them with: sudo apt-get install -y zip unzip wine64 wine"
    count 0 0 1
    return
  fi
  copy=$(mktemp -d -p "$suites")
  if ! tar -C . --exclude=./.git --exclude=bin --exclude=obj --exclude=TestResults --exclude=./artifacts \
      --exclude=./publish --exclude=./bench/out -cf - . | tar -C "$copy" -xf -; then
    broken "the sources could not be copied for the Windows release"
    return
  fi
  if ! timeout 900 "$copy/packaging/windows/release.sh" "$copy/out"; then
    broken "the Windows release could not be built"
    return
  fi
  out=$(mktemp -p "$suites")
  packaging/test-windows.sh "$copy"/out/pointwright-*-win-x64.zip "$tests_root/$desktop" 2>&1 | tee "$out"
  line=$(grep -E '^windows test: [0-9]+ passed, [0-9]+ failed' "$out" | tail -n 1)
  if [ -z "$line" ]; then
    broken "the Windows test reported no results"
    return
  fi
  read -r p f s < <(sed -E 's/^windows test: ([0-9]+) passed, ([0-9]+) failed(, ([0-9]+) skipped)?.*/\1 \2 \4/' <<<"$line")
  count "$p" "$f" "${s:-0}"
}

# The suites, each one call of suite (scripts/suites.sh): a title and the command that runs it.
# A window fact runs twice, without a window manager and under openbox; each build's window
# tests are split that way into two passes, so that no pass starts or stops openbox between
# tests. Against the release only the tests of its window are run again.
without_wm='DisplayName!~under openbox'
under_wm='DisplayName~under openbox'
its_window='(FullyQualifiedName~.Window.|FullyQualifiedName~.Calculator.)'

suite Pointwright.Runtime.Tests unit_tests Pointwright.Runtime.Tests
suite Pointwright.Rules.Tests unit_tests Pointwright.Rules.Tests
suite Pointwright.Tests unit_tests Pointwright.Tests
suite "Pointwright.Desktop.Tests, no window manager" desktop_tests jit "$without_wm"
suite "Pointwright.Desktop.Tests, under openbox" desktop_tests jit "$under_wm"

# The release is compiled ahead of time where a C toolchain is there; its window must behave as
# the JIT build's, so the window tests run once more against the published program.
if command -v clang >/dev/null 2>&1 || command -v gcc >/dev/null 2>&1; then
  suite --name native "the ahead-of-time build ($native)" publish_native
  suite "Pointwright.Desktop.Tests against the ahead-of-time build, no window manager" \
    after native desktop_tests native "$its_window&$without_wm"
  suite "Pointwright.Desktop.Tests against the ahead-of-time build, under openbox" \
    after native desktop_tests native "$its_window&$under_wm"
  suite "installing the release for a user ($native)" after native install_test
  suite "the rules package and its sample" after native sample_test
else
  echo "test.sh: no clang or gcc, so the ahead-of-time build's window is not tested"
  suite "the rules package and its sample" sample_test
fi

suite "the Windows release under Wine" windows_test

echo "test.sh: ${#suite_titles[@]} suites at once; the output of each follows once it has ended"
suites_report
