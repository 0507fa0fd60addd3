/*
 * Guards the geometry of the drawn icons: which way an arrow points, how triangles are wound, and
 * that none share an edge. The tests read the shape lists of the sprites directly and render
 * nothing, so they work on raw coordinates, with y growing downward.
 */
using Pointwright.App.Scene.Art;

namespace Pointwright.Tests.Art;

public sealed class IconArtTests
{
    [Fact]
    public void SettingsExpand_PointsLeftFromItsMiddle()
    {
        var sprite = IconArt.SettingsExpand;
        var points = sprite.Shapes
            .Where(s => s.Kind == ShapeKind.Triangle)
            .SelectMany(s => new[] { (X: s.X, Y: s.Y), (X: s.X2, Y: s.Y2), (X: s.X3, Y: s.Y3) })
            .ToList();

        // The leftmost corner is the arrow's tip; it must sit at half height and in the left half.
        var tip = points.MinBy(p => p.X);

        Assert.Equal(sprite.Height / 2f, tip.Y, 0.01f);
        Assert.True(tip.X < sprite.Width / 2f);
    }

    [Fact]
    public void Triangles_AreCounterClockwiseOnScreen()
    {
        var triangles = ArtCatalog.All.SelectMany(s => s.Shapes).Where(s => s.Kind == ShapeKind.Triangle).ToList();

        Assert.NotEmpty(triangles);
        // The cross product of two sides is negative for this winding when y grows downward:
        // (0,0), (0,10), (10,10) gives 0 - 100 = -100.
        Assert.All(triangles, t => Assert.True(((t.X2 - t.X) * (t.Y3 - t.Y)) - ((t.Y2 - t.Y) * (t.X3 - t.X)) <= 0f));
    }

    // Two soft-edged triangles that only touch leave a hairline of background along the edge.
    [Fact]
    public void Triangles_NeverShareAnEdgeWithinAPicture()
    {
        foreach (var sprite in ArtCatalog.All)
        {
            var edges = sprite.Shapes
                .Where(s => s.Kind == ShapeKind.Triangle)
                .SelectMany(t => new[] { Edge(t.X, t.Y, t.X2, t.Y2), Edge(t.X2, t.Y2, t.X3, t.Y3), Edge(t.X3, t.Y3, t.X, t.Y) })
                .ToList();

            Assert.True(edges.Count == edges.Distinct().Count(), $"{sprite.Name} has triangles meeting edge to edge");
        }
    }

    [Fact]
    public void HoldCircles_AreAFilledDiscInsideARing()
    {
        Assert.Contains(EffectArt.InnerCircle.Shapes, s => s.Kind == ShapeKind.Ellipse);
        Assert.All(EffectArt.OuterCircle.Shapes, s => Assert.Equal(ShapeKind.Ring, s.Kind));
        Assert.All(EffectArt.Ring.Shapes, s => Assert.Equal(ShapeKind.Ring, s.Kind));
    }

    /// <summary>
    /// Puts the smaller endpoint first, so an edge walked in opposite directions by two triangles
    /// compares equal: (5,0)-(0,0) becomes (0,0)-(5,0).
    /// </summary>
    private static ((float, float), (float, float)) Edge(float x1, float y1, float x2, float y2) =>
        (x1, y1).CompareTo((x2, y2)) <= 0 ? ((x1, y1), (x2, y2)) : ((x2, y2), (x1, y1));
}
