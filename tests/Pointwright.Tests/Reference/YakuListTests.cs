/*
 * Opens the yaku list through CalculatorScreen and compares the texts of YakuListView with two
 * sources. One test takes its expected rows from YakuTable and YakuListContent, which covers each
 * row but would follow a wrong wording. The other spells out a few rows literally, before and
 * after two rules are changed on the tile screen. The remaining test covers the ways in and out,
 * including that keys typed over the list do not reach what lies below.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Reference;
using Pointwright.App.Tiles;
using Pointwright.Rules.Hands;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using Pointwright.Tests.Tiles;

namespace Pointwright.Tests.Reference;

/// <summary>
/// The yaku reference in the real scene: reached from the strip, from the tile screen and with y;
/// every yaku with its han closed and open as the rules library counts them, in both languages,
/// and the rules chosen on the tile screen followed there.
/// </summary>
public sealed class YakuListTests
{
    [Theory]
    [InlineData("strip")]
    [InlineData("tile screen")]
    [InlineData("y")]
    public void TheList_OpensFromEachWayIn_AndEscapeGoesBackToWhereItWasOpened(string way)
    {
        var screen = new CalculatorScreen(540f, 960f);
        switch (way)
        {
            case "strip":
                screen.OpenSettings();
                screen.Tap("Setting14");
                break;
            case "tile screen":
                screen.OpenTiles();
                screen.Tap(screen.View().yakuKey.Owner);
                break;
            default:
                screen.Press(Key.Y);
                break;
        }

        Assert.True(YakuListManager.Instance.IsOpen);
        Assert.Contains("役一覧", screen.VisibleTexts.Select(static t => t.Text));
        // The digit is typed while the list covers the screen. Had it passed through, the 3 would
        // show up in the text checked after Escape.
        screen.Press(Key.Digit3);
        screen.Press(Key.Escape);

        Assert.False(YakuListManager.Instance.IsOpen);
        // Escape closes one level only: the tile screen stays open when the list was opened from
        // it, and is not open otherwise.
        Assert.Equal(way == "tile screen", TileScreen.Hand.IsOpen);
        // The place to look for a leaked digit depends on the way in: the hand's text on the tile
        // screen, the main display for the other two.
        Assert.Equal("", way == "tile screen" ? TileScreen.Hand.HandText : CoreSceneFixture.MainText);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void EveryYaku_IsListedWithWhatTheRulesLibraryCountsIt(string language)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.Press(Key.Y);

        var view = screen.Scene.FindFirst<YakuListView>()!;
        // Read from the rules in force on this screen, because what a yaku is worth, and whether
        // it counts open, depends on them.
        var table = YakuTable.Of(HandRulesManager.Instance.Rules);
        // Checked before the loop, so that a missing row fails here as a count and not as an index
        // error.
        Assert.Equal(table.Count, view.names.Length);
        for (var i = 0; i < table.Count; i++)
        {
            // Compares name, closed and open worth as one tuple, so a row out of order or with its
            // two han columns swapped fails.
            Assert.Equal(
                (YakuListContent.Name(table[i].Id), YakuListContent.Worth(table[i], open: false), YakuListContent.Worth(table[i], open: true)),
                (view.names[i].Text, view.closedHan[i].Text, view.openHan[i].Text));
        }
    }

    // Rows a player reads: (yaku, closed, open) under the default rules, then with open tanyao and
    // the double yakuman turned off on the tile screen's rules panel.
    [Theory]
    [InlineData(false, "断幺九", "1翻", "1翻", "喰いタン：あり・ダブル役満：あり")]
    [InlineData(false, "国士無双十三面", "ダブル", "－", "喰いタン：あり・ダブル役満：あり")]
    [InlineData(false, "大四喜", "ダブル", "ダブル", "喰いタン：あり・ダブル役満：あり")]
    [InlineData(false, "二盃口", "3翻", "－", "喰いタン：あり・ダブル役満：あり")]
    [InlineData(false, "清一色", "6翻", "5翻", "喰いタン：あり・ダブル役満：あり")]
    [InlineData(true, "断幺九", "1翻", "－", "喰いタン：なし・ダブル役満：なし")]
    [InlineData(true, "国士無双十三面", "役満", "－", "喰いタン：なし・ダブル役満：なし")]
    [InlineData(true, "大四喜", "役満", "役満", "喰いタン：なし・ダブル役満：なし")]
    public void TheList_FollowsTheRulesChosen(bool otherRules, string yaku, string closed, string open, string rulesLine)
    {
        var screen = new CalculatorScreen(540f, 960f);
        screen.OpenTiles();
        if (otherRules)
        {
            screen.Tap(screen.View().rulesKey.Owner);
            var rules = screen.Scene.FindFirst<HandRulesView>()!;
            // Each rule has two neighbouring choices, so row r owns 2r and 2r + 1. Row 2, for
            // example, has choices 4 and 5. Adding 1 picks the second, which turns the rule off.
            screen.Tap(rules.choices[(Row(TextKey.RuleOpenTanyao) * 2) + 1].Owner);
            screen.Tap(rules.choices[(Row(TextKey.RuleDoubleYakuman) * 2) + 1].Owner);
            // Closes the rules panel and leaves the tile screen open, whose yaku key is tapped
            // next.
            screen.Press(Key.Escape);
        }

        screen.Tap(screen.View().yakuKey.Owner);

        var view = screen.Scene.FindFirst<YakuListView>()!;
        var row = Array.FindIndex(view.names, n => n.Text == yaku);
        // FindIndex gives -1 for a name that is not there. Stopping here names the yaku instead of
        // failing on the index below.
        Assert.True(row >= 0, yaku + " is not listed");
        Assert.Equal((closed, open), (view.closedHan[row].Text, view.openHan[row].Text));
        Assert.Equal(rulesLine, view.rulesLine.Text);
    }

    /// <summary>
    /// Finds the row by its text key, so the tests survive a change in the order of the rules. An
    /// unknown name gives -1, which makes the choice index (-1 * 2) + 1 = -1 and throws.
    /// </summary>
    private static int Row(TextKey name) => Array.FindIndex(HandRulesChoice.Rows, r => r.Name == name);
}
