/*
 * Runs whole calculations on the real scene by tapping keys, and checks after each stage both the
 * current scene step and the texts drawn. A calculation goes from the han to the fu, typed or
 * built up in a wizard, then to dealer or non-dealer, and ends with the result; five han skip the
 * fu. What a key does depends on the step it is tapped in, so the order of the taps is part of
 * every test. Contains looks for an entire text among those of an area, which is why a figure and
 * its unit are checked apart.
 */
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.Tests.Support;
using S = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.WholeScene;

/// <summary>Whole calculations through the real scene: taps at the keys' centres, then what the panels draw.</summary>
public sealed class CalculationTests
{
    // The keys by what they mean in these calculations.
    private const string Confirm = "Option2";
    private const string Parent = "Operator4";
    /// <summary>
    /// One key with several meanings: non-dealer once the fu is settled, OK on the fu sum, ron at
    /// the end of the wizard, and a plus sign while figures are typed. The names tell a reader
    /// which step a tap is meant for.
    /// </summary>
    private const string Child = "Operator5";
    private const string Ok = "Operator5";
    private const string Ron = "Operator5";
    private const string Delete = "Operator1";

    [Fact]
    public void ThreeHanThirtyFu_NonDealer_Shows3900WithItsSplitAndTheResetHint()
    {
        var screen = new CalculatorScreen();
        Assert.Contains("翻数を入力してください", screen.TextsIn(screen.MessageLine));

        screen.Tap("3");
        Assert.Contains("3", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("翻", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("基本符の入力へ進むには「翻」をタップ", screen.TextsIn(screen.MessageLine));

        screen.Tap(Confirm);
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        // Fu are typed in tens: the 3 has a fixed 0符 drawn beside it, and the confirm key makes it
        // 30.
        screen.Tap("3");
        Assert.Contains("3", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("0符", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("3翻", screen.TextsIn(screen.SubDisplay));

        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Contains("30", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("親・子を選択してください", screen.TextsIn(screen.MessageLine));

        screen.Tap(Child);
        // The large figure is the ron price and the brackets hold the tsumo shares. The base is 30
        // × 2^5 = 960: four times that rounds up to 3900, twice to 2000 and once to 1000.
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("点", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("3翻30符\r\n子\u3000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 2000 / 1000 )", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("「DEL」をタップでリセット(たまにCM)", screen.TextsIn(screen.MessageLine));
    }

    [Fact]
    public void Wizard_CountsTheHand_RoundsUp_AndScoresIt()
    {
        var screen = new CalculatorScreen();
        screen.Tap("2", Confirm);

        // Nothing typed yet: the confirm key switches to building the fu from the hand.
        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        Assert.Contains("アガリ形のメンツを選んでください（残り４つ）", screen.TextsIn(screen.MessageLine));
        Assert.Contains("暗順子", screen.TextsIn(screen.Block("8")));

        // Key 8 is a closed run worth nothing, key 4 a closed triplet of simples worth 4 fu; the
        // message line lists the sets in the order they are tapped.
        screen.Tap("8", "8", "4");
        Assert.Contains("暗順子・暗順子・中張暗刻", screen.TextsIn(screen.MessageLine));
        // The fourth set completes the shape, so the wizard goes on to the pair without a confirm.
        screen.Tap("8");
        Assert.Equal(S.SELECT_JANTO, CalculatorScreen.CurrentScene);
        Assert.Contains("その他", screen.TextsIn(screen.Block("9")));

        // The 9 is tapped twice with two meanings: here it is a pair that earns no fu, in the next
        // step a wait worth 2.
        screen.Tap("9");
        Assert.Equal(S.SELECT_TEMPAI, CalculatorScreen.CurrentScene);
        screen.Tap("9");
        Assert.Equal(S.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);
        Assert.Contains("ロン", screen.TextsIn(screen.Block(Ron)));
        Assert.Contains("10符", screen.TextsIn(screen.Block(Ron)));

        screen.Tap(Ron);
        Assert.Equal(S.FU_CONFIRM, CalculatorScreen.CurrentScene);

        // 20 base, 4 for the closed simple triplet, 2 for the closed wait, 10 for a closed ron.
        Assert.Contains("20+0+0+4+0+0+2+10", screen.TextsIn(screen.MainDisplay));
        // One term stands for each step: base, four sets, pair, wait and win. The sum stays at 36
        // for checking and becomes 40 only when OK is tapped.
        Assert.Contains("36", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("切り上げ前の符を確認してください", screen.TextsIn(screen.MessageLine));
        Assert.Contains("了", screen.TextsIn(screen.Block(Ok)));

        screen.Tap(Ok);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Contains("40", screen.TextsIn(screen.SubDisplay));

        screen.Tap(Child);
        // 40 × 2^4 = 640 is the base: the ron is 2560, rounded up to 2600, and the tsumo shares
        // are 1300 and 700.
        Assert.Contains("2600", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("2翻40符\r\n子\u3000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 1300 / 700 )", screen.TextsIn(screen.SubDisplay));
    }

    [Fact]
    public void FiveHan_SkipsTheFu_AndNamesTheLimit()
    {
        var screen = new CalculatorScreen();
        screen.Tap("5");
        Assert.Contains("親・子の入力へ進むには「翻」をタップ", screen.TextsIn(screen.MessageLine));

        // From five han the limit fixes the price, so the confirm key goes straight to dealer or
        // non-dealer, and the summary below names no fu.
        screen.Tap(Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Contains("満貫", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("5", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("翻", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("親", screen.TextsIn(screen.Block(Parent)));

        screen.Tap(Parent);
        Assert.Contains("12000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("5翻\r\n親\u3000満貫", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 4000オール )", screen.TextsIn(screen.SubDisplay));
    }

    [Fact]
    public void SevenPairs_Counts25Fu()
    {
        var screen = new CalculatorScreen();
        screen.Tap("2", Confirm, Confirm);
        Assert.Contains("七対子", screen.TextsIn(screen.Block("0")));

        // Seven pairs ends the wizard at once with 25 fu, which is not rounded up to 30. The base
        // is 25 × 2^4 = 400, which gives 1600, 800 and 400 exactly.
        screen.Tap("0");
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
        Assert.Contains("25", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("2翻", screen.TextsIn(screen.SubDisplay));

        screen.Tap(Child);
        Assert.Contains("1600", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("2翻25符\r\n子\u3000", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 800 / 400 )", screen.TextsIn(screen.SubDisplay));
        Assert.Contains("「DEL」をタップでリセット(たまにCM)", screen.TextsIn(screen.MessageLine));
    }

    [Fact]
    public void ARefusedHanFuPair_StaysOnTheFuStep_AndSaysWhy()
    {
        var screen = new CalculatorScreen();
        // 1 han 20 fu does not exist. The refusal shows as soon as the 2 is typed, before any
        // confirm, and the confirm then keeps both the step and the figure so that it can be
        // corrected.
        screen.Tap("1", Confirm, "2");
        Assert.Contains("その翻と符の組み合わせは存在しません", screen.TextsIn(screen.MessageLine));

        screen.Tap(Confirm);
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        Assert.Contains("2", screen.TextsIn(screen.MainDisplay));

        // Deleting the 2 and typing 3 gives 30 fu, which 1 han allows.
        screen.Tap(Delete, "3", Confirm);
        Assert.Equal(S.SELECT_PARENT_OR_CHILD, CalculatorScreen.CurrentScene);
    }

    [Fact]
    public void TypedExpression_IsEvaluatedAsItIsTyped()
    {
        var screen = new CalculatorScreen();
        screen.Tap("2", "Operator5", "3");

        Assert.Contains("2+3", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("5", screen.TextsIn(screen.SubDisplay));
        // The hint is the one for five han, so the next step is chosen by the sum and not by the
        // digits typed.
        Assert.Contains("親・子の入力へ進むには「翻」をタップ", screen.TextsIn(screen.MessageLine));
    }

    [Fact]
    public void SettingsToggle_OpensAndCloses_AndIgnoresATapWhileMoving()
    {
        var screen = new CalculatorScreen();
        screen.Tap(screen.SettingToggle);
        Assert.Equal(GameEnum.SettingBlockState.EXPANDING, SettingBlockStateManager.Instance.settingBlockState);
        // Tapped while the block is still expanding, so the tap is dropped; had it counted, the
        // block would not be fully open after the quarter second.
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
        // Four runs, a pair without fu and a two-sided wait make a pinfu shape, which is why the
        // message says that a tsumo adds no fu.
        screen.Tap("3", Confirm, Confirm, "8", "8", "8", "8", "9", "7");
        Assert.Equal(S.SELECT_TSUMO_OR_LON, CalculatorScreen.CurrentScene);
        Assert.Contains("平和の場合ツモ符はつきません", screen.TextsIn(screen.MessageLine));

        // The wait is cleared between frames; the wizard moves the scene back before the tsumo
        // and ron hints, which depend on the wait, are drawn again.
        screen.Tap(Delete);
        Assert.Equal(S.SELECT_TEMPAI, CalculatorScreen.CurrentScene);
        Assert.Contains("両面待ち", screen.TextsIn(screen.Block("7")));

        // The first Delete goes back to the pair, the second to the sets and takes the last one
        // off, so three of the four remain.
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

        // With no set chosen yet, the confirm key switches back to typing the fu, the reverse of
        // the tap that opened the wizard.
        screen.Tap(Confirm);
        Assert.Equal(S.INPUT_FU, CalculatorScreen.CurrentScene);
        Assert.Contains("基本符を入力してください（０省略可）", screen.TextsIn(screen.MessageLine));
    }
}
