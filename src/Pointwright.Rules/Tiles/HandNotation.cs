using System.Text;
using Pointwright.Rules.Hands;

namespace Pointwright.Rules.Tiles;

/// <summary>
/// Hands as players write them: digits, then the suit letter (m, p, s, and z for the honours 1–7:
/// East, South, West, North, White, Green, Red), 0 for a red five; the concealed tiles first with
/// the winning tile last; then each call in brackets: [123m] chi, [555z] pon, [5555p] open kan,
/// (5555p) closed kan. Errors say what is wrong and at which character (counted from 1).
/// </summary>
public static class HandNotation
{
    private const string Suits = "mpsz";

    /// <summary>Reads a whole hand and checks that its tiles can be a hand.</summary>
    public static ParseResult<HandTiles> Parse(string text)
    {
        var read = Read(text);
        if (read.Value is not { } hand)
        {
            return read;
        }

        if (hand.Concealed.Count == 0 && hand.Calls.Count == 0)
        {
            return new ParseResult<HandTiles>(null, HandProblems.NoTiles);
        }

        var problem = HandCheck.TilesProblem(hand);
        return problem is null ? read : new ParseResult<HandTiles>(null, problem);
    }

    /// <summary>
    /// Reads the tiles and calls of a text as written, however many there are: a hand still being
    /// written, which <see cref="Parse"/> would refuse for its count or a fifth tile, reads here.
    /// Only what is not the notation at all is refused.
    /// </summary>
    public static ParseResult<HandTiles> Read(string text)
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

            HandProblem? error;
            if (c is '[' or '(')
            {
                (var call, i, error) = ReadCall(text, i);
                if (call is null)
                {
                    return new ParseResult<HandTiles>(null, error);
                }

                calls.Add(call);
                continue;
            }

            if (c is ']' or ')')
            {
                return new ParseResult<HandTiles>(null, HandProblems.NothingOpened(c, c == ']' ? '[' : '(').At(i + 1));
            }

            if (calls.Count > 0)
            {
                return new ParseResult<HandTiles>(null, HandProblems.ConcealedFirst.At(i + 1));
            }

            (i, error) = ReadGroup(text, i, concealed);
            if (error is not null)
            {
                return new ParseResult<HandTiles>(null, error);
            }
        }

        return new ParseResult<HandTiles>(new HandTiles(concealed, calls), null);
    }

    /// <summary>Reads a list of tiles with no calls, such as dora indicators: 3m5z.</summary>
    public static ParseResult<IReadOnlyList<Tile>> ParseTiles(string text)
    {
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
            ? new ParseResult<IReadOnlyList<Tile>>(null, HandProblems.NoIndicators)
            : new(tiles, null);
    }

    /// <summary>The hand in the notation, the winning tile on its own at the end: 234567m55s23p4p [678p].</summary>
    public static string Write(HandTiles hand)
    {
        var text = new StringBuilder(Write(hand.Concealed.SkipLast(1))).Append(Write(hand.Concealed.TakeLast(1)));
        foreach (var call in hand.Calls)
        {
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
            if (suit >= 0 && s != suit)
            {
                text.Append(Suits[suit]);
            }

            text.Append(tile.Red ? '0' : (char)('0' + TileKinds.Number(tile.Kind)));
            suit = s;
        }

        return suit < 0 ? "" : text.Append(Suits[suit]).ToString();
    }

    // Digits and their suit letter, as in 234m or 05p.
    private static (int Next, HandProblem? Error) ReadGroup(string text, int start, List<Tile> into)
    {
        var i = start;
        while (i < text.Length && char.IsAsciiDigit(text[i]))
        {
            i++;
        }

        var suit = i < text.Length ? Suits.IndexOf(char.ToLowerInvariant(text[i]), StringComparison.Ordinal) : -1;
        if (i == start)
        {
            return (i, (suit >= 0 ? HandProblems.SuitWithoutDigits(text[i]) : HandProblems.NotATile(text[i])).At(i + 1));
        }

        if (suit < 0)
        {
            return (i, i == text.Length || char.IsWhiteSpace(text[i]) || text[i] is '[' or ']' or '(' or ')'
                ? HandProblems.NoSuitAfter(text[start..i]).At(start + 1)
                : HandProblems.NotASuitLetter(text[i]).At(i + 1));
        }

        for (var d = start; d < i; d++)
        {
            var digit = text[d] - '0';
            if (suit == 3 && digit is 0 or > 7)
            {
                return (i, (digit == 0 ? HandProblems.NoRedHonour : HandProblems.NoSuchHonour(digit)).At(d + 1));
            }

            into.Add(digit == 0 ? new Tile((9 * suit) + 4, Red: true) : new Tile((9 * suit) + digit - 1));
        }

        return (i + 1, null);
    }

    private static (HandCall? Call, int Next, HandProblem? Error) ReadCall(string text, int start)
    {
        var open = text[start];
        var close = open == '[' ? ']' : ')';
        var end = start + 1;
        while (end < text.Length && text[end] != close)
        {
            if (text[end] is '[' or '(' or ']' or ')')
            {
                return (null, end, HandProblems.InsideCall(text[end], start + 1).At(end + 1));
            }

            end++;
        }

        if (end == text.Length)
        {
            return (null, end, HandProblems.NotClosed(open, close).At(start + 1));
        }

        var tiles = new List<Tile>();
        var i = start + 1;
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
        var same = tiles.Count > 0 && tiles.All(t => t.Kind == tiles[0].Kind);
        CallKind? kind = (open, tiles.Count) switch
        {
            ('(', 4) => CallKind.ClosedKan,
            ('[', 4) => CallKind.OpenKan,
            ('[', 3) => same ? CallKind.Pon : CallKind.Chi,
            _ => null,
        };
        if (kind is null)
        {
            return (null, end, (open == '(' ? HandProblems.ClosedKanOfFour(written) : HandProblems.CallSize(written)).At(start + 1));
        }

        var call = new HandCall(kind.Value, tiles);
        var problem = HandCheck.CallProblem(call);
        return problem is null ? (call, end + 1, null) : (null, end, problem.At(start + 1));
    }
}
