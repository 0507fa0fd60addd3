
/*
 * Drives the touch fixture with keyboard events and checks that they behave as presses of keypad
 * cells: the same effects, the same typed text, the same long press and clear. The host delivers
 * key-down and key-up, and Advance lets time pass between them, which decides whether a press
 * counts as a tap or a hold.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Keypad.Settings;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Press;

namespace Pointwright.Tests.Keyboard;

public sealed class KeyboardPressTests
{
    [Theory]
    [InlineData(Key.Digit7, "7")]
    [InlineData(Key.Keypad7, "7")]
    [InlineData(Key.Digit8, "8")]
    [InlineData(Key.Keypad8, "8")]
    [InlineData(Key.Enter, "Option2")]
    [InlineData(Key.KeypadEnter, "Option2")]
    [InlineData(Key.Backspace, "Operator1")]
    [InlineData(Key.Slash, "Operator2")]
    [InlineData(Key.KeypadDivide, "Operator2")]
    public void KeyPress_TapsItsKey_WithTheKeysRing(Key key, string cell)
    {
        var f = new TouchFixture();

        f.Host.KeyDown(key);
        // Short enough to stay a tap; the tests below hold for half a second or more.
        f.Host.Advance(0.05f);
        f.Host.KeyUp(key);

        Assert.Single(f.EffectsIn<ClickEffectAnimator>(cell));
        // Counts active rings over all the effect canvases, so a ring on a second cell would fail
        // the test even though the expected cell has its own.
        var rings = f.Scene.Roots.Single(r => r.Name == "EffectCanvases").Children
            .SelectMany(c => c.Children)
            .Count(e => e.ActiveSelf && e.GetComponent<ClickEffectAnimator>() is not null);
        Assert.Equal(1, rings);
    }

    [Fact]
    public void DigitKey_TypesLikeATap_AndAutoRepeatAddsNothing()
    {
        var f = new TouchFixture();

        f.Host.KeyDown(Key.Digit7);
        f.Host.Step();
        // A second key-down with no key-up between stands for auto-repeat; if it counted as a
        // press the text would be "778".
        f.Host.KeyDown(Key.Digit7);
        f.Host.KeyUp(Key.Digit7);
        f.Host.KeyDown(Key.Keypad8);
        f.Host.KeyUp(Key.Keypad8);

        Assert.Equal("78", f.MainText);
    }

    [Fact]
    public void HeldKey_IsALongPress_PressingOnceAtItsRelease()
    {
        var f = new TouchFixture();

        f.Host.KeyDown(Key.Digit8);
        f.Host.Advance(0.5f);
        Assert.Single(f.EffectsIn<LongPressedEffectAnimator>("8"));
        // The hold shows its effect at once but types nothing until the key is released.
        Assert.Equal("", f.MainText);
        f.Host.KeyUp(Key.Digit8);

        Assert.Equal("8", f.MainText);
        // Release turns the long-press effect to fading out; it is still present at this point.
        Assert.False(f.EffectsIn<LongPressedEffectAnimator>("8").Single().isFadeIn);
    }

    [Fact]
    public void BackspaceHeld_ClearsEverything_AndItsReleaseDeletesNothingMore()
    {
        var f = new TouchFixture();
        f.MainText = "12";

        f.Host.KeyDown(Key.Backspace);
        f.Host.Advance(0.8f);
        Assert.Single(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
        f.Host.KeyUp(Key.Backspace);
        // The hold has started the clearing effect, yet the text is intact just after release: it
        // goes during the next second, and the release itself does not delete the "2".
        Assert.Equal("12", f.MainText);
        f.Host.Advance(1f);

        Assert.Equal("", f.MainText);
        Assert.False(DeleteButtonStateManager.Instance.IsPressed);
    }

    [Fact]
    public void Backspace_OnTheResultScreen_RestartsAtTheKeyDown()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SHOW_RESULT;

        // No key-up is sent, so the restart counted below can come from the key-down alone.
        f.Host.KeyDown(Key.Backspace);

        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
        Assert.Single(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
    }

    [Fact]
    public void WhileTheSettingsStripIsOpen_KeypadKeysPressNothing_AndEscapeClosesIt()
    {
        var f = new TouchFixture();
        var expander = f.Scene.FindFirst<SettingBlockExpander>()!;
        // The test attaches the strip's keyboard handler itself and gives it the expander it is to
        // close; the step after it runs before the strip opens.
        f.Scene.FindByPath("UICanvases/SettingButtonBlock")!.AddComponent<SettingBlockKeyboard>().settingBlockExpander = expander;
        f.Host.Step();
        expander.Expand();
        f.Host.Advance(0.5f);

        f.Host.KeyDown(Key.Digit7);
        f.Host.KeyUp(Key.Digit7);
        Assert.Equal("", f.MainText);
        Assert.Empty(f.EffectsIn<ClickEffectAnimator>("7"));

        f.Host.KeyDown(Key.Escape);
        f.Host.KeyUp(Key.Escape);
        // The strip is still shrinking here, and the keypad must already take keys again, as the 7
        // typed next shows.
        Assert.Equal(GameEnum.SettingBlockState.SHRINKING, SettingBlockStateManager.Instance.settingBlockState);
        f.Host.KeyDown(Key.Digit7);
        f.Host.KeyUp(Key.Digit7);
        Assert.Equal("7", f.MainText);
    }

    [Fact]
    public void KeyWithoutAKeypadKey_DoesNothing()
    {
        var f = new TouchFixture();

        f.Host.KeyDown(Key.Digit5); // the fixture has no 5 key
        f.Host.KeyUp(Key.Digit5);
        // A release with no press before it must not type a 7.
        f.Host.KeyUp(Key.Digit7); // never went down

        f.Host.Advance(0.5f);

        Assert.Equal("", f.MainText);
        Assert.All(new[] { "7", "8", "Option2", "Operator1", "Operator2" }, cell => Assert.Empty(f.Twin(cell).Children));
    }
}
