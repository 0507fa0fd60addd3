/*
 * Turns benchmark measurements into three-column rows of what was measured, its value and its
 * target, then renders them as aligned text or a Markdown table. Each recording method formats its
 * numbers and settles its verdict at once, so the rows hold finished strings and rendering only
 * lays them out. Rows and notes appear in the order they were added, with the notes after the
 * table. Order matters for the frame rows: the empty scene must be recorded before the other
 * scenes, because its time is subtracted from theirs.
 */
using System.Globalization;
using System.Text;

namespace Pointwright.Bench;

/// <summary>Collects the measurements and their targets, and prints them as one table.</summary>
internal sealed class Report
{
    /// <summary>
    /// Two percent of a 60 Hz frame: 16.667 ms * 0.02 is about 0.333 ms, which the row prints as
    /// 0.33.
    /// </summary>
    private const double FrameBudgetMs = 1000.0 / 60.0 * 0.02;

    /// <summary>How far above the bare software window the release's peak memory may be: our code, the glyphs and the interface's runs.</summary>
    private const double RssAboveFloorMiB = 10.0;

    private readonly List<(string What, string Value, string Target)> _rows = [];
    private readonly List<string> _notes = [];
    /// <summary>
    /// Stays NaN until the empty scene is recorded. A scene recorded earlier gets NaN as its own
    /// work, and since NaN compares false its verdict is MISSED.
    /// </summary>
    private double _emptyFrameMs = double.NaN;

    public void Frame(string name, double medianMs, long bytesPerFrame)
    {
        string target;
        // The name must match exactly, as it selects the baseline. This row gets no verdict, and
        // recording it again changes the baseline only for later rows.
        if (name == "empty scene")
        {
            _emptyFrameMs = medianMs;
            target = "floor";
        }
        else
        {
            // With an empty scene of 0.10 ms and a median of 0.35 ms, own work is 0.25 ms, which
            // meets the budget.
            var own = medianMs - _emptyFrameMs;
            target = $"own work {F(own, 3)} ms; under {F(FrameBudgetMs, 2)} ms: {Verdict(own < FrameBudgetMs)}";
        }

        _rows.Add(($"frame: {name}", $"{F(medianMs, 4)} ms, {bytesPerFrame} B allocated", target));
    }

    public void Soak(SoakResult soak)
    {
        // 3600 is 60 frames times 60 seconds, in integer division: 36000 frames give 10 minutes,
        // and a partial minute is dropped.
        _rows.Add((
            $"soak: {soak.Frames / 3600} simulated minutes at 60 Hz",
            $"{F(soak.BytesPerFrame, 0)} B allocated per frame, {F(soak.MillisecondsPerFrame, 4)} ms per frame",
            "collected, not kept"));
        // The verdict uses the growth in bytes, not the rounded KiB shown. A heap that shrank
        // gives negative growth and is met; exactly 65536 bytes is MISSED.
        _rows.Add((
            "soak: live heap, minute 1 to the end",
            $"{F(soak.LiveAfterFirstMinute / 1024.0, 0)} KiB to {F(soak.LiveAtEnd / 1024.0, 0)} KiB",
            $"no growth (under 64 KiB): {Verdict(soak.LiveGrowth < 64 * 1024)}"));
    }

    /// <summary>A start-up row: the first painted pixel, against the bare windows (software renderer, OpenGL).</summary>
    public void StartUp(string build, double appMs, double[] bareMs, double limit) =>
        _rows.Add((
            $"start-up to the first painted pixel (X server), {build} (median)",
            $"{F(appMs, 0)} ms; bare SDL window: software {F(bareMs[0], 0)} ms, OpenGL {F(bareMs[1], 0)} ms",
            $"at most {F(limit, 2)}x the software window: {F(appMs / bareMs[0], 2)}x {Verdict(appMs <= limit * bareMs[0])}"));

    /// <summary>
    /// A peak-memory row: the release, the build run.sh starts here and run.sh's build without a
    /// toolchain (JIT), against the bare windows and galculator.
    /// </summary>
    public void Rss(int width, int height, double releaseMiB, double runMiB, double jitMiB, double[] bareMiB, double galculatorMiB, string galculatorSource) =>
        _rows.Add((
            $"peak memory (RSS) at {width}x{height}, read after typing whole hands",
            $"release {F(releaseMiB, 1)} MiB, run.sh {F(runMiB, 1)} MiB, run.sh without a toolchain (JIT) {F(jitMiB, 1)} MiB; bare SDL window: software {F(bareMiB[0], 1)} MiB, OpenGL {F(bareMiB[1], 1)} MiB",
            $"below galculator ({F(galculatorMiB, 0)} MiB, {galculatorSource}): release and run.sh {Verdict(releaseMiB < galculatorMiB && runMiB < galculatorMiB)}, JIT {Verdict(jitMiB < galculatorMiB)}; " +
            $"release at most {F(RssAboveFloorMiB, 0)} MiB above the software window: +{F(releaseMiB - bareMiB[0], 1)} MiB {Verdict(releaseMiB - bareMiB[0] <= RssAboveFloorMiB)}"));

    /// <summary>An input-latency row: click to changed pixel on the X server, against one frame.</summary>
    public void InputLatency(string build, int width, int height, IReadOnlyList<double> ms) =>
        _rows.Add((
            $"input to changed pixel (X server), {build}, {width}x{height}, from waiting for input ({ms.Count} clicks)",
            $"median {F(Stats.Median(ms), 1)} ms, slowest {F(ms.Max(), 1)} ms",
            $"under one frame ({F(1000.0 / 60.0, 1)} ms): {Verdict(ms.Max() < 1000.0 / 60.0)}"));

    /// <summary>
    /// Only the exact name "Pointwright" is judged; other programs are listed for comparison. The
    /// limit of 0.005 is what still rounds to 0.00, so 0.004 % is met although the value column
    /// shows 0.004.
    /// </summary>
    public void IdleCpu(string program, double percent, TimeSpan over) =>
        _rows.Add(($"idle CPU over {over.TotalSeconds:F0} s, untouched window: {program}", $"{F(percent, 3)} % of a core", program == "Pointwright" ? $"0.00 %: {Verdict(percent < 0.005)}" : "comparison"));

    /// <summary>
    /// The idle figure is an average per frame, so a fraction of a byte, such as 0.4, still counts
    /// as zero. Typing is reported without a verdict.
    /// </summary>
    public void PaintedAllocations(double idleBytes, double typingBytes) =>
        _rows.Add((
            "frame loop's allocations per frame, painting included (1080x1920)",
            $"{F(idleBytes, 1)} B idle, {F(typingBytes, 0)} B typing (a key every fourth frame)",
            $"0 B idle: {Verdict(idleBytes < 1.0)}; typing: the ring each key starts"));

    public void DrawnFrame(int width, int height, double onlyChangesMs, double wholeMs) =>
        _rows.Add((
            $"drawn frame at {width}x{height}, typing (in process, CPU of all threads)",
            $"{F(onlyChangesMs, 2)} ms redrawing what changed, {F(wholeMs, 2)} ms redrawing all",
            "for comparison"));

    /// <summary>
    /// A frame row: CPU per presented frame over whole hands against the bare windows presenting
    /// whole frames, and the frame rate while something moves (60 a second is met at 59.5 and over,
    /// what rounds to 60).
    /// </summary>
    public void FrameCpu(string build, int width, int height, FrameRate app, FrameRate[] bare)
    {
        // Index 0 is the software window and index 1 the OpenGL one; only the software window sets
        // the limit.
        var ratio = app.CpuMsPerFrame / bare[0].CpuMsPerFrame;
        _rows.Add((
            $"CPU per presented frame at {width}x{height}, {build}{(app.Build.Length > 0 ? $" ({app.Build})" : "")}, whole hands with their restarts",
            $"{F(app.CpuMsPerFrame, 2)} ms; {F(app.MovingFramesPerSecond, 1)} fps while moving ({F(app.FramesPerSecond, 1)} over the whole time); " +
            $"bare SDL window, whole frames: software {F(bare[0].CpuMsPerFrame, 2)} ms, OpenGL {F(bare[1].CpuMsPerFrame, 2)} ms",
            $"60 fps: {Verdict(app.MovingFramesPerSecond >= 59.5)}; at most 2x the software window: {F(ratio, 2)}x {Verdict(ratio <= 2.0)}"));
    }

    public void Note(string note) => _notes.Add(note);

    /// <summary>
    /// Needs at least one row, because Max throws on an empty sequence.
    /// </summary>
    public string ToText()
    {
        var w1 = _rows.Max(static r => r.What.Length);
        var w2 = _rows.Max(static r => r.Value.Length);
        var sb = new StringBuilder();
        foreach (var (what, value, target) in _rows)
        {
            // Padding to the longest cell plus two keeps a gap of at least two spaces between
            // columns. The target comes last and needs no padding.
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
            // The blank line ends the table, or the previous note, so that each note becomes a
            // paragraph of its own.
            sb.AppendLine().AppendLine(n);
        }

        return sb.ToString();
    }

    private static string Verdict(bool met) => met ? "met" : "MISSED";

    /// <summary>
    /// Invariant culture keeps the decimal point whatever the machine's locale. Rounding is for
    /// display only, since verdicts compare the raw values: own work of 0.3334 ms prints as 0.333
    /// yet misses the 0.3333 budget.
    /// </summary>
    private static string F(double value, int decimals) => value.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
