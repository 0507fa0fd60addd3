#!/usr/bin/env bash
# Builds Pointwright and opens the calculator in a window; arguments go to the program
# (./run.sh --help).
set -euo pipefail
case $0 in */*) cd "${0%/*}" ;; esac

# Debian packages the program needs: OpenGL (Mesa), the two X libraries SDL cannot open a window
# without (it uses the cursor, input, screen and screen-saver extensions when they are there and
# does without them), fontconfig and a Japanese font, and xdg-utils, which opens the links.
packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 fontconfig fonts-noto-cjk xdg-utils)

# The program run is the release's: compiled ahead of time where a C toolchain can link it, so it
# starts sooner and holds less memory than the JIT build, and what is tried is what is shipped.
# Without a toolchain it is the JIT build, its assemblies compiled ahead to native code where they
# can be (ReadyToRun), run on the SDK.
if command -v clang >/dev/null 2>&1 || command -v gcc >/dev/null 2>&1; then
  out=artifacts/run-native
  program=$out/Pointwright.Desktop
  build=(--use-current-runtime -p:PublishAot=true)
else
  out=artifacts/run
  program=$out/Pointwright.Desktop.dll
  build=(--use-current-runtime --no-self-contained -p:PublishReadyToRun=true)
fi

# Built only when a source or build file is newer than the program, and quietly: the build's
# output is shown only when it fails. Nothing else runs before the program when nothing changed.
if [ ! -f "$program" ] || [ -n "$(find src packaging/icons Directory.Build.props Directory.Packages.props BannedSymbols.txt \
    global.json run.sh \( -name bin -o -name obj \) -prune -o -type f -newer "$program" -print -quit)" ]; then
  source scripts/dotnet.sh
  source scripts/debian-packages.sh
  need_dotnet run.sh || exit 1
  ensure_packages run.sh || exit 1
  log=$(mktemp)
  if ! dotnet publish src/Pointwright.Desktop/Pointwright.Desktop.csproj -c Release "${build[@]}" -o "$out" \
      -nologo -v quiet -clp:ErrorsOnly >"$log" 2>&1; then
    stop_build_servers
    cat "$log" >&2
    rm -f "$log"
    echo "run.sh: the build failed" >&2
    exit 1
  fi
  stop_build_servers
  rm -f "$log"
  # A build whose output did not change leaves the program untouched; mark it as current.
  touch "$program"
fi

if [ "${program%.dll}" != "$program" ]; then
  command -v dotnet >/dev/null 2>&1 || { source scripts/dotnet.sh; need_dotnet run.sh; exit 1; }
  exec dotnet "$program" "$@"
fi
exec "$program" "$@"
