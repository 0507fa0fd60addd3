using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Services;
using Pointwright.Desktop.Window;

namespace Pointwright.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // What differs between the systems the program runs on, decided once.
        var platform = HostPlatform.Choose();

        // Every line of the program's goes through these: a full or closed stream is noted, never thrown.
        platform.PrepareConsole();
        var output = CheckedWriter.Of(platform.OpenOutput);
        var error = CheckedWriter.Of(platform.OpenError);
        Console.SetOut(output);
        Console.SetError(error);

        // A command given on the command line (--help, --version, --score) runs without a window.
        if (CommandLine.Run(args, output, error, platform.HelpPlaces) is { } status)
        {
            return status;
        }

        // Taken first: until the frame loop runs, a signal ends the program at once, whatever the
        // start is waiting for (a message box saying why it cannot start waits for a click); the
        // first log line may already pass a file-size limit.
        using var signals = platform.CatchStops(EventPump.RequestQuit);

        // Initialisation. The font is found, mapped and checked, and the scene is built and its
        // first frame run and rasterised, on another thread while the window opens hidden (each
        // takes tens of milliseconds); all of it is handed over whole and from then on used by this
        // thread alone. A font without Japanese is one clear line, never a window full of blanks.
        var environment = platform.Environment;
        var options = DesktopOptions.Read(environment, out var problem);
        if (options is null)
        {
            StartFailure.Report(problem, platform);
            return 2;
        }

        if (platform.Window.NoDisplayProblem(environment) is { } noDisplay)
        {
            ProgramLine.Write(Console.Error, noDisplay);
            return 3;
        }

        var folders = platform.Folders;
        using var log = DesktopDebugLog.Open(environment, TimeProvider.System, Console.Out, Console.Error, path: DesktopDebugLog.PathIn(folders.State));
        // Saves land beside the window; one that brings another copy's values wakes the window to show them.
        var store = new FileKeyValueStore(FileKeyValueStore.PathIn(folders.Data), log, TimeProvider.System, EventPump.Wake, platform.StoreFiles);
        SdlWindow? window = null;
        var loading = Task.Run(() => StartUp.Prepare(
            options,
            () => DesktopServices.Create(log, store, text => { if (window is not null) { SdlWindow.SetClipboard(text); } }, platform),
            platform));
        window = SdlWindow.Open(options.WindowWidth, options.WindowHeight, "Pointwright", platform.Window, out var windowProblem, out var rendererWarning, mustFitScreen: options.SizeAsked);
        if (rendererWarning.Length > 0)
        {
            ProgramLine.Write(Console.Error, rendererWarning);
        }

        using var owned = window;

        // Closed on every way out, and before the window, so that a save landing late wakes no
        // window system being shut down.
        using var saving = store;
        using var painter = window is null ? null : new WindowPainter(window);
        var (ready, fontProblem) = loading.GetAwaiter().GetResult();
        if (ready is null || window is null || painter is null)
        {
            StartFailure.Report(ready is null ? fontProblem : windowProblem, platform);
            ready?.Fonts.Dispose();
            return ready is null ? 2 : 3;
        }

        // A session's end that only the window hears (Windows'): what is still to save is saved
        // before the system may end the process, and the loop is asked to close.
        using var sessionEnd = window.WatchSessionEnd(() =>
        {
            log.Info("the session ends: saving, then quitting");
            store.Flush();
            _ = store.WaitForDisk(FileKeyValueStore.ExitWait);
            EventPump.RequestQuit();
        });

        var fonts = ready.Fonts;
        log.Info($"fonts: {fonts.Regular.Name}, bold {fonts.Bold.Name}");
        var app = new DesktopApp(ready, window, painter, options, log);
        // Main loop: input, update, draw, wait (see DesktopApp).
        signals.HandToLoop();
        app.Run(() => signals.Requested);

        // De-initialisation.
        if (options.ReportFrameCount)
        {
            Console.Out.WriteLine($"presented {app.Presented} frames");
        }

        fonts.Dispose();
        return 0;
    }
}
