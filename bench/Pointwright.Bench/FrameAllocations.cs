using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Bench;

/// <summary>
/// What the frame loop's own work allocates per frame, painting included: the scene's frame, its
/// display list and the painter drawing it (on SDL's software renderer into a picture in memory),
/// idle and while a key is tapped every fourth frame.
/// </summary>
internal static unsafe class FrameAllocations
{
    private const int FramesPerTap = 4;

    public static (double IdleBytes, double TypingBytes) Measure(int frames)
    {
        var (fonts, why) = FontSet.Find(null);
        if (fonts is null)
        {
            throw new InvalidOperationException(why);
        }

        const int Width = 1080;
        const int Height = 1920;
        var surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        try
        {
            using var painter = new FramePainter(renderer);
            painter.Use(new GlyphAtlasCache(fonts, GlyphAtlas.Build));
            return (Run(painter, Width, Height, frames, typing: false), Run(painter, Width, Height, frames, typing: true));
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
            fonts.Dispose();
        }
    }

    private static double Run(FramePainter painter, int width, int height, int frames, bool typing)
    {
        var app = new CalculatorDriver(width, height);
        var next = 0;
        void Frame(int frame)
        {
            if (typing && frame % FramesPerTap == 0)
            {
                app.Tap(Scripts.Typing[next]);
                next = (next + 1) % Scripts.Typing.Length;
            }

            app.Host.Step(1f / 60f);
            painter.Paint(app.Host.LastDisplayList, width, height, whole: false, null, out _);
        }

        // Settled first, and once round the script, so that every text and glyph has been seen.
        app.Host.Advance(3f, 1f / 60f);
        for (var f = 0; f < 4 * Scripts.Typing.Length * FramesPerTap; f++)
        {
            Frame(f);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 0; f < frames; f++)
        {
            Frame(f);
        }

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }
}
