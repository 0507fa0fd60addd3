using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Rendering;
using Pointwright.Desktop.Window;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop;

/// <summary>
/// Puts a frame's display list on the window: what changed is drawn into the kept frame and shown;
/// a frame with nothing new shows nothing.
/// </summary>
internal sealed unsafe class WindowPainter : IDisposable
{
    private readonly FramePainter _painter;

    /// <summary>Paints into the window's surface or through its renderer, as the window was opened; <see cref="Use"/> gives it the glyphs.</summary>
    public WindowPainter(SdlWindow window) =>
        _painter = window.Renderer is null ? new FramePainter(window.Handle) : new FramePainter(window.Renderer);

    /// <summary>Paints with these atlases from now on; they may already hold a first frame's glyphs, rasterised elsewhere.</summary>
    public void Use(GlyphAtlasCache atlases) => _painter.Use(atlases);

    /// <summary>The kept frame, as last drawn (for the benchmark's frame-by-frame comparisons).</summary>
    internal PixelCanvas Canvas => _painter.Canvas;

    /// <summary>
    /// Draws the list and presents it; <paramref name="whole"/> redraws everything; a
    /// <paramref name="screenshot"/> path is written before presenting. Returns whether anything
    /// was presented.
    /// </summary>
    public bool Paint(DisplayList list, int width, int height, bool whole, string? screenshot, out bool screenshotWritten)
    {
        if (!_painter.Paint(list, width, height, whole, screenshot, out screenshotWritten))
        {
            return false;
        }

        _painter.Present();
        return true;
    }

    public void Dispose() => _painter.Dispose();
}
