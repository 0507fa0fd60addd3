/*
 * Works out where objects lie on screen and which one a point touches. Placements build up from
 * root to child in y-up layout space, and ToScreen turns them into y-down pixels using the current
 * screen height. Nothing is cached, so each call reads the tree as it stands.
 */
using System.Numerics;

namespace Pointwright.Runtime;

public sealed partial class Scene
{
    /// <summary>Where an object's pivot lies in layout space (pixels, y up) and its accumulated scale.</summary>
    internal readonly record struct Placement(Vector2 Origin, Vector2 Scale);

    internal static Placement PlacementOf(SceneObject obj)
    {
        if (obj.Parent is null)
        {
            var local = obj.Rect.LocalPosition;
            var s = obj.Rect.LocalScale;
            return new Placement(new Vector2(local.X, local.Y), new Vector2(s.X, s.Y));
        }

        return ChildPlacement(PlacementOf(obj.Parent), obj);
    }

    /// <summary>
    /// The parent's scale also stretches the child's offset: parent origin (100, 50) with scale 2
    /// and a child at (10, 5) with scale 0.5 give origin (120, 60) and scale 1.
    /// </summary>
    internal static Placement ChildPlacement(Placement parent, SceneObject child)
    {
        var local = child.Rect.LocalPosition;
        var s = child.Rect.LocalScale;
        return new Placement(
            parent.Origin + (parent.Scale * new Vector2(local.X, local.Y)),
            parent.Scale * new Vector2(s.X, s.Y));
    }

    /// <summary>The object's rectangle on screen (pixels, y down), normalised when mirrored.</summary>
    internal RectF ComputeScreenRect(SceneObject obj) => ToScreen(PlacementOf(obj), obj.Rect);

    internal RectF ToScreen(Placement placement, UiRect rect)
    {
        var (min, size) = rect.LocalRect;
        var a = placement.Origin + (placement.Scale * min);
        var b = placement.Origin + (placement.Scale * (min + size));
        // A negative scale swaps the corners, so sorting them keeps width and height from going
        // negative.
        var left = MathF.Min(a.X, b.X);
        var right = MathF.Max(a.X, b.X);
        var low = MathF.Min(a.Y, b.Y);
        var high = MathF.Max(a.Y, b.Y);
        // The upper edge becomes the top: with height 960, low 100 and high 300 give top 660 and
        // height 200.
        return new RectF(left, ScreenHeight - high, right - left, high - low);
    }

    /// <summary>The top-most active object under the point whose picture takes touches, or null.</summary>
    public SceneObject? HitTest(float x, float y)
    {
        SceneObject? hit = null;
        foreach (var root in _roots)
        {
            if (root.ActiveSelf)
            {
                HitTestIn(root, PlacementOf(root), x, y, null, ref hit);
            }
        }

        return hit;
    }

    private void HitTestIn(SceneObject obj, Placement placement, float x, float y, RectF? clip, ref SceneObject? hit)
    {
        var box = ToScreen(placement, obj.Rect);
        if (obj.GetComponent<RectMask>() is { Enabled: true })
        {
            // Narrows the clip for this object and its subtree only; siblings keep the caller's
            // value.
            clip = RectF.Intersect(clip, box);
        }

        // Outside the clip the whole subtree is skipped, even children that reach beyond the mask.
        if (clip is { } c && !c.Contains(x, y))
        {
            return;
        }

        var picture = obj.GetComponent<Picture>();
        if (picture is { Enabled: true, TakesTouches: true } && box.Contains(x, y))
        {
            // Later matches overwrite earlier ones, so children win over parents and later
            // siblings over earlier ones.
            hit = obj;
        }

        for (var i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                HitTestIn(child, ChildPlacement(placement, child), x, y, clip, ref hit);
            }
        }
    }
}
