using Pointwright.Desktop.Services;
using Pointwright.Desktop.Window;

namespace Pointwright.Desktop;

internal static class Program
{
    private static int Main()
    {
        // Initialisation. The font is found, mapped and checked, and the scene is built and its
        // first frame run and rasterised, on another thread while the window opens hidden (each
        // takes tens of milliseconds); all of it is handed over whole and from then on used by this
        // thread alone. A font without Japanese is one clear line, never a window full of blanks.
        var options = DesktopOptions.Read(Environment.GetEnvironmentVariable, out var problem);
        if (options is null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        using var log = DesktopDebugLog.Open(Environment.GetEnvironmentVariable, TimeProvider.System, Console.Out, Console.Error);
        var store = new FileKeyValueStore(FileKeyValueStore.DefaultPath(Environment.GetEnvironmentVariable), log, TimeProvider.System);
        SdlWindow? window = null;
        var loading = Task.Run(() => StartUp.Prepare(options, () => DesktopServices.Create(log, store, text => { if (window is not null) { SdlWindow.SetClipboard(text); } })));
        window = SdlWindow.Open(options.WindowWidth, options.WindowHeight, "Pointwright", out var windowProblem, out var rendererWarning);
        if (rendererWarning.Length > 0)
        {
            Console.Error.WriteLine(rendererWarning);
        }

        using var owned = window;
        using var painter = window is null ? null : new WindowPainter(window);
        var (ready, fontProblem) = loading.GetAwaiter().GetResult();
        if (ready is null || window is null || painter is null)
        {
            Console.Error.WriteLine(ready is null ? fontProblem : windowProblem);
            ready?.Fonts.Dispose();
            return ready is null ? 2 : 3;
        }

        var fonts = ready.Fonts;
        log.Info($"fonts: {fonts.Regular.Name}, bold {fonts.Bold.Name}");
        var app = new DesktopApp(ready, window, painter, options, log);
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
