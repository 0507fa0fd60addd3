using System.Diagnostics;
using System.Globalization;
using Pointwright.Rules.Game;

namespace Pointwright.Bench;

/// <summary>
/// `--game`: what scoring a game from its record costs. A record of 200 hands of every kind (the
/// last dealer dealing on and on, with no bust and no agari-yame) is read, played and printed in
/// process, and given to `Pointwright.Desktop --game` of the release compiled ahead of time, its
/// CPU and wall time against a budget well under a second. `--program PATH` measures that program
/// instead of publishing one; `--quick` does fewer runs.
/// </summary>
internal static class GameBench
{
    private const int Hands = 200;
    private const double ProcessBudgetMs = 250.0;

    public static int Run(string[] args)
    {
        var quick = args.Contains("--quick");
        var record = TwoHundredHands();
        var file = Path.Combine(ProcessProbe.DataHome, "game-200.txt");
        File.WriteAllText(file, record.Write());
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"A record of {record.Hands.Count} hands, {record.Events.Count} events, {new FileInfo(file).Length} bytes: {file}"));

        var first = Stopwatch.StartNew();
        InProcess(file);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"First read in this process, compiled just in time: {first.Elapsed.TotalMilliseconds:F1} ms"));
        var runs = quick ? 20 : 200;
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var clock = Stopwatch.StartNew();
            InProcess(file);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }

        Array.Sort(times);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Read, played and printed as text and JSON in process: median {times[runs / 2]:F3} ms, slowest {times[^1]:F3} ms"));

        var program = args.SkipWhile(static a => a != "--program").Skip(1).FirstOrDefault()
            ?? Repository.PublishNativeWindows(Repository.Root()).App;
        var processRuns = quick ? 5 : 20;
        foreach (var json in new[] { false, true })
        {
            string[] command = json ? ["--game", file, "--json"] : ["--game", file];
            var (cpu, wall) = HandScoreBench.AsProcess(program, command, processRuns);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"Pointwright.Desktop {string.Join(' ', command[0], "FILE", json ? "--json" : "").TrimEnd(),-30} ({program}), median of {processRuns}: {cpu,6:F1} ms CPU {wall,6:F1} ms wall   well under a second ({ProcessBudgetMs:F0} ms): {(wall < ProcessBudgetMs && cpu < ProcessBudgetMs ? "met" : "MISSED")}"));
        }

        return 0;
    }

    private static void InProcess(string file)
    {
        var read = GameRecord.Read(File.ReadAllText(file));
        var record = read.Record ?? throw new InvalidOperationException(read.Problem?.En);
        _ = Pointwright.Desktop.GameSheet.Write(record);
        _ = Pointwright.Desktop.GameJson.Write(record);
    }

    // Every kind of result in turn, each tried in the hand it comes to; one the game refuses (a riichi
    // below 1000) is passed over. In the last hand only the results that keep the deal are tried.
    private static GameRecord TwoHundredHands()
    {
        var record = GameRecord.New(GameRules.Default with { Bust = false, AgariYame = false }, new PlayerNames("Aoi", "Ben", "Chika", "Dai"));
        for (var i = 0; record.Hands.Count < Hands; i++)
        {
            var state = record.State;
            var last = state.Round.Wind == state.Rules.LastRound && state.Round.Number == 4;
            foreach (var gameEvent in last ? KeepingTheDeal(i, state.Dealer) : Any(i))
            {
                record = record.Add(gameEvent).Record;
            }
        }

        return record;
    }

    private static GameEvent[] Any(int i)
    {
        var w = (Player)(i % 4);
        var d = (Player)((i + 1) % 4);
        var o = (Player)((i + 2) % 4);
        return (i % 8) switch
        {
            0 => [new Riichi(w), new Ron(w, d, HandValue.Of(3, 40))],
            1 => [new Tsumo(w, HandValue.Of(2, 30))],
            2 => [new Riichi(d), new ExhaustiveDraw(PlayerSet.Of(w, d))],
            3 => [new Ron(d, [new RonWin(w, HandValue.Of(1, 30)), new RonWin(o, HandValue.Of(4, 30))])],
            4 => [new AbortiveDraw()],
            5 => [new Tsumo(w, HandValue.OfYakuman(), o)],
            6 => [new Riichi(o), new Chombo(w)],
            _ => [new ExhaustiveDraw(PlayerSet.None)],
        };
    }

    private static GameEvent[] KeepingTheDeal(int i, Player dealer)
    {
        var other = (Player)(((int)dealer + 1 + (i % 3)) % 4);
        return (i % 5) switch
        {
            0 => [new Riichi(other), new Ron(dealer, other, HandValue.Of(2, 30))],
            1 => [new Tsumo(dealer, HandValue.Of(1, 30))],
            2 => [new ExhaustiveDraw(PlayerSet.Of(dealer, other))],
            3 => [new AbortiveDraw()],
            _ => [new Chombo(other)],
        };
    }
}
