namespace Pointwright.App.Display.PointTable;

/// <summary>
/// Where everything of the point table goes on a screen of a given size. On a tall screen the fu
/// run down the rows and the four han across; on a wide one the fu run across, unless the amounts
/// are larger down (a square window). The type sizes come from the width, so every amount fits
/// its cell; when the table is then taller than the screen, it shrinks to fit, but never below a
/// readable size: from there on it scrolls. Where the width sets the size and the screen has
/// height to spare, the rows grow taller, up to half as tall again, to use it.
/// </summary>
public sealed record PointTableLayout
{
    /// <summary>The fu of the table's columns or rows, as the point table lists them below mangan.</summary>
    public static readonly int[] Fus = [20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110];

    /// <summary>The han of the table; from 5 han a hand is a limit hand.</summary>
    public const int Hans = 4;

    /// <summary>The smallest tsumo line drawn before the table scrolls instead of shrinking.</summary>
    public const float ReadableFont = 12f;

    // A cell's widest line is a limit hand's tsumo, such as 16000/8000: about six ems.
    private const float TsumoFontPerColumn = 0.15f;
    private const float RonFontPerTsumoFont = 4f / 3f;

    // Heights in tsumo font sizes.
    private const float TitleRows = 3.2f;
    private const float HeaderRow = 2.2f;
    private const float ValueRow = 3f;
    private const float Gap = 0.6f;
    private const float LegendLine = 1.4f;
    private const float LegendLines = 3f;
    private const float MostStretch = 1.5f;

    private PointTableLayout()
    {
    }

    /// <summary>Whether the fu run across (a wide screen) rather than down.</summary>
    public bool FuAcross { get; private init; }

    public float TsumoFont { get; private init; }

    // The unit of the content's heights: the tsumo font, stretched where the height has room.
    private float Tall { get; init; }

    public float RonFont => TsumoFont * RonFontPerTsumoFont;

    public float TitleFont => TsumoFont * 1.6f;

    /// <summary>The title bar at the top of the screen, in screen pixels.</summary>
    public RectF TitleBar { get; private init; }

    /// <summary>The part of the screen the table scrolls in, below the title bar.</summary>
    public RectF Viewport { get; private init; }

    /// <summary>The whole table's height; more than the viewport's when it scrolls.</summary>
    public float ContentHeight { get; private init; }

    /// <summary>One row of amounts, the step of a scroll by the arrow keys and the wheel.</summary>
    public float RowHeight => Tall * ValueRow;

    private float TableX { get; init; }

    private float TableWidth { get; init; }

    private int Columns => FuAcross ? Fus.Length + 1 : Hans + 1;

    private int GridRows => FuAcross ? Hans : Fus.Length;

    private float ColumnWidth => TableWidth / Columns;

    /// <summary>The height of the header row: the han (or, with the fu across, the fu) over their columns.</summary>
    public float HeaderHeight => Tall * HeaderRow;

    private float LimitTop => HeaderHeight + (GridRows * RowHeight) + (Tall * Gap);

    public static PointTableLayout For(float width, float height)
    {
        var margin = width / 50f;
        var room = width - (2f * margin);
        var across = width > height && TsumoFontFor(room, Fus.Length + 1) >= ReadableFont
            && Font(room, height, margin, across: true) >= Font(room, height, margin, across: false);
        var columns = across ? Fus.Length + 1 : Hans + 1;
        var rows = across ? Hans : Fus.Length;
        var font = Font(room, height, margin, across);
        var tableWidth = MathF.Min(room, columns * font / TsumoFontPerColumn);
        var title = new RectF((width - tableWidth) / 2f, margin, tableWidth, font * TitleRows);
        var stretch = Math.Clamp((height - (2f * margin) - title.Height) / (ContentUnits(rows) * font), 1f, MostStretch);
        return new PointTableLayout
        {
            FuAcross = across,
            TsumoFont = font,
            Tall = font * stretch,
            TitleBar = title,
            Viewport = new RectF(0f, title.Bottom, width, MathF.Max(0f, height - title.Bottom)),
            ContentHeight = (ContentUnits(rows) * font * stretch) + margin,
            TableX = title.X,
            TableWidth = tableWidth,
        };
    }

    // The tsumo font of one arrangement: as large as its columns allow across, and as its rows allow down, but readable.
    private static float Font(float room, float height, float margin, bool across)
    {
        var units = TitleRows + ContentUnits(across ? Hans : Fus.Length);
        return MathF.Min(TsumoFontFor(room, across ? Fus.Length + 1 : Hans + 1), MathF.Max((height - (2f * margin)) / units, ReadableFont));
    }

    /// <summary>The cell of a han and fu pair, in content pixels (from the table's top-left corner, y down).</summary>
    public RectF Cell(int han, int fuIndex) =>
        FuAcross ? GridRect(han, 1 + fuIndex) : GridRect(1 + fuIndex, han);

    /// <summary>The heading of a han column (or row).</summary>
    public RectF HanHeading(int han) => FuAcross ? GridRect(han, 0) : GridRect(0, han);

    /// <summary>The heading of a fu row (or column).</summary>
    public RectF FuHeading(int fuIndex) => FuAcross ? GridRect(0, 1 + fuIndex) : GridRect(1 + fuIndex, 0);

    /// <summary>The limit hands' row, five cells across the table: their names over their amounts.</summary>
    public RectF LimitHeading(int index) => LimitRect(index, LimitTop, HeaderHeight + (Tall * 0.8f));

    public RectF LimitCell(int index) => LimitRect(index, LimitTop + HeaderHeight + (Tall * 0.8f), RowHeight);

    public RectF Legend => new(TableX, LimitTop + HeaderHeight + (Tall * 0.8f) + RowHeight + (Tall * Gap), TableWidth, Tall * LegendLine * LegendLines);

    /// <summary>
    /// The title bar's keys from its right end: close, then the dealer's and the non-dealer's tab.
    /// Each is at least as wide as the Japanese labels need and wider where its label (of the width
    /// given, in pixels) needs more, as the English Non-dealer does.
    /// </summary>
    public RectF TitleKey(int fromRight, float closeLabel, float parentLabel, float childLabel)
    {
        var h = TitleBar.Height * 0.8f;
        var extraClose = Extra(closeLabel, 5f);
        var extraParent = Extra(parentLabel, 3.6f);
        var (w, right) = fromRight switch
        {
            0 => ((TsumoFont * 5f) + extraClose, TitleBar.Right),
            1 => ((TsumoFont * 3.6f) + extraParent, TitleBar.Right - ((TsumoFont * 5.6f) + extraClose)),
            _ => ((TsumoFont * 3.6f) + Extra(childLabel, 3.6f), TitleBar.Right - ((TsumoFont * 5.6f) + (TsumoFont * 4f) + extraClose + extraParent)),
        };
        return new RectF(right - w, TitleBar.Y + ((TitleBar.Height - h) / 2f), w, h);
    }

    // How much wider than its least width a key must be for its label and a margin either side.
    private float Extra(float label, float leastInTsumoFonts) => MathF.Max(0f, label + (TsumoFont * 1.2f) - (TsumoFont * leastInTsumoFonts));

    private static float TsumoFontFor(float room, int columns) => room / columns * TsumoFontPerColumn;

    private static float ContentUnits(int gridRows) =>
        HeaderRow + (gridRows * ValueRow) + Gap + HeaderRow + 0.8f + ValueRow + Gap + (LegendLine * LegendLines);

    private RectF GridRect(int row, int column)
    {
        var y = row == 0 ? 0f : HeaderHeight + ((row - 1) * RowHeight);
        return new RectF(TableX + (column * ColumnWidth), y, ColumnWidth, row == 0 ? HeaderHeight : RowHeight);
    }

    private RectF LimitRect(int index, float y, float height)
    {
        var w = TableWidth / 5f;
        return new RectF(TableX + (index * w), y, w, height);
    }
}
