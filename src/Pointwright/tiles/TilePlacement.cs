using System.Numerics;

namespace TileHand;

/// <summary>Puts an object at a box measured from its parent's top-left corner, y down; the tile screen's parents fill the screen.</summary>
internal static class TilePlacement
{
    public static void Put(SceneObject obj, RectF box)
    {
        var rect = obj.Rect;
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(box.Width, box.Height);
        rect.AnchoredPosition = new Vector2(box.X, -box.Y);
    }

    /// <summary>A label's text at a size, drawn just small enough to fit a room where it is wider.</summary>
    public static void Write(Label label, string text, float size, float room)
    {
        label.Text = text;
        var width = TextWidthEstimate.OfWidestLine(text, size, label.Bold);
        label.FontSize = width > room && room > 0f ? size * room / width : size;
    }
}
