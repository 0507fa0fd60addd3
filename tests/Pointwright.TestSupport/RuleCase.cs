using Pointwright.Rules;

namespace Pointwright.TestSupport;

/// <summary>
/// One hand under one choice of the rules, written for every way a player can enter it, and what
/// it pays: the same answer is expected from the keypad, the fu wizard, the tile screen, the point
/// table and the command line, wherever the hand can be entered that way.
/// </summary>
/// <param name="Name">What the row shows.</param>
/// <param name="Rules">The rules in force.</param>
/// <param name="Hand">The tiles in the notation.</param>
/// <param name="Words">How it was won, in the words of the rules tests (riichi seat=S dora=1m).</param>
/// <param name="Options">The same for the command line: its options, the rules' included.</param>
/// <param name="Han">The han typed on the keypad.</param>
/// <param name="Fu">The fu typed on the keypad; empty from 5 han.</param>
/// <param name="Wizard">The wizard's choices (sets, pair, wait, win), or empty where the hand's fu is not built there.</param>
/// <param name="Ron">The ron total.</param>
/// <param name="Dealer">Whether the winner deals.</param>
public sealed record RuleCase(
    string Name,
    HandRules Rules,
    string Hand,
    string Words,
    string Options,
    string Han,
    string Fu,
    string Wizard,
    int Ron,
    bool Dealer = false)
{
    public override string ToString() => Name;
}
