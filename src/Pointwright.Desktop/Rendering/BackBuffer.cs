namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Whether the back buffer still holds the last frame when the next one starts, so that only
/// what changed need be drawn. OpenGL leaves it undefined after a swap, and drivers that flip
/// between buffers do lose it; Mesa's software rasterisers on X11 keep one back buffer and copy
/// it to the window on each swap, which was checked here (frames drawn under a scissor keep the
/// rest of the previous frame). Everywhere else every frame is drawn whole.
/// </summary>
internal static class BackBuffer
{
    public static bool KeepsLastFrame(string renderer, string videoDriver) =>
        videoDriver == "x11" &&
        (renderer.StartsWith("llvmpipe", StringComparison.Ordinal) || renderer.StartsWith("softpipe", StringComparison.Ordinal));
}
