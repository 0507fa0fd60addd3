using System.Text;

namespace Pointwright.Desktop.Services;

/// <summary>
/// A log file that never grows without bound: once it reaches its size limit it becomes the one
/// old file (its name with ".1"), replacing the previous old one, and a new file is begun. A file
/// that cannot be written is reported once and then left alone: logging never stops the program.
/// Only a regular file (or none yet) is opened: opening a named pipe for writing waits for a
/// reader, which would hang the program at start, and a device is no place for a log.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private readonly long _maxBytes;
    private readonly Action<string> _reportFailure;
    private readonly Lock _lock = new();
    private StreamWriter? _writer;
    private long _size;
    private bool _failed;

    public LogFile(string path, long maxBytes, Action<string> reportFailure)
    {
        Path = path;
        _maxBytes = maxBytes;
        _reportFailure = reportFailure;
        Run(Open);
    }

    public string Path { get; }

    /// <summary>The previous file, kept when this one reached its limit.</summary>
    public string OldPath => Path + ".1";

    /// <summary>Appends one line (the caller keeps it free of line breaks).</summary>
    public void WriteLine(string line)
    {
        lock (_lock)
        {
            if (_writer is null)
            {
                return;
            }

            Run(() =>
            {
                // Another copy of the program may have appended since: write after its lines, not over them.
                _size = _writer.BaseStream.Seek(0, SeekOrigin.End);
                var bytes = Encoding.UTF8.GetByteCount(line) + 1;
                if (_size > 0 && _size + bytes > _maxBytes)
                {
                    Rotate();
                }

                _writer?.WriteLine(line);
                _size += bytes;
            });
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            Close();
        }
    }

    private void Open()
    {
        if (FileKindProbe.NotRegular(FileKindProbe.Of(Path)) is { } why)
        {
            throw new IOException(why);
        }

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path) ?? ".");
        if (File.Exists(Path) && new FileInfo(Path).Length >= _maxBytes)
        {
            File.Move(Path, OldPath, overwrite: true);
        }

        // Shared, so that a second copy of the program appends to the same file.
        var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _size = stream.Length;
        _writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }

    private void Rotate()
    {
        Close();
        File.Move(Path, OldPath, overwrite: true);
        Open();
    }

    private void Close()
    {
        try
        {
            _writer?.Dispose();
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            // What could not be written is lost either way; the file is closed all the same.
        }

        _writer = null;
    }

    private void Run(Action action)
    {
        if (_failed)
        {
            return;
        }

        try
        {
            action();
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            _failed = true;
            Close();
            _reportFailure($"cannot write the log file {LogText.Excerpt(Path, LogText.PathChars)} ({LogText.Excerpt(e.Message, LogText.PathChars)})");
        }
    }
}
