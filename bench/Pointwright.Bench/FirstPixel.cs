using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pointwright.Bench;

/// <summary>
/// The moment a program's first pixels reach the screen, as the X server has them: two rows across
/// the screen, one through the middle of a window opened in the top-left corner, one through the
/// screen's middle (where SDL centres a window without a window manager), are read from the server
/// again and again until either differs from what the screen showed before.
/// </summary>
internal static unsafe partial class FirstPixel
{
    private const ulong AllPlanes = ~0UL;
    private const int ZPixmap = 2;

    private static uint[][]? s_empty;

    /// <summary>One connection for every probe, held for the benchmark's run.</summary>
    private static readonly Lazy<IntPtr> s_display = new(static () =>
        XOpenDisplay(null) is var d && d != IntPtr.Zero ? d : throw new InvalidOperationException("no X display to watch"));

    /// <summary>Milliseconds from starting the program to its first painted pixel; the program is then ended.</summary>
    public static double Milliseconds(string exe, IReadOnlyDictionary<string, string> environment, int height, TimeSpan timeout, params string[] args)
    {
        var display = s_display.Value;
        var root = XDefaultRootWindow(display);
        var screenWidth = XDisplayWidth(display, 0);
        int[] rows = [height / 2, XDisplayHeight(display, 0) / 2];
        var before = rows.Select(y => Row(display, root, screenWidth, y)).ToArray();

        // The last program's window may still be going: start from a screen that shows nothing, as it did at first.
        s_empty ??= before;
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(5) && !(Same(before[0], s_empty[0]) && Same(before[1], s_empty[1])); Thread.Sleep(10))
        {
            before = rows.Select(y => Row(display, root, screenWidth, y)).ToArray();
        }

        {
            var clock = Stopwatch.StartNew();
            using var process = ProcessProbe.StartDrained(exe, environment, args);
            while (clock.Elapsed < timeout)
            {
                if (!Row(display, root, screenWidth, rows[0]).AsSpan().SequenceEqual(before[0]) ||
                    !Row(display, root, screenWidth, rows[1]).AsSpan().SequenceEqual(before[1]))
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
    }

    private static bool Same(uint[] a, uint[] b) => a.AsSpan().SequenceEqual(b);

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
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(IntPtr display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(IntPtr display, int screen);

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
