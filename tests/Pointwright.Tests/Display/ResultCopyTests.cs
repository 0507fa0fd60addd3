/*
 * Plays an entry through to its result, by typed han and fu or by tile notation, then presses the
 * copy key and reads the screen's clipboard. The language is passed in the environment when the
 * screen is built. Comparing with a list of one line also fails when the chord copies twice or not
 * at all.
 */
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using Pointwright.Tests.Tiles;

namespace Pointwright.Tests.Display;

/// <summary>
/// The copy chord on a result puts one line on the clipboard that a player can paste in a chat:
/// the han and fu, the winner, the total and the split as the result shows them, a tile hand's
/// notation first, the table's counters after.
/// </summary>
public sealed class ResultCopyTests
{
    /// <summary>
    /// A typed 4 means 40 fu. Each honba adds 100 per payer, so 5200 (2600/1300) becomes 5500
    /// (2700/1400), while the riichi sticks are named but not added. The dealer's 7700 is not the
    /// sum of its split, as three times 2600 is 7800: total and shares are rounded separately.
    /// </summary>
    [Theory]
    [InlineData("ja", "3", "4", CompanionScreen.Child, 0, "3翻40符 子 5200 (2600/1300)")]
    [InlineData("en", "3", "4", CompanionScreen.Child, 0, "3 han 40 fu, non-dealer: 5200 (2600/1300)")]
    [InlineData("ja", "3", "4", CompanionScreen.Parent, 0, "3翻40符 親 7700 (2600オール)")]
    [InlineData("en", "3", "4", CompanionScreen.Parent, 0, "3 han 40 fu, dealer: 7700 (2600 all)")]
    [InlineData("ja", "5", "", CompanionScreen.Child, 0, "5翻 満貫 子 8000 (4000/2000)")]
    [InlineData("en", "6", "", CompanionScreen.Parent, 0, "6 han Haneman, dealer: 18000 (6000 all)")]
    [InlineData("ja", "3", "4", CompanionScreen.Child, 1, "3翻40符 子 5500 (2700/1400)（1本場・供託1本）")]
    [InlineData("en", "3", "4", CompanionScreen.Child, 2, "3 han 40 fu, non-dealer: 5800 (2800/1500); 2 honba · Riichi sticks: 2")]
    public void ATypedResult_CopiesAsOneLine(string language, string han, string fu, string winner, int counters, string line)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        // One number drives both counters, so a case with 2 has two honba and two riichi sticks.
        screen.Press(Key.H, counters);
        screen.Press(Key.R, counters);
        screen.Score(han, fu, winner);
        screen.Press(Key.Copy);

        Assert.Equal([line], screen.Clipboard.Texts);
    }

    /// <summary>
    /// For 2 han 20 fu the base is 20 × 16 = 320, so each non-dealer pays 400 and the dealer 640,
    /// rounded up to 700: 1500 in all. The row without words comes out as a dealer's win from a
    /// discard.
    /// </summary>
    [Theory]
    [InlineData("ja", "12345m22p345678s6m", "tsumo seat=S", "12345m22p345678s6m 2翻20符 子 1500 (子400・親700)")]
    [InlineData("en", "12345m22p345678s6m", "tsumo seat=S", "12345m22p345678s6m: 2 han 20 fu, non-dealer: 1500 (400 each, dealer 700)")]
    [InlineData("en", "234567m55s234p [678p]", "", "234567m55s234p [678p]: 1 han 30 fu, dealer: 1500 (1500 from the discarder)")]
    [InlineData("ja", "19m19p19s1234567z1m", "tsumo seat=N", "19m19p19s1234567z1m ダブル役満 子 64000 (子16000・親32000)")]
    public void AHandFromItsTiles_CopiesWithItsNotation(string language, string notation, string words, string line)
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.EnterHand(notation, words);
        screen.Press(Key.Enter);
        screen.Press(Key.Copy);

        Assert.Equal([line], screen.Clipboard.Texts);
    }

    [Fact]
    public void BeforeTheResult_TheCopyChordCopiesNothing()
    {
        var screen = new CalculatorScreen(540f, 960f);
        // A single digit leaves the screen in the han entry, with no result to copy.
        screen.Tap("3");
        screen.Press(Key.Copy);

        Assert.Empty(screen.Clipboard.Texts);
    }
}
