using Pointwright.Rules.Game;

namespace Pointwright.Rules.Tests.Game;

/// <summary>Who deals next and with how many honba, where the sticks go, and when the game ends.</summary>
public sealed class GameFlowTests
{
    [Theory]
    [InlineData("", "E1", 0)]
    [InlineData("ron B from A 1 30", "E2", 0)] // a non-dealer's win passes the deal, honba back to 0
    [InlineData("ron A from B 1 30", "E1", 1)] // the dealer's win: the dealer again, one honba more
    [InlineData("tsumo A 1 30", "E1", 1)]
    [InlineData("tsumo C 1 30", "E2", 0)]
    [InlineData("ron B from D 1 30, C from D 1 30", "E2", 0)]
    [InlineData("ron B from D 1 30, A from D 1 30", "E1", 1)] // the dealer among the winners keeps the deal
    [InlineData("ron B from D 1 30, C from D 1 30, A from D 1 30", "E1", 1)] // a triple ron aborts
    [InlineData("draw A", "E1", 1)]
    [InlineData("draw A B C D", "E1", 1)]
    [InlineData("draw B", "E2", 1)] // the dealer noten passes the deal, with one honba more
    [InlineData("draw", "E2", 1)]
    [InlineData("abort", "E1", 1)]
    [InlineData("abort / abort / ron C from A 2 30", "E2", 0)]
    [InlineData("chombo A", "E1", 0)] // the hand is played again as it was
    [InlineData("abort / chombo B / chombo A", "E1", 1)]
    [InlineData("ron B from A 1 30 / ron C from B 1 30 / ron D from C 1 30", "E4", 0)]
    [InlineData("ron B from A 1 30 / ron C from B 1 30 / ron D from C 1 30 / ron A from D 1 30", "S1", 0)]
    [InlineData("ron B from A 1 30 / ron C from B 1 30 / ron D from C 1 30 / draw D", "E4", 1)]
    public void TheNextHand_FollowsTheDealAndTheHonba(string lines, string round, int honba)
    {
        var state = Records.Read(lines).State;

        Assert.Equal((round, honba, false), (state.Round.ToString(), state.Honba, state.IsOver));
        Assert.Equal(state.Round.Dealer, state.Dealer);
        Assert.Equal(Rules.Tiles.Wind.East, state.SeatWind(state.Dealer));
    }

    [Theory]
    [InlineData("riichi A / riichi C", 2, "-1000 0 -1000 0")]
    [InlineData("riichi A / abort", 1, "-1000 0 0 0")] // an abortive draw keeps the sticks on the table
    [InlineData("riichi A / draw A", 1, "+2000 -1000 -1000 -1000")]
    [InlineData("riichi A / abort / riichi B / ron D from C 1 30", 0, "-1000 -1000 -1300 +3300")] // the winner takes every stick
    [InlineData("riichi A / abort / riichi B / tsumo C 1 30", 0, "-1600 -1400 +3400 -400")]
    [InlineData("riichi A / abort / riichi B / chombo C", 1, "+3000 +2000 -8000 +2000")] // the chombo gives back this hand's stick only
    [InlineData("riichi D / ron A from C 1 30, B from C 1 30", 0, "+2500 +1000 -2500 -1000")] // the first in turn after C takes it
    public void TheSticks_StayUntilAWinnerTakesThem(string lines, int sticks, string points)
    {
        var state = Records.Read(lines).State;

        Assert.Equal(sticks, state.Sticks);
        Assert.Equal(sticks * 1000, state.Deposits);
        Assert.Equal(points, string.Join(' ', state.Points.Select(p => p - 25000).Select(Signed)));
    }

    // A 28000, B 24300, C 22100, and D, dealing the last hand, 25600: one dealer's ron ties D
    // with A, whose seat ranks above, and the other puts D on top.
    [Theory]
    [InlineData("ron D from B 1 50", 28000, null, "E4", 1)]
    [InlineData("ron D from B 1 60", 28500, GameEnd.AgariYame, "E4", 0)]
    [InlineData("draw D", 28600, GameEnd.AgariYame, "E4", 0)]
    [InlineData("draw A D", 27100, null, "E4", 1)]
    [InlineData("abort", 25600, null, "E4", 1)] // an abortive draw is no win and no tenpai
    [InlineData("ron C from B 1 30", 25600, GameEnd.LastHand, "E4", 0)]
    public void TheLastDealer_StopsOnlyAsTheTop(string last, int dealerPoints, GameEnd? ended, string round, int honba)
    {
        var state = Records.Read($"rules length=east / draw A / ron B from C 1 30 / ron C from B 1 30 / ron D from C 1 50 / {last}").State;

        Assert.Equal((dealerPoints, ended, round, honba), (state.PointsOf(Player.D), state.Ended, state.Round.ToString(), state.Honba));
    }

    // A deals E1 and pays most of B's kazoe yakuman: A 9000 when B deals E2.
    [Theory]
    [InlineData("on", "tsumo C yakuman pao A", GameEnd.Bust, -23000)]
    [InlineData("off", "tsumo C yakuman pao A", null, -23000)]
    [InlineData("on", "chombo A / riichi A / abort", null, 0)] // exactly 0 plays on
    [InlineData("on", "chombo A / chombo A", GameEnd.Bust, -7000)]
    public void APlayerBelowZero_EndsTheGame_WhenTheRulesSay(string bust, string lines, GameEnd? ended, int pointsOfA)
    {
        var state = Records.Read($"rules bust={bust} / riichi B / tsumo B 13 / {lines}").State;

        Assert.Equal((ended, pointsOfA), (state.Ended, state.PointsOf(Player.A)));
    }

    // Three sticks stay through a draw; A's of the chombo comes back; A's second chombo busts A.
    [Theory]
    [InlineData("on", Player.C, 3000, 0, 40000)]
    [InlineData("off", null, 0, 3000, 37000)]
    public void SticksLeftAtTheEnd_GoToTheTop_WhenTheRulesSay(string toTop, Player? to, int leftover, int deposits, int pointsOfC)
    {
        var state = Records.Read($"rules sticks-to-top={toTop} / ron C from A 5 / riichi B / riichi C / riichi D / draw B C D / riichi A / chombo A / chombo A").State;

        Assert.Equal(GameEnd.Bust, state.Ended);
        Assert.Equal((to, leftover, deposits, pointsOfC), (state.LeftoverTo, state.Leftover, state.Deposits, state.PointsOf(Player.C)));
    }

    private static string Signed(int change) => change > 0 ? $"+{change}" : $"{change}";
}
