/*
 * Checks how the keys of the settings block obey the block's state, which the tests write straight
 * into SettingBlockStateManager instead of playing the movement. The toggle key "Background"
 * changes that state, while the link key "Setting1" opens an address and draws a click effect.
 * Both drop a tap while the block is expanding or shrinking, but a link released after a long
 * touch goes through whatever the state.
 */
using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;
using S = Pointwright.App.Core.GameEnum.SettingBlockState;

namespace Pointwright.Tests.Press;

public sealed class SettingKeyPressTests
{
    [Theory]
    [InlineData(S.DEFAULT, S.EXPANDING)]
    [InlineData(S.EXPANDED, S.SHRINKING)]
    [InlineData(S.EXPANDING, S.EXPANDING)] // a tap while the block moves is dropped
    [InlineData(S.SHRINKING, S.SHRINKING)]
    public void ToggleKeyTap_OpensOrClosesTheBlock_OnlyWhenItIsStill(S before, S after)
    {
        var f = new TouchFixture();
        SettingBlockStateManager.Instance.settingBlockState = before;

        f.Tap("SettingButtonBlock/Background");

        // The state is read right after the tap, so an accepted one shows as the moving state and
        // not yet as EXPANDED or DEFAULT.
        Assert.Equal(after, SettingBlockStateManager.Instance.settingBlockState);
        Assert.Empty(f.EffectsIn<ClickEffectAnimator>("SettingButtonBlock"));
    }

    [Fact]
    public void ToggleKeyLongTouch_NeitherOpensNorClosesTheBlock()
    {
        var f = new TouchFixture();

        f.Hold("SettingButtonBlock/Background", 0.6f);
        // Two further seconds are far longer than the block needs to move, so an opening begun by
        // the release would have left DEFAULT by now.
        f.Host.Advance(2f);

        Assert.Equal(S.DEFAULT, SettingBlockStateManager.Instance.settingBlockState);
        Assert.Empty(f.Urls.Opened);
    }

    /// <summary>
    /// One expected number serves both checks: a dropped tap opens nothing and also draws no click
    /// effect, so the user gets no false sign that it worked.
    /// </summary>
    [Theory]
    [InlineData(S.DEFAULT, 1)]
    [InlineData(S.EXPANDED, 1)]
    [InlineData(S.EXPANDING, 0)]
    [InlineData(S.SHRINKING, 0)]
    public void LinkKeyTap_IsDroppedWhileTheBlockMoves(S state, int opened)
    {
        var f = new TouchFixture();
        SettingBlockStateManager.Instance.settingBlockState = state;

        f.Tap("SettingButtonBlock/Setting1");

        Assert.Equal(opened, f.Urls.Opened.Count);
        Assert.Equal(opened, f.EffectsIn<ClickEffectAnimator>("SettingButtonBlock").Count);
    }

    [Fact]
    public void LinkKeyReleaseAfterALongTouch_IsNotGatedByTheBlockState()
    {
        var f = new TouchFixture();
        f.Down("SettingButtonBlock/Setting1");
        f.Host.Advance(0.3f);
        // The state changes while the finger is down. A plain tap in SHRINKING is dropped, so the
        // address opened below shows that the release of a long touch takes a path without that
        // check.
        SettingBlockStateManager.Instance.settingBlockState = S.SHRINKING;

        f.Up("SettingButtonBlock/Setting1");

        Assert.Single(f.Urls.Opened);
    }
}
