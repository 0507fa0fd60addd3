using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Pointwright.App.Scene;
using Pointwright.Desktop.Services;
using Pointwright.Runtime;
using Pointwright.Runtime.Input;
using Pointwright.Runtime.Services;
using Pointwright.TestSupport;
using Counters = Pointwright.App.Core.TableCounterManager;
using CounterPrefs = Pointwright.App.Core.TableCounterPrefs;

namespace Pointwright.Desktop.Tests.Services;

/// <summary>
/// Two copies of the program on one store, as two windows on one desktop: two stores on one file,
/// each under the real scene, neither losing what the other saved.
/// </summary>
public sealed class TwoCopiesTests : IDisposable
{
    private const string FirstStartUpTimeKey = "FirstStartUpTimeHashKey";

    private static readonly TimeSpan s_diskTimeout = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-copies-").FullName;
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2025, 4, 1, 9, 0, 0, TimeSpan.Zero));
    private readonly RecordingDebugLog _log = new();

    private string StorePath => Path.Combine(_folder, "Pointwright", "prefs.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ChangesOfTwoStores_AreBothKept_WhicheverSavesFirst()
    {
        var a = new FileKeyValueStore(StorePath, _log, _clock);
        var b = new FileKeyValueStore(StorePath, _log, _clock);

        a.Change("count", Add(1));
        Saved(a);
        b.Change("count", Add(1));
        b.Change("count", Add(1));
        Saved(b);
        a.Change("count", Add(-1));
        Saved(a);

        // Each shows what is stored after its own save; the other sees it once it reads again.
        Assert.Equal("2", a.GetString("count"));
        Assert.Equal("3", b.GetString("count"));
        b.Reload();
        Assert.True(b.WaitForDisk(s_diskTimeout));
        Assert.Equal("2", b.GetString("count"));
        Assert.Equal("2", new FileKeyValueStore(StorePath, _log, _clock).GetString("count"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void TwoWindowsOnOneStore_NeverUndoEachOthersCounters()
    {
        var a = Open();
        var b = Open();

        // A adds a riichi stick; B, which still shows none, adds a honba: B's save keeps A's stick.
        Press(a, Key.R);
        Assert.Equal((0, 1), Counted(a));
        Press(b, Key.H);
        Assert.Equal((1, 1), Counted(b));

        // A, which still shows no honba, adds one: the stored count goes to 2, not back to 1.
        Press(a, Key.H);
        Assert.Equal((2, 1), Counted(a));

        // B shows it once its window is at the front again.
        b.Host.Pause();
        b.Host.Resume();
        Assert.Equal((2, 1), Counted(b));

        var stored = new FileKeyValueStore(StorePath, _log, _clock);
        Assert.Equal(("2", "1"), (stored.GetString(CounterPrefs.HonbaKey), stored.GetString(CounterPrefs.RiichiSticksKey)));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void FirstStartUpTime_StaysTheOneSavedFirst_ThoughBothCopiesStartedTogether()
    {
        // Both read the folder before either has saved.
        var a = new FileKeyValueStore(StorePath, _log, _clock);
        var b = new FileKeyValueStore(StorePath, _log, _clock);
        Open(a);
        var saved = a.GetString(FirstStartUpTimeKey);
        _clock.Advance(TimeSpan.FromMinutes(1));
        Open(b);

        Assert.NotEqual("", saved);
        Assert.Equal(saved, b.GetString(FirstStartUpTimeKey));
        Assert.Equal(saved, new FileKeyValueStore(StorePath, _log, _clock).GetString(FirstStartUpTimeKey));
    }

    private static Func<string?, string> Add(int by) =>
        stored => ((string.IsNullOrEmpty(stored) ? 0 : int.Parse(stored, CultureInfo.InvariantCulture)) + by).ToString(CultureInfo.InvariantCulture);

    private static void Saved(FileKeyValueStore store)
    {
        store.Flush();
        Assert.True(store.WaitForDisk(s_diskTimeout), "the save did not end");
    }

    private Copy Open(FileKeyValueStore? store = null)
    {
        store ??= new FileKeyValueStore(StorePath, _log, _clock);
        var services = new SceneServices { Store = store, Log = _log, Clock = _clock };
        var copy = new Copy(new HeadlessHost(PointwrightScene.Build(services), 540f, 960f), store);
        copy.Host.Frames(2);
        Assert.True(store.WaitForDisk(s_diskTimeout), "the first start-up time was not saved");
        return copy;
    }

    // A key typed in one window, and the frames until its save has landed and been taken in.
    private static void Press(Copy copy, Key key)
    {
        copy.Host.KeyDown(key);
        copy.Host.Step();
        copy.Host.KeyUp(key);
        copy.Host.Frames(2);
        Assert.True(copy.Store.WaitForDisk(s_diskTimeout), "the save did not end");
        copy.Host.Step();
    }

    // What one window shows: its scene answers for the holders once it has run a frame.
    private static (int Honba, int RiichiSticks) Counted(Copy copy)
    {
        Assert.True(copy.Store.WaitForDisk(s_diskTimeout), "the reload did not end");
        copy.Host.Step();
        return (Counters.Instance.Honba, Counters.Instance.RiichiSticks);
    }

    private sealed record Copy(HeadlessHost Host, FileKeyValueStore Store);
}
