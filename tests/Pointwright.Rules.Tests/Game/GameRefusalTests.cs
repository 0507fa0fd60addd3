using Pointwright.Rules.Game;

namespace Pointwright.Rules.Tests.Game;

/// <summary>A result that cannot happen now, or a line that is not the record, is one line naming it; nothing is thrown.</summary>
public sealed class GameRefusalTests
{
    [Theory]
    [InlineData("ron C from C 3 30", "line 1: C cannot ron their own discard")]
    [InlineData("ron B from A 2 30, B from A 3 30", "line 1: B wins only once on one discard")]
    [InlineData("riichi B / riichi B", "line 2: B has already declared riichi in this hand")]
    [InlineData("rules bust=off / tsumo B yakuman pao A / riichi A", "line 3: A has -7000 points: riichi needs 1000 to put on the table")]
    [InlineData("ron B from A 3 30 pao C", "line 1: pao is for a yakuman (daisangen, daisuushii)")]
    [InlineData("tsumo B yakuman pao B", "line 1: B cannot be liable (pao) for their own hand")]
    [InlineData("ron B from A 3", "line 1: 3 han needs its fu, such as 3 30")]
    [InlineData("ron B from A 0 30", "line 1: a hand has 1 to 99 han")]
    [InlineData("ron B from A 100", "line 1: a hand has 1 to 99 han")]
    [InlineData("ron B from A 2 20", "line 1: no hand won by ron is 2 han 20 fu")]
    [InlineData("ron B from A 2 35", "line 1: no hand won by ron is 2 han 35 fu")]
    [InlineData("ron B from A 1 120", "line 1: no hand won by ron is 1 han 120 fu")]
    [InlineData("tsumo B 1 20", "line 1: no hand won by tsumo is 1 han 20 fu")]
    [InlineData("tsumo B 2 25", "line 1: no hand won by tsumo is 2 han 25 fu")]
    [InlineData("tsumo B 6 45", "line 1: no hand won by tsumo is 6 han 45 fu")]
    [InlineData("ron B from A yakuman 9", "line 1: a hand is 1 to 8 yakuman")]
    [InlineData("rules length=east / tsumo C yakuman pao A / abort", "line 3: the game is over: a player went below zero")]
    [InlineData("rules length=east / ron B from A 1 30 / ron C from B 1 30 / ron D from C 1 30 / ron A from D 1 30 / riichi A", "line 6: the game is over: its last hand was played")]
    [InlineData("rules length=east / ron B from A 1 30 / ron C from B 1 30 / ron D from C 1 30 / tsumo D 1 30 / draw", "line 6: the game is over: the last dealer stopped as the top (agari-yame)")]
    public void AResultThatCannotHappen_IsRefusedWithItsLine(string lines, string problem)
    {
        Assert.Equal(problem, Records.Problem(lines));
    }

    [Theory]
    [InlineData("hello", "line 1: 'hello' starts no line of a record: riichi, ron, tsumo, draw, abort, chombo, or name and rules before them")]
    [InlineData("riichi", "line 1: riichi names who declared it: riichi B")]
    [InlineData("riichi E", "line 1: 'E' is not a player: A, B, C or D")]
    [InlineData("ron E from A 2 30", "line 1: 'E' is not a player: A, B, C or D")]
    [InlineData("ron B A 2 30", "line 1: a ron is written: ron C from B 3 40 (the winner, the discarder, han and fu)")]
    [InlineData("ron B from A", "line 1: a ron is written: ron C from B 3 40 (the winner, the discarder, han and fu)")]
    [InlineData("ron B from A 2 30, C from D 3 30", "line 1: the winners of a double ron win on one discard: name the same player after each 'from'")]
    [InlineData("ron B from A three", "line 1: 'three' is not what a hand is worth: han and fu (3 40), han from 5 (6), yakuman or yakuman 2")]
    [InlineData("ron B from A 3 30 40", "line 1: '40' is more than the line takes")]
    [InlineData("ron B from A yakuman pao", "line 1: '' is not a player: A, B, C or D")]
    [InlineData("tsumo B", "line 1: a tsumo is written: tsumo A 4 30 (the winner, han and fu)")]
    [InlineData("draw B B", "line 1: B is named twice")]
    [InlineData("abort now", "line 1: abort takes nothing after it")]
    [InlineData("chombo", "line 1: a chombo names one player: chombo B")]
    [InlineData("chombo B C", "line 1: a chombo names one player: chombo B")]
    [InlineData("rules colour=red", "line 1: no rule 'colour': start, return, uma, length, bust, agari-yame, sticks-to-top, kiriage, kazoe, double-ron-honba, triple-ron, double-yakuman, open-tanyao, double-wind-pair")]
    [InlineData("rules bust=maybe", "line 1: bust takes on or off")]
    [InlineData("rules bust", "line 1: bust takes on or off")]
    [InlineData("rules uma=10", "line 1: uma takes two numbers of thousands, such as 10,20")]
    [InlineData("rules start=-25000", "line 1: start takes points, such as 25000")]
    [InlineData("rules start=25050", "line 1: start takes the points each player starts with, in hundreds from 100 to 1000000")]
    [InlineData("rules start=30000 return=25000", "line 1: return is at least start: the top's oka is what the others started below it")]
    [InlineData("rules bust=off bust=on", "line 1: bust is given twice")]
    [InlineData("# a game\n\nabort / rules bust=off", "line 4: the rules line is the first of the record")]
    [InlineData("rules bust=off / rules kiriage=on", "line 2: the rules line is the first of the record")]
    [InlineData("abort / name A Aoi", "line 2: the names come before the first event")]
    [InlineData("name A", "line 1: a name is written: name A Aoi")]
    [InlineData("name A Aoi / name A Ben", "line 2: A is named twice")]
    [InlineData("name B 0123456789012345678901234567890123456789x", "line 1: B's name is at most 40 characters, on one line, without '#'")]
    public void ALineThatIsNotTheRecord_IsNamedWithWhatIsWrong(string lines, string problem)
    {
        Assert.Equal(problem, Records.Problem(lines));
    }

    [Fact]
    public void AProblem_IsInJapaneseToo()
    {
        var read = GameRecord.Read("riichi B\nron C from C 3 30");

        Assert.Equal("2行目：C は自分の捨て牌ではロンできません", read.Problem?.Ja);
    }

    [Fact]
    public void ARefusedEvent_LeavesTheStateAndTheRecordAsTheyWere()
    {
        var record = Records.Read("riichi B / ron C from B 3 40");

        var step = record.Add(new Ron(Player.A, Player.A, HandValue.Of(3, 30)));

        Assert.True(step.Refused);
        Assert.Same(record, step.Record);
        Assert.Null(step.Hand);
        Assert.Equal("A cannot ron their own discard", step.Problem?.En);
        Assert.Same(record.State, record.State.Apply(new Riichi((Player)7)).State);
        Assert.Equal("the players are A, B, C and D", record.State.Refusal(new Chombo((Player)(-1)))?.En);
        Assert.Equal("one, two or three players win on one discard", record.State.Refusal(new Ron(Player.A, []))?.En);
    }
}
