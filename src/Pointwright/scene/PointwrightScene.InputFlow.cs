public static partial class PointwrightScene
{
    // The receiver of key presses and the per-frame pipeline from the typed text to han and fu.
    private static void BuildInputFlow(SceneParts parts)
    {
        _ = parts;
    }

    /// <summary>
    /// The one place where each key object gets its press component (see <see cref="SceneParts.Keys"/>
    /// for the keys and their positions).
    /// </summary>
    private static void AttachPressComponents(SceneParts parts)
    {
        _ = parts;
    }
}
