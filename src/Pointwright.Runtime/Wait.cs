namespace Pointwright.Runtime;

/// <summary>What a routine waits for before it continues; a routine that yields null continues in the next frame.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Duration = seconds;

    /// <summary>Frame time to wait, in seconds.</summary>
    public float Duration { get; }

    /// <summary>Continue in the first frame in which this much frame time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
