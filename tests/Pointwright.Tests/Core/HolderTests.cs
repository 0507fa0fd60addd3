/*
 * Checks the configuration and the shared managers: the shape of the advert ids, when the settings
 * block counts as moving, and what the resets clear. They are reached through static Instance
 * properties, so the constructor builds a CoreSceneFixture first.
 */
using System.Text.RegularExpressions;
using Pointwright.App.Core;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Core;

public sealed partial class HolderTests
{
    public HolderTests() => _ = new CoreSceneFixture();

    [Fact]
    public void AdvertSettings_HaveTheNetworksForms()
    {
        var config = GameConfig.Instance;

        Assert.Matches(AppId(), config.AppID_Android);
        Assert.Matches(AppId(), config.AppID_IOS);
        // App ids join their two numbers with a tilde and ad unit ids with a slash, so an id put
        // in the wrong kind of setting fails here.
        Assert.All([config.BannerAdUnitID_Android, config.BannerAdUnitID_IOS, config.InterstitialAdUnitID_Android, config.InterstitialAdUnitID_IOS], id => Assert.Matches(AdUnitId(), id));
        Assert.Equal(3, config.TestDeviceIDs.Length);
        Assert.All(config.TestDeviceIDs, id => Assert.Matches(TestDevice(), id));
        // Three ids in the right form are not enough: one entered twice is rejected as well.
        Assert.Equal(3, config.TestDeviceIDs.Distinct().Count());
    }

    [Theory]
    [InlineData(GameEnum.SettingBlockState.DEFAULT, false)]
    [InlineData(GameEnum.SettingBlockState.EXPANDING, true)]
    [InlineData(GameEnum.SettingBlockState.EXPANDED, false)]
    [InlineData(GameEnum.SettingBlockState.SHRINKING, true)]
    public void SettingsBlock_IsAnimatingOnlyWhileMoving(GameEnum.SettingBlockState state, bool moving)
    {
        var block = SettingBlockStateManager.Instance;
        block.settingBlockState = state;

        Assert.Equal(moving, block.IsAnimation());
        // CompleteExpand runs from all four states and has to end in EXPANDED each time, even from
        // SHRINKING.
        block.CompleteExpand();
        Assert.Equal(GameEnum.SettingBlockState.EXPANDED, block.settingBlockState);
    }

    [Fact]
    public void Resets_ClearTheInputAndTheAdvertCounters()
    {
        (CurrentSceneManager.Instance.CurrentScene, InputFanManager.Instance.InputFan, InputFanManager.Instance.IsCorrectFan) = (GameEnum.GameScene.SHOW_RESULT, 3, true);
        (InputFuManager.Instance.InputFu, InputFuManager.Instance.IsCorrectFu) = (30, true);
        var adverts = AdMobInterstitialManager.Instance;
        (adverts.RestartSum, adverts.LastShowAdTime) = (4, new DateTime(2025, 4, 1, 0, 0, 0, DateTimeKind.Utc));

        // The states were given values other than their cleared ones above, so a reset that does
        // nothing cannot pass.
        CurrentSceneManager.Instance.Reset();
        InputFanManager.Instance.Reset();
        InputFuManager.Instance.Reset();
        adverts.Reset();

        Assert.Equal(GameEnum.GameScene.INPUT_FAN, CurrentSceneManager.Instance.CurrentScene);
        Assert.Equal((0, false), (InputFanManager.Instance.InputFan, InputFanManager.Instance.IsCorrectFan));
        Assert.Equal((0, false), (InputFuManager.Instance.InputFu, InputFuManager.Instance.IsCorrectFu));
        // A cleared time is the one with zero ticks, DateTime.MinValue.
        Assert.Equal((0, 0L), (adverts.RestartSum, adverts.LastShowAdTime.Ticks));
    }

    [GeneratedRegex(@"^ca-app-pub-\d{16}~\d{10}$")]
    private static partial Regex AppId();

    [GeneratedRegex(@"^ca-app-pub-\d{16}/\d{10}$")]
    private static partial Regex AdUnitId();

    /// <summary>
    /// Hexadecimal digits count only in upper case here.
    /// </summary>
    [GeneratedRegex(@"^[0-9A-F]{32}$")]
    private static partial Regex TestDevice();
}
