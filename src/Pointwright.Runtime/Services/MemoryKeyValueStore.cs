namespace Pointwright.Runtime.Services;

/// <summary>A key-value store that lives in memory; <see cref="FlushCount"/> tells tests when it was flushed.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, string> _values = [];

    public int FlushCount { get; private set; }

    /// <summary>How many times it was asked to read again what other copies saved.</summary>
    public int ReloadCount { get; private set; }

    /// <summary>The values as the last flush left them.</summary>
    public IReadOnlyDictionary<string, string> Flushed { get; private set; } = new Dictionary<string, string>();

    public IReadOnlyDictionary<string, string> Values => _values;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => _values[key] = value;

    public void Change(string key, Func<string?, string> change) => _values[key] = change(_values.GetValueOrDefault(key));

    public void Flush()
    {
        FlushCount++;
        Flushed = new Dictionary<string, string>(_values);
    }

    public void Reload() => ReloadCount++;
}
