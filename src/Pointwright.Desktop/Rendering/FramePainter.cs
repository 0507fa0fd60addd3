using Pointwright.Desktop.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Puts a frame's display list on an SDL renderer's output: works out what changed since the
/// frame last drawn, draws that much (or nothing, so a still picture costs no drawing) into the
/// kept frame, hands the renderer the rectangles that changed and copies the frame out whole. A
/// window's back buffer may be anything after it is presented, on every driver; the kept frame is
/// ours, so drawing only what changed is sound everywhere.
/// </summary>
internal sealed unsafe class FramePainter : IDisposable
{
    private readonly SDL_Renderer* _renderer;
    private readonly PixelCanvas _canvas = new();
    private readonly RedrawPlanner _planner = new();
    private readonly List<RectF> _bounds = [];
    private GlyphAtlasCache? _atlases;
    private DisplayListRenderer? _drawer;
    private SDL_Texture* _texture;

    public FramePainter(SDL_Renderer* renderer) => _renderer = renderer;

    /// <summary>The kept frame, as last drawn.</summary>
    public PixelCanvas Canvas => _canvas;

    /// <summary>Paints with these atlases from now on; they may already hold a first frame's glyphs, rasterised elsewhere.</summary>
    public void Use(GlyphAtlasCache atlases)
    {
        _atlases = atlases;
        _drawer = new DisplayListRenderer(atlases, _canvas);
    }

    /// <summary>
    /// Draws what changed of the list into the kept frame and copies the frame to the renderer's
    /// output (not yet presented); <paramref name="whole"/> redraws everything; a
    /// <paramref name="screenshot"/> path is written from the kept frame. Returns whether anything
    /// was drawn (else the output was left alone).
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

        var fresh = _canvas.Resize(width, height);
        var screen = new RectF(0f, 0f, _canvas.Width, _canvas.Height);
        var plan = _planner.Plan(list.Commands, _bounds, screen, whole || fresh || screenshot is not null, kept: true);
        if (plan == Redraw.Nothing)
        {
            return false;
        }

        if (plan == Redraw.Whole)
        {
            _drawer.Draw(list.Commands, _bounds, null);
        }
        else
        {
            for (var i = 0; i < _planner.Regions.Count; i++)
            {
                _drawer.Draw(list.Commands, _bounds, _planner.Regions[i]);
            }
        }

        _planner.Drawn(list.Commands, _bounds);
        if (screenshot is not null)
        {
            screenshotWritten = Screenshot.Write(_canvas, screenshot);
        }

        Upload(plan == Redraw.Whole || fresh ? null : _planner.Regions);
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderTexture(_renderer, _texture, null, null);
        return true;
    }

    public void Dispose()
    {
        _atlases?.Dispose();
        _canvas.Dispose();
        if (_texture is not null)
        {
            SDL_DestroyTexture(_texture);
            _texture = null;
        }
    }

    /// <summary>Hands the renderer the pixels of the regions that changed (all of them for null), in a texture of the frame's size.</summary>
    private void Upload(IReadOnlyList<RectF>? regions)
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
            regions = null;
        }

        if (regions is null)
        {
            SDL_UpdateTexture(_texture, null, (IntPtr)_canvas.Row(0), width * sizeof(uint));
            return;
        }

        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            var left = Math.Clamp((int)MathF.Floor(r.X), 0, width);
            var top = Math.Clamp((int)MathF.Floor(r.Y), 0, height);
            var rect = new SDL_Rect
            {
                x = left,
                y = top,
                w = Math.Clamp((int)MathF.Ceiling(r.Right), left, width) - left,
                h = Math.Clamp((int)MathF.Ceiling(r.Bottom), top, height) - top,
            };
            if (rect.w > 0 && rect.h > 0)
            {
                SDL_UpdateTexture(_texture, &rect, (IntPtr)(_canvas.Row(top) + left), width * sizeof(uint));
            }
        }
    }
}
