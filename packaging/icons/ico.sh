#!/usr/bin/env bash
# Packs the icon's PNGs (render.sh draws them) into pointwright.ico, the icon Windows shows for
# pointwright.exe, its window and its task bar button: one image for each size Windows asks for,
# each kept as PNG, which an icon file may hold since Windows Vista. Kept in the repository beside
# the PNGs; render.sh runs this after drawing them.
#   packaging/icons/ico.sh
set -euo pipefail
cd "$(dirname "$0")"
sizes=(16 32 48 64 128 256)

# Little-endian numbers of 1, 2 and 4 bytes, as the icon file's directory holds them.
u8() { printf "\\x$(printf %02x $(($1 & 255)))"; }
u16() { u8 "$1"; u8 $(($1 >> 8)); }
u32() { u16 $(($1 & 65535)); u16 $(($1 >> 16)); }

{
  # The directory: reserved, type 1 (an icon), the number of images; then one entry each.
  u16 0; u16 1; u16 ${#sizes[@]}
  offset=$((6 + 16 * ${#sizes[@]}))
  for size in "${sizes[@]}"; do
    png=hicolor/${size}x${size}/apps/pointwright.png
    length=$(stat -c %s "$png")
    # Width and height (0 means 256), no palette, a reserved byte, one plane, 32 bits a pixel.
    u8 $((size % 256)); u8 $((size % 256)); u8 0; u8 0; u16 1; u16 32; u32 "$length"; u32 "$offset"
    offset=$((offset + length))
  done
  for size in "${sizes[@]}"; do
    cat "hicolor/${size}x${size}/apps/pointwright.png"
  done
} >pointwright.ico.tmp
mv pointwright.ico.tmp pointwright.ico
echo "ico.sh: $(pwd)/pointwright.ico"
