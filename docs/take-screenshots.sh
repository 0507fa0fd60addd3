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

# The centre of a key of the tile screen in window pixels, by its layout's formulas: tsumo, riichi,
# ippatsu and the other moments of the win, score, rules, or a tile of the palette (t:5p, t:0s).
tilecentre() {
  python3 - "$width" "$height" "$1" <<'PY'
import sys
w, h, key = float(sys.argv[1]), float(sys.argv[2]), sys.argv[3]
T, HR, IU, FU, NU, KR, AU, G, PT, PG, CG = 2.8, 3.3, 2.4, 2.3, 2.6, 2.5, 3.0, 0.45, 2.9, 0.2, 1.5
m = min(w, h) / 50
pw, ph = 10 * PT + 9 * PG, 4 * PT * 68 / 44 + 3 * PG
top, keys = 2 * HR + IU + 2 * FU + NU + 5 * G, 5 * KR + AU + 3 * G
left = top + 5 * KR + 2 * G + 3 * PG
tall = min((w - 2 * m) / pw, (h - 2 * m) / (T + top + ph + keys + 2 * G))
wide = min((w - 2 * m) / (2 * pw + CG), (h - 2 * m) / (T + left + G))
u = max(tall, wide)
cw = pw * u
x = m if wide > tall else (w - cw) / 2
used = (T + (left if wide > tall else top + ph + keys + G) + G) * u
gap = G * u + max(0, min(u, (h - 2 * m - used) / (9 if wide > tall else 12)))
y = m + T * u + gap + (2 * HR + IU + 2 * FU + NU) * u + 6 * gap
tile = (x if wide <= tall else w - m - cw, m + T * u + gap)
if wide <= tall:
    tile = (x, y)
    y += 4 * PT * u * 68 / 44 + 3 * PG * u + gap
y += 2 * KR * u + PG * u + gap
rows = [(y, 4), (y + (KR + PG) * u, 4), (y + 2 * (KR + PG) * u, 3)]
situation = ["tsumo", "ron", "seat", "round", "riichi", "double-riichi", "ippatsu", "last-tile", "rinshan", "chankan", "first-draw"]
if key in situation:
    i = situation.index(key)
    ry, n = rows[0] if i < 4 else rows[1] if i < 8 else rows[2]
    k = i if i < 4 else i - 4 if i < 8 else i - 8
    kw = (cw - (n - 1) * PG * u) / n
    cx, cy = x + k * (kw + PG * u) + kw / 2, ry + KR * u / 2
elif key == "rules":
    cx, cy = w - m - 4.8 * u - 2.25 * u, m + T * u / 2
elif key.startswith("t:"):
    n, suit = int(key[2:-1]), "mpsz".index(key[-1])
    row, column = (suit, 9) if n == 0 else (suit, n - 1)
    th = PT * u * 68 / 44
    cx, cy = tile[0] + column * (PT + PG) * u + PT * u / 2, tile[1] + row * (th + PG * u) + th / 2
print(round(cx), round(cy))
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

# The hand from its tiles: typed into the tile screen's line (p opens it), the moments of the win
# tapped, its line's preview; the calculator's own result with the yaku and the fu; the rules.
tilehand="p 2 2 3 3 4 4 m 2 3 4 p 2 3 s 0 5 s 4 s Tab 1 m Tab 1 p"
mapfile -t moments < <(for k in tsumo riichi ippatsu seat; do tilecentre "$k"; done)
typed="$tilehand" shoot "$out/$prefix-tiles.png" "${moments[@]}"
typed="$tilehand" then="Return" shoot "$out/$prefix-tiles-result.png" "${moments[@]}"
mapfile -t rules < <(tilecentre rules)
typed="p" shoot "$out/$prefix-tiles-rules.png" "${rules[@]}"

# The yaku list, y from the calculator.
typed="y" shoot "$out/$prefix-yaku.png"

# The game at the table (g opens it): a ron to record, each player's transfer beside them, after an
# abortive draw and a riichi; the score sheet once it is kept and a tsumo after it; a new game's rules.
game="3 Return 3 Return n g a Return i 1 r 3 2"
typed="$game" shoot "$out/$prefix-game.png"
typed="$game Return t 4 Return s" shoot "$out/$prefix-game-sheet.png"
typed="g n" shoot "$out/$prefix-game-rules.png"

# The README shows the point table on a wide window as well, the fu across.
if [ "$size" = 540x960 ] && [ "$lang" = ja ]; then
  size=1280x720 width=1280 height=720
  mapfile -t hand < <(keys 3 Option2 4 Option2 Operator5)
  then="t" shoot "$out/$prefix-table-wide.png" "${hand[@]}"

  # And the tile screen with calls: an open hand typed, its chi and pon in the notation.
  typed="p 2 3 4 m 0 6 7 p 4 s 4 s space bracketleft 1 2 3 s bracketright space bracketleft 7 7 7 z bracketright Tab 6 z" shoot "$out/$prefix-tiles-wide.png"

  # And the table screen, the table on the left and the keys of the result on the right.
  typed="$game" shoot "$out/$prefix-game-wide.png"
fi
