namespace Pointwright.Runtime;

/// <summary>What a routine waits for before it continues.</summary>
public sealed class Wait
{
    private Wait(float seconds) => Duration = seconds;

    /// <summary>Frame time to wait, in seconds.</summary>
    public float Duration { get; }

    /// <summary>Continue in the first frame in which this much frame time has passed.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Continue in the next frame (yielding null does the same).</summary>
    public static readonly Wait NextFrame = new(0f);
}
