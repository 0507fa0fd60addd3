using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Window;

/// <summary>
/// Catches the X server's refusals of what is done between <see cref="Begin"/> and <see cref="End"/>.
/// Xlib's own handler ends the program on any X error, with its lines and exit status 1, and
/// OpenGL asked of a server whose GLX cannot make a context (no Mesa driver for it) is refused
/// inside SDL, where SDL catches nothing: caught, the failure is the program's to say and outlive.
/// </summary>
internal readonly unsafe partial struct X11ErrorTrap
{
    // Xlib's handler takes no argument of ours, so the errors are counted where it can reach them;
    // only the thread that set the trap does X work while it is set.
    private static int s_errors;
    private static int s_lastCode;

    private readonly IntPtr _display;
    private readonly IntPtr _previous;

    private X11ErrorTrap(IntPtr display, IntPtr previous)
    {
        _display = display;
        _previous = previous;
    }

    /// <summary>Starts catching on <paramref name="display"/>; a trap that catches nothing where there is no X display.</summary>
    public static X11ErrorTrap Begin(IntPtr display)
    {
        if (display == IntPtr.Zero)
        {
            return default;
        }

        // What the server refused before is not for this trap.
        _ = XSync(display, 0);
        Volatile.Write(ref s_errors, 0);
        return new X11ErrorTrap(display, XSetErrorHandler(&OnError));
    }

    /// <summary>
    /// From now on the X server's refusals on every connection of the program are counted, never
    /// the end of it: for a program that only says why it cannot start and then ends. SDL wakes a
    /// window it waits on through a second connection of its own, and a wake-up sent as the start
    /// failure's box closes may reach the server after the box is gone; Xlib reads that refusal
    /// as the connection closes, and its handler would end the program with status 1 instead of
    /// the failure's own.
    /// </summary>
    public static void OutliveFromNowOn(IntPtr display)
    {
        if (display != IntPtr.Zero)
        {
            _ = XSetErrorHandler(&OnError);
        }
    }

    /// <summary>Stops catching; what the X server said of the last refusal (BadValue, ...), or null when there was none.</summary>
    public string? End()
    {
        if (_display == IntPtr.Zero)
        {
            return null;
        }

        // Errors come back as the server gets to the requests: all of them are in once it has answered a sync.
        _ = XSync(_display, 0);
        _ = XSetErrorHandler((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)_previous);
        if (Volatile.Read(ref s_errors) == 0)
        {
            return null;
        }

        var code = Volatile.Read(ref s_lastCode);
        var text = stackalloc byte[256];
        _ = XGetErrorText(_display, code, text, 256);
        var said = Marshal.PtrToStringUTF8((IntPtr)text) ?? "";
        return said.Length > 0 ? said : $"X error {code}";
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, IntPtr error)
    {
        // XErrorEvent: int type (padded to a pointer's size), Display*, XID resourceid, unsigned
        // long serial, then the error code's byte.
        Volatile.Write(ref s_lastCode, *((byte*)error + (4 * IntPtr.Size)));
        Interlocked.Increment(ref s_errors);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> handler);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetErrorText(IntPtr display, int code, byte* text, int length);
}
