/*
 * Supplies the layout tests with ways to reach the table screen, its score sheet and its rules.
 * Each entry pairs a name with an action that drives a fresh screen through key presses, mostly by
 * way of the Table and Import helpers. The list is spread into s_screens, whose names become the
 * test cases, and the action is then found again by its name.
 */
using Pointwright.Tests.Support;
using Pointwright.Tests.Table;

namespace Pointwright.Tests.Layout;

// The table screen, its score sheet and its new game's rules, in every state that draws a text of
// their own: each result being entered, each line after a press, each way a game ends.
public sealed partial class EnglishLayoutTests
{
    /// <summary>
    /// One abort and four draws, enough to bring an east-only game to its last hand.
    /// </summary>
    private const string EastGameToItsEnd = "rules length=east\nabort\ndraw\ndraw\ndraw\ndraw\n";
    /// <summary>
    /// Three draws, then a win by D in the fourth hand, which ends the game there.
    /// </summary>
    private const string AgariYame = "rules length=east\ndraw\ndraw\ndraw\ntsumo D 3 30\n";

    /// <summary>
    /// Names must be unique across s_screens, since the lookup uses Single and throws on a
    /// duplicate. Removing an entry can also fail the test that looks for every English text on
    /// some screen.
    /// </summary>
    private static (string Name, Action<CalculatorScreen> Reach)[] TableScreens() =>
    [
        ("table", static s => s.OpenTable()),
        ("table, the winner asked", static s => Table(s, "3 3 child", "r")),
        ("table, the discarder asked", static s => Table(s, "3 3 child", "r 3")),
        ("table, a ron to record", static s => Table(s, "3 3 child", "r 3 2")),
        ("table, the second winner asked", static s => Table(s, "3 3 child", "r 3 2 w")),
        ("table, the third winner asked", static s => Table(s, "3 3 child", "r 3 2 w 4 w")),
        ("table, the tenpai asked", static s => Table(s, "", "i 2 d 1")),
        ("table, the tiles scored for another seat", static s =>
        {
            // Goes round the Table helper, because the hand comes from tiles and not from the
            // keypad.
            s.EnterTiles("234567m55s234p [678p]", "seat=S dora=3p");
            s.OpenTable();
            s.Keys("r 1 2");
        }),
        ("table, the chombo asked", static s => Table(s, "", "c")),
        ("table, a chombo to record", static s => Table(s, "", "c 2")),
        ("table, the pao asked", static s => Table(s, "13  child", "t 2 p")),
        ("table, a pao to record", static s => Table(s, "13  child", "t 2 p 3")),
        ("table, the riichi asked", static s => Table(s, "", "i")),
        ("table, no hand to record", static s => Table(s, "", "r")),
        ("table, pao refused", static s => Table(s, "3 3 child", "t 2 p")),
        ("table, second winner refused", static s => Table(s, "3 3 child", "t 2 w")),
        ("table, recorded", static s => Table(s, "", "a Enter")),
        ("table, taken back", static s => Table(s, "", "a Enter u")),
        ("table, played again", static s => Table(s, "", "a Enter u U")),
        ("table, a riichi taken back", static s => Table(s, "", "i 2 i 2")),
        ("table, a new game", static s => Table(s, "", "n Enter")),
        ("table, the new game's rules", static s => Table(s, "", "n 1 2 3")),
        ("table, the game over", static s => Table(s, "13  child", "t 2 p 3 Enter")),
        ("sheet", static s => Table(s, "3 3 child", "i 2 r 3 2 Enter a Enter s")),
        ("sheet, empty", static s => Table(s, "", "s")),
        ("sheet, exported", static s => Table(s, "", "s e")),
        ("sheet, export failed", static s =>
        {
            ((MemoryGameRecordFile)s.Services.GameRecordFile).WriteProblem = "game.txt: No space left on device";
            // The problem is set beforehand, so that the export started by "e" runs into it.
            Table(s, "", "s e");
        }),
        ("sheet, an import to confirm", static s => Import(s, EastGameToItsEnd, "s i")),
        ("sheet, imported to the last hand", static s => Import(s, EastGameToItsEnd, "s i i")),
        ("sheet, imported to agari-yame", static s => Import(s, AgariYame, "s i i")),
        ("sheet, a bust", static s => Table(s, "13  child", "t 2 p 3 Enter s")),
        ("sheet, an import refused", static s => Import(s, "ron Q from B 3 30\n", "s i")),
        ("sheet, an import too long to keep", static s => Import(s, string.Concat(Enumerable.Repeat("abort\n", 5000)), "s i")),
    ];

    /// <summary>
    /// The hand is entered before the table opens, so the table has a score to record. An empty
    /// hand leaves none, which is how the "no hand to record" screen is reached.
    /// </summary>
    private static void Table(CalculatorScreen screen, string hand, string keys)
    {
        screen.EnterOnKeypad(hand);
        screen.OpenTable();
        screen.Keys(keys);
    }

    /// <summary>
    /// The record must be in the in-memory file before "i" reads it. A first "i" asks for
    /// confirmation and a second imports. The overlong record is 5000 lines of 6 characters, 30,000
    /// in all.
    /// </summary>
    private static void Import(CalculatorScreen screen, string record, string keys)
    {
        ((MemoryGameRecordFile)screen.Services.GameRecordFile).Text = record;
        Table(screen, "", keys);
    }
}
