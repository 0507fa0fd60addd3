namespace Pointwright.App.Core.Texts;

/// <summary>
/// Chooses the scene's language as the scene loads, after the deployment's settings have been
/// applied and before any label is written. The environment is handed over by the scene data (the
/// program's own environment on the desktop); without one the locale is unknown and the texts stay Japanese.
/// </summary>
public sealed class GameLanguageSetter : Behaviour
{
    public Func<string, string?> environment { get; set; } = static _ => null;

    protected override void Awake() =>
        GameTexts.Instance.Use(GameLanguageChooser.Choose(environment, GameConfig.Instance.Language, Scene.Services.Log));
}
