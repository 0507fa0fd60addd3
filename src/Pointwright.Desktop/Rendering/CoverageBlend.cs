using System.Numerics;

namespace Pointwright.Desktop.Rendering;

/// <summary>A tint blended over a pixel by a coverage value (0..255): a glyph's texel times the text's colour.</summary>
internal readonly unsafe struct CoverageBlend(Color32 tint)
{
    private readonly Vector4 _colour = new(tint.R, tint.G, tint.B, tint.A / (255f * 255f));

    public void Apply(uint* pixel, float coverage)
    {
        if (coverage > 0f)
        {
            *pixel = Gradient.Over(*pixel, _colour with { W = _colour.W * coverage });
        }
    }
}
