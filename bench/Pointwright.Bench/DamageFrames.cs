using System.Globalization;
using System.Runtime.InteropServices;

namespace Pointwright.Bench;

/// <summary>
/// Counts the frames a window shows as the X server has them: the server's damage reports on the
/// window (XDamage), whatever the program says of itself. A frame sent as several rectangles
/// reaches the server within a millisecond or two; frames at 60 a second are 16 ms apart, so
/// reports closer than <see cref="SameFrameMs"/> (the server's own time stamps) are one frame.
/// </summary>
internal sealed unsafe partial class DamageFrames : IDisposable
{
    private const int SameFrameMs = 4;
    private const int ReportNonEmpty = 3;
    private const int DamageNotify = 0;

    private readonly IntPtr _display;
    private readonly IntPtr _damage;
    private readonly int _eventBase;
    private readonly Thread _thread;
    private volatile bool _stopping;
    private long _frames;

    private DamageFrames(IntPtr display, IntPtr damage, int eventBase)
    {
        (_display, _damage, _eventBase) = (display, damage, eventBase);
        _thread = new Thread(Watch) { IsBackground = true, Name = "damage frames" };
        _thread.Start();
    }

    /// <summary>Frames shown since the watch began.</summary>
    public long Frames => Interlocked.Read(ref _frames);

    /// <summary>Starts counting the frames of the window with this X id (as xdotool prints it).</summary>
    public static DamageFrames Watch(string window)
    {
        var display = XOpenDisplay(null);
        if (display == IntPtr.Zero)
        {
            throw new InvalidOperationException("no X display to watch");
        }

        int eventBase, errorBase;
        if (XDamageQueryExtension(display, &eventBase, &errorBase) == 0)
        {
            _ = XCloseDisplay(display);
            throw new InvalidOperationException("the X server has no DAMAGE extension to count frames by");
        }

        var damage = XDamageCreate(display, checked((IntPtr)long.Parse(window, CultureInfo.InvariantCulture)), ReportNonEmpty);
        _ = XSync(display, 0);
        return new DamageFrames(display, damage, eventBase);
    }

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        _ = XCloseDisplay(_display);
    }

    private void Watch()
    {
        var fd = XConnectionNumber(_display);
        var last = 0UL;
        var counted = false;
        var e = stackalloc byte[192];
        while (!_stopping)
        {
            var poll = new PollFd { Fd = fd, Events = 1 };
            _ = Poll(&poll, 1, 20);
            while (XPending(_display) > 0)
            {
                _ = XNextEvent(_display, e);
                if (*(int*)e != _eventBase + DamageNotify)
                {
                    continue;
                }

                // XDamageNotifyEvent: type, serial, send_event, display, drawable, damage, level, more, then the time stamp.
                var stamp = *(ulong*)(e + 56);
                if (!counted || stamp - last > SameFrameMs)
                {
                    Interlocked.Increment(ref _frames);
                }

                (last, counted) = (stamp, true);

                // Only a report of damage again after this is wanted: the next frame.
                XDamageSubtract(_display, _damage, IntPtr.Zero, IntPtr.Zero);
            }

            _ = XFlush(_display);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Returned;
    }

    [LibraryImport("libc", EntryPoint = "poll")]
    private static partial int Poll(PollFd* fds, ulong count, int timeout);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XConnectionNumber(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(IntPtr display, byte* e);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libXdamage.so.1")]
    private static partial int XDamageQueryExtension(IntPtr display, int* eventBase, int* errorBase);

    [LibraryImport("libXdamage.so.1")]
    private static partial IntPtr XDamageCreate(IntPtr display, IntPtr drawable, int level);

    [LibraryImport("libXdamage.so.1")]
    private static partial void XDamageSubtract(IntPtr display, IntPtr damage, IntPtr repair, IntPtr parts);
}
