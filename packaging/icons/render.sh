#!/usr/bin/env bash
# Renders the icon's PNGs from pointwright.svg into hicolor/SIZExSIZE/apps/, the layout of the
# icon theme they are installed into. The PNGs are kept in the repository beside the drawing, so
# that building and publishing need no SVG renderer; run this after changing the drawing.
#   packaging/icons/render.sh        needs rsvg-convert (Debian package librsvg2-bin)
set -euo pipefail
cd "$(dirname "$0")"
if ! command -v rsvg-convert >/dev/null 2>&1; then
  echo "render.sh: rsvg-convert is needed; install it with: sudo apt-get install -y librsvg2-bin" >&2
  exit 1
fi
for size in 16 32 48 64 128 256 512; do
  mkdir -p "hicolor/${size}x${size}/apps"
  rsvg-convert --width "$size" --height "$size" pointwright.svg -o "hicolor/${size}x${size}/apps/pointwright.png"
done
./ico.sh
echo "render.sh: icons in $(pwd)/hicolor/"
