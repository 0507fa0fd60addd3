using System.Diagnostics;

namespace Pointwright.Bench;

/// <summary>
/// Ten simulated minutes at 60 frames a second: a whole calculation and its restart every few
/// seconds. What it allocates per frame, and whether the live heap grows from the first minute to the last.
/// </summary>
internal static class Soak
{
    public const int FramesPerSecond = 60;

    public static SoakResult Run(int minutes = 10)
    {
        var app = new CalculatorDriver();
        app.Host.Advance(3f, 1f / FramesPerSecond);
        var frames = minutes * 60 * FramesPerSecond;
        var next = 0;
        long liveAfterFirstMinute = 0;
        var allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < frames; frame++)
        {
            // A tap every half second; the restart's effect takes a second, so each round lasts 3 s.
            if (frame % (FramesPerSecond / 2) == 0)
            {
                app.Tap(Scripts.Calculation[next]);
                next = (next + 1) % Scripts.Calculation.Length;
            }

            app.Host.Step(1f / FramesPerSecond);
            if (frame == (60 * FramesPerSecond) - 1)
            {
                liveAfterFirstMinute = GC.GetTotalMemory(forceFullCollection: true);
            }
        }

        var elapsed = clock.Elapsed;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        var liveAtEnd = GC.GetTotalMemory(forceFullCollection: true);
        return new SoakResult(frames, allocated / (double)frames, liveAfterFirstMinute, liveAtEnd, elapsed.TotalMilliseconds / frames);
    }
}

/// <summary>What the soak measured.</summary>
internal sealed record SoakResult(int Frames, double BytesPerFrame, long LiveAfterFirstMinute, long LiveAtEnd, double MillisecondsPerFrame)
{
    public long LiveGrowth => LiveAtEnd - LiveAfterFirstMinute;
}
