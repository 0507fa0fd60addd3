using System.Diagnostics;
using System.Runtime.InteropServices;
using Pointwright.Desktop;
using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Window;

namespace Pointwright.Bench;

/// <summary>
/// Whole hands with their restarts, drawn by the desktop's painter into a real window, in process
/// and at a fixed frame time (a tap every quarter second, then DEL and the second of the sweep).
/// Every hand draws the same frames, so each frame of the hand is taken at its cheapest over the
/// hands played (other work on a shared machine only ever adds): the CPU of every thread per
/// frame over the hand and over the sweep, the slowest frame's wall time, and the wall time of
/// the sweep's frames but the slowest (the one in which the input is reset redraws the interface). Quick to run while
/// working on the painter; the window rows measure the program itself.
/// </summary>
internal static unsafe partial class HandFrames
{
    private const float FrameSeconds = 1f / 60f;
    private const int FramesPerTap = 15;
    private const int FramesPerRestart = 60;

    public static IEnumerable<HandCost> Measure((int Width, int Height)[] sizes, int hands)
    {
        using var window = SdlWindow.Open(sizes[0].Width, sizes[0].Height, "Pointwright", out var problem) ?? throw new InvalidOperationException(problem);
        var (fonts, why) = FontSet.Find(null);
        if (fonts is null)
        {
            throw new InvalidOperationException(why);
        }

        using (fonts)
        using (var painter = new WindowPainter(window))
        {
            painter.Use(new GlyphAtlasCache(fonts, GlyphAtlas.Build));
            window.Show();
            var results = new List<HandCost>();
            foreach (var (width, height) in sizes)
            {
                window.Resize(width, height);
                results.Add(Run(painter, width, height, hands));
            }

            return results;
        }
    }

    private static HandCost Run(WindowPainter painter, int width, int height, int hands)
    {
        var app = new CalculatorDriver(width, height);
        app.Host.Advance(3f, FrameSeconds);
        painter.Paint(app.Host.LastDisplayList, width, height, whole: true, null, out _);

        // Two hands first, so that every text and glyph has been seen and the code is compiled.
        var cpu = new double[(FramesPerTap * (Scripts.Calculation.Length - 1)) + FramesPerRestart];
        var wall = new double[cpu.Length];
        for (var hand = -2; hand < hands; hand++)
        {
            Hand(app, painter, width, height, hand < 0 ? null : cpu, hand < 0 ? null : wall, first: hand == 0);
        }

        var sweep = cpu.AsSpan(cpu.Length - FramesPerRestart);
        var slowest = Array.IndexOf(wall, wall.Max());
        var sweepWall = wall.AsSpan(wall.Length - FramesPerRestart).ToArray();
        Array.Sort(sweepWall);
        return new HandCost(width, height, cpu.Average(), Average(sweep), wall[slowest], slowest, sweepWall[^2]);
    }

    /// <summary>Plays one hand, keeping each frame's cheapest CPU and wall time so far.</summary>
    private static void Hand(CalculatorDriver app, WindowPainter painter, int width, int height, double[]? cpu, double[]? wall, bool first)
    {
        var frame = 0;
        foreach (var key in Scripts.Calculation)
        {
            app.Tap(key);
            var frames = key == Scripts.Calculation[^1] ? FramesPerRestart : FramesPerTap;
            for (var i = 0; i < frames; i++, frame++)
            {
                var clock = Stopwatch.StartNew();
                var before = CpuMs();
                app.Host.Step(FrameSeconds);
                painter.Paint(app.Host.LastDisplayList, width, height, whole: false, null, out _);
                var (spent, took) = (CpuMs() - before, clock.Elapsed.TotalMilliseconds);
                if (cpu is not null && wall is not null)
                {
                    cpu[frame] = first ? spent : Math.Min(cpu[frame], spent);
                    wall[frame] = first ? took : Math.Min(wall[frame], took);
                }
            }
        }
    }

    private static double Average(ReadOnlySpan<double> values)
    {
        var sum = 0.0;
        foreach (var v in values)
        {
            sum += v;
        }

        return sum / values.Length;
    }

    /// <summary>CPU milliseconds of every thread of this process so far, to the nanosecond.</summary>
    private static double CpuMs()
    {
        const int ProcessCpuTime = 2;
        long* time = stackalloc long[2];
        return clock_gettime(ProcessCpuTime, time) == 0 ? (time[0] * 1e3) + (time[1] / 1e6) : double.NaN;
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial int clock_gettime(int clock, long* time);
}

/// <summary>A hand's cost at a size: CPU per frame over the hand and over the sweep, and its slowest frame (wall time, and which frame of the hand).</summary>
internal sealed record HandCost(int Width, int Height, double CpuMs, double SweepCpuMs, double SlowestMs, int SlowestFrame, double SweepSecondSlowestMs);
