using System.Runtime.InteropServices;
using Pointwright.Desktop.Platform;

namespace Pointwright.Desktop.Tests.Platform;

/// <summary>
/// The console's events on Windows, heard as signals: as TERM, INT and HUP on Linux they end the
/// program at once before the frame loop runs, and ask the loop to close once it does; a closed
/// console's and a shutdown's handler waits for the program's end, which Windows does not.
/// </summary>
public sealed class WindowsStopSignalsTests
{
    private readonly Dictionary<PosixSignal, Action<PosixSignalContext>> _handlers = [];
    private readonly List<int> _exits = [];
    private int _wakes;

    [Theory]
    [InlineData(PosixSignal.SIGINT, 130)]
    [InlineData(PosixSignal.SIGQUIT, 131)]
    [InlineData(PosixSignal.SIGHUP, 129)]
    [InlineData(PosixSignal.SIGTERM, 143)]
    public void BeforeTheLoopRuns_AnEventEndsTheProgramAtOnce_WithTheStatusASignalGives(PosixSignal signal, int status)
    {
        using var signals = Start();

        var context = Raise(signal);

        Assert.True(context.Cancel);
        Assert.Equal([status], _exits);
        Assert.False(signals.Requested);
    }

    [Theory]
    [InlineData(PosixSignal.SIGINT)]
    [InlineData(PosixSignal.SIGQUIT)]
    public void OnceTheLoopRuns_CtrlCAndCtrlBreak_AskItToCloseAndReturn(PosixSignal signal)
    {
        using var signals = Start();
        signals.HandToLoop();

        Raise(signal);

        Assert.True(signals.Requested);
        Assert.Equal(1, _wakes);
        Assert.Empty(_exits);
    }

    [Theory]
    [InlineData(PosixSignal.SIGHUP)]
    [InlineData(PosixSignal.SIGTERM)]
    public async Task OnceTheLoopRuns_AClosedConsoleOrAShutdown_WaitsUntilTheProgramHasEnded(PosixSignal signal)
    {
        var signals = Start();
        signals.HandToLoop();

        var handling = Task.Run(() => Raise(signal));
        var first = await Task.WhenAny(handling, Task.Delay(TimeSpan.FromMilliseconds(300)));
        Assert.False(first == handling, "the handler returned before the program ended, and Windows would end it there");
        Assert.True(signals.Requested);

        signals.Dispose();
        first = await Task.WhenAny(handling, Task.Delay(TimeSpan.FromSeconds(5)));
        Assert.True(first == handling, "the handler did not return once the program ended");
        Assert.Empty(_exits);
    }

    private WindowsStopSignals Start() => new(
        () => Interlocked.Increment(ref _wakes),
        (signal, handler) =>
        {
            _handlers[signal] = handler;
            return new Registration();
        },
        _exits.Add);

    private PosixSignalContext Raise(PosixSignal signal)
    {
        var context = new PosixSignalContext(signal);
        _handlers[signal](context);
        return context;
    }

    private sealed class Registration : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
