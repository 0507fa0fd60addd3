using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// Hears a Windows session's end (signing out, shutting down) at the program's window. A program
/// with windows is not told by a console event: Windows sends its windows WM_ENDSESSION, and may
/// end the process as soon as that returns, so <c>ending</c> runs right there, before it returns
/// (it saves what is still to save, and asks the frame loop to close). The window's procedure is
/// SDL's, wrapped: every message still goes to it.
/// </summary>
internal sealed partial class SessionEndWatch : IDisposable
{
    private const int WindowProcedureIndex = -4; // GWLP_WNDPROC
    private const uint EndSession = 0x0016; // WM_ENDSESSION

    private readonly IntPtr _window;
    private readonly Action _ending;
    private readonly WindowProcedure _procedure;
    private readonly IntPtr _original;
    private bool _ended;

    private SessionEndWatch(IntPtr window, Action ending)
    {
        _window = window;
        _ending = ending;
        _procedure = Procedure;
        _original = SetWindowLongPtr(window, WindowProcedureIndex, Marshal.GetFunctionPointerForDelegate(_procedure));
    }

    private delegate IntPtr WindowProcedure(IntPtr window, uint message, IntPtr wParam, IntPtr lParam);

    /// <summary>Starts watching <paramref name="window"/> (its HWND); null when there is none to watch.</summary>
    public static SessionEndWatch? Start(IntPtr window, Action ending)
    {
        if (window == IntPtr.Zero)
        {
            return null;
        }

        var watch = new SessionEndWatch(window, ending);
        return watch._original == IntPtr.Zero ? null : watch;
    }

    /// <summary>Gives the window its own procedure back, before it is destroyed.</summary>
    public void Dispose()
    {
        _ = SetWindowLongPtr(_window, WindowProcedureIndex, _original);
        GC.KeepAlive(_procedure);
    }

    private IntPtr Procedure(IntPtr window, uint message, IntPtr wParam, IntPtr lParam)
    {
        // Sent once with "the session ends" (a wParam of TRUE); with FALSE another program refused it.
        if (message == EndSession && wParam != IntPtr.Zero && !_ended)
        {
            _ended = true;
            _ending();
        }

        return CallWindowProc(_original, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial IntPtr SetWindowLongPtr(IntPtr window, int index, IntPtr value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial IntPtr CallWindowProc(IntPtr procedure, IntPtr window, uint message, IntPtr wParam, IntPtr lParam);
}
