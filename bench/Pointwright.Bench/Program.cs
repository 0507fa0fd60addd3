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
/// measures only the drawn frames; `--windows-only` only the window rows; `--frames FOLDER [WxH ...]` writes the effects' frames as PNGs at four sizes (or those given).
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Contains("--hand"))
        {
            return HandScoreBench.Run(args);
        }

        var quick = args.Contains("--quick");
        var write = args.SkipWhile(static a => a != "--write").Skip(1).FirstOrDefault();
        var report = new Report();
        if (args.SkipWhile(static a => a != "--frames").Skip(1).ToArray() is [var frames, .. var sizes])
        {
            // Sizes may follow the folder (540x960 ...); the four sizes of the comparisons by default.
            EffectFrames.Write(frames, sizes.Length > 0
                ? [.. sizes.Select(static s => s.Split('x')).Select(static p => (int.Parse(p[0], CultureInfo.InvariantCulture), int.Parse(p[1], CultureInfo.InvariantCulture)))]
                : [(540, 960), (720, 1280), (1080, 1920), (2160, 3840)]);
            return 0;
        }

        if (args.Contains("--alloc"))
        {
            var (idle, typing) = FrameAllocations.Measure(2400);
            Console.WriteLine($"{idle:F1} B per idle frame, {typing:F1} B per typing frame");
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

        // Only the window rows: quick to run while working on the window (--windows-only).
        var windowsOnly = args.Contains("--windows-only");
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
            var jitApp = Repository.BuildRunApp(repo);
            var (nativeApp, bare) = Repository.PublishNativeWindows(repo);
            var probes = new WindowProbes(nativeApp, bare);
            var jitProbes = new WindowProbes(jitApp, bare);
            var (app, bareStart) = probes.StartUp(runs);
            var (jitStart, jitBareStart) = jitProbes.StartUp(runs);
            report.StartUp("release build (publish.sh, native)", app, bareStart, 1.5);
            report.StartUp("JIT build (run.sh)", jitStart, jitBareStart, 2.0);

            // galculator's peak memory on this machine when it is installed, else the figure measured here before.
            var galculator = File.Exists("/usr/bin/galculator") ? WindowProbes.IdlePeakRssMiB("/usr/bin/galculator", TimeSpan.FromSeconds(5)) : 86.0;
            var galculatorSource = File.Exists("/usr/bin/galculator") ? "measured" : "not installed: as measured before";
            var held = TimeSpan.FromSeconds(quick ? 6 : 12);
            foreach (var (w, h) in new[] { (540, 960), (1080, 1920), (2160, 3840) })
            {
                var floors = WindowProbes.Routes.Select(r => probes.BarePeakRssMiB(r, w, h, held)).ToArray();
                report.Rss(w, h, probes.AppPeakRssMiB(w, h, held), jitProbes.AppPeakRssMiB(w, h, held), floors, galculator, galculatorSource);
            }

            foreach (var (w, h) in new[] { (540, 960), (1080, 1920), (2160, 3840) })
            {
                var floors = WindowProbes.Routes.Select(r => probes.BareFrameCpu(r, w, h, held)).ToArray();
                report.FrameCpu("release build", w, h, probes.AppFrameCpu(w, h, held), floors);
                report.FrameCpu("JIT build (run.sh)", w, h, jitProbes.AppFrameCpu(w, h, held), floors);
            }

            var settle = TimeSpan.FromSeconds(3);
            var window = TimeSpan.FromSeconds(60);
            report.IdleCpu("Pointwright", probes.AppIdleCpuPercent(settle, window), window);
            foreach (var (label, exe) in new[] { ("xcalc", "/usr/bin/xcalc"), ("galculator", "/usr/bin/galculator") })
            {
                if (File.Exists(exe))
                {
                    report.IdleCpu(label, WindowProbes.IdleCpuPercent(exe, [], settle, window), window);
                }
                else
                {
                    report.Note($"{label} is not installed, so its idle CPU was not measured (apt-get install {(label == "xcalc" ? "x11-apps" : label)}).");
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
