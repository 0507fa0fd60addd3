#!/usr/bin/env bash
# Builds Pointwright and opens the calculator in a window.
set -euo pipefail
cd "$(dirname "$0")"

# Debian packages the program needs to draw: OpenGL (Mesa), the X libraries the windowing code
# loads, fontconfig and a Japanese font.
packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxrandr2 libxinerama1 libxi6
  fontconfig fonts-noto-cjk)

ensure_packages() {
  command -v dpkg >/dev/null 2>&1 || return 0
  local missing=()
  for p in "${packages[@]}"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return 0
  if [ "$(id -u)" -ne 0 ]; then
    echo "run.sh: missing Debian packages; install them with:"
    echo "  sudo apt-get install -y ${missing[*]}"
    return 1
  fi
  echo "run.sh: installing ${missing[*]}"
  export DEBIAN_FRONTEND=noninteractive
  apt-get update -qq && apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null
}

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
ensure_packages || exit 1
if [ -z "${DISPLAY:-}" ] && [ -z "${WAYLAND_DISPLAY:-}" ]; then
  echo "run.sh: no display (DISPLAY is not set); run it from a desktop session, or under xvfb-run"
  exit 1
fi

dotnet build src/Pointwright.Desktop/Pointwright.Desktop.csproj -c Release -nologo -v quiet -clp:ErrorsOnly
exec dotnet src/Pointwright.Desktop/bin/Release/net10.0/Pointwright.Desktop.dll "$@"
