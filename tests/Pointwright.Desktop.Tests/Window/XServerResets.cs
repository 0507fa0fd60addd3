using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// An X server of the test's own (Xvfb) that resets again and again, as an X server does each time
/// its last client goes: a client of the test's connects and leaves every few dozen milliseconds,
/// on a thread of its own, until disposed. With another client connected (a program's window) it does not reset.
/// A server of its own, so that no other test's tools meet its resets.
/// </summary>
public sealed partial class XServerResets : IDisposable
{
    private static readonly TimeSpan s_startTimeout = TimeSpan.FromSeconds(30);

    private readonly Process _server = null!;
    private readonly string _folder;
    private readonly Thread? _thread;
    private volatile bool _stop;

    public XServerResets()
    {
        _folder = Directory.CreateTempSubdirectory("pointwright-xserver-").FullName;
        var number = Path.Combine(_folder, "display");
        for (var n = 0; ; n++)
        {
            if (n == 200)
            {
                Directory.Delete(_folder, recursive: true);
                throw new InvalidOperationException("Xvfb found no display to take connections on");
            }

            if (!Usable(n))
            {
                continue;
            }

            // The server writes its number once it takes connections; it ends at once where
            // another server took the number first.
            var info = new ProcessStartInfo("/bin/sh") { UseShellExecute = false, RedirectStandardError = true };
            foreach (var argument in (string[])["-c", "rm -f \"$1\"; exec Xvfb :\"$2\" -displayfd 3 -screen 0 800x1000x24 -nolisten tcp 3>\"$1\"", "sh", number, n.ToString(CultureInfo.InvariantCulture)])
            {
                info.ArgumentList.Add(argument);
            }

            _server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
            _server.ErrorDataReceived += static (_, _) => { };
            _server.BeginErrorReadLine();
            var waited = Stopwatch.StartNew();
            while (!_server.HasExited && !(File.Exists(number) && File.ReadAllText(number).Contains('\n', StringComparison.Ordinal)))
            {
                if (waited.Elapsed > s_startTimeout)
                {
                    Dispose();
                    throw new InvalidOperationException("Xvfb did not take connections");
                }

                Thread.Sleep(20);
            }

            if (!_server.HasExited)
            {
                break;
            }

            _server.Dispose();
        }

        Display = ":" + int.Parse(File.ReadAllText(number).Trim(), CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture);
        _thread = new Thread(Churn) { IsBackground = true, Name = "X server resets" };
        _thread.Start();
    }

    /// <summary>The server's display, for DISPLAY.</summary>
    public string Display { get; } = "";

    public void Dispose()
    {
        _stop = true;
        if (_thread is { IsAlive: true })
        {
            _thread.Join();
        }

        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit();
        }

        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Churn()
    {
        while (!_stop)
        {
            var display = XOpenDisplay(Display);
            if (display != IntPtr.Zero)
            {
                _ = XCloseDisplay(display);
            }

            // A reset every few dozen milliseconds, each taking a few: the server is there most of the time.
            Thread.Sleep(25);
        }
    }

    // A display another server holds is passed over, and so is one whose keymap file another user
    // left: a server not run as root compiles its keymap into /tmp/server-N.xkm and leaves it
    // there, and a server that cannot write that file does not start.
    private static bool Usable(int display) =>
        !File.Exists($"/tmp/.X{display}-lock") &&
        (!File.Exists($"/tmp/server-{display}.xkm") || access($"/tmp/server-{display}.xkm", WriteAccess) == 0);

    private const int WriteAccess = 2;

    [LibraryImport("libc", EntryPoint = "access", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
