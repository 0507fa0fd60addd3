using Pointwright.App.Core;
using Pointwright.App.Effects.GameEffect;

namespace Pointwright.App.Keypad.OperatorButton;

/// <summary>
/// What the operator keys' touches do. The key that is DELETE in the current scene also drives
/// the hold-to-clear gesture and, on the result screen, the restart with its advert count.
/// </summary>
public sealed class OperatorButtonFacade : Behaviour
{
    // Scene-set: the scene data wires them before the scene loads.
    public GameEffectFacade gameEffectFacade { get; set; } = null!;

    public UserInputReceiver userInputReceiver { get; set; } = null!;

    /// <summary>The restart from the result screen begins at the touch itself, before any click or long press.</summary>
    public void OnPointerDown(GameEnum.OperatorButton operatorButton, SceneObject originObject)
    {
        if (CurrentSceneManager.Instance.CurrentScene != GameEnum.GameScene.SHOW_RESULT || !IsDeleteKey(operatorButton))
        {
            return;
        }

        // A second touch while the first restart's sweep has not reset the input yet (a double tap,
        // or a touch after a long press let go early, whose release cleared the flag) is the same
        // restart: counting it again would let an advert follow the first restart.
        if (DeleteButtonStateManager.Instance.hasAllDeleted || userInputReceiver.inputHold is { IsResetPending: true })
        {
            return;
        }

        var adverts = AdMobInterstitialManager.Instance;
        adverts.RestartSum += 1;
        gameEffectFacade.GenerateDeleteAllEffect(adverts.IsAd());
    }

    public void OnPointerClick(GameEnum.OperatorButton operatorButton, SceneObject originObject)
    {
        gameEffectFacade.GenerateClickEffect(originObject);
        userInputReceiver.Receive(operatorButton);
    }

    public void OnLongPressed(GameEnum.OperatorButton operatorButton, SceneObject originObject)
    {
        gameEffectFacade.GenerateLongPressedEffect(originObject);
        if (IsDeleteKey(operatorButton))
        {
            DeleteButtonStateManager.Instance.IsPressed = true;
        }
    }

    public void OnPointerUp(GameEnum.OperatorButton operatorButton, SceneObject originObject)
    {
        gameEffectFacade.DeleteLongPressedEffect(originObject);
        if (IsDeleteKey(operatorButton))
        {
            var delete = DeleteButtonStateManager.Instance;
            delete.IsPressed = false;

            // The hold already cleared everything: its release is no key press.
            if (delete.hasAllDeleted)
            {
                delete.hasAllDeleted = false;
                return;
            }
        }

        userInputReceiver.Receive(operatorButton);
    }

    // Judged with the scene current at each call: a key's role changes with the scene.
    private static bool IsDeleteKey(GameEnum.OperatorButton operatorButton) =>
        GameConverter.ConvertToButtonType(CurrentSceneManager.Instance.CurrentScene, operatorButton) == GameEnum.ButtonType.DELETE;
}
