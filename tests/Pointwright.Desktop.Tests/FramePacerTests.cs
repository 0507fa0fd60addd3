namespace Pointwright.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(30, 30)]
    [InlineData(60, 60)]
    [InlineData(144, 60)]
    public void Rate_IsTheDisplaysUpToSixty(int refresh, int expected) => Assert.Equal(expected, FramePacer.RateFor(refresh));

    [Fact]
    public void FrameAfterAWait_IsToldOneFramesTime_AndTheNextOneIsDueAFrameLater()
    {
        var pacer = new FramePacer(60);

        Assert.Equal(1f / 60f, pacer.StartFrameAfterWait(), 5);
        Assert.InRange(pacer.MillisecondsToNextFrame(), 1, 17);
    }
}
