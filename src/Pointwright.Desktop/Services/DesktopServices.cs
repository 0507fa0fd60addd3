using Pointwright.Runtime.Services;
using Raylib_cs;

namespace Pointwright.Desktop.Services;

/// <summary>The desktop's implementations of the scene's platform services.</summary>
internal static class DesktopServices
{
    /// <summary>The services for the running program; the clipboard needs the window to be open.</summary>
    public static SceneServices Create(IDebugLog log, IKeyValueStore store)
    {
        var opener = new XdgUrlOpener(log);
        return new SceneServices
        {
            Store = store,
            UrlOpener = opener,
            ShareSheet = new ClipboardShareSheet(Raylib.SetClipboardText, opener, log),
            App = new AssemblyAppInfo(typeof(DesktopServices).Assembly),
            Log = log,
            Clock = TimeProvider.System,
        };
    }
}
