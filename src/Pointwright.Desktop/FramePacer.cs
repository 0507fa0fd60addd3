using System.Diagnostics;

namespace Pointwright.Desktop;

/// <summary>
/// Holds the loop to a frame rate by sleeping, polling input meanwhile. Vsync alone is not
/// enough: where it does nothing (a virtual X server, some drivers) the loop would spin at
/// hundreds of frames a second. Frames are measured from the end of the previous wait, so with
/// a working vsync the wait is close to nothing and the display sets the pace.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>How long one sleep lasts at most, so input is polled this often between frames.</summary>
    private const double PollMilliseconds = 4.0;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly double _frameMilliseconds;
    private double _frameStart;

    public FramePacer(int framesPerSecond) => _frameMilliseconds = 1000.0 / Math.Max(1, framesPerSecond);

    /// <summary>The frame rate: the display's refresh rate, 60 at most, 60 when the display does not say.</summary>
    public static int RateFor(int refreshRate) => refreshRate is > 0 and < 60 ? refreshRate : 60;

    /// <summary>How often input is looked at while the loop waits for it: fast enough to feel immediate, rare enough to cost nothing.</summary>
    private const int IdlePollMilliseconds = 15;

    /// <summary>
    /// Waits, polling, until <paramref name="pending"/> says input has arrived or <paramref name="stop"/>
    /// says the program should end; the frame that follows is told one frame's time, not the wait's.
    /// </summary>
    public float WaitForInput(Action poll, Func<bool> pending, Func<bool> stop)
    {
        do
        {
            Thread.Sleep(IdlePollMilliseconds);
            poll();
        }
        while (!pending() && !stop());

        _frameStart = _clock.Elapsed.TotalMilliseconds;
        return (float)(_frameMilliseconds / 1000.0);
    }

    /// <summary>
    /// Sleeps until the next frame is due, calling <paramref name="poll"/> after each sleep and at
    /// least once; returns the seconds from the previous frame's start to this one's.
    /// </summary>
    public float WaitForNextFrame(Action poll)
    {
        double remaining;
        do
        {
            remaining = _frameStart + _frameMilliseconds - _clock.Elapsed.TotalMilliseconds;
            if (remaining > 0)
            {
                // Whole milliseconds, rounded up, so the rate never exceeds its target.
                Thread.Sleep((int)Math.Ceiling(Math.Min(remaining, PollMilliseconds)));
            }

            poll();
        }
        while (remaining > PollMilliseconds);

        var now = _clock.Elapsed.TotalMilliseconds;
        var seconds = (float)((now - _frameStart) / 1000.0);
        _frameStart = now;
        return seconds;
    }
}
