/*
 * Asks the message generator directly for the line that belongs to a scene, a main text and a sub
 * text, and compares it with the wording in GameTexts. The tests step no frame themselves. What a
 * message depends on besides its arguments, such as the han, the fu or the wizard's choices, is
 * written to the managers after the screen is built and before Generate is called. Data rows name
 * the expected wording by property, which Field reads by reflection.
 */
using Pointwright.App.Core;
using Pointwright.App.Display.MessageTextDisplay;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Display;

public sealed class MessageDisplayTextGeneratorTests
{
    // The wording as the holder is created with it.
    private static string Field(string name) => (string)typeof(GameTexts).GetProperty(name)!.GetValue(new GameTexts())!;

    /// <summary>
    /// Builds a new screen on each call, so it suits only messages that depend on the arguments. A
    /// test that sets managers has to keep its own screen, or its values would belong to another
    /// scene.
    /// </summary>
    private static string Generate(S scene, string main, string sub)
    {
        var screen = new CalculatorScreen();
        return screen.Scene.FindFirst<MessageDisplayTextGenerator>()!.Generate(scene, main, sub);
    }

    /// <summary>
    /// The han decides the next step: 1 to 4 lead to the fu, 5 to 15 to the dealer choice, 16 to 60
    /// are doubtful and 61 is too big. A long expression is accepted while its value is valid, so
    /// 1+1+1+1-1 passes as 3, but 1+1+1-1-2 is reported as too long and not as zero. A value beyond
    /// 32 bits gets the same prompt as empty input.
    /// </summary>
    [Theory]
    [InlineData("", "", "INPUT_FAN")]
    [InlineData("0", "0", "FAN_ZERO")]
    [InlineData("-1", "-1", "FAN_MINUS")]
    [InlineData("4", "4", "FAN_IS_RIGHT_TO_FU")]
    [InlineData("1", "1", "FAN_IS_RIGHT_TO_FU")]
    [InlineData("5", "5", "FAN_IS_RIGHT_TO_SELECT_PARENT_OR_CHILD")]
    [InlineData("15", "15", "FAN_IS_RIGHT_TO_SELECT_PARENT_OR_CHILD")]
    [InlineData("16", "16", "DOUBTFUL")]
    [InlineData("60", "60", "DOUBTFUL")]
    [InlineData("61", "61", "FAN_TOO_BIG")]
    [InlineData("5÷2", "2.5", "DECIMAL")]
    [InlineData("1.", "1", "FAN_IS_RIGHT_TO_FU")]
    [InlineData("2.", "", "DECIMAL")]
    [InlineData("1+1+1+1-1", "3", "FAN_IS_RIGHT_TO_FU")]
    [InlineData("1+1+1-1-2", "0", "TOO_LONG")]
    [InlineData("99999999999", "99999999999", "INPUT_FAN")]
    public void HanScene(string main, string sub, string expected) =>
        Assert.Equal(Field(expected), Generate(S.INPUT_FAN, main, sub));

    /// <summary>
    /// Fu are checked against the han already entered: 2 stands for 20 fu, which is wrong with 1
    /// han, and 25 is wrong with 1 han but right with 2. With 4 han, 15 is a wrong combination;
    /// with no han to check against, it is simply too big.
    /// </summary>
    [Theory]
    [InlineData(1, "2", "FAN_FU_COMBINATION_WRONG")]
    [InlineData(1, "3", "FU_IS_RIGHT")]
    [InlineData(1, "25", "FAN_FU_COMBINATION_WRONG")]
    [InlineData(1, "11", "DOUBTFUL")]
    [InlineData(1, "12", "FAN_FU_COMBINATION_WRONG")]
    [InlineData(1, "0", "FU_ZERO")]
    [InlineData(1, "-3", "FU_MINUS")]
    [InlineData(1, "1", "INPUT_FU")]
    [InlineData(1, "", "INPUT_FU")]
    [InlineData(2, "25", "FU_IS_RIGHT")]
    [InlineData(2, "8", "FU_IS_RIGHT")]
    [InlineData(4, "14", "DOUBTFUL")]
    [InlineData(4, "15", "FAN_FU_COMBINATION_WRONG")]
    [InlineData(0, "15", "FU_TOO_BIG")]
    [InlineData(3, "2.5", "DECIMAL")]
    public void FuScene(int han, string sub, string expected)
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = han;

        Assert.Equal(Field(expected), screen.Scene.FindFirst<MessageDisplayTextGenerator>()!.Generate(S.INPUT_FU, sub, sub));
    }

    /// <summary>
    /// The value is 0, which as a short entry gives FU_ZERO. Here the length of the expression
    /// takes precedence.
    /// </summary>
    [Fact]
    public void FuScene_ALongExpressionOfAnOddValue_IsTooLong()
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = 2;

        Assert.Equal(GameTexts.Instance.TOO_LONG, screen.Scene.FindFirst<MessageDisplayTextGenerator>()!.Generate(S.INPUT_FU, "1+1-1+1-2", "0"));
    }

    /// <summary>
    /// The note belongs to hands just under the limit: 4 han 30 fu and 3 han 60 fu both come to
    /// 1920 against 2000. 3 han 30 fu comes to 960, and seven pairs with 4 han to 25 × 64 = 1600,
    /// so neither gets it.
    /// </summary>
    [Theory]
    [InlineData(4, 30, false, 0, "KIRIAGE_MANGAN")]
    [InlineData(3, 60, false, 0, "KIRIAGE_MANGAN")]
    [InlineData(3, 30, false, 0, "CM_AGAIN")]
    [InlineData(4, 0, true, 0, "CM_AGAIN")]
    public void ResultScene_NotesKiriageMangan(int han, int fu, bool wizard, int wizardFu, string expected)
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = han;
        InputFuManager.Instance.InputFu = fu;
        if (wizard)
        {
            FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
            SelectFuManager.Instance.isChihtoitsu = true;
            SelectFuManager.Instance.FuFloor = wizardFu;
        }

        Assert.Equal(Field(expected), screen.Scene.FindFirst<MessageDisplayTextGenerator>()!.Generate(S.SHOW_RESULT, "", ""));
    }

    [Fact]
    public void ResultScene_InTheWizardMode_UsesTheRoundedFu()
    {
        var screen = new CalculatorScreen();
        InputFanManager.Instance.InputFan = 3;
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        // InputFu is not set in this test, so the 60 fu behind the note can only come from the
        // wizard.
        SelectFuManager.Instance.FuFloor = 60;

        Assert.Equal(GameTexts.Instance.KIRIAGE_MANGAN, screen.Scene.FindFirst<MessageDisplayTextGenerator>()!.Generate(S.SHOW_RESULT, "", ""));
    }

    [Fact]
    public void SetsScene_NamesTheChosenSetsInOrder()
    {
        var screen = new CalculatorScreen();
        var generator = screen.Scene.FindFirst<MessageDisplayTextGenerator>()!;
        Assert.Equal(GameTexts.Instance.SELECT_MENTSU_LEFT4, generator.Generate(S.SELECT_MENTSU, "20", "20"));

        // The range is added to the manager's own list, and the next Generate reads it again: with
        // no set chosen it asks for four, with three it names them in the order they were added.
        SelectFuManager.Instance.MentsuList.AddRange([GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.MINKO_CHUNCHAN, GameEnum.Mentsu.ANKAN_YAO]);
        Assert.Equal("暗順子・中張明刻・么九暗槓", generator.Generate(S.SELECT_MENTSU, "60", "60"));
    }

    [Fact]
    public void WizardSteps_AskForTheirChoice()
    {
        var screen = new CalculatorScreen();
        var generator = screen.Scene.FindFirst<MessageDisplayTextGenerator>()!;
        var wizard = SelectFuManager.Instance;
        // Four closed runs, a plain pair and a two-sided wait make a pinfu shape, which the
        // tsumo-or-ron step below answers with its own wording.
        wizard.MentsuList.AddRange([GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.ANSHUNTSU]);
        wizard.JantoType = GameEnum.JantoType.OTHER;
        wizard.TenpaiType = GameEnum.TenpaiType.RYANMEN;

        Assert.Equal(GameTexts.Instance.SELECT_JANTO, generator.Generate(S.SELECT_JANTO, "20", "20"));
        Assert.Equal(GameTexts.Instance.SELECT_TEMPAI, generator.Generate(S.SELECT_TEMPAI, "20", "20"));
        Assert.Equal(GameTexts.Instance.TSUMO_PINFU, generator.Generate(S.SELECT_TSUMO_OR_LON, "20", "20"));
        Assert.Equal(GameTexts.Instance.INPUT_PARENT_OR_CHILD, generator.Generate(S.SELECT_PARENT_OR_CHILD, "", "30"));

        // Only the wait changes, and that is enough to end the pinfu shape. The closed wait adds 2
        // fu, hence 22 in place of 20.
        wizard.TenpaiType = GameEnum.TenpaiType.KANCHAN;
        Assert.Equal(GameTexts.Instance.TSUMO_OR_RON, generator.Generate(S.SELECT_TSUMO_OR_LON, "22", "22"));
    }

    [Theory]
    [InlineData(1, 20, false, "FAN_FU_COMBINATION_WRONG")]
    [InlineData(1, 32, false, "CONFIRM_FU")]
    [InlineData(2, 30, true, "KUIPIN_RON")]
    public void ConfirmScene_ChecksTheUnroundedSum(int han, int sum, bool kuipin, string expected)
    {
        var screen = new CalculatorScreen();
        var wizard = SelectFuManager.Instance;
        InputFanManager.Instance.InputFan = han;
        // The sum is written by hand and not counted from the sets below. At this step it is still
        // unrounded, so 32 has to be accepted as it stands, while 20 is refused with 1 han.
        wizard.FuFloor = sum;
        // Two open runs among four runs give the open pinfu shape. The other hand has a closed
        // triplet, which keeps it out of that case.
        wizard.MentsuList.AddRange(kuipin
            ? [GameEnum.Mentsu.MINSHUNTSU, GameEnum.Mentsu.MINSHUNTSU, GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.ANSHUNTSU]
            : [GameEnum.Mentsu.ANKO_CHUNCHAN, GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.ANSHUNTSU, GameEnum.Mentsu.ANSHUNTSU]);
        wizard.JantoType = GameEnum.JantoType.OTHER;
        wizard.TenpaiType = GameEnum.TenpaiType.RYANMEN;
        wizard.TsumoOrRon = GameEnum.TsumoOrRon.RON;

        Assert.Equal(Field(expected), screen.Scene.FindFirst<MessageDisplayTextGenerator>()!.Generate(S.FU_CONFIRM, "", ""));
    }
}
