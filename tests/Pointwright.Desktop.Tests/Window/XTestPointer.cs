using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// The pointer driven through the X server's XTEST extension as automation and remote desktops
/// drive it, with no tool in between: every move, press and release of a run of taps goes to the
/// server in one batch, so a press and its release come with one server time and the next tap
/// follows at once.
/// </summary>
public static partial class XTestPointer
{
    /// <summary>Taps the left button at each point of the screen in turn.</summary>
    public static void Taps(IReadOnlyList<(int X, int Y)> points)
    {
        var display = XOpenDisplay(null);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("no X display to send taps to");
        }

        try
        {
            foreach (var (x, y) in points)
            {
                _ = XTestFakeMotionEvent(display, -1, x, y, 0);
                _ = XTestFakeButtonEvent(display, 1, 1, 0);
                _ = XTestFakeButtonEvent(display, 1, 0, 0);
            }

            _ = XSync(display, 0);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
