
/*
 * Scores hands under different table rules and checks the amounts, the notices and the stored
 * choices. Scored does the common work: it builds a screen, chooses a rule on the panel when one
 * is given, enters the hand and presses Enter. The rules panel has two keys for each row in one
 * flat array, so a choice is found at row times two, plus one for the second key. The tests about
 * keeping a choice pass a MemoryKeyValueStore of their own, which outlives a single screen.
 */
using Pointwright.App.Core;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Tiles;

/// <summary>
/// The rules a table plays by: set in the settings file, chosen on the rules panel, kept for the
/// next start; each changes what a hand scores, and the kiriage notice follows the choice.
/// </summary>
public sealed class TileRulesTests
{
    // Riichi, pinfu and two dora on a ron: 4 han 30 fu, 7700, or a mangan by kiriage.
    private const string KiriageHand = "234m567p345s6678s9s";
    /// <summary>
    /// The indicators 1m and 2m make 2m and 3m dora, and the 234m of the hand holds one of each.
    /// </summary>
    private const string KiriageWords = "riichi seat=S dora=1m2m";

    [Fact]
    public void Kiriage_OnlyMarkedByDefault_PaidWhenChosen()
    {
        var marked = Scored(KiriageHand, KiriageWords);
        Assert.Contains("7700", marked.TextsIn(marked.MainDisplay));
        Assert.Equal(GameTexts.Instance.KIRIAGE_MANGAN, MessageLine(marked));

        // Row 3, second key, turns kiriage on. The hand is still written as 4 han 30 fu, but the
        // limit's name follows and 8000 is paid.
        var paid = Scored(KiriageHand, KiriageWords, rule: (3, true));
        Assert.Contains("8000", paid.TextsIn(paid.MainDisplay));
        Assert.Contains("4翻30符\r\n子\u3000満貫", paid.TextsIn(paid.MainDisplay));
        Assert.Equal(GameTexts.Instance.KIRIAGE_APPLIED, MessageLine(paid));
    }

    /// <summary>
    /// Row 1 lowers the thirteen-sided wait from a double yakuman to a single one. Row 4 concerns
    /// the dealer's pair of east winds in the east round: 20 + 8 + 10 with 4 for the pair is 42, so
    /// 50 fu and 2400; with 2 it is 40 fu and 2000.
    /// </summary>
    [Theory]
    [InlineData("19m19p19s1234567z1m", "seat=S", 1, "64000", "32000")]
    [InlineData("111m456p789s11z23s4s", "riichi", 4, "2400", "2000")]
    public void ARuleChosenOnThePanel_ChangesWhatTheHandScores(string hand, string words, int row, string byDefault, string chosen)
    {
        var first = Scored(hand, words);
        Assert.Contains(byDefault, first.TextsIn(first.MainDisplay));
        var second = Scored(hand, words, rule: (row, true));
        Assert.Contains(chosen, second.TextsIn(second.MainDisplay));
    }

    [Fact]
    public void TheSettingsFile_SetsTheRules_AndThePanelsChoiceWinsAndIsKept()
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(540f, 960f, store: store, settings: static c => c.OpenTanyao = false);
        screen.OpenTiles();
        screen.Type("234567m55s234p [678p]");
        // All simples is the only yaku of this open hand, so with the file's rule it has none and
        // is refused.
        Assert.Equal("役がありません：アガリには役が要ります（ドラは役ではありません）", screen.Notice());

        screen.Tap(screen.View().rulesKey.Owner);
        var panel = screen.Scene.FindFirst<HandRulesView>()!;
        Assert.Equal(KeyStyle.Confirm, panel.choices[1].style);
        screen.Tap(panel.choices[0].Owner);
        Assert.Equal(KeyStyle.Confirm, panel.choices[0].style);
        Assert.Equal("on", store.GetString(HandRulesPrefs.OpenTanyaoKey));

        // The same store with the same settings stands for the next start: the file still says no,
        // and the stored choice has to win over it.
        var again = new CalculatorScreen(540f, 960f, store: store, settings: static c => c.OpenTanyao = false);
        Assert.True(HandRulesManager.Instance.Rules.OpenTanyao);
        again.OpenTiles();
        again.Type("234567m55s234p [678p]");
        Assert.True(again.View().Scores);
    }

    [Fact]
    public void ARuleAnotherCopyChose_IsTakenInWhenTheWindowComesBack_AndThisCopysOtherChoicesStay()
    {
        var store = new MemoryKeyValueStore();
        var screen = new CalculatorScreen(540f, 960f, store: store);
        screen.OpenTiles();
        screen.Tap(screen.View().rulesKey.Owner);
        var panel = screen.Scene.FindFirst<HandRulesView>()!;
        screen.Tap(panel.choices[(3 * 2) + 1].Owner);
        Assert.True(HandRulesManager.Instance.Rules.KiriageMangan);

        // The store is written while the window is paused, as another running copy would do it.
        // Resuming reads the choices again, and the frames let the open panel redraw its marked
        // key.
        screen.Host.Pause();
        store.SetString(HandRulesPrefs.OpenTanyaoKey, "off");
        screen.Host.Resume();
        screen.Host.Frames(2);

        Assert.False(HandRulesManager.Instance.Rules.OpenTanyao);
        Assert.Equal(KeyStyle.Confirm, panel.choices[1].style);
        // This copy's own choice must survive the reading, both in memory and in the store.
        Assert.True(HandRulesManager.Instance.Rules.KiriageMangan);
        Assert.Equal("on", store.GetString(HandRulesPrefs.KiriageManganKey));
    }

    private static CalculatorScreen Scored(string hand, string words, (int Row, bool Second)? rule = null)
    {
        var screen = new CalculatorScreen(540f, 960f);
        if (rule is { } r)
        {
            screen.OpenTiles();
            screen.Tap(screen.View().rulesKey.Owner);
            screen.Tap(screen.Scene.FindFirst<HandRulesView>()!.choices[(r.Row * 2) + (r.Second ? 1 : 0)].Owner);
            // The first Escape closes the rules panel, the second the tile screen. Both are
            // needed, because EnterHand begins with the calculator's counter keys, which an open
            // tile screen would take as text.
            screen.Press(Key.Escape);
            screen.Press(Key.Escape);
        }

        screen.EnterHand(hand, words);
        screen.Press(Key.Enter);
        return screen;
    }

    private static string MessageLine(CalculatorScreen screen) => screen.LabelText(CalculatorScreen.DigitLayer + "/MessageDisplayBlock/MessageText");
}
