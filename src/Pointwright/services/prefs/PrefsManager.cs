using Pointwright.App.Core;

namespace Pointwright.App.Services.Prefs;

/// <summary>Loads the first start-up time from the key-value store, or creates and stores it on the very first run.</summary>
public sealed class PrefsManager : Behaviour
{
    protected override void Start()
    {
        var store = Scene.Services.Store;
        var key = GameConfig.Instance.FirstStartUpTimeHashKey;
        var holder = FirstStartUpTimeManager.Instance;
        var stored = store.GetString(key, "");
        if (stored.Length == 0)
        {
            holder.firstStartUpTime = Scene.Services.Clock.GetUtcNow().UtcDateTime;
            store.SetString(key, PackedDateTime.ToText(holder.firstStartUpTime));
            store.Flush();
            return;
        }

        // A text that cannot be read leaves the time at "never" and the stored text as it is:
        // the value is written once and the app never replaces it.
        if (PackedDateTime.TryParse(stored, out var first))
        {
            holder.firstStartUpTime = first;
        }
    }
}
