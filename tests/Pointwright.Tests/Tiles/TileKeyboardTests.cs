
/*
 * Drives the tile screen in the whole scene through simulated keys and taps, and checks the texts,
 * calls and notices that result. Each test builds its own CalculatorScreen, opens the tile screen
 * and reads its state back through TileScreen.Hand, while the Type helper turns each character
 * into one key press. The focus starts on the hand's line, and Tab moves it to the dora line and
 * then to the ura line, so what a typed text means depends on the Tabs pressed before it.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Rules.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Tiles;

/// <summary>
/// The tile screen from the keyboard: p opens it from any step, the notation is typed into the
/// line with the focus, Tab moves the focus, Backspace takes a character back, Enter scores,
/// Escape closes; while it is open the calculator under it hears no key.
/// </summary>
public sealed class TileKeyboardTests
{
    [Fact]
    public void TheNotation_TypedIntoTheLines_IsTheHandAndItsIndicators()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTiles();
        screen.Type("234567m55s234p [678p]");
        screen.Press(Key.Tab);
        screen.Type("3p");
        screen.Press(Key.Tab);
        screen.Type("9z");

        var hand = TileScreen.Hand;
        Assert.Equal(("234567m55s234p [678p]", "3p", "9z"), (hand.HandText, hand.DoraText, hand.UraText));
        // Six man, two sou and three pin tiles make 11 concealed; the bracketed 678p is one call
        // and is not counted among them.
        Assert.Equal(11, hand.Concealed.Count);
        Assert.Single(hand.Calls);
        Assert.Single(hand.Dora);
        Assert.Equal("裏ドラ表示欄：1文字目：9z という牌はありません：字牌は1zから7zです", screen.Notice());

        // One Backspace takes the z and one the 9, and an empty ura line is no error, so the
        // notice turns to the score. The 3p indicator makes 4p the dora and the hand holds one:
        // all simples and one dora, 2 han 30 fu, 2900 for the dealer.
        screen.Press(Key.Backspace);
        screen.Press(Key.Backspace);
        Assert.Equal("", hand.UraText);
        Assert.Equal("2翻30符\u30002900点", screen.Notice());
    }

    [Fact]
    public void Clear_SendsTheKeyboardBackToTheHandsLine()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTiles();
        screen.Press(Key.Tab);
        screen.Type("3p");
        // The first action key clears. The dora line has the focus and holds 3p at this moment;
        // the tap must empty it and move the focus, or the hand typed next would land in the wrong
        // line.
        screen.Tap(screen.View().actionKeys[0].Owner);
        screen.Type("234567m55s234p [678p]");

        var hand = TileScreen.Hand;
        Assert.Equal(("234567m55s234p [678p]", ""), (hand.HandText, hand.DoraText));
        Assert.Equal("1翻30符\u30001500点", screen.Notice());
    }

    // A hand typed into an indicator's line is refused there, and the line says which it is.
    [Theory]
    [InlineData("ja", 1, "234m[", "ドラ表示欄：5文字目：「[」は牌ではありません：数字の後に m・p・s・z を書きます")]
    [InlineData("en", 1, "234m[", "Dora line: at 5: '[' is not a tile: write digits, then m, p, s or z")]
    [InlineData("en", 2, "8z", "Ura dora line: at 1: 8z is not a tile: the honours are 1z to 7z")]
    [InlineData("en", 0, "12q", "Hand line: at 3: 'q' is not a suit letter: write m, p, s or z after the digits")]
    public void ALineThatCannotBeRead_IsNamedWithWhatIsWrong(string language, int tabs, string typed, string notice)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.OpenTiles();
        // Zero Tabs leave the focus on the hand's line, one reaches the dora line, two the ura
        // line. The place in the notice counts characters from one: in 234m[ the bracket is at 5.
        screen.Press(Key.Tab, tabs);
        screen.Type(typed);

        Assert.Equal(notice, screen.Notice());
    }

    [Fact]
    public void ParenthesesTyped_WriteAClosedKan()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTiles();
        screen.Type("123m456p2345s5s (9999m)");

        Assert.Equal(CallKind.ClosedKan, Assert.Single(TileScreen.Hand.Calls).Kind);
    }

    [Fact]
    public void WhileTheTileScreenIsOpen_TheCalculatorUnderItHearsNoKey()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.Press(Key.Digit3);
        screen.OpenTiles();
        // Read by the calculator, these keys would add a digit, a honba and the point table. Here
        // 5, h and t become the text of the hand's line, and Enter leaves the screen open because
        // 5ht is no hand.
        screen.Type("5");
        screen.Press(Key.H);
        screen.Press(Key.T);
        screen.Press(Key.Enter);

        Assert.Equal("3", CoreSceneFixture.MainText);
        Assert.Equal(0, TableCounterManager.Instance.Honba);
        Assert.False(PointTableManager.Instance.IsOpen);
        Assert.Equal("5ht", TileScreen.Hand.HandText);

        screen.Press(Key.Escape);
        Assert.False(TileScreen.Hand.IsOpen);
        screen.Press(Key.Digit1);
        Assert.Equal("31", CoreSceneFixture.MainText);
    }

    [Theory]
    [InlineData("")]
    [InlineData("3 Option2 3")]
    [InlineData("2 Option2 Option2 8")]
    [InlineData("3 Option2 3 Option2 Operator5")]
    public void P_OpensTheTileScreen_FromAnyStep(string keys)
    {
        var screen = new CalculatorScreen(540f, 960f);
        // RemoveEmptyEntries turns the empty row into no taps at all; a plain split would give one
        // empty key name to tap.
        screen.Tap(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var scene = CalculatorScreen.CurrentScene;

        screen.Press(Key.P);
        Assert.True(TileScreen.Hand.IsOpen);
        Assert.True(screen.Scene.FindByPath("TileHandCanvas")!.ActiveSelf);
        screen.Press(Key.Escape);
        Assert.Equal(scene, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void TheStripKey_OpensTheTileScreen_AndScoringReplacesTheTypedHand()
    {
        var screen = new CalculatorScreen(540f, 960f);
        // Leaves the fu wizard one set in, so that the hand scored from tiles has an unfinished
        // calculation to replace.
        screen.Tap("2", CompanionScreen.Confirm, CompanionScreen.Confirm, "8");
        screen.OpenSettings();
        screen.Tap("Setting13");
        Assert.True(TileScreen.Hand.IsOpen);

        screen.Type("123m456p789s2345s5s");
        screen.Situation(GameEnum.TileHandButton.RIICHI);
        screen.Press(Key.Enter);

        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, CalculatorScreen.CurrentScene);
        // The wizard begun above must be off, or its fu would still stand beside the new result.
        // Riichi on a single wait is 32 fu, rounded to 40: 1 han for the dealer, 2000.
        Assert.False(SelectFuManager.Instance.IsOn);
        Assert.Contains("2000", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void Escape_ClosesTheRulesPanelFirst()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTiles();
        screen.Tap(screen.View().rulesKey.Owner);
        Assert.True(TileScreen.Hand.IsRulesOpen);
        // The open rules panel holds the keys back from the lines beneath it, so the hand stays
        // empty.
        screen.Type("1m");
        Assert.Equal("", TileScreen.Hand.HandText);

        screen.Press(Key.Escape);
        Assert.False(TileScreen.Hand.IsRulesOpen);
        Assert.True(TileScreen.Hand.IsOpen);
        screen.Press(Key.Escape);
        Assert.False(TileScreen.Hand.IsOpen);
    }
}
