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

    private readonly Process _server;
    private readonly string _folder;
    private readonly Thread _thread;
    private volatile bool _stop;

    public XServerResets()
    {
        _folder = Directory.CreateTempSubdirectory("pointwright-xserver-").FullName;
        var number = Path.Combine(_folder, "display");
        var info = new ProcessStartInfo("/bin/sh") { UseShellExecute = false, RedirectStandardError = true };
        // The server picks a free display and writes its number, once it takes connections.
        foreach (var argument in (string[])["-c", "exec Xvfb -displayfd 3 -screen 0 800x1000x24 -nolisten tcp 3>\"$1\"", "sh", number])
        {
            info.ArgumentList.Add(argument);
        }

        _server = Process.Start(info) ?? throw new InvalidOperationException("Xvfb did not start");
        _server.ErrorDataReceived += static (_, _) => { };
        _server.BeginErrorReadLine();
        var waited = Stopwatch.StartNew();
        while (!File.Exists(number) || !File.ReadAllText(number).Contains('\n', StringComparison.Ordinal))
        {
            if (_server.HasExited || waited.Elapsed > s_startTimeout)
            {
                Dispose();
                throw new InvalidOperationException("Xvfb did not take connections");
            }

            Thread.Sleep(20);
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

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
