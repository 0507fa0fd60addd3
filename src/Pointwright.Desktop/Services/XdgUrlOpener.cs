using System.ComponentModel;
using System.Diagnostics;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// Opens web and mail links with the desktop's opener (xdg-open). The address goes to it as a
/// single argument and no shell is involved, so nothing in an address can become a command.
/// Only the addresses of <see cref="UrlAllowList"/> are opened. The opener is the system's,
/// found on PATH (see <see cref="SystemProgram"/>), never a file of that name in the working folder.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    private const string Program = "xdg-open";
    private const string Package = "xdg-utils";

    private readonly IDebugLog _log;
    private readonly Action<ProcessStartInfo> _start;
    private readonly Func<string, string?> _find;

    /// <param name="log">Where refusals and failures are said.</param>
    /// <param name="start">Starts the opener; by default, as a process of its own.</param>
    /// <param name="find">Finds a system program's full path; by default, on PATH.</param>
    public XdgUrlOpener(IDebugLog log, Action<ProcessStartInfo>? start = null, Func<string, string?>? find = null)
    {
        _log = log;
        _start = start ?? StartDetached;
        _find = find ?? SystemProgram.Find;
    }

    /// <summary>Whether the address is an absolute http(s) address with a host, or a mailto: address.</summary>
    public static bool IsAllowed(string url) => UrlAllowList.Refusal(url.Trim()) is null;

    /// <summary>
    /// Opens the address, without the white space around it. An address with white space or a
    /// control character inside is refused, never cleaned up: what was checked is what is opened,
    /// and a line break or a space could make the opener read a second argument or option.
    /// </summary>
    public void Open(string url)
    {
        var address = url.Trim();
        if (UrlAllowList.Refusal(address) is { } why)
        {
            _log.Error($"refused to open '{LogText.Excerpt(url, 300)}': {why}");
            return;
        }

        if (_find(Program) is not { } opener)
        {
            _log.Error($"could not open '{address}': {SystemProgram.Missing(Program, Package)}");
            return;
        }

        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        try
        {
            _start(info);
            _log.Info("opening " + address);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            _log.Error($"could not open '{address}' with {opener} ({e.Message})");
        }
    }

    private static void StartDetached(ProcessStartInfo info)
    {
        // The opener hands the address to the browser and exits; the runtime reaps it.
        using var process = Process.Start(info);
    }
}
