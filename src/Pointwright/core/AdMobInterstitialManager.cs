namespace Pointwright.App.Core;

/// <summary>The counters of the full-screen advert frequency rule.</summary>
public sealed partial class AdMobInterstitialManager : SceneSingleton<AdMobInterstitialManager>
{
    /// <summary>Restarts from the result screen since launch or the last reset.</summary>
    public int RestartSum { get; set; }

    /// <summary>When a full-screen advert was last shown (UTC); tick 0 means never.</summary>
    public DateTime LastShowAdTime { get; set; } = DateTime.MinValue;

    public void Reset()
    {
        RestartSum = 0;
        LastShowAdTime = DateTime.MinValue;
    }

    /// <summary>
    /// Whether a full-screen advert is due at this restart: never on the first restart, and only
    /// when the last advert, the first start on the device and this run's start are all far
    /// enough behind (strictly longer than each limit).
    /// </summary>
    public bool IsAd()
    {
        var config = GameConfig.Instance;
        var now = Scene.Services.Clock.GetUtcNow().UtcDateTime;
        return RestartSum != 1
            && now - LastShowAdTime > TimeSpan.FromSeconds(config.ShowAdInterval)
            && now - FirstStartUpTimeManager.Instance.firstStartUpTime > TimeSpan.FromMinutes(config.NoInterstitialAdMinutesAfterInstall)
            && now - StartUpTimeManager.Instance.startUpTime > TimeSpan.FromMinutes(config.NoInterstitialAdMinutesAfterStartUp);
    }

    // Coming back after a long absence starts the count afresh; going to the background changes nothing.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        var now = Scene.Services.Clock.GetUtcNow().UtcDateTime;
        if (now - LastShowAdTime >= TimeSpan.FromSeconds(GameConfig.Instance.OnPauseResetInterval))
        {
            Reset();
        }
    }
}
