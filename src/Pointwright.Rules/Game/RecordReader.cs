/*
 * Parses record text in one pass, stopping at the first line with a problem and returning that
 * problem with its line number and no record. Read dispatches on a line's first word: rules go to
 * RulesLine.Read, names to Name, and the rest to Events, which hands the longer forms to Ron,
 * Tsumo and AllPlayers. Rules and names gather in locals until the first event creates the record
 * from them; after that each event passes through GameRecord.Add, which may refuse it. The parsers
 * pair a value with a problem, and a caller may use the value only when the problem is null.
 */
using System.Globalization;

namespace Pointwright.Rules.Game;

/// <summary>
/// Reads a game record: one event a line, '#' starting a comment, an optional first rules line
/// and the players' names before the first event. Every event is played as it is read, so a
/// line the game cannot take (a ron after the game ended) is named as surely as one it cannot read.
/// </summary>
internal static class RecordReader
{
    /// <summary>
    /// Only these separate words. Other white space, such as an ideographic space, is trimmed at
    /// the ends of a line but inside it stays part of a word.
    /// </summary>
    private static readonly char[] s_space = [' ', '\t', '\v', '\f'];

    /// <summary>
    /// Throws only for null text by its own check; a malformed line comes back as a Problem. Text
    /// without an event gives a record that holds just the rules and names read.
    /// </summary>
    public static RecordRead Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var rules = GameRules.Default;
        var names = PlayerNames.None;
        GameRecord? record = null;
        // Set by the first line that is neither blank nor only a comment, a name line included, so
        // rules can come only before names. Names have the looser test that no record exists yet.
        var begun = false;
        // A byte order mark may open a record saved by an editor; it is no part of the first line.
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // The comment is cut before anything is parsed, so '#' cannot be part of a name
            // either. Trim also drops the '\r' that splitting on '\n' leaves: "riichi B # late\r"
            // becomes "riichi B".
            var hash = lines[i].IndexOf('#', StringComparison.Ordinal);
            var line = (hash < 0 ? lines[i] : lines[i][..hash]).Trim();
            if (line.Length == 0)
            {
                continue;
            }

            // The line is trimmed, so words[0] starts at index 0 and line[words[0].Length..] is
            // the rest of it. Names are taken from that rest, not from these words, to keep their
            // case and inner spaces.
            var words = line.Split(s_space, StringSplitOptions.RemoveEmptyEntries);
            var keyword = words[0].ToLowerInvariant();
            GameText? problem = null;
            if (keyword == "rules")
            {
                (var read, problem) = begun ? (null, GameProblems.RulesFirst) : RulesLine.Read(words[1..]);
                rules = read ?? rules;
            }
            else if (keyword == "name")
            {
                (var read, problem) = record is not null ? (null, GameProblems.NamesFirst) : Name(names, line[words[0].Length..].Trim());
                names = read ?? names;
            }
            else
            {
                (var events, problem) = Events(keyword, line[words[0].Length..].Trim());
                // With a parsing problem the list is empty and nothing is played. "riichi A B"
                // gives two events, each added to the record the one before it made.
                foreach (var gameEvent in events)
                {
                    // The first event fixes the rules and names in the new record, which is why
                    // later lines for either are refused.
                    var step = (record ??= GameRecord.New(rules, names)).Add(gameEvent);
                    problem ??= step.Problem;
                    record = step.Record;
                }
            }

            if (problem is not null)
            {
                // Blank and comment lines stay in the array, so i + 1 is the line's number in the
                // text as given.
                return new RecordRead(null, problem.AtLine(i + 1));
            }

            begun = true;
        }

        return new RecordRead(record ?? GameRecord.New(rules, names), null);
    }

    private static (PlayerNames? Names, GameText? Problem) Name(PlayerNames names, string rest)
    {
        // At most two pieces, so the name may hold spaces: "a Red Fox" gives "a" and "Red Fox".
        var words = rest.Split(s_space, 2, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2)
        {
            return (null, GameProblems.NameShape);
        }

        if (Players.Read(words[0]) is not { } player)
        {
            return (null, GameProblems.NotAPlayer(words[0]));
        }

        // A name read earlier is never empty, so this finds a second line for the same player.
        if (names[player].Length > 0)
        {
            return (null, GameProblems.PlayerTwice(player));
        }

        var named = names.With(player, words[1]);
        return named.Problem() is { } problem ? (null, problem) : (named, null);
    }

    /// <summary>
    /// Returns events with a null problem, or no events with a problem. A bare "draw" is valid, an
    /// exhaustive draw with nobody tenpai, while a bare "riichi" is refused. "draw A B" is one
    /// event holding both players.
    /// </summary>
    private static (IReadOnlyList<GameEvent> Events, GameText? Problem) Events(string keyword, string rest)
    {
        var words = rest.Split(s_space, StringSplitOptions.RemoveEmptyEntries);
        return keyword switch
        {
            "riichi" when words.Length == 0 => ([], GameProblems.RiichiShape),
            "riichi" => AllPlayers(words) is var (players, problem) && problem is null
                ? (players.Select(static p => (GameEvent)new Riichi(p)).ToArray(), null)
                : ([], problem),
            "ron" => One(Ron(rest)),
            "tsumo" => One(Tsumo(words)),
            "draw" => AllPlayers(words) is var (players, problem) && problem is null
                ? ([new ExhaustiveDraw(PlayerSet.Of([.. players]))], null)
                : ([], problem),
            "abort" => words.Length == 0 ? ([new AbortiveDraw()], null) : ([], GameProblems.NothingAfter("abort")),
            "chombo" => words.Length == 1 && Players.Read(words[0]) is { } player ? ([new Chombo(player)], null)
                : words.Length == 1 ? ([], GameProblems.NotAPlayer(words[0]))
                : ([], GameProblems.ChomboShape),
            _ => ([], GameProblems.NotAnEvent(keyword)),
        };
    }

    private static (IReadOnlyList<GameEvent>, GameText?) One((GameEvent? Event, GameText? Problem) read) =>
        read.Event is { } gameEvent ? ([gameEvent], null) : ([], read.Problem);

    // "C from B 3 40", and after a comma each further winner on the same discard.
    private static (GameEvent?, GameText?) Ron(string rest)
    {
        var wins = new List<RonWin>();
        Player? discarder = null;
        // An empty clause, as after a trailing comma, has no words and fails the shape check
        // below.
        foreach (var clause in rest.Split(','))
        {
            var words = clause.Split(s_space, StringSplitOptions.RemoveEmptyEntries);
            // Four words are the least a win takes, and they ensure that words[3], where Win
            // starts, exists.
            if (words.Length < 4 || !words[1].Equals("from", StringComparison.OrdinalIgnoreCase))
            {
                return (null, GameProblems.RonShape);
            }

            if (Players.Read(words[0]) is not { } winner)
            {
                return (null, GameProblems.NotAPlayer(words[0]));
            }

            if (Players.Read(words[2]) is not { } from)
            {
                return (null, GameProblems.NotAPlayer(words[2]));
            }

            // Each clause repeats the discarder and must agree with the first: "C from B 3 40, D
            // from A 2 30" is refused.
            if (discarder is { } first && first != from)
            {
                return (null, GameProblems.OneDiscard);
            }

            var (value, pao, problem) = Win(words, 3);
            if (problem is not null)
            {
                return (null, problem);
            }

            discarder = from;
            wins.Add(new RonWin(winner, value, pao));
        }

        // Split always gives one clause at least, and each clause read names its discarder.
        return (new Ron(discarder.GetValueOrDefault(), wins), null);
    }

    private static (GameEvent?, GameText?) Tsumo(string[] words)
    {
        // The second word must exist before Win reads words[1].
        if (words.Length < 2)
        {
            return (null, GameProblems.TsumoShape);
        }

        if (Players.Read(words[0]) is not { } winner)
        {
            return (null, GameProblems.NotAPlayer(words[0]));
        }

        var (value, pao, problem) = Win(words, 1);
        return problem is null ? (new Tsumo(winner, value, pao), null) : (null, problem);
    }

    // What the hand is worth, from words[at]: "3 40", "6", "yakuman", "yakuman 2"; then "pao A" if liable.
    private static (HandValue Value, Player? Pao, GameText? Problem) Win(string[] words, int at)
    {
        // The caller ensures that words[at] exists. From here i is the next unread word: in "C
        // from B 3 40 pao A", at is 3, the value moves i to 5 and pao moves it to 7, the end.
        HandValue value;
        var i = at;
        if (words[i].Equals("yakuman", StringComparison.OrdinalIgnoreCase))
        {
            i++;
            var count = 1;
            if (i < words.Length && Whole(words[i]) is { } n)
            {
                count = n;
                i++;
            }

            value = HandValue.OfYakuman(count);
        }
        else if (Whole(words[i]) is { } han)
        {
            i++;
            // Fu may be left out, as in "6", and is then 0.
            var fu = 0;
            if (i < words.Length && Whole(words[i]) is { } f)
            {
                fu = f;
                i++;
            }

            value = HandValue.Of(han, fu);
        }
        else
        {
            return (default, null, GameProblems.ValueShape(words[i]));
        }

        Player? pao = null;
        if (i < words.Length && words[i].Equals("pao", StringComparison.OrdinalIgnoreCase))
        {
            if (i + 1 >= words.Length)
            {
                return (default, null, GameProblems.NotAPlayer(""));
            }

            pao = Players.Read(words[i + 1]);
            if (pao is null)
            {
                return (default, null, GameProblems.NotAPlayer(words[i + 1]));
            }

            i += 2;
        }

        // A word left over refuses the whole win: "3 40 50" stops at "50". A second number of more
        // than six digits ends here too, since Whole does not read it.
        return i < words.Length ? (default, null, GameProblems.MoreThanTaken(words[i])) : (value, pao, null);
    }

    /// <summary>
    /// Keeps the order given. A repeated player is refused here, because PlayerSet.Of would
    /// silently merge the two.
    /// </summary>
    private static (IReadOnlyList<Player> Players, GameText? Problem) AllPlayers(string[] words)
    {
        var players = new List<Player>();
        foreach (var word in words)
        {
            if (Players.Read(word) is not { } player)
            {
                return ([], GameProblems.NotAPlayer(word));
            }

            if (players.Contains(player))
            {
                return ([], GameProblems.PlayerTwice(player));
            }

            players.Add(player);
        }

        return (players, null);
    }

    // Digits only; what no hand has (0 han, 35 fu) is left to the game's own check.
    private static int? Whole(string text) =>
        text.Length is > 0 and <= 6 && text.All(char.IsAsciiDigit) ? int.Parse(text, CultureInfo.InvariantCulture) : null;
}
