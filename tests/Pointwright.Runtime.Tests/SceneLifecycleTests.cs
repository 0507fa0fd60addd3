/*
 * Checks when a scene calls the hooks of its components and in which order. LifecycleProbe
 * components write their hooks to one shared log, which the tests compare after loading the scene
 * or running frames. Loading wakes the components; a frame then runs the outstanding starts, then
 * the updates, and takes away what was destroyed during it. Updates follow creation order unless
 * UpdateOrder or RunAfter says otherwise.
 */
namespace Pointwright.Runtime.Tests;

public sealed class SceneLifecycleTests
{
    private readonly List<string> _log = [];
    private readonly Scene _scene = new();

    private LifecycleProbe Probe(string name, SceneObject? parent = null) => Probe(_scene.CreateObject(name, parent));

    /// <summary>
    /// The label tells apart probes on the same object; without one, the log shows the object's
    /// name.
    /// </summary>
    private LifecycleProbe Probe(SceneObject obj, string label = "")
    {
        // Made before it is added: a component added to a loaded scene is woken at once.
        return obj.AddComponent(new LifecycleProbe { Log = _log, Label = label });
    }

    /// <summary>
    /// Matches the end of an entry, so it suits hooks without an argument; a pause entry ends in
    /// its bracketed value.
    /// </summary>
    private List<string> Only(string hook) => _log.Where(e => e.EndsWith(":" + hook, StringComparison.Ordinal)).ToList();

    [Fact]
    public void Awake_IsCalledForEveryComponentWhenTheSceneLoads_InCreationOrder()
    {
        var a = Probe("A");
        Probe("B", a.Owner);
        // Added to A after B exists. It is woken after B, so the order is that of the components,
        // not of the objects or the tree.
        Probe(a.Owner, "A2");

        Assert.Empty(_log);
        _scene.Load();
        // The second load must not wake anything again.
        _scene.Load();

        Assert.Equal(["A:Awake", "B:Awake", "A2:Awake"], _log);
    }

    [Fact]
    public void Awake_IsCalledAtOnceForAComponentAddedAfterTheLoad()
    {
        _scene.Load();

        Probe("Late");

        // No frame has run, so the wake comes from adding the component itself.
        Assert.Equal(["Late:Awake"], _log);
    }

    [Fact]
    public void Start_RunsOnceBeforeTheFirstUpdate()
    {
        Probe("A");
        _scene.Load();

        _scene.Frame(1f / 64f);
        _scene.Frame(1f / 64f);

        Assert.Equal(["A:Awake", "A:Start", "A:Update", "A:Update"], _log);
    }

    [Fact]
    public void Starts_AllComeBeforeTheFirstUpdates()
    {
        Probe("A");
        Probe("B");

        // Load is not called here; the first frame does the waking itself before it starts
        // anything.
        _scene.Frame(1f / 64f);

        Assert.Equal(["A:Awake", "B:Awake", "A:Start", "B:Start", "A:Update", "B:Update"], _log);
    }

    [Fact]
    public void ComponentAddedDuringAFrame_IsAwokenAtOnceAndStartsInTheNextFrame()
    {
        var adder = Probe("Adder");
        adder.OnUpdate = p =>
        {
            // The count is already 1 during the updates of the first frame. Without this condition
            // the second frame would add another probe.
            if (_scene.FrameCount == 1)
            {
                Probe("New");
            }
        };

        _scene.Frame(1f / 64f);
        _scene.Frame(1f / 64f);

        // New wakes in the middle of frame 1 but neither starts nor updates there. In frame 2 its
        // start comes before the update of Adder, since starts precede updates.
        Assert.Equal(
            ["Adder:Awake", "Adder:Start", "Adder:Update", "New:Awake", "New:Start", "Adder:Update", "New:Update"],
            _log);
    }

    [Fact]
    public void UpdateOrder_IsCreationOrder()
    {
        var panel = _scene.CreateObject("Panel");
        var child = _scene.CreateObject("Child", panel);
        // The child gets its probe before its parent does, and "fourth" goes back to the child at
        // the end, so neither the tree nor the order of the objects would give the expected
        // result.
        Probe(child, "first");
        Probe(panel, "second");
        Probe(_scene.CreateObject("Other"), "third");
        Probe(child, "fourth");

        _scene.Frame(1f / 64f);

        Assert.Equal(["first:Update", "second:Update", "third:Update", "fourth:Update"], Only("Update"));
    }

    [Fact]
    public void RunAfter_MakesOneComponentUpdateAfterAnother()
    {
        var observer = Probe("Observer");
        var copier = Probe("Copier");
        Probe("Bystander");

        // The first argument waits for the second. Creation order alone would update Observer
        // first; where Bystander falls is left open.
        _scene.RunAfter(observer, copier);
        _scene.Frame(1f / 64f);

        var updates = Only("Update");
        Assert.True(updates.IndexOf("Observer:Update") > updates.IndexOf("Copier:Update"));
    }

    [Fact]
    public void RunAfter_HoldsAlongAChain()
    {
        // Created in reverse, so the expected order can only come from the two rules together.
        var c = Probe("C");
        var b = Probe("B");
        var a = Probe("A");

        _scene.RunAfter(c, b);
        _scene.RunAfter(b, a);
        _scene.Frame(1f / 64f);

        Assert.Equal(["A:Update", "B:Update", "C:Update"], Only("Update"));
    }

    [Fact]
    public void RunAfter_AddedAfterTheFirstFrame_TakesEffectInTheNextFrame()
    {
        var b = Probe("B");
        var a = Probe("A");
        // This frame runs in the old order, B before A, so an order worked out once and kept would
        // fail the check below.
        _scene.Frame(1f / 64f);
        _log.Clear();

        _scene.RunAfter(b, a);
        _scene.Frame(1f / 64f);

        Assert.Equal(["A:Update", "B:Update"], Only("Update"));
    }

    [Fact]
    public void RunAfter_InACircle_Throws()
    {
        var a = Probe("A");
        var b = Probe("B");
        _scene.RunAfter(a, b);

        // The first rule already makes A wait for B. The circle is refused when the second rule is
        // added, not later in a frame.
        Assert.Throws<InvalidOperationException>(() => _scene.RunAfter(b, a));
    }

    [Fact]
    public void UpdateOrder_ChangedAfterTheFirstFrame_TakesEffectInTheNextFrame()
    {
        var a = Probe("A");
        Probe("B");
        _scene.Frame(1f / 64f);
        _log.Clear();

        // A higher number updates later and outweighs creation order, which had put A first.
        a.UpdateOrder = 5;
        _scene.Frame(1f / 64f);

        Assert.Equal(["B:Update", "A:Update"], Only("Update"));
    }

    [Fact]
    public void DisabledOrHiddenComponents_NeitherStartNorUpdate_UntilShown()
    {
        var disabled = Probe("Disabled");
        disabled.Enabled = false;
        var panel = _scene.CreateObject("Panel");
        Probe("InHiddenPanel", panel);
        panel.SetActive(false);

        _scene.Frame(1f / 64f);
        // Being disabled or hidden does not hold back Awake, only Start and Update.
        Assert.Equal(["Disabled:Awake", "InHiddenPanel:Awake"], _log);

        disabled.Enabled = true;
        panel.SetActive(true);
        _scene.Frame(1f / 64f);
        // Skips the two wake entries. The starts that were held back run in the first frame after
        // showing, still ahead of the updates.
        Assert.Equal(["Disabled:Start", "InHiddenPanel:Start", "Disabled:Update", "InHiddenPanel:Update"], _log.Skip(2));
    }

    [Fact]
    public void DeltaTime_IsTheFrameTime()
    {
        var seen = new List<float>();
        Probe("A").OnUpdate = p => seen.Add(_scene.DeltaTime);

        _scene.Frame(0.125f);
        _scene.Frame(1f / 64f);

        Assert.Equal([0.125f, 1f / 64f], seen);
        // Both steps are exact in binary, so 0.125 + 0.015625 can be compared without a tolerance.
        Assert.Equal(0.140625, _scene.Time);
        Assert.Equal(2, _scene.FrameCount);
    }

    [Fact]
    public void ObjectRemovedDuringAFrame_IsGoneAtTheEndOfThatFrame()
    {
        var parent = _scene.CreateObject("Parent");
        var remover = Probe("Remover");
        var doomed = Probe("Doomed", parent);
        Probe("Child", doomed.Owner);
        var seenBeforeTheEnd = false;
        remover.OnUpdate = p =>
        {
            if (_scene.FrameCount == 1)
            {
                _scene.Destroy(doomed.Owner);
            }
        };
        // Watcher is created after Remover and so updates after the call to Destroy. It must still
        // find the object then, as removal waits for the end of the frame; later frames cannot
        // change the flag.
        Probe("Watcher").OnUpdate = p => seenBeforeTheEnd |= _scene.FrameCount == 1 && _scene.FindByPath("Parent/Doomed") is not null;

        _scene.Frame(1f / 64f);
        Assert.True(seenBeforeTheEnd);
        Assert.True(doomed.Owner.IsDestroyed);
        Assert.True(doomed.IsDestroyed);
        Assert.Empty(parent.Children);
        Assert.Null(_scene.FindByPath("Parent/Doomed"));

        _log.Clear();
        _scene.Frame(1f / 64f);
        // The child of the removed object is gone with it, although Destroy was called only for
        // its parent.
        Assert.Equal(["Remover:Update", "Watcher:Update"], Only("Update"));
    }

    [Fact]
    public void ComponentRemovedDuringAFrame_IsGoneAtTheEndOfThatFrame()
    {
        var a = Probe("A");
        var picture = a.Owner.AddComponent<Picture>();
        a.OnUpdate = p =>
        {
            _scene.Destroy(picture);
            // Still attached right after the call; it is taken off only when the frame ends, and
            // its owner stays.
            Assert.Same(picture, a.Owner.GetComponent<Picture>());
        };

        _scene.Frame(1f / 64f);

        Assert.Null(a.Owner.GetComponent<Picture>());
        Assert.False(a.Owner.IsDestroyed);
    }

    [Fact]
    public void SetPaused_NotifiesOncePerChange()
    {
        Probe("A");
        _scene.Load();

        // The scene starts out unpaused, so the five calls hold three real changes. They are
        // reported at once, without a frame, which is also why no start appears in the log.
        _scene.SetPaused(true);
        _scene.SetPaused(true);
        _scene.SetPaused(false);
        _scene.SetPaused(false);
        _scene.SetPaused(true);

        Assert.Equal(["A:Awake", "A:Pause(True)", "A:Pause(False)", "A:Pause(True)"], _log);
    }
}
