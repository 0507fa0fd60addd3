namespace Pointwright.App.Scene.Art;

/// <summary>The table screen's pictures: its key in the settings strip, in the companion icons' style, and the riichi stick laid before a player.</summary>
public static class TableArt
{
    private const float Size = 100f;
    private static readonly Rgba s_ink = Palette.TextPrimary;

    /// <summary>The table screen: a square table with a player at each side.</summary>
    public static Sprite Table { get; } = BuildTable();

    /// <summary>A 1000-point stick, as a riichi puts on the table: ivory with its red dot, 100 x 12.</summary>
    public static Sprite RiichiStick { get; } = BuildStick();

    private static Sprite BuildTable()
    {
        var canvas = new ArtCanvas();
        canvas.Outline(26f, 26f, 48f, 48f, s_ink, 6f, 4f);
        canvas.Box(36f, 8f, 28f, 10f, s_ink, 5f);
        canvas.Box(36f, 82f, 28f, 10f, Palette.TextAccent, 5f);
        canvas.Box(8f, 36f, 10f, 28f, s_ink, 5f);
        canvas.Box(82f, 36f, 10f, 28f, s_ink, 5f);
        canvas.Disc(50f, 50f, 12f, Palette.PinRed);
        return canvas.ToSprite("Table", Size, Size);
    }

    private static Sprite BuildStick()
    {
        var canvas = new ArtCanvas();
        canvas.Box(0f, 0f, 100f, 12f, Palette.TileFace, 6f);
        canvas.Disc(50f, 6f, 8f, Palette.PinRed);
        return canvas.ToSprite("RiichiStick", 100f, 12f);
    }
}
