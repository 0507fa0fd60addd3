using System.Diagnostics;
using System.Globalization;

namespace Pointwright.Bench;

/// <summary>
/// Measurements of a window program under the X server in DISPLAY, each beside its floor: start-up
/// to the first painted pixel, peak memory, CPU of an untouched window, CPU per presented frame
/// while effects run.
/// </summary>
internal sealed class WindowProbes(string appExe, string bareExe)
{
    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Median milliseconds from process start to the first presented frame, for the calculator and for the bare window.</summary>
    public (double App, double Bare) StartUp(int runs)
    {
        var app = new Dictionary<string, string> { ["POINTWRIGHT_REPORT_FIRST_FRAME"] = "1", ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1" };
        var none = new Dictionary<string, string>();

        // One of each first, so that disk caches are warm for both before anything counts.
        ProcessProbe.MillisecondsToLine(bareExe, none, "presented", s_startTimeout);
        ProcessProbe.MillisecondsToLine(appExe, app, "presented", s_startTimeout);
        var appTimes = new List<double>();
        var bareTimes = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            bareTimes.Add(ProcessProbe.MillisecondsToLine(bareExe, none, "presented", s_startTimeout));
            appTimes.Add(ProcessProbe.MillisecondsToLine(appExe, app, "presented", s_startTimeout));
        }

        return (Stats.Median(appTimes), Stats.Median(bareTimes));
    }

    /// <summary>Peak resident memory (MiB) of the calculator and of the bare window, each open at a size for a while and used: the calculator gets taps.</summary>
    public (double App, double Bare) PeakRssMiB(int width, int height, TimeSpan running)
    {
        using var app = StartApp(width, height);
        Collect(app);
        using (Clicker.Start(app, width, height, running))
        {
            Thread.Sleep(running);
        }

        var appPeak = ProcessProbe.PeakRssMiB(app.Id);
        Stop(app);
        using var bare = ProcessProbe.StartDrained(bareExe, new Dictionary<string, string>(), "--size", $"{width}x{height}", "--hold", Seconds(running + TimeSpan.FromSeconds(5)));
        Thread.Sleep(running);
        var barePeak = ProcessProbe.PeakRssMiB(bare.Id);
        Stop(bare);
        return (appPeak, barePeak);
    }

    /// <summary>CPU of an open, untouched calculator over <paramref name="window"/>, in percent of one core.</summary>
    public double AppIdleCpuPercent(TimeSpan settle, TimeSpan window) => IdleCpuPercent(appExe, [], settle, window);

    /// <summary>CPU of any open, untouched program over <paramref name="window"/>, in percent of one core.</summary>
    public static double IdleCpuPercent(string exe, IReadOnlyList<string> args, TimeSpan settle, TimeSpan window)
    {
        using var process = ProcessProbe.StartDrained(exe, new Dictionary<string, string>(), [.. args]);
        Thread.Sleep(settle);
        var percent = ProcessProbe.CpuPercentOver(process.Id, window);
        Stop(process);
        return percent;
    }

    /// <summary>
    /// CPU milliseconds per presented frame and frames per second, read between the frame counts
    /// that each program prints every 60 frames, the first two seconds left out: the calculator
    /// while taps keep its rings running, the bare window presenting at 60 frames a second.
    /// </summary>
    public (FrameRate App, FrameRate Bare) FrameCpu(int width, int height, TimeSpan running)
    {
        FrameRate app;
        using (var process = StartApp(width, height))
        {
            var samples = Sample(process);
            using (Clicker.Start(process, width, height, running + TimeSpan.FromSeconds(2)))
            {
                Thread.Sleep(running + TimeSpan.FromSeconds(2));
            }

            app = Rate(samples);
            Terminate(process);
        }

        using (var process = ProcessProbe.Start(bareExe, new Dictionary<string, string>(), "--size", $"{width}x{height}", "--hold", Seconds(running + TimeSpan.FromSeconds(3))))
        {
            var samples = Sample(process);
            Thread.Sleep(running + TimeSpan.FromSeconds(2));
            var bare = Rate(samples);
            process.WaitForExit(30_000);
            process.WaitForExit();
            return (app, bare);
        }
    }

    /// <summary>Notes the time, the CPU used and the frames presented at each frame-count line.</summary>
    private static List<(double Seconds, double Cpu, long Frames)> Sample(Process process)
    {
        var samples = new List<(double, double, long)>();
        var clock = Stopwatch.StartNew();
        process.OutputDataReceived += (_, e) =>
        {
            var parts = e.Data?.Split(' ');
            if (parts is { Length: 3 } && parts[0] == "presented" && parts[2] == "frames" && !process.HasExited)
            {
                var sample = (clock.Elapsed.TotalSeconds, ProcessProbe.CpuSeconds(process.Id), long.Parse(parts[1], CultureInfo.InvariantCulture));
                lock (samples)
                {
                    samples.Add(sample);
                }
            }
        };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return samples;
    }

    private static FrameRate Rate(List<(double Seconds, double Cpu, long Frames)> samples)
    {
        lock (samples)
        {
            var settled = samples.Where(static s => s.Seconds >= 2.0).ToList();
            if (settled.Count < 2)
            {
                return new FrameRate(double.NaN, 1.0, 0);
            }

            var (first, last) = (settled[0], settled[^1]);
            return new FrameRate(last.Cpu - first.Cpu, last.Seconds - first.Seconds, last.Frames - first.Frames);
        }
    }

    private Process StartApp(int width, int height) =>
        ProcessProbe.Start(appExe, new Dictionary<string, string>
        {
            ["POINTWRIGHT_WINDOW_SIZE"] = $"{width}x{height}",
            ["POINTWRIGHT_REPORT_FRAME_COUNT"] = "1",
        });

    private static List<string> Collect(Process process)
    {
        var lines = new List<string>();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (lines)
                {
                    lines.Add(e.Data);
                }
            }
        };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return lines;
    }

    private static string Seconds(TimeSpan t) => t.TotalSeconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks the program to end as a session would (SIGTERM), so it prints what it counted.</summary>
    private static void Terminate(Process process)
    {
        Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])?.WaitForExit();
        if (!process.WaitForExit(10_000))
        {
            Stop(process);
        }

        process.WaitForExit();
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
        }
    }
}

/// <summary>CPU seconds used over a time, and the frames presented in it.</summary>
internal sealed record FrameRate(double CpuSeconds, double Seconds, long Frames)
{
    public double CpuMsPerFrame => Frames > 0 ? 1000.0 * CpuSeconds / Frames : double.NaN;

    public double FramesPerSecond => Frames / Seconds;
}
