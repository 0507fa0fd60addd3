using Pointwright.App.Core;
using Pointwright.App.Scoring;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.App.Display.SubDisplay;

/// <summary>
/// Every frame: the wizard's rule for a ron, that a set completed by the ron tile is entered as
/// open, since it counts as open for its fu. It is said in the step where open and closed sets are
/// chosen, and again in the tsumo-or-ron step while exactly one open set is chosen: a closed hand
/// won by ron may hold one open set, a hand with a call holds two, and with one the wizard cannot
/// tell which it is. With a single wait the ron tile completes the pair, not a set, so there the
/// rule does not apply and the hint is not shown. The label is set by the scene data.
/// </summary>
public sealed class SelectFuManagerObserver_RonHint : Behaviour
{
    public Label ronHintText { get; set; } = null!;

    protected override void Update() =>
        ronHintText.Text = IsShown() ? GameTexts.Instance.RON_MENTSU_IS_MIN : "";

    /// <summary>Whether the hint is shown in the current state.</summary>
    public static bool IsShown()
    {
        var wizard = SelectFuManager.Instance;
        return CurrentSceneManager.Instance.CurrentScene switch
        {
            GameScene.SELECT_MENTSU => true,
            GameScene.SELECT_TSUMO_OR_LON => wizard.GetMinMentsuSum() == 1 && wizard.TenpaiType != GameEnum.TenpaiType.TANKI,
            _ => false,
        };
    }
}
