namespace Pointwright.App.Scene;

/// <summary>
/// The calculator's scene: the three mirrored layers with their panels and keys, the holders, the
/// observers and every reference between components. This is the one place where components are
/// wired together; each area is built in its own part of this class.
/// </summary>
public static partial class PointwrightScene
{
    /// <summary>Builds the whole scene; it is ready to load. Its texts are Japanese.</summary>
    public static Runtime.Scene Build(SceneServices services) => Build(services, static _ => null);

    /// <summary>
    /// Builds the whole scene, whose texts follow the language that <paramref name="environment"/>
    /// (the program's environment variables) and the settings choose when it loads.
    /// </summary>
    public static Runtime.Scene Build(SceneServices services, Func<string, string?> environment)
    {
        var parts = new SceneParts(new Runtime.Scene(services));
        BuildSystem(parts);
        BuildLanguage(parts, environment);
        BuildLayers(parts);
        BuildDisplays(parts);
        BuildHints(parts);
        BuildKeys(parts);
        BuildHandResult(parts);
        BuildSettings(parts);
        BuildLinks(parts);
        BuildEffects(parts);
        AttachPressComponents(parts);
        BuildCompanion(parts);
        BuildTileHand(parts);
        BuildTableGame(parts);
        BuildKeyboardHold(parts);
        return parts.Scene;
    }

    /// <summary>The touch effects' templates and facade, built in their own part of this class.</summary>
    static partial void BuildEffects(SceneParts parts);

    /// <summary>Hints drawn beside the displays, built in their own part of this class.</summary>
    static partial void BuildHints(SceneParts parts);

    /// <summary>The table companion, built in its own part of this class.</summary>
    static partial void BuildCompanion(SceneParts parts);
}
