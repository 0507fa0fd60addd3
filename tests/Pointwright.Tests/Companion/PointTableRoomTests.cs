using Pointwright.App.Display.PointTable;

namespace Pointwright.Tests.Companion;

/// <summary>
/// The point table uses the window it has: on a square or wide window it takes the arrangement
/// whose amounts are larger and fills most of the height, where it took the top 44 % of a 1200 x
/// 1000 window with 14 px tsumo lines.
/// </summary>
public sealed class PointTableRoomTests
{
    [Theory]
    [InlineData(1200f, 1000f, false)]
    [InlineData(1000f, 1000f, false)]
    [InlineData(1280f, 720f, true)]
    [InlineData(1920f, 1080f, true)]
    [InlineData(540f, 960f, false)]
    [InlineData(2160f, 3840f, false)]
    public void TheTable_FillsMostOfTheWindowsHeight(float width, float height, bool fuAcross)
    {
        var layout = PointTableLayout.For(width, height);

        Assert.Equal(fuAcross, layout.FuAcross);
        Assert.True(layout.TitleBar.Bottom + layout.ContentHeight >= height * 0.8f, $"the table ends at {layout.TitleBar.Bottom + layout.ContentHeight} of {height}");
        Assert.True(layout.TitleBar.Bottom + layout.ContentHeight <= height + 0.5f || layout.TsumoFont <= PointTableLayout.ReadableFont, "the table scrolls though it could shrink");
    }

    [Fact]
    public void OnASquareishWindow_TheTsumoLinesAreLargerThanAcross()
    {
        Assert.True(PointTableLayout.For(1200f, 1000f).TsumoFont > 18f);
    }
}
