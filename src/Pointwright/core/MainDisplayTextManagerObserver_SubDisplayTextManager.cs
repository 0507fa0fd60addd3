using System.Globalization;
using Util;

/// <summary>Evaluates the main display text into the sub display text, every frame.</summary>
public sealed class MainDisplayTextManagerObserver_SubDisplayTextManager : Behaviour
{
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
                SubDisplayTextManager.Instance.DisplayText = NumericalFormulaCalcurator.Calculate(MainDisplayTextManager.Instance.DisplayText);
                break;

            // The wizard's counted fu before rounding (30 for the open pinfu shape).
            case GameEnum.GameScene.FU_CONFIRM:
                SubDisplayTextManager.Instance.DisplayText = SelectFuManager.Instance.FuFloor.ToString(CultureInfo.InvariantCulture);
                break;

            // The dealer choice and the result keep what the receiver wrote on entering them.
            default:
                break;
        }
    }
}
