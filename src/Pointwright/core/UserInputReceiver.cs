using System.Globalization;
using AdMob;
using B = GameEnum.ButtonType;
using GameScene = GameEnum.GameScene;
using Verdict = GameEnum.MathematicalExpressionJudge;

/// <summary>
/// The one place where a key press changes the state: the forward half of the input flow. Inside
/// the fu wizard it only records each choice; the wizard's observer derives the scene from them.
/// </summary>
public sealed partial class UserInputReceiver : Behaviour
{
    public AdMobFacade? adMobFacade;

    /// <summary>One press of a figure key.</summary>
    public void Receive(GameEnum.FigureButton figureButton)
    {
        var role = GameConverter.ConvertToButtonType(CurrentSceneManager.Instance.CurrentScene, figureButton);
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            case GameScene.INPUT_FAN when role == B.FAN:
                ConfirmFan();
                return;
            case GameScene.INPUT_FU when role == B.FU_INPUT_CHANGE:
                Facade_ToSelectMentsu();
                return;
            case GameScene.INPUT_FU when role == B.FU:
                var fu = InputFuManager.Instance;
                if (fu.IsCorrectFu && FanFuCorrectJudger.IsCorrectFanFu(InputFanManager.Instance.InputFan, fu.InputFu))
                {
                    Facade_ToSelectParentOrChild();
                }

                return;
            case GameScene.INPUT_FAN or GameScene.INPUT_FU:
                if (MathematicalExpressionJudger.Judge(role, MainText) == Verdict.ADD)
                {
                    AddMainDisplayText(GameConverter.ConvertToString(figureButton));
                }

                return;
            case GameScene.SELECT_MENTSU:
                ChooseMentsu(role);
                return;
            case GameScene.SELECT_JANTO when role is B.FANPAI or B.RENFONPAI or B.OTHER:
                SelectFuManager.Instance.JantoType = (GameEnum.JantoType)(role - B.CHIHTOITSU);
                return;
            case GameScene.SELECT_TEMPAI when role is >= B.RYANMEN and <= B.TANKI:
                SelectFuManager.Instance.TenpaiType = (GameEnum.TenpaiType)(role - B.OTHER);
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
        var fu = SelectFuManager.Instance;
        switch (scene)
        {
            case GameScene.INPUT_FAN or GameScene.INPUT_FU:
                Type(operatorButton, MathematicalExpressionJudger.Judge(role, MainText));
                return;
            case GameScene.SELECT_PARENT_OR_CHILD when role is B.PARENT or B.CHILD:
                InputParentChildManager.Instance.ParentOrChild = role == B.CHILD ? GameEnum.ParentOrChild.CHILD : GameEnum.ParentOrChild.PARENT;
                Facade_ToShowResult();
                return;

            // The delete key steps back by clearing the latest choice.
            case GameScene.SELECT_MENTSU or GameScene.SELECT_JANTO when role == B.DELETE && fu.MentsuList.Count > 0:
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
                if (FanFuCorrectJudger.IsCorrectFanFu(InputFanManager.Instance.InputFan, fu.FuFloor))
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

    /// <summary>Rounds a fu up to the next multiple of 10 (32 gives 40, 40 stays 40).</summary>
    internal static int Floor(int v) => v % 10 != 0 ? v - (v % 10) + 10 : v;

    private static string MainText
    {
        get => MainDisplayTextManager.Instance.DisplayText;
        set => MainDisplayTextManager.Instance.DisplayText = value;
    }

    private static void AddMainDisplayText(string txt) => MainText += txt;

    private static void DeleteLastCharacterMainDisplay() => MainText = MainText[..^1];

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

    private void ConfirmFan()
    {
        var fan = InputFanManager.Instance;
        if (!fan.IsCorrectFan)
        {
            return;
        }

        // From 5 han on, fu no longer matters.
        if (fan.InputFan > 4)
        {
            Facade_ToSelectParentOrChild();
        }
        else if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.SELECT_FU)
        {
            Facade_ToSelectMentsu();
        }
        else
        {
            Facade_ToInputFuScene();
        }
    }

    private void ChooseMentsu(B role)
    {
        var fu = SelectFuManager.Instance;
        if (role is >= B.ANSHUNTSU and <= B.MINKAN_YAO)
        {
            fu.MentsuList.Add(GameConverter.ConvertToMentsu(role));
        }
        else if (role == B.CHIHTOITSU)
        {
            fu.isChihtoitsu = true;
            Facade_ToSelectParentOrChild();
        }
        else if (role == B.FU_INPUT_CHANGE)
        {
            CurrentSceneManager.Instance.CurrentScene = GameScene.INPUT_FU;
            MainText = "";
            FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.INPUT_FU;
            fu.IsOn = false;
        }
    }

    private static void Facade_ToInputFuScene()
    {
        CurrentSceneManager.Instance.CurrentScene = GameScene.INPUT_FU;
        MainText = "";
    }

    // The wizard's other fields are empty here: every way out of it empties them.
    private static void Facade_ToSelectMentsu()
    {
        CurrentSceneManager.Instance.CurrentScene = GameScene.SELECT_MENTSU;
        MainText = "20";
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        SelectFuManager.Instance.IsOn = true;
    }

    private void Facade_ToSelectParentOrChild()
    {
        // Loading starts now so that the advert is ready when the user restarts.
        RequireAdMobFacade().RequestInterstitial();

        var fu = SelectFuManager.Instance;
        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.SELECT_FU && InputFanManager.Instance.InputFan <= 4)
        {
            if (!fu.isChihtoitsu)
            {
                // On the wizard's confirmation the sub display holds the counted fu.
                fu.FuFloor = Floor(int.Parse(SubDisplayTextManager.Instance.DisplayText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
                SubDisplayTextManager.Instance.DisplayText = fu.FuFloor.ToString(CultureInfo.InvariantCulture);
            }

            fu.IsOn = false;
        }

        CurrentSceneManager.Instance.CurrentScene = GameScene.SELECT_PARENT_OR_CHILD;
        MainText = "";
    }

    private static void Facade_ToShowResult()
    {
        CurrentSceneManager.Instance.CurrentScene = GameScene.SHOW_RESULT;
        var fan = InputFanManager.Instance.InputFan;
        var fu = SelectFuManager.Instance;
        var inputFu = FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.SELECT_FU
            ? (fu.isChihtoitsu ? 25 : fu.FuFloor)
            : InputFuManager.Instance.InputFu;
        var points = Pointwright.Calculate(fan, inputFu, InputParentChildManager.Instance.ParentOrChild);
        MainText = points[0].ToString(CultureInfo.InvariantCulture);
        SubDisplayTextManager.Instance.DisplayText = "";
    }

    private AdMobFacade RequireAdMobFacade() =>
        adMobFacade ?? throw new InvalidOperationException(nameof(adMobFacade) + " is not wired");
}
