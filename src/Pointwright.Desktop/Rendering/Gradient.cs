using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// A triangle's colour at any point: each channel a plane through its three corners, as a GPU
/// interpolates vertex colours, blended over the frame pixel by pixel.
/// </summary>
internal readonly unsafe struct Gradient
{
    private readonly Vector2 _origin;
    private readonly Vector4 _start;
    private readonly Vector4 _perX;
    private readonly Vector4 _perY;

    public Gradient(Vector2 a, Color32 ca, Vector2 b, Color32 cb, Vector2 c, Color32 cc)
    {
        var ab = b - a;
        var ac = c - a;
        var area = (ab.X * ac.Y) - (ac.X * ab.Y);
        var va = Channels(ca);
        var dab = Channels(cb) - va;
        var dac = Channels(cc) - va;
        _origin = a;
        _start = va;
        _perX = ((dab * ac.Y) - (dac * ab.Y)) / area;
        _perY = ((dac * ab.X) - (dab * ac.X)) / area;
    }

    /// <summary>Blends pixels <paramref name="left"/> to <paramref name="right"/> (exclusive) of a row whose centres lie at <paramref name="y"/>.</summary>
    public void Apply(uint* row, int left, int right, float y)
    {
        var colour = _start + (_perX * (left + 0.5f - _origin.X)) + (_perY * (y - _origin.Y));
        for (var x = left; x < right; x++, colour += _perX)
        {
            var c = Vector4.Clamp(colour, Vector4.Zero, new Vector4(255f, 255f, 255f, 1f));
            if (c.W > 0f)
            {
                row[x] = Over(row[x], c);
            }
        }
    }

    /// <summary>A colour (0..255, alpha 0..1) blended over a pixel, rounded to the nearest level.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Over(uint pixel, Vector4 colour)
    {
        if (Sse2.IsSupported)
        {
            // The three channels at once, lane for lane the sums below in the same order, so the
            // same numbers: lanes in memory order (blue, green, red, alpha), alpha set afterwards.
            var bgra = Sse.Shuffle(colour.AsVector128(), colour.AsVector128(), 0b11_00_01_10);
            var bytes = Sse2.UnpackLow(Vector128.CreateScalarUnsafe(pixel).AsByte(), Vector128<byte>.Zero);
            var below = Sse2.ConvertToVector128Single(Sse2.UnpackLow(bytes.AsInt16(), Vector128<short>.Zero).AsInt32());
            var sum = Sse.Add(Sse.Add(Sse.Multiply(bgra, Vector128.Create(colour.W)), Sse.Multiply(below, Vector128.Create(1f - colour.W))), Vector128.Create(0.5f));

            // Truncated as the casts below are; the saturating packs cap at 255 as Math.Min does.
            var levels = Sse2.ConvertToVector128Int32WithTruncation(sum);
            var words = Sse2.PackSignedSaturate(levels, levels);
            return Sse2.PackUnsignedSaturate(words, words).AsUInt32().ToScalar() | 0xFF000000u;
        }

        var keep = 1f - colour.W;
        var r = (int)((colour.X * colour.W) + (((pixel >> 16) & 0xFF) * keep) + 0.5f);
        var g = (int)((colour.Y * colour.W) + (((pixel >> 8) & 0xFF) * keep) + 0.5f);
        var b = (int)((colour.Z * colour.W) + ((pixel & 0xFF) * keep) + 0.5f);
        return PixelCanvas.Pack(Math.Min(r, 255), Math.Min(g, 255), Math.Min(b, 255));
    }

    private static Vector4 Channels(Color32 c) => new(c.R, c.G, c.B, c.A / 255f);
}
