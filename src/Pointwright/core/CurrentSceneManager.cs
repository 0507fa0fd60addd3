namespace Pointwright.App.Core;

/// <summary>The step of the input flow.</summary>
public sealed class CurrentSceneManager : SceneSingleton<CurrentSceneManager>
{
    public GameEnum.GameScene CurrentScene { get; set; } = GameEnum.GameScene.INPUT_FAN;

    public void Reset() => CurrentScene = GameEnum.GameScene.INPUT_FAN;
}
