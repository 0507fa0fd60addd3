using System.Globalization;
using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The score sheet over the table: every hand with its round, honba, each player's change and its
/// result in words, the latest at the foot, scrolled when there are more than fit; under them the
/// standings (the final result once the game is over) with points and scores, the rules, and the
/// record file's place with the keys that export and import. Shown while the table screen and
/// <see cref="TableGameManager.IsSheetOpen"/> are. The objects are built and set by the scene data.
/// </summary>
public sealed class TableSheetView : Behaviour
{
    /// <summary>The most hands the sheet shows at once, on the tallest screen.</summary>
    public const int RowsShown = 24;

    public SceneObject Root { get; set; } = null!;
    public Label Title { get; set; } = null!;

    /// <summary>Export, import, close; then the scroll keys, up and down.</summary>
    public KeyFace[] Keys { get; set; } = [];

    /// <summary>The hand's column, then A to D.</summary>
    public Label[] Heading { get; set; } = [];
    public Label[] Rounds { get; set; } = [];

    /// <summary>By row, then A to D.</summary>
    public Label[] Changes { get; set; } = [];
    public Label[] Words { get; set; } = [];
    public Label Empty { get; set; } = null!;
    public Label StandingsHeading { get; set; } = null!;

    /// <summary>By rank: the rank and player, the points, the score; three a row.</summary>
    public Label[] Standings { get; set; } = [];
    public Label RulesLine { get; set; } = null!;
    public Label FileLine { get; set; } = null!;

    /// <summary>What the last press did (an export, an import), as the table's line says it.</summary>
    public Label Notice { get; set; } = null!;

    public static readonly TableButton[] KeyButtons = [TableButton.Export, TableButton.Import, TableButton.SheetClose, TableButton.SheetScroll, TableButton.SheetScroll];

    private (int Revision, GameLanguage Language, Vector2 Size, int First)? _written;

    /// <summary>How many hands fit the sheet as it is laid out.</summary>
    public int Fitting { get; private set; }

    protected override void Update()
    {
        var table = TableGameManager.Instance;
        var open = table.IsOpen && table.IsSheetOpen;
        if (Root.ActiveSelf != open)
        {
            Root.SetActive(open);
            _written = null;
        }

        if (!open)
        {
            return;
        }

        var shown = (table.Revision, GameTexts.Instance.Language, Scene.ScreenSize, table.SheetFirst);
        if (_written == shown)
        {
            return;
        }

        var opening = _written is null;
        Write(table, TableGameLayout.For(Scene.ScreenWidth, Scene.ScreenHeight));
        _written = (table.Revision, GameTexts.Instance.Language, Scene.ScreenSize, table.SheetFirst);
        if (opening)
        {
            foreach (var key in Keys)
            {
                key.Refresh();
            }
        }
    }

    private void Write(TableGameManager t, TableGameLayout layout)
    {
        var texts = GameTexts.Instance;
        var u = layout.Unit;
        var bar = layout.TitleBar;
        var record = t.Game.Shown;

        // The title bar's keys from the right edge in: close, import, export.
        var right = bar.Right;
        var keyHeight = bar.Height * 0.8f;
        foreach (var (i, text) in new[] { (2, TextKey.TableCloseKey), (1, TextKey.TableImport), (0, TextKey.TableExport) })
        {
            var width = MathF.Max(u * 4f, Display.TextWidthEstimate.Of(texts.Text(text), layout.KeyFont, bold: true) + (u * 1.4f));
            var box = new RectF(right - width, bar.Y + ((bar.Height - keyHeight) / 2f), width, keyHeight);
            Key(i, box, texts.Text(text), layout.KeyFont, i == 1 && t.Importing is not null ? KeyStyle.Confirm : KeyStyle.Setting);
            right = box.X - (u * 0.3f);
        }

        Tiles.TilePlacement.Put(Title.Owner, bar with { Width = MathF.Max(0f, right - bar.X) });
        Tiles.TilePlacement.Write(Title, texts.Text(TextKey.TableSheetTitle), layout.TitleFont, MathF.Max(1f, right - bar.X - (u * 0.3f)));

        var width0 = MathF.Min(bar.Width, u * 36f);
        var x = bar.X + ((bar.Width - width0) / 2f);
        var column = width0 / 5f;
        var line = u * 1.3f;
        var y = bar.Bottom + (u * 0.4f);
        RectF Cell(int c, float top, float height) => new(x + (c * column), top, column - (u * 0.2f), height);

        // The foot: the line of the last press, the standings' heading and scroll keys, a row for
        // each rank, the rules, the file.
        var footHeight = (line * 1.3f) + (4f * line) + (2f * line) + (u * 0.6f);
        var noticeHeight = u * 2.2f;
        var footTop = Scene.ScreenHeight - TableGameLayout.Margin(Scene.ScreenWidth, Scene.ScreenHeight) - footHeight;

        Write(Heading[0], texts.Text(TextKey.TableSheetHand), Cell(0, y, line), u * 0.85f, Palette.TextSecondary);
        for (var p = 0; p < 4; p++)
        {
            Write(Heading[p + 1], record.Names.Of((Player)p), Cell(p + 1, y, line), u * 0.9f, Palette.TextSecondary);
        }

        y += line + (u * 0.2f);
        var rowHeight = line + (u * 1.05f);
        Fitting = Math.Clamp((int)((footTop - noticeHeight - y) / rowHeight), 1, RowsShown);
        var hands = record.Hands;
        var first = Math.Clamp(t.SheetFirst, 0, Math.Max(0, hands.Count - Fitting));
        t.SheetFirst = first;
        for (var r = 0; r < RowsShown; r++)
        {
            var index = first + r;
            var shown = r < Fitting && index < hands.Count;
            Rounds[r].Owner.SetActive(shown);
            Words[r].Owner.SetActive(shown);
            for (var p = 0; p < 4; p++)
            {
                Changes[(r * 4) + p].Owner.SetActive(shown);
            }

            if (!shown)
            {
                continue;
            }

            var hand = hands[index];
            var top = y + (r * rowHeight);
            var name = TableTexts.In(texts.Language, hand.Round.Name);
            Write(Rounds[r], hand.Honba > 0 ? name + "-" + hand.Honba.ToString(CultureInfo.InvariantCulture) : name, Cell(0, top, line), u * 0.9f, Palette.TextPrimary);
            for (var p = 0; p < 4; p++)
            {
                var change = hand.Change[p];
                Write(Changes[(r * 4) + p], change == 0 ? "0" : change.ToString("+0;\u22120", CultureInfo.InvariantCulture), Cell(p + 1, top, line), u * 0.9f,
                    change > 0 ? Palette.TextAccent : change < 0 ? Palette.TextWarning : Palette.TextSecondary);
            }

            Write(Words[r], TableTexts.In(texts.Language, hand.Words), new RectF(x, top + line, width0, u * 0.95f), u * 0.75f, Palette.TextSecondary);
        }

        Empty.Owner.SetActive(hands.Count == 0);
        Write(Empty, texts.Text(TextKey.TableSheetEmpty), new RectF(x, y, width0, line), u * 0.9f, Palette.TextSecondary);

        Notice.Owner.SetActive(t.Notice is not null);
        if (t.Notice is { } notice)
        {
            Tiles.TilePlacement.Put(Notice.Owner, new RectF(x, footTop - noticeHeight, width0, noticeHeight * 0.9f));
            Tiles.TilePlacement.WriteInTwo(Notice, TableTexts.In(texts.Language, notice), u * 0.85f, width0);
            Notice.Color = t.NoticeIsProblem ? Palette.TextWarning : Palette.TextAccent;
        }

        var state = record.State;
        var heading = state.Ended switch
        {
            GameEnd.LastHand => TextKey.TableEndLastHand,
            GameEnd.Bust => TextKey.TableEndBust,
            GameEnd.AgariYame => TextKey.TableEndAgariYame,
            _ => TextKey.TableStandings,
        };
        var scrollKey = u * 2.6f;
        Write(StandingsHeading, texts.Text(heading), new RectF(x, footTop, width0 - (2.4f * scrollKey), line * 1.3f), u, state.IsOver ? Palette.TextAccent : Palette.TextPrimary);
        Key(3, new RectF(x + width0 - (2.2f * scrollKey), footTop, scrollKey * 1.1f, line * 1.2f), "\u25b2", u * 0.8f, first > 0 ? KeyStyle.Setting : KeyStyle.SettingIdle);
        Key(4, new RectF(x + width0 - (1.1f * scrollKey), footTop, scrollKey * 1.1f, line * 1.2f), "\u25bc", u * 0.8f, first + Fitting < hands.Count ? KeyStyle.Setting : KeyStyle.SettingIdle);
        var rowY = footTop + (line * 1.4f);
        foreach (var standing in state.Standings())
        {
            var at = (standing.Rank - 1) * 3;
            var rank = texts.Format(TextKey.TableRank, standing.Rank) + "  " + record.Names.Of(standing.Player);
            Write(Standings[at], rank, new RectF(x, rowY, width0 * 0.5f, line), u * 0.95f, Palette.TextPrimary);
            Write(Standings[at + 1], standing.Points.ToString(CultureInfo.InvariantCulture), new RectF(x + (width0 * 0.5f), rowY, width0 * 0.25f, line), u * 0.95f, Palette.TextPrimary);
            var score = standing.Score;
            Write(Standings[at + 2], (score > 0 ? "+" : score < 0 ? "\u2212" : "") + Math.Abs(score).ToString("0.0", CultureInfo.InvariantCulture),
                new RectF(x + (width0 * 0.75f), rowY, width0 * 0.25f, line), u * 0.95f, score > 0 ? Palette.TextAccent : score < 0 ? Palette.TextWarning : Palette.TextSecondary);
            rowY += line;
        }

        var rules = record.Rules;
        var length = texts.Text(rules.Length == GameLength.East ? TextKey.TableLengthEast : TextKey.TableLengthSouth);
        Write(RulesLine, texts.Format(TextKey.TableRulesLine, length, rules.Start, rules.Return, rules.UmaSecond, rules.UmaFirst), new RectF(x, rowY + (u * 0.2f), width0, line), u * 0.8f, Palette.TextSecondary);
        Write(FileLine, texts.Format(TextKey.TableFilePlace, Scene.Services.GameRecordFile.Place), new RectF(x, rowY + (u * 0.2f) + line, width0, line), u * 0.8f, Palette.TextSecondary);
    }

    private void Key(int i, RectF box, string text, float font, KeyStyle style)
    {
        var key = Keys[i];
        Tiles.TilePlacement.Put(key.Owner, box);
        key.style = style;
        Tiles.TilePlacement.Write(key.labels[0], text, font, box.Width - (2f * KeyFaceArt.Inset) - 4f);
    }

    private static void Write(Label label, string text, RectF box, float size, Rgba color)
    {
        Tiles.TilePlacement.Put(label.Owner, box);
        Tiles.TilePlacement.Write(label, text, size, box.Width);
        label.Color = color;
    }
}
