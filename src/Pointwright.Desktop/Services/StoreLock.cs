namespace Pointwright.Desktop.Services;

/// <summary>
/// Keeps two copies of the program from saving the store at the same moment: an exclusive lock on
/// a small file beside the store. The kernel drops the lock when its holder exits or is killed,
/// so a crash never leaves it held. The lock file itself stays: removing it would let a copy that
/// is waiting take the lock on a file that the next copy no longer sees.
/// </summary>
internal static class StoreLock
{
    // A save holds the lock for a few milliseconds; two seconds is many saves' worth of waiting.
    private const int Attempts = 200;
    private static readonly TimeSpan s_pause = TimeSpan.FromMilliseconds(10);

    /// <summary>Takes the lock at <paramref name="path"/>; disposing the result releases it.</summary>
    /// <exception cref="IOException">Another copy held the lock for the whole wait, or the file cannot be made.</exception>
    public static FileStream Take(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // FileShare.None is an exclusive advisory lock (flock) on Linux.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException e) when (e.GetType() == typeof(IOException) && attempt < Attempts)
            {
                // Held by another copy; a missing folder or a refused permission raise other kinds and are not retried.
                Thread.Sleep(s_pause);
            }
        }
    }
}
