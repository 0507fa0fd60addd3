using System.Text;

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

        // A pair of value honours is worth 2, of the double wind 4.
        text.Append(fu.JantoType switch
        {
            GameEnum.JantoType.FANPAI => "+2",
            GameEnum.JantoType.RENFONPAI => "+4",
            _ => "+0",
        });
        if (fu.TenpaiType == GameEnum.TenpaiType.UNSELECTED)
        {
            return text.ToString();
        }

        // A closed, edge or single wait is worth 2; two-sided and dual-triplet waits nothing.
        text.Append(fu.TenpaiType is GameEnum.TenpaiType.KANCHAN or GameEnum.TenpaiType.PENCHAN or GameEnum.TenpaiType.TANKI ? "+2" : "+0");

        // A closed ron adds 10; a tsumo adds 2, except with pinfu.
        text.Append(fu.TsumoOrRon switch
        {
            GameEnum.TsumoOrRon.UNSELECTED => "",
            GameEnum.TsumoOrRon.RON => fu.IsMenzen() ? "+10" : "+0",
            _ => fu.IsTsumoPinfu() ? "+0" : "+2",
        });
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
