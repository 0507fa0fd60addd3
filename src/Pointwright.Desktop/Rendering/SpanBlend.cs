using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// One colour blended over runs of pixels (source alpha over, rounded to the nearest level), in
/// 8.8 fixed point on 16-bit lanes: eight pixels at a time where the processor has 256-bit
/// vectors (the JIT build, the release's wide build), else four, with the instructions every
/// x86-64 and ARM64 processor has: a translucent layer over the whole window costs one pass over
/// its pixels. An opaque colour just replaces them.
/// </summary>
internal readonly unsafe struct SpanBlend
{
    private const int Shift = 8;

    private readonly ushort _keep;
    private readonly ushort _addR;
    private readonly ushort _addG;
    private readonly ushort _addB;
    private readonly uint _opaque;

    public SpanBlend(Color32 color)
    {
        // What is kept and what is added share one alpha, so no sum can pass 255 and wrap its lane;
        // the rounding half is folded into what is added, and alpha's lane is set afterwards.
        var alpha = (int)MathF.Round(color.A / 255f * (1 << Shift));
        _keep = (ushort)((1 << Shift) - alpha);
        _addR = (ushort)((color.R * alpha) + (1 << (Shift - 1)));
        _addG = (ushort)((color.G * alpha) + (1 << (Shift - 1)));
        _addB = (ushort)((color.B * alpha) + (1 << (Shift - 1)));
        _opaque = color.A == 255 ? PixelCanvas.Pack(color.R, color.G, color.B) : 0u;
    }

    /// <summary>Whether the colour is opaque: it then just replaces what is there.</summary>
    public bool IsOpaque => _opaque != 0;

    /// <summary>The colour blended over one pixel, exactly as <see cref="Apply"/> blends it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint Over(uint p)
    {
        if (_opaque != 0)
        {
            return _opaque;
        }

        var r = ((((p >> 16) & 0xFF) * _keep) + _addR) >> Shift;
        var g = ((((p >> 8) & 0xFF) * _keep) + _addG) >> Shift;
        var b = (((p & 0xFF) * _keep) + _addB) >> Shift;
        return 0xFF000000u | (r << 16) | (g << 8) | b;
    }

    public void Apply(uint* pixels, int count)
    {
        if (_opaque != 0)
        {
            PixelMath.Fill(pixels, count, _opaque);
            return;
        }

        var i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            // Lanes in memory order of two pixels: blue, green, red, alpha.
            var keep = Vector128.Create(_keep);
            var add = Vector128.Create(_addB, _addG, _addR, 0, _addB, _addG, _addR, 0);
            var alpha = Vector128.Create(0xFF000000u);
            if (Vector256.IsHardwareAccelerated)
            {
                // Eight pixels a step where the processor has wide vectors: the same sums, lane for lane.
                var keep256 = Vector256.Create(keep, keep);
                var add256 = Vector256.Create(add, add);
                var alpha256 = Vector256.Create(alpha, alpha);
                for (; i <= count - 8; i += 8)
                {
                    var p = Vector256.Load(pixels + i).AsByte();
                    var (low, high) = Vector256.Widen(p);
                    low = ((low * keep256) + add256) >> Shift;
                    high = ((high * keep256) + add256) >> Shift;
                    (Vector256.Narrow(low, high).AsUInt32() | alpha256).Store(pixels + i);
                }
            }

            for (; i <= count - 4; i += 4)
            {
                var p = Vector128.Load(pixels + i).AsByte();
                var (low, high) = Vector128.Widen(p);
                low = ((low * keep) + add) >> Shift;
                high = ((high * keep) + add) >> Shift;
                (Vector128.Narrow(low, high).AsUInt32() | alpha).Store(pixels + i);
            }
        }

        for (; i < count; i++)
        {
            pixels[i] = Over(pixels[i]);
        }
    }
}
