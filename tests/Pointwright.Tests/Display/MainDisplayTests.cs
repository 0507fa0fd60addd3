/*
 * Checks the main display block: the number, the unit beside it and the summary line of a result.
 * Most tests build a CalculatorScreen, put values straight into the managers, step one frame and
 * read the labels back by scene path. The screen has to come first, because the managers' Instance
 * properties answer with the holders in its scene. The step has to come last, because the labels
 * are compared with what that frame drew.
 */
using Pointwright.App.Core;
using Pointwright.App.Display.MainDisplay;
using Pointwright.App.Scoring;
using Pointwright.Rules;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Display;

public sealed class MainDisplayTests
{
    /// <summary>
    /// The labels are looked up by these paths, so renaming an object in the block means changing
    /// them here too.
    /// </summary>
    private const string Main = CalculatorScreen.DigitLayer + "/MainDisplayBlock/MainDisplayText";
    private const string Unit = CalculatorScreen.DigitLayer + "/MainDisplayBlock/MainDisplayUnitText";
    private const string Summary = CalculatorScreen.DigitLayer + "/MainDisplayBlock/MainResultSupportText";

    /// <summary>
    /// The unit supplies the zero that the shorthand leaves out: 3 with 0符 reads as 30符 and 11 as
    /// 110符, while 25 and 100 are complete and get 符 alone. Empty and fractional text also get 0符,
    /// but a plain 0 does not.
    /// </summary>
    [Theory]
    [InlineData("3", "0符")]
    [InlineData("25", "符")]
    [InlineData("30", "符")]
    [InlineData("10", "0符")]
    [InlineData("11", "0符")]
    [InlineData("100", "符")]
    [InlineData("0", "符")]
    [InlineData("", "0符")]
    [InlineData("2.5", "0符")]
    public void FuScene_UnitCompletesTheShorthand(string subText, string unit)
    {
        var screen = new CalculatorScreen();
        CurrentSceneManager.Instance.CurrentScene = S.INPUT_FU;

        // The pipeline evaluates the typed text into the sub display text.
        MainDisplayTextManager.Instance.DisplayText = subText;
        screen.Host.Step();

        Assert.Equal(unit, screen.LabelText(Unit));
    }

    /// <summary>
    /// The five wizard scenes draw the main text at a third of the full size, and the other scenes
    /// here at the full size.
    /// </summary>
    [Theory]
    [InlineData(S.INPUT_FAN, "翻", 1)]
    [InlineData(S.SELECT_PARENT_OR_CHILD, "", 1)]
    [InlineData(S.SHOW_RESULT, "点", 1)]
    [InlineData(S.SELECT_MENTSU, "符", 3)]
    [InlineData(S.SELECT_JANTO, "符", 3)]
    [InlineData(S.SELECT_TEMPAI, "符", 3)]
    [InlineData(S.SELECT_TSUMO_OR_LON, "符", 3)]
    [InlineData(S.FU_CONFIRM, "符", 3)]
    public void Scene_SetsTheUnitAndTheMainTextSize(S scene, string unit, int divisor)
    {
        var screen = new CalculatorScreen();

        // The tsumo-or-ron step is only reached with a wait chosen; its key hints ask about it.
        SelectFuManager.Instance.TenpaiType = GameEnum.TenpaiType.RYANMEN;
        CurrentSceneManager.Instance.CurrentScene = scene;
        MainDisplayTextManager.Instance.DisplayText = "20";
        screen.Host.Step();

        var full = CurrentScreenUISizeManager.Instance.MainDisplayFontSize;
        Assert.Equal(unit, screen.LabelText(Unit));
        Assert.Equal("20", screen.LabelText(Main));
        // The label's size is cut to a whole number before the comparison, so a fraction left by
        // the division by three does not matter.
        Assert.Equal(full / divisor, (int)screen.Scene.FindByPath(Main)!.GetComponent<Label>()!.FontSize);
    }

    [Fact]
    public void LeavingTheWizard_RestoresTheFullSizeInTheNextFrame()
    {
        var screen = new CalculatorScreen();
        CurrentSceneManager.Instance.CurrentScene = S.FU_CONFIRM;
        // This frame draws the wizard's small text. Without it the next step would have nothing to
        // restore.
        screen.Host.Step();
        CurrentSceneManager.Instance.CurrentScene = S.SELECT_PARENT_OR_CHILD;
        screen.Host.Step();

        Assert.Equal(CurrentScreenUISizeManager.Instance.MainDisplayFontSize, screen.Scene.FindByPath(Main)!.GetComponent<Label>()!.FontSize);
        Assert.Equal("", screen.LabelText(Summary));
    }

    /// <summary>
    /// Seven pairs count as 25 fu even though the wizard fu is 0, and 4 han 25 fu gets no limit
    /// name. The rows from 5 han up leave the fu out of the summary. The wide space after the
    /// dealer mark stays when no limit name follows it.
    /// </summary>
    public static TheoryData<GameEnum.FuInputType, int, int, bool, bool, int, ParentOrChild, string> Summaries => new()
    {
        // fu input, han, typed fu, typed fu valid, seven pairs, wizard fu, dealer flag, summary
        { GameEnum.FuInputType.INPUT_FU, 3, 30, true, false, 0, ParentOrChild.CHILD, "3翻30符\r\n子\u3000" },
        { GameEnum.FuInputType.INPUT_FU, 4, 40, true, false, 0, ParentOrChild.PARENT, "4翻40符\r\n親\u3000満貫" },
        { GameEnum.FuInputType.INPUT_FU, 8, 0, false, false, 0, ParentOrChild.CHILD, "8翻\r\n子\u3000倍満" },
        { GameEnum.FuInputType.INPUT_FU, 5, 0, false, false, 0, ParentOrChild.CHILD, "5翻\r\n子\u3000満貫" },
        { GameEnum.FuInputType.INPUT_FU, 3, 60, true, false, 0, ParentOrChild.CHILD, "3翻60符\r\n子\u3000" },
        { GameEnum.FuInputType.INPUT_FU, 3, 70, true, false, 0, ParentOrChild.CHILD, "3翻70符\r\n子\u3000満貫" },
        { GameEnum.FuInputType.SELECT_FU, 2, 0, false, true, 0, ParentOrChild.CHILD, "2翻25符\r\n子\u3000" },
        { GameEnum.FuInputType.SELECT_FU, 4, 0, false, false, 40, ParentOrChild.PARENT, "4翻40符\r\n親\u3000満貫" },
        { GameEnum.FuInputType.SELECT_FU, 4, 0, false, true, 0, ParentOrChild.PARENT, "4翻25符\r\n親\u3000" },
        { GameEnum.FuInputType.SELECT_FU, 6, 0, false, false, 0, ParentOrChild.PARENT, "6翻\r\n親\u3000跳満" },
        { GameEnum.FuInputType.INPUT_FU, 13, 0, false, false, 0, ParentOrChild.CHILD, "13翻\r\n子\u3000役満" },
    };

    [Theory]
    [MemberData(nameof(Summaries))]
    public void Result_SummaryNamesHanFuDealerAndLimit(
        GameEnum.FuInputType input, int han, int fu, bool fuValid, bool sevenPairs, int wizardFu, ParentOrChild who, string summary)
    {
        var screen = new CalculatorScreen();
        // The input type picks where the fu comes from. In the SELECT_FU row with 4 han the typed
        // fu is 0 and the wizard fu 40, and the summary says 40符.
        FuInputTypeManager.Instance.fuInputType = input;
        InputFanManager.Instance.InputFan = han;
        InputFuManager.Instance.InputFu = fu;
        InputFuManager.Instance.IsCorrectFu = fuValid;
        SelectFuManager.Instance.isChihtoitsu = sevenPairs;
        SelectFuManager.Instance.FuFloor = wizardFu;
        InputParentChildManager.Instance.ParentOrChild = who;
        CurrentSceneManager.Instance.CurrentScene = S.SHOW_RESULT;
        screen.Host.Step();

        Assert.Equal(summary, screen.LabelText(Summary));
        Assert.Equal("点", screen.LabelText(Unit));
    }

    /// <summary>
    /// Below 5 han the limit starts where fu × 2^(han + 2) reaches 2000: 3 han 60 fu gives 60 × 32
    /// = 1920 and stays below, 70 fu gives 2240 and is 満貫. In the same way 4 han passes between 30
    /// fu (1920) and 40 fu (2560), and 2 han 110 fu stops at 1760. From 5 han up the han alone
    /// decides, so those rows pass 0 fu.
    /// </summary>
    [Theory]
    [InlineData(3, 60, false, "")]
    [InlineData(3, 70, true, "満貫")]
    [InlineData(4, 30, false, "")]
    [InlineData(4, 40, true, "満貫")]
    [InlineData(5, 0, true, "満貫")]
    [InlineData(6, 0, true, "跳満")]
    [InlineData(7, 0, true, "跳満")]
    [InlineData(8, 0, true, "倍満")]
    [InlineData(10, 0, true, "倍満")]
    [InlineData(11, 0, true, "三倍満")]
    [InlineData(12, 0, true, "三倍満")]
    [InlineData(13, 0, true, "役満")]
    [InlineData(20, 0, true, "役満")]
    [InlineData(2, 110, false, "")]
    public void LimitName_FollowsHanAndFu(int han, int fu, bool isLimit, string name)
    {
        // No screen is built here: both methods are called on a bare observer and get han and fu
        // as arguments.
        var observer = new CurrentSceneManagerObserver_MainDisplay();

        Assert.Equal(isLimit, observer.IsMoreThanMangan(han, fu));
        Assert.Equal(name, observer.GetMoreThanMangan(han, fu));
    }

    [Theory]
    [InlineData("12+34", false)]
    [InlineData("1+2×3-4+5", true)]
    public void TypedText_TooWideForThePanel_IsDrawnJustSmallEnough(string typed, bool shrinks)
    {
        var screen = new CalculatorScreen(1080f, 1920f);
        MainDisplayTextManager.Instance.DisplayText = typed;
        screen.Host.Step();

        // Single needs the typed text to be on one visible label only. The sub display does not
        // clash, as it shows the value, such as 46 for 12+34.
        var text = screen.VisibleLabels.Single(c => c.Text == typed);
        var full = CurrentScreenUISizeManager.Instance.MainDisplayFontSize;
        Assert.Equal(shrinks, text.FontSize < full);
        // The drawn text may start no further left than a fiftieth of the screen width, 21.6, less
        // half a unit of tolerance.
        Assert.True(TextExtent.Of(text).X >= (1080f / 50f) - 0.5f);
    }
}
