using Pointwright.App.Core;
using Pointwright.Rules;
using Pointwright.Rules.Fu;

namespace Pointwright.App.Scoring;

/// <summary>
/// The fu wizard's choices in the fu builder's words: a set, the pair, the wait and the way of
/// winning become the builder's parts, so the wizard's running sum, the fu printed on its keys and
/// the tile screen's fu list all count by the same rules.
/// </summary>
public static class MahjongFuConverter
{
    /// <summary>A set the wizard offers, as the builder sees it.</summary>
    public static FuSet ToFuSet(GameEnum.Mentsu mentsu) => mentsu switch
    {
        GameEnum.Mentsu.ANSHUNTSU => new(MeldShape.Run, Open: false, Outside: false),
        GameEnum.Mentsu.MINSHUNTSU => new(MeldShape.Run, Open: true, Outside: false),
        GameEnum.Mentsu.ANKO_CHUNCHAN => new(MeldShape.Triplet, Open: false, Outside: false),
        GameEnum.Mentsu.MINKO_CHUNCHAN => new(MeldShape.Triplet, Open: true, Outside: false),
        GameEnum.Mentsu.ANKO_YAO => new(MeldShape.Triplet, Open: false, Outside: true),
        GameEnum.Mentsu.MINKO_YAO => new(MeldShape.Triplet, Open: true, Outside: true),
        GameEnum.Mentsu.ANKAN_CHUNCHAN => new(MeldShape.Kan, Open: false, Outside: false),
        GameEnum.Mentsu.MINKAN_CHUNCHAN => new(MeldShape.Kan, Open: true, Outside: false),
        GameEnum.Mentsu.ANKAN_YAO => new(MeldShape.Kan, Open: false, Outside: true),
        GameEnum.Mentsu.MINKAN_YAO => new(MeldShape.Kan, Open: true, Outside: true),
        _ => throw new ArgumentException("符に変換できません：" + mentsu),
    };

    /// <summary>The pair types the wizard offers, as the builder sees them.</summary>
    public static PairValue ToPairValue(GameEnum.JantoType janto) => janto switch
    {
        GameEnum.JantoType.FANPAI => PairValue.Value,
        GameEnum.JantoType.RENFONPAI => PairValue.DoubleWind,
        GameEnum.JantoType.OTHER => PairValue.Plain,
        _ => throw new ArgumentException("符に変換できません：" + janto),
    };

    /// <summary>The waits the wizard offers, as the builder sees them.</summary>
    public static WaitShape ToWaitShape(GameEnum.TenpaiType tenpai) => tenpai switch
    {
        GameEnum.TenpaiType.RYANMEN => WaitShape.TwoSided,
        GameEnum.TenpaiType.SHANPON => WaitShape.Shanpon,
        GameEnum.TenpaiType.KANCHAN => WaitShape.Kanchan,
        GameEnum.TenpaiType.PENCHAN => WaitShape.Penchan,
        GameEnum.TenpaiType.TANKI => WaitShape.Tanki,
        _ => throw new ArgumentException("符に変換できません：" + tenpai),
    };

    public static int ConvertToFu(GameEnum.Mentsu mentsu) => FuBuilder.Set(ToFuSet(mentsu)).Fu;

    /// <summary>A pair of value honours is worth 2, of the double wind 4 (or 2, as the rules say), any other nothing.</summary>
    public static int ConvertToFu(GameEnum.JantoType janto, HandRules rules) => FuBuilder.Pair(ToPairValue(janto), rules).Fu;

    /// <summary>A closed, edge or single wait is worth 2; a two-sided or dual-pair wait nothing.</summary>
    public static int ConvertToFu(GameEnum.TenpaiType tenpai) => FuBuilder.Wait(ToWaitShape(tenpai)).Fu;

    /// <summary>What a tsumo adds: nothing with the pinfu shape.</summary>
    public static int ConvertToTsumoFu(bool isPinfu) => FuBuilder.Win(tsumo: true, isPinfu, closed: true).Fu;

    /// <summary>What a ron adds: 10 to a closed hand, nothing to an open one.</summary>
    public static int ConvertToRonFu(bool isMenzen) => FuBuilder.Win(tsumo: false, pinfu: false, isMenzen).Fu;
}
