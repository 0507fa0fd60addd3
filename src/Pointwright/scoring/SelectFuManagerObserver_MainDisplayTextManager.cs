using System.Text;
using Pointwright.App.Core;

namespace Pointwright.App.Scoring;

/// <summary>Writes the wizard's running fu sum, such as 20+0+0+4+8, on the main display every frame.</summary>
public sealed class SelectFuManagerObserver_MainDisplayTextManager : Behaviour
{
    /// <summary>
    /// The sum so far, starting from the base of 20 and stopping at the first open choice. Every
    /// chosen term is written, a term worth 0 as "+0", so the user can follow the count.
    /// </summary>
    public string GenerateMainDisplayText()
    {
        var fu = SelectFuManager.Instance;
        var text = new StringBuilder("20");
        if (fu.MentsuList.Count == 0)
        {
            return text.ToString();
        }

        foreach (var mentsu in fu.MentsuList)
        {
            text.Append('+').Append(MahjongFuConverter.ConvertToFu(mentsu));
        }

        if (fu.JantoType == GameEnum.JantoType.UNSELECTED)
        {
            return text.ToString();
        }

        text.Append('+').Append(MahjongFuConverter.ConvertToFu(fu.JantoType));
        if (fu.TenpaiType == GameEnum.TenpaiType.UNSELECTED)
        {
            return text.ToString();
        }

        text.Append('+').Append(MahjongFuConverter.ConvertToFu(fu.TenpaiType));
        if (fu.TsumoOrRon == GameEnum.TsumoOrRon.UNSELECTED)
        {
            return text.ToString();
        }

        var win = fu.TsumoOrRon == GameEnum.TsumoOrRon.RON
            ? MahjongFuConverter.ConvertToRonFu(fu.IsMenzen())
            : MahjongFuConverter.ConvertToTsumoFu(fu.IsTsumoPinfu());
        text.Append('+').Append(win);
        return text.ToString();
    }

    protected override void Update()
    {
        var scene = CurrentSceneManager.Instance.CurrentScene;
        if (scene is < GameEnum.GameScene.SELECT_MENTSU or > GameEnum.GameScene.FU_CONFIRM)
        {
            return;
        }

        MainDisplayTextManager.Instance.DisplayText = GenerateMainDisplayText();
        if (scene == GameEnum.GameScene.FU_CONFIRM)
        {
            SelectFuManager.Instance.SetFuFloor();
        }
    }
}
