using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Platform;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop;

/// <summary>
/// What is made before the window is shown, on another thread while the window opens: the fonts,
/// the scene with its first frame run at the size asked for, that frame's display list and its
/// glyphs rasterised. It is handed over whole to the thread that opened the window, which alone
/// uses it from then on.
/// </summary>
internal sealed record StartUp(FontSet Fonts, Scene Scene, DisplayList FirstList, GlyphAtlasCache Atlases)
{
    /// <summary>The frame time of the first frame: one frame at 60 a second.</summary>
    public const float FirstFrameSeconds = 1f / 60f;

    /// <summary>Everything but the window; null with the one line to print when no usable font is there.</summary>
    public static (StartUp? Ready, string Problem) Prepare(DesktopOptions options, Func<SceneServices> services, IPlatform platform)
    {
        // The scene and the fonts do not need each other: made side by side.
        var building = Task.Run(() => SceneFactory.Create(services(), platform));
        var (fonts, problem) = FontSet.Find(options.FontOverride, platform.Fonts);
        var scene = building.GetAwaiter().GetResult();
        if (fonts is null)
        {
            return (null, problem);
        }

        scene.SetScreenSize(options.WindowWidth, options.WindowHeight);
        scene.Load();
        scene.Frame(FirstFrameSeconds);
        var list = new DisplayList();
        DisplayListBuilder.Build(scene, list);
        var atlases = new GlyphAtlasCache(fonts, GlyphAtlas.Build);
        atlases.Prepare(list);
        return (new StartUp(fonts, scene, list, atlases), "");
    }
}
