/*
 * Turns hand text into tiles and back. Parse walks the text with one index: an opening bracket
 * hands over to ReadCall, digits to ReadGroup, and both return the index to go on from or an error
 * that ends the reading. ReadCall uses ReadGroup for the tiles between its brackets. The syntax is
 * judged here, while HandCheck decides whether a call is a real set and whether the tiles can be a
 * hand; its CallProblem in turn quotes tiles through Write.
 */
using System.Text;

namespace HandScoring;

/// <summary>
/// Hands as players write them: digits, then the suit letter (m, p, s, and z for the honours 1–7:
/// East, South, West, North, White, Green, Red), 0 for a red five; the concealed tiles first with
/// the winning tile last; then each call in brackets: [123m] chi, [555z] pon, [5555p] open kan,
/// (5555p) closed kan. Errors say what is wrong and at which character (counted from 1).
/// </summary>
public static class HandNotation
{
    /// <summary>
    /// A letter's place is its suit number: ReadGroup multiplies it by 9 to get a kind and Write
    /// looks it up by TileKinds.Suit, so a new order would change which tiles a text means.
    /// </summary>
    private const string Suits = "mpsz";

    /// <summary>Reads a whole hand and checks that its tiles can be a hand.</summary>
    public static ParseResult<HandTiles> Parse(string text)
    {
        var concealed = new List<Tile>();
        var calls = new List<HandCall>();
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (char.IsWhiteSpace(c))
            {
                i++;
                continue;
            }

            string? error;
            if (c is '[' or '(')
            {
                (var call, i, error) = ReadCall(text, i);
                // ReadCall returns a null call exactly when it returns an error, so testing the
                // call is enough.
                if (call is null)
                {
                    return new ParseResult<HandTiles>(null, error);
                }

                calls.Add(call);
                continue;
            }

            // ReadCall consumes the closing bracket of each call it accepts, so one met here was
            // never opened.
            if (c is ']' or ')')
            {
                return new ParseResult<HandTiles>(null, $"at {i + 1}: '{c}' with no '{(c == ']' ? '[' : '(')}' before it");
            }

            // Refusing concealed tiles after a call keeps the winning tile the last one of the
            // leading part.
            if (calls.Count > 0)
            {
                return new ParseResult<HandTiles>(null, $"at {i + 1}: the concealed tiles come first, then the calls");
            }

            (i, error) = ReadGroup(text, i, concealed);
            if (error is not null)
            {
                return new ParseResult<HandTiles>(null, error);
            }
        }

        // Empty or blank text ends here with a hint; calls alone go on to the tile count in
        // HandCheck.
        if (concealed.Count == 0 && calls.Count == 0)
        {
            return new ParseResult<HandTiles>(null, "no tiles: write them as digits and a suit letter, such as 234567m55s234p [678p]");
        }

        var hand = new HandTiles(concealed, calls);
        // Counts and copies can be judged only once all is read: 234567m55s234p [678p] has 11
        // concealed tiles, the 14 - 3 expected beside one call.
        var problem = HandCheck.TilesProblem(hand);
        return problem is null ? new(hand, null) : new ParseResult<HandTiles>(null, problem);
    }

    /// <summary>Reads a list of tiles with no calls, such as dora indicators: 3m5z.</summary>
    public static ParseResult<IReadOnlyList<Tile>> ParseTiles(string text)
    {
        // Neither the number of tiles nor the copies of one are checked here, and a bracket is
        // refused by ReadGroup as no tile.
        var tiles = new List<Tile>();
        var i = 0;
        while (i < text.Length)
        {
            if (char.IsWhiteSpace(text[i]))
            {
                i++;
                continue;
            }

            (i, var error) = ReadGroup(text, i, tiles);
            if (error is not null)
            {
                return new ParseResult<IReadOnlyList<Tile>>(null, error);
            }
        }

        return tiles.Count == 0
            ? new ParseResult<IReadOnlyList<Tile>>(null, "no tiles: write them as digits and a suit letter, such as 3m5z")
            : new(tiles, null);
    }

    /// <summary>The hand in the notation, the winning tile on its own at the end: 234567m55s23p4p [678p].</summary>
    public static string Write(HandTiles hand)
    {
        // The winning tile is written as a group of its own, so it keeps its suit letter even when
        // the tile before it has the same suit: 23p4p, not 234p.
        var text = new StringBuilder(Write(hand.Concealed.SkipLast(1))).Append(Write(hand.Concealed.TakeLast(1)));
        foreach (var call in hand.Calls)
        {
            // Round brackets are what ReadCall takes for a closed kan, so this choice must match
            // its switch.
            var (open, close) = call.Kind == CallKind.ClosedKan ? ('(', ')') : ('[', ']');
            text.Append(' ').Append(open).Append(Write(call.Tiles)).Append(close);
        }

        return text.ToString();
    }

    /// <summary>Tiles in the notation, each run of one suit written once: 3m5z.</summary>
    public static string Write(IEnumerable<Tile> tiles)
    {
        var text = new StringBuilder();
        var suit = -1;
        foreach (var tile in tiles)
        {
            var s = TileKinds.Suit(tile.Kind);
            // The letter follows its digits, so it is written only when the suit changes: for
            // 3m5z, the m is added on reaching the 5. The -1 start keeps a letter from coming
            // before the first digit.
            if (suit >= 0 && s != suit)
            {
                text.Append(Suits[suit]);
            }

            text.Append(tile.Red ? '0' : (char)('0' + TileKinds.Number(tile.Kind)));
            suit = s;
        }

        // The last suit has no change after it to write its letter; no tiles at all give an empty
        // text.
        return suit < 0 ? "" : text.Append(Suits[suit]).ToString();
    }

    // Digits and their suit letter, as in 234m or 05p.
    private static (int Next, string? Error) ReadGroup(string text, int start, List<Tile> into)
    {
        var i = start;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
        {
            i++;
        }

        // Capital letters are accepted too. The end of the text and any other character both give
        // -1.
        var suit = i < text.Length ? Suits.IndexOf(char.ToLowerInvariant(text[i]), StringComparison.Ordinal) : -1;
        // Callers start only inside the text, so with no digits read text[i] exists.
        if (i == start)
        {
            return (i, suit >= 0
                ? $"at {i + 1}: the suit letter '{text[i]}' has no digits before it"
                : $"at {i + 1}: '{text[i]}' is not a tile: write digits, then m, p, s or z");
        }

        if (suit < 0)
        {
            // Digits that just stop are reported at their first character, a wrong letter at its
            // own: "123 m" fails at 1, "12x" at 3. The length test comes first so that text[i] is
            // not read past the end.
            return (i, i == text.Length || char.IsWhiteSpace(text[i]) || text[i] is '[' or ']' or '(' or ')'
                ? $"at {start + 1}: {text[start..i]} has no suit letter after it (m, p, s or z)"
                : $"at {i + 1}: '{text[i]}' is not a suit letter: write m, p, s or z after the digits");
        }

        for (var d = start; d < i; d++)
        {
            var digit = text[d] - '0';
            // Tiles before the bad digit are already in the list: 18z adds 1z, then fails at the
            // 8. Callers drop the list on an error.
            if (suit == 3 && digit is 0 or > 7)
            {
                return (i, digit == 0
                    ? $"at {d + 1}: 0z is not a tile: only 5m, 5p and 5s come red (0m, 0p, 0s)"
                    : $"at {d + 1}: {digit}z is not a tile: the honours are 1z to 7z");
            }

            // Kinds run nine to a suit from 0: 5p is 9 + 5 - 1 = 13 and 0p the same 13 marked red,
            // while 1z to 7z are 27 to 33.
            into.Add(digit == 0 ? new Tile((9 * suit) + 4, Red: true) : new Tile((9 * suit) + digit - 1));
        }

        return (i + 1, null);
    }

    private static (HandCall? Call, int Next, string? Error) ReadCall(string text, int start)
    {
        var open = text[start];
        var close = open == '[' ? ']' : ')';
        var end = start + 1;
        while (end < text.Length && text[end] != close)
        {
            // Calls do not nest, and the brackets must match: [123m) fails at its round bracket.
            if (text[end] is '[' or '(' or ']' or ')')
            {
                return (null, end, $"at {end + 1}: '{text[end]}' inside the call opened at {start + 1}");
            }

            end++;
        }

        if (end == text.Length)
        {
            return (null, end, $"at {start + 1}: '{open}' is not closed with '{close}'");
        }

        var tiles = new List<Tile>();
        var i = start + 1;
        // ReadGroup sees the whole text but cannot run past the call, since the closing bracket is
        // neither a digit nor a suit letter.
        while (i < end)
        {
            if (char.IsWhiteSpace(text[i]))
            {
                i++;
                continue;
            }

            (i, var error) = ReadGroup(text, i, tiles);
            if (error is not null)
            {
                return (null, i, error);
            }
        }

        var written = text[start..(end + 1)];
        // Kinds are compared, not whole tiles, so a red five matches plain ones and [055p] is a
        // pon.
        var same = tiles.Count > 0 && tiles.All(t => t.Kind == tiles[0].Kind);
        // Three tiles that differ are only presumed to be a chi: [124m] gets that kind here and is
        // refused by CallProblem below.
        CallKind? kind = (open, tiles.Count) switch
        {
            ('(', 4) => CallKind.ClosedKan,
            ('[', 4) => CallKind.OpenKan,
            ('[', 3) => same ? CallKind.Pon : CallKind.Chi,
            _ => null,
        };
        if (kind is null)
        {
            return (null, end, open == '('
                ? $"at {start + 1}: {written}: ( ) hold a closed kan, four of one tile"
                : $"at {start + 1}: {written}: a call holds 3 tiles, or 4 for a kan");
        }

        var call = new HandCall(kind.Value, tiles);
        var problem = HandCheck.CallProblem(call);
        return problem is null ? (call, end + 1, null) : (null, end, $"at {start + 1}: {problem}");
    }
}
