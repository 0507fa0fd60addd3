using Raylib_cs;

namespace Pointwright.BareWindow;

/// <summary>
/// The floor for start-up: the same window as the calculator (size, flags, trace level), one
/// presented frame, then exit. Nothing of ours runs, so the difference to the calculator is our cost.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        // "--hold S" keeps the window open S seconds, so its memory can be read as a floor too.
        var hold = args.Length == 2 && args[0] == "--hold" ? double.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0.0;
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
        Raylib.SetTargetFPS(60);
        for (var start = Raylib.GetTime(); Raylib.GetTime() - start < hold && !Raylib.WindowShouldClose();)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }

        Raylib.CloseWindow();
        return 0;
    }
}
