/*
 * Sends setting keys to the receiver and reads from the fixture which addresses were opened or
 * shared. Link keys take their address from GameConfig at the time of the press, the share key
 * uses the share sheet instead of opening a page, and other keys do nothing. None of them may
 * disturb a calculation in progress.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.SettingButton;

namespace Pointwright.Tests.Services;

public sealed class SettingKeysTests
{
    private readonly CoreSceneFixture _app = new();

    [Theory]
    [InlineData(S.POS_SETTING1, "https://pointwright.example/demo")]
    [InlineData(S.POS_SETTING2, "https://pointwright.example/how-to-play")]
    [InlineData(S.POS_SETTING3, "https://pointwright.example/bug-report")]
    [InlineData(S.POS_SETTING7, "https://pointwright.example/store/android/kestrune")]
    [InlineData(S.POS_SETTING8, "https://pointwright.example/store/android/vantorel")]
    public void LinkKey_OpensItsAddressFromTheConfiguration(S key, string defaultUrl)
    {
        Assert.Equal([defaultUrl], OpenedBy(key));

        // The scene data may give other addresses; the key follows them.
        var config = GameConfig.Instance;
        (config.DemoUrl, config.HowToPlayUrl, config.BugReportUrl, config.KestruneUrl_Android, config.VantorelUrl_Android) =
            ("d", "h", "b", "k", "v");
        // Each replacement is one letter long, so the length tells it from the default address,
        // and Single demands exactly one opening.
        Assert.Single(OpenedBy(key), url => url.Length == 1);
    }

    [Fact]
    public void ShareKey_SharesThisAppsStorePage()
    {
        _app.Receiver.Receive(S.POS_SETTING4);

        Assert.Equal([("【Pointwright】", GameConfig.Instance.PointwrightUrl_Android)], _app.Shares.Shared);
        Assert.Empty(_app.Urls.Opened);
    }

    /// <summary>
    /// Both lists must stay empty, since a key could open a page or share one.
    /// </summary>
    [Theory]
    [InlineData(S.BACKGROUND)]
    [InlineData(S.POS_SETTING5)]
    [InlineData(S.POS_SETTING6)]
    [InlineData((S)9)]
    public void KeyWithoutALink_DoesNothing(S key)
    {
        _app.Receiver.Receive(key);

        Assert.Empty(_app.Urls.Opened);
        Assert.Empty(_app.Shares.Shared);
    }

    [Fact]
    public void LinkKey_InTheMiddleOfTheWizard_LeavesTheInputAsItIs()
    {
        _app.Type("3");
        _app.Press(GameEnum.FigureButton.POS_OPTION2);
        // The first confirm leads to typed fu and this second one switches to the wizard, where
        // POS_8 then chooses ANSHUNTSU.
        _app.Press(GameEnum.FigureButton.POS_OPTION2);
        _app.Press(GameEnum.FigureButton.POS_8);

        foreach (var key in Enum.GetValues<S>())
        {
            _app.Receiver.Receive(key);
            // Lets whatever the key set off run to its end, so a late change to the input would
            // show in the checks below.
            _app.Settle();
        }

        Assert.Equal(GameEnum.GameScene.SELECT_MENTSU, CoreSceneFixture.CurrentScene);
        Assert.Equal("20+0", CoreSceneFixture.MainText);
        Assert.Equal([GameEnum.Mentsu.ANSHUNTSU], SelectFuManager.Instance.MentsuList);
        Assert.Equal(3, InputFanManager.Instance.InputFan);
    }

    /// <summary>
    /// Returns only what this press opened by skipping the earlier entries. ToList runs the lazy
    /// query at once, so later presses can't add to the result.
    /// </summary>
    private IReadOnlyList<string> OpenedBy(S key)
    {
        var before = _app.Urls.Opened.Count;
        _app.Receiver.Receive(key);
        return _app.Urls.Opened.Skip(before).ToList();
    }
}
