using Pointwright.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Platform;

/// <summary>The window on Windows' desktop, which SDL's windows driver serves as it is.</summary>
internal sealed class WindowsWindowSystem : IWindowSystem
{
    public string WindowHint => "start it on the desktop of a signed-in user";

    public string RendererHint => "SDL_RENDER_DRIVER names one of SDL's renderers: direct3d11, direct3d12, direct3d, opengl or software";

    /// <summary>Windows always has its desktop; where there is none (a service), SDL's own reason says so.</summary>
    public string? NoDisplayProblem(Func<string, string?> environment) => null;

    public void PrepareVideo()
    {
        // The click that brings the window to the front is a tap like any other: SDL would
        // otherwise drop the press that activates the window.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>
    /// Never asked for: the frame is the program's own pixels, and the window's surface, which
    /// Windows copies to the screen in one blit, shows them with nothing between.
    /// </summary>
    public unsafe bool HasGpu(SDL_Window* window) => false;

    public T Quietly<T>(Func<T> call) => call();

    /// <summary>None: SDL's windows driver keeps every key's press and release.</summary>
    public X11KeyWitness? StartKeyWitness() => null;

    public unsafe IDisposable? WatchSessionEnd(SDL_Window* window, Action ending) =>
        SessionEndWatch.Start(SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, IntPtr.Zero), ending);
}
