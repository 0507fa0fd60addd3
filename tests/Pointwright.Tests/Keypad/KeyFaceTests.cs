/*
 * Checks what the keypad's keys show in each scene of the calculator: main text, two smaller
 * labels, picture and style. The In helper builds a screen, writes the scene, typed text, han and
 * number of sets into shared manager singletons, then steps the host one frame so that the faces
 * catch up. The tests read the result back from the scene objects by child name. State must be
 * written after the screen is built and before the step, since nothing is read until that frame
 * has run.
 */
using Pointwright.App.Core;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Keypad;

public sealed class KeyFaceTests
{
    /// <summary>
    /// The order matters: the face strings of the typing test are read by position, so the tenth
    /// entry is Option1, the eleventh 0 and the twelfth Option2.
    /// </summary>
    private static readonly string[] s_figureIds = ["7", "8", "9", "4", "5", "6", "1", "2", "3", "Option1", "0", "Option2"];

    /// <summary>
    /// A missing child or Label ends the test with a null reference instead of passing as an empty
    /// text, so renaming a child object shows up here.
    /// </summary>
    private static string Text(CalculatorScreen screen, string id, string child) =>
        screen.Key(id).FindChild(child)!.GetComponent<Label>()!.Text;

    private static Picture SubImage(CalculatorScreen screen, string id) =>
        screen.Key(id).FindChild("FigureButtonSubImage")!.GetComponent<Picture>()!;

    /// <summary>
    /// Reads whether the image object is active, whereas the sub image is judged by its component's
    /// Enabled flag.
    /// </summary>
    private static bool FuChangeShown(CalculatorScreen screen) => screen.Key("Option2").FindChild("FuInputChangeImage")!.ActiveInHierarchy;

    /// <summary>
    /// The defaults describe a hand of 3 han with no set chosen; tests override only what their
    /// scene depends on.
    /// </summary>
    private static CalculatorScreen In(S scene, string mainText = "", int han = 3, int sets = 0)
    {
        var screen = new CalculatorScreen();
        CurrentSceneManager.Instance.CurrentScene = scene;
        MainDisplayTextManager.Instance.DisplayText = mainText;
        InputFanManager.Instance.InputFan = han;
        for (var i = 0; i < sets; i++)
        {
            // One kind of set serves as filler, because the tests that use this helper vary only
            // how many sets are chosen.
            SelectFuManager.Instance.MentsuList.Add(GameEnum.Mentsu.ANSHUNTSU);
        }

        // A single frame is the whole allowance: a face that needed two frames to follow its scene
        // would fail.
        screen.Host.Step();
        return screen;
    }

    /// <summary>
    /// Option2 is the key that changes most: 翻 while han is typed, the change image with no text
    /// while fu is still empty, and 符 once a digit such as 3 is there.
    /// </summary>
    [Theory]
    [InlineData(S.INPUT_FAN, "", "7 8 9 4 5 6 1 2 3 . 0 翻", false)]
    [InlineData(S.INPUT_FU, "", "7 8 9 4 5 6 1 2 3 . 0 _", true)]
    [InlineData(S.INPUT_FU, "3", "7 8 9 4 5 6 1 2 3 . 0 符", false)]
    [InlineData(S.SELECT_PARENT_OR_CHILD, "", "_ _ _ _ _ _ _ _ _ _ _ _", false)]
    [InlineData(S.SHOW_RESULT, "3900", "_ _ _ _ _ _ _ _ _ _ _ _", false)]
    public void TypingScenes_ShowTheMainTexts(S scene, string mainText, string faces, bool fuChange)
    {
        var screen = In(scene, mainText);

        // A blank label becomes "_", so an empty key keeps its place in the string and a text on
        // the wrong key cannot go unnoticed.
        var shown = string.Join(" ", s_figureIds.Select(id => Text(screen, id, "FigureButtonMainText") is { Length: > 0 } t ? t : "_"));
        Assert.Equal(faces, shown);
        Assert.Equal(fuChange, FuChangeShown(screen));
        Assert.All(s_figureIds, id => Assert.False(SubImage(screen, id).Enabled));
    }

    /// <summary>
    /// The fu follow a pattern that helps to check a row: an open triplet of simples is 2, closed
    /// doubles it, terminals or honours double it, and a quad is four times its triplet. The closed
    /// quad of terminals is thus 2 × 2 × 2 × 4 = 32.
    /// </summary>
    [Theory]
    [InlineData("7", "明順子", "0符")]
    [InlineData("8", "暗順子", "0符")]
    [InlineData("9", "中張明刻", "2符")]
    [InlineData("4", "中張暗刻", "4符")]
    [InlineData("5", "么九明刻", "4符")]
    [InlineData("6", "么九暗刻", "8符")]
    [InlineData("1", "中張明槓", "8符")]
    [InlineData("2", "中張暗槓", "16符")]
    [InlineData("3", "么九明槓", "16符")]
    [InlineData("Option1", "么九暗槓", "32符")]
    public void SetsScene_NamesEachSetWithItsFuAndPicture(string id, string name, string fu)
    {
        var screen = In(S.SELECT_MENTSU, "20", han: 2, sets: 1);

        Assert.Equal(name, Text(screen, id, "FigureButtonSub1Text"));
        Assert.Equal(fu, Text(screen, id, "FigureButtonSub2Text"));
        // The main text has to be empty here, as the name and fu labels share the key with it.
        Assert.Equal("", Text(screen, id, "FigureButtonMainText"));
        var picture = SubImage(screen, id);
        Assert.True(picture.Enabled);
        Assert.NotNull(picture.Sprite);
        // The rect takes its width from the sprite, so pictures of different widths are not
        // stretched to a common one.
        Assert.Equal(picture.Sprite.Width, picture.Rect.SizeDelta.X);
    }

    /// <summary>
    /// Seven pairs is itself worth 2 han, so with 1 han its key stays blank. The way back to typing
    /// fu needs no such minimum, but both are gone once one set has been chosen.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "", true)]
    [InlineData(2, 0, "七対子", true)]
    [InlineData(2, 1, "", false)]
    public void SetsScene_SevenPairsAndTheWayBack_OnlyBeforeTheFirstSet(int han, int sets, string sevenPairs, bool fuChange)
    {
        var screen = In(S.SELECT_MENTSU, "20", han, sets);

        Assert.Equal(sevenPairs, Text(screen, "0", "FigureButtonSub1Text"));
        Assert.Equal(fuChange, FuChangeShown(screen));
    }

    /// <summary>
    /// Among the waits, only the two-sided and the double-pair wait add 0 fu; the closed, edge and
    /// single waits add 2.
    /// </summary>
    [Theory]
    [InlineData(S.SELECT_JANTO, "7", "翻牌", "2符")]
    [InlineData(S.SELECT_JANTO, "8", "連風牌", "4符")]
    [InlineData(S.SELECT_JANTO, "9", "その他", "0符")]
    [InlineData(S.SELECT_TEMPAI, "7", "両面待ち", "0符")]
    [InlineData(S.SELECT_TEMPAI, "8", "双碰待ち", "0符")]
    [InlineData(S.SELECT_TEMPAI, "9", "嵌張待ち", "2符")]
    [InlineData(S.SELECT_TEMPAI, "4", "辺張待ち", "2符")]
    [InlineData(S.SELECT_TEMPAI, "5", "単騎待ち", "2符")]
    public void PairAndWaitScenes_NameTheirKeys(S scene, string id, string name, string fu)
    {
        // Four sets are in place, as they are when the wizard gets as far as the pair and the
        // wait.
        var screen = In(scene, "28", sets: 4);

        Assert.Equal(name, Text(screen, id, "FigureButtonSub1Text"));
        Assert.Equal(fu, Text(screen, id, "FigureButtonSub2Text"));
        Assert.True(SubImage(screen, id).Enabled);
    }

    [Fact]
    public void PairScene_LeavesTheOtherNineKeysBlank()
    {
        var screen = In(S.SELECT_JANTO, "28", sets: 4);

        // Leaves out the three keys that name pairs, so 12 − 3 = 9 keys are checked for leftover
        // labels and pictures.
        foreach (var id in s_figureIds.Except(["7", "8", "9"]))
        {
            Assert.Equal("", Text(screen, id, "FigureButtonSub1Text"));
            Assert.Equal("", Text(screen, id, "FigureButtonSub2Text"));
            Assert.False(SubImage(screen, id).Enabled);
        }
    }

    [Fact]
    public void LeavingTheSetsScene_ClearsEveryPictureAndLabelInTheNextFrame()
    {
        // With 2 han and no set, the seven pairs label and the change image are showing too, so
        // the step in this scene gives the later checks something to clear.
        var screen = In(S.SELECT_MENTSU, "20", han: 2);
        CurrentSceneManager.Instance.CurrentScene = S.SELECT_PARENT_OR_CHILD;
        screen.Host.Step();

        Assert.All(s_figureIds, id => Assert.False(SubImage(screen, id).Enabled));
        Assert.All(s_figureIds, id => Assert.Equal("", Text(screen, id, "FigureButtonSub1Text")));
        Assert.False(FuChangeShown(screen));
    }

    /// <summary>
    /// Operator1 reads DEL in all these scenes; the other four go blank where they have no role,
    /// and 了 appears on Operator5 only to confirm the fu.
    /// </summary>
    [Theory]
    [InlineData(S.INPUT_FAN, "DEL ÷ × - +")]
    [InlineData(S.INPUT_FU, "DEL ÷ × - +")]
    [InlineData(S.SELECT_PARENT_OR_CHILD, "DEL _ _ 親 子")]
    [InlineData(S.SHOW_RESULT, "DEL _ _ _ _")]
    [InlineData(S.SELECT_MENTSU, "DEL _ _ _ _")]
    [InlineData(S.SELECT_JANTO, "DEL _ _ _ _")]
    [InlineData(S.SELECT_TEMPAI, "DEL _ _ _ _")]
    [InlineData(S.FU_CONFIRM, "DEL _ _ _ 了")]
    public void OperatorKeys_ShowTheirSceneFaces(S scene, string faces)
    {
        var screen = In(scene, "20", sets: 4);

        var shown = string.Join(" ", Enumerable.Range(1, 5).Select(j => Text(screen, "Operator" + j, "OperatorButtonMainText") is { Length: > 0 } t ? t : "_"));
        Assert.Equal(faces, shown);
        // DEL is a longer text than the single signs, and its label has the small operator font
        // size in all of these scenes.
        Assert.Equal(CurrentScreenUISizeManager.Instance.OperatorButtonFontSize_Small, screen.Key("Operator1").FindChild("OperatorButtonMainText")!.GetComponent<Label>()!.FontSize);
    }

    /// <summary>
    /// Ron adds 10 fu only to a closed hand, so the open sequences of the third row give 0. Tsumo
    /// adds 2, except in the first row, where closed sequences, a worthless pair and a two-sided
    /// wait make a pinfu and it adds 0.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.Mentsu.ANSHUNTSU, GameEnum.JantoType.OTHER, GameEnum.TenpaiType.RYANMEN, "0符", "10符")]
    [InlineData(GameEnum.Mentsu.ANSHUNTSU, GameEnum.JantoType.FANPAI, GameEnum.TenpaiType.RYANMEN, "2符", "10符")]
    [InlineData(GameEnum.Mentsu.MINSHUNTSU, GameEnum.JantoType.OTHER, GameEnum.TenpaiType.KANCHAN, "2符", "0符")]
    [InlineData(GameEnum.Mentsu.ANSHUNTSU, GameEnum.JantoType.OTHER, GameEnum.TenpaiType.TANKI, "2符", "10符")]
    public void TsumoOrRonScene_HintsTheFuEachWayWouldAdd(GameEnum.Mentsu sets, GameEnum.JantoType pair, GameEnum.TenpaiType wait, string tsumo, string ron)
    {
        // Built without the In helper, because the kind of set, the pair and the wait all differ
        // from row to row.
        var screen = new CalculatorScreen();
        var wizard = SelectFuManager.Instance;
        wizard.MentsuList.AddRange(Enumerable.Repeat(sets, 4));
        wizard.JantoType = pair;
        wizard.TenpaiType = wait;
        CurrentSceneManager.Instance.CurrentScene = S.SELECT_TSUMO_OR_LON;
        screen.Host.Step();

        // Comparing tuples reports the name and the fu together when either is wrong.
        Assert.Equal(("ツモ", tsumo), (Text(screen, "Operator4", "OperatorButtonSub1Text"), Text(screen, "Operator4", "OperatorButtonSub2Text")));
        Assert.Equal(("ロン", ron), (Text(screen, "Operator5", "OperatorButtonSub1Text"), Text(screen, "Operator5", "OperatorButtonSub2Text")));
        Assert.Equal("", Text(screen, "Operator4", "OperatorButtonMainText"));
    }

    /// <summary>
    /// The same key changes style with its role: Option2 is Confirm once fu has been typed, but
    /// Operator while the fu is empty and it offers the change instead. Keys without a role in the
    /// scene are Idle.
    /// </summary>
    [Theory]
    [InlineData(S.INPUT_FAN, "", "Option2", KeyStyle.Confirm)]
    [InlineData(S.INPUT_FAN, "", "Operator1", KeyStyle.Delete)]
    [InlineData(S.INPUT_FAN, "", "7", KeyStyle.Figure)]
    [InlineData(S.INPUT_FAN, "", "Operator3", KeyStyle.Operator)]
    [InlineData(S.INPUT_FU, "3", "Option2", KeyStyle.Confirm)]
    [InlineData(S.INPUT_FU, "", "Option2", KeyStyle.Operator)]
    [InlineData(S.SELECT_PARENT_OR_CHILD, "", "Operator4", KeyStyle.Confirm)]
    [InlineData(S.SELECT_PARENT_OR_CHILD, "", "Operator5", KeyStyle.Confirm)]
    [InlineData(S.SELECT_PARENT_OR_CHILD, "", "7", KeyStyle.Idle)]
    [InlineData(S.FU_CONFIRM, "32", "Operator5", KeyStyle.Confirm)]
    [InlineData(S.SHOW_RESULT, "3900", "Operator2", KeyStyle.Idle)]
    public void Faces_TakeTheStyleOfTheirRole(S scene, string mainText, string id, KeyStyle style)
    {
        var screen = In(scene, mainText, sets: 4);

        Assert.Equal(style, screen.Key(id).GetComponent<KeyFace>()!.style);
    }
}
