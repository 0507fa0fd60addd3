using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Hands;

/// <summary>
/// The names of the yaku in English, as English-speaking players write them, and in Japanese.
/// The wind yaku name their wind. A few have a shorter form besides, as players shorten them, for
/// a line with little room (a narrow window's list of a hand's yaku).
/// </summary>
public static class YakuNames
{
    private static readonly string[] s_windsEn = ["East", "South", "West", "North"];
    private static readonly string[] s_windsJa = ["東", "南", "西", "北"];

    /// <summary>Every name, each wind's included, for what a font must hold to draw them.</summary>
    public static IReadOnlyList<(string En, string Ja)> All { get; } =
        [.. Enum.GetValues<Yaku>().SelectMany(y => Enum.GetValues<Wind>().SelectMany(w => new[] { Of(y, w), Brief(y, w), InGeneral(y) })).Distinct()];

    /// <summary>The name in a list of every yaku, where no wind is known yet: the wind yaku by the wind they are of.</summary>
    public static (string En, string Ja) InGeneral(Yaku yaku) => yaku switch
    {
        Yaku.SeatWind => ("Yakuhai (seat wind)", "自風牌"),
        Yaku.RoundWind => ("Yakuhai (round wind)", "場風牌"),
        _ => Of(yaku),
    };

    /// <summary>The name for a line with little room: the short form where the full one is long, else the full one.</summary>
    public static (string En, string Ja) Brief(Yaku yaku, Wind wind = Wind.East) => yaku switch
    {
        Yaku.SeatWind => ($"Seat wind {s_windsEn[(int)wind]}", Of(yaku, wind).Ja),
        Yaku.RoundWind => ($"Round wind {s_windsEn[(int)wind]}", Of(yaku, wind).Ja),
        Yaku.KokushiMusou13 => ("Kokushi 13-sided", "国士無双十三面"),
        Yaku.SuuankouTanki => ("Suuankou tanki", Of(yaku, wind).Ja),
        Yaku.ChuurenPoutou9 => ("Junsei chuuren", Of(yaku, wind).Ja),
        _ => Of(yaku, wind),
    };

    /// <summary>The English and Japanese names of a yaku; the seat and round wind yaku name <paramref name="wind"/>.</summary>
    public static (string En, string Ja) Of(Yaku yaku, Wind wind = Wind.East) => yaku switch
    {
        Yaku.Riichi => ("Riichi", "立直"),
        Yaku.DoubleRiichi => ("Double riichi", "ダブル立直"),
        Yaku.Ippatsu => ("Ippatsu", "一発"),
        Yaku.MenzenTsumo => ("Tsumo", "門前清自摸和"),
        Yaku.Pinfu => ("Pinfu", "平和"),
        Yaku.Tanyao => ("Tanyao", "断幺九"),
        Yaku.Iipeikou => ("Iipeikou", "一盃口"),
        Yaku.Haku => ("Yakuhai (haku)", "役牌 白"),
        Yaku.Hatsu => ("Yakuhai (hatsu)", "役牌 發"),
        Yaku.Chun => ("Yakuhai (chun)", "役牌 中"),
        Yaku.SeatWind => ($"Yakuhai (seat wind {s_windsEn[(int)wind]})", $"自風 {s_windsJa[(int)wind]}"),
        Yaku.RoundWind => ($"Yakuhai (round wind {s_windsEn[(int)wind]})", $"場風 {s_windsJa[(int)wind]}"),
        Yaku.Haitei => ("Haitei", "海底摸月"),
        Yaku.Houtei => ("Houtei", "河底撈魚"),
        Yaku.RinshanKaihou => ("Rinshan kaihou", "嶺上開花"),
        Yaku.Chankan => ("Chankan", "槍槓"),
        Yaku.Chanta => ("Chanta", "混全帯幺九"),
        Yaku.Ittsu => ("Ittsu", "一気通貫"),
        Yaku.SanshokuDoujun => ("Sanshoku doujun", "三色同順"),
        Yaku.SanshokuDoukou => ("Sanshoku doukou", "三色同刻"),
        Yaku.Toitoi => ("Toitoi", "対々和"),
        Yaku.Sanankou => ("Sanankou", "三暗刻"),
        Yaku.Sankantsu => ("Sankantsu", "三槓子"),
        Yaku.Chiitoitsu => ("Chiitoitsu", "七対子"),
        Yaku.Honroutou => ("Honroutou", "混老頭"),
        Yaku.Shousangen => ("Shousangen", "小三元"),
        Yaku.Ryanpeikou => ("Ryanpeikou", "二盃口"),
        Yaku.Honitsu => ("Honitsu", "混一色"),
        Yaku.Junchan => ("Junchan", "純全帯幺九"),
        Yaku.Chinitsu => ("Chinitsu", "清一色"),
        Yaku.Dora => ("Dora", "ドラ"),
        Yaku.RedFive => ("Red fives", "赤ドラ"),
        Yaku.UraDora => ("Ura dora", "裏ドラ"),
        Yaku.KokushiMusou => ("Kokushi musou", "国士無双"),
        Yaku.KokushiMusou13 => ("Kokushi musou (13-sided wait)", "国士無双十三面待ち"),
        Yaku.Suuankou => ("Suuankou", "四暗刻"),
        Yaku.SuuankouTanki => ("Suuankou (single wait)", "四暗刻単騎"),
        Yaku.Daisangen => ("Daisangen", "大三元"),
        Yaku.Shousuushii => ("Shousuushii", "小四喜"),
        Yaku.Daisuushii => ("Daisuushii", "大四喜"),
        Yaku.Tsuuiisou => ("Tsuuiisou", "字一色"),
        Yaku.Chinroutou => ("Chinroutou", "清老頭"),
        Yaku.Ryuuiisou => ("Ryuuiisou", "緑一色"),
        Yaku.ChuurenPoutou => ("Chuuren poutou", "九蓮宝燈"),
        Yaku.ChuurenPoutou9 => ("Chuuren poutou (nine-sided wait)", "純正九蓮宝燈"),
        Yaku.Suukantsu => ("Suukantsu", "四槓子"),
        Yaku.Tenhou => ("Tenhou", "天和"),
        Yaku.Chiihou => ("Chiihou", "地和"),
        _ => throw new ArgumentOutOfRangeException(nameof(yaku), yaku, "no such yaku"),
    };
}
