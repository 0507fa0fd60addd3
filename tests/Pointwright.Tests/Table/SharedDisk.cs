namespace Pointwright.Tests.Table;

/// <summary>
/// One store's file as two copies of the program see it: each copy shows what it last read with
/// its own changes over it, a flush applies its changes to the file as the file is then (the lock
/// and the save in one), and a reload reads the file again, as the desktop's store does.
/// </summary>
internal sealed class SharedDisk
{
    public Dictionary<string, string> Values { get; } = [];

    public IKeyValueStore Copy() => new CopyOnDisk(this);

    private sealed class CopyOnDisk(SharedDisk disk) : IKeyValueStore
    {
        private readonly List<(string Key, Func<string?, string> Change)> _edits = [];
        private Dictionary<string, string> _values = new(disk.Values);

        public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

        public void SetString(string key, string value) => Change(key, stored => stored ?? value);

        public void Change(string key, Func<string?, string> change)
        {
            _edits.Add((key, change));
            _values[key] = change(_values.GetValueOrDefault(key));
        }

        public void Flush()
        {
            foreach (var (key, change) in _edits)
            {
                disk.Values[key] = change(disk.Values.GetValueOrDefault(key));
            }

            _edits.Clear();
            Reload();
        }

        public void Reload()
        {
            _values = new Dictionary<string, string>(disk.Values);
            foreach (var (key, change) in _edits)
            {
                _values[key] = change(_values.GetValueOrDefault(key));
            }
        }
    }
}
