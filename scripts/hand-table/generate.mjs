// Generates tests/Pointwright.Rules.Tests/Hands/hand-table.tsv: random winning hands of every shape,
// scored by two public scoring libraries, kept where the two agree with each other and with the
// rules the scorer defaults to. The libraries are run, never copied: see README.md beside this file.
//
//   npm ci && node generate.mjs [--seed N] [--count N] [--out FILE] [--report] [--left-out FILE]
//
// Each library lacks some of those rules; the script makes up for them in two places before the
// two are compared. @pai-forge/riichi-mahjong knows no riichi, ippatsu, haitei, houtei, rinshan,
// chankan, tenhou or chiihou, no red fives, no seat- or round-wind yakuhai and counts no ura dora:
// adjust() raises its han by those, taken from the situation and the tiles; and it counts 2 fu for
// a double-wind pair where the rules here count 4 (fuByOurRules()). `riichi` takes dora tiles
// where the other takes indicators, so it is given the tiles the indicators show. Where the
// winning tile sits in two sets and both libraries take the lower-scoring wait, the hand is left
// out (higherWait()). Rows with the rules "single-yakuman" are scored with riichi's double
// yakuman turned off.
import { createRequire } from 'node:module';
import { writeFileSync } from 'node:fs';
import { fileURLToPath } from 'node:url';
import path from 'node:path';
import * as Pai from '@pai-forge/riichi-mahjong';

const require = createRequire(import.meta.url);
const Riichi = require('riichi');

const args = process.argv.slice(2);
const option = (name, fallback) => {
  const at = args.indexOf(name);
  return at >= 0 ? Number(args[at + 1]) : fallback;
};
const seed = option('--seed', 20261225);
const wanted = option('--count', 4000);
const report = args.includes('--report');
const leftOutAt = args.indexOf('--left-out');
const leftOut = leftOutAt >= 0 ? path.resolve(args[leftOutAt + 1]) : null;
const leftRows = [];
const here = path.dirname(fileURLToPath(import.meta.url));
const outAt = args.indexOf('--out');
const out = outAt >= 0 ? path.resolve(args[outAt + 1]) : path.join(here, '../../tests/Pointwright.Rules.Tests/Hands/hand-table.tsv');

// ---- randomness: a small seeded generator, so the table is the same on every run ----
let state = seed >>> 0;
/**
 * Steps a 32-bit state and mixes it into a number from 0 up to but not including 1, which keeps
 * pick() inside its list. Every random choice in the script draws from this one stream, so adding,
 * dropping or reordering a single draw changes the hands after it, and with them the table for the
 * same seed.
 */
const random = () => {
  state = (state + 0x6d2b79f5) >>> 0;
  let t = state;
  t = Math.imul(t ^ (t >>> 15), t | 1);
  t ^= t + Math.imul(t ^ (t >>> 7), t | 61);
  return ((t ^ (t >>> 14)) >>> 0) / 4294967296;
};
const chance = (p) => random() < p;
const pick = (list) => list[Math.floor(random() * list.length)];
const range = (from, to) => Array.from({ length: to - from }, (_, i) => from + i);

// ---- tiles: kinds 0-8 1m-9m, 9-17 1p-9p, 18-26 1s-9s, 27-33 East South West North White Green Red ----
const SUITS = 'mpsz';
const isHonour = (k) => k >= 27;
const isTerminal = (k) => k < 27 && (k % 9 === 0 || k % 9 === 8);
const isOutside = (k) => isHonour(k) || isTerminal(k);
const number = (k) => (k < 27 ? (k % 9) + 1 : k - 26);
/**
 * Turns an indicator into the tile it shows, the next in its own cycle: 8 (9m) wraps to 0 (1m), 30
 * (North) to 27 (East), 33 (Red) to 31 (White), while 4 simply goes on to 5.
 */
const doraOf = (i) => (i < 27 ? (i % 9 === 8 ? i - 8 : i + 1) : i === 30 ? 27 : i === 33 ? 31 : i + 1);
const GREEN = [19, 20, 21, 23, 25, 32];
const WINDS = 'ESWN';

// A set: { shape: 'run' | 'triplet', kind, call: null | 'chi' | 'pon' | 'openkan' | 'closedkan' }.
const runStarts = (suits) => suits.flatMap((s) => range(0, 7).map((n) => 9 * s + n));
const tileKinds = (set) =>
  set.shape === 'run' ? [set.kind, set.kind + 1, set.kind + 2] : Array(set.call === 'openkan' || set.call === 'closedkan' ? 4 : 3).fill(set.kind);

// ---- shapes: each returns { sets, pair } or { pairs } (chiitoitsu) or { kokushi: pairKind } ----
const anySet = (pool, runs, tripletShare) =>
  chance(tripletShare) || runs.length === 0 ? { shape: 'triplet', kind: pick(pool) } : { shape: 'run', kind: pick(runs) };

/**
 * Draws four sets and a pair independently of each other, so the result may ask for five or more
 * of one tile; makeHand() throws such a hand away. With no runs to pick from, each set is a
 * triplet whatever the share.
 */
const standard = (pool, runs, tripletShare, pairPool = pool) => ({
  sets: range(0, 4).map(() => anySet(pool, runs, tripletShare)),
  pair: pick(pairPool),
});

const ALL = range(0, 34);
const SIMPLES = ALL.filter((k) => !isOutside(k));
const OUTSIDE = ALL.filter(isOutside);
const SIMPLE_RUNS = runStarts([0, 1, 2]).filter((k) => k % 9 >= 1 && k % 9 <= 5);
const OUTSIDE_RUNS = runStarts([0, 1, 2]).filter((k) => k % 9 === 0 || k % 9 === 6);

/**
 * Each entry is a weight and a maker. The weights add up to 77, so the first shape comes up in
 * about 10 of 77 draws. A maker only leans towards a yaku: the other sets, the calls and the
 * winning tile may turn the hand into something else, and judge() takes the yaku from what the
 * libraries find.
 */
const shapes = [
  [10, () => standard(ALL, runStarts([0, 1, 2]), 0.3)],
  [6, () => standard(SIMPLES, SIMPLE_RUNS, 0.25)],
  [5, () => {
    const suit = Math.floor(random() * 3);
    const pool = [...range(9 * suit, 9 * suit + 9), ...(chance(0.6) ? range(27, 34) : [])];
    return standard(pool, runStarts([suit]), 0.3);
  }],
  [4, () => standard([...OUTSIDE], OUTSIDE_RUNS, 0.35)],
  [3, () => standard([...OUTSIDE].filter((k) => !isHonour(k)), OUTSIDE_RUNS, 0.3)],
  [4, () => standard(ALL, [], 1)],
  [4, () => {
    const n = Math.floor(random() * 7);
    return { sets: [{ shape: 'run', kind: n }, { shape: 'run', kind: 9 + n }, { shape: 'run', kind: 18 + n }, anySet(ALL, runStarts([0, 1, 2]), 0.4)], pair: pick(ALL) };
  }],
  [2, () => {
    const n = Math.floor(random() * 9);
    return { sets: [{ shape: 'triplet', kind: n }, { shape: 'triplet', kind: 9 + n }, { shape: 'triplet', kind: 18 + n }, anySet(ALL, runStarts([0, 1, 2]), 0.5)], pair: pick(ALL) };
  }],
  [3, () => {
    const s = 9 * Math.floor(random() * 3);
    return { sets: [{ shape: 'run', kind: s }, { shape: 'run', kind: s + 3 }, { shape: 'run', kind: s + 6 }, anySet(ALL, runStarts([0, 1, 2]), 0.4)], pair: pick(ALL) };
  }],
  [5, () => {
    const run = pick(runStarts([0, 1, 2]));
    const other = chance(0.4) ? pick(runStarts([0, 1, 2])) : null;
    const rest = other === null ? [anySet(ALL, runStarts([0, 1, 2]), 0.3), anySet(ALL, runStarts([0, 1, 2]), 0.3)] : [{ shape: 'run', kind: other }, { shape: 'run', kind: other }];
    return { sets: [{ shape: 'run', kind: run }, { shape: 'run', kind: run }, ...rest], pair: pick(ALL) };
  }],
  [5, () => standard(ALL, runStarts([0, 1, 2]), 0, ALL.filter((k) => !isHonour(k) || chance(0.3)))],
  [4, () => {
    const honours = range(27, 34);
    return { sets: [{ shape: 'triplet', kind: pick(honours) }, { shape: 'triplet', kind: pick(honours) }, anySet(ALL, runStarts([0, 1, 2]), 0.4), anySet(ALL, runStarts([0, 1, 2]), 0.4)], pair: pick(ALL) };
  }],
  [2, () => {
    const dragons = [31, 32, 33].sort(() => random() - 0.5);
    const big = chance(0.4);
    return { sets: [{ shape: 'triplet', kind: dragons[0] }, { shape: 'triplet', kind: dragons[1] }, big ? { shape: 'triplet', kind: dragons[2] } : anySet(ALL, runStarts([0, 1, 2]), 0.4), anySet(ALL, runStarts([0, 1, 2]), 0.4)], pair: big ? pick(ALL) : dragons[2] };
  }],
  [2, () => {
    const winds = [27, 28, 29, 30].sort(() => random() - 0.5);
    const big = chance(0.4);
    return { sets: [0, 1, 2].map((i) => ({ shape: 'triplet', kind: winds[i] })).concat([big ? { shape: 'triplet', kind: winds[3] } : anySet(ALL, runStarts([0, 1, 2]), 0.4)]), pair: big ? pick(ALL) : winds[3] };
  }],
  [1, () => standard(range(27, 34), [], 1)],
  [1, () => standard(ALL.filter(isTerminal), [], 1)],
  [1, () => standard(GREEN, [19], 0.6)],
  [1, () => {
    const suit = Math.floor(random() * 3);
    const extra = 9 * suit + Math.floor(random() * 9);
    return { chuuren: suit, extra };
  }],
  [4, () => {
    // Four concealed triplets, or a kan hand.
    const hand = standard(ALL, [], 1);
    hand.kans = Math.floor(random() * 5);
    return hand;
  }],
  [7, () => {
    const theme = pick([ALL, ALL, SIMPLES, OUTSIDE, range(0, 9).concat(range(27, 34)), range(9, 18), range(27, 34)]);
    // Shuffling distinct kinds and cutting off seven keeps the pairs distinct, so no kind turns up
    // four times.
    const kinds = [...theme].sort(() => random() - 0.5).slice(0, 7);
    return kinds.length === 7 ? { pairs: kinds } : null;
  }],
  [3, () => ({ kokushi: pick(OUTSIDE) })],
];

const chooseShape = () => {
  // Walks down the weights until the draw is used up: a draw of 0.15 gives r = 11.55, the first
  // weight leaves 1.55, and the second (6) takes it below zero, so the second shape is made.
  const total = shapes.reduce((sum, [w]) => sum + w, 0);
  let r = random() * total;
  for (const [w, make] of shapes) {
    r -= w;
    if (r < 0) return make();
  }
  return shapes[0][1]();
};

// ---- a whole hand: shape, calls, the winning tile, red fives, situation ----
const makeHand = () => {
  const shape = chooseShape();
  if (shape === null) return null;
  let concealed = [];
  const calls = [];
  let winSet = null;
  if (shape.pairs) {
    concealed = shape.pairs.flatMap((k) => [k, k]);
  } else if (shape.kokushi !== undefined) {
    concealed = [...OUTSIDE, shape.kokushi];
  } else if (shape.chuuren !== undefined) {
    concealed = [0, 0, 0, 1, 2, 3, 4, 5, 6, 7, 8, 8, 8].map((n) => 9 * shape.chuuren + n).concat([shape.extra]);
  } else {
    const open = chance(0.45);
    const kans = shape.kans ?? (chance(0.15) ? 1 : 0);
    shape.sets.forEach((set, i) => {
      if (set.shape === 'triplet' && i < kans) set.call = chance(0.5) ? 'closedkan' : 'openkan';
      else if (open && chance(0.5)) set.call = set.shape === 'run' ? 'chi' : chance(0.8) ? 'pon' : 'openkan';
      else set.call = null;
    });
    if (shape.sets.every((s) => s.call !== null) && chance(0.7)) shape.sets[3].call = null;
    for (const set of shape.sets) {
      if (set.call === null) concealed.push(...tileKinds(set));
      else calls.push(set);
    }
    concealed.push(shape.pair, shape.pair);
  }

  const counts = Array(34).fill(0);
  for (const k of concealed) counts[k]++;
  for (const c of calls) for (const k of tileKinds(c)) counts[k]++;
  if (counts.some((c) => c > 4)) return null;

  // The winning tile: any concealed tile, moved to the end.
  const at = Math.floor(random() * concealed.length);
  const win = concealed[at];
  concealed.splice(at, 1);
  concealed.sort((a, b) => a - b);
  concealed.push(win);

  // One red five per suit, in the concealed tiles or a call.
  const red = [];
  for (const suit of [0, 1, 2]) {
    const five = 9 * suit + 4;
    if (counts[five] > 0 && chance(0.35)) red.push(five);
  }

  const closed = calls.every((c) => c.call === 'closedkan');
  const hasKan = calls.some((c) => c.call === 'openkan' || c.call === 'closedkan');
  const tsumo = chance(0.5);
  const s = {
    tsumo,
    seat: Math.floor(random() * 4),
    round: chance(0.8) ? Math.floor(random() * 2) : Math.floor(random() * 4),
    riichi: false,
    doubleRiichi: false,
    ippatsu: false,
    lastTile: false,
    rinshan: false,
    chankan: false,
    firstDraw: false,
  };
  if (closed && calls.length === 0 && tsumo && chance(0.03)) {
    s.firstDraw = true;
  } else {
    if (closed && chance(0.45)) {
      if (chance(0.1)) s.doubleRiichi = true;
      else s.riichi = true;
      s.ippatsu = chance(0.2);
    }
    s.rinshan = tsumo && hasKan && chance(0.3);
    s.chankan = !tsumo && counts[win] === 1 && chance(0.05);
    s.lastTile = !s.rinshan && !s.chankan && chance(0.06);
  }
  // The indicators are tiles of the wall: with the hand, four of a kind at most, and none of a
  // tile robbed from a kan, whose other three are in that kan.
  const shown = [...counts];
  const indicator = () => {
    let k;
    do k = Math.floor(random() * 34);
    while (shown[k] >= 4 || (s.chankan && k === win));
    shown[k]++;
    return k;
  };
  const indicators = () => range(0, 1 + calls.filter((c) => c.call === 'openkan' || c.call === 'closedkan').length).map(indicator);
  const dora = chance(0.85) ? indicators() : [];
  const ura = s.riichi || s.doubleRiichi ? (chance(0.8) ? indicators() : []) : [];
  return { concealed, calls, win, red, s, dora, ura, closed };
};

// ---- writing the hand for our notation and for each library ----
const writeKinds = (kinds, reds, usedReds) => {
  // Writes digits and puts the suit letter after the last digit of a stretch: 0, 1, 2, 27 becomes
  // 123m1z. The first five of a suit listed in reds is written as 0 and noted in usedReds, so
  // sharing that set among the parts of a hand gives each suit at most one red five.
  let text = '';
  let suit = -1;
  for (const k of kinds) {
    const s = Math.floor(k / 9);
    if (suit >= 0 && s !== suit) text += SUITS[suit];
    const isRed = reds.includes(k) && !usedReds.has(k);
    if (isRed) usedReds.add(k);
    text += isRed ? '0' : String(number(k));
    suit = s;
  }
  return suit < 0 ? '' : text + SUITS[suit];
};

const ours = (h) => {
  const used = new Set();
  let text = writeKinds(h.concealed, h.red, used);
  for (const c of h.calls) {
    const body = writeKinds(tileKinds(c), h.red, used);
    text += c.call === 'closedkan' ? ` (${body})` : ` [${body}]`;
  }
  return text;
};

/**
 * Builds riichi's one-line notation. A ron tile is set apart with a plus, a tsumo tile ends the
 * concealed group, and a closed kan is written as two of its tiles, which tells it from a pon or
 * an open kan.
 */
const forRiichi = (h, noDouble) => {
  const used = new Set();
  const before = h.concealed.slice(0, -1);
  let text = h.s.tsumo ? writeKinds(h.concealed, h.red, used) : writeKinds(before, h.red, used) + '+' + writeKinds([h.win], h.red, used);
  for (const c of h.calls) {
    const kinds = tileKinds(c);
    text += '+' + writeKinds(c.call === 'closedkan' ? kinds.slice(0, 2) : kinds, h.red, used);
  }
  // Ura dora go in with the dora, each as the tile shown, so riichi reports one Dora figure for
  // both; without indicators the part is left out.
  const doraTiles = [...h.dora, ...h.ura].map(doraOf);
  if (doraTiles.length > 0) text += '+d' + doraTiles.map((k) => writeKinds([k], [], new Set())).join('');
  const s = h.s;
  // The letters are joined and followed by round and seat, counted from 1: riichi with ippatsu in
  // the East round for the South seat ends in +ri12. Rinshan and chankan share the k, and the
  // tsumo or ron form of the tiles tells them apart.
  const flags = (s.riichi ? 'r' : '') + (s.doubleRiichi ? 'w' : '') + (s.ippatsu ? 'i' : '') + (s.lastTile ? 'h' : '') +
    (s.rinshan || s.chankan ? 'k' : '') + (s.firstDraw ? 't' : '');
  text += `+${flags}${s.round + 1}${s.seat + 1}`;
  const r = new Riichi(text);
  if (noDouble) r.disableWyakuman();
  r.disableHairi();
  return { text, result: r.calc() };
};

const forPai = (h) => {
  const exposed = h.calls.map((c) => {
    const hais = tileKinds(c);
    switch (c.call) {
      case 'chi': return { type: 'Shuntsu', hais, furo: { type: 'Chi', from: 3 } };
      case 'pon': return { type: 'Koutsu', hais, furo: { type: 'Pon', from: 2 } };
      case 'openkan': return { type: 'Kantsu', hais, furo: { type: 'Daiminkan', from: 2 } };
      default: return { type: 'Kantsu', hais };
    }
  });
  // Seat and round become wind kinds: the South seat, 1, is 28. The indicators go in as drawn,
  // unlike in forRiichi(), and agariHai repeats a tile that concealed already holds.
  const config = {
    agariHai: h.win,
    isTsumo: h.s.tsumo,
    jikaze: 27 + h.s.seat,
    bakaze: 27 + h.s.round,
    doraMarkers: h.dora,
    uraDoraMarkers: h.ura,
  };
  // A refusal by pai-forge comes as an exception; its class name is kept so that judge() can tell
  // NoYakuError, which may agree with riichi, from other failures.
  try {
    return { result: Pai.calculateScoreForTehai({ closed: h.concealed, exposed }, config) };
  } catch (e) {
    return { error: e.constructor.name };
  }
};

// ---- the yaku by our names ----
const RIICHI_NAMES = {
  立直: 'Riichi', ダブル立直: 'DoubleRiichi', 一発: 'Ippatsu', 門前清自摸和: 'MenzenTsumo', 平和: 'Pinfu', 断么九: 'Tanyao', 一盃口: 'Iipeikou',
  役牌白: 'Haku', 役牌発: 'Hatsu', 役牌中: 'Chun', 海底摸月: 'Haitei', 河底撈魚: 'Houtei', 嶺上開花: 'RinshanKaihou', 搶槓: 'Chankan',
  混全帯么九: 'Chanta', 一気通貫: 'Ittsu', 三色同順: 'SanshokuDoujun', 三色同刻: 'SanshokuDoukou', 対々和: 'Toitoi', 三暗刻: 'Sanankou',
  三槓子: 'Sankantsu', 七対子: 'Chiitoitsu', 混老頭: 'Honroutou', 小三元: 'Shousangen', 二盃口: 'Ryanpeikou', 混一色: 'Honitsu',
  純全帯么九: 'Junchan', 清一色: 'Chinitsu', ドラ: 'Dora', 赤ドラ: 'RedFive', 国士無双: 'KokushiMusou', 国士無双十三面待ち: 'KokushiMusou13',
  四暗刻: 'Suuankou', 四暗刻単騎待ち: 'SuuankouTanki', 大三元: 'Daisangen', 小四喜: 'Shousuushii', 大四喜: 'Daisuushii', 字一色: 'Tsuuiisou',
  清老頭: 'Chinroutou', 緑一色: 'Ryuuiisou', 九蓮宝燈: 'ChuurenPoutou', 純正九蓮宝燈: 'ChuurenPoutou9', 四槓子: 'Suukantsu', 天和: 'Tenhou', 地和: 'Chiihou',
};
/**
 * Turns riichi's yaku into pairs of our name and a han count, yakuman as 13 and double yakuman as
 * 26. Wind yaku are matched by their first two characters only, as seat or round. An unknown name
 * throws, and nothing catches it: the run stops instead of leaving a yaku out of the comparison.
 */
const riichiYaku = (yaku) =>
  Object.entries(yaku).map(([name, han]) => {
    let id = RIICHI_NAMES[name];
    if (id === undefined && /^(自風|場風)/.test(name)) id = name.startsWith('自風') ? 'SeatWind' : 'RoundWind';
    if (id === undefined) throw new Error(`riichi named a yaku this script does not know: ${name}`);
    const count = han === '役満' ? 13 : han === 'ダブル役満' ? 26 : parseInt(han, 10);
    return [id, count];
  });
const PAI_NAMES = {
  Tanyao: 'Tanyao', Pinfu: 'Pinfu', Iipeikou: 'Iipeikou', Haku: 'Haku', Hatsu: 'Hatsu', Chun: 'Chun', SanshokuDoujun: 'SanshokuDoujun',
  Ikkitsuukan: 'Ittsu', Honchan: 'Chanta', Chiitoitsu: 'Chiitoitsu', Toitoi: 'Toitoi', Sanankou: 'Sanankou', Sankantsu: 'Sankantsu',
  SanshokuDoukou: 'SanshokuDoukou', Honroutou: 'Honroutou', Shousangen: 'Shousangen', Honitsu: 'Honitsu', Junchan: 'Junchan',
  Ryanpeikou: 'Ryanpeikou', Chinitsu: 'Chinitsu', KokushiMusou: 'KokushiMusou', Suuankou: 'Suuankou', Daisangen: 'Daisangen',
  Shousuushii: 'Shousuushii', Daisuushii: 'Daisuushii', Tsuuiisou: 'Tsuuiisou', Chinroutou: 'Chinroutou', Ryuuiisou: 'Ryuuiisou',
  ChuurenPoutou: 'ChuurenPoutou', Suukantsu: 'Suukantsu', MenzenTsumo: 'MenzenTsumo',
};
const SITUATION_YAKU = new Set(['Riichi', 'DoubleRiichi', 'Ippatsu', 'Haitei', 'Houtei', 'RinshanKaihou', 'Chankan', 'Tenhou', 'Chiihou']);
/**
 * What riichi names and pai-forge lacks, along with the dora. judge() takes these out before it
 * compares yaku, and their han are checked through the total instead; a name added here needs its
 * han in adjust() unless pai-forge's own total has it.
 */
const ADDED = new Set([...SITUATION_YAKU, 'SeatWind', 'RoundWind', 'Dora', 'RedFive']);
// The double forms pai-forge counts once; both are the same yakuman to it.
const SAME_YAKUMAN = { KokushiMusou13: 'KokushiMusou', SuuankouTanki: 'Suuankou', ChuurenPoutou9: 'ChuurenPoutou' };

// What pai-forge leaves out, from the situation and the tiles: the han it is short of.
const adjust = (h) => {
  // Riichi, ippatsu and one red five make 3. The first draw adds nothing, being a yakuman that
  // judge() counts apart, and plain dora are left to pai-forge's own han.
  const s = h.s;
  let han = (s.riichi ? 1 : 0) + (s.doubleRiichi ? 2 : 0) + (s.ippatsu ? 1 : 0) + (s.lastTile ? 1 : 0) + (s.rinshan ? 1 : 0) + (s.chankan ? 1 : 0);
  han += h.red.length;
  const counts = Array(34).fill(0);
  for (const k of h.concealed) counts[k]++;
  for (const c of h.calls) for (const k of tileKinds(c)) counts[k]++;
  han += h.ura.reduce((sum, i) => sum + counts[doraOf(i)], 0);
  const triplets = range(27, 31).filter((k) => counts[k] >= 3);
  // A wind that is both seat and round passes both filters and adds 2.
  han += triplets.filter((k) => k === 27 + s.seat).length + triplets.filter((k) => k === 27 + s.round).length;
  return han;
};

// pai-forge counts 2 fu for a pair of the double wind where the rules here count 4: its fu is
// summed again from its own parts with the 2 it leaves out.
const doubleWindShort = (h, pr) => {
  const structure = pr.detail?.structure;
  const pair = structure?.type === 'Mentsu' ? structure.jantou.hais[0] : -1;
  return pair === 27 + h.s.seat && pair === 27 + h.s.round ? 2 : 0;
};
const fuByOurRules = (h, pr) => {
  const parts = pr.detail?.fuResult?.details;
  if (parts === undefined || doubleWindShort(h, pr) === 0) return pr.fu;
  // The sum is rounded up anew since 2 fu can cross a ten: base 20, sets 4, pair 2, wait 2 and
  // agari 2 are 30, but with the 2 added they are 32, which counts as 40.
  return Math.ceil((parts.base + parts.mentsu + parts.jantou + 2 + parts.machi + parts.agari) / 10) * 10;
};

// Where the winning tile sits in more than one set of pai-forge's reading (567 and 789 won on 7:
// a two-sided or an edge wait), the reading that scores most is the hand's; both libraries can
// take the other. Such hands are left out when the other wait would round the fu up.
const higherWait = (h, pr) => {
  const structure = pr.detail?.structure;
  const parts = pr.detail?.fuResult?.details;
  if (structure?.type !== 'Mentsu' || parts === undefined) return false;
  const win = h.win;
  // Its parts count the winning triplet as open when it read a ron as a shanpon; close it again.
  const tripletFu = isOutside(win) ? 8 : 4;
  // From here mentsu is the value with the winning triplet closed, so that each option below can
  // take off what its own wait costs. For a triplet of simples that puts back 2 fu, for terminals
  // and honours 4.
  const closedMentsu = !h.s.tsumo && pr.detail.machiType === 'Shanpon' ? parts.mentsu + tripletFu / 2 : parts.mentsu;
  const concealedSets = structure.fourMentsu.filter((m) => m.furo === undefined && m.type !== 'Kantsu');
  const options = [];
  if (structure.jantou.hais[0] === win) options.push({ machi: 2, mentsu: closedMentsu });
  for (const m of concealedSets) {
    if (!m.hais.includes(win)) continue;
    if (m.type === 'Koutsu') {
      // A triplet the ron tile completed counts as open: half its fu.
      options.push({ machi: 0, mentsu: h.s.tsumo ? closedMentsu : closedMentsu - tripletFu / 2 });
    } else {
      const first = Math.min(...m.hais);
      const at = win - first;
      // 789 won on 7 and 123 won on 3 are edge waits. For 567 and 789 won on 7, the first has the
      // tile at position 2 from a 5, worth 0, and the second at position 0 from a 7, worth 2.
      const edge = (at === 0 && number(first) === 7) || (at === 2 && number(first) === 1);
      options.push({ machi: at === 1 || edge ? 2 : 0, mentsu: closedMentsu });
    }
  }
  if (options.length < 2) return false;
  const pair = parts.jantou + doubleWindShort(h, pr);
  // Each reading is rounded as a whole, for only a changed ten matters: base 20, sets 8 and agari
  // 2 make 30 with a wait worth 0, but 40 with one worth 2.
  const total = (o) => Math.ceil((parts.base + o.mentsu + pair + o.machi + parts.agari) / 10) * 10;
  return options.some((o) => total(o) > fuByOurRules(h, pr));
};

// The standard table, from the rule it is drawn from; kiriage is not applied.
const basePoints = (han, fu, yakuman) => {
  if (yakuman > 0) return 8000 * yakuman;
  if (han >= 13) return 8000;
  if (han >= 11) return 6000;
  if (han >= 8) return 4000;
  if (han >= 6) return 3000;
  // 3 han 40 fu gives 40 times 32, or 1280. 4 han 30 fu gives 1920 and stays so, while 4 han 40 fu
  // gives 2560 and is capped at 2000, the base that 5 han has at any fu.
  const base = fu * 2 ** (han + 2);
  return han >= 5 || base >= 2000 ? 2000 : base;
};
const up = (x) => Math.ceil(x / 100) * 100;
/**
 * Each payment is rounded up to 100 on its own. With a base of 1280 a non-dealer gets 5200 by ron,
 * or 2600 from the dealer and 1300 from each other player by tsumo, written 2600/1300.
 */
const paid = (h, base) => {
  const dealer = h.s.seat === 0;
  if (!h.s.tsumo) return String(up(base * (dealer ? 6 : 4)));
  return dealer ? String(up(base * 2)) : `${up(base * 2)}/${up(base)}`;
};
/**
 * Brings riichi's amounts into the same text form that paid() returns, dealer's share first,
 * because judge() compares them as strings.
 */
const riichiPaid = (h, r) => {
  const dealer = h.s.seat === 0;
  if (!h.s.tsumo) return String(dealer ? r.oya[0] : r.ko[0]);
  return dealer ? String(r.oya[0]) : `${r.ko[0]}/${r.ko[1]}`;
};
const paiPaid = (p) => (p.type === 'ron' ? String(p.amount) : p.type === 'oyaTsumo' ? String(p.amount) : `${p.amount[1]}/${p.amount[0]}`);

/**
 * The order of the words is fixed, as the text is part of the key that finds duplicate rows.
 * Indicators are written as drawn, not as the tiles they show: 2 and 31 become dora=3m5z.
 */
const situationWords = (h) => {
  const s = h.s;
  const words = [s.tsumo ? 'tsumo' : 'ron', `seat=${WINDS[s.seat]}`, `round=${WINDS[s.round]}`];
  for (const [flag, word] of [[s.riichi, 'riichi'], [s.doubleRiichi, 'double-riichi'], [s.ippatsu, 'ippatsu'], [s.lastTile, 'last-tile'], [s.rinshan, 'rinshan'], [s.chankan, 'chankan'], [s.firstDraw, 'first-draw']]) {
    if (flag) words.push(word);
  }
  if (h.dora.length > 0) words.push(`dora=${h.dora.map((k) => writeKinds([k], [], new Set())).join('')}`);
  if (h.ura.length > 0) words.push(`ura=${h.ura.map((k) => writeKinds([k], [], new Set())).join('')}`);
  return words.join(' ');
};

/**
 * Sorted, so two lists compare equal whatever order the libraries name their yaku in.
 */
const key = (list) => list.map(([id, han]) => `${id} ${han}`).sort().join(',');

// ---- one hand: both libraries, compared; a row, or why not ----
const judge = (h, rules) => {
  // The checks go from winning at all to yaku, han, fu and amounts; the first to fail gives the
  // reason for the drop, so the later ones may rely on the earlier.
  const noDouble = rules === 'single-yakuman';
  const { result: r } = forRiichi(h, noDouble);
  if (r.error || !r.isAgari) return { drop: 'riichi: not a winning hand' };
  const p = forPai(h);
  const added = adjust(h);
  const rYaku = r.text === '無役' ? [] : riichiYaku(r.yaku);
  // adjust() also counts red fives, which give han but no yaku; they are taken off before asking
  // whether both libraries refused for the same reason.
  if (rYaku.length === 0) {
    // Both refuse, and nothing that pai-forge lacks would have given a yaku.
    if (p.error === 'NoYakuError' && added - h.red.length === 0) return { row: { refused: true } };
    return { drop: 'disagree: no yaku' };
  }
  if (p.error) return { drop: p.error === 'NoYakuError' ? 'pai-forge: no yaku of its own (its only yaku are ones it lacks)' : `pai-forge: ${p.error}` };
  const pr = p.result;
  const paiYaku = (pr.detail?.yakuResult ?? []).map(([name, han]) => [PAI_NAMES[name] ?? `?${name}`, han]);
  if (r.yakuman > 0 || h.s.firstDraw) {
    // Thirteen han make one yakuman, so 26 count as two. The first draw adds one, since pai-forge
    // knows neither Tenhou nor Chiihou.
    const paiCount = Math.floor(paiYaku.filter(([, han]) => han >= 13).reduce((a, [, han]) => a + han, 0) / 13) + (h.s.firstDraw ? 1 : 0);
    const rSet = rYaku.filter(([id]) => !SITUATION_YAKU.has(id)).map(([id, han]) => [noDouble ? SAME_YAKUMAN[id] ?? id : id, han]);
    const pSet = paiYaku.filter(([, han]) => han >= 13).map(([id, han]) => [id, han]);
    if (r.yakuman !== paiCount) return { drop: `disagree: yakuman count riichi ${r.yakuman} pai-forge ${paiCount}`, detail: rYaku };
    // The double forms are folded into the plain name for this comparison only; the row keeps the
    // names riichiYaku() gave.
    if (key(rSet.map(([id, han]) => [SAME_YAKUMAN[id] ?? id, han])) !== key(pSet)) return { drop: 'disagree: yakuman', detail: [rSet, pSet] };
    if (riichiPaid(h, r) !== paid(h, basePoints(0, 0, r.yakuman))) return { drop: 'riichi: yakuman amounts off the table' };
    return { row: { han: 13 * r.yakuman, fu: 0, yakuman: r.yakuman, yaku: rYaku, paid: riichiPaid(h, r) } };
  }
  if (pr.han >= 13 && paiYaku.some(([, han]) => han >= 13)) return { drop: 'disagree: pai-forge yakuman' };
  const handYaku = rYaku.filter(([id]) => !ADDED.has(id));
  if (key(handYaku) !== key(paiYaku)) {
    const only = (a, b) => a.filter(([id, han]) => !b.some(([i, h]) => i === id && h === han)).map(([id, han]) => `${id} ${han}`).join('+') || 'nothing';
    return { drop: `disagree: riichi has ${only(handYaku, paiYaku)}, pai-forge ${only(paiYaku, handYaku)}`, detail: [handYaku, paiYaku] };
  }
  if (r.han !== pr.han + added) return { drop: 'disagree: han (the dora)', detail: [rYaku, paiYaku, added] };
  // Pinfu hands are let through, as pinfu already requires the two-sided wait.
  if (!handYaku.some(([id]) => id === 'Pinfu') && higherWait(h, pr)) return { drop: 'both: the winning tile read as a lower-scoring wait' };
  const paiFu = fuByOurRules(h, pr);
  if (r.fu !== paiFu) return { drop: `disagree: fu riichi ${r.fu}, pai-forge ${paiFu}`, detail: [r.fu, pr.fu, pr.detail?.fuResult?.details, pr.detail?.machiType] };
  const amounts = riichiPaid(h, r);
  if (amounts !== paid(h, basePoints(r.han, r.fu, 0))) return { drop: 'riichi: amounts off the table' };
  // pai-forge's payment rests on its own han and fu, so it can be compared only where neither was
  // made up; elsewhere the table check above stands in for it.
  if (added === 0 && paiFu === pr.fu && amounts !== paiPaid(pr.payment)) return { drop: 'disagree: amounts' };
  return { row: { han: r.han, fu: r.fu, yakuman: 0, yaku: rYaku, paid: amounts } };
};

// ---- the run ----
const rows = new Map();
const drops = new Map();
const examples = new Map();
let tries = 0;
/**
 * Shares kept for the rare kinds: of 4000 rows, 160 refused, 320 yakuman and 120 single-yakuman,
 * which leaves 3400 for the others.
 */
const quota = { refused: Math.round(wanted * 0.04), yakuman: Math.round(wanted * 0.08), single: Math.round(wanted * 0.03) };
const kept = { refused: 0, yakuman: 0, single: 0, other: 0 };
// The other kind is capped too, so the count is reached only when all four are full. If a rare
// kind does not fill, the limit of 400 tries per wanted row ends the run with fewer rows.
while (kept.refused + kept.yakuman + kept.single + kept.other < wanted && tries < wanted * 400) {
  tries++;
  const h = makeHand();
  if (h === null) continue;
  const rules = chance(0.3) ? 'single-yakuman' : 'default';
  const { row, drop, detail } = judge(h, rules);
  const notation = ours(h);
  const situation = situationWords(h);
  const id = `${notation}\t${situation}\t${rules}`;
  if (drop) {
    drops.set(drop, (drops.get(drop) ?? 0) + 1);
    if (!examples.has(drop)) examples.set(drop, `${notation} | ${situation} | ${rules} | ${JSON.stringify(detail ?? '')}`);
    if (leftOut !== null) leftRows.push([drop, notation, situation, rules, JSON.stringify(detail ?? '')].join('\t'));
    continue;
  }
  if (rows.has(id)) continue;
  const kind = row.refused ? 'refused' : rules === 'single-yakuman' ? (row.yakuman > 0 ? 'single' : null) : row.yakuman > 0 ? 'yakuman' : 'other';
  if (kind === null) continue; // the rule only matters for yakuman
  if (kind !== 'other' && kept[kind] >= quota[kind]) continue;
  if (kind === 'other' && kept.other >= wanted - quota.refused - quota.yakuman - quota.single) continue;
  kept[kind]++;
  const expected = row.refused ? ['refused', '', '', '', ''] : [row.han, row.fu, row.yakuman, row.yaku.map(([y, han]) => `${y} ${han}`).join(','), row.paid];
  rows.set(id, [notation, situation, rules, ...expected].join('\t'));
}

const header = [
  '# Winning hands scored by the npm packages riichi 1.2.0 and @pai-forge/riichi-mahjong 0.3.6, kept where both agree;',
  '# made by scripts/hand-table/generate.mjs. Columns: hand, situation, rules, han, fu, yakuman, yaku (riichi\'s, by our names;',
  '# its Dora counts the ura dora too), what is paid (ron: the total; tsumo: dealer/each, or each when the dealer won).',
  `# seed ${seed}, ${rows.size} rows from ${tries} hands`,
];
// Written once, after the loop, so a run that throws on the way leaves the previous table as it
// was.
writeFileSync(out, header.join('\n') + '\n' + [...rows.values()].join('\n') + '\n');
console.log(`${rows.size} rows (${JSON.stringify(kept)}) from ${tries} hands, written to ${path.relative(process.cwd(), out)}`);
if (leftOut !== null) writeFileSync(leftOut, leftRows.join('\n') + '\n');
if (report) {
  for (const [why, n] of [...drops.entries()].sort((a, b) => b[1] - a[1])) console.log(`${String(n).padStart(6)}  ${why}\n        e.g. ${examples.get(why)}`);
}
