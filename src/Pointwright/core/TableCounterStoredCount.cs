using System.Globalization;

namespace Pointwright.App.Core;

/// <summary>
/// One of the table's counters as the store holds it, and as this copy last showed it. A count
/// written by hand is read as what it plainly means (3.0 is 3); one beyond the bounds is held to
/// them, and one that is no count reads as 0, each said once in the log.
/// </summary>
internal sealed class TableCounterStoredCount(string key)
{
    private int _shown;
    private string? _readText;
    private string? _reportedText;

    /// <summary>
    /// Stores the step from the count last shown to <paramref name="count"/>, if the player made
    /// one, as a change of the stored count; true when there was one to save.
    /// </summary>
    public bool Save(IKeyValueStore store, int count)
    {
        if (count == _shown)
        {
            return false;
        }

        Change(store, count - _shown);
        _readText = null;
        return true;
    }

    // Apart from Save, which runs every frame: a lambda's captures are allocated where their scope
    // starts, so there they would be allocated on every call, a change or not.
    private void Change(IKeyValueStore store, int by) =>
        store.Change(key, stored => Format(Math.Clamp(Parse(stored).Count + by, 0, TableCounterManager.MaxCount)));

    /// <summary>The stored count, which this copy shows.</summary>
    public int Shown(SceneServices services)
    {
        var text = services.Store.GetString(key, "");
        if (text == _readText)
        {
            return _shown;
        }

        _readText = text;
        var (count, asWritten) = Parse(text);
        _shown = count;
        if (!asWritten && text != _reportedText)
        {
            _reportedText = text;
            services.Log.Info($"{key}: the stored \"{text}\" is no count from 0 to {TableCounterManager.MaxCount}; read as {count}");
        }

        return _shown;
    }

    private static string Format(int count) => count.ToString(CultureInfo.InvariantCulture);

    // The count a stored text holds, and whether it holds it as written (no text at all counts as 0).
    private static (int Count, bool AsWritten) Parse(string? text)
    {
        const NumberStyles Styles = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (string.IsNullOrEmpty(text))
        {
            return (0, true);
        }

        if (!decimal.TryParse(text, Styles, CultureInfo.InvariantCulture, out var value) || value != decimal.Truncate(value))
        {
            return (0, false);
        }

        var count = (int)Math.Clamp(value, 0m, TableCounterManager.MaxCount);
        return (count, count == value);
    }
}
