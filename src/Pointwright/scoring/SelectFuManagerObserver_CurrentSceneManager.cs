using Pointwright.App.Core;

namespace Pointwright.App.Scoring;

/// <summary>
/// Derives the wizard's scene from its choices, every frame while the wizard runs. Stepping back
/// is clearing the latest choice: the scene follows.
/// </summary>
public sealed class SelectFuManagerObserver_CurrentSceneManager : Behaviour
{
    protected override void Update()
    {
        var fu = SelectFuManager.Instance;
        if (!fu.IsOn)
        {
            return;
        }

        var current = CurrentSceneManager.Instance;
        if (fu.isChihtoitsu)
        {
            current.CurrentScene = GameEnum.GameScene.SELECT_PARENT_OR_CHILD;
            fu.IsOn = false;
            return;
        }

        current.CurrentScene = (fu.MentsuList.Count, fu.JantoType, fu.TenpaiType, fu.TsumoOrRon) switch
        {
            ( < 4, _, _, _) => GameEnum.GameScene.SELECT_MENTSU,
            (_, GameEnum.JantoType.UNSELECTED, _, _) => GameEnum.GameScene.SELECT_JANTO,
            (_, _, GameEnum.TenpaiType.UNSELECTED, _) => GameEnum.GameScene.SELECT_TEMPAI,
            (_, _, _, GameEnum.TsumoOrRon.UNSELECTED) => GameEnum.GameScene.SELECT_TSUMO_OR_LON,
            _ => GameEnum.GameScene.FU_CONFIRM,
        };
    }
}
