using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>A colour as the GPU takes it per vertex: four bytes, red first.</summary>
internal readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    /// <summary>Rounds each channel to the nearest byte, as the drawing has always done.</summary>
    public static Color32 From(Rgba c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color32 Transparent => this with { A = 0 };

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
