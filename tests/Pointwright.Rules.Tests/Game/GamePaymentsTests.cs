using Pointwright.Rules.Game;
using Pointwright.Rules.Points;

namespace Pointwright.Rules.Tests.Game;

/// <summary>What each result moves between the players, the honba and the rules counted in.</summary>
public sealed class GamePaymentsTests
{
    // Every han and fu the game takes is paid as the calculator pays it, by dealer and non-dealer,
    // by ron and by tsumo, under each setting of kiriage and kazoe.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void EveryHand_PaysTheCalculatorsAmounts(bool kiriage, bool kazoe)
    {
        var rules = GameRules.Default with { Hand = HandRules.Default with { KiriageMangan = kiriage, KazoeYakuman = kazoe } };
        var start = GameState.Start(rules);
        var paid = 0;
        foreach (var han in Enumerable.Range(1, 14))
        {
            foreach (var fu in new[] { 0, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 110 })
            {
                var value = HandValue.Of(han, fu);
                foreach (var (winner, role) in new[] { (Player.A, ParentOrChild.PARENT), (Player.B, ParentOrChild.CHILD) })
                {
                    var calculator = HandPoints.Of(han, fu, role, rules.Hand);
                    if (start.Apply(new Ron(winner, Player.C, value)).Hand is { } ron)
                    {
                        Assert.Equal((calculator.Ron, -calculator.Ron), (ron.ChangeOf(winner), ron.ChangeOf(Player.C)));
                        paid++;
                    }

                    if (start.Apply(new Tsumo(winner, value)).Hand is { } tsumo)
                    {
                        Assert.Equal(calculator.TsumoTotal, tsumo.ChangeOf(winner));
                        Assert.Equal(-(role == ParentOrChild.PARENT ? calculator.TsumoFromEach : calculator.TsumoFromDealer), tsumo.ChangeOf(Player.A == winner ? Player.B : Player.A));
                        Assert.Equal(-calculator.TsumoFromEach, tsumo.ChangeOf(Player.C));
                        paid++;
                    }
                }
            }
        }

        // The hands below the mangan and the limits, with and without their fu: none was passed over.
        Assert.True(paid > 100, $"{paid} hands paid");
    }

    [Theory]
    [InlineData("ron B from C 3 30", "0 +3900 -3900 0")]
    [InlineData("ron A from C 3 30", "+5800 0 -5800 0")]
    [InlineData("abort / abort / ron B from C 3 30", "0 +4500 -4500 0")] // 300 a honba from the discarder
    [InlineData("tsumo B 3 30", "-2000 +4000 -1000 -1000")]
    [InlineData("abort / abort / tsumo B 3 30", "-2200 +4600 -1200 -1200")] // 100 a honba from each payer
    [InlineData("tsumo A 3 30", "+6000 -2000 -2000 -2000")]
    [InlineData("rules kiriage=on / ron B from C 4 30", "0 +8000 -8000 0")]
    [InlineData("ron B from C 4 30", "0 +7700 -7700 0")]
    [InlineData("rules kazoe=off / ron B from C 13", "0 +24000 -24000 0")]
    [InlineData("ron B from C 13", "0 +32000 -32000 0")]
    [InlineData("ron B from C yakuman 2", "0 +64000 -64000 0")]
    public void AWin_IsPaidByTheDiscarderOrByEach(string lines, string change)
    {
        Assert.Equal(change, Changes(Records.Read(lines).Hands[^1]));
    }

    [Theory]
    [InlineData("ron B from A 2 30, C from A 3 30", "first", "-5900 +2000 +3900 0")]
    [InlineData("abort / ron B from A 2 30, C from A 3 30", "first", "-6200 +2300 +3900 0")] // the honba to B, first after A
    [InlineData("abort / ron B from A 2 30, C from A 3 30", "each", "-6500 +2300 +4200 0")]
    [InlineData("abort / ron C from B 2 30, A from B 3 30", "first", "+5800 -8100 +2300 0")] // after B: C, then A
    [InlineData("riichi D / abort / riichi B / ron D from C 1 30, B from C 1 30", "first", "0 0 -2300 +3300")] // D, first after C, takes both sticks
    public void ADoubleRon_PaysEachWinner_TheHonbaAndSticksToTheFirstInTurn(string lines, string honba, string change)
    {
        Assert.Equal(change, Changes(Records.Read($"rules double-ron-honba={honba} / {lines}").Hands[^1]));
    }

    [Theory]
    [InlineData("tsumo B yakuman pao C", "0 +32000 -32000 0")] // the liable player pays every share
    [InlineData("abort / tsumo B yakuman pao C", "0 +32300 -32300 0")] // the honba with them
    [InlineData("tsumo A yakuman pao D", "+48000 0 0 -48000")]
    [InlineData("ron B from A yakuman pao C", "-16000 +32000 -16000 0")] // half each
    [InlineData("abort / ron B from A yakuman pao C", "-16300 +32300 -16000 0")] // the honba from the discarder
    [InlineData("ron A from B yakuman 2 pao C", "+96000 -48000 -48000 0")]
    [InlineData("ron B from A yakuman pao A", "-32000 +32000 0 0")] // the discarder liable too pays both halves
    public void Pao_MakesTheLiablePlayerPay(string lines, string change)
    {
        Assert.Equal(change, Changes(Records.Read($"rules bust=off / {lines}").Hands[^1]));
    }

    [Theory]
    [InlineData("draw", "0 0 0 0")]
    [InlineData("draw C", "-1000 -1000 +3000 -1000")]
    [InlineData("draw C A", "+1500 -1500 +1500 -1500")]
    [InlineData("draw A B D", "+1000 +1000 -3000 +1000")]
    [InlineData("draw A B C D", "0 0 0 0")]
    [InlineData("abort", "0 0 0 0")]
    [InlineData("chombo A", "-12000 +4000 +4000 +4000")] // the dealer pays a dealer's mangan, 4000 to each
    [InlineData("chombo C", "+4000 +2000 -8000 +2000")] // a non-dealer 4000 to the dealer, 2000 to the others
    [InlineData("ron B from C 5 / abort / chombo B", "+4000 -12000 +4000 +4000")] // the dealer of the hand, whatever the honba
    public void ADrawOrAChombo_PaysAsTheRulesSay(string lines, string change)
    {
        Assert.Equal(change, Changes(Records.Read(lines).Hands[^1]));
    }

    [Theory]
    [InlineData("25000 25000 25000 25000", "A 35.0, B 5.0, C -15.0, D -25.0")] // equal points rank by seat
    [InlineData("20000 30000 30000 20000", "B 40.0, C 10.0, A -20.0, D -30.0")]
    [InlineData("-5000 40000 25000 40000", "B 50.0, D 20.0, C -15.0, A -55.0")]
    [InlineData("25100 24900 25000 25000", "A 35.1, C 5.0, D -15.0, B -25.1")]
    public void TheRanking_TiesBySeat_AndScoresWithUmaAndOka(string points, string scores)
    {
        var standings = Ranking.Of(GameRules.Default, points.Split(' ').Select(int.Parse).ToArray());

        Assert.Equal(scores, string.Join(", ", standings.Select(s => $"{s.Player} {s.Score:0.0}")));
        Assert.Equal([1, 2, 3, 4], standings.Select(s => s.Rank));
        Assert.Equal(0m, standings.Sum(s => s.Score));
    }

    [Theory]
    [InlineData("rules uma=5,10", "A 25.0, B 0.0, C -10.0, D -15.0")]
    [InlineData("rules uma=0,0 start=30000 return=30000", "A 0.0, B 0.0, C 0.0, D 0.0")]
    [InlineData("rules start=25000 return=25000 uma=10,30", "A 30.0, B 10.0, C -10.0, D -30.0")]
    [InlineData("rules start=30000 return=25000", null)]
    public void TheScore_FollowsTheRulesOfStartReturnAndUma(string rules, string? scores)
    {
        var read = GameRecord.Read(rules);

        Assert.Equal(scores, read.Record is { } record ? string.Join(", ", record.State.Standings().Select(s => $"{s.Player} {s.Score:0.0}")) : null);
    }

    private static string Changes(HandOutcome hand) => string.Join(' ', hand.Change.Select(c => c > 0 ? $"+{c}" : $"{c}"));
}
