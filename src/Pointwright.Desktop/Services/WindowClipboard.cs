using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>The window system's clipboard, through the window's own call.</summary>
internal sealed class WindowClipboard(Action<string> setClipboard) : IClipboard
{
    public void SetText(string text) => setClipboard(text);
}
