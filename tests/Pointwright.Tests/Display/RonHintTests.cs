
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Display;

/// <summary>
/// The hint on the wizard's rule for a ron: a set completed by the ron tile is entered as open.
/// It is said where open and closed sets are chosen, and again in the step that picks tsumo or
/// ron while exactly one open set is chosen, but not with a single wait, where it cannot apply.
/// </summary>
public sealed class RonHintTests
{
    private const string Confirm = "Option2";
    private const string Tsumo = "Operator4";
    private const string Ron = "Operator5";
    private const string Delete = "Operator1";
    private const string Hint = "ロン牌で完成したメンツは\n明（ミン）を選ぶ";

    // Set keys: 7 明順子, 8 暗順子, 9 中張明刻, 4 中張暗刻, 3 么九明槓. Pair 9 その他, wait 9 嵌張.
    [Theory]
    [InlineData("9 8 8 8", true)]
    [InlineData("8 8 8 7", true)]
    [InlineData("3 8 8 8", true)]
    [InlineData("8 8 8 8", false)]
    [InlineData("4 8 8 8", false)]
    [InlineData("9 7 8 8", false)]
    [InlineData("9 7 7 9", false)]
    public void TsumoOrRonStep_ShowsTheHint_ExactlyWithOneOpenSet(string sets, bool shown)
    {
        var screen = InTheWizard();
        screen.Tap([.. sets.Split(' '), "9", "9"]);

        Assert.Equal(GameEnum.GameScene.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);
        Assert.Equal(shown, screen.TextsIn(screen.SubDisplay).Contains(Hint));
        Assert.Contains("アガリがツモかロンかを選択してください", screen.TextsIn(screen.MessageLine));
    }

    [Fact]
    public void Hint_IsInTheSetStepAndTheTsumoOrRonStep_NotInBetween()
    {
        var screen = InTheWizard();
        Assert.Contains(Hint, screen.TextsIn(screen.SubDisplay));
        screen.Tap("9", "8", "8");
        Assert.Contains(Hint, screen.TextsIn(screen.SubDisplay));

        screen.Tap("8");
        Assert.Equal(GameEnum.GameScene.SELECT_JANTO, CalculatorScreen.CurrentScene);
        Assert.DoesNotContain(Hint, screen.TextsIn(screen.SubDisplay));
        screen.Tap("9");
        Assert.DoesNotContain(Hint, screen.TextsIn(screen.SubDisplay));

        screen.Tap("9");
        Assert.Contains(Hint, screen.TextsIn(screen.SubDisplay));

        screen.Tap(Ron);
        Assert.Equal(GameEnum.GameScene.FU_CONFIRM, CalculatorScreen.CurrentScene);
        Assert.DoesNotContain(Hint, screen.VisibleTexts.Select(static c => c.Text));

        screen.Tap(Delete);
        Assert.Contains(Hint, screen.TextsIn(screen.SubDisplay));
        screen.Tap(Tsumo);
        Assert.DoesNotContain(Hint, screen.VisibleTexts.Select(static c => c.Text));
    }

    // With a single wait the ron tile completes the pair: an open set is a call, whatever the win.
    [Theory]
    [InlineData("9 8 8 8")]
    [InlineData("8 8 8 7")]
    public void Hint_IsNotShownWithASingleWait(string sets)
    {
        var screen = InTheWizard();
        screen.Tap([.. sets.Split(' '), "9", "5"]);

        Assert.Equal(GameEnum.GameScene.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);
        Assert.DoesNotContain(Hint, screen.VisibleTexts.Select(static c => c.Text));
    }

    // A closed hand with a closed triplet of simples, won by ron on a dual-pair wait that completes
    // a terminal triplet: entered as the hint says, as an open triplet, it is 40 fu; entered as a
    // closed one, it gets the 10 fu too many that the hint is there to prevent.
    [Theory]
    [InlineData("5", "20+4+4+0+0+0+0+10", "40")]
    [InlineData("6", "20+8+4+0+0+0+0+10", "50")]
    public void TheRule_IsSaidBeforeTheSetIsChosen_AndTheScoringFollowsTheChoice(string triplet, string sum, string fu)
    {
        var screen = InTheWizard();
        Assert.Contains(Hint, screen.TextsIn(screen.SubDisplay));

        screen.Tap(triplet, "4", "8", "8", "9", "8", Ron, "Operator5");

        Assert.Equal(GameEnum.GameScene.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Equal(sum, SumShown(screen));
        Assert.Contains(fu, screen.TextsIn(screen.SubDisplay));
    }

    // The sum stays on the main display until the dealer choice clears it: read it from the wizard.
    private static string SumShown(CalculatorScreen screen) =>
        screen.Scene.FindFirst<SelectFuManagerObserver_MainDisplayTextManager>()!.GenerateMainDisplayText();

    [Theory]
    [InlineData(540f, 960f, "ja")]
    [InlineData(720f, 1280f, "ja")]
    [InlineData(1080f, 1920f, "ja")]
    [InlineData(1280f, 720f, "ja")]
    [InlineData(540f, 960f, "en")]
    [InlineData(1280f, 720f, "en")]
    public void Hint_IsDrawnAtTheSizeOfTheMessageLine(float width, float height, string language)
    {
        var screen = new CalculatorScreen(width, height, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.Tap("4", Confirm, Confirm);

        var hint = screen.Scene.FindByPath(CalculatorScreen.DigitLayer + "/SubDisplayBlock/RonHintText")!.GetComponent<Label>()!;
        var line = screen.Scene.FindByPath(CalculatorScreen.DigitLayer + "/MessageDisplayBlock/MessageText")!.GetComponent<Label>()!;
        Assert.Equal(GameTexts.Instance.RON_MENTSU_IS_MIN, hint.Text);
        Assert.InRange(hint.FontSize, line.FontSize * 0.9f, line.FontSize);
    }

    [Fact]
    public void Hint_LeavesTheScoringAsItWas_OneOpenSetOnARonCountsClosed()
    {
        var screen = InTheWizard();
        screen.Tap("9", "8", "8", "8", "9", "9", Ron);

        // 20 + 2 (open triplet of simples) + 2 (closed wait) + 10 (closed ron).
        Assert.Contains("20+2+0+0+0+0+2+10", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("34", screen.TextsIn(screen.SubDisplay));
    }

    [Theory]
    [InlineData(540f, 960f)]
    [InlineData(720f, 1280f)]
    [InlineData(1080f, 1920f)]
    [InlineData(1280f, 720f)]
    public void Hint_StaysInsideTheSubDisplay_ClearOfEveryOtherText(float width, float height)
    {
        var screen = InTheWizard(width, height);
        AssertClear(screen);
        screen.Tap("3", "Option1", "Option1", "Option1", "8", "8");
        AssertClear(screen);
    }

    private static void AssertClear(CalculatorScreen screen)
    {
        var hint = TextExtent.Of(screen.VisibleLabels.Single(static c => c.Text == Hint));
        Assert.True(screen.SubDisplay.ContainsRect(hint), $"{hint} leaves the sub display");
        foreach (var other in screen.VisibleLabels.Where(static c => c.Text != Hint))
        {
            Assert.False(hint.Overlaps(TextExtent.Of(other)), $"the hint runs into {other.Text}");
        }
    }

    private static CalculatorScreen InTheWizard(float width = 1080f, float height = 1920f)
    {
        var screen = new CalculatorScreen(width, height);
        screen.Tap("4", Confirm, Confirm);
        Assert.Equal(GameEnum.GameScene.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        return screen;
    }
}
