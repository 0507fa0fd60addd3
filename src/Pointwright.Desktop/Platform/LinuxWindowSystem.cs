using Pointwright.Desktop.Rendering;
using Pointwright.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Platform;

/// <summary>The window on a Linux desktop: X (or Wayland where a session has it), whose quirks the program mends.</summary>
internal sealed class LinuxWindowSystem : IWindowSystem
{
    public string WindowHint => $"check DISPLAY and the Debian packages {SdlWindow.Packages}";

    public string RendererHint => $"OpenGL needs the Debian packages {SdlWindow.OpenGlPackages}";

    public string? NoDisplayProblem(Func<string, string?> environment) => DesktopOptions.NoDisplayProblem(environment);

    public void PrepareVideo()
    {
        X11InputHints.Apply();

        // Without a Wayland session, go straight to X: probing for Wayland first costs start-up
        // time and has libwayland print an error about XDG_RUNTIME_DIR on a plain X server.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) &&
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    public unsafe bool HasGpu(SDL_Window* window) =>
        RenderDriver.HasGpu(name => SdlWindow.HasServerExtension(window, name), SdlWindow.VideoDriver == "x11");

    public T Quietly<T>(Func<T> call)
    {
        // What Mesa's libGL prints of a display it has no driver for is no line of ours.
        var quiet = QuietStandardError.Begin();
        try
        {
            return call();
        }
        finally
        {
            quiet.End();
        }
    }

    public X11KeyWitness? StartKeyWitness() => X11KeyWitness.Start();

    /// <summary>None: a session's end is SIGTERM, which <see cref="StopSignals"/> hears.</summary>
    public unsafe IDisposable? WatchSessionEnd(SDL_Window* window, Action ending) => null;
}
