using System.Runtime.InteropServices;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// The store's files on Windows. The lock is the same exclusive open as on Linux
/// (<see cref="StoreLock"/>): FileShare.None is a share-mode lock there, which no one can open
/// past until its holder closes it or ends. The replace writes a new file beside the old and moves
/// it over with MoveFileEx, asked to write through, so that the rename is on the disk when it
/// returns (the folder needs no sync of its own). A file someone has open at that moment (another
/// copy reading it, a virus scanner, a backup) refuses the move for a moment: it is tried again
/// for a second and a half. A read-only file stays read-only, as it does on Linux.
/// </summary>
internal sealed partial class WindowsStoreFiles : IStoreFiles
{
    private const int AccessDenied = 5;
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    /// <summary>How often a move that someone holds up is tried, a little later each time: 10, 20, 40 ... up to 200 ms apart, a second and a half in all.</summary>
    public const int MoveAttempts = 12;

    private readonly Func<string, string, int> _move;
    private readonly Action<TimeSpan> _pause;

    /// <param name="move">Moves a file over another; 0 when done, else the Windows error. By default MoveFileEx.</param>
    /// <param name="pause">Waits between two tries; by default, Thread.Sleep.</param>
    public WindowsStoreFiles(Func<string, string, int>? move = null, Action<TimeSpan>? pause = null)
    {
        _move = move ?? MoveOver;
        _pause = pause ?? Thread.Sleep;
    }

    public FileStream? TryLock(string path) => StoreLock.TryTake(path);

    public void Replace(string target, ReadOnlySpan<byte> bytes)
    {
        var temporary = target + ".tmp";
        var created = false;
        try
        {
            // Whatever has the temporary file's name (a stale one from a killed save) is removed,
            // then the new one is made afresh, never written through.
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // Windows moves nothing over a read-only file: it is made writable for the move, and
            // the file that takes its place read-only again.
            var attributes = File.Exists(target) ? File.GetAttributes(target) : (FileAttributes?)null;
            var readOnly = attributes is { } a && a.HasFlag(FileAttributes.ReadOnly);
            if (readOnly)
            {
                File.SetAttributes(target, attributes!.Value & ~FileAttributes.ReadOnly);
            }

            Move(temporary, target);
            if (readOnly)
            {
                File.SetAttributes(target, File.GetAttributes(target) | FileAttributes.ReadOnly);
            }
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            if (created)
            {
                TryDelete(temporary);
            }

            throw;
        }
    }

    private void Move(string from, string to)
    {
        var pause = TimeSpan.FromMilliseconds(10);
        for (var attempt = 1; ; attempt++)
        {
            var error = _move(from, to);
            if (error == 0)
            {
                return;
            }

            if (error is not (AccessDenied or SharingViolation or LockViolation) || attempt == MoveAttempts)
            {
                throw new IOException($"could not move {from} over {to}: {Marshal.GetPInvokeErrorMessage(error)} (error {error})");
            }

            _pause(pause);
            pause = pause * 2 < TimeSpan.FromMilliseconds(200) ? pause * 2 : TimeSpan.FromMilliseconds(200);
        }
    }

    private static int MoveOver(string from, string to) =>
        MoveFileEx(from, to, ReplaceExisting | WriteThrough) ? 0 : Marshal.GetLastPInvokeError();

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save replaces it.
        }
    }

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string existing, string replacement, uint flags);
}
