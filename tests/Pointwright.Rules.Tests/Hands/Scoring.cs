/*
 * Turns the short notation of the test rows into hands, winds and situations, and passes them to
 * HandScorer. Score is for hands that must be scored and Refusal for hands that must not; both
 * read their input through Hand and Situation. A slip in a row stops the test with a message
 * naming the text, so it can't pass for a result of the scorer. Nothing is kept between calls.
 */
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Tests.Hands;

/// <summary>Reads hands and situations written as the tests write them, and scores them.</summary>
public static class Scoring
{
    /// <summary>
    /// Reading is asserted, so a hand that can't be parsed fails the test with the parser's own
    /// error. Tests of parse errors therefore have to call HandNotation.Parse themselves.
    /// </summary>
    public static HandTiles Hand(string notation)
    {
        var parsed = HandNotation.Parse(notation);
        Assert.True(parsed.Value is not null, $"{notation}: {parsed.Error}");
        return parsed.Value;
    }

    /// <summary>
    /// An empty string or a dash gives an empty list without asking the parser; other text that
    /// can't be read throws.
    /// </summary>
    public static IReadOnlyList<Tile> Tiles(string notation) =>
        notation is "" or "-" ? [] : HandNotation.ParseTiles(notation).Value ?? throw new ArgumentException(notation);

    /// <summary>
    /// A situation from words: tsumo, seat=S, round=S, riichi, double-riichi, ippatsu, last-tile,
    /// rinshan, chankan, first-draw, dora=3m, ura=5p, honba=2, sticks=1.
    /// </summary>
    public static WinSituation Situation(string words)
    {
        // Starts from the situation's defaults, and each word then replaces one property. When a
        // word is repeated, the later one wins.
        var s = new WinSituation();
        foreach (var word in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first equals sign: "dora=3m" becomes "dora" and "3m", while "riichi",
            // which has none, becomes the key with an empty value.
            var (key, value) = word.IndexOf('=', StringComparison.Ordinal) is var at and >= 0 ? (word[..at], word[(at + 1)..]) : (word, "");
            // An unknown word throws, because ignoring a misspelt one would score the hand in a
            // different situation from the one the row states.
            s = key switch
            {
                "tsumo" => s with { Tsumo = true },
                "ron" => s with { Tsumo = false },
                "seat" => s with { Seat = WindOf(value) },
                "round" => s with { Round = WindOf(value) },
                "riichi" => s with { Riichi = true },
                "double-riichi" => s with { DoubleRiichi = true },
                "ippatsu" => s with { Ippatsu = true },
                "last-tile" => s with { LastTile = true },
                "rinshan" => s with { Rinshan = true },
                "chankan" => s with { Chankan = true },
                "first-draw" => s with { FirstDraw = true },
                "dora" => s with { DoraIndicators = Tiles(value) },
                "ura" => s with { UraIndicators = Tiles(value) },
                "honba" => s with { Honba = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) },
                "sticks" => s with { RiichiSticks = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) },
                _ => throw new ArgumentException($"unknown situation word {word}"),
            };
        }

        return s;
    }

    /// <summary>
    /// Only the four capital letters are accepted; an empty value, as from a bare "seat", throws.
    /// </summary>
    public static Wind WindOf(string letter) => letter switch
    {
        "E" => Wind.East,
        "S" => Wind.South,
        "W" => Wind.West,
        "N" => Wind.North,
        _ => throw new ArgumentException($"no wind {letter}"),
    };

    /// <summary>
    /// Asserts that the hand was scored, so callers get a score that is not null, and an unexpected
    /// refusal appears in the failure message beside the hand and situation. Rules left out are
    /// passed on as null.
    /// </summary>
    public static HandScore Score(string notation, string situation = "", HandRules? rules = null)
    {
        var result = HandScorer.Score(Hand(notation), Situation(situation), rules);
        Assert.True(result.Score is not null, $"{notation} {situation}: {result.Refusal}");
        return result.Score;
    }

    /// <summary>
    /// Gives back the refusal without asserting that there is one; the caller compares it. The hand
    /// itself must still be readable.
    /// </summary>
    public static string? Refusal(string notation, string situation = "", HandRules? rules = null) =>
        HandScorer.Score(Hand(notation), Situation(situation), rules).Refusal;

    /// <summary>The yaku as "Name han" joined by commas, in the scorer's order: "Riichi 1, Pinfu 1".</summary>
    public static string YakuLine(HandScore score) => string.Join(", ", score.Yaku.Select(y => $"{y.Id} {y.Han}"));
}
