using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Services;

/// <summary>
/// Forces a folder's entries to disk: after a file is renamed over another, the new name is on
/// the disk only once its folder is synced, so a power cut could otherwise bring back the old
/// entry or none. The BCL opens no folder, so the folder is opened and synced here.
/// </summary>
internal static partial class DirectorySync
{
    // O_RDONLY and O_CLOEXEC, which have these values on every Linux architecture .NET runs on.
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    /// <summary>Syncs <paramref name="folder"/>; false when the system would not (the rename stands all the same).</summary>
    public static bool Sync(string folder)
    {
        try
        {
            var fd = Open(folder, ReadOnly | CloseOnExec);
            if (fd < 0)
            {
                return false;
            }

            var synced = FSync(fd) == 0;
            _ = Close(fd);
            return synced;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FSync(int fd);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int fd);
}
