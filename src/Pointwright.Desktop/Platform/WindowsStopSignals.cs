using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// The console's control events, which .NET hears as signals on Windows: Ctrl+C as SIGINT,
/// Ctrl+Break as SIGQUIT, the console window closed as SIGHUP and the system shutting down as
/// SIGTERM. They do what TERM, INT and HUP do on Linux (see <see cref="StopSignals"/>): until the
/// frame loop runs they end the program at once, and from then on they ask the loop to close.
/// Windows ends the process as soon as a handler of a closed console or a shutdown returns,
/// whatever it answers, so that handler waits until the program has ended its loop and saved
/// (<see cref="Dispose"/>), or the few seconds Windows allows have nearly passed.
/// </summary>
internal sealed class WindowsStopSignals : IStopSignals
{
    /// <summary>The longest a closed console's handler waits: Windows ends the process 5 s after the event.</summary>
    public static readonly TimeSpan EndWait = TimeSpan.FromSeconds(4);

    // The signals, with the numbers the program's status is made of (128 + the number, as on
    // Linux), and whether Windows ends the process once the handler returns.
    private static readonly (PosixSignal Signal, int Number, bool Ends)[] s_stops =
    [
        (PosixSignal.SIGINT, 2, false),
        (PosixSignal.SIGQUIT, 3, false),
        (PosixSignal.SIGHUP, 1, true),
        (PosixSignal.SIGTERM, 15, true),
    ];

    private readonly Action _wake;
    private readonly Action<int> _exit;
    private readonly IDisposable[] _registrations;
    private readonly ManualResetEventSlim _ended = new();

    private volatile bool _requested;
    private volatile bool _loopRuns;

    /// <param name="wake">Rouses the frame loop's wait for events.</param>
    /// <param name="register">Registers a handler for a signal; by default with PosixSignalRegistration.</param>
    /// <param name="exit">Ends the program with a status; by default Environment.Exit.</param>
    public WindowsStopSignals(Action wake, Func<PosixSignal, Action<PosixSignalContext>, IDisposable>? register = null, Action<int>? exit = null)
    {
        _wake = wake;
        _exit = exit ?? Environment.Exit;
        register ??= static (signal, handler) => PosixSignalRegistration.Create(signal, handler);
        _registrations = [.. s_stops.Select(s => register(s.Signal, context => Stop(context, s.Number, s.Ends)))];
    }

    public bool Requested => _requested;

    public void HandToLoop() => _loopRuns = true;

    /// <summary>The program's end: a handler still waiting lets Windows end the process now.</summary>
    public void Dispose()
    {
        _ended.Set();
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private void Stop(PosixSignalContext context, int number, bool ends)
    {
        context.Cancel = true;
        if (!_loopRuns)
        {
            _exit(128 + number);
            return;
        }

        _requested = true;
        _wake();
        if (ends)
        {
            _ended.Wait(EndWait);
        }
    }
}
