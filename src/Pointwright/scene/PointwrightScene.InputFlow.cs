using AdMob;

public static partial class PointwrightScene
{
    // Right after the holders, so that in each frame the wizard and the pipeline have turned the
    // latest key press into a scene, han and fu before the panels and key faces are redrawn; the
    // operator faces ask the wizard about a wait that the wizard's scene observer has to follow first.
    private static void BuildInputFlow(SceneParts parts)
    {
        var system = parts.System;
        system.AddComponent<SelectFuManagerObserver_CurrentSceneManager>();
        system.AddComponent<SelectFuManagerObserver_MainDisplayTextManager>();
        system.AddComponent<MainDisplayTextManagerObserver_SubDisplayTextManager>();
        system.AddComponent<SubDisplayTextManagerObserver_InputFanManager>();

        var interstitial = system.AddComponent<AdMobInterstitialScript>();
        var adMob = system.AddComponent<AdMobFacade>();
        adMob.adMobInterstitialScript = interstitial;
        parts.AdMobBanner = system.AddComponent<AdMobBannerScript>();
        parts.AdMobFacade = adMob;

        var receiver = system.AddComponent<UserInputReceiver>();
        receiver.adMobFacade = adMob;
        parts.Receiver = receiver;
    }

    /// <summary>
    /// The one place where each key object gets its press component; <see cref="SceneParts.Keys"/>
    /// lists the keys with their families and positions.
    /// </summary>
    private static void AttachPressComponents(SceneParts parts)
    {
        foreach (var slot in parts.Keys)
        {
            var relay = slot.Key.AddComponent<KeyClickRelay>();
            relay.family = slot.Family;
            relay.position = slot.Position;
            relay.userInputReceiver = parts.Receiver;
            relay.settingBlockExpander = parts.SettingBlockExpander;
        }
    }
}
