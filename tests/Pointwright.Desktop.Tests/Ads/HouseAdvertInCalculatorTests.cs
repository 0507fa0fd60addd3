/*
 * Runs the calculator's real scene on a headless host with house adverts as its advert service,
 * and checks when an advert appears, what it says and how control returns to the keys. Start
 * builds the scene and runs its first frame; ShowAdvert then taps through to the dealer choice,
 * which requests the load, and shows the advert. A load completes in a step after its request, so
 * TapKey steps after each tap, and showing earlier has no effect.
 */
using Pointwright.App.Core;
using Pointwright.App.Display;
using Pointwright.App.Scene;
using Pointwright.App.Services.AdMob;
using Pointwright.Desktop.Ads;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using Pointwright.TestSupport;
using Config = Pointwright.App.Core.GameConfig;
using CurrentScene = Pointwright.App.Core.CurrentSceneManager;
using Scenes = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Desktop.Tests.Ads;

/// <summary>The house adverts behind the calculator's own advert wrappers, in the real scene.</summary>
public sealed class HouseAdvertInCalculatorTests
{
    private readonly RecordingUrlOpener _urls = new();

    /// <summary>
    /// A null language leaves the scene's own lookup in place. Otherwise the lookup answers for
    /// POINTWRIGHT_LANG alone and gives null for other names.
    /// </summary>
    private (HeadlessHost Host, HouseAdvertisingSdk Sdk) Start(float width = 540f, float height = 960f, string? language = null)
    {
        var services = HouseAdvertServices.With(new SceneServices { UrlOpener = _urls });
        var scene = language is null
            ? PointwrightScene.Build(services)
            : PointwrightScene.Build(services, name => name == "POINTWRIGHT_LANG" ? language : null);
        var host = new HeadlessHost(scene, width, height);
        host.Step();
        return (host, (HouseAdvertisingSdk)services.Ads);
    }

    // Up to the dealer choice, where the advert is requested, then shown.
    private static SceneObject ShowAdvert(HeadlessHost host)
    {
        // Five han needs no fu, so a single confirming tap leads straight to the dealer choice.
        TapKey(host, "5/FigureButton");
        TapKey(host, "Option2/FigureButton");
        host.Scene.FindFirst<AdMobFacade>()!.ShowInterstitialAds();
        host.Step();
        // The overlay is added as the last root, so it is found by position; had no advert opened,
        // this would return one of the scene's own roots.
        return host.Scene.Roots[^1];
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

        var facade = host.Scene.FindFirst<AdMobFacade>()!;
        facade.ShowInterstitialAds();
        host.Step();
        Assert.True(sdk.IsShowing);
        Assert.NotEqual(DateTime.MinValue, AdMobInterstitialManager.Instance.LastShowAdTime);

        // The advert takes the touch meant for the non-dealer key.
        TapKey(host, "Operator5/OperatorButton");
        Assert.Equal(Scenes.SELECT_PARENT_OR_CHILD, CurrentScene.Instance.CurrentScene);

        var store = host.Scene.Roots[^1].FindChild("Card")!.FindChild("Vantorel")!.FindChild("Store")!;
        host.Tap(store);
        // Comparing the whole list also shows that the earlier tap on the operator key opened
        // nothing.
        Assert.Equal([Config.Instance.VantorelUrl_Android], _urls.Opened);

        // Close returning true shows that the visit to the store left the advert open.
        Assert.True(sdk.Close());
        host.Step();
        TapKey(host, "Operator5/OperatorButton");
        Assert.Equal(Scenes.SHOW_RESULT, CurrentScene.Instance.CurrentScene);
    }

    [Theory]
    [InlineData(null, "姉妹アプリのご案内", "点数計算を練習", "ストアで見る")]
    [InlineData("en", "Our sibling apps", "Practise scoring", "View in store")]
    public void TheAdvert_SpeaksTheCalculatorsLanguage(string? language, string title, string blurb, string store)
    {
        var (host, _) = Start(language: language);
        var texts = Texts(ShowAdvert(host)).Select(static l => l.Text).ToList();

        Assert.Contains(title, texts);
        Assert.Contains(blurb, texts);
        Assert.Contains(store, texts);
        Assert.Contains("Kestrune", texts);
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(720f, 1280f)]
    [InlineData(1080f, 1920f)]
    [InlineData(1280f, 720f)]
    public void TheEnglishAdvert_FitsItsCard(float width, float height)
    {
        var (host, _) = Start(width, height, "en");
        foreach (var label in Texts(ShowAdvert(host)))
        {
            // The room is the label's own box on screen, and the text's width is an estimate from
            // its size and weight, so no font is needed.
            var room = label.Owner.ScreenRect.Width;
            var drawn = TextWidthEstimate.Of(label.Text, label.FontSize, label.Bold);
            Assert.True(drawn <= room, $"\"{label.Text}\" is {drawn} wide in {room}");
        }
    }

    /// <summary>
    /// Walks the tree depth first, an object's own label before its children's, so labels at any
    /// depth are checked.
    /// </summary>
    private static IEnumerable<Label> Texts(SceneObject obj) =>
        (obj.GetComponent<Label>() is { } label ? [label] : Array.Empty<Label>()).Concat(obj.Children.SelectMany(Texts));

    [Fact]
    public void BeforeTheLoadStep_ShowingDoesNothing()
    {
        var (host, sdk) = Start();
        TapKey(host, "5/FigureButton");
        // Tapped directly because TapKey would step, and that step would complete the load this
        // test needs pending.
        host.Tap(host.Scene.FindByPath("UICanvases/Option2/FigureButton")!);

        // The request was made by this tap; no frame has run since.
        host.Scene.FindFirst<AdMobFacade>()!.ShowInterstitialAds();
        host.Step();

        // The step completes the load, but the earlier request to show is not kept for it, so no
        // advert opens and no show time is recorded.
        Assert.False(sdk.IsShowing);
        Assert.Equal(DateTime.MinValue, AdMobInterstitialManager.Instance.LastShowAdTime);
    }
}
