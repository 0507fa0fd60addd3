using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>How SDL is to read the mouse on X, set before SDL starts.</summary>
internal static class X11InputHints
{
    public static void Apply()
    {
        // Buttons from the X server's core pointer, not from XInput 2. Through XInput 2 SDL hears
        // each click twice, from the master pointer and from the device under it, and counts it
        // once only while the two copies come interleaved (press, press, release, release). A
        // window manager's click-to-focus grab holds the master's press back until the device's
        // release has gone by, and the one click came as two. The core pointer reports each click
        // once, grab or no grab.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // The click that brings the window to the front is a tap like any other, as it is on the
        // desktop's own programs; SDL would drop a press within 10 ms of the focus arriving.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }
}
