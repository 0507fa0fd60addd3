using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Whole pixels from coordinates, as MathF.Floor and MathF.Ceiling give them but without the C
/// library's call: compiled ahead of time for the oldest x86-64, which has no rounding
/// instruction, those are calls, and the rasteriser takes several for every row of every triangle.
/// Exact for every value that fits an int.
/// </summary>
internal static unsafe class PixelMath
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

    /// <summary>
    /// Sets <paramref name="count"/> pixels to one value. The runs filled are mostly a few pixels
    /// (an interface row is many short runs between soft edges), where the library's fill spends
    /// more on choosing its path than on writing: short runs are written in place, longer ones a
    /// vector at a time, the last vector laid over the end instead of a loop for the rest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Fill(uint* pixels, int count, uint value)
    {
        if (count < 8)
        {
            for (var i = 0; i < count; i++)
            {
                pixels[i] = value;
            }

            return;
        }

        FillLong(pixels, count, value);
    }

    private static void FillLong(uint* pixels, int count, uint value)
    {
        if (Vector256.IsHardwareAccelerated)
        {
            var wide = Vector256.Create(value);
            var i = 0;
            for (; i <= count - 8; i += 8)
            {
                wide.Store(pixels + i);
            }

            if (i < count)
            {
                wide.Store(pixels + count - 8);
            }

            return;
        }

        var narrow = Vector128.Create(value);
        var j = 0;
        for (; j <= count - 4; j += 4)
        {
            narrow.Store(pixels + j);
        }

        if (j < count)
        {
            narrow.Store(pixels + count - 4);
        }
    }
}
