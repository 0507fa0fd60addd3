using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Pointwright.BareWindow;

/// <summary>
/// The floor: a window opened as the calculator opens its own (SDL, the same hints and flags),
/// with one of SDL's renderers, presenting whole frames and drawing nothing else. Nothing of ours
/// runs, so the difference to the calculator is our cost.
///   --renderer NAME     the SDL renderer: software (default) or opengl
///   --size WxH          the window's size (540x960 by default)
///   --hold S            keeps presenting whole frames at 60 a second for S seconds (memory, CPU per
///                       frame), printing "presented N frames" every 60 frames and at the end
/// Without --hold it presents one frame and exits (start-up).
/// </summary>
internal static unsafe class Program
{
    private static int Main(string[] args)
    {
        var hold = double.Parse(Option(args, "--hold") ?? "0", CultureInfo.InvariantCulture);
        var size = (Option(args, "--size") ?? "540x960").Split('x');
        var renderer = Option(args, "--renderer") ?? "software";
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_AUTO_UPDATE_JOYSTICKS, "0");
        SDL_SetHint(SDL_HINT_AUTO_UPDATE_SENSORS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return 3;
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN |
            (renderer == "opengl" ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        var window = SDL_CreateWindow("Pointwright", int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture), flags);
        var render = window is null ? null : SDL_CreateRenderer(window, renderer);
        if (render is null)
        {
            Console.Error.WriteLine($"BareWindow: no {renderer} renderer ({SDL_GetError()})");
            return 3;
        }

        SDL_SetRenderVSync(render, 1);
        SDL_ShowWindow(window);
        Frame(render);
        Console.Out.WriteLine("presented");
        Console.Out.Flush();
        var frames = 1L;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var due = 1000.0 / 60.0; clock.Elapsed.TotalSeconds < hold; due += 1000.0 / 60.0, frames++)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
            }

            var wait = due - clock.Elapsed.TotalMilliseconds;
            if (wait > 0)
            {
                SDL_DelayPrecise((ulong)(wait * 1e6));
            }

            Frame(render);
            if (frames % 60 == 0)
            {
                Console.Out.WriteLine($"presented {frames} frames");
                Console.Out.Flush();
            }
        }

        if (hold > 0)
        {
            Console.Out.WriteLine($"presented {frames} frames");
        }

        SDL_DestroyRenderer(render);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    /// <summary>A whole frame: the window cleared to a dark green, as the calculator's keypad is, and presented.</summary>
    private static void Frame(SDL_Renderer* render)
    {
        SDL_SetRenderDrawColor(render, 0x1C, 0x2A, 0x24, 255);
        SDL_RenderClear(render);
        SDL_RenderPresent(render);
    }

    private static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
