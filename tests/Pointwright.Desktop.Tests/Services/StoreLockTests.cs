/*
 * Checks that StoreLock shuts out a second holder, in this process and in another one, and that
 * disposing it frees the lock. The outside view comes from running the flock tool on the same
 * file, inside the using block and after it.
 */
using System.Diagnostics;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests.Services;

/// <summary>The store's lock is the kernel's exclusive lock on its file, as another program sees it.</summary>
public sealed class StoreLockTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-lock-").FullName;

    private string LockFile => Path.Combine(_folder, "prefs.lock");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ALockTaken_IsHeldAgainstAnotherCopyAndAnotherProgram_UntilLetGo()
    {
        using (var held = StoreLock.TryTake(LockFile))
        {
            Assert.NotNull(held);
            // A lock already held is reported as null, not as an exception, even within the
            // process that holds it.
            Assert.Null(StoreLock.TryTake(LockFile));
            Assert.False(AnotherProgramTakes(LockFile), "another program took the lock this copy holds");
        }

        Assert.True(AnotherProgramTakes(LockFile), "the lock stayed taken after it was let go");
        using var again = StoreLock.TryTake(LockFile);
        Assert.NotNull(again);
    }

    // util-linux's flock, without waiting: exit 0 when it got the lock.
    private static bool AnotherProgramTakes(string path)
    {
        // flock holds the lock only while /bin/true runs, so a successful probe leaves the file
        // free for the next take.
        using var flock = Process.Start(new ProcessStartInfo("/usr/bin/flock", ["--nonblock", "--exclusive", path, "/bin/true"]) { UseShellExecute = false })
            ?? throw new InvalidOperationException("flock did not start");
        Assert.True(flock.WaitForExit(10_000), "flock did not end");
        return flock.ExitCode == 0;
    }
}
