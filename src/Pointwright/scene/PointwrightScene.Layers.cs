using Pointwright.App.Core;
using Pointwright.App.Scene.Art;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // Drawn in this order: the keys and panels, the touch effects over them, the display texts on top.
    private static void BuildLayers(SceneParts parts)
    {
        var scene = parts.Scene;
        parts.UiRoot = LayerRoot(scene, GameConverter.ConvertToString(GameEnum.GameLayer.UI_CANVASES));
        parts.EffectRoot = LayerRoot(scene, GameConverter.ConvertToString(GameEnum.GameLayer.EFFECT_CANVASES));
        parts.DigitRoot = LayerRoot(scene, GameConverter.ConvertToString(GameEnum.GameLayer.DIGIT_CANVASES));
        Paint(Stretched(parts.UiRoot, "Background"), Palette.Background);
    }
}
