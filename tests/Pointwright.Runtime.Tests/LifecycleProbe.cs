namespace Pointwright.Runtime.Tests;

/// <summary>Writes its hooks into a shared log as "name:Awake", "name:Start", "name:Update", "name:Pause(True)".</summary>
internal sealed class LifecycleProbe : Behaviour
{
    public List<string> Log { get; set; } = [];

    public string Label { get; set; } = "";

    /// <summary>Runs in each update, after the entry is written.</summary>
    public Action<LifecycleProbe>? OnUpdate { get; set; }

    private string Id => Label.Length > 0 ? Label : Owner.Name;

    protected internal override void Awake() => Log.Add(Id + ":Awake");

    protected internal override void Start() => Log.Add(Id + ":Start");

    protected internal override void Update()
    {
        Log.Add(Id + ":Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void OnApplicationPause(bool paused) => Log.Add(Id + ":Pause(" + paused + ")");
}
