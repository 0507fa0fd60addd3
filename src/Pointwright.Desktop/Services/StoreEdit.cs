namespace Pointwright.Desktop.Services;

/// <summary>
/// One edit of a stored value, kept until it is saved: applied at once to what this copy shows,
/// and again, at the save, to the file as it is then.
/// </summary>
internal sealed class StoreEdit
{
    private readonly string? _value;
    private readonly string? _basedOn;
    private readonly Func<string?, string>? _change;

    private StoreEdit(string key, string? value, string? basedOn, Func<string?, string>? change)
    {
        Key = key;
        _value = value;
        _basedOn = basedOn;
        _change = change;
    }

    public string Key { get; }

    /// <summary>A text set over <paramref name="basedOn"/>, the text this copy read for the key (null when it read none).</summary>
    public static StoreEdit Set(string key, string value, string? basedOn) => new(key, value, basedOn, null);

    /// <summary>A change of whatever text is stored.</summary>
    public static StoreEdit Changed(string key, Func<string?, string> change) => new(key, null, null, change);

    /// <summary>Applies the edit to <paramref name="values"/>.</summary>
    public void Apply(Dictionary<string, string> values) =>
        values[Key] = _change is null ? _value ?? "" : _change(values.GetValueOrDefault(Key));

    /// <summary>
    /// Applies the edit to the values being saved, <paramref name="stored"/> being the file as it is
    /// now. A text set is passed over (false) when another copy saved the key since this copy read
    /// it: the app sets a text once and never replaces it, so the first one saved is the one kept.
    /// </summary>
    public bool ApplySaving(Dictionary<string, string> saving, IReadOnlyDictionary<string, string> stored)
    {
        if (_change is null && stored.GetValueOrDefault(Key) is { } theirs && theirs != _basedOn)
        {
            return false;
        }

        Apply(saving);
        return true;
    }
}
