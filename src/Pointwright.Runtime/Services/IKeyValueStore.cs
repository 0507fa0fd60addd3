namespace Pointwright.Runtime.Services;

/// <summary>
/// The platform's persistent store of strings by key. Other copies of the program may share it:
/// what they save shows here after <see cref="Reload"/> or this copy's next save.
/// </summary>
public interface IKeyValueStore
{
    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is missing.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>
    /// Sets a text that is written once: when another copy saved the key first, its text is kept
    /// and shows here after the save.
    /// </summary>
    void SetString(string key, string value);

    /// <summary>
    /// Changes the stored text of <paramref name="key"/> (null when missing) into what
    /// <paramref name="change"/> makes of it, applied at once here and again, when it is saved, to
    /// the text as it is stored then, so that a change another copy saved meanwhile is built on,
    /// never overwritten. <paramref name="change"/> may run more than once and on another thread.
    /// </summary>
    void Change(string key, Func<string?, string> change);

    /// <summary>Writes what was set and changed to persistent storage; it may land after this returns.</summary>
    void Flush();

    /// <summary>Reads again what other copies saved; this copy's changes not yet saved stay on top of it.</summary>
    void Reload();
}
