
/*
 * Follows the effect shown while a key is held: the fade-in, the inner disc filling the ring, and
 * the fade-out after release. Tests on timing alone make the effect through HeldEffectOn and
 * release it with DeleteLongPressedEffect, while those about key presses go through Down, Up or
 * Hold on the TouchFixture. A release picks one of two fades, depending on whether the disc was
 * full. A separate lifetime limit, EffectDestroyTime, removes the effect whatever state it is in.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.Tests.Press;

namespace Pointwright.Tests.Effects;

public sealed class HoldEffectTests
{
    // Effect time since the hold effect was made: alpha fades in linearly over 0.3 s; the inner
    // disc waits 0.5 s, then grows out-quad over 1 s.
    [Theory]
    [InlineData(0.15f, 0.5f, 0f)]
    [InlineData(0.3f, 1f, 0f)]
    [InlineData(0.5f, 1f, 0f)]
    [InlineData(1.0f, 1f, 0.75f)]
    [InlineData(1.5f, 1f, 1f)]
    [InlineData(1.9f, 1f, 1f)]
    public void HeldEffect_FadesInThenFillsItsRing(float at, float alpha, float inner)
    {
        // At 1.0 s the disc has grown for 0.5 s of its 1 s, and out-quad gives 1 - 0.5² = 0.75.
        // The last row stays below the two-second lifetime limit.
        var (f, effect) = HeldEffectOn("7");

        f.Host.Advance(at);

        Assert.Equal(alpha, effect.alphaGroup!.Alpha, 0.001f);
        Assert.Equal(inner, effect.innerRect!.LocalScale.X, 0.001f);
        Assert.Equal(1f, effect.outerRect!.LocalScale.X);
        var d = 1.5f * TouchFixture.ButtonWidth;
        Assert.Equal(d, effect.innerRect.SizeDelta.X);
        Assert.Equal(d, effect.outerRect.SizeDelta.Y);
    }

    /// <summary>
    /// The whole release takes 0.3 s to fill the disc and then 0.5 s to fade, and the fade must not
    /// begin before the disc is full. Hence alpha is still 1 halfway through the filling.
    /// </summary>
    [Fact]
    public void EarlyRelease_FillsTheDiscAtFourTimesTheSpeed_ThenFadesInHalfASecond()
    {
        var (f, effect) = HeldEffectOn("7");
        f.Host.Advance(0.3f);

        f.Effects.DeleteLongPressedEffect(f.Key("7"));

        f.Host.Advance(0.15f); // (1.5 - 0.3) x 0.25 = 0.3 s to full, linear
        Assert.Equal(0.5f, effect.innerRect!.LocalScale.X, 0.01f);
        Assert.Equal(1f, effect.alphaGroup!.Alpha, 0.01f);
        f.Host.Advance(0.15f);
        Assert.Equal(1f, effect.innerRect.LocalScale.X, 0.001f);
        f.Host.Advance(0.25f);
        Assert.Equal(0.5f, effect.alphaGroup.Alpha, 0.01f);
        Assert.False(effect.Owner.IsDestroyed);
        f.Host.Advance(0.25f);
        Assert.True(effect.Owner.IsDestroyed);
    }

    /// <summary>
    /// The disc's wait has not even begun to run out here, yet the release must still bring alpha
    /// to 1 instead of fading from a third.
    /// </summary>
    [Fact]
    public void EarlyRelease_DuringTheFadeIn_FinishesTheFadeInFirst()
    {
        var (f, effect) = HeldEffectOn("7");
        f.Host.Advance(0.1f);

        f.Effects.DeleteLongPressedEffect(f.Key("7"));
        f.Host.Advance(0.05f); // (0.3 - 0.1) x 0.25

        Assert.Equal(1f, effect.alphaGroup!.Alpha, 0.001f);
    }

    [Fact]
    public void ReleaseAfterTheDiscIsFull_FadesOutInOneSecond()
    {
        var (f, effect) = HeldEffectOn("7");
        // The fade would end at 1.6 + 1 = 2.6 s, past the default limit. The new limit is set
        // after the effect is made but before any frame has run.
        GameConfig.Instance.EffectDestroyTime = 5f; // so that the lifetime limit does not cut the fade short
        f.Host.Advance(1.6f);

        f.Effects.DeleteLongPressedEffect(f.Key("7"));

        f.Host.Advance(0.5f);
        Assert.Equal(0.5f, effect.alphaGroup!.Alpha, 0.01f);
        Assert.Equal(1f, effect.innerRect!.LocalScale.X);
        f.Host.Advance(0.5f);
        Assert.True(effect.Owner.IsDestroyed);
        Assert.Empty(f.Twin("7").Children);
    }

    /// <summary>
    /// Same release as above under the default limit: at 1.6 + 0.4 = 2 s the effect goes, with more
    /// than half of its one-second fade left.
    /// </summary>
    [Fact]
    public void FadeAfterAFullHold_IsCutShortByTheLifetimeLimit()
    {
        var (f, effect) = HeldEffectOn("7");
        f.Host.Advance(1.6f);

        f.Effects.DeleteLongPressedEffect(f.Key("7"));
        f.Host.Advance(0.4f);

        Assert.True(effect.Owner.IsDestroyed);
    }

    [Fact]
    public void KeyHeldPastTheLifetimeLimit_LosesItsEffectAtTwoSeconds_AndTheReleaseStillPresses()
    {
        var f = new TouchFixture();
        f.Down("7");
        // The long press takes 0.2 s, so the effect is about 0.05 s old here. The two advances
        // below bring it to about 1.95 s and 2.05 s, either side of the limit.
        f.Host.Advance(0.25f);
        var effect = f.EffectsIn<LongPressedEffectAnimator>("7").Single();

        f.Host.Advance(1.9f);
        Assert.False(effect.Owner.IsDestroyed);
        f.Host.Advance(0.1f);
        Assert.True(effect.Owner.IsDestroyed);
        f.Up("7");
        f.Host.Advance(2f);

        Assert.Equal("7", f.MainText);
        Assert.Empty(f.Twin("7").Children);
    }

    /// <summary>
    /// The tap's ring is the first child of the twin, so a release that took the first effect it
    /// met would stop the ring and leave the hold effect running. isFadeIn turning false shows that
    /// the right one was released.
    /// </summary>
    [Fact]
    public void Release_PassesOverARingFromATapJustBefore()
    {
        var f = new TouchFixture();
        f.Tap("7");
        f.Host.Step();
        f.Down("7");
        f.Host.Advance(0.25f);
        var twin = f.Twin("7");
        Assert.IsType<ClickEffectAnimator>(twin.Children[0].Components.OfType<IGameEffectAnimator>().Single());
        var effect = f.EffectsIn<LongPressedEffectAnimator>("7").Single();

        f.Up("7");

        Assert.False(effect.isFadeIn);
        Assert.Equal("77", f.MainText);
        f.Host.Advance(2f);
        Assert.Empty(twin.Children);
    }

    /// <summary>
    /// Two hold effects share one twin here, the older already fading. The release has to skip it:
    /// the second effect's isFadeIn must drop, while the first goes on losing alpha at its own
    /// rate, 0.3 in 0.3 s.
    /// </summary>
    [Fact]
    public void SecondHoldWhileTheFirstFades_ReleasesItsOwnEffect_AndLeavesTheFirstFading()
    {
        var f = new TouchFixture();
        f.Hold("7", 1.8f); // a full hold: a one-second fade
        var first = f.EffectsIn<LongPressedEffectAnimator>("7").Single();
        f.Host.Advance(0.1f);
        var fadingAlpha = first.alphaGroup!.Alpha;

        f.Down("7");
        f.Host.Advance(0.3f);
        var second = f.EffectsIn<LongPressedEffectAnimator>("7").Single(e => e != first);
        f.Up("7");

        Assert.False(second.isFadeIn);
        Assert.Equal(fadingAlpha - 0.3f, first.alphaGroup.Alpha, 0.01f);
        f.Host.Advance(2f);
        Assert.Empty(f.Twin("7").Children);
        Assert.Equal("77", f.MainText);
    }

    /// <summary>
    /// After 0.2 s and 0.1 s of a one-second fade alpha is 0.7. Had the second release started the
    /// fade over, alpha would not match this.
    /// </summary>
    [Fact]
    public void SecondReleaseOfTheSameHold_LeavesItsFadeAlone()
    {
        var (f, effect) = HeldEffectOn("7");
        f.Host.Advance(1.6f);
        f.Effects.DeleteLongPressedEffect(f.Key("7"));
        f.Host.Advance(0.2f);

        f.Effects.DeleteLongPressedEffect(f.Key("7"));
        f.Host.Advance(0.1f);

        Assert.Equal(0.7f, effect.alphaGroup!.Alpha, 0.01f);
    }

    /// <summary>
    /// Key 7 has only a tap ring and key 8 has no effect at all; neither release may throw or
    /// remove the ring.
    /// </summary>
    [Fact]
    public void ReleaseWithNoHoldEffect_DoesNothing()
    {
        var f = new TouchFixture();
        f.Tap("7");

        f.Effects.DeleteLongPressedEffect(f.Key("7"));
        f.Effects.DeleteLongPressedEffect(f.Key("8"));

        Assert.Single(f.EffectsIn<ClickEffectAnimator>("7"));
    }

    /// <summary>
    /// Both keys draw their effects under the same block's twin, so the block alone can't tell them
    /// apart. The list follows creation order: effects[0] belongs to the toggle and effects[1] to
    /// the link.
    /// </summary>
    [Fact]
    public void HoldEffects_OfTwoKeysInOneBlock_AreEachReleasedByTheirOwnKey()
    {
        var f = new TouchFixture();
        var toggle = f.Key("SettingButtonBlock/Background");
        var link = f.Key("SettingButtonBlock/Setting1");
        f.Effects.GenerateLongPressedEffect(toggle);
        f.Host.Step();
        f.Effects.GenerateLongPressedEffect(link);
        f.Host.Step();
        var effects = f.EffectsIn<LongPressedEffectAnimator>("SettingButtonBlock");

        f.Effects.DeleteLongPressedEffect(toggle);

        Assert.False(effects[0].isFadeIn);
        Assert.True(effects[1].isFadeIn);
    }

    /// <summary>
    /// Makes the effect directly instead of holding the key, so times count from its creation
    /// without the long-press wait, and no key press is involved.
    /// </summary>
    private static (TouchFixture Fixture, LongPressedEffectAnimator Effect) HeldEffectOn(string cell)
    {
        var f = new TouchFixture();
        f.Effects.GenerateLongPressedEffect(f.Key(cell));
        return (f, f.EffectsIn<LongPressedEffectAnimator>(cell).Single());
    }
}
