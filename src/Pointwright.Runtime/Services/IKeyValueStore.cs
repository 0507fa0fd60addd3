namespace Pointwright.Runtime.Services;

/// <summary>The platform's persistent store of strings by key.</summary>
public interface IKeyValueStore
{
    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is missing.</summary>
    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    /// <summary>Writes what was set to persistent storage.</summary>
    void Flush();
}
