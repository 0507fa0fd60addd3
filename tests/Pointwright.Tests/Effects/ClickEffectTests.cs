
/*
 * Follows the ring that a tap leaves on a key, from its size and place through its growth and fade
 * to its removal. Each test taps through a TouchFixture, advances the host's clock and reads the
 * ClickEffectAnimator found under the key's twin in the effect layer. The last test adds a hold
 * effect and the delete-all sweep to check that effect pictures let touches through.
 */
using Pointwright.App.Effects.GameEffect;
using Pointwright.Tests.Press;

namespace Pointwright.Tests.Effects;

public sealed class ClickEffectTests
{
    [Fact]
    public void Ring_IsOneAndAHalfKeysAcross_CentredOnTheKey()
    {
        var f = new TouchFixture();

        f.Tap("7");
        // Stops one frame before the ring's end, because it is destroyed at 0.35 s.
        f.Host.Advance(0.35f - HeadlessHost.DefaultStep);

        var ring = f.EffectsIn<ClickEffectAnimator>("7").Single().Owner;
        Assert.Equal(1.5f * TouchFixture.ButtonWidth, ring.Rect.SizeDelta.X);
        Assert.Equal(1.5f * TouchFixture.ButtonWidth, ring.Rect.SizeDelta.Y);
        var key = f.Key("7").ScreenRect;
        var drawn = ring.ScreenRect;
        Assert.Equal(key.CenterX, drawn.CenterX, 0.01f);
        Assert.Equal(key.CenterY, drawn.CenterY, 0.01f);
    }

    // Times from the first frame of the ring; scale eases out-quad over 0.35 s, alpha falls linearly from 0.2 s.
    [Theory]
    [InlineData(0.0875f, 0.4375f, 1f)]
    [InlineData(0.175f, 0.75f, 1f)]
    [InlineData(0.2625f, 0.9375f, 0.5833f)]
    [InlineData(0.3f, 0.9796f, 0.3333f)]
    public void Ring_GrowsOverAThirdOfASecond_AndFadesOverItsLastPart(float at, float scale, float alpha)
    {
        // At 0.2625 s, three quarters of the way, the scale is 1 - 0.25² = 0.9375 and the alpha 1
        // - 0.0625 / 0.15 = 0.5833.
        var f = new TouchFixture();
        f.Tap("7");
        var ring = f.EffectsIn<ClickEffectAnimator>("7").Single();

        // Eight equal steps make the last frame land exactly on the time asked for.
        f.Host.Advance(at, step: at / 8f);

        Assert.Equal(scale, ring.effectRect.LocalScale.X, 0.001f);
        Assert.Equal(scale, ring.effectRect.LocalScale.Y, 0.001f);
        Assert.Equal(alpha, ring.alphaGroup.Alpha, 0.001f);
    }

    [Fact]
    public void Ring_IsGoneAfterItsThirdOfASecond_AndDoesNotLoop()
    {
        var f = new TouchFixture();
        f.Tap("7");
        var ring = f.EffectsIn<ClickEffectAnimator>("7").Single();

        f.Host.Advance(0.35f);

        Assert.True(ring.Owner.IsDestroyed);
        Assert.Empty(f.Twin("7").Children);
        Assert.Equal(0f, ring.alphaGroup.Alpha);
    }

    [Fact]
    public void Effects_NeverTakeTouches_SoAKeyUnderAnEffectStillGetsItsTap()
    {
        var f = new TouchFixture();
        f.Down("7");
        f.Host.Advance(1f); // hold effect up
        f.Tap("8");
        f.Tap("8"); // rings over 8
        f.Effects.GenerateDeleteAllEffect(false);
        f.Host.Advance(0.3f); // the sweep covers the screen

        f.Tap("8");

        // The 7 is still held down, so only the three taps on 8 have typed anything.
        Assert.Equal("888", f.MainText);
        var pictures = f.Scene.Roots.Single(r => r.Name == "EffectCanvases").GetComponentsBelow<Picture>();
        // Assert.All passes on an empty list, so this makes sure there are pictures to check.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, p => Assert.False(p.TakesTouches));
    }
}
