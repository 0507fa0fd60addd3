using System.Runtime.InteropServices;

namespace Pointwright.Desktop;

/// <summary>
/// Turns a terminal's Ctrl+C and a session's SIGTERM into a request to close, as the window's
/// close button does, so the loop ends normally and the store is flushed on the way out. The
/// loop may be waiting on the window system: <c>wake</c> rouses it.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly Action _wake;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private volatile bool _requested;

    public StopSignals(Action wake)
    {
        _wake = wake;
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Request);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Request);
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void Request(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
        _wake();
    }
}
