using PointwrightTests.Support;

namespace PointwrightTests.Display;

/// <summary>
/// The hint on the wizard's convention for a ron: a set completed by the ron tile is entered as
/// open, so with exactly one open set the player is told, in the step that picks tsumo or ron.
/// </summary>
public sealed class RonHintTests
{
    private const string Confirm = "Option2";
    private const string Tsumo = "Operator4";
    private const string Ron = "Operator5";
    private const string Delete = "Operator1";
    private const string Hint = "ロン牌で完成したメンツは明で入力\n鳴き１つ＋そのメンツは門前になりません";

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
    public void Hint_IsOnlyInTheTsumoOrRonStep()
    {
        var screen = InTheWizard();
        screen.Tap("9", "8", "8", "8", "9");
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
        screen.Tap("3", "Option1", "Option1", "Option1", "8", "8");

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
