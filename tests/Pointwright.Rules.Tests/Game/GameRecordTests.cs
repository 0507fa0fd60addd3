using Pointwright.Rules.Game;

namespace Pointwright.Rules.Tests.Game;

/// <summary>The record in and out, and the earlier and later records that undo and redo are.</summary>
public sealed class GameRecordTests
{
    public static TheoryData<string> Games => new(GameTable.All.Select(g => g.Title));

    [Theory]
    [MemberData(nameof(Games))]
    public void AWrittenRecord_ReadsBackAsTheSameGame(string title)
    {
        var record = Records.Read(GameTable.Named(title).Record);

        var again = GameRecord.Read(record.Write());

        Assert.Equal(record, again.Record);
        Assert.Equal(record.State.Points, again.Record!.State.Points);
        Assert.Equal(record.Hands.Select(h => h.Words), again.Record.Hands.Select(h => h.Words));
    }

    [Fact]
    public void EveryRuleAndName_IsWrittenAndReadBack()
    {
        var rules = new GameRules
        {
            Start = 30000, Return = 40000, UmaSecond = 5, UmaFirst = 15, Length = GameLength.East, Bust = false,
            AgariYame = false, SticksToTop = false, DoubleRonHonba = DoubleRonHonba.Each, TripleRon = true,
            Hand = new HandRules { KiriageMangan = true, KazoeYakuman = false, DoubleYakuman = false, OpenTanyao = false, DoubleWindPairFu = 2 },
        };
        var record = GameRecord.New(rules, new PlayerNames(A: "Aoi", C: "千葉 ちか"))
            .Add(new Riichi(Player.B)).Record
            .Add(new Ron(Player.C, [new RonWin(Player.A, HandValue.OfYakuman(), Player.D), new RonWin(Player.B, HandValue.Of(6, 40))])).Record
            .Add(new ExhaustiveDraw(PlayerSet.Of(Player.D, Player.B))).Record
            .Add(new Tsumo(Player.D, HandValue.OfYakuman(2), Player.C)).Record
            .Add(new Riichi(Player.A)).Record;

        var text = record.Write();

        Assert.Equal(
            """
            rules start=30000 return=40000 uma=5,15 length=east bust=off agari-yame=off sticks-to-top=off kiriage=on kazoe=off double-ron-honba=each triple-ron=on double-yakuman=off open-tanyao=off double-wind-pair=2
            name A Aoi
            name C 千葉 ちか
            riichi B
            ron A from C yakuman pao D, B from C 6 40
            draw B D
            tsumo D yakuman 2 pao C
            riichi A

            """, text);
        Assert.Equal(record, GameRecord.Read(text).Record);
    }

    [Fact]
    public void TheRecordsOwnForms_ReadAsWritten()
    {
        var record = Records.Read(
            """
            rules length=east uma=5,10 kiriage=on            # optional first line
            RIICHI b                                          # either case
            ron C from B 3 40                                 # han fu
            ron B from A 2 30,C from A 3 30                   # double ron
            tsumo A 4 30
            	draw  B   D                                   # tabs and spaces alike
            abort
            chombo B
            """);

        Assert.Equal(
            ["riichi B", "ron C from B 3 40", "ron B from A 2 30, C from A 3 30", "tsumo A 4 30", "draw B D", "abort", "chombo B"],
            record.Events.Select(e => e.Record()));
        Assert.Equal(GameRules.Default with { Length = GameLength.East, UmaSecond = 5, UmaFirst = 10, Hand = HandRules.Default with { KiriageMangan = true } }, record.Rules);
    }

    [Theory]
    [InlineData("\uFEFFrules length=east\r\nabort\r\n")]
    [InlineData("rules length=east   # East only\n\n\tabort\t# again\n")]
    public void LineEndsSpacesAndAByteOrderMark_ReadAsNothing(string text)
    {
        var read = GameRecord.Read(text);

        Assert.Equal("rules length=east\nabort\n", read.Record?.Write());
    }

    [Fact]
    public void AnEmptyRecord_IsAGameNotBegun()
    {
        var record = Records.Read("# nothing yet");

        Assert.Equal("", record.Write());
        Assert.Equal((0, 0, "E1", false), (record.Hands.Count, record.State.HandsPlayed, record.State.Round.ToString(), record.State.IsOver));
        Assert.Equal([25000, 25000, 25000, 25000], record.State.Points);
    }

    [Fact]
    public void UpToHand_IsTheRecordOfTheFirstHands_WithoutTheRiichiAfterThem()
    {
        var record = Records.Read("riichi B / ron C from B 3 40 / tsumo B 2 30 / riichi A / draw B D / riichi C");

        var two = record.UpToHand(2);

        Assert.Equal(Records.Read("riichi B / ron C from B 3 40 / tsumo B 2 30"), two);
        Assert.Equal(record.Hands.Take(2).Select(h => h.Change), two.Hands.Select(h => h.Change));
        Assert.Equal((21800, 0, 1), (two.State.PointsOf(Player.B), two.State.Sticks, two.State.Honba));
        Assert.Equal(record, record.UpToHand(9));
        Assert.Empty(record.UpToHand(0).Events);
    }

    [Fact]
    public void WithoutLastEvent_TakesBackARiichiOrAResult()
    {
        var record = Records.Read("riichi B / ron C from B 3 40 / riichi A");

        var noRiichi = record.WithoutLastEvent();
        var noRon = noRiichi.WithoutLastEvent();

        Assert.Equal((2, 25000, 1), (noRiichi.Events.Count, noRiichi.State.PointsOf(Player.A), noRiichi.Hands.Count));
        Assert.Equal((1, 24000, 1, 0), (noRon.Events.Count, noRon.State.PointsOf(Player.B), noRon.State.Sticks, noRon.Hands.Count));
        var empty = GameRecord.New(GameRules.Default);
        Assert.Same(empty, empty.WithoutLastEvent());
    }

    [Fact]
    public void APreview_ShowsTheHandsChangeBeforeItIsAdded()
    {
        var record = Records.Read("riichi B");

        var preview = record.State.Apply(new Ron(Player.C, Player.B, HandValue.Of(3, 40)));
        var added = record.Add(new Ron(Player.C, Player.B, HandValue.Of(3, 40)));

        Assert.Equal([0, -6200, 6200, 0], preview.Hand!.Change);
        Assert.Equal(preview.Hand, added.Hand);
        Assert.Single(record.Events);
        Assert.Equal(2, added.Record.Events.Count);
        Assert.Equal(("E1", 0, "riichi B; C ron from B, 3 han 40 fu", "リーチ B；C ロン（B から） 3翻40符"),
            (added.Hand!.Round.ToString(), added.Hand.Honba, added.Hand.Words.En, added.Hand.Words.Ja));
    }

    [Theory]
    [InlineData("ron C from B 3 40", "C ron from B, 3 han 40 fu")]
    [InlineData("ron C from B 6 40", "C ron from B, 6 han")]
    [InlineData("ron D from C yakuman pao A", "D ron from C, yakuman (pao A)")]
    [InlineData("ron B from A 2 30, C from A yakuman 2", "double ron from A: B 2 han 30 fu, C double yakuman")]
    [InlineData("ron B from A 2 30, C from A 3 30, D from A 5", "triple ron from A: abortive draw")]
    [InlineData("ron B from A 2 30, C from A 3 30, D from A 5", "triple ron from A: B 2 han 30 fu, C 3 han 30 fu, D 5 han", "triple-ron=on")]
    [InlineData("tsumo D yakuman pao A", "D tsumo, yakuman (pao A)")]
    [InlineData("draw B D", "draw: B, D tenpai")]
    [InlineData("draw", "draw: all noten")]
    [InlineData("draw A B C D", "draw: all tenpai")]
    [InlineData("abort", "abortive draw")]
    [InlineData("riichi D / riichi A / chombo B", "riichi A, D; chombo B")]
    public void AHandsResult_ReadsInWords(string lines, string words, string rules = "")
    {
        Assert.Equal(words, Records.Read($"rules bust=off {rules} / {lines}").Hands[^1].Words.En);
    }
}
