namespace Pointwright.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(30, 30)]
    [InlineData(60, 60)]
    [InlineData(144, 60)]
    public void Rate_IsTheDisplaysUpToSixty(int refresh, int expected) => Assert.Equal(expected, FramePacer.RateFor(refresh));

    // On a clock of the test's own, so that a busy machine pausing the test between two calls
    // cannot make a frame look due.
    [Fact]
    public void FrameAfterAWait_IsToldOneFramesTime_AndTheNextOneIsDueAFrameLater()
    {
        var now = 1000.0;
        var pacer = new FramePacer(60, () => now);

        Assert.Equal(1f / 60f, pacer.StartFrameAfterWait(), 5);
        Assert.Equal(17, pacer.MillisecondsToNextFrame());
        now += 10.0;
        Assert.Equal(7, pacer.MillisecondsToNextFrame());
        now += 7.0;
        Assert.Equal(0, pacer.MillisecondsToNextFrame());
    }

    [Fact]
    public void FramesOnTime_KeepTheSchedule_AndAFrameFarBehindStartsItAgainFromNow()
    {
        var now = 0.0;
        var pacer = new FramePacer(50, () => now);
        pacer.StartFrameAfterWait();

        // A frame started 5 ms late is still due 20 ms after the last one was, not after it started.
        now = 25.0;
        Assert.Equal(0.025f, pacer.StartFrame(), 5);
        Assert.Equal(15, pacer.MillisecondsToNextFrame());

        // A frame 100 ms late does not try to catch up with the frames it missed.
        now = 140.0;
        Assert.Equal(0.115f, pacer.StartFrame(), 5);
        Assert.Equal(20, pacer.MillisecondsToNextFrame());
    }
}
