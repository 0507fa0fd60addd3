/*
 * Checks how the first start time is stored, read back and kept apart from the current run's start
 * time. The stored text is a decimal 64-bit number whose top two bits hold the DateTime kind and
 * whose other bits hold the ticks. Each test prepares a fake clock and a memory store, calls Start
 * to build a scene and run one frame, then looks at the store and the manager singletons. Calling
 * Start twice with one store stands for closing and reopening the app.
 */
using Microsoft.Extensions.Time.Testing;
using Pointwright.App.Core;
using Pointwright.App.Services.Prefs;

namespace Pointwright.Tests.Prefs;

public sealed class StartUpTimeTests
{
    private const string Key = "FirstStartUpTimeHashKey";
    private static readonly DateTimeOffset s_firstRun = new(2024, 5, 1, 9, 30, 15, TimeSpan.Zero);

    [Fact]
    public void FirstRun_StoresThePackedCurrentTimeAndFlushes()
    {
        // The extra 1234567 ticks are a fraction of a second, so a format that rounds to seconds
        // or milliseconds would fail.
        var clock = new FakeTimeProvider(s_firstRun.AddTicks(1234567));
        var store = new MemoryKeyValueStore();

        Start(clock, store);

        var text = store.Flushed[Key];
        // Adding 2^62 sets the top bits to 01, meaning UTC. The sum is about 5.25 × 10^18, hence
        // 19 digits.
        Assert.Equal(19, text.Length);
        Assert.Equal((1L << 62) + clock.GetUtcNow().UtcTicks, long.Parse(text, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(clock.GetUtcNow().UtcDateTime, FirstStartUpTimeManager.Instance.firstStartUpTime);
        Assert.Equal(DateTimeKind.Utc, FirstStartUpTimeManager.Instance.firstStartUpTime.Kind);
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void SecondRun_ReadsTheFirstRunsTimeToTheTick_AndWritesNothing()
    {
        var clock = new FakeTimeProvider(s_firstRun.AddTicks(7));
        var store = new MemoryKeyValueStore();
        Start(clock, store);
        var stored = store.Values[Key];

        // The clock moves on three days so that a second run which took the current time would be
        // noticed; the flush count staying at 1 shows that nothing was saved again.
        clock.Advance(TimeSpan.FromDays(3));
        Start(clock, store);

        Assert.Equal(s_firstRun.AddTicks(7).UtcDateTime, FirstStartUpTimeManager.Instance.firstStartUpTime);
        Assert.Equal(stored, store.Values[Key]);
        Assert.Equal(1, store.FlushCount);
    }

    [Fact]
    public void StoredEmptyText_CountsAsAFirstRun()
    {
        var clock = new FakeTimeProvider(s_firstRun);
        var store = new MemoryKeyValueStore();
        store.SetString(Key, "");

        Start(clock, store);

        Assert.Equal(s_firstRun.UtcDateTime, FirstStartUpTimeManager.Instance.firstStartUpTime);
        Assert.Equal(PackedText(s_firstRun), store.Flushed[Key]);
    }

    /// <summary>
    /// Unreadable text must neither throw nor be replaced: the time stays at DateTime.MinValue and
    /// the store is not flushed. The largest 64-bit value parses, but its 2^62 - 1 ticks, about 4.6
    /// × 10^18, exceed DateTime's limit of about 3.2 × 10^18.
    /// </summary>
    [Theory]
    [InlineData("abcdefg")]
    [InlineData("12 34")]
    [InlineData("99999999999999999999")] // beyond 64 bits
    [InlineData("-1")] // top bits 11: not a kind the app writes
    [InlineData("-9223372036854775808")]
    [InlineData("9223372036854775807")] // top bits 01 but ticks past the last date
    [InlineData("4611686018427387904.5")]
    public void CorruptStoredText_LeavesNeverAndTheTextUnchanged(string corrupt)
    {
        var store = new MemoryKeyValueStore();
        store.SetString(Key, corrupt);

        Start(new FakeTimeProvider(s_firstRun), store);

        Assert.Equal(DateTime.MinValue, FirstStartUpTimeManager.Instance.firstStartUpTime);
        Assert.Equal(corrupt, store.Values[Key]);
        Assert.Equal(0, store.FlushCount);
    }

    [Fact]
    public void StoredText_AcceptsSurroundingSpaceAndALeadingPlus()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(Key, " \t+" + PackedText(s_firstRun) + "\n");

        // The clock is nine days later than the stored time, so a match can only have come from
        // the store.
        Start(new FakeTimeProvider(s_firstRun.AddDays(9)), store);

        Assert.Equal(s_firstRun.UtcDateTime, FirstStartUpTimeManager.Instance.firstStartUpTime);
    }

    /// <summary>
    /// Without the added 2^62 the top bits are 00, which reads as the Unspecified kind with the
    /// same tick count.
    /// </summary>
    [Fact]
    public void StoredUnspecifiedKind_IsReadAsThatManyTicks()
    {
        var store = new MemoryKeyValueStore();
        store.SetString(Key, s_firstRun.UtcTicks.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Start(new FakeTimeProvider(s_firstRun.AddDays(9)), store);

        var read = FirstStartUpTimeManager.Instance.firstStartUpTime;
        Assert.Equal(s_firstRun.UtcTicks, read.Ticks);
        Assert.Equal(DateTimeKind.Unspecified, read.Kind);
    }

    /// <summary>
    /// Forty minutes pass before the pause and resume, so a manager that read the clock again would
    /// show a later time.
    /// </summary>
    [Fact]
    public void StartUpTime_IsTakenAtStart_AndKeptThroughFramesAndResume()
    {
        var clock = new FakeTimeProvider(s_firstRun);
        var host = Start(clock, new MemoryKeyValueStore());

        clock.Advance(TimeSpan.FromMinutes(40));
        host.Pause();
        host.Resume();
        host.Advance(1f);

        Assert.Equal(s_firstRun.UtcDateTime, StartUpTimeManager.Instance.startUpTime);
        Assert.Equal(DateTimeKind.Utc, StartUpTimeManager.Instance.startUpTime.Kind);
    }

    private static string PackedText(DateTimeOffset utc) =>
        ((1L << 62) + utc.UtcTicks).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The managers are added before the first step, in which they read the store and the clock;
    /// their Instance values can be checked as soon as this returns.
    /// </summary>
    private static HeadlessHost Start(TimeProvider clock, IKeyValueStore store)
    {
        var scene = new Scene(new SceneServices { Clock = clock, Store = store });
        var holders = scene.CreateObject("Holders");
        holders.AddComponent<GameConfig>();
        holders.AddComponent<FirstStartUpTimeManager>();
        holders.AddComponent<StartUpTimeManager>();
        holders.AddComponent<PrefsManager>();
        var host = new HeadlessHost(scene);
        host.Step();
        return host;
    }
}
