using Pointwright.App.Effects.GameEffect;

namespace Pointwright.App.Core.Startup;

/// <summary>Turns a long hold of the delete key into a delete-all, at most once per hold.</summary>
public sealed class DeleteButtonPressedObserver : Behaviour
{
    // Scene-set: the scene data wires it before the scene loads.
    public GameEffectFacade gameEffectFacade { get; set; } = null!;

    public float pressedTime { get; set; }

    protected override void Update()
    {
        if (!DeleteButtonStateManager.Instance.IsPressed)
        {
            pressedTime = 0f;
            return;
        }

        if (pressedTime < GameConfig.Instance.DeleteAllWaitTime && HoldCounts())
        {
            AddDeltaTime();
        }
    }

    // With nothing typed yet there is nothing to clear, so the hold does not count.
    private static bool HoldCounts() =>
        CurrentSceneManager.Instance.CurrentScene != GameEnum.GameScene.INPUT_FAN
        || MainDisplayTextManager.Instance.DisplayText.Length != 0;

    private void AddDeltaTime()
    {
        pressedTime += DeltaTime;
        if (pressedTime < GameConfig.Instance.DeleteAllWaitTime)
        {
            return;
        }

        // On the result screen the restart already began when the key was touched.
        if (CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT)
        {
            Scene.Services.Log.Info("オールデリート無効");
            return;
        }

        gameEffectFacade.GenerateDeleteAllEffect(false);
    }
}
