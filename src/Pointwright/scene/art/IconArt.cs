using System.Numerics;

namespace Pointwright.App.Scene.Art;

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
        Arrow(canvas, new Vector2(8f, 32f), new Vector2(92f, 32f), Palette.TextPrimary, 11f, 34f);
        Arrow(canvas, new Vector2(92f, 68f), new Vector2(8f, 68f), Palette.TextPrimary, 11f, 34f);
        return canvas.ToSprite("FuInputChange", Size, Size);
    }

    /// <summary>A straight arrow from <paramref name="from"/> to <paramref name="to"/>: a stroke under a filled head.</summary>
    internal static void Arrow(ArtCanvas canvas, Vector2 from, Vector2 to, Rgba color, float shaft = 8f, float head = 26f)
    {
        var dir = Vector2.Normalize(to - from);
        var normal = new Vector2(-dir.Y, dir.X);
        var neck = to - (dir * head * 0.85f);

        // The shaft runs a little into the head so that the two overlap rather than touch.
        var shaftEnd = neck + (dir * head * 0.3f);
        canvas.Line(from.X, from.Y, shaftEnd.X, shaftEnd.Y, color, shaft);
        canvas.Triangle(to, neck + (normal * head / 2f), neck - (normal * head / 2f), color);
    }

    private static Sprite BuildChevron()
    {
        const float S = 64f;
        var canvas = new ArtCanvas();
        canvas.Chevron(new Vector2(22f, S / 2f), new Vector2(44f, 10f), new Vector2(44f, S - 10f), 11f, Palette.TextPrimary);
        return canvas.ToSprite("SettingsExpand", S, S);
    }

    private static Sprite BuildGear()
    {
        const int Teeth = 8;
        var canvas = new ArtCanvas();
        var c = new Vector2(Size / 2f, Size / 2f);
        for (var i = 0; i < Teeth; i++)
        {
            var a = i * MathF.Tau / Teeth;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var root = c + (along * 26f);
            var end = c + (along * 42f);
            canvas.Line(root.X, root.Y, end.X, end.Y, Palette.TextPrimary, 15f);
        }

        canvas.Ring(c.X, c.Y, 66f, Palette.TextPrimary, 19f);
        return canvas.ToSprite("Gear", Size, Size);
    }
}
