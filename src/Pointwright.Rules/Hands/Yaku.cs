namespace Pointwright.Rules.Hands;

/// <summary>
/// Every yaku the scorer knows, the dora counted with them, and the yakuman, which come last. Where
/// a yaku is worth less in an open hand, both han are given: the closed hand's first.
/// </summary>
public enum Yaku
{
    /// <summary>Riichi 立直, 1 han, closed hands only.</summary>
    Riichi,

    /// <summary>Double riichi ダブル立直, 2 han, closed hands only: riichi declared on the first turn, in place of riichi.</summary>
    DoubleRiichi,

    /// <summary>Ippatsu 一発, 1 han: won within a turn of the riichi, no call between.</summary>
    Ippatsu,

    /// <summary>Menzen tsumo 門前清自摸和, 1 han, closed hands only: won by tsumo.</summary>
    MenzenTsumo,

    /// <summary>Pinfu 平和, 1 han, closed hands only: four runs, a pair of no value, a two-sided wait.</summary>
    Pinfu,

    /// <summary>Tanyao 断幺九, 1 han: simples only (2 to 8); in an open hand only where the rules allow it.</summary>
    Tanyao,

    /// <summary>Iipeikou 一盃口, 1 han, closed hands only: two identical runs.</summary>
    Iipeikou,

    /// <summary>Yakuhai haku 役牌 白, 1 han: a triplet or kan of white dragons.</summary>
    Haku,

    /// <summary>Yakuhai hatsu 役牌 發, 1 han: a triplet or kan of green dragons.</summary>
    Hatsu,

    /// <summary>Yakuhai chun 役牌 中, 1 han: a triplet or kan of red dragons.</summary>
    Chun,

    /// <summary>Seat wind 自風, 1 han: a triplet or kan of the seat's wind.</summary>
    SeatWind,

    /// <summary>Round wind 場風, 1 han: a triplet or kan of the round's wind.</summary>
    RoundWind,

    /// <summary>Haitei 海底摸月, 1 han: won by tsumo on the last tile of the wall.</summary>
    Haitei,

    /// <summary>Houtei 河底撈魚, 1 han: won by ron on the last discard.</summary>
    Houtei,

    /// <summary>Rinshan kaihou 嶺上開花, 1 han: won on the tile drawn after a kan.</summary>
    RinshanKaihou,

    /// <summary>Chankan 槍槓, 1 han: won by ron on the tile another player adds to a kan.</summary>
    Chankan,

    /// <summary>Chanta 混全帯幺九, 2 han, 1 open: every set and the pair hold a terminal or an honour, with a run among them.</summary>
    Chanta,

    /// <summary>Ittsu 一気通貫, 2 han, 1 open: 123, 456 and 789 of one suit.</summary>
    Ittsu,

    /// <summary>Sanshoku doujun 三色同順, 2 han, 1 open: the same run in each of the three suits.</summary>
    SanshokuDoujun,

    /// <summary>Sanshoku doukou 三色同刻, 2 han: the same triplet in each of the three suits.</summary>
    SanshokuDoukou,

    /// <summary>Toitoi 対々和, 2 han: four triplets or kans.</summary>
    Toitoi,

    /// <summary>Sanankou 三暗刻, 2 han: three concealed triplets or kans.</summary>
    Sanankou,

    /// <summary>Sankantsu 三槓子, 2 han: three kans.</summary>
    Sankantsu,

    /// <summary>Chiitoitsu 七対子, 2 han, closed hands only: seven different pairs, always 25 fu.</summary>
    Chiitoitsu,

    /// <summary>Honroutou 混老頭, 2 han: terminals and honours only.</summary>
    Honroutou,

    /// <summary>Shousangen 小三元, 2 han: two dragon triplets and a pair of the third dragon.</summary>
    Shousangen,

    /// <summary>Ryanpeikou 二盃口, 3 han, closed hands only: two pairs of identical runs, in place of iipeikou.</summary>
    Ryanpeikou,

    /// <summary>Honitsu 混一色, 3 han, 2 open: one suit and honours.</summary>
    Honitsu,

    /// <summary>Junchan 純全帯幺九, 3 han, 2 open: every set and the pair hold a terminal, with a run among them, no honour.</summary>
    Junchan,

    /// <summary>Chinitsu 清一色, 6 han, 5 open: one suit, no honour.</summary>
    Chinitsu,

    /// <summary>Dora ドラ, 1 han for each tile the dora indicators show; no yaku of its own.</summary>
    Dora,

    /// <summary>Red fives 赤ドラ, 1 han for each red five; no yaku of its own.</summary>
    RedFive,

    /// <summary>Ura dora 裏ドラ, 1 han for each tile the ura indicators show, after a riichi only; no yaku of its own.</summary>
    UraDora,

    /// <summary>Kokushi musou 国士無双, yakuman, closed hands only: one of each terminal and honour, and a second of one of them.</summary>
    KokushiMusou,

    /// <summary>Kokushi musou thirteen-sided 国士無双十三面待ち, double yakuman where the rules have the double forms: won on the tile that made the pair.</summary>
    KokushiMusou13,

    /// <summary>Suuankou 四暗刻, yakuman, closed hands only: four concealed triplets or kans.</summary>
    Suuankou,

    /// <summary>Suuankou single wait 四暗刻単騎, double yakuman where the rules have the double forms: won on the pair.</summary>
    SuuankouTanki,

    /// <summary>Daisangen 大三元, yakuman: a triplet or kan of each dragon.</summary>
    Daisangen,

    /// <summary>Shousuushii 小四喜, yakuman: three wind triplets and a pair of the fourth wind.</summary>
    Shousuushii,

    /// <summary>Daisuushii 大四喜, double yakuman where the rules have the double forms: a triplet or kan of each wind.</summary>
    Daisuushii,

    /// <summary>Tsuuiisou 字一色, yakuman: honours only.</summary>
    Tsuuiisou,

    /// <summary>Chinroutou 清老頭, yakuman: terminals only.</summary>
    Chinroutou,

    /// <summary>Ryuuiisou 緑一色, yakuman: green tiles only (2, 3, 4, 6, 8 of bamboos and the green dragon).</summary>
    Ryuuiisou,

    /// <summary>Chuuren poutou 九蓮宝燈, yakuman, closed hands only: 1112345678999 of one suit and one tile more.</summary>
    ChuurenPoutou,

    /// <summary>Junsei chuuren poutou 純正九蓮宝燈, double yakuman where the rules have the double forms: nine-sided, won on any tile of the suit.</summary>
    ChuurenPoutou9,

    /// <summary>Suukantsu 四槓子, yakuman: four kans.</summary>
    Suukantsu,

    /// <summary>Tenhou 天和, yakuman: the dealer wins on the first draw.</summary>
    Tenhou,

    /// <summary>Chiihou 地和, yakuman: a non-dealer wins by tsumo on the first draw, no call made before.</summary>
    Chiihou,
}
