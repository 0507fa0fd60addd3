using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.Bench;

/// <summary>
/// `--hand`: what scoring a hand from its tiles costs. In process, the notation read and every
/// reading scored, and the tile screen's frames, against one frame (16.7 ms); as a process, `Pointwright.Desktop --score` of
/// the release compiled ahead of time, its user and system CPU time against 50 ms.
/// `--program PATH` measures that program instead of publishing one; `--quick` does fewer runs.
/// </summary>
internal static class HandScoreBench
{
    private const double FrameMs = 1000.0 / 60.0;
    private const double ProcessBudgetMs = 50.0;

    // Everyday hands and the ones with the most readings: a one-suit hand of stacked triplets and
    // runs, the two runs twice that are also seven pairs, every set a kan.
    private static readonly (string Hand, string[] Options)[] s_hands =
    [
        ("234567m55s234p [678p]", []),
        ("123m456p789s23s55m4s", ["--riichi", "--tsumo", "--dora", "3s", "--ura", "9m"]),
        ("11122233344455m", ["--tsumo"]),
        ("22223333444455m", []),
        ("22334455667788s", ["--tsumo", "--riichi"]),
        ("19m19p19s1234567z9m", ["--tsumo"]),
        ("5m5m (1111p) [2222s] (9999m) [7777z]", ["--seat", "S"]),
    ];

    public static int Run(string[] args)
    {
        var quick = args.Contains("--quick");
        // The first hand scored in a process pays for compiling the scorer (just in time here; the
        // release is compiled ahead), so it is shown apart from the runs after it.
        var first = Stopwatch.StartNew();
        InProcess(s_hands[0].Hand, s_hands[0].Options, 1);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"First hand scored in this process, compiled just in time: {first.Elapsed.TotalMilliseconds:F1} ms"));
        Console.WriteLine("Scoring a hand in process (read and scored), median and slowest of the runs after:");
        foreach (var (hand, options) in s_hands)
        {
            var (median, slowest) = InProcess(hand, options, quick ? 200 : 2000);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {Label(hand, options),-58} {median,8:F4} ms {slowest,8:F4} ms   within a frame ({FrameMs:F1} ms): {Verdict(slowest < FrameMs)}"));
        }

        var (keyMedian, keySlowest, score) = TileScreenFrames.Measure(quick ? 20 : 100);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"A hand typed on the tile screen: a key's frame {keyMedian:F2} ms (slowest {keySlowest:F2} ms), the frame of Enter that scores it {score:F2} ms   within a frame ({FrameMs:F1} ms): {Verdict(keySlowest < FrameMs && score < FrameMs)}"));

        var program = args.SkipWhile(static a => a != "--program").Skip(1).FirstOrDefault()
            ?? Repository.PublishNativeWindows(Repository.Root()).App;
        var runs = quick ? 5 : 20;
        Console.WriteLine($"Pointwright.Desktop --score as a process ({program}), median of {runs} runs:");
        foreach (var (hand, options) in s_hands)
        {
            var (cpu, wall) = AsProcess(program, ["--score", hand, .. options, "--json"], runs);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {Label(hand, options),-58} {cpu,6:F1} ms CPU {wall,6:F1} ms wall   under {ProcessBudgetMs:F0} ms of CPU: {Verdict(cpu < ProcessBudgetMs)}"));
        }

        return 0;
    }

    private static (double Median, double Slowest) InProcess(string hand, string[] options, int runs)
    {
        var request = Pointwright.Desktop.ScoreRequest.Read(["--score", hand, .. options], out var problem)
            ?? throw new InvalidOperationException(problem);
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var clock = Stopwatch.StartNew();
            var parsed = HandNotation.Parse(hand).Value ?? throw new InvalidOperationException(hand);
            var score = HandScorer.Score(parsed, request.Situation, request.Rules);
            times[i] = clock.Elapsed.TotalMilliseconds;
            if (score.Score is null)
            {
                throw new InvalidOperationException($"{hand}: {score.Refusal}");
            }
        }

        Array.Sort(times);
        return (times[runs / 2], times[^1]);
    }

    // The CPU time of the finished children, from the kernel's own accounting of each run.
    internal static (double CpuMs, double WallMs) AsProcess(string program, string[] args, int runs)
    {
        var cpu = new double[runs];
        var wall = new double[runs];
        for (var i = -1; i < runs; i++)
        {
            var before = ChildrenCpuMs();
            var clock = Stopwatch.StartNew();
            using var process = ProcessProbe.Start(program, new Dictionary<string, string>(), args);
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            var elapsed = clock.Elapsed.TotalMilliseconds;
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"--score {args[1]} exited with {process.ExitCode}: {process.StandardError.ReadToEnd()}");
            }

            if (i >= 0)
            {
                // The first run, not counted, warms the file cache.
                cpu[i] = ChildrenCpuMs() - before;
                wall[i] = elapsed;
            }
        }

        Array.Sort(cpu);
        Array.Sort(wall);
        return (cpu[runs / 2], wall[runs / 2]);
    }

    private static unsafe double ChildrenCpuMs()
    {
        // struct rusage on 64-bit Linux: ru_utime and ru_stime (seconds, microseconds), then 14 longs.
        var usage = stackalloc long[18];
        if (GetRusage(-1, usage) != 0)
        {
            throw new InvalidOperationException("getrusage failed");
        }

        return ((usage[0] + usage[2]) * 1000.0) + ((usage[1] + usage[3]) / 1000.0);
    }

    [DllImport("libc", EntryPoint = "getrusage")]
    private static extern unsafe int GetRusage(int who, long* usage);

    private static string Label(string hand, string[] options) => $"\"{hand}\" {string.Join(' ', options)}".TrimEnd();

    private static string Verdict(bool met) => met ? "met" : "MISSED";
}
