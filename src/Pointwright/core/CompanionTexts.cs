using System.Globalization;

/// <summary>
/// The wording of the table companion: the table's counters, the keys that change them and the
/// point table. Counts and amounts are written as plain decimal text, like every number of the app.
/// </summary>
public static class CompanionTexts
{
    /// <summary>The honba on the table, for example 2本場.</summary>
    public const string HonbaFormat = "{0}本場";

    /// <summary>The riichi sticks on the table, for example 供託1本.</summary>
    public const string RiichiSticksFormat = "供託{0}本";

    /// <summary>Joins the two counters when both are shown: 2本場・供託1本.</summary>
    public const string CountersJoin = "・";

    /// <summary>What the sticks bring the winner, beside the total, for example 供託 +1000.</summary>
    public const string RiichiBonusFormat = "供託 +{0}";

    public const string HonbaPlusKey = "本場＋";
    public const string HonbaMinusKey = "本場－";
    public const string RiichiPlusKey = "供託＋";
    public const string RiichiMinusKey = "供託－";
    public const string PointTableKey = "点数表";
    public const string OtherWinnerKey = "親⇄子";

    public const string PointTableTitle = "点数表";
    public const string PointTableClose = "閉じる";

    /// <summary>A column or row of the table by han, for example 3翻.</summary>
    public const string HanFormat = "{0}翻";

    /// <summary>A column or row of the table by fu, for example 40符.</summary>
    public const string FuFormat = "{0}符";

    /// <summary>A non-dealer's tsumo: the dealer's share, then each other player's, for example 2000/1000.</summary>
    public const string ChildTsumoFormat = "{0}/{1}";

    /// <summary>A dealer's tsumo: what every other player pays, for example 2000オール.</summary>
    public const string ParentTsumoFormat = "{0}オール";

    /// <summary>A han and fu pair that no hand has.</summary>
    public const string NoHand = "－";

    /// <summary>The mark on the two cells that kiriage rules count as a mangan.</summary>
    public const string KiriageMark = "切上";

    public const string KiriageLegend = "切上：切り上げ満貫とする場合あり";

    /// <summary>How to read a cell of the non-dealer's table.</summary>
    public const string LegendChild = "上段ロン・下段ツモ（親/子）";

    /// <summary>How to read a cell of the dealer's table.</summary>
    public const string LegendParent = "上段ロン・下段ツモ（オール）";

    /// <summary>The han of a limit class: 8〜10翻.</summary>
    public const string HanRangeFormat = "{0}〜{1}翻";

    /// <summary>The han of the highest limit class: 13翻〜.</summary>
    public const string HanOrMoreFormat = "{0}翻〜";

    public static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);

    public static string Format(string format, int first, int second) => string.Format(CultureInfo.InvariantCulture, format, first, second);
}
