using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Pointwright.App.Scene;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Bench;

/// <summary>
/// Input to changed pixel, as the X server has both: with the calculator open and waiting for
/// input (it says "idle"), a click on a key is put into the server (XTest: the press and the
/// release, as a mouse makes them), and the main display's pixels are read back from the server
/// again and again until they change; the time from sending the click to the first read that
/// shows the change. Keys 3 and DEL in turn, so every click changes the main display.
/// </summary>
internal static unsafe partial class InputLatency
{
    private const ulong AllPlanes = ~0UL;
    private const int ZPixmap = 2;
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(10);

    /// <summary>The keys clicked in turn: a digit, and DEL taking it away again.</summary>
    private static readonly string[] s_keys = ["3", "Operator1"];

    /// <summary>Milliseconds from each click to its changed pixel, in order.</summary>
    public static List<double> Measure(WindowProgram app, int width, int height, int clicks)
    {
        var layout = new HeadlessHost(PointwrightScene.Build(new SceneServices()), width, height);
        layout.Frames(3);
        var display = Find(layout.Scene, "MainDisplayText")?.ScreenRect ?? throw new InvalidOperationException("the scene has no main display");
        var keys = s_keys.Select(k => layout.Scene.FindByPath("UICanvases/" + k)?.ScreenRect
            ?? throw new InvalidOperationException($"the scene has no key {k}")).ToArray();

        var x = XOpenDisplay(null);
        if (x == IntPtr.Zero)
        {
            throw new InvalidOperationException("no X display to click on");
        }

        using var process = ProcessProbe.Start(app.Exe, app.With(("POINTWRIGHT_WINDOW_SIZE", $"{width}x{height}"), ("POINTWRIGHT_REPORT_IDLE", "1")));
        var idle = 0;
        using var idled = new SemaphoreSlim(0);
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == "idle")
            {
                Interlocked.Increment(ref idle);
                idled.Release();
            }
        };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            var window = Clicker.Window(process);
            var root = XDefaultRootWindow(x);
            int left, top;
            IntPtr child;
            if (XTranslateCoordinates(x, checked((IntPtr)long.Parse(window, CultureInfo.InvariantCulture)), root, 0, 0, &left, &top, &child) == 0)
            {
                throw new InvalidOperationException("could not find the window on the screen");
            }

            var watched = (X: left + (int)display.X, Y: top + (int)display.Y, W: (int)display.Width, H: (int)display.Height);
            var times = new List<double>();
            for (var i = 0; i < clicks; i++)
            {
                // From a calculator waiting for input, the pointer already over the key (whatever
                // its moving there woke settled too): the click's frame, not one already due.
                var key = keys[i % keys.Length];
                _ = XTestFakeMotionEvent(x, -1, left + (int)key.CenterX, top + (int)key.CenterY, 0);
                _ = XSync(x, 0);
                WaitForIdle(idled);
                var before = Read(x, root, watched);
                var clock = Stopwatch.StartNew();
                _ = XTestFakeButtonEvent(x, 1, 1, 0);
                _ = XTestFakeButtonEvent(x, 1, 0, 0);
                _ = XFlush(x);
                while (Read(x, root, watched).AsSpan().SequenceEqual(before))
                {
                    if (clock.Elapsed > s_timeout)
                    {
                        throw new TimeoutException("the main display did not change after a click");
                    }
                }

                times.Add(clock.Elapsed.TotalMilliseconds);
            }

            return times;
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.WaitForExit(10_000);
            _ = XCloseDisplay(x);
        }
    }

    private static void WaitForIdle(SemaphoreSlim idled)
    {
        if (!idled.Wait(s_timeout))
        {
            throw new TimeoutException("the calculator never waited for input");
        }

        // Only the latest wait counts: lines of earlier ones may still be queued.
        while (idled.Wait(200))
        {
        }
    }

    private static SceneObject? Find(Scene scene, string name)
    {
        foreach (var root in scene.Roots)
        {
            if (Find(root, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? Find(SceneObject o, string name)
    {
        if (o.Name == name)
        {
            return o;
        }

        foreach (var child in o.Children)
        {
            if (Find(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static byte[] Read(IntPtr display, IntPtr root, (int X, int Y, int W, int H) area)
    {
        var image = XGetImage(display, root, area.X, area.Y, (uint)area.W, (uint)area.H, AllPlanes, ZPixmap);
        if (image is null)
        {
            return [];
        }

        try
        {
            return new ReadOnlySpan<byte>(image->Data, image->BytesPerLine * area.H).ToArray();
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
    private static partial int XTranslateCoordinates(IntPtr display, IntPtr from, IntPtr to, int x, int y, int* toX, int* toY, IntPtr* child);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(XImage* image);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);

    /// <summary>The start of Xlib's XImage: enough to reach its pixels and its row length.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
    }
}
