/*
 * Repeats the main touch behaviour in the complete calculator scene, where layout, hit testing,
 * managers and effects work together. Tests tap or hold at key centres, advance the host by set
 * times and read the outcome from the manager singletons, the displayed texts and the effect
 * layer. Effects are looked up on that layer and not on the keys: Effects searches a key's twin
 * cell there, SweepsOf the sub display block. Scene time moves with the host, whereas the restart
 * test also advances the clock by hand to let minutes pass.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Press;

/// <summary>The press machines and effects in the real scene: pointers at the keys' centres, frames stepped.</summary>
public sealed class RealSceneTouchTests
{
    private const string Confirm = "Option2";
    private const string Child = "Operator5";
    private const string Delete = "Operator1";

    [Fact]
    public void Tap_TypesAndRingsCentredOnTheKey()
    {
        var screen = new CalculatorScreen();

        screen.Tap("3");

        Assert.Equal("3", CoreSceneFixture.MainText);
        var ring = Assert.Single(Effects<ClickEffectAnimator>(screen, "3")).Owner;
        var key = screen.Key("3").ScreenRect;
        // Comparing screen centres catches a ring attached to the wrong cell or placed from its
        // corner.
        Assert.Equal(key.CenterX, ring.ScreenRect.CenterX, 0.5f);
        Assert.Equal(key.CenterY, ring.ScreenRect.CenterY, 0.5f);
        Assert.Equal(1.5f * CurrentScreenUISizeManager.Instance.ButtonWidth, ring.Rect.SizeDelta.X);
    }

    [Fact]
    public void HoldOfOneSecond_ShowsTheHoldEffect_AndPressesOnceAtTheRelease()
    {
        var screen = new CalculatorScreen();
        var key = screen.Key("7").ScreenRect;

        screen.Host.PointerDown(key.CenterX, key.CenterY);
        screen.Host.Advance(1f);
        Assert.Single(Effects<LongPressedEffectAnimator>(screen, "7"));
        Assert.Equal("", CoreSceneFixture.MainText);
        screen.Host.PointerUp(key.CenterX, key.CenterY);
        // The two seconds give the hold effect time to end, so the check below can demand that it
        // removed itself from the cell.
        screen.Host.Advance(2f);

        Assert.Equal("7", CoreSceneFixture.MainText);
        Assert.Empty(screen.Cell("7", CalculatorScreen.EffectLayer).Children);
    }

    /// <summary>
    /// The waits add up to 0.69, 0.72, 1.17 and 1.27 seconds. They enclose first the sweep's start
    /// at about 0.7 and then the reset at about 1.2, when its fade begins.
    /// </summary>
    [Fact]
    public void DeleteHold_ClearsTheTypedHanAfterAboutSevenTenths()
    {
        var screen = new CalculatorScreen();
        screen.Tap("1", "2");
        var key = screen.Key(Delete).ScreenRect;

        screen.Host.PointerDown(key.CenterX, key.CenterY);
        screen.Host.Advance(0.69f);
        Assert.Empty(SweepsOf(screen));
        screen.Host.Advance(0.03f);
        Assert.Single(SweepsOf(screen));
        screen.Host.Advance(0.45f);
        Assert.Contains("12", screen.TextsIn(screen.MainDisplay));
        screen.Host.Advance(0.1f);
        screen.Host.PointerUp(key.CenterX, key.CenterY);
        // One more frame after the release lets the display catch up before its texts are read.
        screen.Host.Step();

        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.DoesNotContain("12", screen.TextsIn(screen.MainDisplay));
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void RestartFromTheResult_ShowsNoAdvertTheFirstTime_AndOneWhenTheRuleAllows()
    {
        var ads = new FakeAdvertisingSdk();
        var screen = new CalculatorScreen(ads: ads);
        var launched = screen.Clock.GetUtcNow();
        // Moves the first start two days back, so the first restart below shows no advert even for
        // a user who is not new.
        FirstStartUpTimeManager.Instance.firstStartUpTime = launched.AddDays(-2).UtcDateTime;

        Calculate(screen, ads);
        screen.Tap(Delete);
        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
        screen.Host.Advance(1.1f);
        Assert.Equal(S.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Equal(0, ads.Interstitials.Sum(static a => a.ShowCount));

        // Four more minutes and a second restart are what let the advert through.
        screen.Clock.Advance(TimeSpan.FromMinutes(4));
        Calculate(screen, ads);
        screen.Tap(Delete);
        Assert.Equal(2, AdMobInterstitialManager.Instance.RestartSum);
        // The checks at 0.9 and 1.1 seconds place the advert about one second after the restart
        // tap, not at the tap itself.
        screen.Host.Advance(0.9f);
        Assert.Equal(0, ads.Interstitials[^1].ShowCount);
        screen.Host.Advance(0.2f);

        Assert.Equal(1, ads.Interstitials[^1].ShowCount);
        Assert.Equal(screen.Clock.GetUtcNow().UtcDateTime, AdMobInterstitialManager.Instance.LastShowAdTime);
        Assert.Contains("翻数を入力してください", screen.TextsIn(screen.MessageLine));
    }

    /// <summary>
    /// The checks fall at 0.05 and 0.15 seconds, on either side of the ring's start.
    /// </summary>
    [Fact]
    public void WelcomeRing_PlaysOverTheMainDisplay_ATenthOfASecondAfterStart()
    {
        var screen = new CalculatorScreen();
        var parent = screen.Scene.FindByPath(CalculatorScreen.EffectLayer + "/MainDisplayBlock")!;

        screen.Host.Advance(0.05f);
        Assert.DoesNotContain(parent.Children, static c => c.GetComponent<ClickEffectAnimator>() is not null);
        screen.Host.Advance(0.1f);

        var ring = Assert.Single(parent.Children, static c => c.GetComponent<ClickEffectAnimator>() is not null);
        Assert.Equal(screen.MainDisplay.CenterX, ring.ScreenRect.CenterX, 0.5f);
    }

    [Fact]
    public void FirstStart_IsStoredWhenTheSceneStarts()
    {
        var screen = new CalculatorScreen();

        var stored = screen.Services.Store.GetString("FirstStartUpTimeHashKey");

        Assert.Equal(19, stored.Length);
        Assert.Equal(screen.Clock.GetUtcNow().UtcDateTime, FirstStartUpTimeManager.Instance.firstStartUpTime);
        Assert.Equal(screen.Clock.GetUtcNow().UtcDateTime, StartUpTimeManager.Instance.startUpTime);
    }

    [Fact]
    public void SettingsToggle_OpensTheBlock_AndATapWhileItMovesIsDropped()
    {
        var screen = new CalculatorScreen();

        screen.Tap(screen.SettingToggle);
        Assert.Equal(GameEnum.SettingBlockState.EXPANDING, SettingBlockStateManager.Instance.settingBlockState);
        // This tap comes while the block is still opening; if it were accepted, the block would
        // turn back or the state would change.
        screen.Tap(screen.SettingToggle);
        Assert.Equal(GameEnum.SettingBlockState.EXPANDING, SettingBlockStateManager.Instance.settingBlockState);
        screen.Host.Advance(0.3f);
        Assert.Equal(GameEnum.SettingBlockState.EXPANDED, SettingBlockStateManager.Instance.settingBlockState);

        screen.Tap("5"); // under the cover: the cover takes the touch
        Assert.Equal("", CoreSceneFixture.MainText);
    }

    [Fact]
    public void LinkKeyTap_InTheOpenBlock_OpensItsPageWithARing()
    {
        var screen = new CalculatorScreen();
        screen.Tap(screen.SettingToggle);
        screen.Host.Advance(0.3f);

        screen.Tap("Setting1");

        Assert.Equal([GameConfig.Instance.DemoUrl], screen.Urls.Opened);
        Assert.Single(Effects<ClickEffectAnimator>(screen, "Setting1"));
    }

    /// <summary>
    /// Unlike a figure key, the toggle does nothing at the release of a long touch, so the block
    /// stays in DEFAULT after a hold of half a second.
    /// </summary>
    [Fact]
    public void ToggleHeld_ShowsItsHoldEffect_AndNeitherOpensNorCloses()
    {
        var screen = new CalculatorScreen();
        var toggle = screen.SettingToggle.ScreenRect;

        screen.Host.PointerDown(toggle.CenterX, toggle.CenterY);
        screen.Host.Advance(0.5f);
        var block = screen.Scene.FindByPath(CalculatorScreen.EffectLayer + "/SettingButtonBlock")!;
        Assert.Single(block.Children, static c => c.GetComponent<LongPressedEffectAnimator>() is not null);
        screen.Host.PointerUp(toggle.CenterX, toggle.CenterY);
        screen.Host.Advance(2f);

        Assert.Equal(GameEnum.SettingBlockState.DEFAULT, SettingBlockStateManager.Instance.settingBlockState);
        Assert.DoesNotContain(block.Children, static c => c.GetComponent<LongPressedEffectAnimator>() is not null);
    }

    /// <summary>
    /// One second of holding lies between the sweep's start at about 0.7 and its reset at about
    /// 1.2. Typing the 4 at once would lose it to that reset, so only its ring appears immediately.
    /// </summary>
    [Fact]
    public void KeysUnderTheSweep_StillTakeTaps()
    {
        var screen = new CalculatorScreen();
        screen.Tap("1");
        screen.Host.PointerDown(screen.Key(Delete).ScreenRect.CenterX, screen.Key(Delete).ScreenRect.CenterY);
        screen.Host.Advance(1f); // the sweep covers the screen, and has not reset yet
        // Released in the screen's corner, away from the delete key; the sweep goes on regardless.
        screen.Host.PointerUp(0f, 0f);
        var sweep = SweepsOf(screen).Single().Owner.ScreenRect;
        Assert.True(sweep.ContainsRect(screen.Key("4").ScreenRect));

        screen.Host.Tap(screen.Key("4"));

        // The tap shows at once; what it types follows the sweep's reset of the input.
        Assert.Single(Effects<ClickEffectAnimator>(screen, "4"));
        screen.Host.Advance(1f);
        Assert.Equal("4", CoreSceneFixture.MainText);
    }

    /// <summary>
    /// Enters a hand and ends on its result, ready for a restart. The 3900 points are the standard
    /// non-dealer win on a discard with 3 han and 30 fu: 30 × 2^5 × 4 = 3840, rounded up to the
    /// next hundred.
    /// </summary>
    private static void Calculate(CalculatorScreen screen, FakeAdvertisingSdk ads)
    {
        screen.Tap("3", Confirm, "3", Confirm);
        // The newest interstitial is marked as loaded before the result appears, so a missing
        // advert in the test is due to the rule and not to loading.
        ads.Interstitials[^1].HasLoaded = true;
        screen.Tap(Child);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
    }

    /// <summary>
    /// Children without the wanted component give null, which OfType drops, so the list's length is
    /// the number of running effects of that kind.
    /// </summary>
    private static List<T> Effects<T>(CalculatorScreen screen, string identifier)
        where T : class =>
        screen.Cell(identifier, CalculatorScreen.EffectLayer).Children.Select(static c => c.GetComponent<T>()).OfType<T>().ToList();

    private static List<DeleteAllEffectAnimator> SweepsOf(CalculatorScreen screen) =>
        screen.Scene.FindByPath(CalculatorScreen.EffectLayer + "/SubDisplayBlock")!.Children
            .Select(static c => c.GetComponent<DeleteAllEffectAnimator>()).OfType<DeleteAllEffectAnimator>().ToList();
}
