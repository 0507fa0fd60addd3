/// <summary>The UTC time at which the current run started; tick 0 until then.</summary>
public sealed partial class StartUpTimeManager : SceneSingleton<StartUpTimeManager>
{
    public DateTime startUpTime = DateTime.MinValue;
}
