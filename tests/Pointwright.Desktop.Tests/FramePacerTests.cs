namespace Pointwright.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void WaitForInput_PollsUntilInputArrives_AndTellsTheNextFrameOneFramesTime()
    {
        var pacer = new FramePacer(60);
        var polls = 0;

        var seconds = pacer.WaitForInput(() => polls++, () => polls == 3, static () => false);

        Assert.Equal(3, polls);
        Assert.Equal(1f / 60f, seconds, 5);
    }

    [Fact]
    public void WaitForInput_EndsWhenTheProgramIsToStop()
    {
        var pacer = new FramePacer(60);
        var polls = 0;

        pacer.WaitForInput(() => polls++, static () => false, () => polls == 2);

        Assert.Equal(2, polls);
    }
}
