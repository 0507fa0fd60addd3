/*
 * Types hands into the calculator through CoreSceneFixture and checks the scene, the main and sub
 * texts and the managers' state along the way. A hand goes from han to fu to the dealer choice and
 * then to the result; five han or more skip the fu, and confirming an empty fu text leads into the
 * set wizard. Type enters characters and Press sends a single key, whose effect depends on the
 * scene reached so far, so the order of calls within a test matters.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Rules;
using Pointwright.Tests.Support;
using Figure = Pointwright.App.Core.GameEnum.FigureButton;
using Op = Pointwright.App.Core.GameEnum.OperatorButton;
using Scene_ = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Core;

/// <summary>The input flow driven key by key, as the keypad drives it.</summary>
public sealed class InputFlowTests
{
    // The lower-right figure key confirms han (翻) and fu (符); the last two operator keys choose
    // dealer (親) and non-dealer (子).
    private const Figure ConfirmKey = Figure.POS_OPTION2;
    private const Op DeleteKey = Op.POS_OPTION1;
    private const Op ParentKey = Op.POS_OPTION4;
    private const Op ChildKey = Op.POS_OPTION5;

    /// <summary>
    /// Kept in a field so that tests can count the interstitials requested through the same fake
    /// the fixture was given.
    /// </summary>
    private readonly FakeAdvertisingSdk _ads = new();
    private readonly CoreSceneFixture _app;

    public InputFlowTests() => _app = new CoreSceneFixture(_ads);

    [Fact]
    public void ThreeHanThirtyFu_ForANonDealer_Shows3900()
    {
        _app.Type("3");
        Assert.Equal("3", CoreSceneFixture.SubText);
        Assert.True(InputFanManager.Instance.IsCorrectFan);

        _app.Press(ConfirmKey);
        Assert.Equal(Scene_.INPUT_FU, CoreSceneFixture.CurrentScene);
        Assert.Equal("", CoreSceneFixture.MainText);

        _app.Type("3");
        // A single typed 3 is read as 30 fu.
        Assert.Equal(30, InputFuManager.Instance.InputFu);

        _app.Press(ConfirmKey);
        Assert.Equal(Scene_.SELECT_PARENT_OR_CHILD, CoreSceneFixture.CurrentScene);
        // The interstitial comes with the entry to the dealer choice, before the result is shown.
        Assert.Single(_ads.Interstitials);

        _app.Press(ChildKey);
        Assert.Equal(Scene_.SHOW_RESULT, CoreSceneFixture.CurrentScene);
        // 30 fu at 3 han give a base of 30 × 32 = 960; a non-dealer's ron is four times that,
        // 3840, rounded up to 3900.
        Assert.Equal("3900", CoreSceneFixture.MainText);
        Assert.Equal("", CoreSceneFixture.SubText);
        Assert.Equal(ParentOrChild.CHILD, InputParentChildManager.Instance.ParentOrChild);
    }

    [Fact]
    public void DealerKey_GivesTheDealersPoints()
    {
        _app.Type("3");
        _app.Press(ConfirmKey);
        _app.Type("3");
        _app.Press(ConfirmKey);
        _app.Press(ParentKey);

        // The dealer's ron is six times the same base: 6 × 960 = 5760, rounded up to 5800.
        Assert.Equal("5800", CoreSceneFixture.MainText);
    }

    /// <summary>
    /// Below five han the fu is still needed, so the held mode picks the next scene. The wizard
    /// starts with 20 as its text, the typed input with none, and no interstitial is due yet.
    /// </summary>
    [Theory]
    [InlineData(GameEnum.FuInputType.INPUT_FU, Scene_.INPUT_FU, "")]
    [InlineData(GameEnum.FuInputType.SELECT_FU, Scene_.SELECT_MENTSU, "20")]
    public void HanKey_BelowFiveHan_GoesOnToTheFuInputOfTheMode(GameEnum.FuInputType mode, Scene_ next, string mainText)
    {
        FuInputTypeManager.Instance.fuInputType = mode;
        _app.Type("4");

        _app.Press(ConfirmKey);

        Assert.Equal(next, CoreSceneFixture.CurrentScene);
        Assert.Equal(mainText, CoreSceneFixture.MainText);
        Assert.Empty(_ads.Interstitials);
    }

    [Fact]
    public void HanKey_WithFiveHan_SkipsTheFu()
    {
        // The sum 2+3 counts as five han, so it is the value and not the typed text that decides
        // whether the fu is skipped.
        _app.Type("2+3");
        _app.Press(ConfirmKey);

        Assert.Equal(Scene_.SELECT_PARENT_OR_CHILD, CoreSceneFixture.CurrentScene);
        Assert.Equal("5", CoreSceneFixture.SubText);
        Assert.Single(_ads.Interstitials);

        _app.Press(ChildKey);
        Assert.Equal("8000", CoreSceneFixture.MainText);
    }

    [Fact]
    public void HanKey_WithFiveHanInWizardMode_UsesWhateverFuIsHeld()
    {
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        _app.Type("6");
        _app.Press(ConfirmKey);
        _app.Press(ParentKey);

        // The wizard was not entered, so its fu is still 0. The points do not depend on it,
        // because six han have a fixed value, 18000 for the dealer.
        Assert.Equal(0, SelectFuManager.Instance.FuFloor);
        Assert.Equal("18000", CoreSceneFixture.MainText);
    }

    /// <summary>
    /// An empty text is refused, and so are results that are zero, negative, fractional or
    /// undefined. The key leaves the text in place, so it can be corrected.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("1.5")]
    [InlineData("1÷0")]
    public void HanKey_WithoutAWholeHanOfAtLeastOne_DoesNothing(string typed)
    {
        _app.Type(typed);

        _app.Press(ConfirmKey);

        Assert.Equal(Scene_.INPUT_FAN, CoreSceneFixture.CurrentScene);
        Assert.Equal(typed, CoreSceneFixture.MainText);
    }

    [Fact]
    public void FuKey_OnAnEmptyText_EntersTheWizard()
    {
        _app.Type("1");
        _app.Press(ConfirmKey);

        // The press before this one confirmed one han; this one meets an empty fu text, so it
        // opens the wizard and stores that mode for later hands.
        _app.Press(ConfirmKey);

        Assert.Equal(Scene_.SELECT_MENTSU, CoreSceneFixture.CurrentScene);
        Assert.Equal("20", CoreSceneFixture.MainText);
        Assert.Equal(GameEnum.FuInputType.SELECT_FU, FuInputTypeManager.Instance.fuInputType);
        Assert.True(SelectFuManager.Instance.IsOn);
    }

    /// <summary>
    /// 20 and 25 fu both need at least two han, so they cannot go with the one han entered here. As
    /// 3 is read as 30, a typed 2 means 20 fu. The refused text stays and no interstitial is
    /// requested.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("25")]
    [InlineData("1")]
    [InlineData("12")]
    public void FuKey_WithAPairThatCannotExist_DoesNothing(string typedFu)
    {
        _app.Type("1");
        _app.Press(ConfirmKey);
        _app.Type(typedFu);

        _app.Press(ConfirmKey);

        Assert.Equal(Scene_.INPUT_FU, CoreSceneFixture.CurrentScene);
        Assert.Equal(typedFu, CoreSceneFixture.MainText);
        Assert.Empty(_ads.Interstitials);
    }

    [Fact]
    public void ResultScene_IgnoresFigureAndOperatorKeys()
    {
        _app.Type("5");
        _app.Press(ConfirmKey);
        _app.Press(ChildKey);

        // Both loops go through the whole enum, the delete and dealer keys included: a plain press
        // of delete does not restart, and the dealer key cannot change the winner once the result
        // is shown.
        foreach (var key in Enum.GetValues<Figure>())
        {
            _app.Press(key);
        }

        foreach (var key in Enum.GetValues<Op>())
        {
            _app.Press(key);
        }

        Assert.Equal(Scene_.SHOW_RESULT, CoreSceneFixture.CurrentScene);
        Assert.Equal("8000", CoreSceneFixture.MainText);
        Assert.Equal(ParentOrChild.CHILD, InputParentChildManager.Instance.ParentOrChild);
    }

    [Fact]
    public void DealerChoice_IgnoresTheDeleteKeyAndTheFigureKeys()
    {
        _app.Type("5");
        _app.Press(ConfirmKey);

        // Delete has a role by position in this scene, yet pressing it does not go back to the han
        // input: the confirmed 5 stays in the sub text.
        _app.Press(DeleteKey);
        _app.Press(Figure.POS_7);

        Assert.Equal(Scene_.SELECT_PARENT_OR_CHILD, CoreSceneFixture.CurrentScene);
        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Equal("5", CoreSceneFixture.SubText);
    }

    [Theory]
    [InlineData(Scene_.INPUT_FAN)]
    [InlineData(Scene_.INPUT_FU)]
    public void DeleteKey_WhileTyping_RemovesTheLastCharacter(Scene_ scene)
    {
        // Fu input is reached through a confirmed han, so this case needs a hand begun first. Two
        // han stay below the five that would skip it.
        if (scene == Scene_.INPUT_FU)
        {
            _app.Type("2");
            _app.Press(ConfirmKey);
        }

        _app.Type("3+4");

        _app.Press(DeleteKey);
        Assert.Equal("3+", CoreSceneFixture.MainText);
        // Three characters were typed and four deletes are sent in all. The last one finds an
        // empty text and must neither fail nor step back to the previous scene.
        _app.Press(DeleteKey);
        _app.Press(DeleteKey);
        _app.Press(DeleteKey);

        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Equal(scene, CoreSceneFixture.CurrentScene);
    }

    [Fact]
    public void OperatorKeys_WhileTyping_FollowTheJudge()
    {
        // A second operator takes the place of the one before it, so + gives way to ×.
        _app.Type("3+×");
        Assert.Equal("3×", CoreSceneFixture.MainText);

        // After × a minus is accepted as a sign, and the + that follows is dropped. The unfinished
        // expression shows 0 in the sub text.
        _app.Type("-+");
        Assert.Equal("3×-", CoreSceneFixture.MainText);
        Assert.Equal("0", CoreSceneFixture.SubText);
    }

    [Fact]
    public void Typing_StopsAtTheLengthLimit()
    {
        // Eleven characters are typed and nine are kept; the last + and 1 are dropped, and what
        // remains evaluates to 5.
        _app.Type("1+1+1+1+1+1");

        Assert.Equal("1+1+1+1+1", CoreSceneFixture.MainText);
        Assert.Equal("5", CoreSceneFixture.SubText);
    }
}
