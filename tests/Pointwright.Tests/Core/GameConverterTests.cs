/*
 * Checks the conversions that turn a key's position into its role for a scene, and roles and keys
 * into sets and display texts. Some lookups also read shared state: the main text decides what the
 * second option key does while fu is typed or sets are chosen, and the held han decides whether
 * seven pairs is offered. The constructor therefore builds a CoreSceneFixture, and tests that need
 * other state set it just before converting.
 */
using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Tests.Support;
using static Pointwright.App.Core.GameEnum.ButtonType;
using Figure = Pointwright.App.Core.GameEnum.FigureButton;
using Op = Pointwright.App.Core.GameEnum.OperatorButton;
using Scene_ = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Core;

public sealed class GameConverterTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one starts on a new fixture. The
    /// tests reach the state through static members, which is why the fixture itself is not kept.
    /// </summary>
    public GameConverterTests() => _ = new CoreSceneFixture();

    /// <summary>
    /// The same position changes its role with the scene: 7 types a digit during han input, picks
    /// MINSHUNTSU among the sets and does nothing on the dealer choice. Positions outside the enum,
    /// such as 12 and -1, give NONE rather than an error.
    /// </summary>
    [Theory]
    [InlineData(Scene_.INPUT_FAN, Figure.POS_7, _7)]
    [InlineData(Scene_.INPUT_FAN, Figure.POS_0, _0)]
    [InlineData(Scene_.INPUT_FAN, Figure.POS_OPTION1, POINT)]
    [InlineData(Scene_.INPUT_FAN, Figure.POS_OPTION2, FAN)]
    [InlineData(Scene_.INPUT_FU, Figure.POS_3, _3)]
    [InlineData(Scene_.SELECT_MENTSU, Figure.POS_7, MINSHUNTSU)]
    [InlineData(Scene_.SELECT_MENTSU, Figure.POS_8, ANSHUNTSU)]
    [InlineData(Scene_.SELECT_MENTSU, Figure.POS_3, MINKAN_YAO)]
    [InlineData(Scene_.SELECT_MENTSU, Figure.POS_OPTION1, ANKAN_YAO)]
    [InlineData(Scene_.SELECT_JANTO, Figure.POS_9, OTHER)]
    [InlineData(Scene_.SELECT_JANTO, Figure.POS_4, NONE)]
    [InlineData(Scene_.SELECT_TEMPAI, Figure.POS_5, TANKI)]
    [InlineData(Scene_.SELECT_TEMPAI, Figure.POS_6, NONE)]
    [InlineData(Scene_.SELECT_PARENT_OR_CHILD, Figure.POS_7, NONE)]
    [InlineData(Scene_.SHOW_RESULT, Figure.POS_0, NONE)]
    [InlineData(Scene_.SELECT_TSUMO_OR_LON, Figure.POS_7, NONE)]
    [InlineData(Scene_.FU_CONFIRM, Figure.POS_OPTION2, NONE)]
    [InlineData(Scene_.INPUT_FAN, (Figure)12, NONE)]
    [InlineData(Scene_.SELECT_MENTSU, (Figure)(-1), NONE)]
    public void FigureKey_HasItsRoleInEachScene(Scene_ scene, Figure key, GameEnum.ButtonType role) =>
        Assert.Equal(role, GameConverter.ConvertToButtonType(scene, key));

    /// <summary>
    /// With nothing typed the key leads into the set-by-set fu wizard; once a 3 is there, the same
    /// key confirms the fu. The first check relies on the fixture's empty text, so it has to come
    /// before the assignment.
    /// </summary>
    [Fact]
    public void FuKey_SwitchesToTheWizardOnlyOnAnEmptyText()
    {
        Assert.Equal(FU_INPUT_CHANGE, GameConverter.ConvertToButtonType(Scene_.INPUT_FU, Figure.POS_OPTION2));
        CoreSceneFixture.MainText = "3";
        Assert.Equal(FU, GameConverter.ConvertToButtonType(Scene_.INPUT_FU, Figure.POS_OPTION2));
    }

    /// <summary>
    /// The wizard's text begins as 20, and an entered set adds a term even when it is worth 0.
    /// Since 20+0 has the same value as 20, it is the text, not the sum, that shows a set has been
    /// entered.
    /// </summary>
    [Theory]
    [InlineData("20", FU_INPUT_CHANGE)]
    [InlineData("20+0", NONE)]
    public void WizardOption2_LeadsBackOnlyBeforeTheFirstSet(string mainText, GameEnum.ButtonType role)
    {
        CoreSceneFixture.MainText = mainText;
        Assert.Equal(role, GameConverter.ConvertToButtonType(Scene_.SELECT_MENTSU, Figure.POS_OPTION2));
    }

    /// <summary>
    /// Seven pairs is itself worth two han, so with one han the key has no role. The han is set
    /// directly here, without going through the han input.
    /// </summary>
    [Theory]
    [InlineData(1, NONE)]
    [InlineData(2, CHIHTOITSU)]
    public void SevenPairsKey_NeedsTwoHan(int han, GameEnum.ButtonType role)
    {
        InputFanManager.Instance.InputFan = han;
        Assert.Equal(role, GameConverter.ConvertToButtonType(Scene_.SELECT_MENTSU, Figure.POS_0));
    }

    /// <summary>
    /// The last two operator keys carry the choices: dealer or non-dealer, tsumo or ron. Positions
    /// without a choice give NONE there. Scene 9 and operator 5 lie outside their enums and give
    /// NONE too, even for the delete position.
    /// </summary>
    [Theory]
    [InlineData(Scene_.INPUT_FAN, Op.POS_OPTION1, DELETE)]
    [InlineData(Scene_.INPUT_FU, Op.POS_OPTION2, DIVISION)]
    [InlineData(Scene_.INPUT_FU, Op.POS_OPTION5, PLUS)]
    [InlineData(Scene_.SELECT_PARENT_OR_CHILD, Op.POS_OPTION2, NONE)]
    [InlineData(Scene_.SELECT_PARENT_OR_CHILD, Op.POS_OPTION3, NONE)]
    [InlineData(Scene_.SELECT_PARENT_OR_CHILD, Op.POS_OPTION4, PARENT)]
    [InlineData(Scene_.SELECT_PARENT_OR_CHILD, Op.POS_OPTION5, CHILD)]
    [InlineData(Scene_.SHOW_RESULT, Op.POS_OPTION1, DELETE)]
    [InlineData(Scene_.SHOW_RESULT, Op.POS_OPTION5, NONE)]
    [InlineData(Scene_.SELECT_TEMPAI, Op.POS_OPTION4, NONE)]
    [InlineData(Scene_.SELECT_TSUMO_OR_LON, Op.POS_OPTION4, TSUMO)]
    [InlineData(Scene_.SELECT_TSUMO_OR_LON, Op.POS_OPTION5, RON)]
    [InlineData(Scene_.FU_CONFIRM, Op.POS_OPTION5, OK)]
    [InlineData(Scene_.FU_CONFIRM, Op.POS_OPTION1, DELETE)]
    [InlineData((Scene_)9, Op.POS_OPTION1, NONE)]
    [InlineData(Scene_.INPUT_FAN, (Op)5, NONE)]
    public void OperatorKey_HasItsRoleInEachScene(Scene_ scene, Op key, GameEnum.ButtonType role) =>
        Assert.Equal(role, GameConverter.ConvertToButtonType(scene, key));

    [Fact]
    public void DeleteKey_IsDeleteInEveryScene()
    {
        // Walking the enum makes a newly added scene part of the check, so the test fails until
        // the delete key has its role there.
        foreach (var scene in Enum.GetValues<Scene_>())
        {
            Assert.Equal(DELETE, GameConverter.ConvertToButtonType(scene, Op.POS_OPTION1));
        }
    }

    /// <summary>
    /// BACKGROUND, a settings key without an action and an undefined position all end in NONE, so a
    /// caller cannot tell them apart by role.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.SettingButton.BACKGROUND, NONE)]
    [InlineData(GameEnum.SettingButton.POS_SETTING1, DEMO)]
    [InlineData(GameEnum.SettingButton.POS_SETTING4, SHARE)]
    [InlineData(GameEnum.SettingButton.POS_SETTING5, NONE)]
    [InlineData(GameEnum.SettingButton.POS_SETTING7, KESTRUNE_APP)]
    [InlineData(GameEnum.SettingButton.POS_SETTING8, VANTOREL_APP)]
    [InlineData((GameEnum.SettingButton)9, NONE)]
    public void SettingKey_HasItsRole(GameEnum.SettingButton key, GameEnum.ButtonType role) =>
        Assert.Equal(role, GameConverter.ConvertToButtonType(key));

    [Fact]
    public void ConvertToMentsu_KeepsTheOrderOfTheSets()
    {
        // The sets must stand in the same order in both enums, a fixed 22 apart. Adding a role
        // before them in ButtonType, or inserting a set into the middle of only one enum, breaks
        // the offset.
        for (var role = ANSHUNTSU; role <= MINKAN_YAO; role++)
        {
            Assert.Equal((int)role - 22, (int)GameConverter.ConvertToMentsu(role));
        }

        // The loop compares numbers only; this ties the last of them to its name.
        Assert.Equal(GameEnum.Mentsu.MINKAN_YAO, GameConverter.ConvertToMentsu(MINKAN_YAO));
    }

    [Theory]
    [InlineData(CHIHTOITSU)]
    [InlineData(NONE)]
    public void ConvertToMentsu_OfAnotherRole_FailsNamingIt(GameEnum.ButtonType role)
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => GameConverter.ConvertToMentsu(role));
        // The message must match in full. Giving the exception a parameter name would append that
        // name to Message and break this check.
        Assert.Equal("buttonTypeをMentsuに変換できませんでした：" + role, error.Message);
    }

    [Fact]
    public void ConvertToString_GivesTheTypedCharactersAndNames()
    {
        Assert.Equal("7", GameConverter.ConvertToString(Figure.POS_7));
        Assert.Equal(".", GameConverter.ConvertToString(Figure.POS_OPTION1));
        // The second option key types no character, hence the empty text.
        Assert.Equal("", GameConverter.ConvertToString(Figure.POS_OPTION2));
        Assert.Equal("÷", GameConverter.ConvertToString(Op.POS_OPTION2));
        Assert.Equal("×", GameConverter.ConvertToString(Op.POS_OPTION3));
        Assert.Equal("-", GameConverter.ConvertToString(Op.POS_OPTION4));
        Assert.Equal("+", GameConverter.ConvertToString(Op.POS_OPTION5));
        Assert.Equal("么九明槓", GameConverter.ConvertToString(GameEnum.Mentsu.MINKAN_YAO));
        // An undefined set, like the undefined winner and layer below, gives an empty text instead
        // of throwing.
        Assert.Equal("", GameConverter.ConvertToString((GameEnum.Mentsu)10));
        Assert.Equal("子", GameConverter.ConvertToString(ParentOrChild.CHILD));
        Assert.Equal("", GameConverter.ConvertToString((ParentOrChild)2));
        Assert.Equal("DigitCanvases", GameConverter.ConvertToString(GameEnum.GameLayer.DIGIT_CANVASES));
        Assert.Equal("", GameConverter.ConvertToString((GameEnum.GameLayer)3));
    }

    /// <summary>
    /// Delete has no character to type, and operator 5 is not a key. This overload throws for both,
    /// unlike the set, winner and layer overloads, which return an empty text for undefined values.
    /// </summary>
    [Theory]
    [InlineData(Op.POS_OPTION1)]
    [InlineData((Op)5)]
    public void ConvertToString_OfTheDeleteKey_IsNotImplemented(Op key) =>
        Assert.Throws<NotImplementedException>(() => GameConverter.ConvertToString(key));
}
