using PointwrightTests.Support;

namespace PointwrightTests.Tiles;

public sealed class TileKeyboardTests
{
    [Fact]
    public void TheNotation_TypedIntoTheLine_IsTheHand()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTiles();
        screen.Type("234567m55s234p [678p]");

        Assert.Equal("234567m55s234p [678p]", TileScreen.Hand.HandText);
    }
}
