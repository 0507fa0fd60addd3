namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Which of SDL's renderers draws the window. Without a GPU, SDL's software renderer: OpenGL there
/// is Mesa's llvmpipe, which costs several times the CPU per frame, 60 MiB more memory and a
/// slower start for the same pixels, and needs Mesa's drivers installed. With a GPU driver, OpenGL,
/// where filling pixels costs the CPU nothing. <c>SDL_RENDER_DRIVER</c> names another.
/// </summary>
internal static class RenderDriver
{
    public const string Variable = "SDL_RENDER_DRIVER";

    public const string Software = "software";

    public const string OpenGl = "opengl";

    /// <summary>The renderer to ask SDL for: the user's, else by whether a GPU driver renders for this display.</summary>
    public static string Choose(string? asked, bool gpu) =>
        !string.IsNullOrWhiteSpace(asked) ? asked.Trim() : gpu ? OpenGl : Software;

    /// <summary>
    /// Whether a GPU driver can draw for the display: the kernel offers a render node, and on X the
    /// server offers direct rendering (a virtual X server such as Xvfb does not, whatever the machine has).
    /// </summary>
    public static bool HasGpu(Func<string, bool> serverHasExtension, bool onX11, string deviceFolder = "/dev/dri") =>
        Directory.Exists(deviceFolder) &&
        Directory.EnumerateFileSystemEntries(deviceFolder, "renderD*").Any() &&
        (!onX11 || serverHasExtension("DRI3") || serverHasExtension("DRI2"));
}
