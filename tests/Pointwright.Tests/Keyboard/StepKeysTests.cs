/*
 * Walks the calculator through its steps and checks what Enter and the letter keys do at each. The
 * same key means different things by step, so tests first reach a step by tapping, assert the
 * current scene where it matters, then press the key. Results are read from the scene, the
 * displays and the managers that record each choice.
 */
using Pointwright.App.Core;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Scoring;
using Pointwright.Rules;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Keyboard;

/// <summary>
/// Enter confirms the step on its accent key wherever it sits; the two-way choices have letters,
/// d or o (dealer, oya), n or k (non-dealer, ko), s (tsumo) and o (ron).
/// </summary>
public sealed class StepKeysTests
{
    [Fact]
    public void AWholeWizardHand_FromTheKeyboard_EnterConfirmingTheFuOnItsOkKey()
    {
        var screen = new CalculatorScreen();

        // 3 han; Enter on the empty fu opens the wizard; four closed runs, a plain pair, an open
        // wait, ron: 30 fu; Enter is 了; the non-dealer.
        screen.Press(Key.Digit3);
        screen.Press(Key.Enter);
        screen.Press(Key.Enter);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        // One press for each of the four sets; the pair and the wait follow, one key each.
        screen.Press(Key.Digit8, times: 4);
        screen.Press(Key.Digit9);
        screen.Press(Key.Digit7);
        // O means ron here because the step is tsumo or ron; at the dealer step the same key picks
        // the dealer.
        screen.Press(Key.O);
        Assert.Equal(S.FU_CONFIRM, CalculatorScreen.CurrentScene);
        screen.Press(Key.Enter);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        screen.Press(Key.N);

        // 3 han and 30 fu for a non-dealer's ron make 3900.
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
    }

    [Theory]
    [InlineData(Key.D, ParentOrChild.PARENT)]
    [InlineData(Key.O, ParentOrChild.PARENT)]
    [InlineData(Key.N, ParentOrChild.CHILD)]
    [InlineData(Key.K, ParentOrChild.CHILD)]
    public void DealerChoice_ByItsLetters(Key letter, ParentOrChild winner)
    {
        var screen = new CalculatorScreen();
        // At 5 han no fu is asked for, so one confirm leads straight to the dealer choice.
        screen.Tap("5", CompanionScreen.Confirm);

        screen.Press(letter);

        Assert.Equal(S.SHOW_RESULT, CalculatorScreen.CurrentScene);
        Assert.Equal(winner, InputParentChildManager.Instance.ParentOrChild);
    }

    [Theory]
    [InlineData(Key.S, GameEnum.TsumoOrRon.TSUMO)]
    [InlineData(Key.O, GameEnum.TsumoOrRon.RON)]
    public void TsumoOrRon_ByItsLetters(Key letter, GameEnum.TsumoOrRon won)
    {
        var screen = new CalculatorScreen();
        // The second confirm, on an empty fu, opens the wizard; four sets, a pair and a wait then
        // lead to the tsumo or ron step.
        screen.Tap("3", CompanionScreen.Confirm, CompanionScreen.Confirm, "8", "8", "8", "8", "9", "7");
        Assert.Equal(S.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);

        screen.Press(letter);

        Assert.Equal(won, SelectFuManager.Instance.TsumoOrRon);
    }

    [Theory]
    [InlineData(S.INPUT_FAN, "Option2")]
    [InlineData(S.FU_CONFIRM, "Operator5")]
    public void Enter_PressesTheStepsAccentKey(S step, string cell)
    {
        var screen = new CalculatorScreen();
        screen.Tap("3");
        if (step == S.FU_CONFIRM)
        {
            // The last tap lands on the cell that means non-dealer in a later step; here it
            // answers tsumo or ron, which brings up the fu confirmation.
            screen.Tap(CompanionScreen.Confirm, CompanionScreen.Confirm, "8", "8", "8", "8", "9", "7", CompanionScreen.Child);
        }

        Assert.Equal(step, CalculatorScreen.CurrentScene);
        // The key is left down on purpose: isPressing is read while the press lasts, before a
        // release could move the step on.
        screen.Host.KeyDown(Key.Enter);
        screen.Host.Step();

        Assert.True(screen.Key(cell).GetComponent<KeyPressMachine>()!.isPressing, "Enter went down on another key");
    }

    [Fact]
    public void TheFuSwitch_SaysWhichWayItSwitches_AndTheWizardStaysOnOnceUsed()
    {
        var screen = new CalculatorScreen();
        screen.Tap("3", CompanionScreen.Confirm);
        // The label names the mode the key leads to, not the current one: building the fu while
        // typing it, typing it while in the wizard.
        Assert.Contains("符を構成", screen.TextsIn(screen.Key("Option2").ScreenRect));

        screen.Tap(CompanionScreen.Confirm);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        Assert.Contains("符を入力", screen.TextsIn(screen.Key("Option2").ScreenRect));
        screen.Tap("8");
        // Once a set is chosen the key no longer offers a way back to typing.
        Assert.DoesNotContain("符を入力", screen.TextsIn(screen.Key("Option2").ScreenRect));

        // Cleared and typed again, the han goes straight on to the wizard.
        screen.Host.KeyDown(Key.Backspace);
        screen.Host.Advance(1.5f);
        screen.Host.KeyUp(Key.Backspace);
        // A single confirm now reaches the wizard, where the first time it took a second one on
        // the empty fu.
        screen.Tap("3", CompanionScreen.Confirm);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
    }

    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    [InlineData(Key.Enter)]
    public void ChoiceKeys_WhereTheStepHasNoSuchChoice_DoNothing(Key key)
    {
        var screen = new CalculatorScreen();
        screen.Tap("5", CompanionScreen.Confirm, CompanionScreen.Child);
        Assert.Equal(S.SHOW_RESULT, CalculatorScreen.CurrentScene);
        var before = screen.TextsIn(screen.MainDisplay);

        screen.Press(key);
        // Gives a wrongly accepted key a second to show its effect on the display.
        screen.Host.Advance(1f);

        Assert.Equal(before, screen.TextsIn(screen.MainDisplay));
        // A 5 han hand never passes the tsumo or ron step, so the choice must still be unset, even
        // after S.
        Assert.Equal(GameEnum.TsumoOrRon.UNSELECTED, SelectFuManager.Instance.TsumoOrRon);
    }
}
