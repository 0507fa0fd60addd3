/// <summary>The han read from the typed expression, and whether it is usable.</summary>
public sealed class InputFanManager : SceneSingleton<InputFanManager>
{
    public bool IsCorrectFan;

    public int InputFan;

    public void Reset()
    {
        InputFan = 0;
        IsCorrectFan = false;
    }
}
