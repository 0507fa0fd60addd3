using System.Globalization;
using System.Text;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Points;
using Pointwright.Rules.Tiles;

namespace Pointwright.Desktop;

/// <summary>
/// A scored hand as `--score` prints it: the hand and how it was won, the yaku, the fu part by
/// part, han and fu with the limit, and the payments. English first on each line, the Japanese
/// name at its end, so the figures line up whatever the terminal makes of the Japanese.
/// </summary>
internal static class ScoreText
{
    private static readonly string[] s_winds = ["East", "South", "West", "North"];

    public static string Write(ScoreRequest request, HandScore score)
    {
        var s = request.Situation;
        var text = new StringBuilder();
        Line(text, $"{HandNotation.Write(request.Hand)}: {(s.Tsumo ? "tsumo" : "ron")}, {(s.IsDealer ? "dealer" : "non-dealer")} (seat {s_winds[(int)s.Seat]}), round {s_winds[(int)s.Round]}");
        Line(text, "Yaku");
        foreach (var yaku in score.Yaku)
        {
            var han = ScoreNames.Worth(yaku);
            Line(text, $"  {yaku.En,-36}{han,14}  {yaku.Ja}");
        }

        if (score.Yakuman == 0)
        {
            Line(text, score.RawFu == score.Fu ? $"Fu {score.Fu}" : $"Fu {score.Fu} ({score.RawFu} before rounding up)");
            foreach (var part in score.FuParts)
            {
                var name = part.Tiles.Length > 0 ? $"{part.En} {part.Tiles}" : part.En;
                Line(text, $"  {name,-36}{part.Fu,6}  {part.Ja}");
            }
        }

        var limit = ScoreNames.LimitLine(score);
        var summary = score.Yakuman > 0 ? limit : $"{score.Han} han {score.Fu} fu{(limit.Length > 0 ? ", " + limit : "")}";
        Line(text, summary);
        if (score.Kiriage)
        {
            Line(text, (score.Limit == LimitClass.Mangan ? LimitNames.KiriageApplied : LimitNames.KiriageMarked).En);
        }

        var p = score.Points;
        Line(text, (s.Tsumo, s.IsDealer) switch
        {
            (false, _) => $"Ron: {p[0]}",
            (true, true) => $"Tsumo: {p[2]} from each player ({3 * p[2]} in all)",
            _ => $"Tsumo: {p[1]} from the dealer, {p[2]} from each other player ({p[1] + (2 * p[2])} in all)",
        });
        if (s.Honba > 0)
        {
            Line(text, $"Honba: {s.Honba}, counted in");
        }

        if (score.RiichiStickBonus > 0)
        {
            Line(text, $"Riichi sticks: +{score.RiichiStickBonus}");
        }

        return text.ToString();
    }

    private static void Line(StringBuilder text, string line) => text.Append(CultureInfo.InvariantCulture, $"{line}\n");
}
