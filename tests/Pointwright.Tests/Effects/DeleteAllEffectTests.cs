
/*
 * Covers the sweep that wipes the screen when everything is deleted: its growth, the input reset
 * it triggers partway, and its removal. Tests start it with GenerateDeleteAllEffect, move the
 * host's clock and then read either the animator under SubDisplayBlock or the shared manager
 * singletons. Passing false starts it without the advert flag.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Scoring;
using Pointwright.Rules;
using Pointwright.Tests.Press;

namespace Pointwright.Tests.Effects;

public sealed class DeleteAllEffectTests
{
    [Fact]
    public void Sweep_StartsAsHalfAScreenWideDot_AndGrowsToTenTimesInThreeQuarters()
    {
        var f = new TouchFixture();

        f.Effects.GenerateDeleteAllEffect(false);
        var sweep = f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock").Single();
        Assert.Equal(540f, sweep.effectRect.SizeDelta.X);
        Assert.Equal(0f, sweep.effectRect.LocalScale.X);

        // Growth is linear from 0 to 10 over 0.75 s, so half the time gives a scale of 5. Z stays
        // 0 throughout.
        f.Host.Advance(0.375f);
        Assert.Equal(5f, sweep.effectRect.LocalScale.X, 0.01f);
        Assert.Equal(5f, sweep.effectRect.LocalScale.Y, 0.01f);
        Assert.Equal(0f, sweep.effectRect.LocalScale.Z);
        f.Host.Advance(0.375f);
        Assert.Equal(10f, sweep.effectRect.LocalScale.X, 0.01f);
        Assert.Equal(0.5f, sweep.alphaGroup.Alpha, 0.01f);
    }

    /// <summary>
    /// Every value the reset should clear is first set away from its cleared state, so the later
    /// assertions can't pass by default. The fu input type and the restart count are set as well,
    /// to show that they survive.
    /// </summary>
    [Fact]
    public void Reset_ClearsTheInput_ButKeepsTheFuInputTypeAndTheAdvertCount()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SELECT_TEMPAI;
        f.MainText = "40";
        SubDisplayTextManager.Instance.DisplayText = "40";
        InputFanManager.Instance.InputFan = 3;
        InputFanManager.Instance.IsCorrectFan = true;
        InputFuManager.Instance.InputFu = 40;
        InputParentChildManager.Instance.ParentOrChild = ParentOrChild.PARENT;
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        SelectFuManager.Instance.IsOn = true;
        SelectFuManager.Instance.MentsuList.Add(GameEnum.Mentsu.ANKO_YAO);
        AdMobInterstitialManager.Instance.RestartSum = 4;

        f.Effects.GenerateDeleteAllEffect(false);
        // The checks at 0.45 s and 0.55 s bracket the reset: the input must still be whole at the
        // first and cleared at the second.
        f.Host.Advance(0.45f);
        Assert.True(SelectFuManager.Instance.IsOn);
        Assert.Single(SelectFuManager.Instance.MentsuList);
        f.Host.Advance(0.1f);

        Assert.Equal(("", ""), (f.MainText, SubDisplayTextManager.Instance.DisplayText));
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, f.CurrentScene);
        Assert.Equal((0, false), (InputFanManager.Instance.InputFan, InputFanManager.Instance.IsCorrectFan));
        Assert.Equal(0, InputFuManager.Instance.InputFu);
        Assert.Equal(ParentOrChild.CHILD, InputParentChildManager.Instance.ParentOrChild);
        Assert.False(SelectFuManager.Instance.IsOn);
        Assert.Empty(SelectFuManager.Instance.MentsuList);
        Assert.Equal(GameEnum.FuInputType.SELECT_FU, FuInputTypeManager.Instance.fuInputType);
        Assert.Equal(4, AdMobInterstitialManager.Instance.RestartSum);
    }

    /// <summary>
    /// One 1.2 s frame jumps past both the reset and the end of the growth. The reset must
    /// therefore fire once its time has passed, not only on a frame that lands near it, and
    /// hasAllDeleted must be false again afterwards.
    /// </summary>
    [Fact]
    public void SweepRunThroughInOneLongFrame_StillResetsTheInput()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SHOW_RESULT;
        f.MainText = "3900";

        f.Effects.GenerateDeleteAllEffect(false);
        f.Host.Step(1.2f);

        Assert.Equal("", f.MainText);
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, f.CurrentScene);
        Assert.False(DeleteButtonStateManager.Instance.hasAllDeleted);
    }

    [Fact]
    public void SweepWithoutTheAdvertFlag_NeverShowsOne()
    {
        var f = new TouchFixture();
        f.AdMobFacade.RequestInterstitial();
        // An advert is loaded and ready, so a count of zero comes from the flag and not from
        // having nothing to show.
        f.Ads.Interstitials[^1].HasLoaded = true;

        f.Effects.GenerateDeleteAllEffect(false);
        f.Host.Advance(3f);

        Assert.Equal(0, f.AdvertsShown);
        Assert.Empty(f.Twin("SubDisplayBlock").Children);
    }

    /// <summary>
    /// A sweep can't be stopped through StopAnimation; the call throws even while one is running.
    /// </summary>
    [Fact]
    public void StopAnimation_IsNotSupported()
    {
        var f = new TouchFixture();
        f.Effects.GenerateDeleteAllEffect(false);

        var sweep = f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock").Single();

        Assert.Throws<NotImplementedException>(sweep.StopAnimation);
    }
}
