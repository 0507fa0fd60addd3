
using Pointwright.Rules.Hands;
using Pointwright.Rules.Points;

namespace Pointwright.Desktop;

/// <summary>The limit names `--score` prints, in English as English-speaking players write them, and in Japanese.</summary>
internal static class ScoreNames
{
    /// <summary>The limit's English name, or the empty text below mangan.</summary>
    public static string Limit(LimitClass limit) => limit switch
    {
        LimitClass.Mangan => "Mangan",
        LimitClass.Haneman => "Haneman",
        LimitClass.Baiman => "Baiman",
        LimitClass.Sanbaiman => "Sanbaiman",
        LimitClass.Yakuman => "Yakuman",
        _ => "",
    };

    /// <summary>The limit in both languages, with the kind of yakuman: "Double yakuman ダブル役満".</summary>
    public static string LimitLine(HandScore score) => (score.Limit, score.Yakuman, score.Kazoe) switch
    {
        (LimitClass.Yakuman, 0, _) => "Kazoe yakuman 数え役満",
        (LimitClass.Yakuman, 1, _) => "Yakuman 役満",
        (LimitClass.Yakuman, 2, _) => "Double yakuman ダブル役満",
        (LimitClass.Yakuman, 3, _) => "Triple yakuman トリプル役満",
        (LimitClass.Yakuman, var n, _) => $"{n}-fold yakuman {n}倍役満",
        (LimitClass.Mangan, _, _) => "Mangan 満貫",
        (LimitClass.Haneman, _, _) => "Haneman 跳満",
        (LimitClass.Baiman, _, _) => "Baiman 倍満",
        (LimitClass.Sanbaiman, _, true) => "Sanbaiman 三倍満 (kazoe capped)",
        (LimitClass.Sanbaiman, _, _) => "Sanbaiman 三倍満",
        _ => "",
    };
}
