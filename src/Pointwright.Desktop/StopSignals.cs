using System.Runtime.InteropServices;

namespace Pointwright.Desktop;

/// <summary>
/// Turns a terminal's Ctrl+C and a session's SIGTERM into a request to close, as the window's
/// close button does, so the loop ends normally and the store is flushed on the way out. The
/// loop may be waiting on the window system: <c>wake</c> rouses it. A file-size limit (ulimit -f)
/// ends nothing either: SIGXFSZ would kill the program at the first write past the limit; caught,
/// the write fails instead, and the log stops with one line while the calculator goes on.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    // SIGXFSZ, which PosixSignal does not name; its number is 25 on every Linux architecture .NET runs on.
    private const PosixSignal FileSizeLimitExceeded = (PosixSignal)25;

    private readonly Action _wake;
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private readonly PosixSignalRegistration _fileTooLarge;

    private volatile bool _requested;

    public StopSignals(Action wake)
    {
        _wake = wake;
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Request);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Request);
        _fileTooLarge = PosixSignalRegistration.Create(FileSizeLimitExceeded, static context => context.Cancel = true);
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        _interrupt.Dispose();
        _terminate.Dispose();
        _fileTooLarge.Dispose();
    }

    private void Request(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
        _wake();
    }
}
