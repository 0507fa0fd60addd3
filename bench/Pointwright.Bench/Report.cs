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

    /// <summary>A start-up row; only the release build is held to the target, the other is shown for comparison.</summary>
    public void StartUp(string build, double appMs, double bareMs, bool isTarget) =>
        _rows.Add((
            $"start-up to first frame, {build} (median)",
            $"{F(appMs, 0)} ms, bare window {F(bareMs, 0)} ms",
            isTarget ? $"within 1.5x: {F(appMs / bareMs, 2)}x {Verdict(appMs <= 1.5 * bareMs)}" : $"{F(appMs / bareMs, 2)}x, for comparison"));

    public void Rss(string program, double mib) =>
        _rows.Add(($"peak memory (RSS): {program}", $"{F(mib, 1)} MiB", program.StartsWith("calculator", StringComparison.Ordinal) ? $"under 150 MB: {Verdict(mib * 1.048576 < 150)}" : "floor"));

    public void IdleCpu(string program, double percent) =>
        _rows.Add(($"idle CPU, untouched window: {program}", $"{F(percent, 2)} % of a core", program == "Pointwright" ? $"under 1 %: {Verdict(percent < 1.0)}" : "comparison"));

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
