using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using Pointwright.Tests.Tiles;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Effects;

/// <summary>
/// Keys pressed while the restart's sweep runs, in the real scene: the sweep resets the input once,
/// as it covers the screen, and whatever was typed from the touch on DEL onwards is there afterwards.
/// </summary>
public sealed class TypingDuringARestartTests
{
    /// <summary>
    /// The same key ends the han entry and then the fu entry, so a full hand uses it twice.
    /// </summary>
    private const string Confirm = "Option2";
    private const string Child = "Operator5";
    private const string Delete = "Operator1";

    /// <summary>
    /// The delays lie on both sides of the reset at 0.5 s: up to 0.45 the digit has to be held
    /// back, from 0.6 it lands on an input already reset. The outcome must be the same for both.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    [InlineData(0.5f)]
    [InlineData(0.6f)]
    [InlineData(0.8f)]
    [InlineData(0.97f)]
    [InlineData(1.2f)]
    public void DigitTappedAfterTouchingDelOnTheResult_IsThereAfterwards(float secondsAfterDel)
    {
        var screen = OnTheResult();

        screen.Tap(Delete);
        screen.Host.Advance(secondsAfterDel);
        screen.Tap("7");
        // Long enough to carry even a digit tapped at 0 s well past the reset.
        screen.Host.Advance(1.5f);

        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Contains("7", screen.TextsIn(screen.MainDisplay));
        Assert.DoesNotContain("3900", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void TheResultStaysUntilTheSweepCoversTheScreen_ThenTheKeysTypedMeanwhileFollow()
    {
        var screen = OnTheResult();

        screen.Tap(Delete);
        screen.Host.Advance(0.1f);
        screen.Tap("7");
        // About 0.4 s since DEL, just short of the reset: the old result must still show, and the
        // 7 must not have been typed into it.
        screen.Host.Advance(0.3f);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        Assert.DoesNotContain("7", screen.TextsIn(screen.MainDisplay));

        // About 0.6 s since DEL, so the reset has happened and the held 7 follows it within a few
        // frames.
        screen.Host.Advance(0.2f);
        Assert.Contains("7", screen.TextsIn(screen.MainDisplay));
        Assert.DoesNotContain("3900", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void HanAndItsConfirmTypedDuringTheSweep_GoOnToTheFu()
    {
        var screen = OnTheResult();

        screen.Tap(Delete);
        // The confirm has to wait in line with the digits. Let through early it would act on the
        // old result, and the 4 would no longer land in the fu.
        screen.Tap("2", Confirm, "4");
        screen.Host.Advance(1.5f);

        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        Assert.Contains("2翻", screen.TextsIn(screen.SubDisplay));
        // Fu are typed in tens here, so a single 4 stands in front of a fixed 0符 and reads as 40
        // fu.
        Assert.Contains("4", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("0符", screen.TextsIn(screen.SubDisplay));
    }

    [Theory]
    [InlineData(new[] { "1", "1" }, 11, 0)] // 11 han, where a stale read confirmed 1 han
    [InlineData(new[] { "2", Confirm, "1", "1" }, 2, 110)] // 11 is 110 fu, where a stale read refused 10 fu
    public void ConfirmRightAfterTheLastKeyHeldBackDuringTheSweep_IsJudgedOnWhatThatKeyTyped(string[] duringTheSweep, int han, int fu)
    {
        var screen = OnTheResult();
        screen.Tap(Delete);
        screen.Tap(duringTheSweep);

        // The frame in which the last held key is let go, and the confirm straight after it.
        for (var frames = 0; CoreSceneFixture.MainText != "11"; frames++)
        {
            // Bounds the wait, so that a key lost in the sweep fails with a message instead of
            // looping without end.
            Assert.True(frames < 200, "the held keys never typed 11");
            screen.Host.Step();
        }

        // No Step comes between the end of the loop and this tap. The confirm therefore meets the
        // state left by the very frame that typed the last 1, where a value read too early would
        // still be 1.
        screen.Host.Tap(screen.Key(Confirm));
        screen.Host.Advance(0.5f);

        // 11 han is a limit hand, so the first row goes straight to the choice of winner with its
        // fu still 0. The second row gets there through 110 fu.
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Equal(han, InputFanManager.Instance.InputFan);
        Assert.Equal(fu, InputFuManager.Instance.InputFu);
    }

    // Enter and the choice letters press whichever key has their role when they are judged: held
    // back behind the restart, that is after the keys typed before them have been.
    [Theory]
    [InlineData(new[] { Key.Digit2, Key.Plus, Key.Digit2, Key.Enter, Key.Digit2, Key.Digit5, Key.Enter, Key.D }, "9600")]
    [InlineData(new[] { Key.Digit2, Key.Enter, Key.Digit3, Key.Enter, Key.N }, "2000")]
    [InlineData(new[] { Key.Digit1, Key.Enter, Key.Digit3, Key.Enter, Key.O }, "1500")]
    [InlineData(new[] { Key.Digit5, Key.Enter, Key.K }, "8000")]
    [InlineData(new[] { Key.Digit2, Key.Enter, Key.Digit3, Key.Enter, Key.N, Key.Tab }, "2900")]
    public void AWholeHandTypedOnTheKeyboardDuringTheSweep_IsScored(Key[] keys, string total)
    {
        var screen = OnTheResult();
        screen.Press(Key.Backspace);
        // In the first row 2+2 makes 4 han, 25 is the fu and D picks the dealer: 9600. In the
        // fourth row 5 han is already a mangan, so K follows with no fu typed. In the last row Tab
        // turns the non-dealer's 2000 into the dealer's 2900.
        foreach (var key in keys)
        {
            screen.Press(key);
        }

        screen.Host.Advance(1.5f);

        Assert.Equal(S.SHOW_RESULT, CalculatorScreen.CurrentScene);
        Assert.Contains(total, screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void ThePointTableAskedForRightAfterAHandTypedDuringTheSweep_OpensOnThatHandsWinner()
    {
        var screen = OnTheResult();
        screen.Press(Key.Backspace);
        foreach (var key in new[] { Key.Digit2, Key.Enter, Key.Digit3, Key.Enter, Key.D, Key.T })
        {
            screen.Press(key);
        }

        screen.Host.Advance(1.5f);

        Assert.True(PointTableManager.Instance.IsOpen);
        Assert.Equal(ParentOrChild.PARENT, PointTableManager.Instance.ParentOrChild);

        // The table hides the calculator while it is open: its hand shows once it is closed.
        screen.Press(Key.Escape);
        Assert.Contains("2900", screen.TextsIn(screen.MainDisplay));
    }

    // p opens the tile screen only once the sweep lets it go: the keys typed after it wait behind
    // it and write the tile screen's line, not the keypad under it.
    [Theory]
    [InlineData("234567m55s234p [678p]", false)]
    [InlineData("234567m55s234p [678p]", true)]
    public void TheTileScreensKeyAndAHandTypedDuringTheSweep_WriteTheHandOnTheTileScreen(string notation, bool score)
    {
        var screen = OnTheResult();
        screen.Press(Key.Backspace);
        screen.Press(Key.P);
        screen.Type(notation);
        if (score)
        {
            screen.Press(Key.Enter);
        }

        screen.Host.Advance(1.5f);

        if (score)
        {
            Assert.Equal(S.SHOW_RESULT, CalculatorScreen.CurrentScene);
            // Tanyao, open, won by ron by the dealer: 1 han 30 fu, 1500.
            Assert.Contains("1500", screen.TextsIn(screen.MainDisplay));
            return;
        }

        Assert.True(TileScreen.Hand.IsOpen);
        Assert.Equal(notation, TileScreen.Hand.HandText);
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Equal("", CoreSceneFixture.MainText);
    }

    [Fact]
    public void KeysRolledOverOneAnotherDuringTheSweep_KeepTheOrderTheyWentDownIn()
    {
        var screen = OnTheResult();
        screen.Press(Key.Backspace);

        // p goes down, 2 goes down before p comes up: 2 is typed on the screen p opened.
        foreach (var (key, down) in new[] { (Key.P, true), (Key.Digit2, true), (Key.P, false), (Key.Digit2, false), (Key.M, true), (Key.M, false) })
        {
            if (down)
            {
                screen.Host.KeyDown(key);
            }
            else
            {
                screen.Host.KeyUp(key);
            }

            screen.Host.Step();
        }

        screen.Host.Advance(1.5f);

        Assert.True(TileScreen.Hand.IsOpen);
        Assert.Equal("2m", TileScreen.Hand.HandText);
        Assert.Equal("", CoreSceneFixture.MainText);
    }

    [Fact]
    public void DigitTappedWhileDelIsStillHeld_SurvivesDelsRelease()
    {
        var screen = OnTheResult();
        var del = screen.Key(Delete).ScreenRect;

        // A pointer id of its own keeps DEL down as one touch while the 7 is tapped as another.
        screen.Host.PointerDown(del.CenterX, del.CenterY, pointerId: 1);
        screen.Host.Step();
        screen.Tap("7");
        // The release comes after the digit, so it must neither delete the 7 nor start the restart
        // over.
        screen.Host.PointerUp(del.CenterX, del.CenterY, pointerId: 1);
        screen.Host.Advance(1.5f);

        Assert.Contains("7", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void DelTappedAgainDuringTheSweep_IsStillOneRestart_AndKeepsTheDigit()
    {
        var screen = OnTheResult();

        screen.Tap(Delete);
        screen.Tap("7");
        // This DEL falls within the running sweep: it must not count as a second restart, nor
        // delete the 7 held back before it.
        screen.Tap(Delete);
        screen.Host.Advance(1.5f);

        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
        Assert.Contains("7", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void DelHeldAndLetGoBeforeTheReset_ThenTouchedAgain_IsStillOneRestart()
    {
        var screen = OnTheResult();
        var del = screen.Key(Delete).ScreenRect;

        // Held past the long press (0.2 s), let go before the sweep resets (0.5 s), touched again.
        screen.Host.PointerDown(del.CenterX, del.CenterY);
        screen.Host.Advance(0.3f);
        screen.Host.PointerUp(del.CenterX, del.CenterY);
        screen.Host.Step();
        // Only about 0.3 s have passed, so this touch still belongs to the sweep that the first
        // one started.
        screen.Tap(Delete);
        screen.Host.Advance(1.5f);

        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void HoldToClear_KeepsTheKeysTypedBeforeItsReset()
    {
        // Starts from a number being typed rather than from a result, so here it is the long hold
        // that sets off the sweep, not the touch itself.
        var screen = new CalculatorScreen();
        screen.Tap("5", "5");
        var del = screen.Key(Delete).ScreenRect;

        // Held past the long press and the delete-all wait: the sweep starts, then 3 is tapped.
        screen.Host.PointerDown(del.CenterX, del.CenterY, pointerId: 1);
        screen.Host.Advance(0.75f);
        // Shows that the reset has not come yet. Without this check the test would also pass with
        // the 3 typed after the reset, which proves nothing about held keys.
        Assert.Contains("55", screen.TextsIn(screen.MainDisplay));
        screen.Tap("3");
        screen.Host.PointerUp(del.CenterX, del.CenterY, pointerId: 1);
        screen.Host.Advance(1.5f);

        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Contains("3", screen.TextsIn(screen.MainDisplay));
        Assert.DoesNotContain("55", screen.TextsIn(screen.MainDisplay));
    }

    [Fact]
    public void SweepRemovedBeforeItsReset_HoldsNoKeyBackForEver()
    {
        var screen = OnTheResult();
        // Removes the sweep at 0.3 s, before the 0.5 s at which it would reset the input, so the
        // held keys cannot count on that reset to let them go.
        GameConfig.Instance.EffectDestroyTime = 0.3f;

        screen.Tap(Delete);
        screen.Tap("7");
        screen.Host.Advance(1.5f);

        Assert.Empty(screen.Scene.FindByPath(CalculatorScreen.EffectLayer + "/SubDisplayBlock")!.Children);
        // With the effect gone, a new key must be typed straight away. Only the end of the text is
        // checked, which leaves open what else stands before the 8.
        screen.Tap("8");
        Assert.EndsWith("8", CoreSceneFixture.MainText, StringComparison.Ordinal);
    }

    /// <summary>
    /// Scores 3 han 30 fu for a non-dealer, 3900 points, and asserts it, so that a broken start
    /// fails here and not in a later check on the sweep.
    /// </summary>
    private static CalculatorScreen OnTheResult()
    {
        var screen = new CalculatorScreen();
        screen.Tap("3", Confirm, "3", Confirm, Child);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        return screen;
    }
}
