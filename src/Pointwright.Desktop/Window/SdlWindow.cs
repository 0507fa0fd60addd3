using Pointwright.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// The program's window through SDL: an OpenGL 3.3 core context, and the window system's event
/// queue, which keeps every press, release and typed character in order with nothing merged, unlike
/// input read as state once a frame. Opened hidden, shown once the first frame can be drawn.
/// </summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context, Gl gl)
    {
        _window = window;
        _context = context;
        Gl = gl;
    }

    public Gl Gl { get; }

    public SDL_Window* Handle => _window;

    /// <summary>
    /// Opens the window; null with a one-line reason when the window system or OpenGL is not there,
    /// or when <paramref name="mustFitScreen"/> and the size is larger than every screen.
    /// </summary>
    public static SdlWindow? Open(int width, int height, string title, out string problem, bool mustFitScreen = false)
    {
        // The terminal's Ctrl+C and a session's SIGTERM are handled by the program itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        X11InputHints.Apply();

        // A calculator lets the screen saver run, and reads no joystick or sensor: SDL would
        // otherwise wake every wait for events each three seconds to look at them.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_AUTO_UPDATE_JOYSTICKS, "0");
        SDL_SetHint(SDL_HINT_AUTO_UPDATE_SENSORS, "0");

        // Without a Wayland session, go straight to X: probing for Wayland first costs start-up
        // time and has libwayland print an error about XDG_RUNTIME_DIR on a plain X server.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) &&
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        WindowIdentity.Declare();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            problem = $"Pointwright: could not open a window ({SDL_GetError()}); check DISPLAY and the Debian packages {Packages}.";
            return null;
        }

        if (mustFitScreen && ScreenFit.Problem(width, height) is { } tooLarge)
        {
            problem = tooLarge;
            SDL_Quit();
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        WindowIdentity.SetIcon(window);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            problem = $"Pointwright: could not open an OpenGL 3.3 window ({SDL_GetError()}); check DISPLAY and the Debian packages {Packages}.";
            if (window is not null)
            {
                SDL_DestroyWindow(window);
            }

            SDL_Quit();
            return null;
        }

        // Vsync where the driver has it; the loop paces itself where it does nothing (a virtual X server).
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window);
        problem = "";
        return new SdlWindow(window, context, new Gl(static name => SDL_GL_GetProcAddress(name)));
    }

    /// <summary>The Debian packages that a window needs, for the line that says one could not be opened.</summary>
    public const string Packages = "libgl1 libgl1-mesa-dri libglx-mesa0";

    /// <summary>The drawable area in pixels, which on a high-density screen is more than the window's size in its own units.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(_window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Pixels per window unit: pointer positions come in window units.</summary>
    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(_window);
            return density > 0f ? density : 1f;
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool HasFocus => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The display's refresh rate, 0 when it does not say.</summary>
    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is null ? 0 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    /// <summary>The name of the window system SDL talks to (x11, wayland).</summary>
    public static string VideoDriver => SDL_GetCurrentVideoDriver() ?? "";

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>Asks for a new size in window units and waits until the window system has it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Puts text on the clipboard, which on X11 a window of the program's holds while the program runs.</summary>
    public static void SetClipboard(string text) => SDL_SetClipboardText(text);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
