using System.Globalization;
using GameScene = GameEnum.GameScene;

namespace MainDisplay;

/// <summary>Every frame: the main text's size, its unit label and, on the result, the summary.</summary>
public sealed class CurrentSceneManagerObserver_MainDisplay : Behaviour
{
    public MDDisplayer mdDisplayer = null!;

    protected override void Update()
    {
        mdDisplayer.DisplaySupportText("");
        mdDisplayer.DisplayResultSupportText("");
        var fontSize = CurrentScreenUISizeManager.Instance.MainDisplayFontSize;
        mdDisplayer.SetFontSize(fontSize);
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            case GameScene.INPUT_FAN:
                mdDisplayer.DisplaySupportText("翻");
                break;
            case GameScene.INPUT_FU:
                mdDisplayer.DisplaySupportText(DisplayedFu.Unit(SubDisplayTextManager.Instance.DisplayText));
                break;
            case GameScene.SHOW_RESULT:
                mdDisplayer.DisplaySupportText("点");
                mdDisplayer.DisplayResultSupportText(GetResultSupportText());
                break;
            case GameScene.SELECT_MENTSU or GameScene.SELECT_JANTO or GameScene.SELECT_TEMPAI or GameScene.SELECT_TSUMO_OR_LON or GameScene.FU_CONFIRM:
                // The wizard's running sum is a side note to the choices on the keys.
                mdDisplayer.SetFontSize(fontSize / 3);
                mdDisplayer.DisplaySupportText("符");
                break;
        }
    }

    /// <summary>Han, fu, dealer flag and the limit name, on two lines.</summary>
    public string GetResultSupportText()
    {
        var fan = InputFanManager.Instance.InputFan;
        var text = fan.ToString(CultureInfo.InvariantCulture) + "翻" + FuPart(fan);
        text += "\r\n" + GameConverter.ConvertToString(InputParentChildManager.Instance.ParentOrChild) + "\u3000";
        var fu = FuInForce.Current();
        return IsMoreThanMangan(fan, fu) ? text + GetMoreThanMangan(fan, fu) : text;
    }

    /// <summary>Whether the hand is a limit hand (満貫 or above).</summary>
    public bool IsMoreThanMangan(int inputFan, int inputFu) => LimitHand.IsLimit(inputFan, inputFu);

    /// <summary>The limit name, or the empty text below 満貫.</summary>
    public string GetMoreThanMangan(int inputFan, int inputFu) => LimitHand.Name(inputFan, inputFu);

    private static string FuPart(int fan)
    {
        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.INPUT_FU)
        {
            var typed = InputFuManager.Instance;
            return typed.IsCorrectFu ? typed.InputFu.ToString(CultureInfo.InvariantCulture) + "符" : "";
        }

        var wizard = SelectFuManager.Instance;
        return fan > 4 ? "" : wizard.isChihtoitsu ? "25符" : wizard.FuFloor.ToString(CultureInfo.InvariantCulture) + "符";
    }
}
