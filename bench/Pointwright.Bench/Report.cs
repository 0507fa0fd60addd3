using System.Globalization;
using System.Text;

namespace Pointwright.Bench;

/// <summary>Collects the measurements and their targets, and prints them as one table.</summary>
internal sealed class Report
{
    private const double FrameBudgetMs = 1000.0 / 60.0 * 0.02;

    private readonly List<(string What, string Value, string Target)> _rows = [];
    private readonly List<string> _notes = [];
    private double _emptyFrameMs = double.NaN;

    public void Frame(string name, double medianMs, long bytesPerFrame)
    {
        string target;
        if (name == "empty scene")
        {
            _emptyFrameMs = medianMs;
            target = "floor";
        }
        else
        {
            var own = medianMs - _emptyFrameMs;
            target = $"own work {F(own, 3)} ms; under {F(FrameBudgetMs, 2)} ms: {Verdict(own < FrameBudgetMs)}";
        }

        _rows.Add(($"frame: {name}", $"{F(medianMs, 4)} ms, {bytesPerFrame} B allocated", target));
    }

    public void Soak(SoakResult soak)
    {
        _rows.Add((
            $"soak: {soak.Frames / 3600} simulated minutes at 60 Hz",
            $"{F(soak.BytesPerFrame, 0)} B allocated per frame, {F(soak.MillisecondsPerFrame, 4)} ms per frame",
            "collected, not kept"));
        _rows.Add((
            "soak: live heap, minute 1 to the end",
            $"{F(soak.LiveAfterFirstMinute / 1024.0, 0)} KiB to {F(soak.LiveAtEnd / 1024.0, 0)} KiB",
            $"no growth (under 64 KiB): {Verdict(soak.LiveGrowth < 64 * 1024)}"));
    }

    /// <summary>A start-up row: the first painted pixel, against the bare window of the same build.</summary>
    public void StartUp(string build, double appMs, double bareMs, double limit) =>
        _rows.Add((
            $"start-up to the first painted pixel, {build} (median)",
            $"{F(appMs, 0)} ms, bare window {F(bareMs, 0)} ms",
            $"at most {F(limit, 2)}x: {F(appMs / bareMs, 2)}x {Verdict(appMs <= limit * bareMs)}"));

    public void Rss(int width, int height, double appMiB, double bareMiB) =>
        _rows.Add((
            $"peak memory (RSS) at {width}x{height}, release",
            $"{F(appMiB, 1)} MiB, bare window {F(bareMiB, 1)} MiB",
            $"at most 25 MiB above: +{F(appMiB - bareMiB, 1)} MiB {Verdict(appMiB - bareMiB <= 25.0)}"));

    public void IdleCpu(string program, double percent, TimeSpan over) =>
        _rows.Add(($"idle CPU over {over.TotalSeconds:F0} s, untouched window: {program}", $"{F(percent, 3)} % of a core", program == "Pointwright" ? $"0.00 %: {Verdict(percent < 0.005)}" : "comparison"));

    public void DrawnFrame(int width, int height, double onlyChangesMs, double wholeMs) =>
        _rows.Add((
            $"drawn frame at {width}x{height}, typing (in process, CPU of all threads)",
            $"{F(onlyChangesMs, 2)} ms redrawing what changed, {F(wholeMs, 2)} ms redrawing all",
            "for comparison"));

    public void FrameCpu(string build, int width, int height, FrameRate app, FrameRate bare, bool holdRate)
    {
        var ratio = app.CpuMsPerFrame / bare.CpuMsPerFrame;
        _rows.Add((
            $"CPU per presented frame at {width}x{height}, {build}, rings running",
            $"{F(app.CpuMsPerFrame, 2)} ms at {F(app.FramesPerSecond, 1)} fps, bare window {F(bare.CpuMsPerFrame, 2)} ms at {F(bare.FramesPerSecond, 1)} fps",
            holdRate
                ? $"60 fps held: {Verdict(app.FramesPerSecond >= 58.0)}"
                : $"at most 2x the bare window: {F(ratio, 2)}x {Verdict(ratio <= 2.0)}"));
    }

    public void Note(string note) => _notes.Add(note);

    public string ToText()
    {
        var w1 = _rows.Max(static r => r.What.Length);
        var w2 = _rows.Max(static r => r.Value.Length);
        var sb = new StringBuilder();
        foreach (var (what, value, target) in _rows)
        {
            sb.Append(what.PadRight(w1 + 2)).Append(value.PadRight(w2 + 2)).AppendLine(target);
        }

        foreach (var n in _notes)
        {
            sb.AppendLine(n);
        }

        return sb.ToString();
    }

    public string ToMarkdown()
    {
        var sb = new StringBuilder();
        sb.AppendLine("| measured | value | target |").AppendLine("| --- | --- | --- |");
        foreach (var (what, value, target) in _rows)
        {
            sb.AppendLine(CultureInfo.InvariantCulture, $"| {what} | {value} | {target} |");
        }

        foreach (var n in _notes)
        {
            sb.AppendLine().AppendLine(n);
        }

        return sb.ToString();
    }

    private static string Verdict(bool met) => met ? "met" : "MISSED";

    private static string F(double value, int decimals) => value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
