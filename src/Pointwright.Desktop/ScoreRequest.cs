/*
 * Turns the command line into one immutable request in a single pass from left to right. Options
 * update copies of the situation and the rules, while everything that is not an option is gathered
 * as hand text. Only after the loop are the pieces joined and parsed, so options may stand before,
 * between or after them. The first problem found ends the reading with null and its reason. Split
 * separates an inline value from its option, and ReadWind and ReadCount return null for text they
 * do not accept.
 */
using System.Globalization;
using Pointwright.Rules;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.Desktop;

/// <summary>
/// What `--score` was asked: the hand, how it was won, the rules, and whether to answer in JSON.
/// Read from the command line; null with a one-line reason when anything in it is wrong.
/// </summary>
internal sealed record ScoreRequest(HandTiles Hand, WinSituation Situation, HandRules Rules, bool Json)
{
    /// <summary>
    /// Each path that returns null sets the problem first, and on success it stays empty. An option
    /// given twice simply overwrites itself, so in "--honba 1 --honba 2" the 2 counts.
    /// </summary>
    public static ScoreRequest? Read(IReadOnlyList<string> args, out string problem)
    {
        problem = "";
        var handText = new List<string>();
        var situation = new WinSituation();
        var rules = HandRules.Default;
        var json = false;
        var optionsEnded = false;
        for (var i = 0; i < args.Count; i++)
        {
            // After "--" every argument is part of the hand, whatever it starts with.
            if (optionsEnded || args[i] == CommandLine.EndOfOptions)
            {
                // The first "--" only sets the flag and is dropped; a second one is added to the
                // hand text like any other argument.
                if (optionsEnded)
                {
                    handText.Add(args[i]);
                }

                optionsEnded = true;
                continue;
            }

            var (name, inline) = Split(args[i]);
            // Yields the option's value, inline or from the next argument. Taking the next one
            // moves the loop's own index, so the loop does not read it again as an option; call
            // this at most once per option. Without a value it returns null and leaves the index
            // alone.
            string? Value()
            {
                if (inline is not null)
                {
                    return inline;
                }

                // A value may start with "-": "--honba -1" takes "-1" and is then refused as a
                // count, not as an unknown option.
                return i + 1 < args.Count && args[i + 1] != CommandLine.EndOfOptions ? args[++i] : null;
            }

            switch (name)
            {
                case "--score":
                    // A hand never starts with "-": what does is the next option, or the "--" the
                    // hand comes after, and the hand is found among the arguments that are no option.
                    var hand = inline is null && i + 1 < args.Count && args[i + 1].StartsWith('-') ? null : Value();
                    // In "--score --tsumo 234567m55s234p" the hand is still to come, so the loop
                    // goes on and the default case collects it. With nothing after --score, the
                    // check below refuses at once.
                    if (hand is null && i + 1 < args.Count)
                    {
                        break;
                    }

                    if (string.IsNullOrWhiteSpace(hand))
                    {
                        problem = NoHand;
                        return null;
                    }

                    handText.Add(hand);
                    break;
                case "--tsumo": situation = situation with { Tsumo = true }; break;
                case "--riichi": situation = situation with { Riichi = true }; break;
                case "--double-riichi": situation = situation with { DoubleRiichi = true }; break;
                case "--ippatsu": situation = situation with { Ippatsu = true }; break;
                case "--last-tile": situation = situation with { LastTile = true }; break;
                case "--rinshan": situation = situation with { Rinshan = true }; break;
                case "--chankan": situation = situation with { Chankan = true }; break;
                case "--first-draw": situation = situation with { FirstDraw = true }; break;
                case "--json": json = true; break;
                case "--no-open-tanyao": rules = rules with { OpenTanyao = false }; break;
                case "--no-double-yakuman": rules = rules with { DoubleYakuman = false }; break;
                case "--no-kazoe": rules = rules with { KazoeYakuman = false }; break;
                case "--kiriage": rules = rules with { KiriageMangan = true }; break;
                case "--double-wind-pair-2": rules = rules with { DoubleWindPairFu = 2 }; break;
                case "--seat" or "--round":
                    var wind = ReadWind(Value());
                    if (wind is null)
                    {
                        problem = $"{name} needs E, S, W or N";
                        return null;
                    }

                    situation = name == "--seat" ? situation with { Seat = wind.Value } : situation with { Round = wind.Value };
                    break;
                case "--dora" or "--ura":
                    // A missing value is parsed as empty text, so the notation parser decides
                    // about it and words the reason.
                    var text = Value() ?? "";
                    var tiles = HandNotation.ParseTiles(text);
                    if (tiles.Value is null)
                    {
                        problem = $"{name} \"{Services.LogText.Excerpt(text)}\": {tiles.Error}";
                        return null;
                    }

                    situation = name == "--dora" ? situation with { DoraIndicators = tiles.Value } : situation with { UraIndicators = tiles.Value };
                    break;
                case "--honba" or "--sticks":
                    var count = ReadCount(Value());
                    if (count is null)
                    {
                        problem = $"{name} needs a whole number from 0 to 99";
                        return null;
                    }

                    situation = name == "--honba" ? situation with { Honba = count.Value } : situation with { RiichiSticks = count.Value };
                    break;
                default:
                    // Only the name is quoted in the message, so an unknown "--foo=1" is reported
                    // as "--foo".
                    if (name.StartsWith('-'))
                    {
                        problem = $"unknown option {Services.LogText.Excerpt(name)} (see --help)";
                        return null;
                    }

                    // A hand left unquoted comes in pieces: "[678p]" after 234567m55s234p.
                    handText.Add(args[i]);
                    break;
            }
        }

        // Said twice, the riichi would still count once; but one of the two was meant, not both.
        if (situation is { Riichi: true, DoubleRiichi: true })
        {
            problem = "--riichi or --double-riichi, not both: a double riichi is the hand's riichi";
            return null;
        }

        // Reached with no pieces when, for example, --score was followed by nothing but options.
        if (handText.Count == 0)
        {
            problem = NoHand;
            return null;
        }

        // The pieces keep their command-line order, which matters because the winning tile is the
        // last concealed one. "234567m55s234p" and "[678p]" become "234567m55s234p [678p]", the
        // same text as the quoted form.
        var written = string.Join(' ', handText);
        var parsed = HandNotation.Parse(written);
        if (parsed.Value is null)
        {
            problem = $"\"{Services.LogText.Excerpt(written)}\": {parsed.Error}";
            return null;
        }

        return new ScoreRequest(parsed.Value, situation, rules, json);
    }

    private const string NoHand = "--score needs a hand, such as \"234567m55s234p [678p]\"";

    // --seat=S as well as --seat S; a flag never takes a value.
    private static (string Name, string? Value) Split(string arg)
    {
        // Only arguments starting with "--" are split, at the first "=", so hand pieces pass
        // through whole. "--seat=S" has it at index 6 and gives "--seat" and "S"; "--seat=" gives
        // an empty value, not null.
        var at = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=', StringComparison.Ordinal) : -1;
        return at < 0 ? (arg, null) : (arg[..at], arg[(at + 1)..]);
    }

    /// <summary>
    /// Case and surrounding spaces are ignored, so " east" is East; null and anything unlisted give
    /// null.
    /// </summary>
    private static Wind? ReadWind(string? text) => text?.Trim().ToUpperInvariant() switch
    {
        "E" or "EAST" => Wind.East,
        "S" or "SOUTH" => Wind.South,
        "W" or "WEST" => Wind.West,
        "N" or "NORTH" => Wind.North,
        _ => null,
    };

    /// <summary>
    /// NumberStyles.None accepts digits alone: "07" is 7, while "-1", "+5" and " 5" fail. "100"
    /// parses but is over the limit, and a number too big for an int fails to parse, so both give
    /// null, as a missing value does.
    /// </summary>
    private static int? ReadCount(string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= 99 ? n : null;
}
