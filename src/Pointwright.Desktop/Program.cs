using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Services;
using Pointwright.Desktop.Window;
using Raylib_cs;

namespace Pointwright.Desktop;

internal static class Program
{
    private static int Main()
    {
        // Initialisation. The font is found and checked on another thread while the window opens
        // (each takes tens of milliseconds); the window stays hidden until the first frame, so a
        // font without Japanese is one clear line, not a window full of blanks.
        var options = DesktopOptions.Read(Environment.GetEnvironmentVariable, out var problem);
        if (options is null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        // Raylib only rasterises glyphs and writes screenshots here; its warnings are nothing a user can act on.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var loading = Task.Run(() => FontSet.Find(options.FontOverride));
        using var window = SdlWindow.Open(options.WindowWidth, options.WindowHeight, "Pointwright", out var windowProblem);
        var (fonts, fontProblem) = loading.GetAwaiter().GetResult();
        if (fonts is null || window is null)
        {
            Console.Error.WriteLine(fonts is null ? fontProblem : windowProblem);
            fonts?.Dispose();
            return fonts is null ? 2 : 3;
        }

        var log = new ConsoleDebugLog();
        log.Info($"fonts: {fonts.Regular.Name}, bold {fonts.Bold.Name}");
        var store = new FileKeyValueStore(FileKeyValueStore.DefaultPath(Environment.GetEnvironmentVariable), log, TimeProvider.System);
        var scene = SceneFactory.Create(DesktopServices.Create(log, store, window.SetClipboard));
        using var app = new DesktopApp(scene, window, fonts, options, log);
        using var signals = new StopSignals(EventPump.RequestQuit);

        // Main loop: update, draw, wait (see DesktopApp).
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
