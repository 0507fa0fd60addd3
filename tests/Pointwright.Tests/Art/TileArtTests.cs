/*
 * Checks the tile pictures in TileArt.InSlotOrder by counting and comparing the shapes they are
 * built from, not by rendering pixels. A test fetches a picture by name through Picture, then
 * sorts its shapes with IsFill, Faces, WaitedTiles and Prints, which tell the parts apart by kind,
 * thickness, colour and proportion. Those helpers encode how the art is drawn, so a change of
 * palette colour or outline style there has to be matched here, or the counts fall to zero.
 */
using Pointwright.App.Scene.Art;

namespace Pointwright.Tests.Art;

public sealed class TileArtTests
{
    /// <summary>
    /// The order is part of the expectation: the list is compared as a sequence, so adding or
    /// moving a picture needs the same change here.
    /// </summary>
    private static readonly string[] s_slotNames =
    [
        "Anshuntsu", "Minshuntsu", "Anko_Chunchan", "Minko_Chunchan", "Anko_Yao", "Minko_Yao",
        "Ankan_Chunchan", "Minkan_Chunchan", "Ankan_Yao", "Minkan_Yao",
        "Ryanmen", "Shanpon", "Kanchan", "Penchan", "Tanki",
        "Fanpai", "Renfonpai", "OtherJanto",
    ];

    [Fact]
    public void TilePictures_ComeInTheOrderOfTheImageSlots()
    {
        Assert.Equal(s_slotNames, TileArt.InSlotOrder.Select(s => s.Name));
        Assert.All(TileArt.InSlotOrder, s => Assert.Equal((TileArt.Width, TileArt.Height), (s.Width, s.Height)));
    }

    /// <summary>
    /// The inner loop starts at i + 1, so a picture never meets itself and a pair is compared once:
    /// 18 pictures give 153 pairs.
    /// </summary>
    [Fact]
    public void TilePictures_AreAllDifferent()
    {
        var pictures = TileArt.InSlotOrder;
        for (var i = 0; i < pictures.Count; i++)
        {
            for (var j = i + 1; j < pictures.Count; j++)
            {
                // SequenceEqual also looks at the order of the shapes, so two pictures with the
                // same shapes in another order count as different.
                Assert.False(
                    pictures[i].Shapes.SequenceEqual(pictures[j].Shapes),
                    $"{pictures[i].Name} and {pictures[j].Name} draw the same picture");
            }
        }
    }

    // Tiles: face-up faces, face-down backs and the outlined tiles being waited for.
    [Theory]
    [InlineData("Anshuntsu", 3, 0, 0, 0)]
    [InlineData("Minshuntsu", 3, 1, 0, 0)]
    [InlineData("Anko_Chunchan", 3, 0, 0, 0)]
    [InlineData("Minko_Chunchan", 3, 1, 0, 0)]
    [InlineData("Anko_Yao", 3, 0, 0, 0)]
    [InlineData("Minko_Yao", 3, 1, 0, 0)]
    [InlineData("Ankan_Chunchan", 2, 0, 2, 0)]
    [InlineData("Minkan_Chunchan", 4, 1, 0, 0)]
    [InlineData("Ankan_Yao", 2, 0, 2, 0)]
    [InlineData("Minkan_Yao", 4, 1, 0, 0)]
    [InlineData("Ryanmen", 2, 0, 0, 2)]
    [InlineData("Shanpon", 4, 0, 0, 0)]
    [InlineData("Kanchan", 2, 0, 0, 1)]
    [InlineData("Penchan", 2, 0, 0, 1)]
    [InlineData("Tanki", 1, 0, 0, 1)]
    [InlineData("Fanpai", 2, 0, 0, 0)]
    [InlineData("Renfonpai", 2, 0, 0, 0)]
    [InlineData("OtherJanto", 2, 0, 0, 0)]
    public void TilePicture_ShowsItsTiles(string name, int faceUp, int turned, int faceDown, int waited)
    {
        var shapes = Picture(name).Shapes;

        // The turned tile is a face too: an open quad such as Minkan_Chunchan has 4 faces, of
        // which 1 is turned and 3 stand upright.
        Assert.Equal(faceUp, Faces(shapes).Count);
        Assert.Equal(turned, Faces(shapes).Count(f => f.W > f.H));
        // The height test leaves out fills in the back colour that are wider than high, so only
        // upright backs are counted.
        Assert.Equal(faceDown, shapes.Count(s => IsFill(s, Palette.TileBack) && s.H > s.W));
        Assert.Equal(waited, WaitedTiles(shapes).Count);
    }

    [Fact]
    public void Kanchan_WaitsInTheGapAndPenchanAtTheEnd()
    {
        var kanchan = Picture("Kanchan").Shapes;
        // Single fails the test unless exactly one tile is waited for, so the comparison below
        // can't pass on a wrong count.
        var gap = WaitedTiles(kanchan).Single().X;
        Assert.True(Faces(kanchan).Min(f => f.X) < gap && gap < Faces(kanchan).Max(f => f.X));

        var penchan = Picture("Penchan").Shapes;
        Assert.True(WaitedTiles(penchan).Single().X > Faces(penchan).Max(f => f.X));
    }

    [Fact]
    public void Ryanmen_WaitsOnBothSidesOfTheRun()
    {
        var shapes = Picture("Ryanmen").Shapes;
        // Sorted by X, because the drawing order of the two outlines need not be left to right.
        var waits = WaitedTiles(shapes).Select(w => w.X).Order().ToList();

        Assert.True(waits[0] < Faces(shapes).Min(f => f.X));
        Assert.True(waits[1] > Faces(shapes).Max(f => f.X));
    }

    [Fact]
    public void Shanpon_MarksBothPairs()
    {
        // The waited tiles share this accent colour, but they are outlines; IsFill asks for zero
        // thickness, so only the flat bars are counted.
        var marks = Picture("Shanpon").Shapes.Count(s => IsFill(s, Palette.TextAccent) && s.W > s.H);

        Assert.Equal(2, marks);
    }

    [Theory]
    [InlineData("Fanpai", "中")]
    [InlineData("Renfonpai", "東")]
    [InlineData("Anko_Yao", "中")]
    public void HonourPictures_PrintTheirTile(string name, string glyph)
    {
        Assert.Contains(Picture(name).Shapes, s => s.Kind == ShapeKind.Text && s.Text == glyph);
    }

    [Theory]
    [InlineData("Anko_Chunchan", "Anko_Yao")]
    [InlineData("Minko_Chunchan", "Minko_Yao")]
    [InlineData("Ankan_Chunchan", "Ankan_Yao")]
    [InlineData("Minkan_Chunchan", "Minkan_Yao")]
    public void SimpleAndTerminalSets_HaveTheSameShapeButDifferentTiles(string simple, string terminal)
    {
        var a = Faces(Picture(simple).Shapes);
        var b = Faces(Picture(terminal).Shapes);

        // Only position and size are compared, pairwise in drawing order, so both pictures must
        // also list their faces in the same order.
        Assert.Equal(a.Select(f => (f.X, f.Y, f.W, f.H)), b.Select(f => (f.X, f.Y, f.W, f.H)));
        Assert.NotEqual(Prints(Picture(simple)), Prints(Picture(terminal)));
    }

    /// <summary>
    /// Throws when a name is missing or appears twice, so a renamed picture fails here.
    /// </summary>
    private static Sprite Picture(string name) => TileArt.InSlotOrder.Single(s => s.Name == name);

    private static bool IsFill(SpriteShape s, Rgba color) => s.Kind == ShapeKind.Rect && s.Thickness == 0f && s.Color == color;

    private static List<SpriteShape> Faces(IEnumerable<SpriteShape> shapes) => shapes.Where(s => IsFill(s, Palette.TileFace)).ToList();

    /// <summary>
    /// Thickness above zero means an outline, the opposite of the zero that IsFill asks for.
    /// </summary>
    private static List<SpriteShape> WaitedTiles(IEnumerable<SpriteShape> shapes) =>
        shapes.Where(s => s.Kind == ShapeKind.Rect && s.Thickness > 0f && s.Color == Palette.TextAccent).ToList();

    private static List<SpriteShape> Prints(Sprite sprite) =>
        sprite.Shapes.Where(s => s.Kind is ShapeKind.Text or ShapeKind.Ellipse or ShapeKind.Ring).ToList();
}
