using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.App.Tiles;

/// <summary>
/// The tile screen's lines and the tiles they stand for: a line is read as the notation writes
/// hands, with a call still open at its end (a bracket not yet closed) read as the call being
/// written; and the tiles are written back in the notation after a tap.
/// </summary>
public static class TileHandLines
{
    private static readonly HandTiles s_empty = new([], []);

    /// <summary>What the hand's line reads as, or why it cannot be read.</summary>
    public readonly record struct HandReading(HandTiles Hand, IReadOnlyList<Tile> OpenCall, char OpenBracket, HandProblem? Problem);

    public static HandReading ReadHand(string text)
    {
        var (main, open, bracket) = (text, (IReadOnlyList<Tile>)[], '\0');
        var at = text.LastIndexOfAny(['[', '(']);
        if (at >= 0 && text.IndexOfAny([']', ')'], at) < 0)
        {
            // Read in place, the text before it blanked, so that a fault is named where it is.
            main = text[..at];
            bracket = text[at];
            var inside = text[(at + 1)..];
            if (inside.Trim().Length > 0)
            {
                var tiles = HandNotation.ParseTiles(new string(' ', at + 1) + inside);
                if (tiles.Value is null)
                {
                    return new HandReading(s_empty, [], '\0', tiles.Problem);
                }

                open = tiles.Value;
            }
        }

        var read = HandNotation.Read(main);
        return read.Value is { } hand ? new HandReading(hand, open, bracket, null) : new HandReading(s_empty, [], '\0', read.Problem);
    }

    /// <summary>What a line of indicators reads as: none when it is empty.</summary>
    public static ParseResult<IReadOnlyList<Tile>> ReadIndicators(string text) =>
        text.Trim().Length == 0 ? new ParseResult<IReadOnlyList<Tile>>([], null) : HandNotation.ParseTiles(text);

    /// <summary>The hand in the notation, the winning tile on its own at the end, then the calls and the call still open.</summary>
    public static string WriteHand(IReadOnlyList<Tile> concealed, IReadOnlyList<HandCall> calls, IReadOnlyList<Tile> openCall, char openBracket)
    {
        var text = HandNotation.Write(new HandTiles(concealed, calls)).TrimStart();
        if (openBracket != '\0')
        {
            text = (text.Length > 0 ? text + " " : "") + openBracket + HandNotation.Write(openCall);
        }

        return text;
    }
}
