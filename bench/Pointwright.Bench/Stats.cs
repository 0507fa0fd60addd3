/*
 * Sorts a copy and takes the middle: 1, 2, 4, 9 give 3; an empty list throws.
 */
namespace Pointwright.Bench;

/// <summary>Small statistics over repeated runs.</summary>
internal static class Stats
{
    public static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2.0;
    }
}
