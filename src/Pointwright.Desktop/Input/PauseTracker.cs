namespace Pointwright.Desktop.Input;

/// <summary>
/// Decides when the app counts as sent to the background: minimised, or having lost the focus
/// it had. A window that never had the focus (under an X server without a window manager,
/// for instance) is not paused for that: nobody sent it away.
/// </summary>
internal sealed class PauseTracker
{
    private bool _hadFocus;

    public bool Paused { get; private set; }

    /// <summary>Takes the window's state; returns the new pause state when it changed, else null.</summary>
    public bool? Update(bool minimized, bool focused)
    {
        _hadFocus |= focused;
        var paused = minimized || (_hadFocus && !focused);
        if (paused == Paused)
        {
            return null;
        }

        Paused = paused;
        return paused;
    }
}
