using System.Numerics;

namespace Pointwright.Runtime.Tests;

/// <summary>Short ways to place rectangles in test scenes.</summary>
internal static class Ui
{
    /// <summary>An object with both anchors at one point of its parent.</summary>
    public static SceneObject Place(
        Scene scene, string name, SceneObject? parent, Vector2 anchor, Vector2 pivot, Vector2 size, Vector2 position)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Rect.AnchorMin = anchor;
        obj.Rect.AnchorMax = anchor;
        obj.Rect.Pivot = pivot;
        obj.Rect.SizeDelta = size;
        obj.Rect.AnchoredPosition = position;
        return obj;
    }

    /// <summary>A block anchored and pivoted at its lower-left corner, at (x, y) of its parent's lower-left corner.</summary>
    public static SceneObject At(Scene scene, string name, SceneObject? parent, float x, float y, float width, float height) =>
        Place(scene, name, parent, Vector2.Zero, Vector2.Zero, new Vector2(width, height), new Vector2(x, y));

    /// <summary>A block that takes touches.</summary>
    public static SceneObject Key(Scene scene, string name, SceneObject? parent, float x, float y, float width, float height)
    {
        var key = At(scene, name, parent, x, y, width, height);
        key.AddComponent<Picture>().TakesTouches = true;
        return key;
    }

    public static Vector2 V(float x, float y) => new(x, y);
}
