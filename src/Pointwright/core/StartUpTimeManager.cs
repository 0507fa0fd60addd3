namespace Pointwright.App.Core;

/// <summary>The UTC time at which the current run started; tick 0 until then.</summary>
public sealed partial class StartUpTimeManager : SceneSingleton<StartUpTimeManager>
{
    public DateTime startUpTime { get; set; } = DateTime.MinValue;

    // Taken once per run; a resume from the background does not count as a new start.
    protected override void Start() => startUpTime = Scene.Services.Clock.GetUtcNow().UtcDateTime;
}
