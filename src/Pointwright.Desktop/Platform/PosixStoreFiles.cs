using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>The store's files on Linux: an flock on the lock file (<see cref="StoreLock"/>), and a rename over the file with the folder synced (<see cref="AtomicFile"/>).</summary>
internal sealed class PosixStoreFiles : IStoreFiles
{
    public static readonly PosixStoreFiles Instance = new();

    private PosixStoreFiles()
    {
    }

    public FileStream? TryLock(string path) => StoreLock.TryTake(path);

    public void Replace(string target, ReadOnlySpan<byte> bytes) => AtomicFile.Replace(target, bytes);
}
