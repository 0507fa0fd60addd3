using System.Globalization;
using Raylib_cs;

namespace Pointwright.BareWindow;

/// <summary>
/// The floor: the same window as the calculator's (size, flags, trace level), presenting frames
/// and drawing nothing else. Nothing of ours runs, so the difference to the calculator is our cost.
///   (no arguments)      one presented frame, then exit: start-up
///   --size WxH          the window's size (540x960 by default)
///   --hold S            keeps presenting at 60 frames a second for S seconds (memory, CPU per frame),
///                       printing "presented N frames" every 60 frames and at the end
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var hold = double.Parse(Option(args, "--hold") ?? "0", CultureInfo.InvariantCulture);
        var size = (Option(args, "--size") ?? "540x960").Split('x');
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture), "Pointwright");
        if (!Raylib.IsWindowReady())
        {
            return 3;
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Console.Out.WriteLine("presented");
        Console.Out.Flush();
        if (hold <= 0)
        {
            Raylib.CloseWindow();
            return 0;
        }

        Raylib.SetTargetFPS(60);
        var frames = 1L;
        for (var start = Raylib.GetTime(); Raylib.GetTime() - start < hold && !Raylib.WindowShouldClose(); frames++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            if (frames % 60 == 0)
            {
                Console.Out.WriteLine($"presented {frames} frames");
                Console.Out.Flush();
            }
        }

        Console.Out.WriteLine($"presented {frames} frames");
        Raylib.CloseWindow();
        return 0;
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
