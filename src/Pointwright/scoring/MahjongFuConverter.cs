using Pointwright.App.Core;

namespace Pointwright.App.Scoring;

/// <summary>
/// The fu that each part of a winning hand adds: a set, the pair, the wait and the way of winning.
/// The wizard's running sum and the fu printed on its keys both read them here.
/// </summary>
public static class MahjongFuConverter
{
    /// <summary>What a tsumo adds, unless the hand has the pinfu shape.</summary>
    public const int TsumoFu = 2;

    /// <summary>What a ron adds to a closed hand.</summary>
    public const int MenzenRonFu = 10;

    public static int ConvertToFu(GameEnum.Mentsu mentsu) => mentsu switch
    {
        // A triplet of terminals or honours is worth double one of simples, a quad four times
        // the triplet, and a closed set double the open one.
        GameEnum.Mentsu.ANSHUNTSU => 0,
        GameEnum.Mentsu.MINSHUNTSU => 0,
        GameEnum.Mentsu.ANKO_CHUNCHAN => 4,
        GameEnum.Mentsu.MINKO_CHUNCHAN => 2,
        GameEnum.Mentsu.ANKO_YAO => 8,
        GameEnum.Mentsu.MINKO_YAO => 4,
        GameEnum.Mentsu.ANKAN_CHUNCHAN => 16,
        GameEnum.Mentsu.MINKAN_CHUNCHAN => 8,
        GameEnum.Mentsu.ANKAN_YAO => 32,
        GameEnum.Mentsu.MINKAN_YAO => 16,
        _ => throw new ArgumentException("符に変換できません：" + mentsu),
    };

    /// <summary>A pair of value honours is worth 2, of the double wind 4, any other nothing.</summary>
    public static int ConvertToFu(GameEnum.JantoType janto) => janto switch
    {
        GameEnum.JantoType.FANPAI => 2,
        GameEnum.JantoType.RENFONPAI => 4,
        GameEnum.JantoType.OTHER => 0,
        _ => throw new ArgumentException("符に変換できません：" + janto),
    };

    /// <summary>A closed, edge or single wait is worth 2; a two-sided or dual-pair wait nothing.</summary>
    public static int ConvertToFu(GameEnum.TenpaiType tenpai) => tenpai switch
    {
        GameEnum.TenpaiType.RYANMEN or GameEnum.TenpaiType.SHANPON => 0,
        GameEnum.TenpaiType.KANCHAN or GameEnum.TenpaiType.PENCHAN or GameEnum.TenpaiType.TANKI => 2,
        _ => throw new ArgumentException("符に変換できません：" + tenpai),
    };

    /// <summary>What a tsumo adds: nothing with the pinfu shape.</summary>
    public static int ConvertToTsumoFu(bool isPinfu) => isPinfu ? 0 : TsumoFu;

    /// <summary>What a ron adds: 10 to a closed hand, nothing to an open one.</summary>
    public static int ConvertToRonFu(bool isMenzen) => isMenzen ? MenzenRonFu : 0;
}
