/*
 * Checks where TextPlacement puts the top left corner of a line, given the box, the alignment, the
 * line's width and height, its index and the number of lines.
 */
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed class TextPlacementTests
{
    private static readonly RectF s_box = new(100f, 200f, 300f, 90f);

    // A 60 x 30 line in a 300 x 90 box at (100, 200).
    [Theory]
    [InlineData(TextAlign.UpperLeft, 100f, 200f)]
    [InlineData(TextAlign.UpperCenter, 220f, 200f)]
    [InlineData(TextAlign.UpperRight, 340f, 200f)]
    [InlineData(TextAlign.MiddleLeft, 100f, 230f)]
    [InlineData(TextAlign.MiddleCenter, 220f, 230f)]
    [InlineData(TextAlign.MiddleRight, 340f, 230f)]
    [InlineData(TextAlign.LowerLeft, 100f, 260f)]
    [InlineData(TextAlign.LowerCenter, 220f, 260f)]
    [InlineData(TextAlign.LowerRight, 340f, 260f)]
    public void SingleLine_SitsWhereItsAlignmentSays(TextAlign align, float x, float y)
    {
        var origin = TextPlacement.LineOrigin(s_box, align, 60f, 30f, 0, 1);

        Assert.Equal((x, y), (origin.X, origin.Y));
    }

    /// <summary>
    /// Two lines of 30 make a block of 60, which starts at 200 + (90 - 60) / 2 = 215, so the second
    /// line is at 245. Its width of 100 gives x = 100 + (300 - 100) / 2 = 200.
    /// </summary>
    [Fact]
    public void SecondOfTwoLines_IsOneLineLowerAndCentredOnItsOwnWidth()
    {
        var origin = TextPlacement.LineOrigin(s_box, TextAlign.MiddleCenter, 100f, 30f, 1, 2);

        Assert.Equal((200f, 245f), (origin.X, origin.Y));
    }

    [Fact]
    public void Origin_IsOnWholePixels()
    {
        // Before rounding the origin is (0.3 + 30.5, 0.6 + 15.5) = (30.8, 16.1). One goes up and
        // the other down, so neither truncating nor rounding up would pass.
        var origin = TextPlacement.LineOrigin(new RectF(0.3f, 0.6f, 101f, 51f), TextAlign.MiddleCenter, 40f, 20f, 0, 1);

        Assert.Equal((31f, 16f), (origin.X, origin.Y));
    }
}
