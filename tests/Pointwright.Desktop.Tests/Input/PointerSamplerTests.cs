/*
 * Feeds hand-made mouse polls to a PointerSampler and checks what reaches a scene. Sample and
 * SampleWheel queue what changed between frames, and Deliver hands the queue to the scene in
 * order. The first two tests use the demo scene's button and count clicks; the last records raw
 * pointer events with a probe.
 */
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
        // ScreenRect is read only after this first step, so the pointer is aimed at where the
        // running scene has put the button.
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
        // Repeats the same state at the same place, as polling a held button does; it must not
        // turn into a release or a click.
        sampler.Sample(true, at);
        sampler.Deliver(host.Scene);
        host.Step();
        Assert.True(host.Scene.IsPointerPressed(PointerSampler.PointerId));

        sampler.Sample(true, at);
        // The second Deliver brings no release, so the count stays 0; the click comes only with
        // the release below.
        sampler.Deliver(host.Scene);
        Assert.Equal(0, button.GetComponent<ClickCounter>()!.Count);

        sampler.Sample(false, at);
        sampler.Deliver(host.Scene);
        Assert.False(host.Scene.IsPointerPressed(PointerSampler.PointerId));
        Assert.Equal(1, button.GetComponent<ClickCounter>()!.Count);
    }

    [Fact]
    public void MovesWhileHeld_AndWheelTurns_ArriveInOrder_MovesWithoutAPressDoNot()
    {
        var scene = new Scene();
        scene.SetScreenSize(400f, 400f);
        var pad = scene.CreateObject("Pad");
        pad.Rect.Stretch();
        // The pad fills the 400 by 400 screen and takes touches, so each sampled position lands on
        // the probe.
        pad.AddComponent<Picture>().TakesTouches = true;
        var probe = pad.AddComponent<MotionProbe>();
        scene.Load();
        var sampler = new PointerSampler();

        // Of these seven samples four arrive: the two unpressed positions and the zero wheel turn
        // give nothing, and the release at 20,60 comes as an up there without a drag before it.
        sampler.Sample(false, new Vector2(10f, 10f));
        sampler.Sample(false, new Vector2(20f, 20f));
        sampler.Sample(true, new Vector2(20f, 20f));
        sampler.Sample(true, new Vector2(20f, 50f));
        sampler.SampleWheel(0f, new Vector2(20f, 50f));
        sampler.SampleWheel(-1f, new Vector2(20f, 50f));
        sampler.Sample(false, new Vector2(20f, 60f));
        sampler.Deliver(scene);

        Assert.Equal(["down 20,20", "drag 20,50", "scroll -1", "up 20,60"], probe.Seen);
        Assert.False(sampler.HasChanges);
    }

    /// <summary>
    /// Writes all four kinds of event into one list, so that their order across kinds can be
    /// compared.
    /// </summary>
    private sealed class MotionProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerDragHandler, IScrollHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerDown(PointerEvent e) => Seen.Add($"down {e.X},{e.Y}");

        public void OnPointerUp(PointerEvent e) => Seen.Add($"up {e.X},{e.Y}");

        public void OnPointerDrag(PointerEvent e) => Seen.Add($"drag {e.X},{e.Y}");

        public void OnScroll(ScrollEvent e) => Seen.Add($"scroll {e.Delta}");
    }
}
