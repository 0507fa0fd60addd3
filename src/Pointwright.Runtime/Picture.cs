namespace Pointwright.Runtime;

/// <summary>
/// An image that fills its object's rectangle: a vector <see cref="Sprite"/>, or a plain
/// rectangle of <see cref="Color"/> when there is none.
/// </summary>
public sealed class Picture : Behaviour
{
    internal override bool HasFrameHooks => false;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied into the sprite's colours; alpha fades the picture.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether the picture catches pointer events (and hides what lies under it from them).</summary>
    public bool TakesTouches { get; set; }

    /// <summary>Corner radius of the plain rectangle, in pixels at scale 1.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Rect.SizeDelta = new System.Numerics.Vector2(Sprite.Width, Sprite.Height);
        }
    }
}
