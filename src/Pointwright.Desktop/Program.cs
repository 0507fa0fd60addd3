using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Services;
using Pointwright.Desktop.Window;
using Raylib_cs;

namespace Pointwright.Desktop;

internal static class Program
{
    private static int Main()
    {
        // Initialisation. The font is found, mapped and checked and the scene is built on another
        // thread while the window opens hidden (each takes tens of milliseconds); the scene is
        // handed over whole and from then on used by this thread alone. A font without Japanese is
        // one clear line, never a window full of blanks.
        var options = DesktopOptions.Read(Environment.GetEnvironmentVariable, out var problem);
        if (options is null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        // Raylib only rasterises glyphs and writes screenshots here; its warnings are nothing a user can act on.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var log = new ConsoleDebugLog();
        var store = new FileKeyValueStore(FileKeyValueStore.DefaultPath(Environment.GetEnvironmentVariable), log, TimeProvider.System);
        SdlWindow? window = null;
        var loading = Task.Run(() =>
        {
            var (fonts, why) = FontSet.Find(options.FontOverride);
            var scene = fonts is null ? null : SceneFactory.Create(DesktopServices.Create(log, store, text => window?.SetClipboard(text)));
            return (fonts, why, scene);
        });
        window = SdlWindow.Open(options.WindowWidth, options.WindowHeight, "Pointwright", out var windowProblem);
        using var owned = window;
        var (fonts, fontProblem, scene) = loading.GetAwaiter().GetResult();
        if (fonts is null || scene is null || window is null)
        {
            Console.Error.WriteLine(fonts is null ? fontProblem : windowProblem);
            fonts?.Dispose();
            return fonts is null ? 2 : 3;
        }

        log.Info($"fonts: {fonts.Regular.Name}, bold {fonts.Bold.Name}");
        using var app = new DesktopApp(scene, window, fonts, options, log);
        using var signals = new StopSignals(EventPump.RequestQuit);

        // Main loop: input, update, draw, wait (see DesktopApp).
        app.Run(() => signals.Requested);

        // De-initialisation.
        if (options.ReportFrameCount)
        {
            Console.Out.WriteLine($"presented {app.Presented} frames");
        }

        store.Flush();
        fonts.Dispose();
        return 0;
    }
}
