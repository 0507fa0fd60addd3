/*
 * Presses the companion keys in the settings block and checks their look and the counters they
 * change. A test opens the block first, taps keys through CompanionScreen's identifiers, then
 * reads the key's style or TableCounterManager.Instance. Timing matters: the block needs 0.3
 * seconds to finish moving, and taps before that are dropped.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Labels;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;

namespace Pointwright.Tests.Companion;

/// <summary>The table companion's keys in the settings block, pressed as a finger would.</summary>
public sealed class CompanionKeysTests
{
    private static KeyStyle StyleOf(CalculatorScreen screen, string identifier) => screen.Key(identifier).GetComponent<KeyFace>()!.style;

    [Fact]
    public void KeysThatWouldChangeNothing_StepBack_UntilTheyWould()
    {
        var screen = new CalculatorScreen();
        screen.OpenSettings();
        // At the start there is no honba or stick to take away and no result to switch, so the
        // last three keys are idle.
        Assert.Equal(
            [KeyStyle.Setting, KeyStyle.Setting, KeyStyle.Setting, KeyStyle.SettingIdle, KeyStyle.SettingIdle, KeyStyle.SettingIdle],
            new[] { HonbaPlus, RiichiPlus, CompanionScreen.PointTable, HonbaMinus, RiichiMinus, OtherWinner }.Select(id => StyleOf(screen, id)));

        screen.Tap(HonbaPlus, RiichiPlus);
        Assert.Equal(KeyStyle.Setting, StyleOf(screen, HonbaMinus));
        Assert.Equal(KeyStyle.Setting, StyleOf(screen, RiichiMinus));

        // The handle closes the block again, so that Score can reach the keypad; only a finished
        // result wakes the OtherWinner key.
        screen.Tap(screen.SettingHandle);
        screen.Host.Advance(0.3f);
        screen.Score("3", "3", Child);
        screen.OpenSettings();
        Assert.Equal(KeyStyle.Setting, StyleOf(screen, OtherWinner));
    }

    [Fact]
    public void ATap_RingsOnTheKey_AndATapWhileTheBlockMoves_IsDropped()
    {
        var screen = new CalculatorScreen();
        screen.OpenSettings();
        screen.Tap(HonbaPlus);
        Assert.Single(screen.Cell(HonbaPlus, CalculatorScreen.EffectLayer).Children, static c => c.GetComponent<ClickEffectAnimator>() is not null);
        Assert.Equal(1, TableCounterManager.Instance.Honba);

        screen.Tap(screen.SettingHandle);
        // Tapped on the host with no time passing after the handle's tap, so the block is still
        // moving and the count stays at 1.
        screen.Host.Tap(screen.Key(HonbaPlus));
        screen.Host.Advance(0.3f);
        Assert.Equal(1, TableCounterManager.Instance.Honba);
    }

    [Fact]
    public void AHeldKey_CountsOnceAtItsRelease()
    {
        var screen = new CalculatorScreen();
        screen.OpenSettings();
        var key = screen.Key(RiichiPlus).ScreenRect;

        screen.Host.PointerDown(key.CenterX, key.CenterY);
        screen.Host.Advance(1f);
        // Still zero after a full second of holding, so the key neither counts on press nor
        // repeats.
        Assert.Equal(0, TableCounterManager.Instance.RiichiSticks);
        screen.Host.PointerUp(key.CenterX, key.CenterY);
        screen.Host.Step();

        Assert.Equal(1, TableCounterManager.Instance.RiichiSticks);
    }
}
