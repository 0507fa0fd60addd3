/*
 * Checks which holder a scene singleton's Instance answers with: the first of two, one that has
 * not woken yet, none at all, or the one that belongs to the current scene or thread. The scenes
 * are built by hand: holders are added first, and Load or a host's first Step then wakes them. The
 * lookups that follow go through the static property, so they show what that waking left behind.
 */
using Pointwright.App.Core;
using Pointwright.TestSupport;

namespace Pointwright.Tests.Core;

public sealed class SceneSingletonTests
{
    [Fact]
    public void Instance_KeepsTheFirstHolder_AndRemovesALaterDuplicate()
    {
        var scene = new Scene();
        var first = scene.CreateObject("First").AddComponent<InputFanManager>();
        var second = scene.CreateObject("Second").AddComponent<InputFanManager>();
        var host = new HeadlessHost(scene);
        host.Step();

        Assert.Same(first, InputFanManager.Instance);
        Assert.True(second.IsDestroyed);
        // Asking the owner as well catches a duplicate that is marked destroyed but still
        // attached.
        Assert.Null(second.Owner.GetComponent<InputFanManager>());
        Assert.Same(first, InputFanManager.Instance);
    }

    [Fact]
    public void Instance_BeforeTheHolderWakes_FindsItBySearch()
    {
        var scene = new Scene();
        // The probe is created ahead of the holder so that its Awake looks for a holder that is
        // still asleep. In the other order the lookup could succeed without a search.
        var probe = scene.CreateObject("Probe").AddComponent<AwakeProbe>();
        var holder = scene.CreateObject("Holder").AddComponent<InputFuManager>();
        scene.Load();

        Assert.Same(holder, probe.SeenInAwake);
        Assert.Same(holder, InputFuManager.Instance);
        Assert.False(holder.IsDestroyed);
    }

    [Fact]
    public void Instance_WithoutAHolder_LogsEachTimeAndReturnsNull()
    {
        var log = new RecordingDebugLog();
        var scene = new Scene(new SceneServices { Log = log });
        scene.Load();

        // Two lookups give two errors, so a failed lookup must be neither remembered nor silenced
        // after the first.
        Assert.Null(GameTexts.Instance);
        Assert.Null(GameTexts.Instance);

        Assert.Equal(2, log.Errors.Count());
        Assert.All(log.Errors, static e => Assert.StartsWith("GameTexts", e, StringComparison.Ordinal));
    }

    [Fact]
    public void Instance_InANewScene_ForgetsTheHolderOfTheOldOne()
    {
        var old = new Scene();
        // SHOW_RESULT differs from the starting scene INPUT_FAN, so a value carried over from the
        // old holder would show in the last assertion.
        old.CreateObject("Holder").AddComponent<CurrentSceneManager>().CurrentScene = GameEnum.GameScene.SHOW_RESULT;
        old.Load();
        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, CurrentSceneManager.Instance.CurrentScene);

        var fresh = new Scene();
        var holder = fresh.CreateObject("Holder").AddComponent<CurrentSceneManager>();
        fresh.Load();

        Assert.Same(holder, CurrentSceneManager.Instance);
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, CurrentSceneManager.Instance.CurrentScene);
    }

    [Fact]
    public void Instance_OnTwoThreads_AnswersEachWithTheHolderOfItsOwnScene()
    {
        const int Lookups = 200_000;
        // Both threads wait here until both scenes are loaded. With one holder shared between
        // threads, at least one of them would then count strangers.
        using var start = new Barrier(2);
        // Each thread writes only its own slot, and the slots are read after both joins, so the
        // counts need no lock.
        var strangers = new int[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            var scene = new Scene();
            var holder = scene.CreateObject("Holder").AddComponent<CurrentSceneManager>();
            scene.Load();
            start.SignalAndWait();
            for (var n = 0; n < Lookups; n++)
            {
                if (!ReferenceEquals(CurrentSceneManager.Instance, holder))
                {
                    strangers[i]++;
                }
            }
        })).ToList();

        threads.ForEach(static t => t.Start());
        threads.ForEach(static t => t.Join());

        Assert.Equal([0, 0], strangers);
    }

    private sealed class AwakeProbe : Behaviour
    {
        public InputFuManager? SeenInAwake { get; private set; }

        protected override void Awake() => SeenInAwake = InputFuManager.Instance;
    }
}
