namespace Pointwright.Rules.Points;

/// <summary>
/// The names of the limits and of the kiriage rule, in English as English-speaking players write
/// them and in Japanese: every screen and the command line name a limit from here.
/// </summary>
public static class LimitNames
{
    /// <summary>The name of a limit class, or two empty texts below a mangan.</summary>
    public static (string En, string Ja) Of(LimitClass limit) => limit switch
    {
        LimitClass.Mangan => ("Mangan", "満貫"),
        LimitClass.Haneman => ("Haneman", "跳満"),
        LimitClass.Baiman => ("Baiman", "倍満"),
        LimitClass.Sanbaiman => ("Sanbaiman", "三倍満"),
        LimitClass.Yakuman => ("Yakuman", "役満"),
        _ => ("", ""),
    };

    /// <summary>13 han or more without a yakuman, paid as one.</summary>
    public static readonly (string En, string Ja) Kazoe = ("Kazoe yakuman", "数え役満");

    /// <summary>A hand of two yakuman, or one that counts double.</summary>
    public static readonly (string En, string Ja) DoubleYakuman = ("Double yakuman", "ダブル役満");

    /// <summary>A hand of three yakuman, or of a double and a single.</summary>
    public static readonly (string En, string Ja) TripleYakuman = ("Triple yakuman", "トリプル役満");

    /// <summary>Four yakuman or more: {0} is the count.</summary>
    public static readonly (string En, string Ja) YakumanTimes = ("{0}\u00D7 yakuman", "{0}倍役満");

    /// <summary>3 han 60 fu or 4 han 30 fu where the rules only mark them.</summary>
    public static readonly (string En, string Ja) KiriageMarked = ("May count as a mangan (kiriage mangan)", "満貫扱いにする場合あり（切り上げ満貫）");

    /// <summary>3 han 60 fu or 4 han 30 fu where the rules pay them as a mangan.</summary>
    public static readonly (string En, string Ja) KiriageApplied = ("Paid as a mangan (kiriage mangan)", "切り上げ満貫として計算");

    /// <summary>The name of a count of yakuman: one, double, triple, or the count times.</summary>
    public static (string En, string Ja) Yakuman(int count) => count switch
    {
        1 => Of(LimitClass.Yakuman),
        2 => DoubleYakuman,
        3 => TripleYakuman,
        _ => (string.Format(System.Globalization.CultureInfo.InvariantCulture, YakumanTimes.En, count),
            string.Format(System.Globalization.CultureInfo.InvariantCulture, YakumanTimes.Ja, count)),
    };

    /// <summary>Every name above, for what a font must hold to draw them.</summary>
    public static IReadOnlyList<(string En, string Ja)> All { get; } =
    [
        Of(LimitClass.Mangan), Of(LimitClass.Haneman), Of(LimitClass.Baiman), Of(LimitClass.Sanbaiman),
        Of(LimitClass.Yakuman), Kazoe, DoubleYakuman, TripleYakuman, YakumanTimes, KiriageMarked, KiriageApplied,
    ];
}
