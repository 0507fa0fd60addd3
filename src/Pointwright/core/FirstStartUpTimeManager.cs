namespace Pointwright.App.Core;

/// <summary>The UTC time of the app's first start on this device; tick 0 until it is known.</summary>
public sealed partial class FirstStartUpTimeManager : SceneSingleton<FirstStartUpTimeManager>
{
    public DateTime firstStartUpTime { get; set; } = DateTime.MinValue;
}
