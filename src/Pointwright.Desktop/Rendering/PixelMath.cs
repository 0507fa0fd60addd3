using System.Runtime.CompilerServices;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Whole pixels from coordinates, as MathF.Floor and MathF.Ceiling give them but without the C
/// library's call: compiled ahead of time for the oldest x86-64, which has no rounding
/// instruction, those are calls, and the rasteriser takes several for every row of every triangle.
/// Exact for every value that fits an int.
/// </summary>
internal static class PixelMath
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Floor(float v)
    {
        var t = (int)v;
        return t > v ? t - 1 : t;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Ceiling(float v)
    {
        var t = (int)v;
        return t < v ? t + 1 : t;
    }
}
