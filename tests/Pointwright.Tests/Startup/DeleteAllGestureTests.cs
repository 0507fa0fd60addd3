
/*
 * Holds the delete key on a touch fixture with simulated time and checks when the hold clears
 * everything. DeleteButtonPressedObserver counts the time in pressedTime, and a
 * DeleteAllEffectAnimator under SubDisplayBlock shows that a sweep is running. A hold counts only
 * when there is something to delete, starts at most one sweep, and on the result screen leads to a
 * restart instead.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Startup;
using Pointwright.App.Effects.GameEffect;
using Pointwright.Tests.Press;

namespace Pointwright.Tests.Startup;

public sealed class DeleteAllGestureTests
{
    [Fact]
    public void HoldWithNothingTyped_StartsNoDeleteAll()
    {
        var f = new TouchFixture();

        f.Down("Operator1");
        f.Host.Advance(3f);

        Assert.Empty(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
        Assert.Equal(0f, f.Scene.FindFirst<DeleteButtonPressedObserver>()!.pressedTime);
    }

    [Fact]
    public void HoldInTheDealerChoice_ReturnsToHanInputWithEverythingCleared()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SELECT_PARENT_OR_CHILD;
        f.MainText = "3";

        f.Hold("Operator1", 1.5f);

        Assert.Equal(GameEnum.GameScene.INPUT_FAN, f.CurrentScene);
        Assert.Equal("", f.MainText);
    }

    [Fact]
    public void OneHold_StartsOneDeleteAll_AndTheCountRestartsOnlyAfterTheRelease()
    {
        var f = new TouchFixture();
        f.MainText = "12";
        var observer = f.Scene.FindFirst<DeleteButtonPressedObserver>()!;

        f.Down("Operator1");
        f.Host.Advance(0.75f);
        f.MainText = "5"; // typed before the sweep's reset: the hold must not start a second one
        f.Host.Advance(1.5f);
        // The count is still high while the key is down, so the sweep's reset has not restarted
        // it; only the release and one more frame bring it to zero.
        Assert.True(observer.pressedTime >= 0.5f);
        f.Up("Operator1");
        f.Host.Step();

        Assert.Equal(0f, observer.pressedTime);
        // The 5 typed during the sweep is wiped by its reset too.
        Assert.Equal("", f.MainText);
        Assert.Empty(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock"));
    }

    [Fact]
    public void HoldOnTheResultScreen_WithAShortWait_OnlyLogsThatItDoesNothing_OncePerHold()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SHOW_RESULT;
        f.MainText = "3900";
        // Shortened so that the wait is over at 0.4 seconds, before the restart at 0.5 has left
        // the result screen; only in that gap can the refusal be logged.
        GameConfig.Instance.DeleteAllWaitTime = 0.2f;

        f.Down("Operator1");
        f.Host.Advance(0.45f); // long press at 0.2, the wait reached at 0.4, the reset at 0.5

        Assert.Equal(["オールデリート無効"], f.Log.Infos);
        Assert.Single(f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock")); // the restart's own sweep
        // The key stays down for another second past the restart, and the log must still hold a
        // single line.
        f.Host.Advance(1f);
        f.Up("Operator1");
        Assert.Equal(["オールデリート無効"], f.Log.Infos);
    }

    /// <summary>
    /// With the longer default wait the restart comes first, so the hold no longer finds a result
    /// screen to refuse. RestartSum at 1 shows that two seconds of holding restart only once.
    /// </summary>
    [Fact]
    public void HoldOnTheResultScreen_WithTheDefaultWait_WritesNoLogLine()
    {
        var f = new TouchFixture();
        f.CurrentScene = GameEnum.GameScene.SHOW_RESULT;
        f.MainText = "3900";

        f.Hold("Operator1", 2f);

        Assert.DoesNotContain("オールデリート無効", f.Log.Infos);
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, f.CurrentScene);
        Assert.Equal(1, AdMobInterstitialManager.Instance.RestartSum);
    }
}
