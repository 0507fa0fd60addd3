#!/usr/bin/env bash
# Builds Pointwright and opens the calculator in a window.
set -euo pipefail
cd "$(dirname "$0")"

# Debian packages the program needs: OpenGL (Mesa), the two X libraries SDL cannot open a window
# without (it uses the cursor, input, screen and screen-saver extensions when they are there and
# does without them), fontconfig and a Japanese font, and xdg-utils, which opens the links.
packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 fontconfig fonts-noto-cjk xdg-utils)

source scripts/debian-packages.sh

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
ensure_packages run.sh || exit 1
if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  echo "run.sh: no display (DISPLAY is not set); run it from a desktop session, or under xvfb-run"
  exit 1
fi

# Built only when a source or build file is newer than the program, and quietly: the build's
# output is shown only when it fails. The assemblies are compiled ahead to native code where they
# can be (ReadyToRun), so the window is up without waiting for the JIT; it still runs on the SDK.
out=artifacts/run
program=$out/Pointwright.Desktop.dll
if [ ! -f "$program" ] || [ -n "$(find src Directory.Build.props Directory.Packages.props BannedSymbols.txt global.json \
    \( -name bin -o -name obj \) -prune -o -type f -newer "$program" -print -quit)" ]; then
  log=$(mktemp)
  if ! dotnet publish src/Pointwright.Desktop/Pointwright.Desktop.csproj -c Release --use-current-runtime --no-self-contained \
      -p:PublishReadyToRun=true -o "$out" -nologo -v quiet -clp:ErrorsOnly >"$log" 2>&1; then
    cat "$log"
    rm -f "$log"
    echo "run.sh: the build failed"
    exit 1
  fi
  rm -f "$log"
  # A build whose output did not change leaves the program untouched; mark it as current.
  touch "$program"
fi
exec dotnet "$program" "$@"
