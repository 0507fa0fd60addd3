using System.Numerics;

namespace Pointwright.Runtime;

/// <summary>
/// The rectangle of a scene object in the usual anchor and pivot model. Units are screen pixels
/// with y growing upwards. The anchors are fractions of the parent's rectangle, the pivot is a
/// fraction of this rectangle, and the anchored position places the pivot relative to the anchor
/// reference point (the anchors' corners mixed by the pivot).
/// </summary>
public sealed class UiRect
{
    internal UiRect(SceneObject owner) => Owner = owner;

    internal SceneObject Owner { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>How much larger than the area between its anchors the rectangle is.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The pivot's position relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The rectangle's size: the parent's size between the anchors plus the size delta.</summary>
    public Vector2 Size => (ParentSize * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The pivot's position relative to the parent's pivot (depth is always 0).</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference() + AnchoredPosition;
            return new Vector3(p, 0f);
        }
        set => AnchoredPosition = new Vector2(value.X, value.Y) - AnchorReference();
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>The rectangle relative to its own pivot, in its own units: (min x, min y, width, height).</summary>
    public (Vector2 Min, Vector2 Size) LocalRect
    {
        get
        {
            var size = Size;
            return (-size * Pivot, size);
        }
    }

    internal Vector2 ParentSize => Owner.Parent?.Rect.Size ?? Owner.Scene.ScreenSize;

    internal Vector2 ParentPivot => Owner.Parent?.Rect.Pivot ?? Vector2.Zero;

    /// <summary>Anchor reference point relative to the parent's pivot.</summary>
    private Vector2 AnchorReference()
    {
        var parentSize = ParentSize;
        var parentMin = -parentSize * ParentPivot;
        var anchorLow = parentMin + (parentSize * AnchorMin);
        var anchorHigh = parentMin + (parentSize * AnchorMax);
        return Vector2.Lerp(anchorLow, anchorHigh, Pivot);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        SizeDelta = offsetMax - offsetMin;
        AnchoredPosition = offsetMin + (SizeDelta * Pivot);
    }

    /// <summary>Makes the rectangle fill its parent exactly.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Puts the rectangle at a box measured from its parent's top-left corner with y growing
    /// downwards, as screens laid out in rows and columns measure their boxes.
    /// </summary>
    public void PlaceFromTopLeft(RectF box)
    {
        AnchorMin = new Vector2(0f, 1f);
        AnchorMax = new Vector2(0f, 1f);
        Pivot = new Vector2(0f, 1f);
        SizeDelta = new Vector2(box.Width, box.Height);
        AnchoredPosition = new Vector2(box.X, -box.Y);
    }

    /// <summary>Copies the placement of another rectangle (anchors, pivot, size, position, scale).</summary>
    public void CopyFrom(UiRect other)
    {
        AnchorMin = other.AnchorMin;
        AnchorMax = other.AnchorMax;
        Pivot = other.Pivot;
        SizeDelta = other.SizeDelta;
        AnchoredPosition = other.AnchoredPosition;
        LocalScale = other.LocalScale;
    }
}
