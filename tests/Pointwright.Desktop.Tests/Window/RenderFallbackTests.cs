using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>The real program asked for a renderer the machine cannot give it.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class RenderFallbackTests
{
    [WindowFact]
    public void OpenGlWithNoDriverForIt_IsOneLineOfOurs_AndTheWindowIsDrawnWithoutIt()
    {
        // Mesa finds no driver, the X server refuses the GLX context SDL asks for, and Xlib's own
        // handler would end the program with lines of its own.
        foreach (var driver in new[] { "opengl", "opengles2" })
        {
            using var window = AppWindow.Start(environment: new Dictionary<string, string?>
            {
                ["SDL_RENDER_DRIVER"] = driver,
                ["LIBGL_DRIVERS_PATH"] = "/nonexistent",
            });

            window.WaitForPicture(p => p.CountUnlike(new RectF(0, 0, p.Width, p.Height), p.Pixel(1, 1)) > 20_000, $"{driver}: the calculator drawn");
            var line = Assert.Single(window.Program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith($"pointwright: SDL_RENDER_DRIVER={driver} could not draw (", line, StringComparison.Ordinal);
            Assert.Contains("drawing with SDL's software renderer instead", line, StringComparison.Ordinal);
        }
    }
}
