using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pointwright.Bench;

/// <summary>
/// The moment a program's first pixels reach the screen, as the X server has them: a row across
/// the middle of where the window opens (the top-left corner, with no window manager) is read
/// from the server again and again until it differs from what the screen showed before.
/// </summary>
internal static unsafe partial class FirstPixel
{
    private const ulong AllPlanes = ~0UL;
    private const int ZPixmap = 2;

    /// <summary>Milliseconds from starting the program to its first painted pixel; the program is then ended.</summary>
    public static double Milliseconds(string exe, IReadOnlyDictionary<string, string> environment, int width, int height, TimeSpan timeout, params string[] args)
    {
        var display = XOpenDisplay(null);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("no X display to watch");
        }

        try
        {
            var root = XDefaultRootWindow(display);
            var row = height / 2;
            var before = Row(display, root, width, row);
            var clock = Stopwatch.StartNew();
            using var process = ProcessProbe.StartDrained(exe, environment, args);
            while (clock.Elapsed < timeout)
            {
                if (!Row(display, root, width, row).AsSpan().SequenceEqual(before))
                {
                    var elapsed = clock.Elapsed.TotalMilliseconds;
                    Stop(process);
                    return elapsed;
                }

                if (process.HasExited)
                {
                    throw new InvalidOperationException($"{Path.GetFileName(exe)} exited ({process.ExitCode}) before painting");
                }
            }

            Stop(process);
            throw new TimeoutException($"{Path.GetFileName(exe)} painted nothing within {timeout.TotalSeconds} s");
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
        }

        process.WaitForExit(10_000);
    }

    /// <summary>One row of the screen as the server holds it, 32 bits a pixel.</summary>
    private static uint[] Row(IntPtr display, IntPtr root, int width, int y)
    {
        var image = XGetImage(display, root, 0, y, (uint)width, 1, AllPlanes, ZPixmap);
        if (image is null)
        {
            return [];
        }

        try
        {
            var pixels = new uint[width];
            new ReadOnlySpan<uint>(image->Data, width).CopyTo(pixels);
            return pixels;
        }
        finally
        {
            _ = XDestroyImage(image);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(XImage* image);

    /// <summary>The start of Xlib's XImage: enough to reach its pixels.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public uint* Data;
    }
}
