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
/// The interface layer is kept apart as well, in a picture of its own that the effects and the
/// digits are drawn over: a frame in which only they change (a ring, the delete-all sweep over the
/// whole window) copies the interface back and draws them, instead of drawing every key again.
/// </summary>
internal sealed unsafe class FramePainter : IDisposable
{
    /// <summary>Pixels a band of a large redraw gets at least, and how many bands at most.</summary>
    private const float PixelsPerBand = 2_000_000f;

    private const int MaxBands = 4;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly PixelCanvas _canvas = new();
    private readonly PixelCanvas _below = new();
    private readonly RedrawPlanner _planner = new();
    private readonly RedrawPlanner _belowPlanner = new();
    private readonly List<RectF> _bounds = [];
    private readonly List<DrawCommand> _belowCommands = [];
    private readonly List<RectF> _belowBounds = [];
    private readonly List<RectF> _shown = [];
    private (PixelCanvas Canvas, DisplayListRenderer Drawer)[] _bands = [];
    private SDL_Rect[] _rects = new SDL_Rect[8];
    private GlyphAtlasCache? _atlases;
    private DisplayListRenderer? _drawer;
    private DisplayListRenderer? _belowDrawer;
    private SDL_Texture* _texture;

    /// <summary>Paints into the window's own surface (no renderer on the window).</summary>
    public FramePainter(SDL_Window* window) => _window = window;

    /// <summary>Paints through an SDL renderer.</summary>
    public FramePainter(SDL_Renderer* renderer) => _renderer = renderer;

    /// <summary>The kept frame, as last drawn.</summary>
    public PixelCanvas Canvas => _canvas;

    /// <summary>Paints with these atlases from now on; they may already hold a first frame's glyphs, rasterised elsewhere.</summary>
    public void Use(GlyphAtlasCache atlases)
    {
        _atlases = atlases;
        _drawer = new DisplayListRenderer(atlases, _canvas);
        _belowDrawer = new DisplayListRenderer(atlases, _below);
        _bands = [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, MaxBands)).Select(_ =>
        {
            var canvas = new PixelCanvas();
            return (canvas, new DisplayListRenderer(atlases, canvas));
        })];
    }

    /// <summary>
    /// Draws what changed of the list into the kept frame; <paramref name="whole"/> redraws
    /// everything; a <paramref name="screenshot"/> path is written from the kept frame. Returns
    /// whether anything was drawn, for <see cref="Present"/> to show.
    /// </summary>
    public bool Paint(DisplayList list, int width, int height, bool whole, string? screenshot, out bool screenshotWritten)
    {
        screenshotWritten = false;
        if (_drawer is null || _belowDrawer is null)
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
        fresh |= _below.Resize(_canvas.Width, _canvas.Height);
        var screen = new RectF(0f, 0f, _canvas.Width, _canvas.Height);
        var above = DrawBelow(commands, screen, whole || fresh);
        var plan = _planner.Plan(commands, _bounds, screen, whole || fresh || screenshot is not null, kept: true);
        _shown.Clear();
        if (plan == Redraw.Nothing)
        {
            return false;
        }

        if (plan == Redraw.Whole)
        {
            Compose(commands, null, above);
            _shown.Add(screen);
        }
        else
        {
            for (var i = 0; i < _planner.Regions.Count; i++)
            {
                Compose(commands, _planner.Regions[i], above);
                _shown.Add(_planner.Regions[i]);
            }
        }

        _planner.Drawn(commands, _bounds);
        if (screenshot is not null)
        {
            screenshotWritten = Screenshot.Write(_canvas, screenshot);
        }

        return true;
    }

    /// <summary>
    /// Brings the interface's own picture up to date with the commands of the first layer (those
    /// before <paramref name="commands"/>' first of another); returns where the other layers start.
    /// </summary>
    private int DrawBelow(IReadOnlyList<DrawCommand> commands, RectF screen, bool whole)
    {
        var above = commands.Count;
        var layer = commands.Count > 0 ? Root(commands[0].Source) : null;
        for (var i = 0; i < commands.Count; i++)
        {
            if (Root(commands[i].Source) != layer)
            {
                above = i;
                break;
            }
        }

        _belowCommands.Clear();
        _belowBounds.Clear();
        for (var i = 0; i < above; i++)
        {
            _belowCommands.Add(commands[i]);
            _belowBounds.Add(_bounds[i]);
        }

        var plan = _belowPlanner.Plan(_belowCommands, _belowBounds, screen, whole, kept: true);
        if (plan == Redraw.Whole)
        {
            _belowDrawer!.Draw(_belowCommands, _belowBounds, null);
        }
        else if (plan == Redraw.Regions)
        {
            for (var i = 0; i < _belowPlanner.Regions.Count; i++)
            {
                _belowDrawer!.Draw(_belowCommands, _belowBounds, _belowPlanner.Regions[i]);
            }
        }

        _belowPlanner.Drawn(_belowCommands, _belowBounds);
        return above;
    }

    /// <summary>
    /// A region of the frame (all of it for null): the interface copied back, the other layers
    /// drawn over it. A large one (the sweep over a big window) is split into bands of rows drawn
    /// side by side on several cores: copying and blending that many pixels is bound by how fast
    /// memory moves, which one core alone cannot do sixty times a second.
    /// </summary>
    private void Compose(IReadOnlyList<DrawCommand> commands, RectF? region, int above)
    {
        var area = region ?? new RectF(0f, 0f, _canvas.Width, _canvas.Height);
        var bands = Math.Min(_bands.Length, (int)(RectMath.Area(area) / PixelsPerBand));
        if (bands < 2)
        {
            ComposeBand(_canvas, _drawer!, commands, region, above);
            return;
        }

        for (var b = 0; b < bands; b++)
        {
            _bands[b].Canvas.Attach(_canvas.Row(0), _canvas.Width, _canvas.Height, _canvas.Stride);
        }

        var height = area.Height / bands;
        Parallel.For(0, bands, b =>
        {
            var band = new RectF(area.X, area.Y + (b * height), area.Width, b == bands - 1 ? area.Bottom - (area.Y + (b * height)) : height);
            ComposeBand(_bands[b].Canvas, _bands[b].Drawer, commands, band, above);
        });
    }

    private void ComposeBand(PixelCanvas canvas, DisplayListRenderer drawer, IReadOnlyList<DrawCommand> commands, RectF? region, int above)
    {
        canvas.SetClip(region);
        canvas.CopyFrom(_below);
        drawer.DrawOver(commands, _bounds, region, above);
        canvas.SetClip(null);
    }

    private static SceneObject? Root(SceneObject? o)
    {
        while (o?.Parent is { } parent)
        {
            o = parent;
        }

        return o;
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
        _below.Dispose();
        foreach (var (canvas, _) in _bands)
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
