namespace Pointwright.App.Core;

/// <summary>The fu read from the typed expression (3 means 30), and whether it is usable.</summary>
public sealed class InputFuManager : SceneSingleton<InputFuManager>
{
    public bool IsCorrectFu { get; set; }

    public int InputFu { get; set; }

    public void Reset()
    {
        InputFu = 0;
        IsCorrectFu = false;
    }
}
