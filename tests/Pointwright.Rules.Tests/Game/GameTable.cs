namespace Pointwright.Rules.Tests.Game;

/// <summary>
/// The games of game-table.txt, worked out by hand: each one's record, and what it must come to,
/// each expectation as one line of words with the spacing and comments taken out.
/// </summary>
public sealed record GameTable(string Title, string Record, IReadOnlyList<string> Expected)
{
    private static readonly Lazy<IReadOnlyList<GameTable>> s_games = new(Load);

    public static IReadOnlyList<GameTable> All => s_games.Value;

    public static GameTable Named(string title) => All.Single(g => g.Title == title);

    private static IReadOnlyList<GameTable> Load()
    {
        var games = new List<GameTable>();
        string? title = null;
        var record = new List<string>();
        var expected = new List<string>();
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Game", "game-table.txt")))
        {
            if (line.StartsWith("game:", StringComparison.Ordinal))
            {
                Flush();
                title = line["game:".Length..].Trim();
            }
            else if (line.StartsWith('>'))
            {
                var words = line[1..].Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                expected.Add(string.Join(' ', words));
            }
            else if (title is not null)
            {
                record.Add(line);
            }
        }

        Flush();
        return games;

        void Flush()
        {
            if (title is not null)
            {
                games.Add(new GameTable(title, string.Join('\n', record), expected.ToArray()));
            }

            record.Clear();
            expected.Clear();
        }
    }
}
