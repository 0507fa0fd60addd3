
/*
 * Steps the simulated game frame by frame until the welcome ring appears, then checks its timing,
 * its size and that it removes itself.
 */
using Pointwright.App.Effects.GameEffect;
using Pointwright.Tests.Press;

namespace Pointwright.Tests.Startup;

public sealed class GameInitializerTests
{
    [Fact]
    public void WelcomeRing_PlaysOnceATenthOfASecondAfterStart()
    {
        var f = new TouchFixture();
        var parent = f.Twin("MainDisplayBlock");
        var startFrame = 1;

        while (parent.Children.Count == 0)
        {
            f.Host.Step();
        }

        // Time is counted in whole frames, so the ring may come up to one frame after the tenth of
        // a second.
        var sinceStart = (f.Scene.FrameCount - startFrame) * HeadlessHost.DefaultStep;
        Assert.InRange(sinceStart, 0.1f, 0.1f + HeadlessHost.DefaultStep);
        var ring = Assert.Single(parent.Children);
        Assert.True(ring.ActiveSelf);
        Assert.True(ring.GetComponent<EffectDestroyer>()!.IsClone);
        Assert.Equal(1.5f * TouchFixture.ButtonWidth, ring.Rect.SizeDelta.X);
        f.Host.Advance(0.4f);
        Assert.Empty(parent.Children);
        // Three more seconds without a ring show that it doesn't repeat.
        f.Host.Advance(3f);
        Assert.Empty(parent.Children);
    }
}
