using Pointwright.Rules.Points;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Game;

/// <summary>
/// Where a game stands between two events: the points, the riichi sticks on the table, the hand
/// being played and its honba, who has declared riichi in it, and whether the game is over and
/// why. Made only by <see cref="Start"/> and <see cref="Apply"/>, so every state is one the rules
/// can reach.
/// </summary>
public sealed class GameState
{
    private readonly int[] _points;

    private GameState(GameRules rules, int[] points, int sticks, HandRound round, int honba, PlayerSet riichi, int handsPlayed, GameEnd? ended, Player? leftoverTo)
    {
        Rules = rules;
        _points = points;
        Sticks = sticks;
        Round = round;
        Honba = honba;
        Riichi = riichi;
        HandsPlayed = handsPlayed;
        Ended = ended;
        LeftoverTo = leftoverTo;
    }

    /// <summary>The game's rules.</summary>
    public GameRules Rules { get; }

    /// <summary>Each player's points, A to D.</summary>
    public IReadOnlyList<int> Points => _points;

    /// <summary>The riichi sticks on the table, 1000 each to the next winner.</summary>
    public int Sticks { get; }

    /// <summary>What the riichi sticks on the table are worth.</summary>
    public int Deposits => Sticks * TablePayments.PerRiichiStick;

    /// <summary>The hand being played, or the last one played once the game is over.</summary>
    public HandRound Round { get; }

    /// <summary>The dealer of the hand being played.</summary>
    public Player Dealer => Round.Dealer;

    /// <summary>The honba of the hand being played.</summary>
    public int Honba { get; }

    /// <summary>Who has declared riichi in the hand being played.</summary>
    public PlayerSet Riichi { get; }

    /// <summary>How many results have been played, chombo included.</summary>
    public int HandsPlayed { get; }

    /// <summary>Why the game ended; null while it goes on.</summary>
    public GameEnd? Ended { get; }

    /// <summary>Whether the game has ended.</summary>
    public bool IsOver => Ended is not null;

    /// <summary>Who took the riichi sticks left on the table at the end, when the rules give them to the top.</summary>
    public Player? LeftoverTo { get; }

    /// <summary>The points of the sticks <see cref="LeftoverTo"/> took at the end; 0 when nobody took any.</summary>
    public int Leftover { get; private init; }

    /// <summary>The first state of a game: every player at the start, A dealing East 1.</summary>
    /// <exception cref="ArgumentException">The rules cannot be played (see <see cref="GameRules.Problem"/>).</exception>
    public static GameState Start(GameRules rules)
    {
        ArgumentNullException.ThrowIfNull(rules);
        if (rules.Problem() is { } problem)
        {
            throw new ArgumentException(problem.En, nameof(rules));
        }

        return new GameState(rules, [rules.Start, rules.Start, rules.Start, rules.Start], 0, HandRound.First, 0, PlayerSet.None, 0, null, null);
    }

    /// <summary>A player's points.</summary>
    public int PointsOf(Player player) => _points[(int)player];

    /// <summary>A player's seat wind in the hand being played.</summary>
    public Wind SeatWind(Player player) => Players.SeatWind(player, Dealer);

    /// <summary>The ranking as it stands (the final one once the game is over), first to fourth, with each score.</summary>
    public IReadOnlyList<Standing> Standings() => Ranking.Of(Rules, _points);

    /// <summary>Why the event cannot happen now, or null when it can.</summary>
    public GameText? Refusal(GameEvent gameEvent) => GameChecks.Refusal(this, gameEvent);

    /// <summary>
    /// The state after the event, with the hand's outcome when it ends a hand; or this state and
    /// the one line that says why the event cannot happen now. Nothing is thrown for a result
    /// that cannot be: a screen may try one to show what it would pay.
    /// </summary>
    public GameStep Apply(GameEvent gameEvent)
    {
        if (Refusal(gameEvent) is { } problem)
        {
            return new GameStep(this, null, problem);
        }

        if (gameEvent is Riichi riichi)
        {
            var points = (int[])_points.Clone();
            points[(int)riichi.Player] -= TablePayments.PerRiichiStick;
            return new GameStep(new GameState(Rules, points, Sticks + 1, Round, Honba, Riichi.With(riichi.Player), HandsPlayed, null, null), null, null);
        }

        var settled = HandSettlement.Of(this, gameEvent);
        var next = After(settled);
        var change = new int[4];
        for (var i = 0; i < 4; i++)
        {
            // The hand's riichi were paid to the table as they were declared; they are part of its change.
            change[i] = settled.Transfers[i] - (Riichi.Contains((Player)i) ? TablePayments.PerRiichiStick : 0);
        }

        var hand = new HandOutcome(HandsPlayed + 1, Round, Honba, gameEvent, Riichi, settled.Words, change);
        return new GameStep(next, hand, null);
    }

    private GameState After(HandSettlement settled)
    {
        var points = new int[4];
        for (var i = 0; i < 4; i++)
        {
            points[i] = _points[i] + settled.Transfers[i];
        }

        var sticks = settled.SticksLeft;
        var played = HandsPlayed + 1;
        var ended = Rules.Bust && points.Any(static p => p < 0) ? GameEnd.Bust : settled.Replay ? (GameEnd?)null : EndAfter(settled, points);
        if (ended is null)
        {
            // A chombo replays the hand as it was; otherwise the dealer keeps the deal with one honba
            // more, or it passes, with the honba back to 0 after a win and one more after a draw.
            var round = settled.Replay || settled.DealerKeeps ? Round : Round.Next;
            var honba = settled.Replay ? Honba : settled.Won && !settled.DealerKeeps ? 0 : Honba + 1;
            return new GameState(Rules, points, sticks, round, honba, PlayerSet.None, played, null, null);
        }

        Player? leftoverTo = null;
        var leftover = 0;
        if (Rules.SticksToTop && sticks > 0)
        {
            leftoverTo = Ranking.Top(points);
            leftover = sticks * TablePayments.PerRiichiStick;
            points[(int)leftoverTo] += leftover;
            sticks = 0;
        }

        return new GameState(Rules, points, sticks, Round, Honba, PlayerSet.None, played, ended, leftoverTo) { Leftover = leftover };
    }

    // The last hand ends the game when the deal passes on from it, or when its dealer, winning or
    // tenpai, is the top and the rules let the dealer stop there.
    private GameEnd? EndAfter(HandSettlement settled, int[] points)
    {
        if (Round.Wind != Rules.LastRound || Round.Number != 4)
        {
            return null;
        }

        if (!settled.DealerKeeps)
        {
            return GameEnd.LastHand;
        }

        return Rules.AgariYame && settled.DealerWonOrTenpai && Ranking.Top(points) == Dealer ? GameEnd.AgariYame : null;
    }
}
