using Pointwright.App.Core;
using B = Pointwright.App.Core.GameEnum.ButtonType;

namespace Pointwright.App.Keypad.Labels;

/// <summary>
/// Every frame each figure and operator key takes the style of its role in the current scene, so
/// the key that confirms a step is always the accent one and keys without a role step back. The
/// faces are set by the scene data, in position order.
/// </summary>
public sealed class KeypadStyleObserver : Behaviour
{
    public KeyFace[] figureFaces { get; set; } = [];
    public KeyFace[] operatorFaces { get; set; } = [];

    protected override void Update()
    {
        var scene = CurrentSceneManager.Instance.CurrentScene;
        for (var i = 0; i < figureFaces.Length; i++)
        {
            figureFaces[i].style = StyleOf(GameConverter.ConvertToButtonType(scene, (GameEnum.FigureButton)i));
        }

        for (var j = 0; j < operatorFaces.Length; j++)
        {
            operatorFaces[j].style = StyleOf(GameConverter.ConvertToButtonType(scene, (GameEnum.OperatorButton)j));
        }
    }

    internal static KeyStyle StyleOf(B role) => role switch
    {
        B.FAN or B.FU or B.OK or B.PARENT or B.CHILD => KeyStyle.Confirm,
        B.DELETE => KeyStyle.Delete,
        B.NONE => KeyStyle.Idle,
        B.DIVISION or B.MULTIPLICATION or B.MINUS or B.PLUS or B.FU_INPUT_CHANGE or B.TSUMO or B.RON => KeyStyle.Operator,
        _ => KeyStyle.Figure,
    };
}
