/*
 * Converts between GameRules and the words of a rules line through the table s_keys, whose entries
 * each pair a getter that writes a value with a setter that parses it. Read starts from the
 * defaults and applies the words one by one, stopping at the first it cannot take, then checks the
 * finished rules as a whole. Write emits only the keys whose text differs from the defaults, which
 * works because Read fills in the rest from the same defaults.
 */
using System.Globalization;

namespace Pointwright.Rules.Game;

/// <summary>
/// The record's rules line, "rules length=east uma=5,10 kiriage=on": each rule a key and its
/// value. One table of keys reads and writes it, so that what is written reads back the same.
/// </summary>
internal static class RulesLine
{
    /// <summary>
    /// Set gets the value in lower case and returns null when it cannot take it; Values is then the
    /// hint shown in the problem. Set must accept the text Get produces.
    /// </summary>
    private sealed record Key(string Name, string Values, Func<GameRules, string> Get, Func<GameRules, string, GameRules?> Set);

    /// <summary>
    /// The table's order is the order in which Write puts the keys. Names must be lower case, since
    /// Read lowers the word and compares exactly, and a value must hold no space or '#', which
    /// would split or cut the line when read.
    /// </summary>
    private static readonly Key[] s_keys =
    [
        new("start", "points, such as 25000", r => Number(r.Start), (r, v) => Points(v) is { } n ? r with { Start = n } : null),
        new("return", "points, such as 30000", r => Number(r.Return), (r, v) => Points(v) is { } n ? r with { Return = n } : null),
        new("uma", "two numbers of thousands, such as 10,20", r => $"{Number(r.UmaSecond)},{Number(r.UmaFirst)}", Uma),
        new("length", "south or east", r => r.Length == GameLength.East ? "east" : "south", (r, v) => v switch
        {
            "south" => r with { Length = GameLength.South },
            "east" => r with { Length = GameLength.East },
            _ => null,
        }),
        OnOff("bust", r => r.Bust, (r, on) => r with { Bust = on }),
        OnOff("agari-yame", r => r.AgariYame, (r, on) => r with { AgariYame = on }),
        OnOff("sticks-to-top", r => r.SticksToTop, (r, on) => r with { SticksToTop = on }),
        OnOff("kiriage", r => r.Hand.KiriageMangan, (r, on) => r with { Hand = r.Hand with { KiriageMangan = on } }),
        OnOff("kazoe", r => r.Hand.KazoeYakuman, (r, on) => r with { Hand = r.Hand with { KazoeYakuman = on } }),
        new("double-ron-honba", "first or each", r => r.DoubleRonHonba == DoubleRonHonba.Each ? "each" : "first", (r, v) => v switch
        {
            "first" => r with { DoubleRonHonba = DoubleRonHonba.First },
            "each" => r with { DoubleRonHonba = DoubleRonHonba.Each },
            _ => null,
        }),
        OnOff("triple-ron", r => r.TripleRon, (r, on) => r with { TripleRon = on }),
        OnOff("double-yakuman", r => r.Hand.DoubleYakuman, (r, on) => r with { Hand = r.Hand with { DoubleYakuman = on } }),
        OnOff("open-tanyao", r => r.Hand.OpenTanyao, (r, on) => r with { Hand = r.Hand with { OpenTanyao = on } }),
        new("double-wind-pair", "4 or 2", r => Number(r.Hand.DoubleWindPairFu), (r, v) => v is "4" or "2"
            ? r with { Hand = r.Hand with { DoubleWindPairFu = v == "4" ? 4 : 2 } }
            : null),
    ];

    /// <summary>The rules the words after "rules" set over the defaults, or why they cannot.</summary>
    public static (GameRules? Rules, GameText? Problem) Read(IReadOnlyList<string> words)
    {
        // With no words the defaults themselves go to the final check.
        var rules = GameRules.Default;
        var given = new HashSet<string>(StringComparer.Ordinal);
        foreach (var word in words)
        {
            // Without '=' the whole word is the name: "kiriage" alone finds its key and is then
            // refused for its value, with "on or off" as the hint.
            var at = word.IndexOf('=', StringComparison.Ordinal);
            var name = (at < 0 ? word : word[..at]).ToLowerInvariant();
            var key = Array.Find(s_keys, k => k.Name == name);
            if (key is null)
            {
                return (null, GameProblems.UnknownRule(name));
            }

            if (!given.Add(name))
            {
                return (null, GameProblems.RuleTwice(name));
            }

            // Set works on the rules gathered so far, so "kiriage=on kazoe=off" keeps both changes
            // although both replace Hand.
            var set = at < 0 ? null : key.Set(rules, word[(at + 1)..].ToLowerInvariant());
            if (set is null)
            {
                return (null, GameProblems.RuleValue(name, key.Values));
            }

            rules = set;
        }

        // Checked once after the last word, so rules that pass only in combination may be given in
        // any order.
        return rules.Problem() is { } problem ? (null, problem) : (rules, null);
    }

    /// <summary>The rules line for rules that differ from the defaults; the empty text when none do.</summary>
    public static string Write(GameRules rules)
    {
        // Values are compared as the text they would be written as. If only the length differs and
        // is east, the line is "rules length=east".
        var changed = s_keys.Where(k => k.Get(rules) != k.Get(GameRules.Default)).Select(k => $"{k.Name}={k.Get(rules)}").ToArray();
        return changed.Length == 0 ? "" : "rules " + string.Join(' ', changed);
    }

    private static Key OnOff(string name, Func<GameRules, bool> get, Func<GameRules, bool, GameRules> set) =>
        new(name, "on or off", r => get(r) ? "on" : "off", (r, v) => v switch
        {
            "on" => set(r, true),
            "off" => set(r, false),
            _ => null,
        });

    /// <summary>
    /// The second place's uma comes first: "10,20" sets UmaSecond to 10 and UmaFirst to 20. Any
    /// other number of parts, or a sign, gives null.
    /// </summary>
    private static GameRules? Uma(GameRules rules, string value)
    {
        var parts = value.Split(',');
        return parts.Length == 2 && Whole(parts[0]) is { } second && Whole(parts[1]) is { } first
            ? rules with { UmaSecond = second, UmaFirst = first }
            : null;
    }

    /// <summary>
    /// Whole stops at nine digits, which fit an int, so a longer number is refused as a value
    /// instead of overflowing.
    /// </summary>
    private static int? Points(string text) => Whole(text);

    // Digits only: no sign, no space, no thousands separator; what no rule could take is left to the rules' own check.
    private static int? Whole(string text) =>
        text.Length is > 0 and <= 9 && text.All(char.IsAsciiDigit) ? int.Parse(text, CultureInfo.InvariantCulture) : null;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
