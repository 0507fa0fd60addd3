namespace HandScoring;

/// <summary>
/// The names of the parts of a hand's fu in English and Japanese: the sets and the waits by the
/// names the fu wizard's keys give them (read from the text tables, so a set is called one thing
/// wherever it is shown), the pairs and the win.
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
    public static readonly (string En, string Ja) OpenRun = Named(TextKey.MentsuMinshuntsu);
    public static readonly (string En, string Ja) ClosedRun = Named(TextKey.MentsuAnshuntsu);
    public static readonly (string En, string Ja) OpenTriplet = Named(TextKey.MentsuMinkoChunchan);
    public static readonly (string En, string Ja) OpenOutsideTriplet = Named(TextKey.MentsuMinkoYao);
    public static readonly (string En, string Ja) ClosedTriplet = Named(TextKey.MentsuAnkoChunchan);
    public static readonly (string En, string Ja) ClosedOutsideTriplet = Named(TextKey.MentsuAnkoYao);
    public static readonly (string En, string Ja) OpenKan = Named(TextKey.MentsuMinkanChunchan);
    public static readonly (string En, string Ja) OpenOutsideKan = Named(TextKey.MentsuMinkanYao);
    public static readonly (string En, string Ja) ClosedKan = Named(TextKey.MentsuAnkanChunchan);
    public static readonly (string En, string Ja) ClosedOutsideKan = Named(TextKey.MentsuAnkanYao);

    /// <summary>Added to a triplet's name when the ron tile completed it, which counts it as open.</summary>
    public static readonly (string En, string Ja) RonTile = (" (ron tile)", "（ロン牌）");
    public static readonly (string En, string Ja) Pair = ("Pair", "雀頭");
    public static readonly (string En, string Ja) DragonPair = ("Value pair (dragon)", "雀頭 役牌");
    public static readonly (string En, string Ja) SeatWindPair = ("Value pair (seat wind)", "雀頭 自風");
    public static readonly (string En, string Ja) RoundWindPair = ("Value pair (round wind)", "雀頭 場風");
    public static readonly (string En, string Ja) DoubleWindPair = ("Value pair (double wind)", "雀頭 連風牌");
    public static readonly (string En, string Ja) TwoSided = Named(TextKey.KeyRyanmen);
    public static readonly (string En, string Ja) Shanpon = Named(TextKey.KeyShanpon);
    public static readonly (string En, string Ja) Kanchan = Named(TextKey.KeyKanchan);
    public static readonly (string En, string Ja) Penchan = Named(TextKey.KeyPenchan);
    public static readonly (string En, string Ja) Tanki = Named(TextKey.KeyTanki);

    private static (string En, string Ja) Named(TextKey key) =>
        (GameTextTable.Get(GameLanguage.English, key), GameTextTable.Get(GameLanguage.Japanese, key));

    /// <summary>Every name above, for what a font must hold to draw them.</summary>
    public static IReadOnlyList<(string En, string Ja)> All { get; } =
    [
        Base, SevenPairs, Tsumo, PinfuTsumo, ClosedRon, Ron, OpenPinfuShape, OpenRun, ClosedRun,
        OpenTriplet, OpenOutsideTriplet, ClosedTriplet, ClosedOutsideTriplet, OpenKan, OpenOutsideKan,
        ClosedKan, ClosedOutsideKan, RonTile, Pair, DragonPair, SeatWindPair, RoundWindPair, DoubleWindPair,
        TwoSided, Shanpon, Kanchan, Penchan, Tanki,
    ];
}
