/*
 * Turns each press of a figure or operator key into a change of the shared scene state. Both
 * Receive overloads offer the press to inputHold, which may keep it for later, and translate the
 * key into a role for the current scene, then switch on scene and role together. In the typing
 * scenes a verdict from MathematicalExpressionJudger decides how the main display text is edited;
 * in the fu wizard the press sets or clears a choice in SelectFuManager. Presses that finish a
 * step go through the Facade_ methods, and a press that matches no case is ignored.
 */
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Expression;
using Pointwright.App.Scoring;
using Pointwright.App.Services.AdMob;
using Pointwright.Rules;
using Pointwright.Rules.Points;
using B = Pointwright.App.Core.GameEnum.ButtonType;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;
using Verdict = Pointwright.App.Core.GameEnum.MathematicalExpressionJudge;

namespace Pointwright.App.Core;

/// <summary>
/// The one place where a key press changes the state: the forward half of the input flow. Inside
/// the fu wizard it only records each choice; the wizard's observer derives the scene from them.
/// </summary>
public sealed partial class UserInputReceiver : Behaviour
{
    public AdMobFacade? adMobFacade { get; set; }

    // Scene-set: presses made before a delete-all has reset the input wait there and follow the reset.
    public DeleteAllInputHold? inputHold { get; set; }

    /// <summary>One press of a figure key.</summary>
    public void Receive(GameEnum.FigureButton figureButton)
    {
        // Comparing with true lets a missing hold count as "not held". The lambda keeps the key
        // but not its role, so a replayed press is judged by the scene current at that time.
        if (inputHold?.Holds(() => Receive(figureButton)) == true)
        {
            return;
        }

        var role = GameConverter.ConvertToButtonType(CurrentSceneManager.Instance.CurrentScene, figureButton);
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            // The guarded cases must stand before the general typing case below, which takes
            // whatever key is left in these two scenes.
            case GameScene.INPUT_FAN when role == B.FAN:
                ConfirmFan();
                return;
            case GameScene.INPUT_FU when role == B.FU_INPUT_CHANGE:
                Facade_ToSelectMentsu();
                return;
            case GameScene.INPUT_FU when role == B.FU:
                var fu = InputFuManager.Instance;
                // The fu must be accepted by itself and also be possible together with the fan;
                // otherwise the press changes nothing and the scene stays.
                if (fu.IsCorrectFu && FanFuCorrectJudger.IsCorrectFanFu(InputFanManager.Instance.InputFan, fu.InputFu))
                {
                    Facade_ToSelectParentOrChild();
                }

                return;
            case GameScene.INPUT_FAN or GameScene.INPUT_FU:
                // A figure is only ever appended: any verdict other than ADD leaves the text as it
                // was, unlike the operators handled in Type.
                if (MathematicalExpressionJudger.Judge(role, MainText) == Verdict.ADD)
                {
                    AddMainDisplayText(GameConverter.ConvertToString(figureButton));
                }

                return;
            case GameScene.SELECT_MENTSU:
                ChooseMentsu(role);
                return;
            case GameScene.SELECT_JANTO when role is B.FANPAI or B.RENFONPAI or B.OTHER:
                SelectFuManager.Instance.JantoType = GameConverter.ConvertToJantoType(role);
                return;
            // This range test relies on the declaration order of ButtonType: a member placed
            // between RYANMEN and TANKI would be taken as a wait too.
            case GameScene.SELECT_TEMPAI when role is >= B.RYANMEN and <= B.TANKI:
                SelectFuManager.Instance.TenpaiType = GameConverter.ConvertToTenpaiType(role);
                return;
            default:
                return;
        }
    }

    /// <summary>One press of an operator key.</summary>
    public void Receive(GameEnum.OperatorButton operatorButton)
    {
        var scene = CurrentSceneManager.Instance.CurrentScene;
        var role = GameConverter.ConvertToButtonType(scene, operatorButton);

        // The delete key's own press on the result screen is the restart, already under way: held
        // for after the reset it would take back a digit typed meanwhile.
        var isRestart = scene == GameScene.SHOW_RESULT && role == B.DELETE;
        // For a restart Holds is not even called, and the press runs on to the default case, which
        // does nothing.
        if (!isRestart && inputHold?.Holds(() => Receive(operatorButton)) == true)
        {
            return;
        }

        var fu = SelectFuManager.Instance;
        switch (scene)
        {
            case GameScene.INPUT_FAN or GameScene.INPUT_FU:
                Type(operatorButton, MathematicalExpressionJudger.Judge(role, MainText));
                return;
            case GameScene.SELECT_PARENT_OR_CHILD when role is B.PARENT or B.CHILD:
                InputParentChildManager.Instance.ParentOrChild = role == B.CHILD ? ParentOrChild.CHILD : ParentOrChild.PARENT;
                Facade_ToShowResult();
                return;

            // The delete key steps back by clearing the latest choice.
            case GameScene.SELECT_MENTSU or GameScene.SELECT_JANTO when role == B.DELETE && fu.MentsuList.Count > 0:
                // In both scenes the latest choice is a set, since the pair is still open in
                // SELECT_JANTO. The count guard keeps RemoveAt from getting index -1.
                DeleteLastMents();
                return;
            case GameScene.SELECT_TEMPAI when role == B.DELETE:
                fu.JantoType = GameEnum.JantoType.UNSELECTED;
                return;
            case GameScene.SELECT_TSUMO_OR_LON when role == B.DELETE:
                fu.TenpaiType = GameEnum.TenpaiType.UNSELECTED;
                return;
            case GameScene.SELECT_TSUMO_OR_LON when role is B.TSUMO or B.RON:
                fu.TsumoOrRon = role == B.TSUMO ? GameEnum.TsumoOrRon.TSUMO : GameEnum.TsumoOrRon.RON;
                return;
            case GameScene.FU_CONFIRM when role == B.OK:
                // Here the fan is checked against the sum of the wizard's choices, not against a
                // typed InputFu.
                if (FanFuCorrectJudger.IsCorrectFanFu(InputFanManager.Instance.InputFan, WizardFu.Sum(fu)))
                {
                    Facade_ToSelectParentOrChild();
                }

                return;
            case GameScene.FU_CONFIRM when role == B.DELETE:
                fu.TsumoOrRon = GameEnum.TsumoOrRon.UNSELECTED;
                return;

            // The restart from the result starts when the delete key is touched, not here.
            default:
                return;
        }
    }

    private static string MainText
    {
        get => MainDisplayTextManager.Instance.DisplayText;
        set => MainDisplayTextManager.Instance.DisplayText = value;
    }

    private static void AddMainDisplayText(string txt) => MainText += txt;

    /// <summary>
    /// Needs a non-empty text, because the range throws on an empty one; callers rely on the
    /// verdict for that.
    /// </summary>
    private static void DeleteLastCharacterMainDisplay() => MainText = MainText[..^1];

    /// <summary>
    /// With "3+" on the display and "-" as txt, the text becomes "3" and then "3-".
    /// </summary>
    private static void ReplaceLastCharacterMainDisplay(string txt)
    {
        DeleteLastCharacterMainDisplay();
        AddMainDisplayText(txt);
    }

    private static void DeleteLastMents()
    {
        var list = SelectFuManager.Instance.MentsuList;
        list.RemoveAt(list.Count - 1);
    }

    private static void Type(GameEnum.OperatorButton operatorButton, Verdict verdict)
    {
        switch (verdict)
        {
            case Verdict.ADD:
                AddMainDisplayText(GameConverter.ConvertToString(operatorButton));
                break;
            case Verdict.REPLACE_LAST_CHARACTER:
                ReplaceLastCharacterMainDisplay(GameConverter.ConvertToString(operatorButton));
                break;
            case Verdict.DELETE_LAST_CHARACTER:
                DeleteLastCharacterMainDisplay();
                break;
            default:
                break;
        }
    }
}
