/*
 * Plays complete calculations on CalculatorScreen and checks, step by step, both the scene reached
 * and the texts drawn in the panels. The usual path runs from han through fu to the choice of
 * dealer and the result. From five han the fu step is skipped, and confirming an empty fu leads
 * into the wizard, which asks for four sets, the pair, the wait and ron or tsumo. Each test starts
 * a new screen and reads the scene from the shared managers, so the order of taps is what carries
 * the state.
 */
using PointwrightTests.Support;
using S = GameEnum.GameScene;

namespace PointwrightTests.WholeScene;

/// <summary>Whole calculations through the real scene: taps at the keys' centres, then what the panels draw.</summary>
public sealed class CalculationTests
{
    // The keys by what they mean in these calculations.
    private const string Confirm = "Option2";
    private const string Parent = "Operator4";
    /// <summary>
    /// Child, Ok and Ron are one key whose meaning depends on the scene, and during han entry it
    /// types a plus. The names keep the taps readable, but a tap sent one step early is taken for
    /// something else.
    /// </summary>
    private const string Child = "Operator5";
    private const string Ok = "Operator5";
    private const string Ron = "Operator5";
    private const string Delete = "Operator1";

    [Fact]
    public void ThreeHanThirtyFu_NonDealer_Shows3900WithItsSplitAndTheResetHint()
    {
        var screen = new CalculatorScreen();
        Assert.True(screen.Shows("翻数を入力してください", screen.MessageLine));

        screen.Tap("3");
        Assert.True(screen.Shows("3", screen.MainDisplay));
        Assert.True(screen.Shows("翻", screen.MainDisplay));
        Assert.True(screen.Shows("基本符の入力へ進むには「翻」をタップ", screen.MessageLine));

        screen.Tap(Confirm);
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        // Fu is typed in tens: the 3 appears beside a fixed "0符" and becomes 30 once confirmed.
        screen.Tap("3");
        Assert.True(screen.Shows("3", screen.SubDisplay));
        Assert.True(screen.Shows("0符", screen.SubDisplay));
        Assert.True(screen.Shows("3翻", screen.SubDisplay));

        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("30", screen.SubDisplay));
        Assert.True(screen.Shows("親・子を選択してください", screen.MessageLine));

        screen.Tap(Child);
        // 30 fu at 3 han gives a base of 30 * 32 = 960. Four times that is 3840, rounded up to
        // 3900.
        Assert.True(screen.Shows("3900", screen.MainDisplay));
        Assert.True(screen.Shows("点", screen.MainDisplay));
        // The wide space separates the seat from a limit's name. It stays at the end when there is
        // no limit.
        Assert.True(screen.Shows("3翻30符\r\n子\u3000", screen.MainDisplay));
        // The split for a self-drawn win, each share rounded up by itself: 1920 to 2000 for the
        // dealer and 960 to 1000 for the others. It therefore adds up to 4000 and not 3900.
        Assert.True(screen.Shows("( 2000 / 1000 )", screen.SubDisplay));
        Assert.True(screen.Shows("「DEL」をタップでリセット(たまにCM)", screen.MessageLine));
    }

    [Fact]
    public void Wizard_CountsTheHand_RoundsUp_AndScoresIt()
    {
        var screen = new CalculatorScreen();
        screen.Tap("2", Confirm);

        // Nothing typed yet: the confirm key switches to building the fu from the hand.
        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("アガリ形のメンツを選んでください（残り４つ）", screen.MessageLine));
        Assert.True(screen.Shows("暗順子", screen.Block("8")));

        // Two closed runs and a closed simple triplet. The message lists what has been chosen so
        // far, and the fourth set, tapped next, moves the scene on to the pair.
        screen.Tap("8", "8", "4");
        Assert.True(screen.Shows("暗順子・暗順子・中張暗刻", screen.MessageLine));
        screen.Tap("8");
        Assert.Equal(S.SELECT_JANTO, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("その他", screen.Block("9")));

        screen.Tap("9");
        Assert.Equal(S.SELECT_TEMPAI, CalculatorScreen.CurrentScene);
        screen.Tap("9");
        Assert.Equal(S.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("ロン", screen.Block(Ron)));
        Assert.True(screen.Shows("10符", screen.Block(Ron)));

        screen.Tap(Ron);
        Assert.Equal(S.FU_CONFIRM, CalculatorScreen.CurrentScene);

        // 20 base, 4 for the closed simple triplet, 2 for the closed wait, 10 for a closed ron.
        Assert.True(screen.Shows("20+0+0+4+0+0+2+10", screen.MainDisplay));
        Assert.True(screen.Shows("36", screen.SubDisplay));
        Assert.True(screen.Shows("切り上げ前の符を確認してください", screen.MessageLine));
        Assert.True(screen.Shows("了", screen.Block(Ok)));

        screen.Tap(Ok);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        // The counted 36 is rounded up to the next ten only when it is accepted. The step before
        // shows it unrounded.
        Assert.True(screen.Shows("40", screen.SubDisplay));

        screen.Tap(Child);
        // 40 fu at 2 han gives 40 * 16 = 640. Four times that is 2560, shown as 2600, and the
        // shares 1280 and 640 become 1300 and 700.
        Assert.True(screen.Shows("2600", screen.MainDisplay));
        Assert.True(screen.Shows("2翻40符\r\n子\u3000", screen.MainDisplay));
        Assert.True(screen.Shows("( 1300 / 700 )", screen.SubDisplay));
    }

    [Fact]
    public void FiveHan_SkipsTheFu_AndNamesTheLimit()
    {
        var screen = new CalculatorScreen();
        screen.Tap("5");
        Assert.True(screen.Shows("親・子の入力へ進むには「翻」をタップ", screen.MessageLine));

        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("満貫", screen.SubDisplay));
        Assert.True(screen.Shows("5", screen.SubDisplay));
        Assert.True(screen.Shows("翻", screen.SubDisplay));
        Assert.True(screen.Shows("親", screen.Block(Parent)));

        screen.Tap(Parent);
        // Mangan has a fixed base of 2000. A dealer's ron pays six times that, 12000, and a
        // self-drawn win takes 4000 from each of the three others.
        Assert.True(screen.Shows("12000", screen.MainDisplay));
        Assert.True(screen.Shows("5翻\r\n親\u3000満貫", screen.MainDisplay));
        Assert.True(screen.Shows("( 4000オール )", screen.SubDisplay));
    }

    [Fact]
    public void SevenPairs_Counts25Fu()
    {
        var screen = new CalculatorScreen();
        // The first confirm leaves the han, and the second, with no fu typed, opens the wizard,
        // where "0" stands for seven pairs.
        screen.Tap("2", Confirm, Confirm);
        Assert.True(screen.Shows("七対子", screen.Block("0")));

        screen.Tap("0");
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        // Seven pairs is fixed at 25 fu and is not rounded up to 30. The single tap also skips the
        // pair, wait and ron questions.
        Assert.True(screen.Shows("25", screen.SubDisplay));
        Assert.True(screen.Shows("2翻", screen.SubDisplay));

        screen.Tap(Child);
        // 25 * 16 = 400, and four times that is exactly 1600, so nothing is rounded here.
        Assert.True(screen.Shows("1600", screen.MainDisplay));
        Assert.True(screen.Shows("2翻25符\r\n子\u3000", screen.MainDisplay));
        Assert.True(screen.Shows("( 800 / 400 )", screen.SubDisplay));
        Assert.True(screen.Shows("「DEL」をタップでリセット(たまにCM)", screen.MessageLine));
    }

    [Fact]
    public void ARefusedHanFuPair_StaysOnTheFuStep_AndSaysWhy()
    {
        var screen = new CalculatorScreen();
        // The 2 means 20 fu, which does not exist with 1 han. The message appears while typing,
        // before any confirm.
        screen.Tap("1", Confirm, "2");
        Assert.True(screen.Shows("その翻と符の組み合わせは存在しません", screen.MessageLine));

        screen.Tap(Confirm);
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("2", screen.MainDisplay));

        // Deleting the 2 and typing 3 gives 30 fu, which 1 han allows.
        screen.Tap(Delete, "3", Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void TypedExpression_IsEvaluatedAsItIsTyped()
    {
        var screen = new CalculatorScreen();
        // While the han is being entered, "Operator5" types a plus. The sum of 5 is what counts,
        // so the hint already points past the fu step to the choice of dealer.
        screen.Tap("2", "Operator5", "3");

        Assert.True(screen.Shows("2+3", screen.MainDisplay));
        Assert.True(screen.Shows("5", screen.SubDisplay));
        Assert.True(screen.Shows("親・子の入力へ進むには「翻」をタップ", screen.MessageLine));
    }

    [Fact]
    public void SettingsToggle_OpensAndCloses_AndIgnoresATapWhileMoving()
    {
        var screen = new CalculatorScreen();
        screen.Tap(screen.SettingToggle);
        Assert.Equal(GameEnum.SettingBlockState.EXPANDING, SettingBlockStateManager.Instance.settingBlockState);
        // Sent while the block is still expanding. Had it counted, the block would not be found
        // EXPANDED a quarter of a second later.
        screen.Tap(screen.SettingToggle);
        screen.Host.Advance(0.25f);
        Assert.Equal(GameEnum.SettingBlockState.EXPANDED, SettingBlockStateManager.Instance.settingBlockState);

        // Open, the block holds keys across its middle; its handle closes it.
        screen.Tap(screen.SettingHandle);
        screen.Host.Advance(0.25f);
        Assert.Equal(GameEnum.SettingBlockState.DEFAULT, SettingBlockStateManager.Instance.settingBlockState);
    }

    [Fact]
    public void Wizard_StepsBackWithDelete_WithoutAskingAboutAWaitNoLongerChosen()
    {
        var screen = new CalculatorScreen();
        // Four closed runs, a pair worth no fu and a two-sided wait: the pinfu shape, for which
        // the message about tsumo fu appears.
        screen.Tap("3", Confirm, Confirm, "8", "8", "8", "8", "9", "7");
        Assert.Equal(S.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("平和の場合ツモ符はつきません", screen.MessageLine));

        // The wait is cleared between frames; the wizard moves the scene back before the tsumo
        // and ron hints, which depend on the wait, are drawn again.
        screen.Tap(Delete);
        Assert.Equal(S.SELECT_TEMPAI, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("両面待ち", screen.Block("7")));

        // The first delete takes back the pair and the second the last of the four sets, which
        // leaves three and returns to the choice of sets.
        screen.Tap(Delete, Delete);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        Assert.Equal(3, SelectFuManager.Instance.MentsuList.Count);
    }

    [Fact]
    public void WizardWayBack_ReturnsToTypedFu_BeforeTheFirstSet()
    {
        var screen = new CalculatorScreen();
        screen.Tap("3", Confirm, Confirm);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);

        // With no set chosen yet, the confirm key works as the way back, the reverse of the tap
        // that opened the wizard.
        screen.Tap(Confirm);
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        Assert.True(screen.Shows("基本符を入力してください（０省略可）", screen.MessageLine));
    }
}
