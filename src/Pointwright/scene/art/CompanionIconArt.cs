using System.Numerics;

namespace Pointwright.App.Scene.Art;

/// <summary>The table companion's key icons in the settings strip, each 100 x 100, in the link icons' style.</summary>
public static class CompanionIconArt
{
    private const float Size = 100f;
    private static readonly Rgba s_ink = Palette.TextPrimary;

    /// <summary>One honba more: a 100-point stick, as the table counts honba with, and a plus.</summary>
    public static Sprite HonbaPlus { get; } = BuildStick("HonbaPlus", hundred: true, plus: true);

    /// <summary>One honba fewer: the 100-point stick and a minus.</summary>
    public static Sprite HonbaMinus { get; } = BuildStick("HonbaMinus", hundred: true, plus: false);

    /// <summary>One riichi stick more: the 1000-point stick with its one red dot, and a plus.</summary>
    public static Sprite RiichiPlus { get; } = BuildStick("RiichiPlus", hundred: false, plus: true);

    /// <summary>One riichi stick fewer: the 1000-point stick and a minus.</summary>
    public static Sprite RiichiMinus { get; } = BuildStick("RiichiMinus", hundred: false, plus: false);

    /// <summary>The point table: a small ruled grid.</summary>
    public static Sprite PointTable { get; } = BuildGrid();

    /// <summary>The same hand for the other winner: two opposing arrows.</summary>
    public static Sprite OtherWinner { get; } = BuildSwap();

    /// <summary>The tile screen: three tiles of a hand standing side by side, the last set apart as the winning tile.</summary>
    public static Sprite Tiles { get; } = BuildTiles();

    /// <summary>The yaku reference: a list, a han count's dot before each line.</summary>
    public static Sprite YakuList { get; } = BuildList();

    private static Sprite BuildList()
    {
        var canvas = new ArtCanvas();
        foreach (var y in new[] { 26f, 50f, 74f })
        {
            canvas.Disc(18f, y, 7f, Palette.TextAccent);
            canvas.Line(34f, y, 88f, y, s_ink, 8f);
        }

        return canvas.ToSprite("YakuList", Size, Size);
    }

    private static Sprite BuildTiles()
    {
        var canvas = new ArtCanvas();
        foreach (var (x, pips) in new[] { (8f, 1), (33f, 2), (66f, 3) })
        {
            canvas.Box(x, 24f, 24f, 44f, Palette.TileDepth, 4f);
            canvas.Box(x, 24f, 24f, 38f, s_ink, 4f);
            for (var i = 0; i < pips; i++)
            {
                var y = 43f + ((i - ((pips - 1) / 2f)) * 10f);
                canvas.Disc(x + 12f, y, 7f, x > 60f ? Palette.PinRed : Palette.PinBlue);
            }
        }

        canvas.Line(66f, 78f, 90f, 78f, Palette.TextAccent, 5f);
        return canvas.ToSprite("Tiles", Size, Size);
    }

    private static Sprite BuildStick(string name, bool hundred, bool plus)
    {
        var canvas = new ArtCanvas();
        canvas.Box(8f, 50f, 84f, 16f, s_ink, 8f);
        if (hundred)
        {
            // The 100-point stick's eight dots, in two rows of four.
            for (var i = 0; i < 4; i++)
            {
                canvas.Disc(38f + (i * 8f), 54.5f, 4.5f, Palette.TileInk);
                canvas.Disc(38f + (i * 8f), 61.5f, 4.5f, Palette.TileInk);
            }
        }
        else
        {
            canvas.Disc(50f, 58f, 10f, Palette.PinRed);
        }

        canvas.Line(60f, 24f, 88f, 24f, s_ink, 7f);
        if (plus)
        {
            canvas.Line(74f, 10f, 74f, 38f, s_ink, 7f);
        }

        return canvas.ToSprite(name, Size, Size);
    }

    private static Sprite BuildGrid()
    {
        var canvas = new ArtCanvas();
        canvas.Outline(12f, 16f, 76f, 68f, s_ink, 6f, 6f);
        canvas.Line(12f, 39f, 88f, 39f, s_ink, 5f);
        canvas.Line(12f, 61f, 88f, 61f, s_ink, 5f);
        canvas.Line(37f, 16f, 37f, 84f, s_ink, 5f);
        canvas.Line(62f, 16f, 62f, 84f, s_ink, 5f);
        return canvas.ToSprite("PointTable", Size, Size);
    }

    private static Sprite BuildSwap()
    {
        var canvas = new ArtCanvas();
        IconArt.Arrow(canvas, new Vector2(12f, 34f), new Vector2(88f, 34f), s_ink, 9f, 28f);
        IconArt.Arrow(canvas, new Vector2(88f, 66f), new Vector2(12f, 66f), s_ink, 9f, 28f);
        return canvas.ToSprite("OtherWinner", Size, Size);
    }
}
