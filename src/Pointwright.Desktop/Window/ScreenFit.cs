using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// Whether a window size asked for fits a screen: a window larger than every screen cannot be
/// seen whole, and one far larger would take the window system's memory for nothing.
/// </summary>
internal static unsafe class ScreenFit
{
    /// <summary>
    /// The one line refusing <paramref name="width"/> x <paramref name="height"/> when it is larger
    /// than every screen SDL knows of; null when it fits one, or when SDL knows of none (it is
    /// then left to the window system).
    /// </summary>
    public static string? Problem(int width, int height)
    {
        using var displays = SDL_GetDisplays();
        if (displays is null)
        {
            return null;
        }

        var largest = (Width: 0, Height: 0);
        for (var i = 0; i < displays.Count; i++)
        {
            SDL_Rect bounds;
            if (!SDL_GetDisplayBounds(displays[i], &bounds))
            {
                continue;
            }

            if (width <= bounds.w && height <= bounds.h)
            {
                return null;
            }

            largest = bounds.w * bounds.h > largest.Width * largest.Height ? (bounds.w, bounds.h) : largest;
        }

        return largest.Width == 0
            ? null
            : $"POINTWRIGHT_WINDOW_SIZE {width}x{height} is larger than the screen ({largest.Width}x{largest.Height}); give a size that fits it.";
    }
}
