namespace Pointwright.App.Scene.Art;

/// <summary>
/// Key face pictures: a rounded face inset from the key's rectangle (so neighbouring keys stay apart)
/// with a darker lip along its bottom edge. Make one per key colour and key shape at start-up.
/// </summary>
public static class KeyFaceArt
{
    /// <summary>Width and height of a figure key's face picture (a key 320 units high).</summary>
    public static readonly (float Width, float Height) FigureKey = (250f, 320f);

    /// <summary>Width and height of an operator key's face picture (a fifth of the keypad instead of a quarter).</summary>
    public static readonly (float Width, float Height) OperatorKey = (250f, 256f);

    /// <summary>How far a face lies inside its key's rectangle on every side, in pixels; the labels keep inside it.</summary>
    public const float Inset = 5f;
    private const float Lip = 5f;
    private const float Corner = 16f;

    /// <summary>A key face of <paramref name="face"/> colour, <paramref name="width"/> x <paramref name="height"/> units; give it the aspect of the key it fills.</summary>
    public static Sprite Create(string name, float width, float height, Rgba face)
    {
        var canvas = new ArtCanvas();
        var w = width - (2f * Inset);
        var h = height - (2f * Inset);
        canvas.Box(Inset, Inset, w, h, Shade(face, 0.62f), Corner);
        canvas.Box(Inset, Inset, w, h - Lip, face, Corner);
        canvas.Line(Inset + Corner, Inset + 1.5f, Inset + w - Corner, Inset + 1.5f, Shade(face, 1.25f), 1.5f);
        return canvas.ToSprite(name, width, height);
    }

    /// <summary>The colour scaled in brightness by <paramref name="factor"/>, clamped to white.</summary>
    public static Rgba Shade(Rgba color, float factor) =>
        new(MathF.Min(1f, color.R * factor), MathF.Min(1f, color.G * factor), MathF.Min(1f, color.B * factor), color.A);
}
