using System.Globalization;

/// <summary>
/// Keeps the table's counters in the key-value store, so that they outlast a restart of the
/// program: read when the scene starts, written and flushed in the frame after they change. A
/// store without them, or with a text that is no count, starts the table at 0.
/// </summary>
public sealed class TableCounterPrefs : Behaviour
{
    public const string HonbaKey = "TableHonba";
    public const string RiichiSticksKey = "TableRiichiSticks";

    private int _storedHonba;
    private int _storedRiichiSticks;

    protected override void Start()
    {
        var store = Scene.Services.Store;
        var counters = TableCounterManager.Instance;
        counters.Honba = _storedHonba = Read(store.GetString(HonbaKey, ""));
        counters.RiichiSticks = _storedRiichiSticks = Read(store.GetString(RiichiSticksKey, ""));
    }

    protected override void Update()
    {
        var counters = TableCounterManager.Instance;
        if (counters.Honba == _storedHonba && counters.RiichiSticks == _storedRiichiSticks)
        {
            return;
        }

        var store = Scene.Services.Store;
        store.SetString(HonbaKey, counters.Honba.ToString(CultureInfo.InvariantCulture));
        store.SetString(RiichiSticksKey, counters.RiichiSticks.ToString(CultureInfo.InvariantCulture));
        store.Flush();
        (_storedHonba, _storedRiichiSticks) = (counters.Honba, counters.RiichiSticks);
    }

    // A count written by hand beyond the bound is held to it.
    private static int Read(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? Math.Min(count, TableCounterManager.MaxCount) : 0;
}
