using GameEffect;
using PointwrightTests.Press;

namespace PointwrightTests.Startup;

public sealed class GameInitializerTests
{
    [Fact]
    public void WelcomeRing_PlaysOnceATenthOfASecondAfterStart()
    {
        var f = new TouchFixture(); // one frame run: the scene has started
        var parent = f.Twin("MainDisplayBlock");

        f.Host.Advance(0.1f - (2f * HeadlessHost.DefaultStep));
        Assert.Empty(parent.Children);
        f.Host.Advance(2f * HeadlessHost.DefaultStep);

        var ring = Assert.Single(parent.Children);
        Assert.True(ring.ActiveSelf);
        Assert.True(ring.GetComponent<EffectDestroyer>()!.IsClone);
        Assert.Equal(1.5f * TouchFixture.ButtonWidth, ring.Rect.SizeDelta.X);
        f.Host.Advance(0.4f);
        Assert.Empty(parent.Children);
        f.Host.Advance(3f);
        Assert.Empty(parent.Children);
    }
}
