using Pointwright.App.Core.Texts;
using Pointwright.Rules;

namespace Pointwright.App.Tiles;

/// <summary>
/// The rules panel's rows, each a rule and its two choices, the default first: open tanyao on or
/// off, the double yakuman forms on or off, 13 han a kazoe yakuman or a sanbaiman, kiriage paid
/// or marked, a double-wind pair 4 fu or 2. A choice's index is its row times two plus the choice.
/// </summary>
public static class HandRulesChoice
{
    /// <summary>Each row's name and its two choices.</summary>
    public static readonly (TextKey Name, TextKey First, TextKey Second)[] Rows =
    [
        (TextKey.RuleOpenTanyao, TextKey.RuleOn, TextKey.RuleOff),
        (TextKey.RuleDoubleYakuman, TextKey.RuleOn, TextKey.RuleOff),
        (TextKey.RuleKazoe, TextKey.RuleKazoeYakuman, TextKey.RuleKazoeSanbaiman),
        (TextKey.RuleKiriage, TextKey.RuleKiriageMarked, TextKey.RuleKiriageApplied),
        (TextKey.RuleDoubleWindPair, TextKey.RulePair4, TextKey.RulePair2),
    ];

    /// <summary>Whether a row's second choice is the one in force.</summary>
    public static bool IsSecond(HandRules rules, int row) => row switch
    {
        0 => !rules.OpenTanyao,
        1 => !rules.DoubleYakuman,
        2 => !rules.KazoeYakuman,
        3 => rules.KiriageMangan,
        _ => rules.DoubleWindPairFu == 2,
    };

    /// <summary>The rules with one choice made.</summary>
    public static HandRules Choose(HandRules rules, int index)
    {
        var second = index % 2 == 1;
        return (index / 2) switch
        {
            0 => rules with { OpenTanyao = !second },
            1 => rules with { DoubleYakuman = !second },
            2 => rules with { KazoeYakuman = !second },
            3 => rules with { KiriageMangan = second },
            4 => rules with { DoubleWindPairFu = second ? 2 : 4 },
            _ => rules,
        };
    }
}
