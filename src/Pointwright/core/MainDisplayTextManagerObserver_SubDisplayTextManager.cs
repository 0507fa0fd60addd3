using System.Globalization;
using Pointwright.App.Expression.Util;
using Pointwright.App.Scoring;

namespace Pointwright.App.Core;

/// <summary>Evaluates the main display text into the sub display text, every frame.</summary>
public sealed class MainDisplayTextManagerObserver_SubDisplayTextManager : Behaviour
{
    // What was evaluated last, and its value: a frame in which nothing is typed builds no text.
    private string? _formula;
    private string _value = "";
    private int _fuFloor = -1;
    private string _fuFloorText = "";

    protected override void Update()
    {
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            case GameEnum.GameScene.INPUT_FAN:
            case GameEnum.GameScene.INPUT_FU:
            case GameEnum.GameScene.SELECT_MENTSU:
            case GameEnum.GameScene.SELECT_JANTO:
            case GameEnum.GameScene.SELECT_TEMPAI:
            case GameEnum.GameScene.SELECT_TSUMO_OR_LON:
                var formula = MainDisplayTextManager.Instance.DisplayText;
                if (formula != _formula)
                {
                    (_formula, _value) = (formula, NumericalFormulaCalcurator.Calculate(formula));
                }

                SubDisplayTextManager.Instance.DisplayText = _value;
                break;

            // The wizard's counted fu before rounding (30 for the open pinfu shape).
            case GameEnum.GameScene.FU_CONFIRM:
                var fu = SelectFuManager.Instance.FuFloor;
                if (fu != _fuFloor)
                {
                    (_fuFloor, _fuFloorText) = (fu, fu.ToString(CultureInfo.InvariantCulture));
                }

                SubDisplayTextManager.Instance.DisplayText = _fuFloorText;
                break;

            // The dealer choice and the result keep what the receiver wrote on entering them.
            default:
                break;
        }
    }
}
