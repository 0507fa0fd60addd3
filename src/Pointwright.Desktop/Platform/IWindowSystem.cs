using Pointwright.Desktop.Window;

namespace Pointwright.Desktop.Platform;

/// <summary>What the program's window needs of the system's window system, beside what SDL does the same everywhere.</summary>
internal interface IWindowSystem
{
    /// <summary>The one line to print when there is no window system to open a window on; null when there is one.</summary>
    string? NoDisplayProblem(Func<string, string?> environment);

    /// <summary>SDL's hints for this window system; set before SDL starts its video.</summary>
    void PrepareVideo();

    /// <summary>Whether a GPU driver draws for the window's display, so that OpenGL costs the CPU nothing.</summary>
    unsafe bool HasGpu(SDL.SDL_Window* window);

    /// <summary>Runs <paramref name="call"/>, a call into a library that may print lines of its own when it fails, with those lines kept away.</summary>
    T Quietly<T>(Func<T> call);

    /// <summary>Starts watching the keys where SDL's own key events need a witness; null where they are trusted.</summary>
    X11KeyWitness? StartKeyWitness();

    /// <summary>
    /// Runs <paramref name="ending"/> when the session ends where the system tells only the window
    /// of it; null where a signal says it (see <see cref="IStopSignals"/>). Disposed before the window is.
    /// </summary>
    unsafe IDisposable? WatchSessionEnd(SDL.SDL_Window* window, Action ending);

    /// <summary>What to check, said after the reason, when no window could be opened.</summary>
    string WindowHint { get; }

    /// <summary>What OpenGL needs, said when the renderer asked for could not draw.</summary>
    string RendererHint { get; }
}
