namespace Pointwright.Rules.Fu;

/// <summary>
/// The names of the parts of a hand's fu in English and Japanese: the sets, the pairs, the waits and
/// the win. The fu wizard's keys and the tile screen's fu list both name a set from here, so a set
/// is called one thing wherever it is shown. A set of terminals or honours is a yao set, after the
/// yaochu tiles of the Japanese 么九.
/// </summary>
public static class FuNames
{
    /// <summary>The name of the 20 fu every hand starts from.</summary>
    public static readonly (string En, string Ja) Base = ("Base", "副底");

    /// <summary>The name of the 25 fu of seven pairs.</summary>
    public static readonly (string En, string Ja) SevenPairs = ("Seven pairs", "七対子");

    /// <summary>The name of the 2 fu of a tsumo.</summary>
    public static readonly (string En, string Ja) Tsumo = ("Tsumo", "ツモ");

    /// <summary>The name of the tsumo of a pinfu hand, which adds nothing.</summary>
    public static readonly (string En, string Ja) PinfuTsumo = ("Tsumo (pinfu)", "ツモ（平和）");

    /// <summary>The name of the 10 fu of a closed hand's ron.</summary>
    public static readonly (string En, string Ja) ClosedRon = ("Closed ron", "門前加符");

    /// <summary>The name of the ron of an open hand, which adds nothing.</summary>
    public static readonly (string En, string Ja) Ron = ("Ron", "ロン");

    /// <summary>The name of what makes an open hand of no fu won by ron count 30.</summary>
    public static readonly (string En, string Ja) OpenPinfuShape = ("Open pinfu shape", "喰い平和");

    /// <summary>The name of a called run, which adds nothing.</summary>
    public static readonly (string En, string Ja) OpenRun = ("Open run", "明順子");

    /// <summary>The name of a concealed run, which adds nothing.</summary>
    public static readonly (string En, string Ja) ClosedRun = ("Closed run", "暗順子");

    /// <summary>The name of an open triplet of simples: 2 fu.</summary>
    public static readonly (string En, string Ja) OpenTriplet = ("Open triplet", "中張明刻");

    /// <summary>The name of an open triplet of terminals or honours: 4 fu.</summary>
    public static readonly (string En, string Ja) OpenOutsideTriplet = ("Open yao triplet", "么九明刻");

    /// <summary>The name of a concealed triplet of simples: 4 fu.</summary>
    public static readonly (string En, string Ja) ClosedTriplet = ("Closed triplet", "中張暗刻");

    /// <summary>The name of a concealed triplet of terminals or honours: 8 fu.</summary>
    public static readonly (string En, string Ja) ClosedOutsideTriplet = ("Closed yao triplet", "么九暗刻");

    /// <summary>The name of an open kan of simples: 8 fu.</summary>
    public static readonly (string En, string Ja) OpenKan = ("Open kan", "中張明槓");

    /// <summary>The name of an open kan of terminals or honours: 16 fu.</summary>
    public static readonly (string En, string Ja) OpenOutsideKan = ("Open yao kan", "么九明槓");

    /// <summary>The name of a closed kan of simples: 16 fu.</summary>
    public static readonly (string En, string Ja) ClosedKan = ("Closed kan", "中張暗槓");

    /// <summary>The name of a closed kan of terminals or honours: 32 fu.</summary>
    public static readonly (string En, string Ja) ClosedOutsideKan = ("Closed yao kan", "么九暗槓");

    /// <summary>Added to a triplet's name when the ron tile completed it, which counts it as open.</summary>
    public static readonly (string En, string Ja) RonTile = (" (ron tile)", "（ロン牌）");

    /// <summary>The name of a pair of no value, which adds nothing.</summary>
    public static readonly (string En, string Ja) Pair = ("Pair", "雀頭");

    /// <summary>The name of a value pair whose kind is not told apart: 2 fu.</summary>
    public static readonly (string En, string Ja) ValuePair = ("Value pair", "雀頭 役牌");

    /// <summary>The name of a pair of a dragon: 2 fu.</summary>
    public static readonly (string En, string Ja) DragonPair = ("Value pair (dragon)", "雀頭 役牌");

    /// <summary>The name of a pair of the seat's wind: 2 fu.</summary>
    public static readonly (string En, string Ja) SeatWindPair = ("Value pair (seat wind)", "雀頭 自風");

    /// <summary>The name of a pair of the round's wind: 2 fu.</summary>
    public static readonly (string En, string Ja) RoundWindPair = ("Value pair (round wind)", "雀頭 場風");

    /// <summary>The name of a pair of the wind that is both the seat's and the round's: 4 fu, or 2 as the rules say.</summary>
    public static readonly (string En, string Ja) DoubleWindPair = ("Value pair (double wind)", "雀頭 連風牌");

    /// <summary>The name of a two-sided wait, which adds nothing.</summary>
    public static readonly (string En, string Ja) TwoSided = ("Ryanmen", "両面待ち");

    /// <summary>The name of a wait on one of two pairs, which adds nothing.</summary>
    public static readonly (string En, string Ja) Shanpon = ("Shanpon", "双碰待ち");

    /// <summary>The name of a wait on the middle of a run: 2 fu.</summary>
    public static readonly (string En, string Ja) Kanchan = ("Kanchan", "嵌張待ち");

    /// <summary>The name of a wait on the far end of 12 or 89: 2 fu.</summary>
    public static readonly (string En, string Ja) Penchan = ("Penchan", "辺張待ち");

    /// <summary>The name of a wait on the pair: 2 fu.</summary>
    public static readonly (string En, string Ja) Tanki = ("Tanki", "単騎待ち");

    /// <summary>Every name above, for what a font must hold to draw them.</summary>
    public static IReadOnlyList<(string En, string Ja)> All { get; } =
    [
        Base, SevenPairs, Tsumo, PinfuTsumo, ClosedRon, Ron, OpenPinfuShape, OpenRun, ClosedRun,
        OpenTriplet, OpenOutsideTriplet, ClosedTriplet, ClosedOutsideTriplet, OpenKan, OpenOutsideKan,
        ClosedKan, ClosedOutsideKan, RonTile, Pair, ValuePair, DragonPair, SeatWindPair, RoundWindPair, DoubleWindPair,
        TwoSided, Shanpon, Kanchan, Penchan, Tanki,
    ];
}
