using System.Diagnostics;
using System.Globalization;
using Pointwright.Runtime;
using Pointwright.Runtime.Input;

namespace Pointwright.Bench;

/// <summary>
/// `--table`: what the table screen's frames cost beside the calculator's. In process, the frame of
/// each key of a hand recorded and taken back again (a ron chosen, its players, Record, undo, a
/// riichi declared and taken back, the score sheet opened and closed) against the frame of each
/// key typed on the calculator; under an X server, both drawn through the desktop's renderer into a
/// window, a key every fourth frame, as CPU per frame. The table's frames cost no more than the
/// calculator's (a tenth over, for the noise of a shared machine). `--quick` does fewer runs.
/// </summary>
internal static class TableScreenFrames
{
    private const double Allowance = 1.1;

    // A ron of C from B recorded and taken back, a riichi of A declared and taken back, the sheet.
    private static readonly Key[] s_keys =
    [
        Key.R, Key.Digit3, Key.Digit2, Key.Enter, Key.U,
        Key.I, Key.Digit1, Key.I, Key.Digit1, Key.S, Key.S,
    ];

    public static int Run(string[] args)
    {
        var quick = args.Contains("--quick");
        var missed = false;
        var (calculator, table) = InProcess(quick ? 20 : 100);
        missed |= !Line("A key's frame in process, median", calculator.Median, table.Median);
        missed |= !Line("A key's frame in process, slowest tenth", calculator.Slow, table.Slow);

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("No DISPLAY: the drawn frames were not measured (run under xvfb-run with a screen of at least 1080x1920).");
            return missed ? 1 : 0;
        }

        (int, int)[] sizes = [(540, 960), (1080, 1920)];
        var frames = quick ? 120 : 600;
        var drawnCalculator = DrawnFrames.Measure(sizes, frames).ToList();
        var drawnTable = DrawnFrames.Measure(sizes, frames, Open, Press).ToList();
        for (var i = 0; i < sizes.Length; i++)
        {
            var (w, h, changes, whole) = drawnCalculator[i];
            var (_, _, tableChanges, tableWhole) = drawnTable[i];
            missed |= !Line($"{w}x{h} drawn, CPU per frame redrawing what changed", changes, tableChanges);
            missed |= !Line($"{w}x{h} drawn, CPU per frame redrawing everything", whole, tableWhole);
        }

        return missed ? 1 : 0;
    }

    private static bool Line(string what, double calculator, double table)
    {
        var met = table <= calculator * Allowance;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what,-58} calculator {calculator,7:F3} ms   table {table,7:F3} ms   no more than the calculator's: {(met ? "met" : "MISSED")}"));
        return met;
    }

    // A calculator's result to record, then the table screen opened with its letter.
    private static void Open(CalculatorDriver app)
    {
        foreach (var id in new[] { "3", "Option2", "3", "Option2", "Operator5" })
        {
            app.Tap(id);
            app.Host.Step(1f / 60f);
        }

        Stroke(app.Host, Key.G);
        app.Host.Step(1f / 60f);
    }

    private static void Press(CalculatorDriver app, int n)
    {
        Stroke(app.Host, s_keys[n % s_keys.Length]);
    }

    private static void Stroke(HeadlessHost host, Key key)
    {
        host.KeyDown(key);
        host.KeyUp(key);
    }

    private static ((double Median, double Slow) Calculator, (double Median, double Slow) Table) InProcess(int runs)
    {
        var calculator = new List<double>();
        var table = new List<double>();
        for (var run = 0; run < runs; run++)
        {
            var typing = new CalculatorDriver(540f, 960f);
            foreach (var id in Scripts.Typing)
            {
                var clock = Stopwatch.StartNew();
                typing.Tap(id);
                typing.Host.Step(1f / 60f);
                calculator.Add(clock.Elapsed.TotalMilliseconds);
            }

            var app = new CalculatorDriver(540f, 960f);
            Open(app);
            for (var i = 0; i < s_keys.Length; i++)
            {
                var clock = Stopwatch.StartNew();
                Press(app, i);
                app.Host.Step(1f / 60f);
                table.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        return (Of(calculator), Of(table));
    }

    private static (double Median, double Slow) Of(List<double> times)
    {
        times.Sort();
        return (times[times.Count / 2], times[times.Count * 9 / 10]);
    }
}
