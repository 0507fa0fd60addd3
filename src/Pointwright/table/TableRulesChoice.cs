using Pointwright.App.Core.Texts;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The new game's rules as the panel offers them: each row a rule, each choice a value of it, as
/// data; a choice is named by its row and place, counted through the rows (the index of its key).
/// </summary>
internal static class TableRulesChoice
{
    /// <summary>A choice: its text (a text of the tables, or written as it is), what it sets, and whether it is in force.</summary>
    public sealed record Choice(TextKey? Text, string Written, Func<GameRules, GameRules> Set, Func<GameRules, bool> IsOn);

    /// <summary>Most choices a row has.</summary>
    public const int MostChoices = 4;

    public static readonly (TextKey Name, Choice[] Choices)[] Rows =
    [
        (TextKey.TableRuleLength,
        [
            Of(TextKey.TableLengthSouth, r => r with { Length = GameLength.South }, r => r.Length == GameLength.South),
            Of(TextKey.TableLengthEast, r => r with { Length = GameLength.East }, r => r.Length == GameLength.East),
        ]),
        (TextKey.TableRuleStart,
        [
            Written("25000", r => Starting(r, 25000), r => r.Start == 25000),
            Written("27000", r => Starting(r, 27000), r => r.Start == 27000),
            Written("30000", r => Starting(r, 30000), r => r.Start == 30000),
        ]),
        (TextKey.TableRuleReturn,
        [
            Written("30000", r => r with { Return = Math.Max(30000, r.Start) }, r => r.Return == 30000 && r.Start <= 30000),
            Of(TextKey.TableReturnSame, r => r with { Return = r.Start }, r => r.Return == r.Start && r.Start != 30000),
        ]),
        (TextKey.TableRuleUma,
        [
            Written("5-10", r => r with { UmaSecond = 5, UmaFirst = 10 }, r => (r.UmaSecond, r.UmaFirst) == (5, 10)),
            Written("10-20", r => r with { UmaSecond = 10, UmaFirst = 20 }, r => (r.UmaSecond, r.UmaFirst) == (10, 20)),
            Written("10-30", r => r with { UmaSecond = 10, UmaFirst = 30 }, r => (r.UmaSecond, r.UmaFirst) == (10, 30)),
            Written("20-30", r => r with { UmaSecond = 20, UmaFirst = 30 }, r => (r.UmaSecond, r.UmaFirst) == (20, 30)),
        ]),
        (TextKey.TableRuleBust, OnOff(r => r.Bust, (r, on) => r with { Bust = on })),
        (TextKey.TableRuleAgariYame, OnOff(r => r.AgariYame, (r, on) => r with { AgariYame = on })),
        (TextKey.TableRuleLeftover,
        [
            Of(TextKey.TableLeftoverTop, r => r with { SticksToTop = true }, r => r.SticksToTop),
            Of(TextKey.TableLeftoverStay, r => r with { SticksToTop = false }, r => !r.SticksToTop),
        ]),
        (TextKey.TableRuleDoubleRonHonba,
        [
            Of(TextKey.TableHonbaFirst, r => r with { DoubleRonHonba = DoubleRonHonba.First }, r => r.DoubleRonHonba == DoubleRonHonba.First),
            Of(TextKey.TableHonbaEach, r => r with { DoubleRonHonba = DoubleRonHonba.Each }, r => r.DoubleRonHonba == DoubleRonHonba.Each),
        ]),
        (TextKey.TableRuleTripleRon,
        [
            Of(TextKey.TableTripleAbort, r => r with { TripleRon = false }, r => !r.TripleRon),
            Of(TextKey.TableTriplePaid, r => r with { TripleRon = true }, r => r.TripleRon),
        ]),
    ];

    /// <summary>The rules with the choice of the key at <paramref name="index"/> (row times <see cref="MostChoices"/> plus place) made.</summary>
    public static GameRules Choose(GameRules rules, int index)
    {
        var (row, place) = (index / MostChoices, index % MostChoices);
        return index >= 0 && row < Rows.Length && place < Rows[row].Choices.Length ? Rows[row].Choices[place].Set(rules) : rules;
    }

    // A return chosen as the start follows the start; otherwise it stays, but never below the start.
    private static GameRules Starting(GameRules rules, int start) =>
        rules with { Start = start, Return = rules.Return == rules.Start ? start : Math.Max(rules.Return, start) };

    private static Choice Of(TextKey text, Func<GameRules, GameRules> set, Func<GameRules, bool> isOn) => new(text, "", set, isOn);

    private static Choice Written(string text, Func<GameRules, GameRules> set, Func<GameRules, bool> isOn) => new(null, text, set, isOn);

    private static Choice[] OnOff(Func<GameRules, bool> get, Func<GameRules, bool, GameRules> set) =>
    [
        Of(TextKey.RuleOn, r => set(r, true), get),
        Of(TextKey.RuleOff, r => set(r, false), r => !get(r)),
    ];
}
