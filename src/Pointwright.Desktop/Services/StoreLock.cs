namespace Pointwright.Desktop.Services;

/// <summary>
/// Keeps two copies of the program from saving the store at the same moment: an exclusive lock on
/// a small file beside the store. The kernel drops the lock when its holder exits or is killed,
/// so a crash never leaves it held. The lock file itself stays: removing it would let a copy that
/// is waiting take the lock on a file that the next copy no longer sees.
/// </summary>
internal static class StoreLock
{
    /// <summary>The first wait before trying a taken lock again: a save holds it for a few milliseconds.</summary>
    public static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(10);

    // A lock held for long (a stuck program) is tried a few times a second, not a hundred.
    private static readonly TimeSpan s_longestPause = TimeSpan.FromMilliseconds(100);

    /// <summary>Takes the lock at <paramref name="path"/> if it is free; disposing the result releases it. Null when it is held.</summary>
    /// <exception cref="IOException">The lock file cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file may not be opened.</exception>
    public static FileStream? TryTake(string path)
    {
        try
        {
            // FileShare.None is an exclusive advisory lock (flock) on Linux.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            // Held by another copy; a missing folder or a refused permission raise other kinds.
            return null;
        }
    }

    /// <summary>The wait after <paramref name="pause"/> when the lock is still held.</summary>
    public static TimeSpan NextPause(TimeSpan pause) => pause * 2 < s_longestPause ? pause * 2 : s_longestPause;
}
