/*
 * Drives the score table end to end: a hand is put on the calculator, the table is opened, and a
 * result is entered by keys or taps and recorded. Until it is recorded, the result is held in
 * Holder.Entry and shows only as a preview; recording adds it to Holder.Game and changes State and
 * Points. Those helpers take no screen argument, so a test builds one screen and reads them
 * afterwards. A win takes its han and fu from the calculator while it is being entered, so the
 * hand has to be scored before the winner is named.
 */
using Pointwright.App.Scene.Art;
using Pointwright.App.Table;
using Pointwright.Rules.Game;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;
using static Pointwright.Tests.Table.TableScreen;

namespace Pointwright.Tests.Table;

/// <summary>A hand's result recorded into the game from the calculator's result, through the real scene, by keys and by taps.</summary>
public sealed class TableRecordingTests
{
    // The calculator's hand ("3 3 child": 3 han 30 fu for a non-dealer; "" none), the table's keys,
    // and the game after them: the points A to D, the riichi sticks, the hand and its honba.
    [Theory]
    [InlineData("3 3 child", "r 3 2 Enter", 25000, 21100, 28900, 25000, 0, "E2", 0)]
    [InlineData("3 3 child", "t 2 Enter", 23000, 29000, 24000, 24000, 0, "E2", 0)]
    [InlineData("4 3 parent", "t 1 Enter", 36700, 21100, 21100, 21100, 0, "E1", 1)]
    [InlineData("", "d 1 3 Enter", 26500, 23500, 26500, 23500, 0, "E1", 1)]
    [InlineData("", "a Enter", 25000, 25000, 25000, 25000, 0, "E1", 1)]
    [InlineData("", "c 2 Enter", 29000, 17000, 27000, 27000, 0, "E1", 0)]
    [InlineData("", "i 2 i 4 d Enter", 25000, 24000, 25000, 24000, 2, "E2", 1)]
    [InlineData("3 3 child", "i 2 r 3 2 Enter", 25000, 20100, 29900, 25000, 0, "E2", 0)]
    public void AResultEnteredByKeys_IsPlayedAsTheGamePaysIt(string hand, string keys, int a, int b, int c, int d, int sticks, string round, int honba)
    {
        // In the first row C wins from B in East 1: 3 han 30 fu pays 3900, so B falls to 21100 and
        // C rises to 28900, and the deal passes because A did not win. As a tsumo by B the same
        // hand takes 2000 from the dealer and 1000 from each of the others. With B's riichi before
        // the ron, B loses 1000 more and C collects that stick: 20100 and 29900.
        var screen = new CalculatorScreen();
        screen.EnterOnKeypad(hand);
        screen.OpenTable();

        screen.Keys(keys);

        // Points and sticks together stay at 100000: in the row with two riichi the players hold
        // 98000 and two sticks of 1000 lie on the table.
        Assert.Equal([a, b, c, d], Points);
        Assert.Equal((sticks, round, honba), (State.Sticks, State.Round.Name.En, State.Honba));
        Assert.Single(Holder.Game.Shown.Hands);
        Assert.Contains(a.ToString(System.Globalization.CultureInfo.InvariantCulture), screen.BoxTexts(Player.A));
    }

    [Fact]
    public void ARonByTaps_ShowsEachPlayersTransferBesideThem_AndNothingChangesUntilRecord()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();

        // The order of the taps gives the roles: the first player after Ron is the winner, the
        // second the one who discarded.
        screen.TapKey(TableButton.Ron);
        Assert.Equal("和了した人をタップ", screen.TableNotice());
        screen.TapPlayer(Player.C);
        screen.TapPlayer(Player.B);

        Assert.Contains("+3900", screen.BoxTexts(Player.C));
        Assert.Contains("和了", screen.BoxTexts(Player.C));
        // The screen prints losses with the minus sign U+2212, so an ASCII hyphen here would not
        // match.
        Assert.Contains("\u22123900", screen.BoxTexts(Player.B));
        Assert.Contains("放銃", screen.BoxTexts(Player.B));
        Assert.Equal("C ロン（B から） 3翻30符：記録で確定", screen.TableNotice());
        // Read before Record is tapped: the transfers are on screen while the game still holds its
        // starting points and no hand.
        Assert.Equal([25000, 25000, 25000, 25000], Points);
        Assert.Empty(Holder.Game.Shown.Hands);

        screen.TapKey(TableButton.Record);
        Assert.Equal([25000, 21100, 28900, 25000], Points);
        Assert.Contains("28900", screen.BoxTexts(Player.C));
        Assert.DoesNotContain("+3900", screen.BoxTexts(Player.C));
        // C's win took the deal from A to B, so in East 2 the South seat is C's.
        Assert.Contains("南 C", screen.BoxTexts(Player.C));
    }

    [Fact]
    public void ThePreview_ShowsWhatTheResultMoves_TheRiichiAlreadyPaidLeftOut()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();

        // A's riichi takes 1000 at once, before any result is entered. The preview therefore shows
        // A at 24000 with a transfer of 0, and C gaining 3900 plus the 1000 stick, 4900.
        screen.Keys("i 1 r 3 2");

        Assert.Contains("24000", screen.BoxTexts(Player.A));
        Assert.Contains("0", screen.BoxTexts(Player.A));
        Assert.Contains("+4900", screen.BoxTexts(Player.C));
        Assert.Contains("\u22123900", screen.BoxTexts(Player.B));
        screen.Keys("Enter");
        Assert.Equal([24000, 21100, 29900, 25000], Points);
    }

    [Fact]
    public void Cancel_DropsTheResultBeingEntered_AndTheGameStaysAsItWas()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();
        screen.Keys("t 2");
        // A non-dealer's tsumo of 3 han 30 fu: 2000 from A and 1000 each from C and D.
        Assert.Contains("+4000", screen.BoxTexts(Player.B));

        // Enter follows the cancel to prove that nothing is left to record; without it the test
        // would show only that the preview vanished.
        screen.Keys("Backspace Enter");

        Assert.Equal(TableEntry.None, Holder.Entry);
        Assert.DoesNotContain("+4000", screen.BoxTexts(Player.B));
        Assert.Empty(Holder.Game.Shown.Hands);
    }

    [Theory]
    [InlineData("r")]
    [InlineData("t")]
    public void AWin_WithoutAResultOnTheCalculator_IsRefusedWithALineThatSaysWhatToDo(string key)
    {
        var screen = new CalculatorScreen();
        // Only one key is tapped, so the calculator holds a number but no scored hand for a win to
        // take.
        screen.Tap("3");
        screen.OpenTable();

        screen.Keys(key + " 2");

        // The refusal leaves no half-entered win behind, so the player number typed after it has
        // nothing to attach to.
        Assert.Equal(TableResultKind.None, Holder.Entry.Kind);
        Assert.StartsWith("先に電卓で", screen.TableNotice(), StringComparison.Ordinal);
        Assert.Equal([25000, 25000, 25000, 25000], Points);
    }

    [Fact]
    public void AHandScoredFromItsTiles_IsRecordedWithItsOwnHanAndFu()
    {
        var screen = new CalculatorScreen();
        screen.EnterTiles("234567m55s234p [678p]", "seat=S dora=3p");
        screen.OpenTable();

        screen.Keys("r 2 3 Enter");

        // The tiles make 2 han, all simples and one dora (the 3p in 234p), at 30 fu. A
        // non-dealer's ron of that is 2000, which moves from C to B.
        Assert.Equal(new Ron(Player.B, Player.C, HandValue.Of(2, 30)), Holder.Game.Shown.Events[^1]);
        Assert.Equal([25000, 27000, 23000, 25000], Points);
    }

    // The hand was scored for seat South (B in East 1), won by ron: another winner or a tsumo is flagged.
    [Theory]
    [InlineData("r 2 3", false)]
    [InlineData("r 1 3", true)]
    [InlineData("t 2", true)]
    public void AHandScoredFromItsTilesForAnotherSeatOrWin_IsFlaggedBeforeItIsKept(string keys, bool flagged)
    {
        var screen = new CalculatorScreen();
        screen.EnterTiles("234567m55s234p [678p]", "seat=S dora=3p");
        screen.OpenTable();

        screen.Keys(keys);

        Assert.Equal(flagged, screen.TableNotice().StartsWith("手牌は別の自風", StringComparison.Ordinal));
        // The flag only warns: Enter records the hand in the flagged cases as well.
        screen.Keys("Enter");
        Assert.Single(Holder.Game.Shown.Hands);
    }

    [Fact]
    public void Riichi_PutsItsStickBeforeThePlayer_AndTheSamePlayerAgainTakesItBack()
    {
        var screen = new CalculatorScreen();
        screen.OpenTable();
        // Taken before the riichi, so that the later checks follow one and the same object as it
        // is switched on and then off.
        var stick = screen.TableView().Boxes[(int)Player.B].Stick.Owner;

        screen.TapKey(TableButton.Riichi);
        screen.TapPlayer(Player.B);
        Assert.Equal(24000, State.PointsOf(Player.B));
        Assert.True(stick.ActiveInHierarchy);
        Assert.Contains("供託1本", screen.TextsIn(screen.TableView().MiddleGround.Owner.ScreenRect));

        // Entered by keys this time, though the riichi was declared by taps: both routes act on
        // the same state.
        screen.Keys("i 2");
        Assert.Equal(25000, State.PointsOf(Player.B));
        Assert.False(stick.ActiveInHierarchy);
        Assert.Equal(0, State.Sticks);
        // Taking the stick back removes the riichi from the game's events instead of adding a
        // second event that cancels it.
        Assert.Empty(Holder.Game.Shown.Events);
    }

    [Fact]
    public void ADoubleRon_TakesTheSecondWinnersHand_FromTheCalculatorAsItIsWhenTheSecondWinnerIsAsked()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();
        // The g leaves the table for the calculator with C's ron from B still unrecorded.
        screen.Keys("r 3 2 g");

        // The second winner's hand, scored on the calculator while the ron waits.
        screen.Restart();
        screen.Score("2", "3", Child);
        screen.OpenTable();
        // D joins the waiting ron with the 2 han 30 fu now on the calculator, worth 2000. C keeps
        // the hand read earlier, so B owes 3900 + 2000 = 5900.
        screen.Keys("w 4");
        Assert.Contains("+2000", screen.BoxTexts(Player.D));
        Assert.Contains("\u22125900", screen.BoxTexts(Player.B));

        screen.Keys("Enter");
        Assert.Equal([25000, 19100, 28900, 27000], Points);
        // Both wins are kept in one event, in the order they were entered, each with its own
        // value.
        Assert.Equal(new Ron(Player.B, [new RonWin(Player.C, HandValue.Of(3, 30)), new RonWin(Player.D, HandValue.Of(2, 30))]), Holder.Game.Shown.Events[^1]);
    }

    // A triple ron is an abortive draw unless the game's rules pay it; its third winner is asked
    // for when the key is pressed again, each winner's hand as the calculator showed it then.
    // Paid, B pays 3 han 30 fu to C and D (3900 each) and to A, the dealer (5800), who keeps the deal.
    [Theory]
    [InlineData("n Enter", 25000, 25000, 25000, 25000, "E1", 1)]
    [InlineData("n 9 Enter", 30800, 11400, 28900, 28900, "E1", 1)]
    public void AThirdWinner_IsPaidOnlyWhereTheRulesPayATripleRon(string newGame, int a, int b, int c, int d, string round, int honba)
    {
        var screen = new CalculatorScreen();
        screen.OpenTable();
        // The rules belong to the game, so the new game is started before any hand is entered. The
        // 9 on its panel turns on payment of a triple ron.
        screen.Keys(newGame + " g");
        screen.Score("3", "3", Child);
        screen.OpenTable();
        screen.Keys("r 3 2 w 4 w 1 Enter");

        // When paid, B loses 3900 + 3900 + 5800 = 13600 and is left with 11400; as an abortive
        // draw no points move.
        Assert.Equal([a, b, c, d], Points);
        // Both rows end in East 1 with one honba, but for different reasons: the abortive draw
        // repeats the deal, and in the paid case the dealer is among the winners.
        Assert.Equal((round, honba), (State.Round.Name.En, State.Honba));
    }

    [Fact]
    public void PaoOnATsumoYakuman_IsPaidByTheLiablePlayerAlone_AndAPlayerBelowZeroEndsTheGame()
    {
        var screen = new CalculatorScreen();
        // The two spaces leave the fu empty: at 13 han the hand is a yakuman, whose value does not
        // depend on fu.
        screen.EnterOnKeypad("13  child");
        screen.OpenTable();

        // B wins by tsumo and C is named liable, so C pays the whole 32000 where the three others
        // would normally share it as 16000, 8000 and 8000.
        screen.Keys("t 2 p 3");
        Assert.Contains("\u221232000", screen.BoxTexts(Player.C));
        Assert.Contains("包", screen.BoxTexts(Player.C));
        screen.Keys("Enter");

        Assert.Equal([25000, 57000, -7000, 25000], Points);
        Assert.Equal(GameEnd.Bust, State.Ended);
        Assert.Contains("終局", screen.TextsIn(screen.TableView().MiddleGround.Owner.ScreenRect));
        Assert.Contains("1位", screen.BoxTexts(Player.B));
        // Matches a 30000 return: B's 57000 gives 27, plus 20 for first place and the 20 pooled
        // from the four players' 5000 differences. C's -7000 gives -37, less 20 for last place.
        Assert.Contains("+67.0", screen.BoxTexts(Player.B));
        Assert.Contains("\u221257.0", screen.BoxTexts(Player.C));
    }

    [Fact]
    public void Pao_IsRefused_ForAHandThatIsNoYakuman()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();

        screen.Keys("t 2 p 3");

        // Only the liability is refused.
        Assert.Null(Holder.Entry.Pao);
        Assert.Equal("包は役満の和了にだけ付きます", screen.TableNotice());
    }

    [Fact]
    public void AResultTheGameCannotTake_IsSaidOnTheLine_AndRecordKeepsNothing()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();

        // B is named as winner and discarder at once. The keys accept both numbers; it is the
        // finished result that cannot be played, and the reason is still on the line after Enter.
        screen.Keys("r 2 2 Enter");

        Assert.Empty(Holder.Game.Shown.Hands);
        Assert.Equal("B は自分の捨て牌ではロンできません", screen.TableNotice());
        Assert.Equal(Palette.TextWarning, screen.TableView().Notice.Color);
    }

    [Fact]
    public void UndoAndRedo_StepThroughTheHands_AndAResultAfterAnUndoDropsWhatCouldBeRedone()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();
        // The second hand is played in East 2 with B dealing, so D's tsumo takes 2000 from B and
        // 1000 each from A and C.
        screen.Keys("r 3 2 Enter t 4 Enter");
        var both = Points;

        screen.Keys("u");
        Assert.Equal([25000, 21100, 28900, 25000], Points);
        screen.Keys("u");
        Assert.Equal([25000, 25000, 25000, 25000], Points);
        screen.Keys("U U");
        Assert.Equal(both, Points);

        // One undo returns to East 2, where the abortive draw takes the place of D's tsumo. The
        // list then holds E1 and E2, the rounds in which the hands were played.
        screen.Keys("u a Enter");
        Assert.Equal(["E1", "E2"], Holder.Game.Shown.Hands.Select(static h => h.Round.Name.En));
        Assert.False(Holder.Game.CanRedo);
        // With nothing left to redo, the key must leave the two hands alone and not bring D's
        // tsumo back.
        screen.Keys("U");
        Assert.Equal(2, Holder.Game.Shown.Hands.Count);
    }

    [Fact]
    public void Undo_TakesBackTheHandsRiichiFirst_ThenTheHand()
    {
        var screen = new CalculatorScreen();
        screen.OpenTable();
        screen.Keys("a Enter i 3");

        screen.Keys("u");
        // The newest event goes first: C's stick returns while the abortive draw recorded before
        // it still counts as a hand.
        Assert.Equal((1, 0), (Holder.Game.Shown.Hands.Count, State.Sticks));
        Assert.Equal("Cの立直を取り消しました", screen.TableNotice());
        screen.Keys("u");
        Assert.Empty(Holder.Game.Shown.Events);
    }

    [Fact]
    public void ANewGame_TakesTheRulesChosen_AndTheHandRulesInForce()
    {
        var screen = new CalculatorScreen();
        screen.OpenTable();
        screen.Keys("a Enter");

        screen.TapTitleKey(TableButton.NewGame);
        Assert.True(Holder.IsRulesOpen);
        // 1 chooses an East-only game, and pressing 4 twice steps the uma to 20 and 30. None of it
        // reaches the game until Enter.
        screen.Keys("1 4 4 Enter");

        var rules = Holder.Game.Shown.Rules;
        Assert.Equal((GameLength.East, 20, 30), (rules.Length, rules.UmaSecond, rules.UmaFirst));
        // The hand rules are not chosen on this panel; the new game takes them from the manager's
        // current setting.
        Assert.Equal(Pointwright.App.Tiles.HandRulesManager.Instance.Rules, rules.Hand);
        Assert.Empty(Holder.Game.Shown.Events);
        Assert.False(Holder.IsRulesOpen);
    }

    [Fact]
    public void TheNewGamesPanel_ClosedWithoutStarting_LeavesTheGameAsItWas()
    {
        var screen = new CalculatorScreen();
        screen.OpenTable();
        // The 1 changes the length only on the panel, and Escape discards that choice, so both the
        // recorded draw and the South length remain.
        screen.Keys("a Enter n 1 Escape");

        Assert.Single(Holder.Game.Shown.Hands);
        Assert.Equal(GameLength.South, Holder.Game.Shown.Rules.Length);
    }
}
