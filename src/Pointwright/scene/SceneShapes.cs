using System.Numerics;
using Pointwright.App.Layout.Util;

namespace Pointwright.App.Scene;

/// <summary>Small makers of scene objects for the scene data: placement by anchors and pivot, pictures and labels.</summary>
internal static class SceneShapes
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 MiddleLeft = new(0f, 0.5f);
    public static readonly Vector2 MiddleRight = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>A layer root over the whole screen whose pivot is the screen's top-left corner.</summary>
    public static SceneObject LayerRoot(Runtime.Scene scene, string name)
    {
        var root = scene.CreateObject(name);
        root.Rect.Stretch();
        root.Rect.Pivot = TopLeft;
        return root;
    }

    /// <summary>A child filling its parent.</summary>
    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.Rect.Stretch();
        return obj;
    }

    /// <summary>A child pinned to one point of its parent, with its own size.</summary>
    public static SceneObject Pinned(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 size)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.Rect.AnchorMin = anchor;
        obj.Rect.AnchorMax = anchor;
        obj.Rect.Pivot = pivot;
        obj.Rect.SizeDelta = size;
        return obj;
    }

    /// <summary>A block that hangs down from its position below the screen's top-left corner; the layout sizes and places it.</summary>
    public static SceneObject Block(SceneObject parent, string name, string tag)
    {
        var obj = Pinned(parent, name, TopLeft, TopLeft, Vector2.Zero);
        obj.Tag = tag;
        return obj;
    }

    /// <summary>A block the layout places by its identifier.</summary>
    public static SceneObject IdentifiedBlock(SceneObject parent, string identifier, string tag)
    {
        var obj = Block(parent, identifier, tag);
        obj.AddComponent<ObjectIdentifier>().identifierName = identifier;
        return obj;
    }

    /// <summary>A strip along the bottom of its parent, <paramref name="height"/> high.</summary>
    public static SceneObject BottomStrip(SceneObject parent, string name, float height)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.Rect.AnchorMin = BottomLeft;
        obj.Rect.AnchorMax = BottomRight;
        obj.Rect.Pivot = new Vector2(0.5f, 0f);
        obj.Rect.SizeDelta = new Vector2(0f, height);
        return obj;
    }

    public static Picture Paint(SceneObject obj, Rgba color, Sprite? sprite = null, bool takesTouches = false)
    {
        var picture = obj.AddComponent<Picture>();
        picture.Color = color;
        picture.Sprite = sprite;
        picture.TakesTouches = takesTouches;
        return picture;
    }

    public static Label Write(SceneObject obj, Rgba color, TextAlign alignment, bool bold = false)
    {
        var label = obj.AddComponent<Label>();
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        return label;
    }

    /// <summary>A label over the whole of its parent; the layout moves it by its anchored position.</summary>
    public static Label StretchedLabel(SceneObject parent, string name, Rgba color, TextAlign alignment, bool bold = false) =>
        Write(Stretched(parent, name), color, alignment, bold);
}
