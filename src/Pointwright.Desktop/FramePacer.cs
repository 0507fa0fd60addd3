using System.Diagnostics;

namespace Pointwright.Desktop;

/// <summary>
/// Holds the loop to a frame rate. Vsync alone is not enough: where it does nothing (a virtual X
/// server, some drivers) the loop would spin at hundreds of frames a second. Frames are due on a
/// fixed schedule, so the whole milliseconds a wait rounds up to do not add up into a lower rate;
/// with a working vsync the wait is close to nothing and the display sets the pace.
/// </summary>
internal sealed class FramePacer
{
    private readonly Func<double> _milliseconds;
    private readonly double _frameMilliseconds;
    private double _frameStart;
    private double _scheduled;

    /// <summary>A pacer on the monotonic clock, or on <paramref name="milliseconds"/> (a test's clock).</summary>
    public FramePacer(int framesPerSecond, Func<double>? milliseconds = null)
    {
        _frameMilliseconds = 1000.0 / Math.Max(1, framesPerSecond);
        if (milliseconds is null)
        {
            var clock = Stopwatch.StartNew();
            milliseconds = () => clock.Elapsed.TotalMilliseconds;
        }

        _milliseconds = milliseconds;
    }

    /// <summary>The frame rate: the display's refresh rate, 60 at most, 60 when the display does not say.</summary>
    public static int RateFor(int refreshRate) => refreshRate is > 0 and < 60 ? refreshRate : 60;

    /// <summary>One frame's time, in seconds.</summary>
    public float FrameSeconds => (float)(_frameMilliseconds / 1000.0);

    /// <summary>Whole milliseconds until the next frame is due (rounded up, so the rate never exceeds its target), 0 when it is due.</summary>
    public int MillisecondsToNextFrame()
    {
        var remaining = _scheduled + _frameMilliseconds - _milliseconds();
        return remaining > 0 ? (int)Math.Ceiling(remaining) : 0;
    }

    /// <summary>Starts a frame; returns the seconds since the previous one started.</summary>
    public float StartFrame()
    {
        var now = _milliseconds();
        var seconds = (float)((now - _frameStart) / 1000.0);
        _frameStart = now;

        // On schedule, the next frame is due one frame after this one was; far behind, from now.
        _scheduled += _frameMilliseconds;
        if (now - _scheduled > _frameMilliseconds)
        {
            _scheduled = now;
        }

        return seconds;
    }

    /// <summary>Starts the first frame after a wait for input: it is told one frame's time, not the wait's.</summary>
    public float StartFrameAfterWait()
    {
        _frameStart = _scheduled = _milliseconds();
        return FrameSeconds;
    }
}
