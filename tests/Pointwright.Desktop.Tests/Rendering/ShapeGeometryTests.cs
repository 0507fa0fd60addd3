/*
 * Checks path geometry on small shapes whose answers can be worked out by hand. The tests call
 * ShapeGeometry's static methods, which append their points or offsets to lists the caller passes
 * in.
 */
using System.Numerics;
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed class ShapeGeometryTests
{
    /// <summary>
    /// At a right-angled corner two edge normals of length 1 add up to a mitre of (±1, ±1). Corner
    /// (0, 0) lies left of and above the centre (5, 5), so (-1, -1) is expected. Reversing the
    /// winding must not turn the offsets inwards.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OutwardOffsets_OfASquare_AreItsCornerMitresEitherWayRound(bool reversed)
    {
        List<Vector2> square = [new(0f, 0f), new(10f, 0f), new(10f, 10f), new(0f, 10f)];
        if (reversed)
        {
            square.Reverse();
        }

        var offsets = new List<Vector2>();
        ShapeGeometry.OutwardOffsets(square, offsets);

        var center = new Vector2(5f, 5f);
        for (var i = 0; i < square.Count; i++)
        {
            var expected = new Vector2(MathF.Sign(square[i].X - center.X), MathF.Sign(square[i].Y - center.Y));
            Assert.Equal(expected.X, offsets[i].X, 4);
            Assert.Equal(expected.Y, offsets[i].Y, 4);
        }
    }

    /// <summary>
    /// Four corners of 3 segments give 4 × (3 + 1) = 16 points, and with radius 0 the four points
    /// of a corner coincide. The edges between them have no direction, yet all offsets must come
    /// out as full mitres of length √2.
    /// </summary>
    [Fact]
    public void RoundedRect_WithZeroRadius_RepeatsCornersAndStillGetsMitres()
    {
        var path = new List<Vector2>();
        ShapeGeometry.AppendRoundedRect(path, new RectF(0f, 0f, 20f, 10f), 0f, 3);
        var offsets = new List<Vector2>();

        ShapeGeometry.OutwardOffsets(path, offsets);

        Assert.Equal(16, path.Count);
        Assert.All(offsets, o => Assert.Equal(MathF.Sqrt(2f), o.Length(), 4));
    }

    [Fact]
    public void RoundedRect_StaysInsideItsBox()
    {
        // Radius 100 is far more than half of either side, so the arcs would leave the box if it
        // were used as given.
        var box = new RectF(10f, 20f, 40f, 30f);
        var path = new List<Vector2>();

        ShapeGeometry.AppendRoundedRect(path, box, 100f, 6);

        Assert.All(path, p => Assert.True(p.X >= box.X - 1e-3f && p.X <= box.Right + 1e-3f && p.Y >= box.Y - 1e-3f && p.Y <= box.Bottom + 1e-3f));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(20f)]
    [InlineData(2000f)]
    public void Segments_KeepChordsWithinAQuarterPixel(float radius)
    {
        var segments = ShapeGeometry.SegmentsFor(radius);

        // The sagitta is the largest gap between a chord and its arc. Radius 20 needs 20 segments
        // to get under a quarter pixel; 512 segments are accepted whatever gap they leave.
        var sagitta = radius * (1f - MathF.Cos(MathF.PI / segments));
        Assert.True(sagitta <= 0.2501f || segments == 512, $"{segments} segments leave {sagitta} px");
    }
}
