using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Rendering;
using Pointwright.Desktop.Window;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop;

/// <summary>
/// Puts a frame's display list on the window: works out what changed since the picture on
/// screen, draws that much (or nothing, so a still picture costs no drawing), and presents it.
/// </summary>
internal sealed class WindowPainter : IDisposable
{
    private readonly SdlWindow _window;
    private readonly GlBatch _batch;
    private GlyphAtlasCache? _atlases;
    private DisplayListRenderer? _renderer;
    private readonly RedrawPlanner _planner = new();
    private readonly List<RectF> _bounds = [];
    private readonly bool _backBufferKept;

    /// <summary>Sets up OpenGL for the window (the shader is compiled here); <see cref="Use"/> gives it the glyphs.</summary>
    public WindowPainter(SdlWindow window)
    {
        _window = window;
        _batch = new GlBatch(window.Gl);
        _backBufferKept = BackBuffer.KeepsLastFrame(window.Gl.Text(Gl.Renderer), SdlWindow.VideoDriver);
    }

    /// <summary>Paints with these atlases from now on; they may already hold a first frame's glyphs, rasterised elsewhere.</summary>
    public void Use(GlyphAtlasCache atlases)
    {
        _atlases = atlases;
        _renderer = new DisplayListRenderer(atlases, _batch);
    }

    /// <summary>
    /// Draws the list onto the back buffer and presents it; <paramref name="whole"/> redraws
    /// everything; a <paramref name="screenshot"/> path is written before presenting. Returns
    /// whether anything was presented.
    /// </summary>
    public bool Paint(DisplayList list, int width, int height, bool whole, string? screenshot, out bool screenshotWritten)
    {
        screenshotWritten = false;
        if (_renderer is null)
        {
            throw new InvalidOperationException("The painter has no glyphs yet: call Use first.");
        }

        _renderer.Prepare(list);
        _bounds.Clear();
        foreach (var c in list.Commands)
        {
            _bounds.Add(_renderer.Bounds(c));
        }

        var screen = new RectF(0f, 0f, width, height);
        var plan = _planner.Plan(list.Commands, _bounds, screen, whole || screenshot is not null, _backBufferKept);
        if (plan == Redraw.Nothing)
        {
            return false;
        }

        _batch.Begin(width, height);
        if (plan == Redraw.Whole)
        {
            _renderer.Draw(list.Commands, _bounds, null);
        }
        else
        {
            foreach (var region in _planner.Regions)
            {
                _renderer.Draw(list.Commands, _bounds, region);
            }
        }

        _planner.Drawn(list.Commands, _bounds);
        if (screenshot is not null)
        {
            screenshotWritten = Screenshot.Write(_window.Gl, width, height, screenshot);
        }

        _window.Present();
        return true;
    }

    public void Dispose() => _atlases?.Dispose();
}
