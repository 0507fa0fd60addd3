using Pointwright.Desktop.Services;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// How the desktop knows the program's window: its class (X11's WM_CLASS, Wayland's app id), by
/// which a menu entry's StartupWMClass and a task bar find it, and its icon.
/// </summary>
internal static unsafe class WindowIdentity
{
    /// <summary>
    /// The window's class in every build: without it SDL takes the name of the process, which is
    /// "dotnet" for the JIT build and "Pointwright.Desktop" for the release.
    /// </summary>
    public const string AppId = "pointwright";

    /// <summary>
    /// The icon sizes carried in the program: the first is the window's at 100 % scale, and the one
    /// X11 carries (SDL writes one image to _NET_WM_ICON), large enough for a task switcher; the
    /// other is for a screen of twice the density, where the window system takes more than one.
    /// </summary>
    private static readonly int[] s_iconSizes = [64, 128];

    /// <summary>Names the program to SDL; before the window is created, which is when SDL reads it.</summary>
    public static void Declare()
    {
        SDL_SetAppMetadata("Pointwright", new AssemblyAppInfo(typeof(WindowIdentity).Assembly).Version, AppId);
        SDL_SetHint(SDL_HINT_APP_ID, AppId);
    }

    /// <summary>Gives the window the program's icon (X11's _NET_WM_ICON); a window without it still works.</summary>
    public static void SetIcon(SDL_Window* window)
    {
        // Without a window there is nothing to set, and SDL's error would hide why there is none.
        if (window is null)
        {
            return;
        }

        SDL_Surface* icon = null;
        foreach (var size in s_iconSizes)
        {
            var image = LoadIcon(size);
            if (image is null)
            {
                continue;
            }

            if (icon is null)
            {
                icon = image;
            }
            else
            {
                SDL_AddSurfaceAlternateImage(icon, image);
                SDL_DestroySurface(image);
            }
        }

        if (icon is not null)
        {
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>The name of the icon of a size among the program's resources.</summary>
    public static string ResourceName(int size) => $"pointwright-{size}.png";

    private static SDL_Surface* LoadIcon(int size)
    {
        using var stream = typeof(WindowIdentity).Assembly.GetManifestResourceStream(ResourceName(size));
        if (stream is null)
        {
            return null;
        }

        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        fixed (byte* data = bytes)
        {
            // SDL reads the PNG into a surface of its own before this returns; the bytes can go.
            return SDL_LoadPNG_IO(SDL_IOFromConstMem((IntPtr)data, (nuint)bytes.Length), closeio: true);
        }
    }
}
