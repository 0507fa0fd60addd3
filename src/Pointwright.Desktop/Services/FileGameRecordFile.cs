using System.Text;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The game's record as a text file beside the stored values (game.txt next to prefs.json), the
/// file that <c>pointwright --game</c> reads: replaced whole on export (see <see cref="AtomicFile"/>),
/// read as a small file on import, so a folder, a pipe or a huge file is refused, never opened.
/// </summary>
internal sealed class FileGameRecordFile(string path) : IGameRecordFile
{
    /// <summary>The most an import reads: a record of several hundred hands is a few kilobytes.</summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "game.txt";

    public string Place => path;

    /// <summary>The record file beside the store's file.</summary>
    public static FileGameRecordFile BesideStore(string storePath) =>
        new(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(storePath)) ?? ".", FileName));

    public string? Write(string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            AtomicFile.Replace(AtomicFile.Target(path), Encoding.UTF8.GetBytes(text));
            return null;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            return $"{path}: {LogText.OneLine(e.Message)}";
        }
    }

    public (string? Text, string? Problem) Read()
    {
        var file = SmallFile.Read(path, MaxBytes);
        if (file.IsMissing)
        {
            return (null, $"{path}: no such file");
        }

        return file.Bytes is { } bytes ? (new UTF8Encoding(false).GetString(bytes), null) : (null, $"{path} {file.Problem}");
    }
}
