namespace Pointwright.Runtime;

/// <summary>
/// A picture drawn from vector shapes. Shapes are given in the sprite's own units
/// (y down from the top-left corner of a <see cref="Width"/> x <see cref="Height"/> box)
/// and are scaled to whatever rectangle the picture fills, so pictures stay crisp at every size.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, float width, float height, IReadOnlyList<SpriteShape> shapes)
    {
        Name = name;
        Width = width;
        Height = height;
        Shapes = shapes;
    }

    public string Name { get; }

    /// <summary>Native width: what <see cref="Picture.SetNativeSize"/> gives the rectangle.</summary>
    public float Width { get; }

    /// <summary>Native height.</summary>
    public float Height { get; }

    public IReadOnlyList<SpriteShape> Shapes { get; }

    public override string ToString() => Name;
}
