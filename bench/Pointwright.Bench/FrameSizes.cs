using System.Globalization;

namespace Pointwright.Bench;

/// <summary>Window sizes as given on the command line: 540x960.</summary>
internal static class FrameSizes
{
    /// <summary>The sizes given, or <paramref name="otherwise"/> when none are.</summary>
    public static (int Width, int Height)[] Parse(ReadOnlySpan<string> given, (int Width, int Height)[] otherwise)
    {
        if (given.IsEmpty)
        {
            return otherwise;
        }

        var sizes = new (int, int)[given.Length];
        for (var i = 0; i < given.Length; i++)
        {
            var parts = given[i].Split('x');
            sizes[i] = (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
        }

        return sizes;
    }
}
