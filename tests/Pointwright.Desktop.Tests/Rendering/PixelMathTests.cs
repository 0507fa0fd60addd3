/*
 * Compares PixelMath's Floor and Ceiling with MathF's, including negative fractions, where a plain
 * cast differs: -2.5 casts to -2 but floors to -3.
 */
using Pointwright.Desktop.Rendering;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed class PixelMathTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    [InlineData(-2.5f)]
    [InlineData(-0.25f)]
    [InlineData(0.999999f)]
    [InlineData(-1f)]
    [InlineData(7f)]
    [InlineData(-1e8f)]
    [InlineData(1e8f + 8f)]
    public void WholePixels_AreWhatTheLibraryRoundsTo(float v)
    {
        Assert.Equal((int)MathF.Floor(v), PixelMath.Floor(v));
        Assert.Equal((int)MathF.Ceiling(v), PixelMath.Ceiling(v));
    }
}
