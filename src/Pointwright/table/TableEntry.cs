using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The result of the hand as far as it has been entered: its kind, the players chosen so far and
/// the hands' values taken from the calculator (a ron's second and third winners each with their
/// own), and what a tap on a player chooses next. Nothing is played until the result is recorded;
/// until then the screen shows what it would pay.
/// </summary>
public sealed record TableEntry(
    TableResultKind Kind,
    TableAsk Ask,
    Player? Winner = null,
    Player? Discarder = null,
    HandValue Value = default,
    Player? Second = null,
    HandValue SecondValue = default,
    Player? Third = null,
    HandValue ThirdValue = default,
    PlayerSet Tenpai = default,
    Player? Pao = null,
    Player? Fouler = null,
    TableScoredFor? ScoredFor = null)
{
    public static TableEntry None { get; } = new(TableResultKind.None, TableAsk.Nothing);

    /// <summary>What a tap chooses once the asks of a riichi, a pao or a second winner are answered: the next player the result needs.</summary>
    public TableAsk NextAsk => Kind switch
    {
        TableResultKind.Ron when Winner is null => TableAsk.Winner,
        TableResultKind.Ron when Discarder is null => TableAsk.Discarder,
        TableResultKind.Tsumo when Winner is null => TableAsk.Winner,
        TableResultKind.Draw => TableAsk.Tenpai,
        TableResultKind.Chombo when Fouler is null => TableAsk.Fouler,
        _ => TableAsk.Nothing,
    };

    /// <summary>
    /// Whether the first winner's hand, scored from its tiles, was scored for another seat, round
    /// or way of winning than the game's: its yaku and fu may then not be this hand's.
    /// </summary>
    public bool ScoredElsewhere(GameState state) =>
        ScoredFor is { } scored && Winner is { } winner
        && (scored.Seat != state.SeatWind(winner) || scored.Round != state.Round.Wind || scored.Tsumo != (Kind == TableResultKind.Tsumo));

    /// <summary>The entry with the player tapped chosen for what is asked.</summary>
    public TableEntry Choose(Player player)
    {
        var chosen = Ask switch
        {
            TableAsk.Winner => this with { Winner = player },
            TableAsk.Discarder => this with { Discarder = player },
            TableAsk.SecondWinner => this with { Second = Second == player ? null : player },
            TableAsk.ThirdWinner => this with { Third = Third == player ? null : player },
            TableAsk.Tenpai => this with { Tenpai = Tenpai.Contains(player) ? Without(Tenpai, player) : Tenpai.With(player) },
            TableAsk.Fouler => this with { Fouler = player },
            TableAsk.Pao => this with { Pao = Pao == player ? null : player },
            _ => this,
        };
        return chosen with { Ask = chosen.NextAsk };
    }

    /// <summary>The result entered, once it names every player it needs; null before.</summary>
    public GameEvent? Event() => Kind switch
    {
        TableResultKind.Ron when Winner is { } w && Discarder is { } d => new Ron(d, Wins(w)),
        TableResultKind.Tsumo when Winner is { } w => new Tsumo(w, Value, Pao),
        TableResultKind.Draw => new ExhaustiveDraw(Tenpai),
        TableResultKind.Abort => new AbortiveDraw(),
        TableResultKind.Chombo when Fouler is { } f => new Chombo(f),
        _ => null,
    };

    // The first winner, then the others in the order they were asked for.
    private RonWin[] Wins(Player first)
    {
        var wins = new List<RonWin> { new(first, Value, Pao) };
        if (Second is { } second)
        {
            wins.Add(new RonWin(second, SecondValue));
        }

        if (Third is { } third)
        {
            wins.Add(new RonWin(third, ThirdValue));
        }

        return [.. wins];
    }

    private static PlayerSet Without(PlayerSet set, Player player) =>
        PlayerSet.Of([.. set.Members.Where(p => p != player)]);
}
