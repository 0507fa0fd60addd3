using System.Globalization;
using System.Text.Json;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The key-value store as one small JSON file in the user's data folder. A flush writes a
/// temporary file beside it, forces it to disk and renames it over the old one, so the file is
/// always either the old or the new version. A file that cannot be parsed is moved aside (never
/// overwritten); a file that cannot be read is left alone and this run keeps its values in memory.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    /// <summary>
    /// The most the store's file is read: it holds one time stamp, so a file far larger is not
    /// this store's and is set aside like any other that is not.
    /// </summary>
    public const int MaxBytes = 64 * 1024;

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly Dictionary<string, string> _values;
    private readonly IDebugLog _log;
    private readonly bool _mayWrite;
    private bool _dirty;

    public FileKeyValueStore(string path, IDebugLog log, TimeProvider clock)
    {
        Path = path;
        _log = log;
        (_values, _mayWrite) = Load(path, log, clock);
    }

    /// <summary>The store's file.</summary>
    public string Path { get; }

    /// <summary>
    /// The store's file in the per-user data folder: $XDG_DATA_HOME when it is an absolute path
    /// (as the XDG base directory rules require), else ~/.local/share.
    /// </summary>
    public static string DefaultPath(Func<string, string?> environment)
    {
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home))
            {
                home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            }

            dataHome = System.IO.Path.Combine(home, ".local", "share");
        }

        return System.IO.Path.Combine(dataHome, "Pointwright", "prefs.json");
    }

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        _values[key] = value;
        _dirty = true;
    }

    public void Flush()
    {
        if (!_dirty || !_mayWrite)
        {
            return;
        }

        var temporary = Path + ".tmp";
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path) ?? ".");
            var bytes = JsonSerializer.SerializeToUtf8Bytes(_values, PrefsJsonContext.Default.DictionaryStringString);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, Path, overwrite: true);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"could not save {Path} ({e.Message}); the values are kept for this run only");
            TryDelete(temporary);
        }
    }

    private static (Dictionary<string, string> Values, bool MayWrite) Load(string path, IDebugLog log, TimeProvider clock)
    {
        var file = SmallFile.Read(path, MaxBytes);
        if (file.IsMissing)
        {
            return ([], true);
        }

        if (file.Bytes is null && !file.TooLarge)
        {
            // Not a file this store can own (a directory, a pipe, a device) or not readable now:
            // replacing it could destroy what the user put there.
            log.Error($"{path} {file.Problem}; it is left untouched and nothing is saved this run");
            return ([], false);
        }

        if (file.Bytes is { } bytes && Parse(bytes) is { } values)
        {
            return (values, true);
        }

        var why = file.TooLarge ? file.Problem : "was not a valid store";
        var aside = path + ".corrupt-" + clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: false);
            log.Error($"{path} {why}; moved aside to {aside} and starting empty");
            return ([], true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} {why} and could not be moved aside ({e.Message}); it is left untouched and nothing is saved this run");
            return ([], false);
        }
    }

    // One JSON object of texts. Two slips of hand editing read as what they plainly mean: a
    // byte-order mark, which some editors put first, and a number written without its quotes
    // (its digits are kept exactly as written, never rounded through a floating-point value).
    private static Dictionary<string, string>? Parse(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(Utf8ByteOrderMark))
        {
            bytes = bytes[Utf8ByteOrderMark.Length..];
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                switch (value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[property.Name] = value.GetString() ?? "";
                        break;
                    case JsonValueKind.Number:
                        values[property.Name] = value.GetRawText();
                        break;
                    default:
                        return null;
                }
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a text that is not valid UTF-8.
            return null;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
            {
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next flush replaces it.
        }
    }
}
