using Pointwright.Desktop.Platform;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The key-value store as one small JSON file in the user's data folder, replaced atomically on
/// each save (see <see cref="AtomicFile"/>). A file that cannot be parsed is moved aside (never
/// overwritten); a file that cannot be read is left alone and this run keeps its values in memory.
/// Saves run on a thread of their own, so that a save waiting for the lock (another copy of the
/// program saving, or a program holding the lock file) never holds up the window: what was set
/// shows at once, and the save lands when the lock frees. Two copies may run at once: a save takes
/// the lock, reads the file again and lays this copy's edits over it, so that no copy's edit is lost.
/// </summary>
public sealed class FileKeyValueStore : IKeyValueStore, IDisposable
{
    /// <summary>
    /// The most the store's file is read: it holds one time stamp and two counts, so a file far
    /// larger is not this store's and is set aside like any other that is not.
    /// </summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>The longest the program's end waits for a save that is still to land.</summary>
    public static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(0.5);

    private readonly IDebugLog _log;
    private readonly IStoreFiles _files;
    private readonly bool _mayWrite;
    private readonly Action _shownChanged;
    // Guards what both threads touch; the saver waits on it for work (Monitor).
    private readonly object _gate = new();

    // This copy's edits not saved yet, in the order they were made.
    private readonly List<StoreEdit> _edits = [];

    // What this copy shows: the values as last read or saved, with the edits laid over them.
    private Dictionary<string, string> _values;

    // The values as the file held them when this copy last read or wrote it.
    private Dictionary<string, string> _read;
    private Thread? _worker;
    private bool _saveAsked;
    private bool _reloadAsked;
    private bool _working;
    private bool _waitingForLock;
    private bool _failureReported;

    /// <param name="path">The store's file.</param>
    /// <param name="log">Where a file that is not a store and a save that fails are said, once each.</param>
    /// <param name="clock">Dates the name a corrupt file is moved aside to.</param>
    /// <param name="shownChanged">
    /// Called, on the saver's thread, when what <see cref="GetString"/> gives changed by a save or a
    /// reload (another copy's edits came in), so that a window waiting for input can draw it.
    /// </param>
    /// <param name="files">The lock and the replace in the system's forms; Linux's when not given.</param>
    internal FileKeyValueStore(string path, IDebugLog log, TimeProvider clock, Action? shownChanged = null, IStoreFiles? files = null)
    {
        Path = path;
        _log = log;
        _files = files ?? PosixStoreFiles.Instance;
        _shownChanged = shownChanged ?? (static () => { });
        (_values, _mayWrite) = StoreFileOpening.Load(path, MaxBytes, log, clock);
        _read = new Dictionary<string, string>(_values, StringComparer.Ordinal);
    }

    /// <summary>The store's file.</summary>
    public string Path { get; }

    /// <summary>The store's file in Linux's per-user data folder (see <see cref="XdgFolder.Data"/>).</summary>
    public static string DefaultPath(Func<string, string?> environment) => PathIn(XdgFolder.Data(environment));

    /// <summary>The store's file in the per-user data folder <paramref name="dataFolder"/>.</summary>
    public static string PathIn(string dataFolder) => System.IO.Path.Combine(dataFolder, "Pointwright", "prefs.json");

    public string GetString(string key, string defaultValue = "")
    {
        lock (_gate)
        {
            return _values.GetValueOrDefault(key, defaultValue);
        }
    }

    public void SetString(string key, string value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out var old) && old == value)
            {
                return;
            }

            Add(StoreEdit.Set(key, value, _read.GetValueOrDefault(key)));
        }
    }

    public void Change(string key, Func<string?, string> change)
    {
        lock (_gate)
        {
            Add(StoreEdit.Changed(key, change));
        }
    }

    /// <summary>Starts saving this copy's edits; the save runs beside the caller and retries while the lock is taken.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            if (_edits.Count > 0 && _mayWrite)
            {
                Ask(ref _saveAsked);
            }
        }
    }

    public void Reload()
    {
        lock (_gate)
        {
            if (_mayWrite)
            {
                Ask(ref _reloadAsked);
            }
        }
    }

    /// <summary>
    /// Waits until every save and reload asked for so far is done (or has failed and been said);
    /// false when one is still waiting after <paramref name="timeout"/>, for the lock most likely.
    /// </summary>
    public bool WaitForDisk(TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_gate)
        {
            while (_saveAsked || _reloadAsked || _working)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0)
                {
                    return false;
                }

                Monitor.Wait(_gate, (int)Math.Min(left, int.MaxValue));
            }

            return true;
        }
    }

    /// <summary>The program's end: saves what is left, waiting <see cref="ExitWait"/> at most, and says in one line when that was not enough.</summary>
    public void Dispose()
    {
        Flush();
        if (!WaitForDisk(ExitWait))
        {
            bool lockTaken;
            lock (_gate)
            {
                lockTaken = _waitingForLock;
            }

            _log.Error(lockTaken
                ? $"could not save {Path} before quitting: its lock {AtomicFile.Target(Path)}.lock is held by another program or copy of this one; the last changes are lost"
                : $"could not save {Path} before quitting: the disk did not finish within {ExitWait.TotalSeconds} s; the last changes may be lost");
        }
    }

    // Under the gate.
    private void Add(StoreEdit edit)
    {
        _edits.Add(edit);
        edit.Apply(_values);
    }

    // Under the gate.
    private void Ask(ref bool request)
    {
        request = true;
        if (_worker is null)
        {
            _worker = new Thread(Work) { IsBackground = true, Name = "Pointwright store" };
            _worker.Start();
        }

        Monitor.PulseAll(_gate);
    }

    private void Work()
    {
        while (true)
        {
            bool save;
            lock (_gate)
            {
                while (!_saveAsked && !_reloadAsked)
                {
                    Monitor.Wait(_gate);
                }

                // A save reads the file too: a reload asked for meanwhile is part of it.
                save = _saveAsked;
                _saveAsked = _reloadAsked = false;
                _working = true;
            }

            var shownChanged = save ? Save() : ReadAgain();
            lock (_gate)
            {
                _working = false;
                Monitor.PulseAll(_gate);
            }

            if (shownChanged)
            {
                _shownChanged();
            }
        }
    }

    // Saves the edits made so far; true when what is shown changed (another copy's edits came in).
    private bool Save()
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path) ?? ".");
            var target = AtomicFile.Target(Path);
            using (TakeLock(target + ".lock"))
            {
                // Taken once the lock is held: edits made while it was awaited go in the same save.
                StoreEdit[] edits;
                lock (_gate)
                {
                    edits = [.. _edits];
                }

                if (Stored(target) is not { } stored)
                {
                    ReportFailure($"{Path} changed on disk and is no longer a valid store; it is left as it is and the values are kept for this run only");
                    return false;
                }

                var saved = new Dictionary<string, string>(stored, StringComparer.Ordinal);
                foreach (var edit in edits)
                {
                    if (!edit.ApplySaving(saved, stored))
                    {
                        _log.Info($"{Path}: \"{LogText.Excerpt(edit.Key)}\" was saved meanwhile by another copy of the program; its value is kept");
                    }
                }

                _files.Replace(target, PrefsFileFormat.Write(saved));
                lock (_gate)
                {
                    _edits.RemoveRange(0, edits.Length);
                    return Show(saved);
                }
            }
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            // Said once: a store that cannot be saved at start cannot be saved at exit either.
            // The edits stay, shown and tried again by the next save.
            ReportFailure($"could not save {Path} ({e.Message}); the values are kept for this run only");
            return false;
        }
    }

    // Reads what other copies saved; true when what is shown changed.
    private bool ReadAgain()
    {
        Dictionary<string, string>? stored;
        try
        {
            stored = Stored(AtomicFile.Target(Path));
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            // A path that no longer leads anywhere (a loop of links): the next save says so.
            return false;
        }

        if (stored is null)
        {
            // Not a store any more: the next save says so; until then, what is shown stays.
            return false;
        }

        lock (_gate)
        {
            return Show(stored);
        }
    }

    // Under the gate: the stored values become the ones read, with the edits still to save over them.
    private bool Show(Dictionary<string, string> stored)
    {
        _read = stored;
        var shown = new Dictionary<string, string>(stored, StringComparer.Ordinal);
        foreach (var edit in _edits)
        {
            edit.Apply(shown);
        }

        var changed = shown.Count != _values.Count || shown.Any(p => _values.GetValueOrDefault(p.Key) != p.Value);
        _values = shown;
        return changed;
    }

    // The file's values as they are now, empty when there is none, or null when it is not a store.
    private static Dictionary<string, string>? Stored(string target)
    {
        var file = SmallFile.Read(target, MaxBytes);
        return file.IsMissing ? new(StringComparer.Ordinal) : file.Bytes is { } bytes ? PrefsFileFormat.Parse(bytes)?.Values : null;
    }

    private FileStream TakeLock(string path)
    {
        var pause = StoreLock.FirstPause;
        while (true)
        {
            if (_files.TryLock(path) is { } held)
            {
                lock (_gate)
                {
                    _waitingForLock = false;
                }

                return held;
            }

            lock (_gate)
            {
                _waitingForLock = true;
            }

            Thread.Sleep(pause);
            pause = StoreLock.NextPause(pause);
        }
    }

    private void ReportFailure(string line)
    {
        lock (_gate)
        {
            if (_failureReported)
            {
                return;
            }

            _failureReported = true;
        }

        _log.Error(line);
    }
}
