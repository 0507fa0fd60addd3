using Pointwright.App.Core;
using Pointwright.App.Scene.Art;

namespace Pointwright.App.Tiles;

/// <summary>
/// Where everything of the tile screen goes on a screen of a given size, in screen pixels (y
/// down). On a tall screen one column: the title bar, the hand, its lines, the line that says
/// what is missing, the palette, what a tap adds, how the hand was won and the keys that act; on
/// a wide one the hand and the keys that say how it was won on the left, the palette and the keys
/// that act on the right. Every size comes from one unit, the text's size, as large as both the
/// width and the height allow.
/// </summary>
public sealed record TileHandLayout
{
    /// <summary>The palette's columns: 1 to 9 and the red five.</summary>
    public const int PaletteColumns = 10;

    // Heights in units.
    private const float TitleUnits = 2.8f;
    private const float HandRowUnits = 3.3f;
    private const float IndicatorUnits = 2.4f;
    private const float FieldUnits = 2.3f;
    private const float NoticeUnits = 2.6f;
    private const float KeyRowUnits = 2.5f;
    private const float ActionUnits = 3f;
    private const float Gap = 0.45f;

    // The palette's tiles are this many units wide, a gap of a fifth of a unit between them.
    private const float PaletteTile = 2.9f;
    private const float PaletteGap = 0.2f;

    /// <summary>Between the two columns of a wide screen, in units.</summary>
    private const float ColumnGap = 1.5f;

    private TileHandLayout()
    {
    }

    /// <summary>The text's size, from which every other size follows.</summary>
    public float Unit { get; private init; }

    public bool Wide { get; private init; }

    public RectF TitleBar { get; private init; }

    /// <summary>The concealed tiles, the winning tile set apart at the end.</summary>
    public RectF ConcealedRow { get; private init; }

    /// <summary>The calls, and the call being tapped in.</summary>
    public RectF CallRow { get; private init; }

    /// <summary>The dora and ura dora indicators, each behind its name.</summary>
    public RectF IndicatorRow { get; private init; }

    /// <summary>The three lines: the hand's, the dora's, the ura dora's.</summary>
    public IReadOnlyList<RectF> Fields { get; private init; } = [];

    public RectF NoticeLine { get; private init; }

    /// <summary>The eight keys of what a palette tap adds, in <see cref="GameEnum.TileEntry"/> order.</summary>
    public IReadOnlyList<RectF> EntryKeys { get; private init; } = [];

    /// <summary>The 37 keys of the palette, in the order of the tile pictures: 1m–9m, 1p–9p, 1s–9s, East–Red, 0m, 0p, 0s.</summary>
    public IReadOnlyList<RectF> Palette { get; private init; } = [];

    /// <summary>Tsumo, ron, the seat and the round wind; riichi, double riichi, ippatsu, the last tile; rinshan, chankan, the first draw.</summary>
    public IReadOnlyList<RectF> SituationKeys { get; private init; } = [];

    /// <summary>Clear, undo, score.</summary>
    public IReadOnlyList<RectF> ActionKeys { get; private init; } = [];

    public float TitleFont => Unit * 1.25f;

    public float KeyFont => Unit * 0.95f;

    public static TileHandLayout For(float width, float height)
    {
        var margin = MathF.Min(width, height) / 50f;
        var (roomW, roomH) = (width - (2f * margin), height - (2f * margin));
        var tall = MathF.Min(roomW / PaletteWidth, roomH / (TitleUnits + TopUnits + PaletteHeight + KeysUnits + (2f * Gap)));
        var wide = MathF.Min(roomW / ((2f * PaletteWidth) + ColumnGap), roomH / (TitleUnits + WideLeftUnits + Gap));
        return wide > tall ? Lay(margin, width, height, wide, true) : Lay(margin, width, height, tall, false);
    }

    private static float PaletteWidth => (PaletteColumns * PaletteTile) + ((PaletteColumns - 1) * PaletteGap);

    private static float PaletteHeight => (4f * PaletteTile * TileFaces.UprightHeight / TileFaces.UprightWidth) + (3f * PaletteGap);

    // The hand, its rows and lines, and the line under them.
    private static float TopUnits => (2f * HandRowUnits) + IndicatorUnits + (2f * FieldUnits) + NoticeUnits + (5f * Gap);

    // What a tap adds, how the hand was won, the keys that act.
    private static float KeysUnits => (5f * KeyRowUnits) + ActionUnits + (3f * Gap);

    // On a wide screen the left column holds the hand, its lines and the keys of what a tap adds
    // and how the hand was won; the right the palette and the keys that act.
    private static float WideLeftUnits => TopUnits + (5f * KeyRowUnits) + (2f * Gap) + (3f * PaletteGap);

    private static TileHandLayout Lay(float margin, float width, float height, float u, bool wide)
    {
        var columnWidth = PaletteWidth * u;
        var x = wide ? margin : (width - columnWidth) / 2f;
        var title = new RectF(margin, margin, width - (2f * margin), TitleUnits * u);

        // What is left of the height is shared out between the bands, up to a unit each.
        var used = (TitleUnits + (wide ? WideLeftUnits : TopUnits + PaletteHeight + KeysUnits + Gap) + Gap) * u;
        var bands = wide ? 9 : 12;
        var spare = Math.Clamp((height - (2f * margin) - used) / bands, 0f, u);
        var gap = (Gap * u) + spare;

        var y = title.Bottom + gap;
        RectF Band(float units, float left, float w)
        {
            var band = new RectF(left, y, w, units * u);
            y = band.Bottom + gap;
            return band;
        }

        var concealed = Band(HandRowUnits, x, columnWidth);
        var calls = Band(HandRowUnits, x, columnWidth);
        var indicators = Band(IndicatorUnits, x, columnWidth);
        var handField = Band(FieldUnits, x, columnWidth);
        var half = (columnWidth - (PaletteGap * u)) / 2f;
        var doraFields = Band(FieldUnits, x, columnWidth);
        var notice = Band(NoticeUnits, x, columnWidth);

        List<RectF> entries;
        List<RectF> situation;
        RectF[] palette;
        float keysX;
        float keysWidth;
        if (wide)
        {
            entries = Grid(x, ref y, columnWidth, u, gap, [4, 4]);
            situation = Grid(x, ref y, columnWidth, u, gap, [4, 4, 3]);
            var right = width - margin - columnWidth;
            palette = PaletteKeys(right, concealed.Y, u);
            (keysX, keysWidth) = (right, columnWidth);
            y = MathF.Max(palette[^4].Bottom + gap, situation[^1].Bottom - (ActionUnits * u));
        }
        else
        {
            palette = PaletteKeys(x, y, u);
            y = palette[^4].Bottom + gap;
            entries = Grid(x, ref y, columnWidth, u, gap, [4, 4]);
            situation = Grid(x, ref y, columnWidth, u, gap, [4, 4, 3]);
            (keysX, keysWidth) = (x, columnWidth);
        }

        var actionsBand = new RectF(keysX, y, keysWidth, ActionUnits * u);
        var third = (keysWidth - (2f * PaletteGap * u)) / 4f;
        return new TileHandLayout
        {
            Unit = u,
            Wide = wide,
            TitleBar = title,
            ConcealedRow = concealed,
            CallRow = calls,
            IndicatorRow = indicators,
            Fields = [handField, doraFields with { Width = half }, doraFields with { X = doraFields.X + half + (PaletteGap * u), Width = half }],
            NoticeLine = notice,
            EntryKeys = entries,
            Palette = palette,
            SituationKeys = situation,
            ActionKeys =
            [
                actionsBand with { Width = third },
                actionsBand with { X = actionsBand.X + third + (PaletteGap * u), Width = third },
                actionsBand with { X = actionsBand.X + (2f * (third + (PaletteGap * u))), Width = (2f * third) },
            ],
        };
    }

    // The kinds by suit, a row each, the red five after the nine; the honours on the fourth row.
    private static RectF[] PaletteKeys(float x, float top, float u)
    {
        var w = PaletteTile * u;
        var h = w * TileFaces.UprightHeight / TileFaces.UprightWidth;
        var step = (PaletteTile + PaletteGap) * u;
        var keys = new RectF[TileFaces.Count];
        for (var i = 0; i < TileFaces.Count; i++)
        {
            var (row, column) = i < 34 ? (i / 9, i % 9) : (i - 34, 9);
            keys[i] = new RectF(x + (column * step), top + (row * (h + (PaletteGap * u))), w, h);
        }

        return keys;
    }

    // Rows of keys sharing the width, the keys of a row as wide as each other; a band's gap after the last row.
    private static List<RectF> Grid(float x, ref float y, float width, float u, float gap, int[] rows)
    {
        var keys = new List<RectF>();
        var between = PaletteGap * u;
        for (var r = 0; r < rows.Length; r++)
        {
            var w = (width - ((rows[r] - 1) * between)) / rows[r];
            for (var k = 0; k < rows[r]; k++)
            {
                keys.Add(new RectF(x + (k * (w + between)), y, w, KeyRowUnits * u));
            }

            y += (KeyRowUnits * u) + (r == rows.Length - 1 ? gap : between);
        }

        return keys;
    }
}
