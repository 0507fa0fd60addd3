
/*
 * Checks the delete key, Operator1, whose effect depends on how long it is held. A release before
 * about 0.7 seconds deletes one character; a longer hold starts a sweep that clears the text about
 * half a second later, when it begins to fade. DeleteButtonStateManager's hasAllDeleted is set
 * from the sweep's start until the reset or the release, and keeps that release from deleting a
 * character too.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;

namespace Pointwright.Tests.Press;

public sealed class DeleteKeyPressTests
{
    [Fact]
    public void LongTouchReleasedBeforeAnyDeleteAll_DeletesOneCharacterAtTheRelease()
    {
        var f = new TouchFixture();
        f.MainText = "12";

        f.Down("Operator1");
        f.Host.Advance(0.3f);
        Assert.True(DeleteButtonStateManager.Instance.IsPressed);
        f.Up("Operator1");

        Assert.Equal("1", f.MainText);
        Assert.False(DeleteButtonStateManager.Instance.IsPressed);
        // Waiting well past 0.7 seconds shows that the release also cancelled the pending
        // delete-all.
        f.Host.Advance(1.5f);
        Assert.Equal("1", f.MainText);
    }

    [Fact]
    public void Hold_StartsTheDeleteAllAtAboutSevenTenths_AndClearsFromTheFirstFrameOfItsFade()
    {
        var f = new TouchFixture();
        f.MainText = "12";
        f.Down("Operator1");

        var frames = 0;
        // Steps frame by frame because the start is known only to within a frame; the count times
        // the step length gives the hold time.
        while (f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock").Count == 0)
        {
            f.Host.Step();
            frames++;
        }

        Assert.InRange(frames * HeadlessHost.DefaultStep, 0.68f, 0.73f);
        Assert.True(DeleteButtonStateManager.Instance.hasAllDeleted);
        var sweep = f.EffectsIn<DeleteAllEffectAnimator>("SubDisplayBlock").Single();

        // Untouched while the sweep grows at full opacity...
        var fullOpacity = 0;
        while (sweep.alphaGroup.Alpha >= 1f)
        {
            Assert.Equal("12", f.MainText);
            f.Host.Step();
            fullOpacity++;
        }

        Assert.InRange(fullOpacity * HeadlessHost.DefaultStep, 0.49f, 0.52f);

        // ...and cleared in the next frame, which is the first to run with the fade under way.
        f.Host.Step();
        Assert.Equal("", f.MainText);
        Assert.False(DeleteButtonStateManager.Instance.hasAllDeleted);

        f.Host.Advance(0.3f);
        f.Up("Operator1");
        Assert.Equal("", f.MainText);
        Assert.False(DeleteButtonStateManager.Instance.hasAllDeleted);
    }

    /// <summary>
    /// The release at 0.8 seconds falls between the sweep's start at about 0.7 and its reset at
    /// about 1.2. The sweep is not cancelled by it, so the text still goes later.
    /// </summary>
    [Fact]
    public void ReleaseWhileTheDeleteAllHasNotResetYet_PressesNothing_AndClearsTheFlag()
    {
        var f = new TouchFixture();
        f.MainText = "12";

        f.Down("Operator1");
        f.Host.Advance(0.8f); // the sweep has started, its fade has not
        Assert.True(DeleteButtonStateManager.Instance.hasAllDeleted);
        f.Up("Operator1");

        Assert.Equal("12", f.MainText);
        Assert.False(DeleteButtonStateManager.Instance.hasAllDeleted);
        f.Host.Advance(1f);
        Assert.Equal("", f.MainText);
    }

    [Fact]
    public void KeyTypedDuringTheFade_StaysAfterTheReset()
    {
        var f = new TouchFixture();
        f.MainText = "12";
        // Starts the sweep without a touch, so 0.6 seconds is already past the reset at about 0.5;
        // the reset happens once and must not take the new 8.
        f.Effects.GenerateDeleteAllEffect(false);
        f.Host.Advance(0.6f);
        Assert.Equal("", f.MainText);

        f.Tap("8");
        Assert.Equal("8", f.MainText);
        f.Host.Advance(1f);

        Assert.Equal("8", f.MainText);
    }
}
