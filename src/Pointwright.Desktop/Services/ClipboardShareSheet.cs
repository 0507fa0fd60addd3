using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// A desktop stand-in for a phone's share sheet: the message (text, a tab, the link) goes to the
/// clipboard, ready to paste anywhere, and a mail draft with the same message is offered.
/// </summary>
public sealed class ClipboardShareSheet : IShareSheet
{
    private readonly Action<string> _setClipboard;
    private readonly IUrlOpener _opener;
    private readonly IDebugLog _log;

    public ClipboardShareSheet(Action<string> setClipboard, IUrlOpener opener, IDebugLog log)
    {
        _setClipboard = setClipboard;
        _opener = opener;
        _log = log;
    }

    /// <summary>The one plain-text message a share carries.</summary>
    public static string Message(string text, string link) => text + "\t" + link;

    public void Share(string text, string link)
    {
        var message = Message(text, link);
        _setClipboard(message);
        _log.Info("share message copied to the clipboard");
        _opener.Open("mailto:?body=" + Uri.EscapeDataString(message));
    }
}
