using System.Numerics;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// One colour blended over runs of pixels (source alpha over, rounded to the nearest level), in
/// 16-bit fixed point, many pixels at a time: a translucent layer over the whole window costs one
/// pass over its pixels. An opaque colour just replaces them.
/// </summary>
internal readonly unsafe struct SpanBlend
{
    private const int Shift = 16;
    private const uint Half = 1u << (Shift - 1);

    private readonly uint _keep;
    private readonly uint _addR;
    private readonly uint _addG;
    private readonly uint _addB;
    private readonly uint _opaque;

    public SpanBlend(Color32 color)
    {
        var alpha = color.A / 255f;
        _keep = (uint)MathF.Round((1f - alpha) * (1 << Shift));
        _addR = (uint)MathF.Round(color.R * alpha * (1 << Shift));
        _addG = (uint)MathF.Round(color.G * alpha * (1 << Shift));
        _addB = (uint)MathF.Round(color.B * alpha * (1 << Shift));
        _opaque = color.A == 255 ? PixelCanvas.Pack(color.R, color.G, color.B) : 0u;
    }

    public void Apply(uint* pixels, int count)
    {
        if (_opaque != 0)
        {
            new Span<uint>(pixels, count).Fill(_opaque);
            return;
        }

        var i = 0;
        if (Vector.IsHardwareAccelerated && count >= Vector<uint>.Count)
        {
            var keep = new Vector<uint>(_keep);
            var addR = new Vector<uint>(_addR + Half);
            var addG = new Vector<uint>(_addG + Half);
            var addB = new Vector<uint>(_addB + Half);
            var mask = new Vector<uint>(0xFFu);
            var alpha = new Vector<uint>(0xFF000000u);
            for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
            {
                var p = Vector.Load(pixels + i);
                var r = (((p >> 16) & mask) * keep) + addR;
                var g = (((p >> 8) & mask) * keep) + addG;
                var b = ((p & mask) * keep) + addB;
                var result = alpha | ((r >> Shift) << 16) | ((g >> Shift) << 8) | (b >> Shift);
                result.Store(pixels + i);
            }
        }

        for (; i < count; i++)
        {
            var p = pixels[i];
            var r = ((((p >> 16) & 0xFF) * _keep) + _addR + Half) >> Shift;
            var g = ((((p >> 8) & 0xFF) * _keep) + _addG + Half) >> Shift;
            var b = (((p & 0xFF) * _keep) + _addB + Half) >> Shift;
            pixels[i] = 0xFF000000u | (r << 16) | (g << 8) | b;
        }
    }
}
