
/*
 * Checks when a figure key types its digit: at the click after a short touch, or at the release
 * after a long one. The limit lies at about 0.2 seconds, where the hold effect appears.
 * TouchFixture supplies the pointer calls, the typed text and the effects living on each key, and
 * time passes only when a test advances the host.
 */
using Pointwright.App.Effects.GameEffect;

namespace Pointwright.Tests.Press;

public sealed class FigureKeyPressTests
{
    [Fact]
    public void TapOfATenthOfASecond_GivesOnePressAtTheClick_WithARingAndNoHoldEffect()
    {
        var f = new TouchFixture();

        f.Down("7");
        f.Host.Advance(0.1f);
        Assert.Equal("", f.MainText);
        f.Up("7");

        Assert.Equal("7", f.MainText);
        Assert.Single(f.EffectsIn<ClickEffectAnimator>("7"));
        Assert.Empty(f.EffectsIn<LongPressedEffectAnimator>("7"));
    }

    [Fact]
    public void HoldOfOneSecond_ShowsTheHoldEffectFromTheLongPressTime_AndPressesOnceAtTheRelease()
    {
        var f = new TouchFixture();

        f.Down("7");
        // The two checks at 0.19 and 0.21 seconds enclose the long-press time; the next 0.79
        // brings the hold to one second.
        f.Host.Advance(0.19f);
        Assert.Empty(f.EffectsIn<LongPressedEffectAnimator>("7"));
        f.Host.Advance(0.02f);
        Assert.Single(f.EffectsIn<LongPressedEffectAnimator>("7"));
        f.Host.Advance(0.79f);
        Assert.Equal("", f.MainText);
        f.Up("7"); // released over the key: the click that follows is ignored

        Assert.Equal("7", f.MainText);
        Assert.Empty(f.EffectsIn<ClickEffectAnimator>("7"));
        f.Host.Advance(3f);
        Assert.Equal("7", f.MainText);
    }

    /// <summary>
    /// A long press acts on the release itself and needs no click, so it counts wherever the
    /// pointer ends.
    /// </summary>
    [Fact]
    public void LongTouchEndingOutsideTheKey_StillPressesAtTheRelease()
    {
        var f = new TouchFixture();

        f.Down("7");
        f.Host.Advance(0.5f);
        f.UpOutside();

        Assert.Equal("7", f.MainText);
    }

    /// <summary>
    /// A short touch depends on the click, which does not come when the pointer leaves the key
    /// before its release.
    /// </summary>
    [Fact]
    public void ShortTouchEndingOutsideTheKey_PressesNothing()
    {
        var f = new TouchFixture();

        f.Down("7");
        f.Host.Advance(0.1f);
        f.UpOutside();
        f.Host.Advance(0.5f);

        Assert.Equal("", f.MainText);
        Assert.Empty(f.EffectsIn<ClickEffectAnimator>("7"));
    }

    /// <summary>
    /// The 7 is held for 0.35 seconds and types at its release, while the 8 is tapped for 0.05 in
    /// between. The 8 is let go first, hence 87; press state shared between keys would mix up the
    /// two.
    /// </summary>
    [Fact]
    public void TwoKeysHeldAtOnce_KeepTheirOwnPressState()
    {
        var f = new TouchFixture();
        var seven = f.Key("7").ScreenRect;
        var eight = f.Key("8").ScreenRect;

        f.Host.PointerDown(seven.CenterX, seven.CenterY, pointerId: 1);
        f.Host.Advance(0.3f);
        f.Host.PointerDown(eight.CenterX, eight.CenterY, pointerId: 2);
        f.Host.Advance(0.05f);
        f.Host.PointerUp(eight.CenterX, eight.CenterY, pointerId: 2);
        f.Host.PointerUp(seven.CenterX, seven.CenterY, pointerId: 1);

        Assert.Equal("87", f.MainText);
    }
}
