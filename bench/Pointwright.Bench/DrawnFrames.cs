using System.Diagnostics;
using Pointwright.Desktop;
using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Window;

namespace Pointwright.Bench;

/// <summary>
/// Frames of the real calculator drawn through the desktop's renderer into a real window and
/// presented: the scene's frame, its display list, the redraw and the buffer swap. Typing taps a
/// key every fourth frame; CPU time counts every thread, the software rasteriser's included.
/// </summary>
internal static class DrawnFrames
{
    private const int FramesPerTap = 4;

    /// <summary>
    /// CPU milliseconds per drawn frame at each size: redrawing what changed, and redrawing
    /// everything. The calculator is typed on; another screen is reached by <paramref name="open"/>
    /// and pressed on by <paramref name="press"/> (the n-th press of the run) instead.
    /// </summary>
    public static IEnumerable<(int Width, int Height, double OnlyChangesMs, double WholeMs)> Measure(
        (int Width, int Height)[] sizes, int frames, Action<CalculatorDriver>? open = null, Action<CalculatorDriver, int>? press = null)
    {
        // One window for all sizes: SDL is started once per process.
        using var window = SdlWindow.Open(sizes[0].Width, sizes[0].Height, "Pointwright", out var problem) ?? throw new InvalidOperationException(problem);
        var (fonts, why) = FontSet.Find(null);
        if (fonts is null)
        {
            throw new InvalidOperationException(why);
        }

        using (fonts)
        using (var painter = new WindowPainter(window))
        {
            painter.Use(new GlyphAtlasCache(fonts, GlyphAtlas.Build));
            window.Show();
            var results = new List<(int, int, double, double)>();
            foreach (var (width, height) in sizes)
            {
                window.Resize(width, height);
                var onlyChanges = Run(painter, width, height, frames, whole: false, open, press);
                var whole = Run(painter, width, height, frames, whole: true, open, press);
                results.Add((width, height, onlyChanges, whole));
            }

            return results;
        }
    }

    private static double Run(WindowPainter painter, int width, int height, int frames, bool whole, Action<CalculatorDriver>? open, Action<CalculatorDriver, int>? press)
    {
        var app = new CalculatorDriver(width, height);
        open?.Invoke(app);
        app.Host.Advance(3f, 1f / 60f);
        painter.Paint(app.Host.LastDisplayList, width, height, whole: true, null, out _);
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var before = process.TotalProcessorTime;
        var next = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % FramesPerTap == 0)
            {
                if (press is not null)
                {
                    press(app, next++);
                }
                else
                {
                    app.Tap(Scripts.Typing[next]);
                    next = (next + 1) % Scripts.Typing.Length;
                }
            }

            app.Host.Step(1f / 60f);
            painter.Paint(app.Host.LastDisplayList, width, height, whole, null, out _);
        }

        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds / frames;
    }
}
