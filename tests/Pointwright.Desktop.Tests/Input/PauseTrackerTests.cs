/*
 * Checks when the pause state changes: Update gives true on pausing, false on resuming and null
 * when nothing changed.
 */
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

    /// <summary>
    /// Minimising an already unfocused window gives null; minimised pauses even with focus
    /// reported.
    /// </summary>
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
}
