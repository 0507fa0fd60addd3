using System.Globalization;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The key-value store as one small JSON file in the user's data folder, replaced atomically on
/// each flush (see <see cref="AtomicFile"/>). A file that cannot be parsed is moved aside (never
/// overwritten); a file that cannot be read is left alone and this run keeps its values in memory.
/// Two copies of the program may run at once: a flush takes a lock and reads the file again, and
/// a value that the other copy saved since this one read it is kept, not overwritten.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore
{
    /// <summary>
    /// The most the store's file is read: it holds one time stamp, so a file far larger is not
    /// this store's and is set aside like any other that is not.
    /// </summary>
    public const int MaxBytes = 64 * 1024;

    private readonly IDebugLog _log;
    private readonly bool _mayWrite;
    private readonly HashSet<string> _changed = new(StringComparer.Ordinal);
    private Dictionary<string, string> _values;

    // The values as the file held them when this copy last read or wrote it.
    private Dictionary<string, string> _read;
    private bool _failureReported;

    public FileKeyValueStore(string path, IDebugLog log, TimeProvider clock)
    {
        Path = path;
        _log = log;
        (_values, _mayWrite) = Load(path, log, clock);
        _read = new Dictionary<string, string>(_values, StringComparer.Ordinal);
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
        _changed.Add(key);
    }

    public void Flush()
    {
        if (_changed.Count == 0 || !_mayWrite)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path) ?? ".");
            var target = AtomicFile.Target(Path);
            using (StoreLock.Take(target + ".lock"))
            {
                if (Merged(target) is not { } merged)
                {
                    return;
                }

                AtomicFile.Replace(target, PrefsFileFormat.Write(merged));
                _values = merged;
                _read = new Dictionary<string, string>(merged, StringComparer.Ordinal);
                _changed.Clear();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once: a store that cannot be saved at start cannot be saved at exit either.
            ReportFailure($"could not save {Path} ({e.Message}); the values are kept for this run only");
        }
    }

    // This copy's changes laid over the file as it is now, or null when the file is no longer one
    // this store may replace. A value that another copy saved since this one read the file wins:
    // the app writes a value once and never replaces it, so the first one saved is the one kept.
    private Dictionary<string, string>? Merged(string target)
    {
        var file = SmallFile.Read(target, MaxBytes);
        var current = file.IsMissing ? [] : file.Bytes is { } bytes ? PrefsFileFormat.Parse(bytes) : null;
        if (current is null)
        {
            ReportFailure($"{Path} changed on disk and is no longer a valid store; it is left as it is and the values are kept for this run only");
            return null;
        }

        foreach (var key in _changed)
        {
            var theirs = current.GetValueOrDefault(key);
            if (theirs is not null && theirs != _read.GetValueOrDefault(key))
            {
                _log.Info($"{Path}: \"{LogText.OneLine(key)}\" was saved meanwhile by another copy of the program; its value is kept");
                continue;
            }

            current[key] = _values[key];
        }

        return current;
    }

    private void ReportFailure(string line)
    {
        if (!_failureReported)
        {
            _failureReported = true;
            _log.Error(line);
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

        if (file.Bytes is { } bytes && PrefsFileFormat.Parse(bytes) is { } values)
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
}
