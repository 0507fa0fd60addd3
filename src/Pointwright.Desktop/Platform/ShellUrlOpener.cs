using System.ComponentModel;
using System.Diagnostics;
using Pointwright.Desktop.Services;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// Opens web and mail links on Windows through the shell (ShellExecuteEx), which hands the
/// address to the browser or mail program the user chose. The address is the one thing the shell
/// is given to open, with no command line around it, so nothing in it can become a command; only
/// the addresses of <see cref="UrlAllowList"/> are opened, as on Linux, and none with a quote inside.
/// </summary>
internal sealed class ShellUrlOpener : IUrlOpener
{
    private readonly IDebugLog _log;
    private readonly Action<ProcessStartInfo> _start;

    /// <param name="log">Where refusals and failures are said.</param>
    /// <param name="start">Starts what opens the address; by default, through the shell.</param>
    public ShellUrlOpener(IDebugLog log, Action<ProcessStartInfo>? start = null)
    {
        _log = log;
        _start = start ?? StartThroughShell;
    }

    public void Open(string url)
    {
        var address = url.Trim();
        if ((UrlAllowList.Refusal(address) ?? QuoteRefusal(address)) is { } why)
        {
            _log.Error($"refused to open '{LogText.Excerpt(url, 300)}': {why}");
            return;
        }

        var info = new ProcessStartInfo(address) { UseShellExecute = true };
        try
        {
            _start(info);
            _log.Info("opening " + address);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            _log.Error($"could not open '{address}' ({e.Message})");
        }
    }

    // The shell hands the address to the browser inside the quotes of the browser's command line
    // ("%1" in its registered command): a quote in the address would end it there, and what
    // follows would reach the browser as arguments of its own.
    private static string? QuoteRefusal(string address) =>
        address.Contains('"', StringComparison.Ordinal) ? "an address with a quote inside is not opened on Windows" : null;

    private static void StartThroughShell(ProcessStartInfo info)
    {
        // The shell's handler may be a running browser, which starts no process of its own.
        using var process = Process.Start(info);
    }
}
