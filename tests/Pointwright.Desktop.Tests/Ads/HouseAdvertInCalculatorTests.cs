extern alias PointwrightApp;

using Pointwright.Desktop.Ads;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using Config = PointwrightApp::GameConfig;
using CurrentScene = PointwrightApp::CurrentSceneManager;
using Scenes = PointwrightApp::GameEnum.GameScene;

namespace Pointwright.Desktop.Tests.Ads;

/// <summary>The house adverts behind the calculator's own advert wrappers, in the real scene.</summary>
public sealed class HouseAdvertInCalculatorTests
{
    private readonly RecordingUrlOpener _urls = new();

    private (HeadlessHost Host, HouseAdvertisingSdk Sdk) Start()
    {
        var services = HouseAdvertServices.With(new SceneServices { UrlOpener = _urls });
        var host = new HeadlessHost(PointwrightApp::PointwrightScene.Build(services), 540f, 960f);
        host.Step();
        return (host, (HouseAdvertisingSdk)services.Ads);
    }

    private static void TapKey(HeadlessHost host, string path)
    {
        host.Tap(host.Scene.FindByPath("UICanvases/" + path)!);
        host.Step();
    }

    [Fact]
    public void ReachingTheDealerChoice_LoadsAnAdvert_ThatShowsOverTheCalculator_AndClosesBackToIt()
    {
        var (host, sdk) = Start();
        TapKey(host, "5/FigureButton");
        TapKey(host, "Option2/FigureButton");
        Assert.Equal(Scenes.SELECT_PARENT_OR_CHILD, CurrentScene.Instance.CurrentScene);

        var facade = host.Scene.FindFirst<PointwrightApp::AdMob.AdMobFacade>()!;
        facade.ShowInterstitialAds();
        host.Step();
        Assert.True(sdk.IsShowing);
        Assert.NotEqual(DateTime.MinValue, PointwrightApp::AdMobInterstitialManager.Instance.LastShowAdTime);

        // The advert takes the touch meant for the non-dealer key.
        TapKey(host, "Operator5/OperatorButton");
        Assert.Equal(Scenes.SELECT_PARENT_OR_CHILD, CurrentScene.Instance.CurrentScene);

        var store = host.Scene.Roots[^1].FindChild("Card")!.FindChild("Vantorel")!.FindChild("Store")!;
        host.Tap(store);
        Assert.Equal([Config.Instance.VantorelUrl_Android], _urls.Opened);

        Assert.True(sdk.Close());
        host.Step();
        TapKey(host, "Operator5/OperatorButton");
        Assert.Equal(Scenes.SHOW_RESULT, CurrentScene.Instance.CurrentScene);
    }

    [Fact]
    public void BeforeTheLoadStep_ShowingDoesNothing()
    {
        var (host, sdk) = Start();
        TapKey(host, "5/FigureButton");
        host.Tap(host.Scene.FindByPath("UICanvases/Option2/FigureButton")!);

        // The request was made by this tap; no frame has run since.
        host.Scene.FindFirst<PointwrightApp::AdMob.AdMobFacade>()!.ShowInterstitialAds();
        host.Step();

        Assert.False(sdk.IsShowing);
        Assert.Equal(DateTime.MinValue, PointwrightApp::AdMobInterstitialManager.Instance.LastShowAdTime);
    }
}
