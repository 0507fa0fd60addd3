using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Services;
using Raylib_cs;

namespace Pointwright.Desktop;

internal static class Program
{
    private static int Main()
    {
        // Initialisation. The font is found first, so that a missing one is one clear line
        // rather than a window full of boxes; reading it (tens of megabytes for a collection)
        // overlaps with opening the window, which takes about as long.
        var options = DesktopOptions.Read(Environment.GetEnvironmentVariable, out var problem);
        var files = options is null ? null : FontLocator.Locate(options.FontOverride, FontLocator.RunFcMatch, out problem);
        if (options is null || files is null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        var loading = Task.Run(() => (Fonts: FontSet.Load(files, out var why), Problem: why));
        using var log = DesktopDebugLog.Open(Environment.GetEnvironmentVariable, TimeProvider.System, Console.Out, Console.Error);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Pointwright");

        // Escape closes an open advert; it must never quit the calculator in the middle of a hand.
        Raylib.SetExitKey(KeyboardKey.Null);
        var (fonts, fontProblem) = loading.GetAwaiter().GetResult();
        if (!Raylib.IsWindowReady() || fonts is null)
        {
            Console.Error.WriteLine(fonts is null ? fontProblem : "Pointwright: could not open a window; check DISPLAY and the Debian packages libgl1 libgl1-mesa-dri libglx-mesa0.");
            if (Raylib.IsWindowReady())
            {
                Raylib.CloseWindow();
            }

            return fonts is null ? 2 : 3;
        }

        log.Info($"fonts: {fonts.Regular.Name}, bold {fonts.Bold.Name}");
        var pacer = new FramePacer(FramePacer.RateFor(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
        var store = new FileKeyValueStore(FileKeyValueStore.DefaultPath(Environment.GetEnvironmentVariable), log, TimeProvider.System);
        var app = new DesktopApp(SceneFactory.Create(DesktopServices.Create(log, store)), fonts, options, log);

        using var signals = new StopSignals();

        // Main loop: update, then draw, then wait for the next frame; when nothing moves, wait
        // for input instead, so a calculator left open on the table costs nothing.
        var frameSeconds = 0f;
        while (!Raylib.WindowShouldClose() && !app.Finished && !signals.Requested)
        {
            app.Update(frameSeconds);
            app.Draw();
            if (app.IsIdle)
            {
                frameSeconds = pacer.WaitForInput(app.PollInput, () => app.InputPending, () => signals.Requested);
                app.Woken();
            }
            else
            {
                frameSeconds = pacer.WaitForNextFrame(app.PollInput);
            }
        }

        // De-initialisation.
        store.Flush();
        app.Dispose();
        Raylib.CloseWindow();
        return 0;
    }
}
