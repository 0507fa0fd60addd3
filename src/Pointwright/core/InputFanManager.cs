namespace Pointwright.App.Core;

/// <summary>The han read from the typed expression, and whether it is usable.</summary>
public sealed class InputFanManager : SceneSingleton<InputFanManager>
{
    public bool IsCorrectFan { get; set; }

    public int InputFan { get; set; }

    public void Reset()
    {
        InputFan = 0;
        IsCorrectFan = false;
    }
}
