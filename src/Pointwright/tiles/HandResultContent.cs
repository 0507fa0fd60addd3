using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Scene.Art;
using Pointwright.Rules.Fu;
using Pointwright.Rules.Hands;

namespace Pointwright.App.Tiles;

/// <summary>
/// The hand's yaku and fu over the keypad, laid out for the room there is: one column of yaku over
/// the fu on a tall keypad, the two side by side on a wide one, the lines as large as the longest
/// list lets them be.
/// </summary>
internal static class HandResultContent
{
    public static void Write(HandResultView v, HandScore score, RectF area)
    {
        var texts = GameTexts.Instance;
        var language = texts.Language;
        TilePlacement.Put(v.panel, area);

        var pad = MathF.Min(area.Width, area.Height) / 30f;
        var inner = new RectF(pad, pad, area.Width - (2f * pad), area.Height - (2f * pad));
        var fuLines = score.FuParts.Count == 0 ? 1 : score.FuParts.Count + 1;
        var side = inner.Width > inner.Height * 1.1f;
        var keyRows = 2.4f;

        // In lines: each list's heading and its lines, the key, and half a line between the lists.
        var rows = side
            ? MathF.Max(1 + score.Yaku.Count, 1 + fuLines) + keyRows
            : 1 + score.Yaku.Count + 0.5f + 1 + fuLines + keyRows;
        var line = MathF.Min(inner.Height / rows, inner.Width / (side ? 24f : 13f));
        var font = line * 0.66f;
        var columnWidth = side ? (inner.Width - pad) / 2f : inner.Width;

        var yakuBox = new RectF(inner.X, inner.Y, columnWidth, line);
        Heading(v.yakuHeading, texts.Text(TextKey.YakuHeading), yakuBox, font);
        for (var i = 0; i < HandResultView.YakuLines; i++)
        {
            var yaku = i < score.Yaku.Count ? score.Yaku[i] : null;
            var box = yakuBox with { Y = yakuBox.Y + ((i + 1) * line) };
            Line(v.yakuNames[i], v.yakuWorths[i], box, font, yaku is null ? null : (language == GameLanguage.English ? yaku.Brief.En : yaku.Brief.Ja, HandSummary.Worth(yaku)));
        }

        var fuTop = side ? inner.Y : yakuBox.Y + ((1 + score.Yaku.Count + 0.5f) * line);
        var fuBox = new RectF(side ? inner.X + columnWidth + pad : inner.X, fuTop, columnWidth, line);
        Heading(v.fuHeading, texts.Text(TextKey.FuHeading), fuBox, font);
        for (var i = 0; i < HandResultView.FuLines; i++)
        {
            var part = i < score.FuParts.Count ? score.FuParts[i] : null;
            var box = fuBox with { Y = fuBox.Y + ((i + 1) * line) };
            Line(v.fuNames[i], v.fuValues[i], box, font, part is null ? null : (Named(part, language), texts.Count(TextKey.FuCount, part.Fu)));
        }

        var total = score.FuParts.Count == 0 ? texts.Text(TextKey.NoFuForYakuman) : texts.Format(TextKey.FuTotal, score.RawFu, score.Fu);
        var totalBox = fuBox with { Y = fuBox.Y + ((Math.Min(score.FuParts.Count, HandResultView.FuLines) + 1) * line) };
        TilePlacement.Put(v.fuTotal.Owner, totalBox);
        v.fuTotal.Alignment = score.FuParts.Count == 0 ? TextAlign.MiddleLeft : TextAlign.MiddleRight;
        TilePlacement.Write(v.fuTotal, total, font, totalBox.Width);

        var keyHeight = line * 2f;
        var keyWidth = MathF.Min(inner.Width, MathF.Max(line * 7f, TextWidthEstimate.Of(texts.Text(TextKey.KeyTileEdit), font * 1.1f, true) + (line * 2f)));
        var key = new RectF(inner.Right - keyWidth, inner.Bottom - keyHeight, keyWidth, keyHeight);
        TilePlacement.Put(v.editKey.Owner, key);
        TilePlacement.Write(v.editKey.labels[0], texts.Text(TextKey.KeyTileEdit), font * 1.1f, keyWidth - (2f * KeyFaceArt.Inset) - 4f);
    }

    // A set's part names the tiles it is about: 么九暗刻 999m.
    private static string Named(FuPart part, GameLanguage language)
    {
        var name = language == GameLanguage.English ? part.En : part.Ja;
        return part.Tiles.Length > 0 ? name + " " + part.Tiles : name;
    }

    private static void Heading(Label label, string text, RectF box, float font)
    {
        TilePlacement.Put(label.Owner, box);
        TilePlacement.Write(label, text, font, box.Width);
    }

    // A name at the left, what it is worth at the right; the name drawn smaller where the two would meet.
    private static void Line(Label name, Label worth, RectF box, float font, (string Name, string Worth)? content)
    {
        name.Owner.SetActive(content is not null);
        worth.Owner.SetActive(content is not null);
        if (content is not { } c)
        {
            return;
        }

        TilePlacement.Put(worth.Owner, box);
        TilePlacement.Write(worth, c.Worth, font, box.Width);
        var worthWidth = TextWidthEstimate.Of(c.Worth, worth.FontSize, worth.Bold);
        TilePlacement.Put(name.Owner, box with { Width = box.Width - worthWidth - (font * 0.8f) });
        TilePlacement.Write(name, c.Name, font, box.Width - worthWidth - (font * 0.8f));
    }
}
