/*
 * Answers whether an event may happen in a state: null lets it through, otherwise the text says
 * why not. Refusal turns down everything once the game has ended, then sends each kind of event to
 * its own check. The checks are chained so that the first problem found is the one returned, and
 * later checks can rely on what earlier ones ruled out.
 */
using Pointwright.Rules.Points;

namespace Pointwright.Rules.Game;

/// <summary>Whether an event can happen in a state: the one home of what the game refuses.</summary>
internal static class GameChecks
{
    public static GameText? Refusal(GameState state, GameEvent gameEvent)
    {
        ArgumentNullException.ThrowIfNull(gameEvent);
        if (state.Ended is { } end)
        {
            return GameProblems.GameOver(end);
        }

        // Both draws pass in any unfinished game; a kind of event not listed here is refused.
        return gameEvent switch
        {
            Riichi riichi => OfRiichi(state, riichi.Player),
            Ron ron => OfRon(ron),
            Tsumo tsumo => Unknown(tsumo.Winner) ?? OfWin(tsumo.Winner, tsumo.Value, tsumo.Pao, tsumo: true),
            ExhaustiveDraw or AbortiveDraw => null,
            Chombo chombo => Unknown(chombo.Player),
            _ => GameProblems.UnknownEvent,
        };
    }

    /// <summary>
    /// Holding exactly one stick's worth of points is enough, as only less is refused.
    /// </summary>
    private static GameText? OfRiichi(GameState state, Player player) =>
        Unknown(player)
        ?? (state.Riichi.Contains(player) ? GameProblems.RiichiTwice(player)
        : state.PointsOf(player) < TablePayments.PerRiichiStick ? GameProblems.RiichiPoints(player, state.PointsOf(player))
        : null);

    private static GameText? OfRon(Ron ron)
    {
        if (Unknown(ron.Discarder) is { } problem)
        {
            return problem;
        }

        if (ron.Wins.Count is < 1 or > 3)
        {
            return GameProblems.RonWinners;
        }

        // Holds the winners already passed, so wins by A, B and A are refused at the third.
        var winners = PlayerSet.None;
        foreach (var win in ron.Wins)
        {
            var refused = Unknown(win.Winner)
                ?? (win.Winner == ron.Discarder ? GameProblems.OwnDiscard(win.Winner)
                : winners.Contains(win.Winner) ? GameProblems.WinnerTwice(win.Winner)
                : OfWin(win.Winner, win.Value, win.Pao, tsumo: false));
            if (refused is not null)
            {
                return refused;
            }

            winners = winners.With(win.Winner);
        }

        return null;
    }

    /// <summary>
    /// The value is judged first, with or without a pao player.
    /// </summary>
    private static GameText? OfWin(Player winner, HandValue value, Player? pao, bool tsumo) =>
        value.Problem(tsumo)
        ?? (pao is not { } liable ? null
        : Unknown(liable) is { } problem ? problem
        : liable == winner ? GameProblems.PaoOnWinner(winner)
        : !value.IsYakuman ? GameProblems.PaoNeedsYakuman
        : null);

    private static GameText? Unknown(Player player) => Players.IsPlayer(player) ? null : GameProblems.NoSuchPlayer;
}
