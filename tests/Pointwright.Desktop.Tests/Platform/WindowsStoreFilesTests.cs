using Pointwright.Desktop.Platform;

namespace Pointwright.Desktop.Tests.Platform;

/// <summary>
/// The Windows form of the store's replace, with the move Windows makes stood in for by one that
/// can be told to refuse: a file someone has open is tried again, anything else fails at once,
/// and either way the store is the old or the new version, with no temporary file left behind.
/// </summary>
public sealed class WindowsStoreFilesTests : IDisposable
{
    private const int AccessDenied = 5;
    private const int SharingViolation = 32;
    private const int PathNotFound = 3;

    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-windows-store-").FullName;
    private readonly List<TimeSpan> _pauses = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string Target => Path.Combine(_folder, "prefs.json");

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { SharingViolation }, 1)]
    [InlineData(new[] { SharingViolation, AccessDenied, SharingViolation }, 3)]
    public void AFileHeldOpenForAMoment_IsReplacedOnceItIsFree(int[] refusals, int pauses)
    {
        File.WriteAllText(Target, "old");

        Files(refusals).Replace(Target, "new"u8);

        Assert.Equal("new", File.ReadAllText(Target));
        Assert.False(File.Exists(Target + ".tmp"));
        Assert.Equal(pauses, _pauses.Count);
    }

    [Theory]
    [InlineData(SharingViolation, WindowsStoreFiles.MoveAttempts)]
    [InlineData(PathNotFound, 1)]
    public void AMoveThatCannotBeMade_FailsWithTheOldFileWholeAndNoTemporaryFileLeft(int error, int tries)
    {
        File.WriteAllText(Target, "old");
        var moves = 0;
        var files = new WindowsStoreFiles((_, _) => { moves++; return error; }, _pauses.Add);

        var failure = Assert.Throws<IOException>(() => files.Replace(Target, "new"u8));

        Assert.Contains($"error {error}", failure.Message, StringComparison.Ordinal);
        Assert.Equal("old", File.ReadAllText(Target));
        Assert.False(File.Exists(Target + ".tmp"));
        Assert.Equal(tries, moves);
        Assert.True(_pauses.Sum(static p => p.TotalSeconds) < 2, "a held file is waited for a second and a half at most");
    }

    [Fact]
    public void AStaleTemporaryFile_IsReplacedNotWrittenThrough()
    {
        File.WriteAllText(Target + ".tmp", "a killed save's leftovers, longer than the new text");

        Files([]).Replace(Target, "new"u8);

        Assert.Equal("new", File.ReadAllText(Target));
        Assert.False(File.Exists(Target + ".tmp"));
    }

    // A move that refuses with each of the errors given, in turn, then moves as Windows would.
    private WindowsStoreFiles Files(int[] refusals)
    {
        var left = new Queue<int>(refusals);
        return new WindowsStoreFiles(
            (from, to) =>
            {
                if (left.TryDequeue(out var error))
                {
                    return error;
                }

                File.Move(from, to, overwrite: true);
                return 0;
            },
            _pauses.Add);
    }
}
