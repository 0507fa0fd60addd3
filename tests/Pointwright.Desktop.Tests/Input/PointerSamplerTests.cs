using System.Numerics;
using Pointwright.Desktop.Demo;
using Pointwright.Desktop.Input;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Tests.Input;

public sealed class PointerSamplerTests
{
    [Fact]
    public void QuickTapBetweenFrames_StillClicks()
    {
        var host = new HeadlessHost(DemoScene.Build(new SceneServices()), 540f, 960f);
        host.Step();
        var button = host.Scene.FindByPath(DemoScene.ButtonPath)!;
        var at = new Vector2(button.ScreenRect.CenterX, button.ScreenRect.CenterY);
        var sampler = new PointerSampler();

        // Down and up both seen by polls within one frame.
        sampler.Sample(true, at);
        sampler.Sample(false, at);
        sampler.Deliver(host.Scene);
        host.Step();

        Assert.Equal(1, button.GetComponent<ClickCounter>()!.Count);
        Assert.Equal("1 回", host.Scene.FindByPath(DemoScene.CountPath)!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void HeldButton_IsOneDownUntilReleased()
    {
        var host = new HeadlessHost(DemoScene.Build(new SceneServices()), 540f, 960f);
        host.Step();
        var button = host.Scene.FindByPath(DemoScene.ButtonPath)!;
        var at = new Vector2(button.ScreenRect.CenterX, button.ScreenRect.CenterY);
        var sampler = new PointerSampler();

        sampler.Sample(true, at);
        sampler.Sample(true, at);
        sampler.Deliver(host.Scene);
        host.Step();
        Assert.True(host.Scene.IsPointerPressed(PointerSampler.PointerId));

        sampler.Sample(true, at);
        sampler.Deliver(host.Scene);
        Assert.Equal(0, button.GetComponent<ClickCounter>()!.Count);

        sampler.Sample(false, at);
        sampler.Deliver(host.Scene);
        Assert.False(host.Scene.IsPointerPressed(PointerSampler.PointerId));
        Assert.Equal(1, button.GetComponent<ClickCounter>()!.Count);
    }
}
