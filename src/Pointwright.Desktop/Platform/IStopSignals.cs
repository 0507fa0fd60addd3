namespace Pointwright.Desktop.Platform;

/// <summary>
/// The requests to stop that come from outside the window (a terminal's Ctrl+C, a session's end,
/// the terminal or console closed). Until the frame loop runs they end the program at once; from
/// <see cref="HandToLoop"/> on they ask the loop to close, so that it ends as the window's close
/// button ends it and the store is saved on the way out.
/// </summary>
internal interface IStopSignals : IDisposable
{
    /// <summary>Set once a request asked the frame loop to close.</summary>
    bool Requested { get; }

    /// <summary>From now on a request asks the frame loop to close instead of ending the program at once.</summary>
    void HandToLoop();
}
