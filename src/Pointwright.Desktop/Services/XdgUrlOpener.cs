using System.ComponentModel;
using System.Diagnostics;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// Opens web and mail links with the desktop's opener (xdg-open). The address goes to it as a
/// single argument and no shell is involved, so nothing in an address can become a command.
/// Only http, https and mailto are opened: the app links to pages and to a mail draft, and any
/// other scheme (file:, javascript:, a custom handler) is refused.
/// </summary>
public sealed class XdgUrlOpener : IUrlOpener
{
    private readonly IDebugLog _log;
    private readonly Action<ProcessStartInfo> _start;

    public XdgUrlOpener(IDebugLog log, Action<ProcessStartInfo>? start = null)
    {
        _log = log;
        _start = start ?? StartDetached;
    }

    /// <summary>Whether the address is an absolute http(s) address with a host, or a mailto: address.</summary>
    public static bool IsAllowed(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return false;
        }

        return uri.Scheme switch
        {
            "http" or "https" => uri.Host.Length > 0,
            "mailto" => true,
            _ => false,
        };
    }

    public void Open(string url)
    {
        if (!IsAllowed(url))
        {
            _log.Error($"refused to open '{url}': only http, https and mailto addresses are opened");
            return;
        }

        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(url);
        try
        {
            _start(info);
            _log.Info("opening " + url);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            _log.Error($"could not open '{url}' with xdg-open ({e.Message}); install the Debian package xdg-utils");
        }
    }

    private static void StartDetached(ProcessStartInfo info)
    {
        // The opener hands the address to the browser and exits; the runtime reaps it.
        using var process = Process.Start(info);
    }
}
