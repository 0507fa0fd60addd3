namespace Pointwright.Runtime.Services;

/// <summary>
/// The platform services a scene's components reach. Each defaults to an in-memory or silent form
/// that suits headless runs; the desktop program passes its own, and replaces one with
/// <c>services with { Ads = ... }</c>.
/// </summary>
public sealed record SceneServices
{
    public IKeyValueStore Store { get; init; } = new MemoryKeyValueStore();

    public IUrlOpener UrlOpener { get; init; } = new SilentUrlOpener();

    public IShareSheet ShareSheet { get; init; } = new SilentShareSheet();

    public IClipboard Clipboard { get; init; } = new SilentClipboard();

    public IAppInfo App { get; init; } = new FixedAppInfo("0.0.0");

    public IDebugLog Log { get; init; } = new SilentDebugLog();

    /// <summary>UTC time; the wall clock is read nowhere else.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IAdvertisingSdk Ads { get; init; } = new SilentAdvertisingSdk();

    /// <summary>The file a game's record is exported to and imported from.</summary>
    public IGameRecordFile GameRecordFile { get; init; } = new MemoryGameRecordFile();
}
