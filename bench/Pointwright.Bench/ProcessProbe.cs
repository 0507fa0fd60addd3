using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pointwright.Bench;

/// <summary>Starts a program and watches it from outside: time to a line it prints, its peak memory, its CPU time.</summary>
internal static unsafe partial class ProcessProbe
{
    /// <summary>A data folder of the benchmark's own, so runs never touch the user's stored values.</summary>
    public static readonly string DataHome = Directory.CreateTempSubdirectory("pointwright-bench-").FullName;

    /// <summary>Starts the program with its output redirected; the caller reads it (or calls <see cref="StartDrained"/>).</summary>
    public static Process Start(string exe, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var info = new ProcessStartInfo(exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment["XDG_DATA_HOME"] = DataHome;
        info.Environment["XDG_STATE_HOME"] = DataHome;
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        foreach (var (k, v) in environment)
        {
            info.Environment[k] = v;
        }

        return Process.Start(info) ?? throw new InvalidOperationException($"could not start {exe}");
    }

    /// <summary>Starts the program and discards its output as it comes, so a chatty program never blocks on a full pipe.</summary>
    public static Process StartDrained(string exe, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var process = Start(exe, environment, args);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }


    /// <summary>The peak resident set (VmHWM) in MiB, or NaN once the process has gone.</summary>
    public static double PeakRssMiB(int pid) => ReadStatusKiB(pid, "VmHWM:") / 1024.0;

    /// <summary>
    /// The process's own CPU clock, in seconds: every thread's run time to the nanosecond, those
    /// that ended included (the scheduler's count, not clock ticks); NaN once the process has gone.
    /// </summary>
    public static double CpuClockSeconds(int pid)
    {
        int clock;
        long* time = stackalloc long[2];
        if (clock_getcpuclockid(pid, &clock) != 0 || clock_gettime(clock, time) != 0)
        {
            return double.NaN;
        }

        return time[0] + (time[1] / 1e9);
    }

    [LibraryImport("libc")]
    private static partial int clock_getcpuclockid(int pid, int* clock);

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, long* time);

    /// <summary>
    /// A share of one core used by the process over <paramref name="window"/>, in percent, from the
    /// scheduler's nanosecond run times of its threads: the clock-tick counts of /proc's stat can
    /// charge a whole 10 ms tick to a program that woke for microseconds.
    /// </summary>
    public static double CpuPercentOver(int pid, TimeSpan window)
    {
        var clock = Stopwatch.StartNew();
        var before = RunNanoseconds(pid);
        Thread.Sleep(window);
        var after = RunNanoseconds(pid);

        // Per thread: a thread that ended meanwhile (an idle pool thread retiring) takes its time
        // with it, so only what each thread still there ran in the window counts.
        long ran = 0;
        foreach (var (thread, nanoseconds) in after)
        {
            ran += nanoseconds - before.GetValueOrDefault(thread);
        }

        return 100.0 * (ran / 1e9) / clock.Elapsed.TotalSeconds;
    }

    /// <summary>Nanoseconds each live thread of the process has run (the first field of its schedstat).</summary>
    private static Dictionary<string, long> RunNanoseconds(int pid)
    {
        var result = new Dictionary<string, long>();
        foreach (var task in Directory.EnumerateDirectories($"/proc/{pid}/task"))
        {
            try
            {
                result[Path.GetFileName(task)] = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }

        return result;
    }

    private static double ReadStatusKiB(int pid, string key)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (line.StartsWith(key, StringComparison.Ordinal))
                {
                    return double.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                }
            }
        }
        catch (IOException)
        {
        }

        return double.NaN;
    }
}
