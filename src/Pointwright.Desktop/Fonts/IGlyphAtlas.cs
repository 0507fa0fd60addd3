using System.Numerics;
using Pointwright.Desktop.Rendering;

namespace Pointwright.Desktop.Fonts;

/// <summary>The characters of one face at one pixel size, ready to measure and draw.</summary>
internal interface IGlyphAtlas : IDisposable
{
    /// <summary>The rasteriser's size: ascender to descender, in pixels; also the line height.</summary>
    int PixelSize { get; }

    IReadOnlySet<int> Codepoints { get; }

    long LastUsedFrame { get; set; }

    /// <summary>The width of one line at the atlas's own size.</summary>
    float Measure(ReadOnlySpan<char> line);

    /// <summary>Draws one line with its top-left corner at <paramref name="origin"/>, <paramref name="size"/> pixels high.</summary>
    void Draw(PixelCanvas canvas, ReadOnlySpan<char> line, Vector2 origin, float size, Color32 color);
}
