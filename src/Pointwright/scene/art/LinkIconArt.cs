using System.Numerics;

namespace Pointwright.App.Scene.Art;

/// <summary>The link keys' icons of the settings strip, each 100 x 100, ivory line drawings.</summary>
public static class LinkIconArt
{
    private const float Size = 100f;
    private static readonly Rgba s_ink = Palette.TextPrimary;

    /// <summary>Demonstration video: a screen with a play triangle.</summary>
    public static Sprite Demo { get; } = BuildDemo();

    /// <summary>How-to article: a question mark in a circle.</summary>
    public static Sprite HowTo { get; } = BuildHowTo();

    /// <summary>Bug report: a small beetle.</summary>
    public static Sprite BugReport { get; } = BuildBug();

    /// <summary>Share this app: three linked dots.</summary>
    public static Sprite Share { get; } = BuildShare();

    /// <summary>The sibling score-practice app: a tile printed 練.</summary>
    public static Sprite KestruneApp { get; } = BuildAppTile("KestruneApp", "練");

    /// <summary>The sibling score-drill app: a tile printed 問.</summary>
    public static Sprite VantorelApp { get; } = BuildAppTile("VantorelApp", "問");

    private static Sprite BuildDemo()
    {
        var canvas = new ArtCanvas();
        canvas.Outline(8f, 18f, 84f, 62f, s_ink, 6f, 10f);
        canvas.Triangle(new Vector2(41f, 35f), new Vector2(41f, 63f), new Vector2(65f, 49f), s_ink);
        canvas.Line(34f, 88f, 66f, 88f, s_ink, 6f);
        return canvas.ToSprite("Demo", Size, Size);
    }

    private static Sprite BuildHowTo()
    {
        var canvas = new ArtCanvas();
        canvas.Ring(50f, 50f, 84f, s_ink, 6f);
        canvas.Text("?", 20f, 20f, 60f, 60f, 56f, s_ink);
        return canvas.ToSprite("HowTo", Size, Size);
    }

    private static Sprite BuildBug()
    {
        var canvas = new ArtCanvas();
        for (var i = 0; i < 3; i++)
        {
            var y = 44f + (i * 14f);
            canvas.Line(50f, y, 16f, y + ((i - 1) * 8f), s_ink, 4f);
            canvas.Line(50f, y, 84f, y + ((i - 1) * 8f), s_ink, 4f);
        }

        canvas.Line(44f, 24f, 34f, 10f, s_ink, 4f);
        canvas.Line(56f, 24f, 66f, 10f, s_ink, 4f);
        canvas.Add(SpriteShape.Oval(30f, 34f, 40f, 54f, s_ink));
        canvas.Disc(50f, 28f, 22f, s_ink);
        canvas.Line(50f, 40f, 50f, 84f, Palette.KeySetting, 3f);
        return canvas.ToSprite("BugReport", Size, Size);
    }

    private static Sprite BuildShare()
    {
        var canvas = new ArtCanvas();
        canvas.Line(72f, 24f, 28f, 50f, s_ink, 6f);
        canvas.Line(28f, 50f, 72f, 76f, s_ink, 6f);
        canvas.Disc(72f, 24f, 26f, s_ink);
        canvas.Disc(28f, 50f, 26f, s_ink);
        canvas.Disc(72f, 76f, 26f, s_ink);
        return canvas.ToSprite("Share", Size, Size);
    }

    // The sibling apps are mahjong apps too: a tile reads as "another app of this kind".
    private static Sprite BuildAppTile(string name, string glyph)
    {
        var canvas = new ArtCanvas();
        canvas.Box(22f, 8f, 56f, 84f, Palette.TileDepth, 9f);
        canvas.Box(22f, 8f, 56f, 74f, Palette.TileFace, 9f);
        canvas.Outline(22f, 8f, 56f, 74f, Palette.TileEdge, 1.5f, 9f);
        canvas.Text(glyph, 22f, 8f, 56f, 74f, 44f, Palette.TileInk);
        return canvas.ToSprite(name, Size, Size);
    }
}
