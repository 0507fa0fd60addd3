namespace Pointwright.App.Core;

/// <summary>
/// Keeps the table's counters in the key-value store, so that they outlast a restart and are
/// shared by every copy of the program on the same store. A count the player changes is saved as
/// the step it made (one honba more), applied to the count as stored when the save lands, so that
/// two windows on one store never undo each other; the counters shown are the stored ones, read
/// again when the window comes back to the front. A store without them, or with a text that is no
/// count, starts the table at 0.
/// </summary>
public sealed class TableCounterPrefs : Behaviour
{
    public const string HonbaKey = "TableHonba";
    public const string RiichiSticksKey = "TableRiichiSticks";

    private readonly TableCounterStoredCount _honba = new(HonbaKey);
    private readonly TableCounterStoredCount _riichiSticks = new(RiichiSticksKey);

    // Before every component that reads the counters: a count that came in from the store is
    // drawn in the frame that takes it in, which may be the only frame a wake-up from the store runs.
    protected override void Awake() => UpdateOrder = -1;

    protected override void Start()
    {
        var counters = TableCounterManager.Instance;
        counters.Honba = _honba.Shown(Scene.Services);
        counters.RiichiSticks = _riichiSticks.Shown(Scene.Services);
    }

    protected override void Update()
    {
        var services = Scene.Services;
        var counters = TableCounterManager.Instance;
        if (_honba.Save(services.Store, counters.Honba) | _riichiSticks.Save(services.Store, counters.RiichiSticks))
        {
            services.Store.Flush();
        }

        // What another copy saved comes in with this copy's save or a reload, a frame or more later.
        counters.RiichiSticks = _riichiSticks.Shown(services);
        var honba = _honba.Shown(services);
        if (honba != counters.Honba)
        {
            counters.Honba = honba;
            UserInputReceiver.RewriteResultTotal();
        }
    }

    // Back at the front: the other copy may have been used meanwhile.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Scene.Services.Store.Reload();
        }
    }
}
