using GameScene = GameEnum.GameScene;

namespace SubDisplay;

/// <summary>
/// Every frame: the hint on the wizard's convention for a ron, shown in the tsumo-or-ron step while
/// exactly one open set is chosen. A set completed by the ron tile is entered as open, so a closed
/// hand won by ron may hold one open set; a hand with a call holds two. With one, the wizard cannot
/// tell which it is, and the player may have entered the call alone. The label is set by the scene data.
/// </summary>
public sealed class SelectFuManagerObserver_RonHint : Behaviour
{
    public Label ronHintText = null!;

    protected override void Update() =>
        ronHintText.Text = IsShown() ? GameTexts.Instance.RON_MENTSU_IS_MIN : "";

    /// <summary>Whether the hint is shown in the current state.</summary>
    public static bool IsShown() =>
        CurrentSceneManager.Instance.CurrentScene == GameScene.SELECT_TSUMO_OR_LON
        && SelectFuManager.Instance.GetMinMentsuSum() == 1;
}
