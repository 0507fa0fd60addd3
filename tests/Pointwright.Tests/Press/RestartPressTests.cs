
/*
 * Drives the delete key, "Operator1", through TouchFixture and follows one restart from the press
 * to the end of its sweep. OnTheResultScreen puts the shared managers on a finished calculation,
 * and each advert test then presets the restart count, the start-up times and a requested
 * interstitial before it touches the key. The press itself counts the restart, decides the sweep's
 * AdFlag and starts the sweep. Advancing the host then runs the frames in which the reset and, if
 * due, the advert happen.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.Rules;

namespace Pointwright.Tests.Press;

public sealed class RestartPressTests
{
    [Fact]
    public void DeleteKeyDownOnTheResultScreen_CountsARestartAndStartsTheSweepAtOnce()
    {
        var f = OnTheResultScreen();

        f.Down("Operator1");

        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
        var sweep = Assert.Single(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
        Assert.False(sweep.AdFlag); // never on the first restart
        f.Up("Operator1");
        Assert.Equal("3900", f.MainText);

        // Past the middle of the sweep the reset is already done. The second advance brings the
        // total to 1.55 seconds, by which time the sweep object has gone too.
        f.Host.Advance(0.55f);
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, f.CurrentScene);
        Assert.Equal("", f.MainText);
        // The setup chose PARENT, so CHILD here proves a reset, whereas SELECT_FU was already set
        // before the press and has to survive it.
        Assert.Equal(ParentOrChild.CHILD, InputParentChildManager.Instance.ParentOrChild);
        Assert.Equal(GameEnum.FuInputType.SELECT_FU, FuInputTypeManager.Instance.fuInputType);
        f.Host.Advance(1f);
        Assert.Equal(0, f.AdvertsShown);
        Assert.Empty(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
    }

    [Fact]
    public void RestartThatTheRuleAllows_ShowsTheAdvertOnceAtTheSweepsEnd_AfterTheReset()
    {
        var f = OnTheResultScreen();
        // The press adds one before the rule is asked, so this restart is judged as number 2.
        AdMobInterstitialManager.Instance.RestartSum = 1;
        FirstStartUpTimeManager.Instance.firstStartUpTime = f.Clock.GetUtcNow().AddDays(-2).UtcDateTime;
        StartUpTimeManager.Instance.startUpTime = f.Clock.GetUtcNow().AddMinutes(-10).UtcDateTime;
        f.AdMobFacade.RequestInterstitial(); // as on entering the dealer choice
        f.Ads.Interstitials[^1].HasLoaded = true;

        f.Down("Operator1");
        f.Up("Operator1");
        Assert.Equal(2, AdMobInterstitialManager.Instance.RestartSum);
        Assert.True(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock").Single().AdFlag);

        // The two advances bracket the sweep's end: nothing at 0.98 seconds, the advert by 1.03.
        // The text is already empty at the first check, which puts the reset before the advert.
        f.Host.Advance(0.98f);
        Assert.Equal(0, f.AdvertsShown);
        Assert.Equal("", f.MainText);
        f.Host.Advance(0.05f);
        Assert.Equal(1, f.AdvertsShown);
        Assert.Equal(f.Clock.GetUtcNow().UtcDateTime, AdMobInterstitialManager.Instance.LastShowAdTime);
        // A further second of frames shows that the finished sweep does not ask for the advert
        // again.
        f.Host.Advance(1f);
        Assert.Equal(1, f.AdvertsShown);
    }

    [Fact]
    public void RestartThatTheRuleAllows_WithTheAdvertNotLoaded_EndsWithoutOne()
    {
        var f = OnTheResultScreen();
        // The count and both times satisfy the rule, so the unloaded interstitial is what keeps
        // the advert away.
        AdMobInterstitialManager.Instance.RestartSum = 5;
        FirstStartUpTimeManager.Instance.firstStartUpTime = f.Clock.GetUtcNow().AddDays(-2).UtcDateTime;
        StartUpTimeManager.Instance.startUpTime = f.Clock.GetUtcNow().AddMinutes(-10).UtcDateTime;
        f.AdMobFacade.RequestInterstitial(); // and it never finishes loading

        f.Tap("Operator1");
        f.Host.Advance(1.5f);

        Assert.Equal(0, f.AdvertsShown);
        // MinValue means that no showing was recorded, so a failed attempt does not count as the
        // last advert.
        Assert.Equal(DateTime.MinValue, AdMobInterstitialManager.Instance.LastShowAdTime);
    }

    [Fact]
    public void DoubleTapOnTheDeleteKey_IsOneRestart()
    {
        // The count is left at 0. A second counted restart would make it 2, the number at which
        // the same start-up times and a loaded advert do show one, so both the sum and
        // AdvertsShown would expose it.
        var f = OnTheResultScreen();
        FirstStartUpTimeManager.Instance.firstStartUpTime = f.Clock.GetUtcNow().AddDays(-2).UtcDateTime;
        StartUpTimeManager.Instance.startUpTime = f.Clock.GetUtcNow().AddMinutes(-10).UtcDateTime;
        f.AdMobFacade.RequestInterstitial();
        f.Ads.Interstitials[^1].HasLoaded = true;

        f.Tap("Operator1");
        f.Host.Advance(0.1f);
        f.Tap("Operator1");
        f.Host.Advance(1.5f);

        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
        Assert.Equal(0, f.AdvertsShown);
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, f.CurrentScene);
    }

    [Fact]
    public void OtherOperatorKeyDownOnTheResultScreen_DoesNothing()
    {
        var f = OnTheResultScreen();

        // Down without Up is enough, because the delete key restarts on the press and not on the
        // release.
        f.Down("Operator2");

        Assert.Equal(0, AdMobInterstitialManager.Instance.RestartSum);
        Assert.Empty(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, f.CurrentScene);
    }

    [Fact]
    public void DeleteKeyDownOutsideTheResultScreen_CountsNoRestart()
    {
        var f = new TouchFixture();
        f.MainText = "3";

        f.Tap("Operator1");

        Assert.Equal(0, AdMobInterstitialManager.Instance.RestartSum);
        Assert.Empty(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
    }

    /// <summary>
    /// Builds a screen showing 3900 for a dealer by writing to the managers, without playing a
    /// calculation. The values differ from a fresh start where a test needs to see the reset change
    /// them.
    /// </summary>
    private static TouchFixture OnTheResultScreen()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SHOW_RESULT;
        f.MainText = "3900";
        InputParentChildManager.Instance.ParentOrChild = ParentOrChild.PARENT;
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        return f;
    }
}
