using Pointwright.Desktop.Input;

namespace Pointwright.Desktop.Tests.Input;

public sealed class PauseTrackerTests
{
    [Fact]
    public void WindowThatNeverHadFocus_IsNotPaused()
    {
        var tracker = new PauseTracker();

        Assert.Null(tracker.Update(minimized: false, focused: false));
        Assert.False(tracker.Paused);
    }

    [Fact]
    public void FocusLossAndMinimise_PauseAndComingBack_Resumes()
    {
        var tracker = new PauseTracker();
        Assert.Null(tracker.Update(false, true));

        Assert.True(tracker.Update(false, false));
        Assert.Null(tracker.Update(true, false));
        Assert.False(tracker.Update(false, true));
        Assert.True(tracker.Update(true, true));
        Assert.False(tracker.Update(false, true));
    }

    [Fact]
    public void WouldChange_ForetellsEveryChangeThatUpdateReports()
    {
        // Every sequence of three window states: the idle loop wakes exactly when a pause or resume is due.
        var states = new[] { (false, false), (false, true), (true, false), (true, true) };
        foreach (var a in states)
        {
            foreach (var b in states)
            {
                foreach (var c in states)
                {
                    var tracker = new PauseTracker();
                    foreach (var (minimized, focused) in new[] { a, b, c })
                    {
                        var foretold = tracker.WouldChange(minimized, focused);
                        Assert.Equal(foretold, tracker.Update(minimized, focused) is not null);
                    }
                }
            }
        }
    }
}
