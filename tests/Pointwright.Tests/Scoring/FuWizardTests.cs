/*
 * Drives the fu wizard by key presses and checks the scene reached, the two display texts and the
 * state kept in SelectFuManager. EnterWizard types the han and confirms it, ChooseSets presses the
 * set keys, and the pair, wait and win keys must follow in that order. The same figure keys stand
 * for different choices from step to step, so a press out of order selects something else. The sum
 * starts at 20 and grows by one term for each choice; the OK key then accepts and rounds it, or
 * refuses it.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using Figure = Pointwright.App.Core.GameEnum.FigureButton;
using M = Pointwright.App.Core.GameEnum.Mentsu;
using Op = Pointwright.App.Core.GameEnum.OperatorButton;
using Scene_ = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Scoring;

/// <summary>The fu wizard driven key by key: sets, pair, wait, tsumo or ron, confirmation.</summary>
public sealed class FuWizardTests
{
    /// <summary>
    /// One button with two roles: it confirms the typed han, and in the set step it switches to
    /// typed fu as long as no set is chosen.
    /// </summary>
    private const Figure ConfirmKey = Figure.POS_OPTION2;
    private const Figure SevenPairsKey = Figure.POS_0;
    private const Op DeleteKey = Op.POS_OPTION1;
    private const Op TsumoKey = Op.POS_OPTION4;
    /// <summary>
    /// Shares its button with OkKey. The scene decides the meaning: ron in SELECT_TSUMO_OR_LON,
    /// acceptance in FU_CONFIRM, so two presses in a row choose ron and then accept the sum.
    /// </summary>
    private const Op RonKey = Op.POS_OPTION5;
    private const Op OkKey = Op.POS_OPTION5;

    /// <summary>
    /// xUnit creates the test class anew for each case, so every row of a theory starts with its
    /// own fixture.
    /// </summary>
    private readonly CoreSceneFixture _app = new(new FakeAdvertisingSdk());

    /// <summary>
    /// Columns: four sets, pair, wait, win, the sum as displayed, its total, and the fu after the
    /// OK key. The terms of the sum are the base of 20, the four sets, the pair, the wait and the
    /// win. In the first row 8 for the set, 2 for the wait and 10 for the closed ron give 40.
    /// Rounding goes up to the next ten, 34 to 40, but two open runs won by ron turn a sum of 20
    /// into 30, while the closed tsumo of four runs stays at 20.
    /// </summary>
    public static TheoryData<string, string, string, string, string, int, int> WorkedExamples => new()
    {
        { "ANSHUNTSU ANSHUNTSU ANSHUNTSU ANKO_YAO", "OTHER", "KANCHAN", "RON", "20+0+0+0+8+0+2+10", 40, 40 },
        { "ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "RYANMEN", "TSUMO", "20+0+0+0+0+0+0+0", 20, 20 },
        { "ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "RYANMEN", "RON", "20+0+0+0+0+0+0+10", 30, 30 },
        { "MINSHUNTSU MINSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "RYANMEN", "RON", "20+0+0+0+0+0+0+0", 30, 30 },
        { "MINKO_CHUNCHAN ANSHUNTSU ANSHUNTSU ANSHUNTSU", "FANPAI", "SHANPON", "RON", "20+2+0+0+0+2+0+10", 34, 40 },
        { "MINSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "TANKI", "RON", "20+0+0+0+0+0+2+0", 22, 30 },

        // A single open run on a ron may be the set the ron tile completed: still a closed hand.
        { "MINSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "RYANMEN", "RON", "20+0+0+0+0+0+0+10", 30, 30 },

        // Closed ron with one open set: +10 for the first four waits, nothing for a single wait.
        { "MINKO_YAO ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "PENCHAN", "RON", "20+4+0+0+0+0+2+10", 36, 40 },
        { "MINKO_YAO ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "TANKI", "RON", "20+4+0+0+0+0+2+0", 26, 30 },

        // A tsumo with an open set adds 2, even in the pinfu shape.
        { "MINSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", "OTHER", "RYANMEN", "TSUMO", "20+0+0+0+0+0+0+2", 22, 30 },
        { "ANKAN_YAO ANKAN_YAO ANKO_YAO ANSHUNTSU", "RENFONPAI", "TANKI", "TSUMO", "20+32+32+8+0+4+2+2", 100, 100 },
        { "ANKAN_YAO ANKAN_YAO ANKAN_YAO ANKO_CHUNCHAN", "OTHER", "RYANMEN", "RON", "20+32+32+32+4+0+0+10", 130, 130 },
        { "ANKAN_YAO ANKAN_YAO ANKAN_YAO MINKO_CHUNCHAN", "OTHER", "RYANMEN", "TSUMO", "20+32+32+32+2+0+0+2", 120, 120 },
    };

    /// <summary>
    /// FuFloor is read twice because its meaning changes: in FU_CONFIRM it holds the plain sum,
    /// such as 34, and after the OK key the rounded fu, such as 40. The sub display follows it both
    /// times.
    /// </summary>
    [Theory]
    [MemberData(nameof(WorkedExamples))]
    public void Wizard_CountsTheFuOfTheHandShape(string sets, string pair, string wait, string win, string mainText, int counted, int fu)
    {
        // Four han lets every row through the check behind the OK key; the row of 20 fu, for one,
        // would be refused with one han.
        EnterWizard(han: 4);

        ChooseSets(sets);
        _app.Press(PairKey(Enum.Parse<GameEnum.JantoType>(pair)));
        _app.Press(WaitKey(Enum.Parse<GameEnum.TenpaiType>(wait)));
        _app.Press(win == "RON" ? RonKey : TsumoKey);

        Assert.Equal(Scene_.FU_CONFIRM, CoreSceneFixture.CurrentScene);
        Assert.Equal(mainText, CoreSceneFixture.MainText);
        Assert.Equal(counted, SelectFuManager.Instance.FuFloor);
        Assert.Equal(counted.ToString(System.Globalization.CultureInfo.InvariantCulture), CoreSceneFixture.SubText);

        _app.Press(OkKey);

        Assert.Equal(Scene_.SELECT_PARENT_OR_CHILD, CoreSceneFixture.CurrentScene);
        Assert.Equal(fu, SelectFuManager.Instance.FuFloor);
        Assert.Equal(fu.ToString(System.Globalization.CultureInfo.InvariantCulture), CoreSceneFixture.SubText);
        // Accepting the fu also ends the wizard, so its flag must be off by the time the dealer
        // choice appears.
        Assert.False(SelectFuManager.Instance.IsOn);
    }

    [Fact]
    public void Wizard_ShowsTheRunningSumAndTheSceneOfTheNextChoice()
    {
        EnterWizard(han: 3);
        Assert.Equal("20", CoreSceneFixture.MainText);
        Assert.Equal("20", CoreSceneFixture.SubText);

        // Three sets are one short, so the scene stays on the sets; 20+0+0+4 makes the 24 of the
        // sub display.
        ChooseSets("ANSHUNTSU ANSHUNTSU ANKO_CHUNCHAN");
        Assert.Equal(Scene_.SELECT_MENTSU, CoreSceneFixture.CurrentScene);
        Assert.Equal("20+0+0+4", CoreSceneFixture.MainText);
        Assert.Equal("24", CoreSceneFixture.SubText);

        // The fourth set is what moves the wizard on to the pair, without any confirmation.
        ChooseSets("ANKO_YAO");
        Assert.Equal(Scene_.SELECT_JANTO, CoreSceneFixture.CurrentScene);

        // The set keys have no role once four sets are chosen.
        _app.Press(MentsuKey(M.ANKO_CHUNCHAN));
        // This set key is POS_4, which PairKey doesn't use. A key such as POS_8 would not do here,
        // since it means ANSHUNTSU among the sets but RENFONPAI among the pairs.
        Assert.Equal(4, SelectFuManager.Instance.MentsuList.Count);

        _app.Press(PairKey(GameEnum.JantoType.FANPAI));
        Assert.Equal(Scene_.SELECT_TEMPAI, CoreSceneFixture.CurrentScene);
        Assert.Equal("20+0+0+4+8+2", CoreSceneFixture.MainText);

        _app.Press(WaitKey(GameEnum.TenpaiType.KANCHAN));
        Assert.Equal(Scene_.SELECT_TSUMO_OR_LON, CoreSceneFixture.CurrentScene);
        Assert.Equal("20+0+0+4+8+2+2", CoreSceneFixture.MainText);
    }

    [Fact]
    public void DeleteKey_StepsBackOneChoiceAtATime()
    {
        EnterWizard(han: 3);
        ChooseSets("ANSHUNTSU ANSHUNTSU ANSHUNTSU ANKO_YAO");
        _app.Press(PairKey(GameEnum.JantoType.OTHER));
        _app.Press(WaitKey(GameEnum.TenpaiType.KANCHAN));
        _app.Press(RonKey);
        Assert.Equal(Scene_.FU_CONFIRM, CoreSceneFixture.CurrentScene);

        // One entry for each press. The first three take back the ron, the wait and the pair, and
        // the next four remove the sets from the last to the first: the fourth press drops the 8
        // of ANKO_YAO and returns to the set step. The eighth press finds no set left and must
        // change nothing, neither the base of 20 nor the scene.
        var expected = new (Scene_ Scene, string MainText)[]
        {
            (Scene_.SELECT_TSUMO_OR_LON, "20+0+0+0+8+0+2"),
            (Scene_.SELECT_TEMPAI, "20+0+0+0+8+0"),
            (Scene_.SELECT_JANTO, "20+0+0+0+8"),
            (Scene_.SELECT_MENTSU, "20+0+0+0"),
            (Scene_.SELECT_MENTSU, "20+0+0"),
            (Scene_.SELECT_MENTSU, "20+0"),
            (Scene_.SELECT_MENTSU, "20"),
            (Scene_.SELECT_MENTSU, "20"),
        };
        foreach (var (scene, mainText) in expected)
        {
            _app.Press(DeleteKey);
            Assert.Equal(scene, CoreSceneFixture.CurrentScene);
            Assert.Equal(mainText, CoreSceneFixture.MainText);
        }

        // The display alone would not show a choice left behind in the manager, so the fields are
        // checked as well.
        Assert.Equal(GameEnum.JantoType.UNSELECTED, SelectFuManager.Instance.JantoType);
        Assert.Equal(GameEnum.TenpaiType.UNSELECTED, SelectFuManager.Instance.TenpaiType);
        Assert.Equal(GameEnum.TsumoOrRon.UNSELECTED, SelectFuManager.Instance.TsumoOrRon);
    }

    /// <summary>
    /// The same key is pressed twice with different outcomes. With one set chosen it does nothing;
    /// after the delete key has emptied the list it leaves the wizard, clears the main text and
    /// sets the input type back to typed fu.
    /// </summary>
    [Fact]
    public void FuInputChangeKey_LeadsBackToTypedFuOnlyBeforeTheFirstSet()
    {
        EnterWizard(han: 3);
        ChooseSets("ANSHUNTSU");
        _app.Press(ConfirmKey);
        Assert.Equal(Scene_.SELECT_MENTSU, CoreSceneFixture.CurrentScene);

        _app.Press(DeleteKey);
        _app.Press(ConfirmKey);

        Assert.Equal(Scene_.INPUT_FU, CoreSceneFixture.CurrentScene);
        Assert.Equal("", CoreSceneFixture.MainText);
        Assert.Equal(GameEnum.FuInputType.INPUT_FU, FuInputTypeManager.Instance.fuInputType);
        Assert.False(SelectFuManager.Instance.IsOn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void SevenPairs_GoesStraightToTheDealerChoiceAndCounts25Fu(int setsFirst)
    {
        EnterWizard(han: 2);
        // A value that seven pairs must neither use nor overwrite. Had the result been taken from
        // it, 70 fu with 2 han would give 4500 instead of 1600.
        SelectFuManager.Instance.FuFloor = 70;
        // With setsFirst at 0 there is no name to press, and ChooseSets skips the empty entry.
        // Three sets still leave the wizard in the set step, where the seven pairs key has its
        // role.
        ChooseSets(string.Join(' ', Enumerable.Repeat("ANKO_YAO", setsFirst)));

        _app.Press(SevenPairsKey);

        Assert.Equal(Scene_.SELECT_PARENT_OR_CHILD, CoreSceneFixture.CurrentScene);
        Assert.True(SelectFuManager.Instance.isChihtoitsu);
        Assert.False(SelectFuManager.Instance.IsOn);
        Assert.Equal(70, SelectFuManager.Instance.FuFloor);

        // 25 fu with 2 han gives 25 × 16 = 400, and four times that is the 1600 of a non-dealer.
        // The 25 follows from isChihtoitsu, as FuFloor still holds 70.
        _app.Press(Op.POS_OPTION5);
        Assert.Equal("1600", CoreSceneFixture.MainText);
    }

    /// <summary>
    /// Seven pairs is itself worth two han, so a hand of one han cannot be one and the key must
    /// leave scene and flag alone.
    /// </summary>
    [Fact]
    public void SevenPairsKey_WithOneHan_HasNoRole()
    {
        EnterWizard(han: 1);

        _app.Press(SevenPairsKey);

        Assert.Equal(Scene_.SELECT_MENTSU, CoreSceneFixture.CurrentScene);
        Assert.False(SelectFuManager.Instance.isChihtoitsu);
    }

    /// <summary>
    /// The second and third rows differ only in the wait: 20+32+32+8+8+0+0+10 is 110 and passes
    /// with 2 han, while the closed wait makes it 112 and fails. More han lifts that limit, as 112
    /// passes with 4 and 104 with 3. A refusal leaves the wizard in FU_CONFIRM.
    /// </summary>
    [Theory]
    [InlineData(1, "ANSHUNTSU ANSHUNTSU ANSHUNTSU ANSHUNTSU", "RYANMEN", "TSUMO", false)]
    [InlineData(2, "ANKAN_YAO ANKAN_YAO ANKO_YAO ANKO_YAO", "RYANMEN", "RON", true)]
    [InlineData(2, "ANKAN_YAO ANKAN_YAO ANKO_YAO ANKO_YAO", "KANCHAN", "RON", false)]
    [InlineData(4, "ANKAN_YAO ANKAN_YAO ANKO_YAO ANKO_YAO", "KANCHAN", "RON", true)]
    [InlineData(3, "ANKAN_YAO ANKAN_YAO ANKO_YAO ANSHUNTSU", "KANCHAN", "RON", true)]
    public void OkKey_RefusesAPairThatCannotExist(int han, string sets, string wait, string win, bool accepted)
    {
        // The test sees the sum before rounding: 20 fu with 1 han, 112 fu with 2 han are refused.
        EnterWizard(han);
        ChooseSets(sets);
        _app.Press(PairKey(GameEnum.JantoType.OTHER));
        _app.Press(WaitKey(Enum.Parse<GameEnum.TenpaiType>(wait)));
        _app.Press(win == "RON" ? RonKey : TsumoKey);

        _app.Press(OkKey);

        Assert.Equal(accepted ? Scene_.SELECT_PARENT_OR_CHILD : Scene_.FU_CONFIRM, CoreSceneFixture.CurrentScene);
    }

    [Fact]
    public void Result_UsesTheRoundedFuOfTheWizard()
    {
        // 20 + 8 + 2 (edge wait) + 2 (tsumo) = 32 fu, rounded to 40; 3 han 40 fu for a non-dealer.
        EnterWizard(han: 3);
        ChooseSets("ANSHUNTSU ANSHUNTSU ANSHUNTSU ANKO_YAO");
        _app.Press(PairKey(GameEnum.JantoType.OTHER));
        _app.Press(WaitKey(GameEnum.TenpaiType.PENCHAN));
        _app.Press(TsumoKey);
        Assert.Equal("32", CoreSceneFixture.SubText);

        _app.Press(OkKey);
        _app.Press(Op.POS_OPTION5);

        // 40 × 32 = 1280, four times that is 5120, and rounding up to the next hundred gives 5200.
        // The unrounded 32 fu would give 4100, so the figure proves which fu was used.
        Assert.Equal(Scene_.SHOW_RESULT, CoreSceneFixture.CurrentScene);
        Assert.Equal("5200", CoreSceneFixture.MainText);
    }

    /// <summary>
    /// Must match the key layout of the set step, or the tests would press a different set than
    /// they name. ANKAN_YAO has no arm of its own and takes the last one.
    /// </summary>
    private static Figure MentsuKey(M mentsu) => mentsu switch
    {
        M.MINSHUNTSU => Figure.POS_7,
        M.ANSHUNTSU => Figure.POS_8,
        M.MINKO_CHUNCHAN => Figure.POS_9,
        M.ANKO_CHUNCHAN => Figure.POS_4,
        M.MINKO_YAO => Figure.POS_5,
        M.ANKO_YAO => Figure.POS_6,
        M.MINKAN_CHUNCHAN => Figure.POS_1,
        M.ANKAN_CHUNCHAN => Figure.POS_2,
        M.MINKAN_YAO => Figure.POS_3,
        _ => Figure.POS_OPTION1,
    };

    /// <summary>
    /// Valid only in the pair step. OTHER falls to the last arm, and so would UNSELECTED.
    /// </summary>
    private static Figure PairKey(GameEnum.JantoType pair) => pair switch
    {
        GameEnum.JantoType.FANPAI => Figure.POS_7,
        GameEnum.JantoType.RENFONPAI => Figure.POS_8,
        _ => Figure.POS_9,
    };

    /// <summary>
    /// Valid only in the wait step. TANKI falls to the last arm, and so would UNSELECTED.
    /// </summary>
    private static Figure WaitKey(GameEnum.TenpaiType wait) => wait switch
    {
        GameEnum.TenpaiType.RYANMEN => Figure.POS_7,
        GameEnum.TenpaiType.SHANPON => Figure.POS_8,
        GameEnum.TenpaiType.KANCHAN => Figure.POS_9,
        GameEnum.TenpaiType.PENCHAN => Figure.POS_4,
        _ => Figure.POS_5,
    };

    /// <summary>
    /// The input type has to be set before the confirm key, which goes by it to choose between the
    /// wizard and typed fu. The closing check stops a test here if the wizard did not open, before
    /// later keys act on another scene.
    /// </summary>
    private void EnterWizard(int han)
    {
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        _app.Type(han.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _app.Press(ConfirmKey);
        Assert.Equal(Scene_.SELECT_MENTSU, CoreSceneFixture.CurrentScene);
    }

    /// <summary>
    /// Presses one key for each name, separated by spaces. A misspelt name throws in Enum.Parse,
    /// and a fifth set would land in the pair step.
    /// </summary>
    private void ChooseSets(string sets)
    {
        foreach (var name in sets.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            _app.Press(MentsuKey(Enum.Parse<M>(name)));
        }
    }
}
