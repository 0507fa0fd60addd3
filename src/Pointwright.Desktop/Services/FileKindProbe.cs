using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Services;

/// <summary>
/// Asks the kernel what kind of file a path names, without opening it: opening a named pipe for
/// reading waits for a writer, which at start-up would hang the program before its window opens.
/// The BCL tells a directory from a file but reports pipes and devices as ordinary files.
/// </summary>
internal static partial class FileKindProbe
{
    private const int AtCurrentDirectory = -100;
    private const uint WantType = 0x1;

    // struct statx has one layout on every architecture; stx_mode is the 16-bit field at byte 28.
    private const int StatxSize = 256;
    private const int ModeOffset = 28;

    private const int NoSuchFile = 2;
    private const int NotADirectory = 20;

    public static FileKind Of(string path)
    {
        var buffer = new byte[StatxSize];
        int result;
        try
        {
            result = Statx(AtCurrentDirectory, path, 0, WantType, buffer);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc 2.28 or later: fall back on what the BCL can tell.
            return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Unknown : FileKind.Missing;
        }

        if (result != 0)
        {
            // Any other failure (no permission, a loop of links) is left for the open to report.
            return Marshal.GetLastPInvokeError() is NoSuchFile or NotADirectory ? FileKind.Missing : FileKind.Unknown;
        }

        return (MemoryMarshal.Read<ushort>(buffer.AsSpan(ModeOffset)) & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.NamedPipe,
            0xC000 => FileKind.Socket,
            0x2000 => FileKind.CharacterDevice,
            0x6000 => FileKind.BlockDevice,
            _ => FileKind.Unknown,
        };
    }

    /// <summary>Why a path of <paramref name="kind"/> is no regular file ("is a named pipe, not a regular file"); null when it may be one.</summary>
    public static string? NotRegular(FileKind kind) => kind switch
    {
        FileKind.Directory => "is a directory, not a file",
        FileKind.NamedPipe => "is a named pipe, not a regular file",
        FileKind.Socket => "is a socket, not a regular file",
        FileKind.CharacterDevice or FileKind.BlockDevice => "is a device, not a regular file",
        _ => null,
    };

    [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, byte[] buffer);
}
