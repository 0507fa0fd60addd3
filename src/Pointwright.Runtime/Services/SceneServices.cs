namespace Pointwright.Runtime.Services;

/// <summary>
/// The platform services a scene's components reach. Each defaults to an in-memory form that
/// suits headless runs; the desktop program passes its own.
/// </summary>
public sealed class SceneServices
{
    public IKeyValueStore Store { get; init; } = new MemoryKeyValueStore();

    public IUrlOpener UrlOpener { get; init; } = new RecordingUrlOpener();

    public IShareSheet ShareSheet { get; init; } = new RecordingShareSheet();

    public IAppInfo App { get; init; } = new FixedAppInfo("0.0.0");

    public IDebugLog Log { get; init; } = new RecordingDebugLog();

    /// <summary>UTC time; the wall clock is read nowhere else.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IAdvertisingSdk Ads { get; init; } = new SilentAdvertisingSdk();
}
