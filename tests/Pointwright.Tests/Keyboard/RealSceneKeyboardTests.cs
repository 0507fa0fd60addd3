/*
 * Plays keyboard input into the full calculator screen and reads the outcome from its displays and
 * current scene. Press sends a key down and up with a step after each, so a key acts as a tap; the
 * hold test sends the events itself to let time pass between them.
 */
using Pointwright.App.Effects.GameEffect;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Keyboard;

/// <summary>The keyboard in the real scene: each key goes through the press machine of its keypad key.</summary>
public sealed class RealSceneKeyboardTests
{
    /// <summary>
    /// Reads as 3 han, Enter, 3 as shorthand for 30 fu, Enter, then plus for the non-dealer. That
    /// hand is worth 3900 by ron, or 2000 and 1000 by tsumo, the two texts expected below.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Digit3, Key.Enter, Key.Digit3, Key.Enter, Key.Plus })]
    [InlineData(new[] { Key.Keypad3, Key.KeypadEnter, Key.Keypad3, Key.KeypadEnter, Key.KeypadAdd })]
    public void WholeCalculation_FromTheKeyboard(Key[] keys)
    {
        var screen = new CalculatorScreen();

        foreach (var key in keys)
        {
            Press(screen, key);
        }

        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 2000 / 1000 )", screen.TextsIn(screen.SubDisplay));
    }

    [Theory]
    [InlineData(Key.Slash, "1÷")]
    [InlineData(Key.KeypadMultiply, "1×")]
    [InlineData(Key.Asterisk, "1×")]
    [InlineData(Key.Minus, "1-")]
    [InlineData(Key.KeypadAdd, "1+")]
    [InlineData(Key.Period, "1.")]
    [InlineData(Key.Digit0, "10")]
    public void OperatorAndFigureKeys_TypeWhatTheirKeypadKeyTypes(Key key, string typed)
    {
        var screen = new CalculatorScreen();
        // A figure comes first because an empty text refuses operators such as "×" and "+".
        Press(screen, Key.Keypad1);

        Press(screen, key);

        Assert.Equal(typed, CoreSceneFixture.MainText);
    }

    [Fact]
    public void Backspace_DeletesOnTap_AndClearsEverythingWhenHeld()
    {
        var screen = new CalculatorScreen();
        Press(screen, Key.Digit1);
        Press(screen, Key.Digit2);
        Press(screen, Key.Digit5);

        Press(screen, Key.Backspace);
        Assert.Equal("12", CoreSceneFixture.MainText);
        // The tap must leave one ring on the delete cell, showing that the key went through the
        // keypad's press handling.
        Assert.Single(screen.Cell("Operator1", CalculatorScreen.EffectLayer).Children, static c => c.GetComponent<ClickEffectAnimator>() is not null);

        screen.Host.KeyDown(Key.Backspace);
        // Long enough for the hold to be recognised and the clearing to finish before release.
        screen.Host.Advance(1.5f);
        screen.Host.KeyUp(Key.Backspace);
        screen.Host.Step();
        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
    }

    private static void Press(CalculatorScreen screen, Key key)
    {
        screen.Host.KeyDown(key);
        // Stepping between down and up lets the press be handled in a frame of its own before the
        // release arrives.
        screen.Host.Step();
        screen.Host.KeyUp(key);
        screen.Host.Step();
    }
}
