namespace Pointwright.App.Table;

/// <summary>
/// Where everything of the table screen goes on a screen of a given size, in screen pixels (y
/// down). The four players sit around the middle of the table as at a real one, A at the bottom
/// and the turn going round to the right (B at the right, C across, D at the left); under the
/// table (beside it on a wide screen) the line that says what to do and the keys of the result.
/// Every size comes from one unit, the text's size, as large as both the width and the height allow.
/// </summary>
public sealed record TableGameLayout
{
    /// <summary>The result keys, four to a row, in <see cref="ResultButtons"/> order.</summary>
    public const int KeysPerRow = 4;

    /// <summary>The result keys in the order they are placed.</summary>
    public static readonly TableButton[] ResultButtons =
    [
        TableButton.Ron, TableButton.Tsumo, TableButton.Draw, TableButton.Abort,
        TableButton.Riichi, TableButton.Chombo, TableButton.Pao, TableButton.SecondWinner,
        TableButton.Cancel, TableButton.Undo, TableButton.Redo, TableButton.Record,
    ];

    /// <summary>The title bar's keys, from the right edge in.</summary>
    public static readonly TableButton[] TitleButtons = [TableButton.Close, TableButton.NewGame, TableButton.Sheet];

    // Sizes in units.
    private const float TitleUnits = 2.8f;
    private const float BoxWidth = 7.5f;
    private const float BoxHeight = 4.6f;
    private const float BoxGap = 0.4f;
    private const float NoticeUnits = 2.6f;
    private const float KeyUnits = 2.8f;
    private const float KeyGap = 0.3f;
    private const float KeyWidth = 5f;
    private const float Gap = 0.6f;
    private const float ColumnGap = 1.5f;

    private TableGameLayout()
    {
    }

    /// <summary>The text's size, from which every other size follows.</summary>
    public float Unit { get; private init; }

    public bool Wide { get; private init; }

    public RectF TitleBar { get; private init; }

    /// <summary>Each player's box, A to D.</summary>
    public IReadOnlyList<RectF> Players { get; private init; } = [];

    /// <summary>The middle of the table: the round, the honba and the sticks.</summary>
    public RectF Middle { get; private init; }

    public RectF NoticeLine { get; private init; }

    /// <summary>The result keys, in <see cref="ResultButtons"/> order.</summary>
    public IReadOnlyList<RectF> Keys { get; private init; } = [];

    public float TitleFont => Unit * 1.25f;

    public float KeyFont => Unit * 0.95f;

    private static float TableWidth => (3f * BoxWidth) + (2f * BoxGap);

    private static float TableHeight => (3f * BoxHeight) + (2f * BoxGap);

    private static float KeysHeight => (3f * KeyUnits) + (2f * KeyGap);

    private static float KeysWidth => (KeysPerRow * KeyWidth) + ((KeysPerRow - 1) * KeyGap);

    /// <summary>The screen's margin: a fiftieth of its shorter side.</summary>
    public static float Margin(float width, float height) => MathF.Min(width, height) / 50f;

    public static TableGameLayout For(float width, float height)
    {
        var margin = Margin(width, height);
        var (roomW, roomH) = (width - (2f * margin), height - (2f * margin));
        var tall = MathF.Min(roomW / TableWidth, roomH / (TitleUnits + TableHeight + NoticeUnits + KeysHeight + (3f * Gap)));
        var wide = MathF.Min(roomW / (TableWidth + ColumnGap + KeysWidth), roomH / (TitleUnits + Gap + MathF.Max(TableHeight, NoticeUnits + Gap + KeysHeight)));
        return wide > tall ? Lay(margin, width, height, wide, true) : Lay(margin, width, height, tall, false);
    }

    private static TableGameLayout Lay(float margin, float width, float height, float u, bool wide)
    {
        var title = new RectF(margin, margin, width - (2f * margin), TitleUnits * u);

        // What is left of the height goes to the boxes and the keys, up to a unit each, and to the gaps.
        var used = (TitleUnits + Gap + (wide ? MathF.Max(TableHeight, NoticeUnits + Gap + KeysHeight) : TableHeight + NoticeUnits + KeysHeight + (2f * Gap))) * u;
        var spare = MathF.Max(0f, height - (2f * margin) - used);
        var grow = MathF.Min(u, spare / (wide ? 4f : 7f));
        var (boxH, keyH) = ((BoxHeight * u) + grow, (KeyUnits * u) + grow);
        var gap = (Gap * u) + MathF.Min(u, MathF.Max(0f, spare - (grow * (wide ? 3f : 6f))) / 4f);

        var tableW = TableWidth * u;
        var tableH = (3f * boxH) + (2f * BoxGap * u);
        var tableX = wide ? margin : (width - tableW) / 2f;
        var tableY = title.Bottom + gap;
        var (boxW, step) = (BoxWidth * u, (BoxWidth + BoxGap) * u);
        RectF Box(int column, int row) => new(tableX + (column * step), tableY + (row * (boxH + (BoxGap * u))), boxW, boxH);

        float keysX, keysY, keysW;
        RectF notice;
        if (wide)
        {
            keysX = tableX + tableW + (ColumnGap * u);
            keysW = width - margin - keysX;
            notice = new RectF(keysX, tableY, keysW, NoticeUnits * u);
            keysY = MathF.Max(notice.Bottom + gap, tableY + tableH - ((3f * keyH) + (2f * KeyGap * u)));
        }
        else
        {
            keysX = margin;
            keysW = width - (2f * margin);
            notice = new RectF(keysX, tableY + tableH + gap, keysW, NoticeUnits * u);
            keysY = notice.Bottom + gap;
        }

        var keyW = (keysW - ((KeysPerRow - 1) * KeyGap * u)) / KeysPerRow;
        var keys = new RectF[ResultButtons.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var (row, column) = (i / KeysPerRow, i % KeysPerRow);
            keys[i] = new RectF(keysX + (column * (keyW + (KeyGap * u))), keysY + (row * (keyH + (KeyGap * u))), keyW, keyH);
        }

        return new TableGameLayout
        {
            Unit = u,
            Wide = wide,
            TitleBar = title,
            Players = [Box(1, 2), Box(2, 1), Box(1, 0), Box(0, 1)],
            Middle = Box(1, 1),
            NoticeLine = notice,
            Keys = keys,
        };
    }
}
