namespace Pointwright.Runtime.Rendering;

/// <summary>
/// Turns the scene into a display list: roots in order, each object before its children, picture
/// before label. A root that covers the whole screen with one opaque colour (a view laid over
/// everything, such as a screen opened over the calculator) hides the roots before it, which are
/// left out: drawn, no pixel of theirs would show.
/// </summary>
public static class DisplayListBuilder
{
    /// <summary>Refills <paramref name="list"/> from the scene as it stands.</summary>
    public static void Build(Scene scene, DisplayList list)
    {
        list.Clear();
        list.ScreenWidth = scene.ScreenWidth;
        list.ScreenHeight = scene.ScreenHeight;
        var roots = scene.Roots;
        var first = 0;
        for (var i = roots.Count - 1; i > 0; i--)
        {
            if (CoversTheScreen(scene, roots[i]))
            {
                first = i;
                break;
            }
        }

        for (var i = first; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.ActiveSelf && !root.IsDestroyed)
            {
                Visit(scene, root, Scene.PlacementOf(root), 1f, null, list);
            }
        }
    }

    // An active root whose own picture is one opaque colour over at least the whole screen, drawn
    // whole: no alpha group, no mask, no mirroring.
    private static bool CoversTheScreen(Scene scene, SceneObject root)
    {
        if (!root.ActiveSelf || root.IsDestroyed || root.GetComponent<Picture>() is not { Enabled: true, Sprite: null, CornerRadius: 0f } picture
            || picture.Color.A < 1f || root.GetComponent<AlphaGroup>() is { Enabled: true } || root.GetComponent<RectMask>() is { Enabled: true })
        {
            return false;
        }

        var placement = Scene.PlacementOf(root);
        if (placement.Scale.X <= 0f || placement.Scale.Y <= 0f)
        {
            return false;
        }

        var box = scene.ToScreen(placement, root.Rect);
        return box.X <= 0f && box.Y <= 0f && box.Right >= scene.ScreenWidth && box.Bottom >= scene.ScreenHeight;
    }

    private static void Visit(Scene scene, SceneObject obj, Scene.Placement placement, float alpha, RectF? clip, DisplayList list)
    {
        var (group, mask, picture, label) = Parts(obj);
        if (group is { Enabled: true })
        {
            alpha *= group.Alpha;
        }

        if (alpha <= 0.001f)
        {
            return;
        }

        var box = scene.ToScreen(placement, obj.Rect);
        if (mask is { Enabled: true })
        {
            clip = RectF.Intersect(clip, box);
        }

        if (clip is { Width: <= 0f } or { Height: <= 0f })
        {
            return;
        }

        if (picture is { Enabled: true } && picture.Color.A * alpha > 0.001f)
        {
            AddPicture(picture, box, placement.Scale, alpha, obj, clip, list);
        }

        if (label is { Enabled: true } && label.Text.Length > 0 && label.Color.A * alpha > 0.001f)
        {
            list.Add(new DrawCommand(
                ShapeKind.Text, box.X, box.Y, box.Width, box.Height, label.Color.WithAlpha(label.Color.A * alpha),
                Text: label.Text, FontSize: label.FontSize * MathF.Abs(placement.Scale.Y), Align: label.Alignment, Bold: label.Bold, Source: obj, Clip: clip));
        }

        // Indexed, not enumerated: an enumerator through the list's interface is an allocation per object per frame.
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                Visit(scene, child, Scene.ChildPlacement(placement, child), alpha, clip, list);
            }
        }
    }

    /// <summary>
    /// The object's first alpha group, mask, picture and label not removed, as GetComponent finds
    /// each, in one pass: the builder asks every object for all four every frame, and a lookup by
    /// a type argument costs a generic type test per component where these sealed types cost one compare.
    /// </summary>
    private static (AlphaGroup? Group, RectMask? Mask, Picture? Picture, Label? Label) Parts(SceneObject obj)
    {
        AlphaGroup? group = null;
        RectMask? mask = null;
        Picture? picture = null;
        Label? label = null;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            switch (c)
            {
                case AlphaGroup g:
                    group ??= g;
                    break;
                case RectMask m:
                    mask ??= m;
                    break;
                case Picture p:
                    picture ??= p;
                    break;
                case Label l:
                    label ??= l;
                    break;
            }
        }

        return (group, mask, picture, label);
    }

    /// <summary>Adds a picture's shapes, mirrored left to right by a negative horizontal scale and top to bottom by a negative vertical one.</summary>
    private static void AddPicture(Picture picture, RectF box, System.Numerics.Vector2 scale, float alpha, SceneObject source, RectF? clip, DisplayList list)
    {
        var flipX = scale.X < 0f;
        var flipY = scale.Y < 0f;
        var tint = picture.Color.WithAlpha(picture.Color.A * alpha);
        var sprite = picture.Sprite;
        if (sprite is null)
        {
            list.Add(new DrawCommand(ShapeKind.Rect, box.X, box.Y, box.Width, box.Height, tint, Radius: picture.CornerRadius * MathF.Abs(scale.X), Source: source, Clip: clip));
            return;
        }

        // The box may stretch a sprite unevenly, but radius, thickness and font size have one
        // value each and take the smaller factor. A 100 by 50 sprite in a 200 by 200 box has sx 2,
        // sy 4 and s 2, so a thickness of 3 becomes 6.
        var sx = box.Width / sprite.Width;
        var sy = box.Height / sprite.Height;
        var s = MathF.Min(sx, sy);
        float MapX(float x) => box.X + ((flipX ? sprite.Width - x : x) * sx);
        float MapY(float y) => box.Y + ((flipY ? sprite.Height - y : y) * sy);
        var shapes = sprite.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            var color = shape.Color.Multiply(tint);
            // Mirroring swaps a box's edges, so the far edge is mapped to become the new left or
            // top. In a sprite 100 wide, a shape at 10 with width 20 passes 30, which lands at 70
            // and covers 70 to 90.
            var x = flipX ? shape.X + shape.W : shape.X;
            var y = flipY ? shape.Y + shape.H : shape.Y;
            list.Add(new DrawCommand(
                shape.Kind,
                MapX(x),
                MapY(y),
                shape.W * sx,
                shape.H * sy,
                color,
                shape.Radius * s,
                shape.Thickness * s,
                MapX(shape.X2),
                MapY(shape.Y2),
                MapX(shape.X3),
                MapY(shape.Y3),
                shape.Text,
                shape.FontSize * s,
                TextAlign.MiddleCenter,
                false,
                source,
                clip));
        }
    }
}
