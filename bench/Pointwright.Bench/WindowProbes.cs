using System.Diagnostics;
using System.Globalization;

namespace Pointwright.Bench;

/// <summary>
/// Measurements of a window program under the X server in DISPLAY, each beside its floors (a bare
/// SDL window on the software route and on OpenGL): start-up to the first painted pixel, peak
/// memory, CPU of an untouched window, CPU per presented frame over whole hands.
/// </summary>
internal sealed class WindowProbes(WindowProgram app, string bareExe)
{
    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(30);

    /// <summary>The bare window's two routes: SDL's software renderer and OpenGL.</summary>
    public static readonly string[] Routes = ["software", "opengl"];

    /// <summary>The program measured, as the table names it.</summary>
    public string Name => app.Name;

    /// <summary>
    /// Median milliseconds from process start to the first painted pixel on the X server, for the
    /// calculator and for the bare window on each route, taken in turn.
    /// </summary>
    public (double App, double[] Bare) StartUp(int runs)
    {
        var none = new Dictionary<string, string>();
        string[] Bare(string route) => ["--renderer", route, "--hold", "5"];
        double App() => FirstPixel.Milliseconds(app.Exe, app.Environment, 960, s_startTimeout);
        double Floor(string route) => FirstPixel.Milliseconds(bareExe, none, 960, s_startTimeout, Bare(route));

        // One of each first, so that disk caches are warm for all before anything counts.
        App();
        Array.ForEach(Routes, r => Floor(r));
        var times = new List<double>();
        var bare = Routes.Select(static _ => new List<double>()).ToArray();
        for (var i = 0; i < runs; i++)
        {
            for (var r = 0; r < Routes.Length; r++)
            {
                bare[r].Add(Floor(Routes[r]));
            }

            times.Add(App());
        }

        return (Stats.Median(times), [.. bare.Select(Stats.Median)]);
    }

    /// <summary>
    /// Peak resident memory (MiB) of the calculator playing whole hands at a size for a while, read
    /// once the last hand has been typed: the peak of the whole time it was typed into.
    /// </summary>
    public double AppPeakRssMiB(int width, int height, TimeSpan running)
    {
        using var process = StartApp(width, height);
        Collect(process);
        using (var clicker = Clicker.Start(Clicker.Window(process), width, height, running))
        {
            clicker.WaitForExit();
        }

        var peak = ProcessProbe.PeakRssMiB(process.Id);
        Stop(process);
        return peak;
    }

    /// <summary>Peak resident memory (MiB) of the bare window on a route, presenting whole frames at a size for a while.</summary>
    public double BarePeakRssMiB(string route, int width, int height, TimeSpan running)
    {
        using var bare = ProcessProbe.StartDrained(bareExe, new Dictionary<string, string>(), "--renderer", route, "--size", $"{width}x{height}", "--hold", Seconds(running + TimeSpan.FromSeconds(5)));
        Thread.Sleep(running);
        var peak = ProcessProbe.PeakRssMiB(bare.Id);
        Stop(bare);
        return peak;
    }

    /// <summary>Peak resident memory (MiB) of any program left open and untouched for a while.</summary>
    public static double IdlePeakRssMiB(string exe, TimeSpan running)
    {
        using var process = ProcessProbe.StartDrained(exe, new Dictionary<string, string>());
        Thread.Sleep(running);
        var peak = ProcessProbe.PeakRssMiB(process.Id);
        Stop(process);
        return peak;
    }

    /// <summary>CPU of an open, untouched calculator over <paramref name="window"/>, in percent of one core.</summary>
    public double AppIdleCpuPercent(TimeSpan settle, TimeSpan window) => IdleCpuPercent(app.Exe, app.Environment, settle, window);

    /// <summary>CPU of any open, untouched program over <paramref name="window"/>, in percent of one core.</summary>
    public static double IdleCpuPercent(string exe, IReadOnlyDictionary<string, string> environment, TimeSpan settle, TimeSpan window)
    {
        using var process = ProcessProbe.StartDrained(exe, environment);
        Thread.Sleep(settle);
        var percent = ProcessProbe.CpuPercentOver(process.Id, window);
        Stop(process);
        return percent;
    }

    /// <summary>
    /// CPU milliseconds per presented frame and frames per second while the calculator plays whole
    /// hands with their restarts (the sweep included), over whole cycles, not one effect, the first
    /// two seconds left out: the process's own CPU clock over the frames the X server was shown
    /// (<see cref="DamageFrames"/>). The frame rate is that of the frames shown while something
    /// moves: the calculator counts the steps from one frame shown to the next with no wait for
    /// input between them, and the time they took, and prints them every 60 frames.
    /// </summary>
    public FrameRate AppFrameCpu(int width, int height, TimeSpan running)
    {
        using var process = StartApp(width, height);
        var moving = MovingSteps(process);
        var window = Clicker.Window(process);
        using var frames = DamageFrames.Watch(window);
        FrameRate rate;
        using (Clicker.Start(window, width, height, running + TimeSpan.FromSeconds(2)))
        {
            rate = Measure(process, frames, running, moving);
        }

        // The program the process became (the release's launcher starts one of its builds).
        var build = Path.GetFileName(File.ResolveLinkTarget($"/proc/{process.Id}/exe", returnFinalTarget: false)?.FullName ?? "");
        Terminate(process);
        return rate with { Build = build };
    }

    /// <summary>The same for the bare window on a route, presenting whole frames at 60 a second.</summary>
    public FrameRate BareFrameCpu(string route, int width, int height, TimeSpan running)
    {
        using var process = ProcessProbe.StartDrained(bareExe, new Dictionary<string, string>(), "--renderer", route, "--size", $"{width}x{height}", "--hold", Seconds(running + TimeSpan.FromSeconds(5)));
        using var frames = DamageFrames.Watch(Clicker.Window(process));
        var rate = Measure(process, frames, running, moving: null);
        Stop(process);
        return rate;
    }

    /// <summary>
    /// CPU and frames shown between two moments <paramref name="running"/> apart, two seconds
    /// after the watch began; the steps while moving from the program's lines between them, or,
    /// for a program that never waits (<paramref name="moving"/> null), every frame.
    /// </summary>
    private static FrameRate Measure(Process process, DamageFrames frames, TimeSpan running, List<MovingSample>? moving)
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var (from, cpu, shown) = (Stopwatch.GetTimestamp(), ProcessProbe.CpuClockSeconds(process.Id), frames.Frames);
        Thread.Sleep(running);
        var (to, spent, count) = (Stopwatch.GetTimestamp(), ProcessProbe.CpuClockSeconds(process.Id) - cpu, frames.Frames - shown);
        var seconds = Stopwatch.GetElapsedTime(from, to).TotalSeconds;
        if (moving is null)
        {
            return new FrameRate(spent, seconds, count, count, seconds);
        }

        lock (moving)
        {
            var within = moving.Where(m => m.At >= from && m.At <= to).ToList();
            return within.Count < 2
                ? new FrameRate(spent, seconds, count, 0, double.NaN)
                : new FrameRate(spent, seconds, count, within[^1].Steps - within[0].Steps, within[^1].Seconds - within[0].Seconds);
        }
    }

    /// <summary>The steps while moving that the calculator prints with its frame counts ("presented N frames; moving STEPS in MS ms"), each with when it came (a <see cref="Stopwatch"/> time stamp).</summary>
    private static List<MovingSample> MovingSteps(Process process)
    {
        var samples = new List<MovingSample>();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Split(' ') is [.., "moving", var steps, "in", var ms, "ms"])
            {
                lock (samples)
                {
                    samples.Add(new MovingSample(Stopwatch.GetTimestamp(), long.Parse(steps, CultureInfo.InvariantCulture), double.Parse(ms, CultureInfo.InvariantCulture) / 1000.0));
                }
            }
        };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return samples;
    }

    private readonly record struct MovingSample(long At, long Steps, double Seconds);

    private Process StartApp(int width, int height) =>
        ProcessProbe.Start(app.Exe, app.With(("POINTWRIGHT_WINDOW_SIZE", $"{width}x{height}"), ("POINTWRIGHT_REPORT_FRAME_COUNT", "1")));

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

/// <summary>CPU seconds used over a time, the frames presented in it, and the steps from frame to frame while something moved with their time.</summary>
internal sealed record FrameRate(double CpuSeconds, double Seconds, long Frames, long MovingSteps, double MovingSeconds)
{
    /// <summary>The file the measured process ran, where it was looked at.</summary>
    public string Build { get; init; } = "";

    public double CpuMsPerFrame => Frames > 0 ? 1000.0 * CpuSeconds / Frames : double.NaN;

    /// <summary>Frames shown a second over the whole time, pauses for input included.</summary>
    public double FramesPerSecond => Frames / Seconds;

    /// <summary>Frames shown a second while something moved.</summary>
    public double MovingFramesPerSecond => MovingSeconds > 0 ? MovingSteps / MovingSeconds : double.NaN;
}
