#!/usr/bin/env bash
# Takes the README's screenshots from the real program under a virtual X server: it starts the
# calculator, clicks the keys with xdotool as a person would, and lets the program write the PNG
# of a late frame. Needs xvfb-run, xdotool and the packages run.sh lists.
#   docs/take-screenshots.sh [--lang ja|en] [WIDTHxHEIGHT] [OUTPUT-DIRECTORY]
# The screens are Japanese unless --lang en asks for the English ones, which are written as
# screenshot-en-*.png; the locale of the shell plays no part.
set -euo pipefail
cd "$(dirname "$0")/.."
lang=ja
if [ "${1:-}" = "--lang" ]; then
  lang="${2:?--lang needs ja or en}"
  shift 2
fi
case "$lang" in
  ja) prefix=screenshot ;;
  en) prefix=screenshot-en ;;
  *) echo "take-screenshots.sh: --lang must be ja or en (got '$lang')" >&2; exit 2 ;;
esac
size="${1:-540x960}"
out="${2:-docs}"
mkdir -p "$out"
width="${size%x*}"
height="${size#*x}"
dotnet build src/Pointwright.Desktop/Pointwright.Desktop.csproj -nologo -v q >/dev/null
program=src/Pointwright.Desktop/bin/Debug/net10.0/Pointwright.Desktop.dll
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

# The centre of a key in window pixels, by the layout's formulas (no banner on the desktop).
centre() {
  python3 - "$width" "$height" "$1" <<'PY'
import sys
w, h, key = float(sys.argv[1]), float(sys.argv[2]), sys.argv[3]
hm, hmain, hsub = h * 0.05, h * 0.16, h * 0.12
top = hm + hmain + hsub
keypad = h - hmain - hsub - hm
hf, ho, bw = keypad / 4, keypad / 5, w * 0.2325
figures = ["7", "8", "9", "4", "5", "6", "1", "2", "3", "Option1", "0", "Option2"]
if key == "Strip":
    x, y = w - (w - 4 * bw) / 2, top + keypad / 2
elif key in figures:
    i = figures.index(key)
    x, y = bw * (i % 3) + bw / 2, top + hf * (i // 3) + hf / 2
else:
    j = int(key.removeprefix("Operator")) - 1
    x, y = 3.5 * bw, top + ho * j + ho / 2
print(round(x), round(y))
PY
}

# Runs the program with a fresh data folder, types the keys of $typed (X key names, such as h or
# shift+h), clicks the keys in turn, types those of $then, and keeps the picture of a later frame.
shoot() {
  local file="$1"; shift
  rm -rf "$data/Pointwright"
  XDG_DATA_HOME="$data" POINTWRIGHT_LANG="$lang" POINTWRIGHT_WINDOW_SIZE="$size" POINTWRIGHT_SCREENSHOT="$file" \
    POINTWRIGHT_SCREENSHOT_FRAME=360 POINTWRIGHT_EXIT_AFTER_SCREENSHOT=1 TYPED="${typed:-}" THEN="${then:-}" \
    xvfb-run -a -s "-screen 0 $((width + 200))x$((height + 200))x24" bash -c '
      dotnet "$0" & pid=$!
      window=$(xdotool search --sync --onlyvisible --pid "$pid" --name "^Pointwright$" | head -n 1)
      sleep 1
      for key in $TYPED; do xdotool key --window "$window" "$key"; sleep 0.1; done
      for at in "$@"; do
        xdotool mousemove --window "$window" $at mousedown 1 sleep 0.06 mouseup 1 sleep 0.15
      done
      for key in $THEN; do xdotool key --window "$window" "$key"; sleep 0.1; done
      wait "$pid"' "$program" "$@"
  echo "wrote $file"
}

keys() { for k in "$@"; do centre "$k"; done; }
mapfile -t result < <(keys 3 Option2 3 Option2 Operator5)
mapfile -t wizard < <(keys 2 Option2 Option2 8 4)

mapfile -t hand < <(keys 3 Option2 4 Option2 Operator5)
mapfile -t strip < <(keys Strip)

shoot "$out/$prefix-start.png"
shoot "$out/$prefix-wizard.png" "${wizard[@]}"
shoot "$out/$prefix-result.png" "${result[@]}"

# The table companion: 2 honba and a riichi stick on the table, their keys, the point table.
typed="h h h shift+h r" shoot "$out/$prefix-counters.png" "${result[@]}"
typed="h" shoot "$out/$prefix-companion-keys.png" "${strip[@]}"
then="t" shoot "$out/$prefix-table.png" "${hand[@]}"

# The README shows the point table on a wide window as well, the fu across.
if [ "$size" = 540x960 ] && [ "$lang" = ja ]; then
  size=1280x720 width=1280 height=720
  mapfile -t hand < <(keys 3 Option2 4 Option2 Operator5)
  then="t" shoot "$out/$prefix-table-wide.png" "${hand[@]}"
fi
