using Pointwright.App.Core;

namespace Pointwright.App.Scoring;

/// <summary>The fu wizard's choices: the four sets, the pair, the wait and the way of winning.</summary>
public sealed class SelectFuManager : SceneSingleton<SelectFuManager>
{
    /// <summary>Seven pairs: the fu is 25 and nothing is summed.</summary>
    public bool isChihtoitsu { get; set; }

    /// <summary>The sets chosen, in the order chosen; four are needed.</summary>
    public List<GameEnum.Mentsu> MentsuList { get; set; } = [];

    /// <summary>The wizard is running; the scene follows the choices only while it is.</summary>
    public bool IsOn { get; set; }

    public GameEnum.JantoType JantoType { get; set; } = GameEnum.JantoType.UNSELECTED;

    public GameEnum.TenpaiType TenpaiType { get; set; } = GameEnum.TenpaiType.UNSELECTED;

    public GameEnum.TsumoOrRon TsumoOrRon { get; set; } = GameEnum.TsumoOrRon.UNSELECTED;

    /// <summary>On the confirmation step the sum before rounding; once confirmed the rounded fu.</summary>
    public int FuFloor { get; set; }

    public void Reset()
    {
        isChihtoitsu = false;
        MentsuList = [];
        IsOn = false;
        JantoType = GameEnum.JantoType.UNSELECTED;
        TenpaiType = GameEnum.TenpaiType.UNSELECTED;
        TsumoOrRon = GameEnum.TsumoOrRon.UNSELECTED;
        FuFloor = 0;
    }

    public bool IsShuntsu(GameEnum.Mentsu mentsu) =>
        mentsu is GameEnum.Mentsu.ANSHUNTSU or GameEnum.Mentsu.MINSHUNTSU;

    /// <summary>The open kinds are the odd values 1 to 9.</summary>
    public bool IsMin(GameEnum.Mentsu mentsu) =>
        mentsu is GameEnum.Mentsu.MINSHUNTSU or GameEnum.Mentsu.MINKO_CHUNCHAN or GameEnum.Mentsu.MINKO_YAO
            or GameEnum.Mentsu.MINKAN_CHUNCHAN or GameEnum.Mentsu.MINKAN_YAO;

    public int GetMinMentsuSum() => MentsuList.Count(IsMin);

    /// <summary>
    /// Whether the hand counts as closed. The set completed by a discard is entered as open, so a
    /// closed hand won by ron may hold one open set, except with a single wait, where the ron tile
    /// completes the pair and not a set.
    /// </summary>
    public bool IsMenzen() => TenpaiType switch
    {
        GameEnum.TenpaiType.RYANMEN or GameEnum.TenpaiType.SHANPON or GameEnum.TenpaiType.KANCHAN or GameEnum.TenpaiType.PENCHAN =>
            TsumoOrRon == GameEnum.TsumoOrRon.TSUMO ? GetMinMentsuSum() == 0 : GetMinMentsuSum() <= 1,
        GameEnum.TenpaiType.TANKI => GetMinMentsuSum() == 0,
        _ => throw new InvalidOperationException("IsMenzenエラー : " + TenpaiType),
    };

    /// <summary>Whether the hand would count as closed if it were won by ron.</summary>
    public bool IsMenzenIfRon() => TenpaiType switch
    {
        GameEnum.TenpaiType.RYANMEN or GameEnum.TenpaiType.SHANPON or GameEnum.TenpaiType.KANCHAN or GameEnum.TenpaiType.PENCHAN =>
            GetMinMentsuSum() <= 1,
        GameEnum.TenpaiType.TANKI => GetMinMentsuSum() == 0,
        _ => throw new InvalidOperationException("IsMenzenIfRonエラー : " + TenpaiType),
    };

    /// <summary>The pinfu shape: four closed runs, a two-sided wait and a pair worth no fu.</summary>
    public bool IsPinfuIfTsumo() =>
        MentsuList.Take(4).Count(static m => m == GameEnum.Mentsu.ANSHUNTSU) == 4
        && TenpaiType == GameEnum.TenpaiType.RYANMEN
        && JantoType == GameEnum.JantoType.OTHER;

    public bool IsTsumoPinfu() => IsPinfuIfTsumo() && TsumoOrRon == GameEnum.TsumoOrRon.TSUMO;

    /// <summary>
    /// The open pinfu shape on a ron, counted as 30 fu. It takes two open runs: a single one may be
    /// the set that the ron tile completed in a closed hand.
    /// </summary>
    public bool IsKuipinRon() =>
        MentsuList.Take(4).Count(IsShuntsu) == 4
        && MentsuList.Count(static m => m == GameEnum.Mentsu.MINSHUNTSU) >= 2
        && TenpaiType == GameEnum.TenpaiType.RYANMEN
        && TsumoOrRon == GameEnum.TsumoOrRon.RON;

    /// <summary>The fu before rounding: the sum of the parts chosen, 30 for the open pinfu shape.</summary>
    public void SetFuFloor() => FuFloor = WizardFu.Sum(this);
}
