using Pointwright.Desktop.Platform;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>The desktop's implementations of the scene's platform services.</summary>
internal static class DesktopServices
{
    /// <summary>The services for the running program; the clipboard is the window's.</summary>
    public static SceneServices Create(IDebugLog log, IKeyValueStore store, Action<string> setClipboard, IPlatform platform)
    {
        var opener = platform.UrlOpener(log);
        return new SceneServices
        {
            Store = store,
            UrlOpener = opener,
            ShareSheet = new ClipboardShareSheet(setClipboard, opener, log),
            Clipboard = new WindowClipboard(setClipboard),
            App = new AssemblyAppInfo(typeof(DesktopServices).Assembly),
            Log = log,
            Clock = TimeProvider.System,
            GameRecordFile = store is FileKeyValueStore file ? FileGameRecordFile.BesideStore(file.Path) : new MemoryGameRecordFile(),
        };
    }
}
