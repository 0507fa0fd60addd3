using System.Diagnostics;

namespace Pointwright.Bench;

/// <summary>Measurements of the real window under the X server in DISPLAY: start-up, peak memory, idle CPU.</summary>
internal sealed class WindowProbes(string appExe, string bareExe)
{
    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(30);

    private readonly Dictionary<string, string> _firstFrameOnly = new()
    {
        ["POINTWRIGHT_REPORT_FIRST_FRAME"] = "1",
        ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "1",
    };

    /// <summary>Median milliseconds from process start to the first presented frame, for the calculator and for the bare window.</summary>
    public (double App, double Bare) StartUp(int runs)
    {
        // One of each first, so that disk caches are warm for both before anything counts.
        ProcessProbe.MillisecondsToLine(bareExe, new Dictionary<string, string>(), "presented", s_startTimeout);
        ProcessProbe.MillisecondsToLine(appExe, _firstFrameOnly, "presented", s_startTimeout);
        var app = new List<double>();
        var bare = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            bare.Add(ProcessProbe.MillisecondsToLine(bareExe, new Dictionary<string, string>(), "presented", s_startTimeout));
            app.Add(ProcessProbe.MillisecondsToLine(appExe, _firstFrameOnly, "presented", s_startTimeout));
        }

        return (Stats.Median(app), Stats.Median(bare));
    }

    /// <summary>Peak resident memory of the calculator after it has run for a while, in MiB.</summary>
    public double PeakRssMiB(TimeSpan running) => PeakRssMiB(appExe, running);

    /// <summary>Peak resident memory of the bare window held open as long, in MiB.</summary>
    public double BarePeakRssMiB(TimeSpan running) =>
        PeakRssMiB(bareExe, running, "--hold", (running.TotalSeconds + 5).ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>CPU of an open, untouched program over <paramref name="window"/>, in percent of one core.</summary>
    public static double IdleCpuPercent(string exe, IReadOnlyList<string> args, TimeSpan settle, TimeSpan window)
    {
        using var process = ProcessProbe.StartDrained(exe, new Dictionary<string, string>(), [.. args]);
        Thread.Sleep(settle);
        var percent = ProcessProbe.CpuPercentOver(process.Id, window);
        Stop(process);
        return percent;
    }

    public double AppIdleCpuPercent(TimeSpan settle, TimeSpan window) => IdleCpuPercent(appExe, [], settle, window);

    private static double PeakRssMiB(string exe, TimeSpan running, params string[] args)
    {
        using var process = ProcessProbe.StartDrained(exe, new Dictionary<string, string>(), args);
        Thread.Sleep(running);
        var peak = ProcessProbe.PeakRssMiB(process.Id);
        Stop(process);
        return peak;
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
