namespace Pointwright.Desktop.Platform;

/// <summary>The two file operations the store's saves rest on, in the forms the system gives them.</summary>
internal interface IStoreFiles
{
    /// <summary>Takes the lock at <paramref name="path"/> if it is free; disposing the result releases it. Null when it is held.</summary>
    /// <exception cref="IOException">The lock file cannot be made or opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file may not be opened.</exception>
    FileStream? TryLock(string path);

    /// <summary>Replaces <paramref name="target"/> (a path that is not a link) with <paramref name="bytes"/>, so that it is always the old or the new version.</summary>
    void Replace(string target, ReadOnlySpan<byte> bytes);
}
