namespace Pointwright.App.Display.PointTable;

/// <summary>Puts an object of the point table at a box measured from its parent's top-left corner, y down.</summary>
internal static class PointTablePlacement
{
    public static void Put(SceneObject obj, RectF box) => obj.Rect.PlaceFromTopLeft(box);
}
