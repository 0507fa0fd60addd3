/*
 * Runs each row of RuleCases through four ways of entering a hand and expects the same payment,
 * c.Ron, from all of them. Screen starts a calculator with the row's rules as settings, and the
 * test then types, taps or reads the table as its fields describe. An empty Han, Wizard or Fu
 * means that the row has no form for that way in, and the test returns without checking anything.
 * Amounts are compared as displayed text, not as numbers.
 */
using System.Globalization;
using Pointwright.App.Core;
using Pointwright.App.Display.PointTable;
using Pointwright.App.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.TestSupport;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using Pointwright.Tests.Tiles;

namespace Pointwright.Tests.RuleRoutes;

/// <summary>
/// Each rule choice gives one answer whichever way a hand comes in: typed on the keypad, built in
/// the fu wizard, entered from its tiles, or read off the point table. (The command line's answer
/// to the same rows is checked beside the program.)
/// </summary>
public sealed class EveryWayInTests
{
    public static TheoryData<RuleCase> Cases => [.. RuleCases.All];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheKeypad_PaysWhatTheRulesPay(RuleCase c)
    {
        if (c.Han.Length == 0)
        {
            return;
        }

        var screen = Screen(c);
        screen.Tap([.. Digits(c.Han), CompanionScreen.Confirm]);
        // Without a fu the han alone sets the limit, and the confirm key has already moved on to
        // the choice of dealer, so a second entry would hit the wrong step.
        if (c.Fu.Length > 0)
        {
            screen.Tap([.. Digits(c.Fu), CompanionScreen.Confirm]);
        }

        screen.Tap(c.Dealer ? CompanionScreen.Parent : CompanionScreen.Child);
        Assert.Equal(Amount(c.Ron), MainText(screen));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheWizard_PaysWhatTheRulesPay(RuleCase c)
    {
        if (c.Wizard.Length == 0)
        {
            return;
        }

        var screen = Screen(c);
        screen.Tap([.. Digits(c.Han), CompanionScreen.Confirm]);
        // Confirming a second time with no fu typed is what switches from typed fu to the wizard,
        // as the scene check proves.
        screen.Tap(CompanionScreen.Confirm);
        Assert.Equal(GameEnum.GameScene.SELECT_MENTSU, CalculatorScreen.CurrentScene);
        // Choices are separated by single spaces and have to stand in the order the wizard asks:
        // sets, pair, wait, then ron or tsumo.
        foreach (var choice in c.Wizard.Split(' '))
        {
            screen.Tap(WizardKey(choice));
        }

        // Accepts the counted fu. The same key means ron one step earlier and non-dealer one step
        // later, so a missing or extra choice would shift the meaning of the taps that follow.
        screen.Tap("Operator5");
        screen.Tap(c.Dealer ? CompanionScreen.Parent : CompanionScreen.Child);
        Assert.Equal(GameEnum.GameScene.SHOW_RESULT, CalculatorScreen.CurrentScene);
        Assert.Equal(Amount(c.Ron), MainText(screen));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTileScreen_PaysWhatTheRulesPay(RuleCase c)
    {
        var screen = Screen(c);
        screen.EnterHand(c.Hand, c.Words);
        screen.Press(Key.Enter);
        // A Ron of 0 marks a hand that the rules do not let win, so there must be no result at all
        // instead of an amount of 0.
        if (c.Ron == 0)
        {
            Assert.Null(TileHandManager.Instance.Result);
            return;
        }

        Assert.Equal(Amount(c.Ron), MainText(screen));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePointTable_ShowsWhatTheRulesPay(RuleCase c)
    {
        if (c.Fu.Length == 0)
        {
            return;
        }

        var screen = Screen(c);
        screen.Press(Key.T);
        if (c.Dealer)
        {
            // The table opens on the non-dealer's amounts, and Tab turns it to the dealer's.
            screen.Press(Key.Tab);
        }

        var han = int.Parse(c.Han, CultureInfo.InvariantCulture);
        // The row holds the fu as typed, in tens, so "3" stands for the 30 fu column.
        var fu = int.Parse(c.Fu, CultureInfo.InvariantCulture) * 10;
        var view = screen.Scene.FindFirst<PointTableView>()!;
        // Cells run han by han, each han filling one full set of fu columns. With 3 han, two whole
        // sets are skipped before the fu's own position is added.
        var cell = view.cells[((han - 1) * PointTableLayout.Fus.Length) + Array.IndexOf(PointTableLayout.Fus, fu)];
        // A cell at a limit shows the limit's name instead of points. If its text matches a limit
        // heading, the amount is read from that limit's cell, and otherwise from the cell itself.
        var limit = Array.FindIndex(view.limitHeadings, h => h.upper.Text == cell.upper.Text);
        var shown = limit >= 0 ? view.limitCells[limit].upper.Text : cell.upper.Text;
        Assert.Equal(Amount(c.Ron), shown);
    }

    /// <summary>
    /// Sets all five rule choices before the screen starts, so each way in meets the same rules
    /// without going through the rules panel.
    /// </summary>
    private static CalculatorScreen Screen(RuleCase c) =>
        new(540f, 960f, settings: config =>
        {
            config.OpenTanyao = c.Rules.OpenTanyao;
            config.DoubleYakuman = c.Rules.DoubleYakuman;
            config.KazoeYakuman = c.Rules.KazoeYakuman;
            config.KiriageMangan = c.Rules.KiriageMangan;
            config.DoubleWindPairFu = c.Rules.DoubleWindPairFu;
        });

    /// <summary>
    /// One key per character, since figure keys are named by their digit: "13" becomes "1" and then
    /// "3".
    /// </summary>
    private static IEnumerable<string> Digits(string typed) => typed.Select(static d => d.ToString());

    private static string Amount(int points) => points.ToString(CultureInfo.InvariantCulture);

    private static string MainText(CalculatorScreen screen) =>
        screen.LabelText(CalculatorScreen.DigitLayer + "/MainDisplayBlock/MainDisplayText");

    // The figure keys the wizard's choices sit on, by the key's identifier.
    private static string WizardKey(string choice) => choice switch
    {
        "MINSHUNTSU" or "FANPAI" or "RYANMEN" => "7",
        "ANSHUNTSU" or "RENFONPAI" or "SHANPON" => "8",
        "MINKO_CHUNCHAN" or "OTHER" or "KANCHAN" => "9",
        "ANKO_CHUNCHAN" or "PENCHAN" => "4",
        "MINKO_YAO" or "TANKI" => "5",
        "ANKO_YAO" => "6",
        "RON" => "Operator5",
        "TSUMO" => "Operator4",
        _ => throw new ArgumentException(choice),
    };
}
