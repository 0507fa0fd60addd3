/*
 * Checks the privacy link, the version text and the link keys in the settings block. Opened URLs
 * and shared items are recorded in lists on the screen object, so each test taps a key and
 * compares the whole list, which also catches an extra opening. The setting keys take clicks only
 * once their block has finished opening, so Opened taps the toggle and waits before a test goes
 * on.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Links;

public sealed class LinkTests
{
    private static SceneObject PrivacyButton(CalculatorScreen screen) =>
        screen.Scene.FindByPath(CalculatorScreen.DigitLayer + "/SubDisplayBlock/PrivacyPolicyButton")!;

    /// <summary>
    /// The 0.25 seconds outlast the opening animation; with a shorter wait the key's click would be
    /// dropped.
    /// </summary>
    private static CalculatorScreen Opened()
    {
        var screen = new CalculatorScreen();
        screen.Tap(screen.SettingToggle);
        screen.Host.Advance(0.25f);
        return screen;
    }

    [Fact]
    public void VersionLabel_ReadsVerAndTheAppVersion()
    {
        var screen = new CalculatorScreen();

        Assert.Contains("Ver.1.2.0", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("プライバシーポリシー", screen.TextsIn(screen.SubDisplay));
    }

    [Fact]
    public void PrivacyLink_OpensThePolicy_AndNothingElse()
    {
        var screen = new CalculatorScreen();

        screen.Tap(PrivacyButton(screen));

        Assert.Equal([GameConfig.Instance.PrivacyPolicyUrl], screen.Urls.Opened);
        Assert.Empty(screen.Shares.Shared);
    }

    [Fact]
    public void PrivacyLink_CoversItsText()
    {
        var screen = new CalculatorScreen();
        var button = PrivacyButton(screen).ScreenRect;
        // Single also fails if the text is shown twice or not at all.
        var text = screen.VisibleTexts.Single(static c => c.Text == "プライバシーポリシー");

        // The text is drawn right-aligned at the button's lower-right corner, well inside it.
        Assert.True(screen.SubDisplay.ContainsRect(button));
        Assert.Equal(button.Right, text.Box.Right, 0.5f);
        Assert.Equal(button.Bottom, text.Box.Bottom, 0.5f);
        // Four units in from the corner lies on the text, so this proves that the button receives
        // a touch there.
        Assert.Same(PrivacyButton(screen), screen.Scene.HitTest(button.Right - 4f, button.Bottom - 4f));
    }

    /// <summary>
    /// Attribute arguments must be constants, so each row names a GameConfig property and the test
    /// reads its value by reflection; renaming the property breaks the row only at run time.
    /// </summary>
    [Theory]
    [InlineData("Setting1", "DemoUrl")]
    [InlineData("Setting2", "HowToPlayUrl")]
    [InlineData("Setting3", "BugReportUrl")]
    [InlineData("Setting5", "KestruneUrl_Android")]
    [InlineData("Setting6", "VantorelUrl_Android")]
    public void LinkKey_OpensItsPage(string key, string field)
    {
        var screen = Opened();

        screen.Tap(key);

        Assert.Equal([(string)typeof(GameConfig).GetProperty(field)!.GetValue(GameConfig.Instance)!], screen.Urls.Opened);
    }

    [Fact]
    public void ShareKey_OffersThisAppsStorePage()
    {
        var screen = Opened();

        screen.Tap("Setting4");

        Assert.Equal([("【Pointwright】", GameConfig.Instance.PointwrightUrl_Android)], screen.Shares.Shared);
        Assert.Empty(screen.Urls.Opened);
    }

    /// <summary>
    /// The keys stop the wizard at the meld choice with 2 han and one ANSHUNTSU entered, so a link
    /// key that leaked into the input would alter one of the three values.
    /// </summary>
    [Fact]
    public void LinkKeys_InTheMiddleOfTheWizard_LeaveTheCalculationAlone()
    {
        var screen = new CalculatorScreen();
        screen.Tap("2", "Option2", "Option2", "8");
        screen.Tap(screen.SettingToggle);
        screen.Host.Advance(0.25f);

        screen.Tap("Setting1", "Setting4");

        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        Assert.Equal([GameEnum.Mentsu.ANSHUNTSU], SelectFuManager.Instance.MentsuList);
        Assert.Equal(2, InputFanManager.Instance.InputFan);
    }

    [Fact]
    public void LinkKeys_WhileTheBlockMoves_DropTheClick()
    {
        var screen = new CalculatorScreen();
        screen.Tap(screen.SettingToggle);
        screen.Host.Advance(0.1f);

        // Half open: the rightmost key already shows under the widening mask but takes no click yet.
        screen.Host.Tap(screen.Key("Setting6"));
        // Brings the total to 0.3 seconds, past the end of the opening, which shows that the click
        // was dropped and not merely postponed.
        screen.Host.Advance(0.2f);

        Assert.Empty(screen.Urls.Opened);
    }
}
