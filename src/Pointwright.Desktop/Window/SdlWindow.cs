using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// The program's window through SDL: SDL's renderer (see <see cref="RenderDriver"/>), and the
/// window system's event queue, which keeps every press, release and typed character in order with
/// nothing merged, unlike input read as state once a frame. Opened hidden, shown once the first
/// frame can be drawn.
/// </summary>
internal sealed unsafe partial class SdlWindow : IDisposable
{
    private readonly SDL_Window* _window;

    private SdlWindow(SDL_Window* window, SDL_Renderer* renderer, IWindowSystem system)
    {
        _window = window;
        Renderer = renderer;
        WindowSystem = system;
    }

    /// <summary>What the window needs of the system's window system.</summary>
    public IWindowSystem WindowSystem { get; }

    /// <summary>The renderer that shows the frame, or null where the frame is drawn straight into the window's surface.</summary>
    public SDL_Renderer* Renderer { get; }

    public SDL_Window* Handle => _window;

    /// <summary>The route the frame is shown by: software (the window's surface) or the renderer's name (opengl, ...).</summary>
    public string RendererName => Renderer is null ? RenderDriver.Software : SDL_GetRendererName(Renderer) ?? "";

    /// <summary>Opens the window on this system; null with a one-line reason when the window system is not there.</summary>
    public static SdlWindow? Open(int width, int height, string title, out string problem) =>
        Open(width, height, title, HostPlatform.Choose().Window, out problem, out _);

    /// <summary>
    /// Opens the window; null with a one-line reason when the window system is not there, or when
    /// <paramref name="mustFitScreen"/> and the size is larger than every screen.
    /// <paramref name="warning"/> is a line to print when the renderer asked for could not be had
    /// and SDL's software renderer draws instead.
    /// </summary>
    public static SdlWindow? Open(int width, int height, string title, IWindowSystem system, out string problem, out string warning, bool mustFitScreen = false)
    {
        warning = "";
        PrepareVideo(system);
        if (!StartVideo())
        {
            problem = $"could not open a window ({SDL_GetError()}); {system.WindowHint}.";
            return null;
        }

        if (mustFitScreen && ScreenFit.Problem(width, height) is { } tooLarge)
        {
            problem = tooLarge;
            SDL_Quit();
            return null;
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window is null)
        {
            problem = $"could not open a window ({SDL_GetError()}); {system.WindowHint}.";
            SDL_Quit();
            return null;
        }

        WindowIdentity.SetIcon(window);
        var asked = Environment.GetEnvironmentVariable(RenderDriver.Variable);
        var driver = RenderDriver.Choose(asked, system.HasGpu(window));

        // The window's surface is what SDL's software renderer draws into; SDL would otherwise make
        // it an OpenGL texture where it can: Mesa's libraries loaded, 60 MiB and a slower start for a copy.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (driver == RenderDriver.Software && SDL_GetWindowSurface(window) is var surface && surface is not null && FramePainter.SurfaceFits(surface))
        {
            // The software route without SDL's renderer in between: we draw into the surface ourselves.
            problem = "";
            SDL_StartTextInput(window);
            return new SdlWindow(window, null, system);
        }

        // A renderer the X server refused (OpenGL where GLX has no driver to make its context) is
        // no renderer, however far SDL got with it; what Mesa prints of it is no line of ours.
        var software = driver == RenderDriver.Software;
        var trap = software ? default : X11ErrorTrap.Begin(X11Display(window));
        var renderer = software
            ? SDL_CreateRenderer(window, driver)
            : (SDL_Renderer*)system.Quietly(() => (IntPtr)SDL_CreateRenderer(window, driver));
        var refused = trap.End();
        if (refused is not null && renderer is not null)
        {
            SDL_DestroyRenderer(renderer);
            renderer = null;
        }

        if (renderer is null && driver != RenderDriver.Software)
        {
            // Only a choice the user made is worth a line: without one, the software route is as good a window.
            if (!string.IsNullOrWhiteSpace(asked))
            {
                var why = refused is { } said ? $"the X server refused it: {said}" : SDL_GetError() ?? "";
                warning = $"{RenderDriver.Variable}={LogLine(asked)} could not draw ({LogLine(why)}); " +
                    $"drawing with SDL's software renderer instead ({system.RendererHint}).";
            }

            renderer = SDL_CreateRenderer(window, RenderDriver.Software);
        }

        if (renderer is null)
        {
            problem = $"could not draw in a window ({SDL_GetError()}); {system.WindowHint}.";
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }

        // Vsync where the driver has it; the loop paces itself where it has none. SDL imitates it
        // for the software renderer by sleeping in each present, which the loop's own pacing makes needless.
        SDL_SetRenderVSync(renderer, SDL_GetRendererName(renderer) == RenderDriver.Software ? 0 : 1);
        SDL_StartTextInput(window);
        problem = "";
        return new SdlWindow(window, renderer, system);
    }

    /// <summary>
    /// Starts SDL's video. An X server whose last client has just gone (the copy before this one,
    /// killed; a tool that asked it something) resets, and drops a connection made while it does:
    /// SDL says "x11 not available" of a server that answers again a moment later. So a start on
    /// X that fails is tried again a few times, a little later each time, within half a second.
    /// </summary>
    private static bool StartVideo()
    {
        var onX = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == "x11";
        for (var attempt = 1; ; attempt++)
        {
            if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            {
                return true;
            }

            if (!onX || attempt == StartAttempts)
            {
                return false;
            }

            Thread.Sleep(TimeSpan.FromMilliseconds(50 * attempt));
        }
    }

    // 50 + 100 + 150 + 200 ms between them: far longer than a reset takes, short for a start that cannot be.
    private const int StartAttempts = 5;

    /// <summary>How SDL is to start its video for any window of the program's: set before SDL starts it.</summary>
    public static void PrepareVideo(IWindowSystem system)
    {
        // The terminal's Ctrl+C and a session's SIGTERM are handled by the program itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        system.PrepareVideo();

        // A calculator lets the screen saver run, and reads no joystick or sensor: SDL would
        // otherwise wake every wait for events each three seconds to look at them.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_AUTO_UPDATE_JOYSTICKS, "0");
        SDL_SetHint(SDL_HINT_AUTO_UPDATE_SENSORS, "0");
        WindowIdentity.Declare();
    }

    /// <summary>The Debian packages OpenGL needs, for the line that says it could not be used.</summary>
    public const string OpenGlPackages = "libgl1 libgl1-mesa-dri libglx-mesa0";

    /// <summary>The Debian packages that a window needs, for the line that says one could not be opened.</summary>
    public const string Packages = "libx11-6 libxext6 libxcursor1 libxrandr2 libxi6";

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

    /// <summary>Runs <paramref name="ending"/> when the session ends where only the window hears it (see <see cref="IWindowSystem.WatchSessionEnd"/>).</summary>
    public IDisposable? WatchSessionEnd(Action ending) => WindowSystem.WatchSessionEnd(_window, ending);

    /// <summary>Asks for a new size in window units and waits until the window system has it.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    /// <summary>Puts text on the clipboard, which on X11 a window of the program's holds while the program runs.</summary>
    public static void SetClipboard(string text) => SDL_SetClipboardText(text);

    public void Dispose()
    {
        if (Renderer is not null)
        {
            SDL_DestroyRenderer(Renderer);
        }

        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Text from outside (a variable, an error) on one line, cut to a sensible length.</summary>
    private static string LogLine(string text)
    {
        var line = string.Concat(text.Select(static c => char.IsControl(c) ? '?' : c));
        return line.Length > 120 ? line[..120] + "..." : line;
    }

    /// <summary>The X display the window is on; none off X.</summary>
    internal static IntPtr X11Display(SDL_Window* window) =>
        SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);

    /// <summary>Whether the X server behind the window offers an extension; false off X or when it cannot be asked.</summary>
    internal static bool HasServerExtension(SDL_Window* window, string name)
    {
        var display = X11Display(window);
        if (display == IntPtr.Zero)
        {
            return false;
        }

        try
        {
            int opcode, firstEvent, firstError;
            return XQueryExtension(display, name, &opcode, &firstEvent, &firstError) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [System.Runtime.InteropServices.LibraryImport("libX11.so.6", StringMarshalling = System.Runtime.InteropServices.StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, int* majorOpcode, int* firstEvent, int* firstError);
}
