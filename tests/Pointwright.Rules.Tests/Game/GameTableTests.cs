using System.Globalization;
using Pointwright.Rules.Game;

namespace Pointwright.Rules.Tests.Game;

/// <summary>Every game of the table worked out by hand, played from its record, comes to what was reckoned.</summary>
public sealed class GameTableTests
{
    public static TheoryData<string> Games => new(GameTable.All.Select(g => g.Title));

    [Theory]
    [MemberData(nameof(Games))]
    public void Game_ComesToWhatWasReckonedByHand(string title)
    {
        var game = GameTable.Named(title);
        var read = GameRecord.Read(game.Record);
        Assert.True(read.Record is not null, read.Problem?.En);

        Assert.Equal(game.Expected, Expected(read.Record));
    }

    [Fact]
    public void Table_HasEveryKindOfResultAndEveryEnd()
    {
        var records = GameTable.All.Select(g => GameRecord.Read(g.Record).Record!).ToArray();
        var events = records.SelectMany(r => r.Events).ToArray();

        Assert.Contains(events, e => e is Ron { Wins.Count: 1 });
        Assert.Contains(events, e => e is Ron { Wins.Count: 2 });
        Assert.Contains(events, e => e is Ron { Wins.Count: 3 });
        Assert.Contains(events, e => e is Tsumo);
        Assert.Contains(events, e => e is Tsumo { Pao: not null });
        Assert.Contains(events, e => e is Ron ron && ron.Wins.Any(w => w.Pao is not null));
        Assert.Equal([0, 1, 2, 3, 4], events.OfType<ExhaustiveDraw>().Select(d => d.Tenpai.Count).Distinct().Order());
        Assert.Contains(events, e => e is AbortiveDraw);
        Assert.Contains(events, e => e is Chombo);
        Assert.Contains(events, e => e is Riichi);
        Assert.Equal([null, GameEnd.LastHand, GameEnd.Bust, GameEnd.AgariYame], records.Select(r => r.State.Ended).Distinct().OrderBy(e => (int?)e));
    }

    // What the record played makes, written as the table writes it.
    private static List<string> Expected(GameRecord record)
    {
        var lines = record.Hands.Select(h => $"{h.Round} {h.Honba} {string.Join(' ', h.Change.Select(Signed))}").ToList();
        var state = record.State;
        lines.Add(Invariant($"points {string.Join(' ', state.Points)} deposits {state.Deposits}"));
        lines.Add($"ended {Ended(state.Ended)}");
        lines.Add("final " + string.Join(' ', state.Standings().Select((s, i) =>
            Invariant($"{s.Player} {s.Points} {s.Score:0.0}{(i < 3 ? "," : "")}"))));
        return lines;
    }

    private static string Ended(GameEnd? end) => end switch
    {
        null => "none",
        GameEnd.LastHand => "last-hand",
        GameEnd.Bust => "bust",
        _ => "agari-yame",
    };

    private static string Signed(int change) => change > 0 ? Invariant($"+{change}") : Invariant($"{change}");

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
