namespace Pointwright.Rules.Game;

/// <summary>The ranking of the four players and their scores: the one home of uma and oka.</summary>
public static class Ranking
{
    /// <summary>The four players ranked by points under the rules, first to fourth, each with their score.</summary>
    public static IReadOnlyList<Standing> Of(GameRules rules, IReadOnlyList<int> points)
    {
        ArgumentNullException.ThrowIfNull(rules);
        ArgumentNullException.ThrowIfNull(points);
        // OrderBy is stable: players of equal points stay in seat order, A first.
        var order = Players.Seats.OrderByDescending(p => points[(int)p]).ToArray();
        var uma = rules.Uma;
        var standings = new Standing[4];
        for (var i = 0; i < 4; i++)
        {
            // Points and the return are whole hundreds, so the score is whole tenths.
            var held = points[(int)order[i]];
            var tenths = ((held - rules.Return) / 100) + (uma[i] * 10) + (i == 0 ? rules.OkaTenths : 0);
            standings[i] = new Standing(order[i], i + 1, held, tenths / 10m);
        }

        return standings;
    }

    /// <summary>The top player: the most points, the first in seat order among equals.</summary>
    public static Player Top(IReadOnlyList<int> points) =>
        Players.Seats.OrderByDescending(p => points[(int)p]).First();
}
