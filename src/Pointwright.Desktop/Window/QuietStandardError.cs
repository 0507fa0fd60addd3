using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Window;

/// <summary>
/// Standard error sent to /dev/null between <see cref="Begin"/> and <see cref="End"/>, for a call
/// into a library that prints lines of its own when it fails: Mesa's libGL says in lines of its
/// own that it has no driver for the display, where the program says in one line of its own what
/// it draws with instead. Only for a short call on the thread that starts the window, before any
/// other thread of the program's has anything to say.
/// </summary>
internal readonly partial struct QuietStandardError
{
    private const int StandardError = 2;
    private const int DuplicateCloseOnExec = 1030; // F_DUPFD_CLOEXEC
    private const int WriteOnlyCloseOnExec = 0x1 | 0x80000; // O_WRONLY | O_CLOEXEC

    // Where standard error went before, while it is sent away; a default value sends nothing away.
    private readonly int _saved;
    private readonly bool _active;

    private QuietStandardError(int saved)
    {
        _saved = saved;
        _active = true;
    }

    /// <summary>Sends standard error away; left as it is where that cannot be done.</summary>
    public static QuietStandardError Begin()
    {
        var saved = fcntl(StandardError, DuplicateCloseOnExec, 3);
        var nowhere = open("/dev/null", WriteOnlyCloseOnExec);
        if (saved < 0 || nowhere < 0 || dup2(nowhere, StandardError) < 0)
        {
            // Left as it is: the lines show, and nothing is lost.
            Close(nowhere);
            Close(saved);
            return default;
        }

        Close(nowhere);
        return new QuietStandardError(saved);
    }

    /// <summary>Gives standard error back.</summary>
    public void End()
    {
        if (!_active)
        {
            return;
        }

        _ = dup2(_saved, StandardError);
        Close(_saved);
    }

    private static void Close(int fd)
    {
        if (fd >= 0)
        {
            _ = close(fd);
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(int fd, int command, int argument);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int fd);
}
