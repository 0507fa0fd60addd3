using Raylib_cs;

namespace Pointwright.BareWindow;

/// <summary>
/// The floor for start-up: the same window as the calculator (size, flags, trace level), one
/// presented frame, then exit. Nothing of ours runs, so the difference to the calculator is our cost.
/// </summary>
internal static class Program
{
    private static int Main()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "Pointwright");
        if (!Raylib.IsWindowReady())
        {
            return 3;
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Console.Out.WriteLine("presented");
        Console.Out.Flush();
        Raylib.CloseWindow();
        return 0;
    }
}
