namespace Pointwright.App.Core;

/// <summary>Whether the yaku reference is open over whatever it was opened from.</summary>
public sealed class YakuListManager : SceneSingleton<YakuListManager>
{
    public bool IsOpen { get; set; }
}
