using Pointwright.Desktop;
using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Window;

namespace Pointwright.Bench;

/// <summary>
/// Writes the frames of the effects as PNGs, drawn by the desktop's renderer at fixed frame
/// times: a tap's ring, a hand typed to its result, the restart's sweep, a held DEL's fill and the
/// delete-all sweep it ends in. Two builds' folders compare frame by frame, whatever the machine's speed.
/// Each kept frame is written twice: drawn whole ("-whole"), and as the program keeps it, every
/// frame before it drawn where it changed only ("-kept"), so both the drawing and the redraw of
/// what changed are compared.
/// </summary>
internal static class EffectFrames
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>The sizes the frames are compared at by default.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(540, 960), (720, 1280), (1080, 1920), (2160, 3840)];

    public static void Write(string folder, (int Width, int Height)[] sizes)
    {
        Directory.CreateDirectory(folder);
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
            foreach (var (width, height) in sizes)
            {
                window.Resize(width, height);
                new Session(painter, folder, width, height, whole: true).Play();
                new Session(painter, folder, width, height, whole: false).Play();
            }
        }
    }

    private sealed class Session(WindowPainter painter, string folder, int width, int height, bool whole)
    {
        private readonly CalculatorDriver _app = new(width, height);
        private int _frame;

        public void Play()
        {
            _app.Host.Advance(3f, FrameSeconds);
            foreach (var key in new[] { "3", "Option2", "3", "Option2", "Operator5" })
            {
                _app.Tap(key);
                Frames(24, key == "3" && _frame < 24 ? 4 : 0);
            }

            // DEL on the result restarts at once; held, it shows the hold ring over the sweep.
            Hold("Operator1", 96, 6, 90, 3);

            // Held with a digit typed, the inner disc fills the ring and ends in the delete-all sweep.
            _app.Tap("5");
            Frames(24, 0);
            Hold("Operator1", 150, 5, 60, 4);
        }

        private void Hold(string key, int held, int heldEvery, int after, int afterEvery)
        {
            var at = _app.Cell(key).ScreenRect;
            _app.Host.PointerDown(at.CenterX, at.CenterY);
            Frames(held, heldEvery);
            _app.Host.PointerUp(at.CenterX, at.CenterY);
            Frames(after, afterEvery);
        }

        /// <summary>Runs frames, keeping every <paramref name="every"/>th (none for 0).</summary>
        private void Frames(int count, int every)
        {
            for (var i = 0; i < count; i++)
            {
                _app.Host.Step(FrameSeconds);
                var keep = every > 0 && i % every == 0;
                var name = Path.Combine(folder, $"{width}x{height}-{_frame:D4}-{(whole ? "whole" : "kept")}.png");
                painter.Paint(_app.Host.LastDisplayList, width, height, whole, whole && keep ? name : null, out _);
                if (keep && !whole)
                {
                    Screenshot.Write(painter.Canvas, name);
                }

                _frame++;
            }
        }
    }
}
