/*
 * Checks the four texts around the sub display's value in each scene of the calculation. Most
 * tests build a CalculatorScreen, write the input straight into the shared manager singletons,
 * step the host one frame so that the observers run, and compare the labels through Read. Setting
 * the managers directly skips the key presses that would normally lead to a scene, so each test
 * must set whatever its scene reads. The last test checks the update order of two observers
 * instead.
 */
using Pointwright.App.Core;
using Pointwright.App.Display.SubDisplay;
using Pointwright.App.Scoring;
using Pointwright.Rules;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Display;

public sealed class SubDisplayTests
{
    private const string Block = CalculatorScreen.DigitLayer + "/SubDisplayBlock/";

    /// <summary>
    /// Reads the labels by scene path and returns them as one tuple, so a single assertion also
    /// catches a label that should have been empty.
    /// </summary>
    private static (string Support1, string Value, string Unit, string Split) Read(CalculatorScreen screen) => (
        screen.LabelText(Block + "SubDisplaySupportText"),
        screen.LabelText(Block + "SubDisplayText"),
        screen.LabelText(Block + "SubDisplayUnitText"),
        screen.LabelText(Block + "SubResultSupportText"));

    /// <summary>
    /// The unit carries the zero the user need not type: 3 reads as 30符, 11 as 110符 and 10 as 100符.
    /// Values that are already complete, such as 20, 25 and 110, get the bare 符, while empty input
    /// still shows 0符.
    /// </summary>
    [Theory]
    [InlineData("10", "0符")]
    [InlineData("20", "符")]
    [InlineData("25", "符")]
    [InlineData("110", "符")]
    [InlineData("3", "0符")]
    [InlineData("11", "0符")]
    [InlineData("", "0符")]
    public void FuScene_ShowsTheHanBeforeAndTheUnitAfterTheValue(string subText, string unit)
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = 3;
        CurrentSceneManager.Instance.CurrentScene = S.INPUT_FU;

        // The pipeline evaluates the typed text into the sub display text.
        MainDisplayTextManager.Instance.DisplayText = subText;
        screen.Host.Step();

        Assert.Equal(("3翻", subText, unit, ""), Read(screen));
    }

    [Fact]
    public void HanScene_ShowsOnlyTheUnit()
    {
        var screen = new CalculatorScreen();
        MainDisplayTextManager.Instance.DisplayText = "7";
        screen.Host.Step();

        Assert.Equal(("", "7", "翻", ""), Read(screen));
    }

    /// <summary>
    /// InputFu is 30 in each row, which tells the sources apart: typed fu shows InputFu and not the
    /// held 3, seven pairs shows 25 although the held text is empty, and other selected fu shows
    /// the held 40.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.FuInputType.INPUT_FU, false, "3", "30")]
    [InlineData(GameEnum.FuInputType.SELECT_FU, true, "", "25")]
    [InlineData(GameEnum.FuInputType.SELECT_FU, false, "40", "40")]
    public void DealerChoice_UpTo4Han_ShowsTheFullFu(GameEnum.FuInputType input, bool sevenPairs, string held, string shown)
    {
        var screen = new CalculatorScreen();
        FuInputTypeManager.Instance.fuInputType = input;
        InputFanManager.Instance.InputFan = 2;
        InputFuManager.Instance.InputFu = 30;
        SelectFuManager.Instance.isChihtoitsu = sevenPairs;
        SubDisplayTextManager.Instance.DisplayText = held;
        CurrentSceneManager.Instance.CurrentScene = S.SELECT_PARENT_OR_CHILD;
        screen.Host.Step();

        Assert.Equal(("2翻", shown, "符", ""), Read(screen));
    }

    /// <summary>
    /// The rows sit on the edges of the limits: 5, then 6 to 7, 8 to 10, 11 to 12, and 13 upwards.
    /// The value stays the han count with 翻 as its unit, since fu no longer matters here.
    /// </summary>
    [Theory]
    [InlineData(5, "満貫")]
    [InlineData(6, "跳満")]
    [InlineData(7, "跳満")]
    [InlineData(8, "倍満")]
    [InlineData(10, "倍満")]
    [InlineData(11, "三倍満")]
    [InlineData(12, "三倍満")]
    [InlineData(13, "役満")]
    [InlineData(20, "役満")]
    public void DealerChoice_From5Han_NamesTheLimit(int han, string name)
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = han;
        SubDisplayTextManager.Instance.DisplayText = han.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CurrentSceneManager.Instance.CurrentScene = S.SELECT_PARENT_OR_CHILD;
        screen.Host.Step();

        Assert.Equal((name, han.ToString(System.Globalization.CultureInfo.InvariantCulture), "翻", ""), Read(screen));
    }

    /// <summary>
    /// For 3 han 30 fu the base is 30 x 2^5 = 960: the dealer pays double, 1920 rounded up to 2000,
    /// and the others 960 rounded up to 1000. A dealer's 1 han 30 fu has base 240, so everyone pays
    /// 480 rounded up to 500. From 5 han the limit sets the payment, so fu can be 0.
    /// </summary>
    [Theory]
    [InlineData(3, 30, ParentOrChild.CHILD, "( 2000 / 1000 )")]
    [InlineData(1, 30, ParentOrChild.PARENT, "( 500オール )")]
    [InlineData(5, 0, ParentOrChild.CHILD, "( 4000 / 2000 )")]
    [InlineData(5, 0, ParentOrChild.PARENT, "( 4000オール )")]
    [InlineData(13, 0, ParentOrChild.CHILD, "( 16000 / 8000 )")]
    public void Result_ShowsTheSelfDrawSplit(int han, int fu, ParentOrChild who, string split)
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = han;
        InputFuManager.Instance.InputFu = fu;
        InputParentChildManager.Instance.ParentOrChild = who;
        CurrentSceneManager.Instance.CurrentScene = S.SHOW_RESULT;
        screen.Host.Step();

        Assert.Equal(("", "", "", split), Read(screen));
    }

    /// <summary>
    /// InputFu is left unset, so the 25 fu can only come from the seven pairs flag.
    /// </summary>
    [Fact]
    public void Result_InTheWizardMode_SplitsBySevenPairsFu()
    {
        var screen = new CalculatorScreen();
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        SelectFuManager.Instance.isChihtoitsu = true;
        InputFanManager.Instance.InputFan = 2;
        InputParentChildManager.Instance.ParentOrChild = ParentOrChild.CHILD;
        CurrentSceneManager.Instance.CurrentScene = S.SHOW_RESULT;
        screen.Host.Step();

        // 2 han 25 fu: 1600 on a ron, 800 / 400 on a self-draw.
        Assert.Equal("( 800 / 400 )", Read(screen).Split);
    }

    /// <summary>
    /// A higher UpdateOrder runs later. The scene observer has to come second, or the plain copy of
    /// the held text would overwrite the text it chose for the scene.
    /// </summary>
    [Fact]
    public void SceneObserver_RunsAfterTheCopyOfTheHolder()
    {
        var screen = new CalculatorScreen();
        var copy = screen.Scene.FindFirst<SubTextManagerObserver>()!;
        var byScene = screen.Scene.FindFirst<CurrentSceneManagerObserver_SubDisplay>()!;

        Assert.True(byScene.UpdateOrder > copy.UpdateOrder);
    }
}
