using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>How SDL is to read the mouse on X, set before SDL starts.</summary>
internal static class X11InputHints
{
    public static void Apply()
    {
        // The click that brings the window to the front is a tap like any other, as it is on the
        // desktop's own programs; SDL would drop a press within 10 ms of the focus arriving.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }
}
