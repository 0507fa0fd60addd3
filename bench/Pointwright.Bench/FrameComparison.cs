/*
 * Pairs the PNGs of two folders by file name and reports how far each pair's pixels are apart. Run
 * walks the first folder and hands each pair to Compare, which has Load bring both pictures into
 * one pixel layout before reading their bytes. The largest difference found is carried through the
 * whole walk and alone decides the exit status.
 */
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Bench;

/// <summary>
/// Compares two folders of frames written by <see cref="EffectFrames"/> (two builds, or one build
/// drawn whole and kept): for each picture, how many pixels differ and by how many levels at most.
/// Exit status 1 when any pixel is further off than the levels allowed.
/// </summary>
internal static unsafe class FrameComparison
{
    public static int Run(string before, string after, int allowed)
    {
        var worst = 0;
        var compared = 0;
        // Ordinal order keeps the report the same under every locale, and zero-padded frame
        // numbers then list in sequence.
        foreach (var path in Directory.GetFiles(before, "*.png").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileName(path);
            var other = Path.Combine(after, name);
            if (!File.Exists(other))
            {
                Console.WriteLine($"{name}: missing in {after}");
                // Math.Max can never lower this value again, so one absent picture fails the run
                // for any smaller allowance, while the remaining pairs are still compared.
                worst = int.MaxValue;
                continue;
            }

            var (differing, most, where) = Compare(path, other);
            compared++;
            worst = Math.Max(worst, most);
            if (differing > 0)
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {differing} pixels differ, at most {most} levels, within x {where.Left}..{where.Right} y {where.Top}..{where.Bottom}"));
            }
        }

        Console.WriteLine(worst == int.MaxValue
            ? $"{compared} frames compared; some are missing"
            : $"{compared} frames compared; at most {worst} levels apart (allowed {allowed})");
        return worst <= allowed ? 0 : 1;
    }

    /// <summary>Pixels that differ at all, the largest difference of any channel, and where they lie.</summary>
    private static (long Differing, int Most, (int Left, int Top, int Right, int Bottom) Where) Compare(string a, string b)
    {
        var first = Load(a);
        var second = Load(b);
        try
        {
            if (first->w != second->w || first->h != second->h)
            {
                return (long.MaxValue, int.MaxValue, default);
            }

            long differing = 0;
            var most = 0;
            // The bounds start inside out, so the first differing pixel sets all four edges; they
            // are printed only when something differs.
            var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
            for (var y = 0; y < first->h; y++)
            {
                // Rows are reached through each surface's own pitch, since a row may be padded
                // beyond its pixels.
                var rowA = (byte*)first->pixels + ((long)y * first->pitch);
                var rowB = (byte*)second->pixels + ((long)y * second->pitch);
                for (var x = 0; x < first->w * 4; x += 4)
                {
                    // The largest gap of three channels counts, not their sum: (10, 20, 30)
                    // against (12, 20, 25) gives 5. The fourth byte, alpha, is not compared.
                    var d = Math.Max(Math.Max(Math.Abs(rowA[x] - rowB[x]), Math.Abs(rowA[x + 1] - rowB[x + 1])), Math.Abs(rowA[x + 2] - rowB[x + 2]));
                    if (d > 0)
                    {
                        differing++;
                        most = Math.Max(most, d);
                        (left, top, right, bottom) = (Math.Min(left, x / 4), Math.Min(top, y), Math.Max(right, x / 4), Math.Max(bottom, y));
                    }
                }
            }

            return (differing, most, (left, top, right, bottom));
        }
        finally
        {
            SDL_DestroySurface(first);
            SDL_DestroySurface(second);
        }
    }

    /// <summary>
    /// The caller owns the returned surface and must destroy it.
    /// </summary>
    private static SDL_Surface* Load(string path)
    {
        var loaded = SDL_LoadPNG(path);
        if (loaded is null)
        {
            throw new InvalidOperationException($"could not read {path}: {SDL_GetError()}");
        }

        var pixels = SDL_ConvertSurface(loaded, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(loaded);
        return pixels;
    }
}
