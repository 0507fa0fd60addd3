/*
 * Enters complete hands on the tile screen, presses Enter, and checks what the calculator's
 * displays and the hand's result panel then draw. The first test gets its expected values by
 * calling Score with the same notation and words, so the scene and the scorer must agree; the
 * others hold fixed texts. EnterHand has to come before Enter, because it sets the counters, the
 * situation and the indicators that the score depends on. TextsIn gives the separate texts of an
 * area, and Contains looks for an entire text among them, not for a piece of one.
 */
using System.Globalization;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.SettingButton;
using Pointwright.App.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using static Pointwright.Rules.Tests.Hands.Scoring;

namespace Pointwright.Tests.Tiles;

/// <summary>
/// Whole hands entered on the tile screen and scored into the calculator's own result: the total,
/// the tsumo split and the summary are those of a typed result, with the amounts the scorer finds,
/// the table's honba and sticks counted in; below them the yaku and the fu part by part.
/// </summary>
public sealed class TileResultTests
{
    /// <summary>
    /// A row is a hand and the words of its situation; without a seat the hand is the dealer's, and
    /// without tsumo it is a ron. The rows cover open and closed hands, seven pairs, thirteen
    /// orphans, kans, red fives (0) and table counters. A new row has to be a hand that scores,
    /// since the test asserts that before it presses Enter.
    /// </summary>
    public static TheoryData<string, string> Hands() => new()
    {
        { "234567m55s234p [678p]", "" },
        { "234567m55s234p [678p]", "seat=S dora=3p honba=2 sticks=1" },
        { "123m456p789s2345s5s", "tsumo riichi ippatsu dora=1m ura=4s" },
        { "23456m22p345678s4m", "tsumo seat=W riichi" },
        { "1199m3355p77s1z1z2z2z", "riichi ura=1z" },
        { "19m19p19s1234567z1m", "seat=N tsumo" },
        { "111m999p111s22z99s9s", "" },
        { "22334455m66677s7s", "seat=S round=S" },
        { "123m456p2345s5s (9999m)", "tsumo rinshan" },
        { "11m [0555p] [333z] [555z] [666z]", "seat=S" },
        { "234067m678p33s11z1z", "round=S seat=S double-riichi" },
        { "234m567p789s3344s4s", "tsumo last-tile" },
        { "111222333m4445p5p", "seat=E tsumo first-draw" },
        { "456m456p34s88s2s [777z]", "chankan seat=N dora=9s9s" },
        { "1112345678999m5m", "" },
        { "1112223335p5p [789p]", "honba=5" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void AHandEnteredOnTheScreen_ShowsWhatTheScorerFinds(string notation, string words)
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.EnterHand(notation, words);
        // The notice is passed as the failure message, so a refused hand reports the screen's own
        // reason. Without this check Enter would leave the tile screen open and the later
        // assertions would fail less clearly.
        Assert.True(screen.View().Scores, screen.Notice());
        screen.Press(Key.Enter);

        // Scored apart from the screen, from the same two strings, so a key that EnterHand taps
        // wrongly shows up as a difference in the amounts.
        var expected = Score(notation, words);
        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, CalculatorScreen.CurrentScene);
        Assert.False(TileScreen.Hand.IsOpen);
        var main = screen.TextsIn(screen.MainDisplay);
        Assert.Contains(Decimal(expected.Won), main);
        Assert.Contains(HandSummary.ResultSupport(expected), main);
        // The bracketed payment is built with the app's own formatter from the scorer's points;
        // this checks which amounts reach the display, while the fixed texts of the next test
        // check the wording.
        var paid = GameTexts.Instance.Format(TextKey.PaymentBrackets, ResultAmounts.TilePayment(expected.Tsumo, expected.Dealer, [.. expected.Points]));
        Assert.Contains(paid, screen.TextsIn(screen.SubDisplay));
        if (expected.RiichiStickBonus > 0)
        {
            Assert.Contains(GameTexts.Instance.Format(TextKey.RiichiBonus, expected.RiichiStickBonus), main);
        }

        var listed = screen.TextsIn(ResultPanel(screen));
        Assert.All(expected.Yaku, y => Assert.Contains(y.Brief.Ja, listed));
        // A yaku's name has to be a text of its own, but a fu part is matched by its beginning, so
        // that more may follow the name in the same text.
        Assert.All(expected.FuParts, p => Assert.Contains(listed, t => t.StartsWith(p.Ja, StringComparison.Ordinal)));
    }

    // Pinfu tsumo, 2 han 20 fu: the non-dealer is paid 400 by each other non-dealer and 700 by the
    // dealer, 1500 in all, where a typed 2 han 20 fu shows the ron price no such hand has.
    [Theory]
    [InlineData("12345m22p345678s6m", "tsumo seat=S", "ja", "1500", "( 子400・親700 )")]
    [InlineData("12345m22p345678s6m", "tsumo seat=S honba=1", "ja", "1800", "( 子500・親800 )")]
    [InlineData("12345m22p345678s6m", "tsumo seat=E", "ja", "2100", "( 700オール )")]
    [InlineData("234567m55s234p [678p]", "seat=S", "ja", "1000", "( 放銃者から1000 )")]
    [InlineData("12345m22p345678s6m", "tsumo seat=S", "en", "1500", "( 400 each, dealer 700 )")]
    [InlineData("12345m22p345678s6m", "tsumo seat=E honba=2", "en", "2700", "( 900 all )")]
    [InlineData("234567m55s234p [678p]", "seat=S honba=1", "en", "1300", "( 1300 from the discarder )")]
    public void AHandFromItsTiles_ShowsWhatItsWayOfWinningPays_AndWhoPays(string notation, string words, string language, string total, string paid)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.EnterHand(notation, words);
        screen.Press(Key.Enter);

        // Honba adds 100 for each payer on a tsumo: 400 and 700 become 500 and 800, so 500 + 500 +
        // 800 = 1800. For the dealer, 700 from each of three is 2100, and two honba make it 900
        // each, 2700. On a ron the discarder pays the whole 300 for a honba: 1000 becomes 1300.
        Assert.Contains(total, screen.TextsIn(screen.MainDisplay));
        Assert.Contains(paid, screen.TextsIn(screen.SubDisplay));
    }

    [Theory]
    [InlineData("123m456p789s2345s5s", "tsumo riichi ippatsu dora=1m ura=4s", "Riichi", "Ippatsu", "Tsumo")]
    [InlineData("23456m22p345678s4m", "tsumo riichi", "Pinfu", "Tanyao", "Tsumo")]
    [InlineData("19m19p19s1234567z1m", "tsumo", "Kokushi 13-sided", "Double yakuman", "A yakuman counts no fu")]
    public void InEnglish_TheYakuAreNamedAsPlayersWriteThem(string notation, string words, params string[] shown)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=en"));
        screen.EnterHand(notation, words);
        screen.Press(Key.Enter);

        var listed = screen.TextsIn(ResultPanel(screen));
        // The last row also looks for the worth and for the sentence that takes the place of the
        // fu parts, since a yakuman has none to list.
        Assert.All(shown, s => Assert.Contains(s, listed));
    }

    // The longest names of each language, with the widest worth beside them: none is drawn smaller.
    [Theory]
    [InlineData("19m19p19s1234567z1m", "tsumo seat=N", "ja")]
    [InlineData("19m19p19s1234567z1m", "tsumo seat=N", "en")]
    [InlineData("1112345678999m5m", "seat=S", "en")]
    [InlineData("111m999p111s222z9s9s", "tsumo seat=S", "en")]
    [InlineData("234m567p789s444z5s5s", "seat=N round=N riichi ippatsu", "en")]
    [InlineData("234m567p789s444z5s5s", "seat=N round=N riichi ippatsu", "ja")]
    [InlineData("123m123p11s123456s1s", "riichi tsumo last-tile double-riichi dora=9m ura=3s", "en")]
    public void EveryYakuOfThePanel_ReadsAtOneSize_OnANarrowWindow(string notation, string words, string language)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.EnterHand(notation, words);
        screen.Press(Key.Enter);

        var view = screen.Scene.FindFirst<HandResultView>()!;
        // The view holds more name labels than a hand may need, so only the active ones are
        // measured. NotEmpty guards the check after it, because Assert.All passes on an empty
        // list.
        var shown = view.yakuNames.Where(static n => n.Owner.ActiveSelf).ToList();
        Assert.NotEmpty(shown);
        // The heading's size is the measure, compared to two decimals; a name shrunk to fit its
        // row would fall below it.
        Assert.All(shown, n => Assert.Equal(view.yakuHeading.FontSize, n.FontSize, 2));
    }

    [Fact]
    public void TheResult_CountsUpTheFu_AndKeepsItsTotalClearOfTheHan()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.EnterHand("123m456p789s2345s5s", "riichi seat=S");
        screen.Press(Key.Enter);

        // Riichi, a closed ron on a single wait: 20 + 10 + 2 = 32, 40 fu; 1 han 40 fu, 1300.
        Assert.Contains("1300", screen.TextsIn(screen.MainDisplay));
        // The text ends with the wide space because 1 han 40 fu has no limit name to follow it; a
        // mangan would have its name there.
        Assert.Contains("1翻40符\r\n子\u3000", screen.TextsIn(screen.MainDisplay));
        var listed = screen.TextsIn(ResultPanel(screen));
        // Both figures are shown, the sum of the parts and the fu it is rounded up to, so a player
        // can follow the step from 32 to 40.
        Assert.Contains("計 32符 → 40符", listed);
        Assert.Contains("副底", listed);
        Assert.Contains("立直", listed);
    }

    [Fact]
    public void HonbaAddedOnTheResult_CountIn_AndTheOtherWinnerIsNotOffered()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.EnterHand("234567m55s234p [678p]", "seat=S");
        screen.Press(Key.Enter);
        Assert.Contains("1000", screen.TextsIn(screen.MainDisplay));

        // Two honba on a ron add 600, all from the discarder: 1000 becomes 1600 in the total and
        // in the payment alike.
        screen.Press(Key.H, 2);
        Assert.Contains("1600", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("( 放銃者から1600 )", screen.TextsIn(screen.SubDisplay));

        // The hand was entered with its seat, so there is no other winner to switch to: Tab leaves
        // the total as it was, and the companion key reports that it would change nothing.
        screen.Press(Key.Tab);
        Assert.Contains("1600", screen.TextsIn(screen.MainDisplay));
        Assert.False(CompanionKeysObserver.ChangesSomething(GameEnum.CompanionButton.OTHER_WINNER));
    }

    [Fact]
    public void TheKeyBackToTheTiles_ShowsTheHand_AndARestartClearsIt()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.EnterHand("234567m55s234p [678p]", "");
        screen.Press(Key.Enter);

        // Scoring closed the tile screen but kept its text, so the hand can be corrected instead
        // of typed again. Escape from here goes back to the result, which is still standing.
        screen.Tap(screen.Scene.FindFirst<HandResultView>()!.editKey.Owner);
        Assert.True(TileScreen.Hand.IsOpen);
        Assert.Equal("234567m55s234p [678p]", TileScreen.Hand.HandText);
        screen.Press(Key.Escape);
        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, CalculatorScreen.CurrentScene);

        // A restart has to clear both sides: the calculator returns to its first step, and the
        // tile hand loses its result and its text. A result left behind would keep the panel over
        // the figure keys.
        screen.Restart();
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, CalculatorScreen.CurrentScene);
        Assert.Null(TileScreen.Hand.Result);
        Assert.Equal("", TileScreen.Hand.HandText);
        Assert.False(screen.Scene.FindFirst<HandResultView>()!.panel.ActiveSelf);
    }

    [Fact]
    public void AHandTypedAfterwards_IsATypedResultAgain()
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.EnterHand("1112345678999m5m", "seat=S");
        screen.Press(Key.Enter);
        // The nine-sided nine gates counts as a double yakuman by default, twice the non-dealer's
        // 32000.
        Assert.Contains("64000", screen.TextsIn(screen.MainDisplay));

        // The typed 3 han 30 fu must give its own 3900 with its own summary; 64000 here would mean
        // that the tile hand's result outlived the restart.
        screen.Restart();
        screen.Score("3", "3", CompanionScreen.Child);
        Assert.Contains("3900", screen.TextsIn(screen.MainDisplay));
        Assert.Contains("3翻30符\r\n子\u3000", screen.TextsIn(screen.MainDisplay));
    }

    // The figure keys' part of the keypad, which the hand's yaku and fu cover.
    private static RectF ResultPanel(CalculatorScreen screen) => screen.Scene.FindFirst<HandResultView>()!.panel.ScreenRect;

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
