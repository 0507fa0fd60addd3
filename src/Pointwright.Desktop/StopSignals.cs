using System.Runtime.InteropServices;
using Pointwright.Desktop.Platform;

namespace Pointwright.Desktop;

/// <summary>
/// What a terminal's Ctrl+C, a session's SIGTERM and a closed terminal's SIGHUP do. Until the
/// frame loop runs they end the program at once: the thread that would hear a request may be
/// waiting for something that does not end by itself (a start-failure message box waits for a
/// click), and nothing has been typed that a normal end would keep. Once the loop runs (see
/// <see cref="HandToLoop"/>) they ask it to close, as the window's close button does, so that it
/// ends normally and the store is flushed on the way out; the loop may be waiting on the window
/// system: <c>wake</c> rouses it. A file-size limit (ulimit -f) ends nothing: SIGXFSZ would kill
/// the program at the first write past the limit; caught, the write fails instead, and the log
/// stops with one line while the calculator goes on.
/// </summary>
internal sealed class StopSignals : IStopSignals
{
    // SIGXFSZ, which PosixSignal does not name; its number is 25 on every Linux architecture .NET runs on.
    private const PosixSignal FileSizeLimitExceeded = (PosixSignal)25;

    // The signals that end the program, with the numbers a shell reports them by (128 + the number).
    private static readonly (PosixSignal Signal, int Number)[] s_stops =
    [
        (PosixSignal.SIGINT, 2),
        (PosixSignal.SIGTERM, 15),
        (PosixSignal.SIGHUP, 1),
    ];

    private readonly Action _wake;
    private readonly PosixSignalRegistration[] _registrations;

    private volatile bool _requested;
    private volatile bool _loopRuns;

    /// <param name="wake">Rouses the frame loop's wait for events.</param>
    public StopSignals(Action wake)
    {
        _wake = wake;
        _registrations =
        [
            .. s_stops.Select(s => PosixSignalRegistration.Create(s.Signal, context => Stop(context, s.Number))),
            PosixSignalRegistration.Create(FileSizeLimitExceeded, static context => context.Cancel = true),
        ];
    }

    /// <summary>Set once a signal asked the frame loop to close.</summary>
    public bool Requested => _requested;

    /// <summary>From now on a signal asks the frame loop to close instead of ending the program at once.</summary>
    public void HandToLoop() => _loopRuns = true;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private void Stop(PosixSignalContext context, int number)
    {
        context.Cancel = true;
        if (!_loopRuns)
        {
            // As a shell reports a program a signal ended: 128 and the signal's number.
            Environment.Exit(128 + number);
            return;
        }

        _requested = true;
        _wake();
    }
}
