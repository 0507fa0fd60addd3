using System.Numerics;

namespace PointTable;

/// <summary>Puts an object of the point table at a box measured from its parent's top-left corner, y down.</summary>
internal static class PointTablePlacement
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
}
