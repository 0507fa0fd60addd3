using Pointwright.Rules.Hands;
using Pointwright.Rules.Points;

namespace Pointwright.Desktop;

/// <summary>The limit names `--score` prints: the rules' own names, English first, the Japanese after.</summary>
internal static class ScoreNames
{
    /// <summary>The limit's English name, or the empty text below mangan.</summary>
    public static string Limit(LimitClass limit) => LimitNames.Of(limit).En;

    /// <summary>The limit in both languages, with the kind of yakuman: "Double yakuman ダブル役満".</summary>
    public static string LimitLine(HandScore score) => (score.Limit, score.Yakuman, score.Kazoe) switch
    {
        (LimitClass.Yakuman, 0, _) => Both(LimitNames.Kazoe),
        (LimitClass.Yakuman, var count, _) => Both(LimitNames.Yakuman(count)),
        (LimitClass.Sanbaiman, _, true) => Both(LimitNames.Of(LimitClass.Sanbaiman)) + " (kazoe capped)",
        (var limit, _, _) => Both(LimitNames.Of(limit)),
    };

    /// <summary>What a yaku of the list is worth: "3 han", or "yakuman", "double yakuman".</summary>
    public static string Worth(ScoredYaku yaku) =>
        yaku.IsYakuman ? LimitNames.Yakuman(yaku.Han / LimitHand.YakumanHan).En.ToLowerInvariant() : $"{yaku.Han} han";

    private static string Both((string En, string Ja) name) => name.En.Length == 0 ? "" : $"{name.En} {name.Ja}";
}
