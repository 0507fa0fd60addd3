using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Fu;
using Pointwright.Rules.Points;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.App.Display.MainDisplay;

/// <summary>Every frame: the main text's size, its unit label and, on the result, the summary.</summary>
public sealed class CurrentSceneManagerObserver_MainDisplay : Behaviour
{
    public MDDisplayer mdDisplayer { get; set; } = null!;

    protected override void Update()
    {
        var texts = GameTexts.Instance;
        mdDisplayer.DisplaySupportText("");
        mdDisplayer.DisplayResultSupportText("");
        var fontSize = CurrentScreenUISizeManager.Instance.MainDisplayFontSize;
        mdDisplayer.SetFontSize(fontSize);
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            case GameScene.INPUT_FAN:
                mdDisplayer.DisplaySupportText(texts.Text(TextKey.UnitFan));
                break;
            case GameScene.INPUT_FU:
                mdDisplayer.DisplaySupportText(DisplayedFu.Unit(SubDisplayTextManager.Instance.DisplayText));
                break;
            case GameScene.SHOW_RESULT:
                mdDisplayer.DisplaySupportText(texts.Text(TextKey.UnitPoints));
                mdDisplayer.DisplayResultSupportText(GetResultSupportText());
                break;
            case GameScene.SELECT_MENTSU or GameScene.SELECT_JANTO or GameScene.SELECT_TEMPAI or GameScene.SELECT_TSUMO_OR_LON or GameScene.FU_CONFIRM:
                // The wizard's running sum is a side note to the choices on the keys.
                mdDisplayer.SetFontSize(fontSize / 3);
                mdDisplayer.DisplaySupportText(texts.Text(TextKey.UnitFu));
                break;
        }
    }

    /// <summary>Han, fu, dealer flag and the limit name, on two lines.</summary>
    public string GetResultSupportText()
    {
        if (TileHandManager.Instance.Result is { } hand)
        {
            return HandSummary.ResultSupport(hand);
        }

        var texts = GameTexts.Instance;
        var (fanFu, limit) = KeypadSummary();
        var winner = GameConverter.ConvertToString(InputParentChildManager.Instance.ParentOrChild);
        var second = limit.Length > 0
            ? texts.Format(TextKey.SummaryWinnerLimit, winner, limit)
            : texts.Format(TextKey.SummaryWinner, winner);
        return fanFu + "\r\n" + second;
    }

    /// <summary>A typed hand's han and fu as the summary names them, and its limit name (empty below 満貫).</summary>
    internal static (string FanFu, string Limit) KeypadSummary()
    {
        var texts = GameTexts.Instance;
        var fan = InputFanManager.Instance.InputFan;
        var fanFu = FuPart(fan) is { } shownFu ? texts.Format(TextKey.SummaryFanFu, fan, shownFu) : texts.Count(TextKey.FanCount, fan);
        var limit = Limit(fan, FuInForce.Current());
        return (fanFu, limit == LimitClass.None ? "" : texts.Of(LimitNames.Of(limit)));
    }

    /// <summary>Whether the hand is paid as a limit hand (満貫 or above) under the rules in force.</summary>
    public bool IsMoreThanMangan(int inputFan, int inputFu) => Limit(inputFan, inputFu) != LimitClass.None;

    /// <summary>The limit name the hand is paid as under the rules in force, or the empty text below 満貫.</summary>
    public string GetMoreThanMangan(int inputFan, int inputFu) => GameTexts.Instance.Of(LimitNames.Of(Limit(inputFan, inputFu)));

    private static LimitClass Limit(int fan, int fu) => HandPoints.Of(fan, fu, ParentOrChild.CHILD, HandRulesManager.Instance.Rules).Limit;

    // The fu the summary names: none for a typed fu that was never taken, or from 5 han in the wizard.
    private static int? FuPart(int fan)
    {
        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.INPUT_FU)
        {
            var typed = InputFuManager.Instance;
            return typed.IsCorrectFu ? typed.InputFu : null;
        }

        var wizard = SelectFuManager.Instance;
        return !LimitHand.CountsFu(fan) ? null : wizard.isChihtoitsu ? FuBuilder.SevenPairsFu : wizard.FuFloor;
    }
}
