using Pointwright.Desktop.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Puts a frame's display list on the screen: works out what changed since the frame last drawn,
/// draws that much (or nothing, so a still picture costs no drawing) into the kept frame and shows
/// it. The kept frame is memory of ours, never a back buffer a driver may clear on presenting, so
/// drawing only what changed is sound on every route. Two routes show it: the window's own surface
/// (SDL's software route: the frame is drawn straight into it, and only the rectangles that
/// changed are sent to the window system), or any of SDL's renderers (the frame in memory of its
/// own, the changed rectangles uploaded to a texture the renderer copies out).
///
/// The interface layer is kept apart as well, as runs of one colour (<see cref="RunLayer"/>), so
/// that a frame in which only the effects and the digits change (a ring, the delete-all sweep over
/// the whole window) takes the interface from there as it draws them, instead of drawing every key
/// again: a translucent effect over a flat key is one blend and a fill, and the interface costs
/// under a megabyte where a second frame of pixels would cost 32 MiB at 2160 x 3840.
/// </summary>
internal sealed unsafe class FramePainter : IDisposable
{
    /// <summary>
    /// Pixels a band of a large redraw gets at least, and how many bands at most: the interface,
    /// layer over translucent layer, costs several times what drawing the effects over it does.
    /// </summary>
    private const float InterfacePixelsPerBand = 1_500_000f;

    private const float ComposePixelsPerBand = 3_000_000f;

    private const int MaxBands = 4;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly PixelCanvas _canvas = new();
    private readonly RunLayer _interface = new();
    private readonly RedrawPlanner _planner = new();
    private readonly RedrawPlanner _interfacePlanner = new();
    private readonly List<RectF> _bounds = [];
    private readonly List<DrawCommand> _interfaceCommands = [];
    private readonly List<RectF> _interfaceBounds = [];
    private readonly List<RectF> _interfaceRegions = [];
    private readonly List<RectF> _shown = [];
    private (PixelCanvas Canvas, DisplayListRenderer Drawer, RunLayer.Splice Kept)[] _bands = [];
    private BandWorkers? _workers;

    // The job the bands are doing: what, where, from which command on, in how many bands.
    private IReadOnlyList<DrawCommand>? _frameCommands;
    private Job _job;
    private RectF _jobRegion;
    private int _jobAbove;
    private int _jobTop;
    private int _jobRows;
    private int _jobBands;
    private SDL_Rect[] _rects = new SDL_Rect[8];
    private GlyphAtlasCache? _atlases;
    private DisplayListRenderer? _drawer;
    private SDL_Texture* _texture;

    /// <summary>Paints into the window's own surface (no renderer on the window).</summary>
    public FramePainter(SDL_Window* window) => _window = window;

    /// <summary>Paints through an SDL renderer.</summary>
    public FramePainter(SDL_Renderer* renderer) => _renderer = renderer;

    /// <summary>The kept frame, as last drawn.</summary>
    public PixelCanvas Canvas => _canvas;

    /// <summary>The interface as kept beneath the effects.</summary>
    internal RunLayer Interface => _interface;

    /// <summary>Paints with these atlases from now on; they may already hold a first frame's glyphs, rasterised elsewhere.</summary>
    public void Use(GlyphAtlasCache atlases)
    {
        _atlases = atlases;
        _drawer = new DisplayListRenderer(atlases, _canvas);
        _bands = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, MaxBands)).Select(b =>
        {
            var canvas = b == 0 ? _canvas : new PixelCanvas();
            return (canvas, b == 0 ? _drawer : new DisplayListRenderer(atlases, canvas), new RunLayer.Splice());
        })];
        _workers?.Dispose();
        _workers = new BandWorkers(_bands.Length, Band);
    }

    /// <summary>
    /// Draws what changed of the list into the kept frame; <paramref name="whole"/> redraws
    /// everything; a <paramref name="screenshot"/> path is written from the kept frame. Returns
    /// whether anything was drawn, for <see cref="Present"/> to show.
    /// </summary>
    public bool Paint(DisplayList list, int width, int height, bool whole, string? screenshot, out bool screenshotWritten)
    {
        screenshotWritten = false;
        if (_drawer is null)
        {
            throw new InvalidOperationException("The painter has no glyphs yet: call Use first.");
        }

        _drawer.Prepare(list);
        _bounds.Clear();
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            _bounds.Add(_drawer.Bounds(commands[i]));
        }

        var fresh = _window is not null ? AttachSurface() : _canvas.Resize(width, height);
        fresh |= _interface.Resize(_canvas.Width, _canvas.Height);
        var screen = new RectF(0f, 0f, _canvas.Width, _canvas.Height);
        var all = whole || fresh || screenshot is not null;
        var above = FirstAbove(commands);
        _frameCommands = commands;
        var drawnBelow = DrawInterface(commands, above, screen, all);
        var plan = drawnBelow == Redraw.Whole ? Redraw.Whole : _planner.Plan(commands, _bounds, screen, all, kept: true, also: _interfaceRegions);
        _shown.Clear();
        if (plan == Redraw.Nothing)
        {
            return false;
        }

        if (plan == Redraw.Whole)
        {
            // Where the interface was just drawn whole, the frame holds it already.
            Compose(screen, above, fromKept: drawnBelow != Redraw.Whole);
            _shown.Add(screen);
        }
        else
        {
            for (var i = 0; i < _planner.Regions.Count; i++)
            {
                Compose(_planner.Regions[i], above, fromKept: true);
                _shown.Add(_planner.Regions[i]);
            }
        }

        _planner.Drawn(commands, _bounds);
        _frameCommands = null;
        if (screenshot is not null)
        {
            screenshotWritten = Screenshot.Write(_canvas, screenshot);
        }

        return true;
    }

    /// <summary>Where the layers above the interface start: the first command of another root than the first command's.</summary>
    private static int FirstAbove(IReadOnlyList<DrawCommand> commands)
    {
        var layer = commands.Count > 0 ? Root(commands[0].Source) : null;
        for (var i = 0; i < commands.Count; i++)
        {
            if (Root(commands[i].Source) != layer)
            {
                return i;
            }
        }

        return commands.Count;
    }

    /// <summary>
    /// Brings the kept interface up to date with the commands before <paramref name="above"/>: what
    /// changed of it is drawn into the frame and kept from there. The rectangles drawn are left in
    /// <see cref="_interfaceRegions"/> (the frame holds the interface alone there now).
    /// </summary>
    private Redraw DrawInterface(IReadOnlyList<DrawCommand> commands, int above, RectF screen, bool whole)
    {
        _interfaceCommands.Clear();
        _interfaceBounds.Clear();
        for (var i = 0; i < above; i++)
        {
            _interfaceCommands.Add(commands[i]);
            _interfaceBounds.Add(_bounds[i]);
        }

        _interfaceRegions.Clear();
        var plan = _interfacePlanner.Plan(_interfaceCommands, _interfaceBounds, screen, whole, kept: true);
        if (plan == Redraw.Whole)
        {
            InBands(Job.Interface, screen, above, InterfacePixelsPerBand);
        }
        else if (plan == Redraw.Regions)
        {
            for (var i = 0; i < _interfacePlanner.Regions.Count; i++)
            {
                InBands(Job.Interface, _interfacePlanner.Regions[i], above, InterfacePixelsPerBand);
                _interfaceRegions.Add(_interfacePlanner.Regions[i]);
            }
        }

        _interfacePlanner.Drawn(_interfaceCommands, _interfaceBounds);
        return plan;
    }

    /// <summary>
    /// A region of the frame: the layers from <paramref name="above"/> on drawn over the interface,
    /// taken from the kept runs (<paramref name="fromKept"/>) or from what the frame holds.
    /// </summary>
    private void Compose(RectF region, int above, bool fromKept) =>
        InBands(fromKept ? Job.OverKept : Job.OverFrame, region, above, ComposePixelsPerBand);

    /// <summary>
    /// Does a job over a region, split into bands of whole rows (so no row is drawn by two at once)
    /// drawn side by side when the region is large: a big window's redraw, the sweep over all of it,
    /// is more than one core draws in a frame's time, though each band drawn beside another costs a
    /// little more than drawn alone (they share how fast memory moves).
    /// </summary>
    private void InBands(Job job, RectF region, int above, float pixelsPerBand)
    {
        _job = job;
        _jobRegion = region;
        _jobAbove = above;
        _jobTop = Math.Clamp((int)MathF.Floor(region.Y), 0, _canvas.Height);
        _jobRows = Math.Clamp((int)MathF.Ceiling(region.Bottom), _jobTop, _canvas.Height) - _jobTop;
        _jobBands = Math.Clamp((int)(RectMath.Area(region) / pixelsPerBand), 1, _workers!.MaxBands);
        for (var b = 1; b < _jobBands; b++)
        {
            _bands[b].Canvas.Attach(_canvas.Row(0), _canvas.Width, _canvas.Height, _canvas.Stride);
        }

        _workers.Run(_jobBands);
    }

    /// <summary>One band of the job at hand (band 0 on the frame's own canvas).</summary>
    private void Band(int b)
    {
        var (canvas, drawer, kept) = _bands[b];
        var region = _jobRegion;
        if (_jobBands > 1)
        {
            var (from, to) = BandWorkers.Rows(_jobTop, _jobRows, _jobBands, b);
            region = new RectF(region.X, from, region.Width, to - from);
        }

        if (_job == Job.Interface)
        {
            drawer.Draw(_interfaceCommands, _interfaceBounds, region);
            canvas.SetClip(region);
            canvas.Keep(_interface, kept);
            canvas.SetClip(null);
            return;
        }

        canvas.SetClip(region);
        if (_job == Job.OverKept)
        {
            canvas.Underlay(_interface);
        }

        drawer.DrawOver(_frameCommands!, _bounds, region, _jobAbove);
        canvas.Settle();
    }

    private static SceneObject? Root(SceneObject? o)
    {
        while (o?.Parent is { } parent)
        {
            o = parent;
        }

        return o;
    }

    private enum Job
    {
        /// <summary>The interface drawn and kept.</summary>
        Interface,

        /// <summary>The layers above drawn over the kept interface.</summary>
        OverKept,

        /// <summary>The layers above drawn over what the frame holds (the interface just drawn).</summary>
        OverFrame,
    }

    /// <summary>Shows what the last <see cref="Paint"/> drew.</summary>
    public void Present()
    {
        if (_shown.Count == 0)
        {
            return;
        }

        var count = Rects();
        if (_window is not null)
        {
            fixed (SDL_Rect* rects = _rects)
            {
                SDL_UpdateWindowSurfaceRects(_window, rects, count);
            }

            return;
        }

        Upload(count);
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderTexture(_renderer, _texture, null, null);
        SDL_RenderPresent(_renderer);
    }

    public void Dispose()
    {
        _atlases?.Dispose();
        _canvas.Dispose();
        _workers?.Dispose();
        foreach (var (canvas, _, _) in _bands)
        {
            canvas.Dispose();
        }
        if (_texture is not null)
        {
            SDL_DestroyTexture(_texture);
            _texture = null;
        }
    }

    /// <summary>Draws into the window's surface as it is now; true when it is new (a first frame, a new size).</summary>
    private bool AttachSurface()
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null || !SurfaceFits(surface))
        {
            throw new InvalidOperationException($"The window has no surface to draw into: {SDL_GetError()}");
        }

        return _canvas.Attach((uint*)surface->pixels, surface->w, surface->h, surface->pitch / sizeof(uint));
    }

    /// <summary>Whether a surface holds pixels as the canvas draws them: 32 bits, red, green, blue from the top byte down.</summary>
    public static bool SurfaceFits(SDL_Surface* surface) =>
        surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 &&
        surface->pitch % sizeof(uint) == 0 && !SDL_MUSTLOCK(surface);

    /// <summary>The rectangles shown, in whole pixels within the frame.</summary>
    private int Rects()
    {
        if (_rects.Length < _shown.Count)
        {
            _rects = new SDL_Rect[_shown.Count];
        }

        var count = 0;
        for (var i = 0; i < _shown.Count; i++)
        {
            var r = _shown[i];
            var left = Math.Clamp((int)MathF.Floor(r.X), 0, _canvas.Width);
            var top = Math.Clamp((int)MathF.Floor(r.Y), 0, _canvas.Height);
            var rect = new SDL_Rect
            {
                x = left,
                y = top,
                w = Math.Clamp((int)MathF.Ceiling(r.Right), left, _canvas.Width) - left,
                h = Math.Clamp((int)MathF.Ceiling(r.Bottom), top, _canvas.Height) - top,
            };
            if (rect.w > 0 && rect.h > 0)
            {
                _rects[count++] = rect;
            }
        }

        return count;
    }

    /// <summary>Hands the renderer the pixels of the rectangles shown, in a texture of the frame's size (all of it when the texture is new).</summary>
    private void Upload(int count)
    {
        var (width, height) = (_canvas.Width, _canvas.Height);
        float w, h;
        if (_texture is null || !SDL_GetTextureSize(_texture, &w, &h) || (int)w != width || (int)h != height)
        {
            if (_texture is not null)
            {
                SDL_DestroyTexture(_texture);
            }

            _texture = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
            if (_texture is null)
            {
                throw new InvalidOperationException($"The renderer could not make a {width} x {height} frame: {SDL_GetError()}");
            }

            // Copied out as it is: no blending with what the window held, no filtering at the same size.
            SDL_SetTextureBlendMode(_texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            SDL_UpdateTexture(_texture, null, (IntPtr)_canvas.Row(0), _canvas.Stride * sizeof(uint));
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var rect = _rects[i];
            SDL_UpdateTexture(_texture, &rect, (IntPtr)(_canvas.Row(rect.y) + rect.x), _canvas.Stride * sizeof(uint));
        }
    }
}
