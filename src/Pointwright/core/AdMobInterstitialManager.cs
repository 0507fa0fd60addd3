/// <summary>The counters of the full-screen advert frequency rule.</summary>
public sealed partial class AdMobInterstitialManager : SceneSingleton<AdMobInterstitialManager>
{
    /// <summary>Restarts from the result screen since launch or the last reset.</summary>
    public int RestartSum;

    /// <summary>When a full-screen advert was last shown (UTC); tick 0 means never.</summary>
    public DateTime LastShowAdTime = DateTime.MinValue;

    public void Reset()
    {
        RestartSum = 0;
        LastShowAdTime = DateTime.MinValue;
    }
}
