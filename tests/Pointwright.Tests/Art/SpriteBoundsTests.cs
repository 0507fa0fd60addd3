/*
 * Checks that each sprite has a size, shapes that are visible and stay within its box, and a name
 * of its own in the catalogue. SpriteNames feeds the theory one name per sprite, and the test
 * looks the sprite up again by that name before passing each shape to Inside. Both steps draw on
 * AllSprites, so a picture added to ArtCatalog.All is covered without a change here.
 */
using Pointwright.App.Scene.Art;

namespace Pointwright.Tests.Art;

public sealed class SpriteBoundsTests
{
    /// <summary>
    /// Tolerance for float rounding where a shape touches the border.
    /// </summary>
    private const float Slack = 0.01f;

    public static TheoryData<string> SpriteNames()
    {
        var data = new TheoryData<string>();
        foreach (var sprite in AllSprites())
        {
            data.Add(sprite.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Sprite_HasPositiveSizeAndKeepsEveryShapeInside(string name)
    {
        // Single throws if two sprites share a name, which also covers the key faces that the
        // catalogue test leaves out.
        var sprite = AllSprites().Single(s => s.Name == name);

        Assert.True(sprite.Width > 0f && sprite.Height > 0f);
        Assert.NotEmpty(sprite.Shapes);
        foreach (var shape in sprite.Shapes)
        {
            Assert.True(Inside(sprite, shape), $"{name}: {shape} leaves the {sprite.Width} x {sprite.Height} box");
            Assert.True(shape.Color.A > 0f, $"{name}: {shape} is invisible");
        }
    }

    [Fact]
    public void Catalog_NamesEveryPictureOnce()
    {
        var names = ArtCatalog.All.Select(s => s.Name).ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void Catalog_ListsEveryCharacterTheTilesPrint()
    {
        Assert.Contains('中', ArtCatalog.Characters);
        Assert.Contains('東', ArtCatalog.Characters);
        Assert.Contains('×', ArtCatalog.Characters);
        Assert.Equal(ArtCatalog.Characters.Length, ArtCatalog.Characters.Distinct().Count());
    }

    private static IEnumerable<Sprite> AllSprites()
    {
        // Key faces are built for a given size and colour, so one of each key size is made here
        // and added to the catalogue's pictures.
        var (fw, fh) = KeyFaceArt.FigureKey;
        var (ow, oh) = KeyFaceArt.OperatorKey;
        return ArtCatalog.All
            .Append(KeyFaceArt.Create("FigureFace", fw, fh, Palette.KeyFigure))
            .Append(KeyFaceArt.Create("OperatorFace", ow, oh, Palette.KeyConfirm));
    }

    private static bool Inside(Sprite sprite, SpriteShape s)
    {
        bool Point(float x, float y, float pad) =>
            x - pad >= -Slack && y - pad >= -Slack && x + pad <= sprite.Width + Slack && y + pad <= sprite.Height + Slack;

        bool Box() => s.W > 0f && s.H > 0f && Point(s.X, s.Y, 0f) && Point(s.X + s.W, s.Y + s.H, 0f);

        // Borders and corner radii may take at most half the shorter side, so 5 in a 20 x 10 box.
        // A kind without a case here fails the test until its bounds are defined.
        return s.Kind switch
        {
            ShapeKind.Rect => Box() && s.Thickness <= MathF.Min(s.W, s.H) / 2f && s.Radius <= MathF.Min(s.W, s.H) / 2f,
            ShapeKind.Ellipse => Box(),
            ShapeKind.Ring => Box() && s.Thickness > 0f && s.Thickness <= MathF.Min(s.W, s.H) / 2f,
            ShapeKind.Line => s.Thickness > 0f && Point(s.X, s.Y, s.Thickness / 2f) && Point(s.X2, s.Y2, s.Thickness / 2f),
            ShapeKind.Triangle => Point(s.X, s.Y, 0f) && Point(s.X2, s.Y2, 0f) && Point(s.X3, s.Y3, 0f),
            ShapeKind.Text => Box() && !string.IsNullOrEmpty(s.Text) && s.FontSize > 0f && s.FontSize <= s.H,
            _ => false,
        };
    }
}
