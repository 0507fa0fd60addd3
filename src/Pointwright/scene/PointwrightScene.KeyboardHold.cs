using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Press;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // Built last, as a root of its own: the keyboard hears the object drawn last first.
    private static void BuildKeyboardHold(SceneParts parts)
    {
        var root = LayerRoot(parts.Scene, "KeyboardHold");
        root.AddComponent<RestartKeyboardHold>().inputHold = parts.System.GetComponent<DeleteAllInputHold>()
            ?? throw new InvalidOperationException("the restart's hold is built with the effects");
    }
}
