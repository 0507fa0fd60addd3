using Pointwright.Rules.Points;

namespace Pointwright.Rules.Game;

/// <summary>
/// What one result moves: each player's points (the sticks taken and given back included), the
/// sticks left on the table, and what the result means for the deal.
/// </summary>
internal sealed record HandSettlement(int[] Transfers, int SticksLeft, bool Won, bool DealerKeeps, bool DealerWonOrTenpai, bool Replay, GameText Words)
{
    /// <summary>The tenpai players' 3000 at a draw, split among them and paid by the others alike.</summary>
    public const int NotenPayment = 3000;

    public static HandSettlement Of(GameState state, GameEvent result) => result switch
    {
        Ron ron when ron.Wins.Count == 3 && !state.Rules.TripleRon =>
            new(new int[4], state.Sticks, false, true, false, false, ResultWords.TripleRonAborted(state, ron)),
        Ron ron => OfRon(state, ron),
        Tsumo tsumo => OfTsumo(state, tsumo),
        ExhaustiveDraw draw => OfDraw(state, draw),
        Chombo chombo => OfChombo(state, chombo),
        _ => new(new int[4], state.Sticks, false, true, false, false, ResultWords.Of(state, result)),
    };

    // Winners are served in turn order from the discarder: the first takes the sticks, and the
    // honba too unless the rules pay it to each.
    private static HandSettlement OfRon(GameState state, Ron ron)
    {
        var t = new int[4];
        var d = (int)ron.Discarder;
        var wins = ron.Wins.OrderBy(w => Players.TurnsAfter(ron.Discarder, w.Winner)).ToArray();
        for (var i = 0; i < wins.Length; i++)
        {
            var win = wins[i];
            var points = win.Value.Points(Role(state, win.Winner), state.Rules.Hand).Ron;
            var honba = i == 0 || state.Rules.DoubleRonHonba == DoubleRonHonba.Each ? state.Honba * TablePayments.RonPerHonba : 0;
            if (win.Pao is { } pao && pao != ron.Discarder)
            {
                // The discarder and the liable player pay half each; the honba is the discarder's.
                t[d] -= (points / 2) + honba;
                t[(int)pao] -= points / 2;
            }
            else
            {
                t[d] -= points + honba;
            }

            t[(int)win.Winner] += points + honba;
        }

        t[(int)wins[0].Winner] += state.Deposits;
        var dealerWon = wins.Any(w => w.Winner == state.Dealer);
        return new(t, 0, true, dealerWon, dealerWon, false, ResultWords.Of(state, ron));
    }

    private static HandSettlement OfTsumo(GameState state, Tsumo tsumo)
    {
        var t = new int[4];
        var hand = tsumo.Value.Points(Role(state, tsumo.Winner), state.Rules.Hand);
        foreach (var payer in Players.Seats.Where(p => p != tsumo.Winner))
        {
            var share = (payer == state.Dealer ? hand.TsumoFromDealer : hand.TsumoFromEach) + (state.Honba * TablePayments.TsumoSharePerHonba);
            // The liable player pays every share, the honba with them.
            t[(int)(tsumo.Pao ?? payer)] -= share;
            t[(int)tsumo.Winner] += share;
        }

        t[(int)tsumo.Winner] += state.Deposits;
        var dealerWon = tsumo.Winner == state.Dealer;
        return new(t, 0, true, dealerWon, dealerWon, false, ResultWords.Of(state, tsumo));
    }

    private static HandSettlement OfDraw(GameState state, ExhaustiveDraw draw)
    {
        var t = new int[4];
        var tenpai = draw.Tenpai.Count;
        if (tenpai is > 0 and < 4)
        {
            foreach (var player in Players.Seats)
            {
                t[(int)player] = draw.Tenpai.Contains(player) ? NotenPayment / tenpai : -NotenPayment / (4 - tenpai);
            }
        }

        var dealerTenpai = draw.Tenpai.Contains(state.Dealer);
        return new(t, state.Sticks, false, dealerTenpai, dealerTenpai, false, ResultWords.Of(state, draw));
    }

    // A mangan paid the other way round, as if the others had each won it by tsumo from the one at fault.
    private static HandSettlement OfChombo(GameState state, Chombo chombo)
    {
        var t = new int[4];
        var mangan = HandPoints.Of(LimitHand.ManganHan, 0, Role(state, chombo.Player), state.Rules.Hand);
        foreach (var other in Players.Seats.Where(p => p != chombo.Player))
        {
            var amount = other == state.Dealer ? mangan.TsumoFromDealer : mangan.TsumoFromEach;
            t[(int)chombo.Player] -= amount;
            t[(int)other] += amount;
        }

        foreach (var declared in state.Riichi.Members)
        {
            t[(int)declared] += TablePayments.PerRiichiStick;
        }

        return new(t, state.Sticks - state.Riichi.Count, false, true, false, true, ResultWords.Of(state, chombo));
    }

    private static ParentOrChild Role(GameState state, Player player) => player == state.Dealer ? ParentOrChild.PARENT : ParentOrChild.CHILD;
}
