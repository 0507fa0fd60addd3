using Microsoft.Extensions.Time.Testing;
using Pointwright.App.Core;

namespace Pointwright.Tests.Adverts;

/// <summary>The holders of the advert frequency rule in a scene of their own, on a fake clock.</summary>
internal sealed class AdvertRuleFixture
{
    public static readonly DateTimeOffset Now = new(2025, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public AdvertRuleFixture()
    {
        var scene = new Scene(new SceneServices { Clock = Clock });
        var holders = scene.CreateObject("Holders");
        holders.AddComponent<GameConfig>();
        holders.AddComponent<FirstStartUpTimeManager>();
        holders.AddComponent<StartUpTimeManager>();
        Manager = holders.AddComponent<AdMobInterstitialManager>();
        Host = new HeadlessHost(scene);
        Host.Step();
    }

    public FakeTimeProvider Clock { get; } = new(Now);

    public HeadlessHost Host { get; }

    public AdMobInterstitialManager Manager { get; }

    /// <summary>Sets how long ago each moment of the rule was, measured from <see cref="Now"/>; null means never.</summary>
    public void Given(int restartSum, TimeSpan? sinceLastAd, TimeSpan sinceInstall, TimeSpan sinceStartUp)
    {
        Clock.SetUtcNow(Now);
        Manager.RestartSum = restartSum;
        Manager.LastShowAdTime = sinceLastAd is { } ad ? (Now - ad).UtcDateTime : DateTime.MinValue;
        FirstStartUpTimeManager.Instance.firstStartUpTime = (Now - sinceInstall).UtcDateTime;
        StartUpTimeManager.Instance.startUpTime = (Now - sinceStartUp).UtcDateTime;
    }
}
