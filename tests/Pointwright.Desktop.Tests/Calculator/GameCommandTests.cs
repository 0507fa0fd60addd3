/*
 * Runs the built program on game records and compares its exit status, output and error text with
 * exact expectations. Record writes each test's text to a file in a temporary folder, ScoreProcess
 * runs the command on it, and Dispose deletes the folder. A good record gives status 0 and an
 * empty error stream, as a table or as one JSON object. A bad record, path or argument gives
 * status 2, no output and a single error line that starts with the program's name.
 */
using System.Text.Json;
using Pointwright.Desktop.Tests.Window;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>`pointwright --game FILE`, run as the built program with no display, no font and no data folder.</summary>
public sealed class GameCommandTests : IDisposable
{
    // An East game: a riichi and a ron, a dealer's tsumo, a draw, and three rons, the last one ending it.
    // A 26400, B 21700, C 26700, D 25200: C 36.7, A 6.4, D -14.8, B -28.3.
    private const string Game =
        """
        rules length=east          # four hands at least
        name C Chika
        riichi B
        ron C from B 3 40
        tsumo B 2 30
        draw B D
        ron D from B 1 30          # E2, 2 honba: 1000 and 600
        ron D from C 2 30
        ron A from D 3 30
        """;

    /// <summary>
    /// The test framework creates the class anew for each case, so each has its own folder, and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-game-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Game_PrintsEachHandsTransfersAndTheStandings_WithNoDisplayNoFontAndNoFileWritten()
    {
        var run = ScoreProcess.Run("--game", Record(Game));

        Assert.Equal((0, ""), (run.ExitCode, run.Error));
        var lines = run.Output.Split('\n');
        Assert.StartsWith("Rules: East only, start 25000, return 30000, uma 10-20, ", lines[0], StringComparison.Ordinal);
        Assert.Equal("Players: A, B, C Chika, D", lines[1]);
        Assert.Contains("Hand  Honba        A        B        C        D  Result", lines);
        // B loses the 1000 stick and 5200 for the hand, 6200 in all, and C collects both.
        Assert.Contains("E1        0        0    -6200    +6200        0  riichi B; C ron from B, 3 han 40 fu", lines);
        Assert.Contains("E2        2        0    -1600        0    +1600  D ron from B, 1 han 30 fu", lines);
        Assert.Contains("Points         26400    21700    26700    25200", lines);
        Assert.Contains("The game is over: its last hand was played.", lines);
        // The seven last entries are the heading, the column names, four players and the empty
        // string after the final line break. First place: 26700 is 3.3 below the return of 30000,
        // and 20 for rank and 20 for the four players' 5000 differences make 36.7.
        Assert.Equal(
            ["Final standings", "  Rank   Points    Score  Player", "  1       26700    +36.7  C Chika", "  2       26400     +6.4  A", "  3       25200    -14.8  D", "  4       21700    -28.3  B", ""],
            lines[^7..]);
        Assert.Empty(run.FilesWritten);
    }

    [Fact]
    public void Json_IsOneObjectOfTheGivenShape_TheStandingsInRankingOrder()
    {
        var run = ScoreProcess.Run("--game", Record(Game), "--json");

        Assert.Equal((0, ""), (run.ExitCode, run.Error));
        // Once the final line break is trimmed there must be no other, so a script can read the
        // object as one line.
        Assert.Single(run.Output.TrimEnd('\n').Split('\n'));
        using var json = JsonDocument.Parse(run.Output);
        var root = json.RootElement;
        // Names are compared in document order, so moving a property fails the test as surely as
        // renaming it.
        Assert.Equal(["ended", "points", "deposits", "final", "hands"], root.EnumerateObject().Select(p => p.Name));
        Assert.Equal("last-hand", root.GetProperty("ended").GetString());
        Assert.Equal([("A", 26400), ("B", 21700), ("C", 26700), ("D", 25200)], root.GetProperty("points").EnumerateObject().Select(p => (p.Name, p.Value.GetInt32())));
        Assert.Equal(0, root.GetProperty("deposits").GetInt32());
        // The raw text is compared so that the score's written form is checked, not just its
        // numeric value.
        Assert.Equal(["C 26700 36.7", "A 26400 6.4", "D 25200 -14.8", "B 21700 -28.3"],
            root.GetProperty("final").EnumerateArray().Select(s => $"{s.GetProperty("player").GetString()} {s.GetProperty("points").GetInt32()} {s.GetProperty("score").GetRawText()}"));
        var hands = root.GetProperty("hands").EnumerateArray().ToArray();
        // The record has seven lines of play, but a riichi is no hand of its own: it belongs to
        // the ron that follows.
        Assert.Equal(6, hands.Length);
        Assert.Equal(["round", "honba", "result", "change"], hands[3].EnumerateObject().Select(p => p.Name));
        Assert.Equal(("E2", 2, "D ron from B, 1 han 30 fu"), (hands[3].GetProperty("round").GetString(), hands[3].GetProperty("honba").GetInt32(), hands[3].GetProperty("result").GetString()));
        // The changes follow seat order from A to D: B pays 1000 and two honba of 300, and D
        // receives the 1600.
        Assert.Equal([0, -1600, 0, 1600], hands[3].GetProperty("change").EnumerateObject().Select(p => p.Value.GetInt32()));
    }

    /// <summary>
    /// C's riichi puts 1000 on the table, leaving 24000. A, B and D are level at 25000 and rank in
    /// seat order, so A gets -5 + 20 + 20 = 35.0. The scores add up to -1.0, which is the stick
    /// still on the table.
    /// </summary>
    [Fact]
    public void Json_OfAGameGoingOn_HasNoEnd_TheSticksOnTheTable_AndEveryScoreToOneDecimal()
    {
        var run = ScoreProcess.Run($"--game={Record("riichi C")}", "--json");

        Assert.Equal(
            """{"ended":null,"points":{"A":25000,"B":25000,"C":24000,"D":25000},"deposits":1000,"final":[{"player":"A","points":25000,"score":35.0},{"player":"B","points":25000,"score":5.0},{"player":"D","points":25000,"score":-15.0},{"player":"C","points":24000,"score":-26.0}],"hands":[]}""" + "\n",
            run.Output);
    }

    /// <summary>
    /// Lines are counted from 1. In the last two cases the record holds a terminal escape
    /// character: the message either leaves it out or spells it as visible text. A valid first line
    /// prints nothing when the second is bad, since the output must be empty.
    /// </summary>
    [Theory]
    [InlineData("riichi B\nron C from C 3 30\n", "{file}: line 2: C cannot ron their own discard")]
    [InlineData("rules bust=maybe\n", "{file}: line 1: bust takes on or off")]
    [InlineData("ron B from A 3 30\nsay \u001b[2J\n", "{file}: line 2: 'say' starts no line of a record: riichi, ron, tsumo, draw, abort, chombo, or name and rules before them")]
    [InlineData("ron B from A \u001b[2J\n", "{file}: line 1: '\\u001B[2J' is not what a hand is worth: han and fu (3 40), han from 5 (6), yakuman or yakuman 2")]
    public void ABadLine_IsOneLineNamingIt_AndExitStatus2(string record, string line)
    {
        var file = Record(record);

        var run = ScoreProcess.Run("--game", file);

        Assert.Equal((2, ""), (run.ExitCode, run.Output));
        // The file's name is known only at run time, while the cases must be constants, so they
        // carry a placeholder that is filled in here.
        Assert.Equal("pointwright: " + line.Replace("{file}", file, StringComparison.Ordinal) + "\n", run.Error);
    }

    /// <summary>
    /// No file named a is ever created, so the cases that use it show that a surplus argument is
    /// reported before the file is looked for.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--game" }, "--game needs the record's FILE, such as --game game.txt")]
    [InlineData(new[] { "--game", "{folder}/none.txt" }, "{folder}/none.txt: no such file")]
    [InlineData(new[] { "--game", "{folder}" }, "{folder}: a folder, not a game record")]
    [InlineData(new[] { "--game", "{folder}/a", "--colour" }, "--game takes one record FILE and --json (got '--colour')")]
    [InlineData(new[] { "--game", "{folder}/a", "b.txt" }, "--game takes one record FILE and --json (got 'b.txt')")]
    public void AMissingFileOrAWrongArgument_IsOneLine_AndExitStatus2(string[] args, string line)
    {
        var run = ScoreProcess.Run(args.Select(a => a.Replace("{folder}", _folder, StringComparison.Ordinal)).ToArray());

        Assert.Equal((2, ""), (run.ExitCode, run.Output));
        Assert.Equal($"pointwright: {line.Replace("{folder}", _folder, StringComparison.Ordinal)}\n", run.Error);
    }

    /// <summary>
    /// Root may read a file whatever its mode, so the refusal can be provoked only as an ordinary
    /// user.
    /// </summary>
    [FactUnlessRoot]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AFileTheUserMayNotRead_IsOneLine_AndExitStatus2()
    {
        var file = Record("abort\n");
        // Removing every permission does not hinder the clean-up: on Linux, deleting a file
        // depends on the rights to its folder.
        File.SetUnixFileMode(file, UnixFileMode.None);

        var run = ScoreProcess.Run("--game", file);

        Assert.Equal((2, "", $"pointwright: {file}: not allowed to read it\n"), (run.ExitCode, run.Output, run.Error));
    }

    /// <summary>
    /// Returns the full path, which the tests expect to find uncut in the error line; the random
    /// part keeps records in one folder apart.
    /// </summary>
    private string Record(string text)
    {
        // Longer than an argument is shown: a path is named whole.
        var file = Path.Combine(_folder, $"a-game-record-whose-name-is-longer-than-the-line-shows-of-an-argument-{Guid.NewGuid():N}.txt");
        File.WriteAllText(file, text);
        return file;
    }
}
