namespace Pointwright.Rules.Fu;

/// <summary>
/// The names of the parts of a hand's fu in English and Japanese: the sets, the pairs, the waits and
/// the win. The fu wizard's keys and the tile screen's fu list both name a set from here, so a set
/// is called one thing wherever it is shown. A set of terminals or honours is a yao set, after the
/// yaochu tiles of the Japanese 么九.
/// </summary>
public static class FuNames
{
    public static readonly (string En, string Ja) Base = ("Base", "副底");
    public static readonly (string En, string Ja) SevenPairs = ("Seven pairs", "七対子");
    public static readonly (string En, string Ja) Tsumo = ("Tsumo", "ツモ");
    public static readonly (string En, string Ja) PinfuTsumo = ("Tsumo (pinfu)", "ツモ（平和）");
    public static readonly (string En, string Ja) ClosedRon = ("Closed ron", "門前加符");
    public static readonly (string En, string Ja) Ron = ("Ron", "ロン");
    public static readonly (string En, string Ja) OpenPinfuShape = ("Open pinfu shape", "喰い平和");
    public static readonly (string En, string Ja) OpenRun = ("Open run", "明順子");
    public static readonly (string En, string Ja) ClosedRun = ("Closed run", "暗順子");
    public static readonly (string En, string Ja) OpenTriplet = ("Open triplet", "中張明刻");
    public static readonly (string En, string Ja) OpenOutsideTriplet = ("Open yao triplet", "么九明刻");
    public static readonly (string En, string Ja) ClosedTriplet = ("Closed triplet", "中張暗刻");
    public static readonly (string En, string Ja) ClosedOutsideTriplet = ("Closed yao triplet", "么九暗刻");
    public static readonly (string En, string Ja) OpenKan = ("Open kan", "中張明槓");
    public static readonly (string En, string Ja) OpenOutsideKan = ("Open yao kan", "么九明槓");
    public static readonly (string En, string Ja) ClosedKan = ("Closed kan", "中張暗槓");
    public static readonly (string En, string Ja) ClosedOutsideKan = ("Closed yao kan", "么九暗槓");

    /// <summary>Added to a triplet's name when the ron tile completed it, which counts it as open.</summary>
    public static readonly (string En, string Ja) RonTile = (" (ron tile)", "（ロン牌）");
    public static readonly (string En, string Ja) Pair = ("Pair", "雀頭");
    public static readonly (string En, string Ja) ValuePair = ("Value pair", "雀頭 役牌");
    public static readonly (string En, string Ja) DragonPair = ("Value pair (dragon)", "雀頭 役牌");
    public static readonly (string En, string Ja) SeatWindPair = ("Value pair (seat wind)", "雀頭 自風");
    public static readonly (string En, string Ja) RoundWindPair = ("Value pair (round wind)", "雀頭 場風");
    public static readonly (string En, string Ja) DoubleWindPair = ("Value pair (double wind)", "雀頭 連風牌");
    public static readonly (string En, string Ja) TwoSided = ("Ryanmen", "両面待ち");
    public static readonly (string En, string Ja) Shanpon = ("Shanpon", "双碰待ち");
    public static readonly (string En, string Ja) Kanchan = ("Kanchan", "嵌張待ち");
    public static readonly (string En, string Ja) Penchan = ("Penchan", "辺張待ち");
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
