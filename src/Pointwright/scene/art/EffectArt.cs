namespace Pointwright.App.Scene.Art;

/// <summary>
/// The touch effects' pictures, each 100 x 100 and drawn to fill whatever square the effect is sized to;
/// colours are baked in, so the pictures' tint stays white and only alpha is animated.
/// </summary>
public static class EffectArt
{
    private const float Size = 100f;

    /// <summary>The tap ring: a thin ivory circle outline.</summary>
    public static Sprite Ring { get; } = Build("Ring", c => c.Ring(50f, 50f, 98f, Palette.EffectRing, 2.5f));

    /// <summary>The hold effect's "InnerCircle": a filled warm-ivory disc, translucent so the key stays readable.</summary>
    public static Sprite InnerCircle { get; } = Build("InnerCircle", c => c.Disc(50f, 50f, 100f, Palette.EffectHoldFill));

    /// <summary>The hold effect's "OuterCircle": the amber ring the inner disc grows to fill.</summary>
    public static Sprite OuterCircle { get; } = Build("OuterCircle", c => c.Ring(50f, 50f, 98f, Palette.EffectHold, 2f));

    /// <summary>The delete-all sweep: a soft muted-red disc, densest at its centre and fading to its rim.</summary>
    public static Sprite DeleteAll { get; } = Build("DeleteAll", DrawSoftDisc);

    private static Sprite Build(string name, Action<ArtCanvas> draw)
    {
        var canvas = new ArtCanvas();
        draw(canvas);
        return canvas.ToSprite(name, Size, Size);
    }

    // Stacked translucent discs stand in for a radial gradient, which the renderer does not have.
    private static void DrawSoftDisc(ArtCanvas canvas)
    {
        const int Layers = 6;
        for (var i = 0; i < Layers; i++)
        {
            var d = Size * (1f - (i / (float)Layers));
            canvas.Disc(50f, 50f, d, Palette.EffectDeleteAll.WithAlpha(0.11f));
        }
    }
}
