using Pointwright.App.Display;

namespace Pointwright.App.Tiles;

/// <summary>Puts an object at a box measured from its parent's top-left corner, y down; the tile screen's parents fill the screen.</summary>
internal static class TilePlacement
{
    public static void Put(SceneObject obj, RectF box) => obj.Rect.PlaceFromTopLeft(box);

    /// <summary>A label's text at a size, drawn just small enough to fit a room where it is wider.</summary>
    public static void Write(Label label, string text, float size, float room)
    {
        label.Text = text;
        var width = TextWidthEstimate.OfWidestLine(text, size, label.Bold);
        label.FontSize = width > room && room > 0f ? size * room / width : size;
    }

    /// <summary>
    /// A line that may take two: kept on one where it fits, else broken after the colon nearest
    /// its middle (the lines that refuse a hand say what is wrong, then why), then drawn just small
    /// enough to fit.
    /// </summary>
    public static void WriteInTwo(Label label, string text, float size, float room)
    {
        var cuts = Enumerable.Range(1, Math.Max(0, text.Length - 1)).Where(i => text[i - 1] == '：' || (text[i - 1] == ':' && text[i] == ' ')).ToList();
        if (TextWidthEstimate.Of(text, size, label.Bold) <= room || cuts.Count == 0)
        {
            Write(label, text, size, room);
            return;
        }

        // A space after an English colon stays at the end of the first line, where it shows nothing.
        var cut = cuts.MinBy(i => Math.Abs(text.Length - (2 * i)));
        cut += cut < text.Length && text[cut] == ' ' ? 1 : 0;
        Write(label, text[..cut] + "\n" + text[cut..], size * 0.85f, room);
    }
}
