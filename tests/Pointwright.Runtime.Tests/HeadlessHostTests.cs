/*
 * Exercises the host that drives a scene without a window: stepping time, tapping, pausing and
 * keeping the last frame's display list. Constructing the host sets the screen size and loads the
 * scene, so components already attached are awake before the first step. Results are read from the
 * scene's clock and frame count, or from probe components that record what reached them.
 */
using System.Numerics;
using static Pointwright.Runtime.Tests.Ui;

namespace Pointwright.Runtime.Tests;

public sealed class HeadlessHostTests
{
    /// <summary>
    /// Adds up the time and frames a component is given, to be compared with what the scene itself
    /// reports.
    /// </summary>
    private sealed class Clock : Behaviour
    {
        public float Total { get; private set; }

        public int Frames { get; private set; }

        protected internal override void Update()
        {
            Total += DeltaTime;
            Frames++;
        }
    }

    /// <summary>
    /// The default step is 1/64 s, and a remainder gets a frame of its own: 0.1 s is 6.4 steps,
    /// hence 7 frames. The totals must match exactly, not just nearly.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 7)]
    [InlineData(0.35f, 23)]
    [InlineData(0.3f, 20)]
    [InlineData(1f, 64)]
    [InlineData(2f, 128)]
    [InlineData(1f / 128f, 1)]
    public void Advance_RunsExactlyThatMuchFrameTime(float seconds, int frames)
    {
        var scene = new Scene();
        var clock = scene.CreateObject("Clock").AddComponent<Clock>();
        var host = new HeadlessHost(scene);

        host.Advance(seconds);

        Assert.Equal((double)seconds, scene.Time);
        Assert.Equal(seconds, clock.Total);
        Assert.Equal(frames, clock.Frames);
    }

    /// <summary>
    /// A step such as 1/60 has no exact binary form, so the added steps can miss the target by a
    /// rounding error. That leftover must not become a frame: 0.5 s is 30 frames, not 31. Time is
    /// therefore compared to 5 decimals only.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 60, 30)]
    [InlineData(2f, 60, 120)]
    [InlineData(3f, 30, 90)]
    [InlineData(1f, 144, 144)]
    [InlineData(0.1f, 60, 6)]
    public void Advance_WithAnUnevenStep_CoversTheTimeWithoutASliverOfAFrame(float seconds, int perSecond, int frames)
    {
        var scene = new Scene();
        var host = new HeadlessHost(scene);

        host.Advance(seconds, 1f / perSecond);

        Assert.Equal(seconds, scene.Time, 5);
        Assert.Equal(frames, scene.FrameCount);
    }

    [Fact]
    public void Frames_RunsThatManyStepsOfTheGivenLength()
    {
        var scene = new Scene();
        var host = new HeadlessHost(scene);

        host.Frames(3);
        host.Frames(2, 0.125f);

        Assert.Equal(5, scene.FrameCount);
        // Sums of these binary fractions are exact, so no tolerance is needed.
        Assert.Equal((3 * HeadlessHost.DefaultStep) + 0.25, scene.Time);
    }

    [Fact]
    public void NewHost_SetsTheScreenAndLoadsTheScene()
    {
        var scene = new Scene();
        var awoken = new List<string>();
        scene.CreateObject("A").AddComponent(new LifecycleProbe { Log = awoken });

        _ = new HeadlessHost(scene, 720f, 1280f);

        Assert.Equal(new Vector2(720f, 1280f), scene.ScreenSize);
        Assert.Equal(["A:Awake"], awoken);
    }

    [Fact]
    public void TapOnAnObject_TapsTheCentreOfItsScreenRectangle()
    {
        var scene = new Scene();
        var host = new HeadlessHost(scene, 400f, 400f);
        var panel = At(scene, "Panel", null, 100f, 100f, 200f, 200f);
        panel.Rect.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var key = Key(scene, "Key", panel, 100f, 0f, 100f, 60f);
        var probe = key.AddComponent<PointerProbe>();

        host.Tap(key);

        // Key in layout space: (100 + 50, 100) to (100 + 100, 130); on screen y runs down from 400.
        Assert.Equal(new RectF(150f, 270f, 50f, 30f), key.ScreenRect);
        Assert.Equal(["Key:down", "Key:up", "Key:click"], probe.Log);
        // The centre is 150 + 50 / 2 = 175 across and 270 + 30 / 2 = 285 down.
        Assert.All(probe.Events, e => Assert.Equal((175f, 285f), (e.X, e.Y)));
    }

    [Fact]
    public void Step_KeepsTheDisplayListOfThatFrame()
    {
        var scene = new Scene();
        var host = new HeadlessHost(scene, 400f, 400f);
        var label = At(scene, "Text", null, 0f, 0f, 400f, 400f).AddComponent<Label>();
        label.Text = "3";

        host.Step();
        Assert.True(host.LastDisplayList.HasTextIn("3", new RectF(0f, 0f, 400f, 400f)));

        // Changing the label does not touch the list already built; the new text appears only
        // after the next Step.
        label.Text = "30";
        Assert.True(host.LastDisplayList.HasTextIn("3", new RectF(0f, 0f, 400f, 400f)));
        host.Step();
        Assert.Equal(["30"], host.LastDisplayList.Texts.Select(t => t.Text));
        Assert.Equal((400f, 400f), (host.LastDisplayList.ScreenWidth, host.LastDisplayList.ScreenHeight));
    }

    [Fact]
    public void PauseAndResume_ReachTheComponents()
    {
        var scene = new Scene();
        var log = new List<string>();
        scene.CreateObject("A").AddComponent(new LifecycleProbe { Log = log });
        var host = new HeadlessHost(scene);

        host.Pause();
        host.Resume();

        // Awake comes from constructing the host, before Pause is called.
        Assert.Equal(["A:Awake", "A:Pause(True)", "A:Pause(False)"], log);
    }
}
