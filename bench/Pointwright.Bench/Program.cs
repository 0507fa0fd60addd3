using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;

namespace Pointwright.Bench;

/// <summary>
/// Measures the app side by side with its floors in one run and prints one table:
/// per-frame cost against an empty scene, a ten-minute soak, and (under an X server) frames drawn
/// through the renderer, start-up to the first painted pixel against a bare window, peak memory,
/// CPU per presented frame and the CPU of an untouched window beside xcalc and galculator.
/// `--write FILE` also writes the table as Markdown; `--quick` does fewer runs; `--drawn-only`
/// measures only the drawn frames; `--windows-only` only the window rows (`--only start,rss,cpu,latency,idle` some of them, `--only cpu-release` the release's CPU beside the software floor alone, `--sizes 540x960,...` at some sizes, `--published` with the release publish.sh last laid out);
/// `--hands-only [--native [--wide]] [WxH ...]` whole hands drawn in process (by the JIT build, or the release's painter for every x86-64 or for x86-64-v3); `--game` a game of 200 hands scored from its record; `--table` the table screen's frames beside the calculator's; `--frames FOLDER [--native [--wide]] [WxH ...]` writes the effects' frames as PNGs at four sizes (or those given), by the JIT build or the painter compiled ahead of time as the release is;
/// `--compare BEFORE AFTER [LEVELS]` compares two such folders picture by picture.
/// </summary>
internal static class Program
{
    /// <summary>The window sizes measured: a phone's, and twice and four times that.</summary>
    private static readonly (int Width, int Height)[] s_sizes = [(540, 960), (1080, 1920), (2160, 3840)];

    private static int Main(string[] args)
    {
        if (args.Contains("--hand"))
        {
            return HandScoreBench.Run(args);
        }

        if (args.Contains("--game"))
        {
            return GameBench.Run(args);
        }

        if (args.Contains("--table"))
        {
            return TableScreenFrames.Run(args);
        }

        var quick = args.Contains("--quick");
        var write = args.SkipWhile(static a => a != "--write").Skip(1).FirstOrDefault();
        var report = new Report();
        if (args.SkipWhile(static a => a != "--frames").Skip(1).Where(static a => a is not "--native" and not "--wide").ToArray() is [var frames, .. var sizes])
        {
            // Sizes may follow the folder (540x960 ...); the four sizes of the comparisons by default.
            // With --native, written by the painter compiled ahead of time as the release is.
            if (args.Contains("--native"))
            {
                return Repository.RunNativePainter(Repository.Root(), args.Contains("--wide"), ["frames", Path.GetFullPath(frames), .. sizes]);
            }

            EffectFrames.Write(frames, FrameSizes.Parse(sizes, EffectFrames.Sizes));
            return 0;
        }

        if (args.SkipWhile(static a => a != "--compare").Skip(1).ToArray() is [var before, var after, .. var rest])
        {
            // Two folders of frames; at most this many levels apart (3 by default, for anti-aliased edges).
            return FrameComparison.Run(before, after, rest.Length > 0 ? int.Parse(rest[0], CultureInfo.InvariantCulture) : 3);
        }

        if (args.Contains("--alloc"))
        {
            var (idle, typing) = FrameAllocations.Measure(2400);
            Console.WriteLine($"{idle:F1} B per idle frame, {typing:F1} B per typing frame");
            return 0;
        }

        if (args.Contains("--hands-only"))
        {
            // Whole hands drawn in process: quick to run while working on the painter; with
            // --native, by the painter compiled ahead of time as the release is.
            var handSizes = args.SkipWhile(static a => a != "--hands-only").Skip(1).Where(static a => a.Contains('x', StringComparison.Ordinal)).ToArray();
            if (args.Contains("--native"))
            {
                return Repository.RunNativePainter(Repository.Root(), args.Contains("--wide"), ["hands", .. quick ? ["--quick"] : Array.Empty<string>(), .. handSizes]);
            }

            foreach (var c in HandFrames.Measure(FrameSizes.Parse(handSizes, s_sizes), quick ? 4 : 12))
            {
                Console.WriteLine(HandReport.Line(c));
            }

            return 0;
        }

        if (args.Contains("--drawn-only"))
        {
            // Only the in-process drawn frames: quick to run while working on the renderer.
            foreach (var (w, h, onlyChanges, whole) in DrawnFrames.Measure([(540, 960), (1080, 1920)], 300))
            {
                report.DrawnFrame(w, h, onlyChanges, whole);
            }

            Console.WriteLine(report.ToText());
            return 0;
        }

        // Only the window rows: quick to run while working on the window (--windows-only), and of
        // them only some (--only start,rss,cpu,latency,idle).
        var windowsOnly = args.Contains("--windows-only");
        var only = args.SkipWhile(static a => a != "--only").Skip(1).FirstOrDefault()?.Split(',') ?? [];
        bool Measures(string rows) => only.Length == 0 || only.Contains(rows);

        // The window rows at only some sizes (--sizes 540x960,2160x3840).
        var windowSizes = FrameSizes.Parse(args.SkipWhile(static a => a != "--sizes").Skip(1).FirstOrDefault()?.Split(',') ?? [], s_sizes);
        if (!windowsOnly)
        {
            // Frame cost: one frame is one benchmark operation.
            var job = Job.Default.WithToolchain(InProcessEmitToolchain.Instance)
                .WithWarmupCount(quick ? 2 : 5).WithIterationCount(quick ? 5 : 20);
            var config = ManualConfig.CreateEmpty().AddJob(job).AddDiagnoser(MemoryDiagnoser.Default)
                .AddColumnProvider(DefaultColumnProviders.Instance).AddLogger(ConsoleLogger.Default)
                .WithOptions(ConfigOptions.DisableOptimizationsValidator);
            var summary = BenchmarkRunner.Run<FrameCost>(config);
            foreach (var r in summary.Reports)
            {
                var name = r.BenchmarkCase.Descriptor.WorkloadMethodDisplayInfo.Trim('\'');
                var medianMs = (r.ResultStatistics?.Median ?? double.NaN) / 1e6;
                var bytes = r.GcStats.GetBytesAllocatedPerOperation(r.BenchmarkCase) ?? 0;
                report.Frame(name, medianMs, bytes);
            }

            report.Soak(Soak.Run(quick ? 2 : 10));
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            report.Note("No DISPLAY: the window rows were not measured (run under xvfb-run with a screen of at least 2160x3840).");
        }
        else
        {
            if (!windowsOnly)
            {
                foreach (var (w, h, onlyChanges, whole) in DrawnFrames.Measure([(540, 960), (1080, 1920)], quick ? 120 : 600))
                {
                    report.DrawnFrame(w, h, onlyChanges, whole);
                }

                var (idleBytes, typingBytes) = FrameAllocations.Measure(quick ? 600 : 2400);
                report.PaintedAllocations(idleBytes, typingBytes);
            }

            var repo = Repository.Root();
            var runs = quick ? 3 : 10;
            var (nativeApp, baseline, bare) = Repository.PublishNativeWindows(repo, published: args.Contains("--published"));
            var release = new WindowProgram("release build (publish.sh, native)", nativeApp);
            var releaseBaseline = new WindowProgram("release's build for every x86-64", baseline);
            var runScript = Repository.RunScript(repo, toolchain: true);
            var runJit = Repository.RunScript(repo, toolchain: false);
            var probes = new WindowProbes(release, bare);
            var baselineProbes = new WindowProbes(releaseBaseline, bare);
            var runProbes = new WindowProbes(runScript, bare);
            var jitProbes = new WindowProbes(runJit, bare);
            if (Measures("start"))
            {
                foreach (var (program, limit) in new[] { (probes, 1.5), (runProbes, 2.0), (jitProbes, 2.0) })
                {
                    var (app, bareStart) = program.StartUp(runs);
                    report.StartUp(program.Name, app, bareStart, limit);
                }

                // The release again with ten busy loops on the machine: a start that leans on
                // threads finishing together is slowed by a busy machine more than the floor is.
                using (var busy = new BusyLoops(10))
                {
                    var (app, bareStart) = probes.StartUp(runs);
                    report.StartUp($"{probes.Name}, {busy.Count} busy loops on the machine", app, bareStart, 1.3);
                }
            }

            var held = TimeSpan.FromSeconds(quick ? 6 : 12);
            if (Measures("rss"))
            {
                // galculator's peak memory on this machine when it is installed, else the figure measured here before.
                var galculator = File.Exists("/usr/bin/galculator") ? WindowProbes.IdlePeakRssMiB("/usr/bin/galculator", TimeSpan.FromSeconds(5)) : 86.0;
                var galculatorSource = File.Exists("/usr/bin/galculator") ? "measured" : "not installed: as measured before";
                foreach (var (w, h) in windowSizes)
                {
                    var floors = WindowProbes.Routes.Select(r => probes.BarePeakRssMiB(r, w, h, held)).ToArray();
                    report.Rss(w, h, probes.AppPeakRssMiB(w, h, held), runProbes.AppPeakRssMiB(w, h, held), jitProbes.AppPeakRssMiB(w, h, held), floors, galculator, galculatorSource);
                }
            }

            if (only.Contains("cpu-release"))
            {
                // The release against the software floor alone: quick to run while working on the painter.
                foreach (var (w, h) in windowSizes)
                {
                    var floor = probes.BareFrameCpu(WindowProbes.Routes[0], w, h, held);
                    report.FrameCpu("release build", w, h, probes.AppFrameCpu(w, h, held), [floor, floor]);
                }
            }

            if (Measures("cpu"))
            {
                foreach (var (w, h) in windowSizes)
                {
                    var floors = WindowProbes.Routes.Select(r => probes.BareFrameCpu(r, w, h, held)).ToArray();
                    report.FrameCpu("release build", w, h, probes.AppFrameCpu(w, h, held), floors);
                    report.FrameCpu(releaseBaseline.Name, w, h, baselineProbes.AppFrameCpu(w, h, held), floors);
                    report.FrameCpu(runJit.Name, w, h, jitProbes.AppFrameCpu(w, h, held), floors);
                }
            }

            if (Measures("latency"))
            {
                report.InputLatency("release build", 540, 960, InputLatency.Measure(release, 540, 960, quick ? 10 : 30));
                report.InputLatency(runJit.Name, 540, 960, InputLatency.Measure(runJit, 540, 960, quick ? 10 : 30));
            }

            if (Measures("idle"))
            {
                var settle = TimeSpan.FromSeconds(3);
                var window = TimeSpan.FromSeconds(60);
                report.IdleCpu("Pointwright", probes.AppIdleCpuPercent(settle, window), window);
                foreach (var (label, exe) in new[] { ("xcalc", "/usr/bin/xcalc"), ("galculator", "/usr/bin/galculator") })
                {
                    if (File.Exists(exe))
                    {
                        report.IdleCpu(label, WindowProbes.IdleCpuPercent(exe, new Dictionary<string, string>(), settle, window), window);
                    }
                    else
                    {
                        report.Note($"{label} is not installed, so its idle CPU was not measured (apt-get install {(label == "xcalc" ? "x11-apps" : label)}).");
                    }
                }
            }
        }

        Console.WriteLine();
        Console.WriteLine(report.ToText());
        if (write is not null)
        {
            File.WriteAllText(write, report.ToMarkdown());
            Console.WriteLine($"written to {write}");
        }

        return 0;
    }
}
