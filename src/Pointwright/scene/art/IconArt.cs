using System.Numerics;

/// <summary>
/// The keypad's small icons, drawn in ivory so that a <c>Picture.Color</c> tint can darken them
/// (for instance <see cref="Palette.TextOnAccent"/> on an amber key).
/// </summary>
public static class IconArt
{
    private const float Size = 100f;

    /// <summary>Switch the fu input mode (typed or built from the hand): two opposing arrows, 100 x 100, for the square fu-input-change picture.</summary>
    public static Sprite FuInputChange { get; } = BuildFuInputChange();

    /// <summary>The settings strip's expand key: a chevron pointing left, 64 x 64; it reads as pointing right when mirrored by a scale of -1 in x.</summary>
    public static Sprite SettingsExpand { get; } = BuildChevron();

    /// <summary>A gear, 100 x 100, for the settings strip's toggle.</summary>
    public static Sprite Gear { get; } = BuildGear();

    private static Sprite BuildFuInputChange()
    {
        var canvas = new ArtCanvas();
        Arrow(canvas, new Vector2(16f, 34f), new Vector2(84f, 34f), Palette.TextPrimary);
        Arrow(canvas, new Vector2(84f, 66f), new Vector2(16f, 66f), Palette.TextPrimary);
        return canvas.ToSprite("FuInputChange", Size, Size);
    }

    /// <summary>A straight arrow from <paramref name="from"/> to <paramref name="to"/> with a filled head.</summary>
    internal static void Arrow(ArtCanvas canvas, Vector2 from, Vector2 to, Rgba color, float shaft = 8f, float head = 26f)
    {
        var dir = Vector2.Normalize(to - from);
        var normal = new Vector2(-dir.Y, dir.X);
        var neck = to - (dir * head * 0.85f);
        canvas.Quad(
            from + (normal * shaft / 2f), neck + (normal * shaft / 2f),
            neck - (normal * shaft / 2f), from - (normal * shaft / 2f), color);
        canvas.Triangle(to, neck + (normal * head / 2f), neck - (normal * head / 2f), color);
    }

    private static Sprite BuildChevron()
    {
        const float s = 64f;
        const float t = 14f;
        var canvas = new ArtCanvas();
        var tip = new Vector2(14f, s / 2f);
        var top = new Vector2(40f, 6f);
        var bottom = new Vector2(40f, s - 6f);

        // Two parallel bands meeting at the tip, so the chevron keeps an even stroke when mirrored.
        canvas.Quad(tip, top, top + new Vector2(t, 0f), tip + new Vector2(t, 0f), Palette.TextPrimary);
        canvas.Quad(tip, tip + new Vector2(t, 0f), bottom + new Vector2(t, 0f), bottom, Palette.TextPrimary);
        return canvas.ToSprite("SettingsExpand", s, s);
    }

    private static Sprite BuildGear()
    {
        const int teeth = 8;
        var canvas = new ArtCanvas();
        var c = new Vector2(Size / 2f, Size / 2f);
        for (var i = 0; i < teeth; i++)
        {
            var a = i * MathF.Tau / teeth;
            var inner = 30f;
            var outer = 44f;
            Vector2 At(float r, float da) => c + (r * new Vector2(MathF.Cos(a + da), MathF.Sin(a + da)));
            canvas.Quad(At(inner, -0.24f), At(outer, -0.15f), At(outer, 0.15f), At(inner, 0.24f), Palette.TextPrimary);
        }

        canvas.Ring(c.X, c.Y, 66f, Palette.TextPrimary, 19f);
        return canvas.ToSprite("Gear", Size, Size);
    }
}
