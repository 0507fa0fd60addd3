using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Hands;

namespace Pointwright.App.Reference;

/// <summary>
/// The yaku reference laid out for the window it has: in one, two or three columns, whichever
/// lets the lines be largest; the yaku in one block (or two side by side), the yakuman in another.
/// </summary>
internal static class YakuListContent
{
    // A line's width in line heights: a name, then the two han columns.
    private const float LineWidthInLines = 13f;
    // The names' share of a line: the yaku's names are longer, the yakuman's worths.
    private const float NameShare = 0.56f;
    private const float YakumanNameShare = 0.44f;

    public static void Write(YakuListView v, HandRules rules, float width, float height)
    {
        var texts = GameTexts.Instance;
        var layout = TileHandLayout.For(width, height);
        var u = layout.Unit;
        var bar = layout.TitleBar;
        var closeWidth = MathF.Max(u * 4.5f, TextWidthEstimate.Of(texts.Text(TextKey.TileHandClose), layout.KeyFont, true) + (u * 1.6f));
        var close = new RectF(bar.Right - closeWidth, bar.Y + (bar.Height * 0.1f), closeWidth, bar.Height * 0.8f);
        TilePlacement.Put(v.closeKey.Owner, close);
        TilePlacement.Write(v.closeKey.labels[0], texts.Text(TextKey.TileHandClose), layout.KeyFont, closeWidth - (2f * KeyFaceArt.Inset) - 4f);
        TilePlacement.Put(v.title.Owner, bar with { Width = close.X - bar.X - u });
        TilePlacement.Write(v.title, texts.Text(TextKey.YakuListTitle), layout.TitleFont, close.X - bar.X - u);

        var table = YakuTable.Of(rules);
        var yaku = table.Count(static y => !y.IsYakuman);
        var area = new RectF(bar.X, bar.Bottom + (u * 0.6f), bar.Width, height - bar.Bottom - (u * 0.6f) - bar.Y);
        var gap = u;

        // Each arrangement as its columns: a heading (or none) and the table's rows under it; the
        // foot takes two lines more under the columns.
        var half = (yaku + 1) / 2;
        (int Heading, int From, int To)[][] arrangements =
        [
            [(0, 0, table.Count)],
            [(0, 0, yaku), (2, yaku, table.Count)],
            [(0, 0, half), (1, half, yaku), (2, yaku, table.Count)],
        ];
        var best = arrangements
            .Select(a => (Columns: a, Line: Line(a, area, gap, yaku)))
            .MaxBy(static c => c.Line.Font);
        var columns = best.Columns;

        // Where the width sets the size, the lines spread down the height the window has.
        var (fontLine, step) = best.Line;
        var line = step;
        var font = fontLine * 0.64f;
        var columnWidth = (area.Width - ((columns.Length - 1) * gap)) / columns.Length;

        for (var h = 0; h < YakuListView.Headings; h++)
        {
            var shown = Array.FindIndex(columns, c => c.Heading == h) >= 0 || (columns.Length == 1 && h == 2);
            v.headingNames[h].Owner.SetActive(shown);
            v.headingClosed[h].Owner.SetActive(shown);
            v.headingOpen[h].Owner.SetActive(shown);
        }

        var bottom = area.Y;
        for (var c = 0; c < columns.Length; c++)
        {
            var (heading, from, to) = columns[c];
            var x = area.X + (c * (columnWidth + gap));
            var y = area.Y;
            for (var i = from; i < to; i++)
            {
                // The yakuman's heading starts their block, in a column of its own or under the yaku.
                if (i == from || i == yaku)
                {
                    if (i == yaku && i != from)
                    {
                        y += line * 0.5f;
                    }

                    Heading(v, i == yaku ? 2 : heading, new RectF(x, y, columnWidth, line), font);
                    y += line;
                }

                Row(v, i, table[i], new RectF(x, y, columnWidth, line), font);
                y += line;
            }

            bottom = MathF.Max(bottom, y);
        }

        var foot = new RectF(area.X, bottom + (line * 0.4f), area.Width, line);
        TilePlacement.Put(v.legend.Owner, foot);
        TilePlacement.Write(v.legend, texts.Text(TextKey.YakuListLegend), font, foot.Width);
        var rulesBox = foot with { Y = foot.Y + line };
        TilePlacement.Put(v.rulesLine.Owner, rulesBox);
        TilePlacement.Write(v.rulesLine, RulesLine(rules), font, rulesBox.Width);
    }

    /// <summary>The rules the list follows: open tanyao and the double yakuman, each on or off.</summary>
    public static string RulesLine(HandRules rules)
    {
        var texts = GameTexts.Instance;
        return texts.Format(
            TextKey.YakuListRules,
            texts.Text(TextKey.RuleOpenTanyao),
            texts.Text(rules.OpenTanyao ? TextKey.RuleOn : TextKey.RuleOff),
            texts.Text(TextKey.RuleDoubleYakuman),
            texts.Text(rules.DoubleYakuman ? TextKey.RuleOn : TextKey.RuleOff));
    }

    /// <summary>What a yaku is worth in a hand closed or open: its han, a yakuman's count, or the mark of a closed hand only.</summary>
    public static string Worth(YakuWorth worth, bool open)
    {
        var texts = GameTexts.Instance;
        return open && worth.NeedsClosedHand ? texts.Text(TextKey.YakuListClosedOnly)
            : worth.IsYakuman ? texts.Text(worth.YakumanCount > 1 ? TextKey.YakuListDouble : TextKey.YakuListSingle)
            : texts.Count(TextKey.FanCount, open ? worth.OpenHan : worth.ClosedHan);
    }

    /// <summary>A yaku's name in the list: the wind yaku without a wind, the longest shortened.</summary>
    public static string Name(Yaku yaku)
    {
        var (en, ja) = yaku is Yaku.SeatWind or Yaku.RoundWind ? YakuNames.InGeneral(yaku) : YakuNames.Brief(yaku);
        return GameTexts.Instance.Language == GameLanguage.English ? en : ja;
    }

    // The line height an arrangement allows for the text (its longest column with its headings,
    // and the foot, in the height; a line in its column's width), and the step from line to line.
    private static (float Font, float Step) Line((int Heading, int From, int To)[] columns, RectF area, float gap, int yaku)
    {
        var rows = columns.Max(c => c.To - c.From + 1 + (c.From < yaku && c.To > yaku ? 1.5f : 0f)) + 2.4f;
        var columnWidth = (area.Width - ((columns.Length - 1) * gap)) / columns.Length;
        var font = MathF.Min(area.Height / rows, columnWidth / LineWidthInLines);
        return (font, MathF.Min(area.Height / rows, font * 1.4f));
    }

    private static void Heading(YakuListView v, int heading, RectF box, float font)
    {
        var texts = GameTexts.Instance;
        Cells(box, heading == 2, out var name, out var closed, out var open);
        Put(v.headingNames[heading], texts.Text(heading == 2 ? TextKey.YakuListYakumanHeading : TextKey.YakuListYakuHeading), name, font);
        Put(v.headingClosed[heading], texts.Text(TextKey.YakuListClosed), closed, font * 0.85f);
        Put(v.headingOpen[heading], texts.Text(TextKey.YakuListOpen), open, font * 0.85f);
    }

    private static void Row(YakuListView v, int i, YakuWorth worth, RectF box, float font)
    {
        Cells(box, worth.IsYakuman, out var name, out var closed, out var open);
        Put(v.names[i], Name(worth.Id), name, font);
        Put(v.closedHan[i], Worth(worth, open: false), closed, font);
        Put(v.openHan[i], Worth(worth, open: true), open, font);

        // A form the rules count twice stands out from the other yakuman.
        var doubled = worth.YakumanCount > 1;
        v.closedHan[i].Color = doubled ? Palette.TextAccent : Palette.TextPrimary;
        v.openHan[i].Color = worth.NeedsClosedHand ? Palette.TextSecondary : doubled ? Palette.TextAccent : Palette.TextPrimary;
    }

    private static void Cells(RectF box, bool yakuman, out RectF name, out RectF closed, out RectF open)
    {
        var nameWidth = box.Width * (yakuman ? YakumanNameShare : NameShare);
        var valueWidth = (box.Width - nameWidth) / 2f;
        // Each value keeps clear of the one at its left.
        var clear = box.Height * 0.3f;
        name = box with { Width = nameWidth - clear };
        closed = box with { X = box.X + nameWidth + clear, Width = valueWidth - clear };
        open = box with { X = box.X + nameWidth + valueWidth + clear, Width = valueWidth - clear };
    }

    private static void Put(Label label, string text, RectF box, float font)
    {
        TilePlacement.Put(label.Owner, box);
        TilePlacement.Write(label, text, font, box.Width);
    }
}
