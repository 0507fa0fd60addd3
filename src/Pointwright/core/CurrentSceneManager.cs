/// <summary>The step of the input flow.</summary>
public sealed class CurrentSceneManager : SceneSingleton<CurrentSceneManager>
{
    public GameEnum.GameScene CurrentScene = GameEnum.GameScene.INPUT_FAN;

    public void Reset() => CurrentScene = GameEnum.GameScene.INPUT_FAN;
}
