using Pointwright.App.Display;
using Pointwright.App.Display.SubDisplay;
using Pointwright.App.Scene.Art;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // The wizard's hint for a ron sits in the digit layer's sub display, before the han and the fu
    // it is about, in the accent the keys use for what a choice adds.
    static partial void BuildHints(SceneParts parts)
    {
        var block = parts.DigitRoot.FindChild(SubBlockTag)
            ?? throw new InvalidOperationException("The displays are built before their hints.");
        var hint = StretchedLabel(block, "RonHintText", Palette.TextAccent, TextAlign.MiddleLeft);
        parts.Fitter.ronHintText = hint;
        parts.System.AddComponent<SelectFuManagerObserver_RonHint>().ronHintText = hint;

        // Drawn smaller where the room before the han is narrow, rather than into it.
        var limiter = parts.System.AddComponent<TextWidthLimiter>();
        limiter.label = hint;
        limiter.neighbour = parts.Fitter.subDisplaySupportText;
        var subDisplay = parts.System.GetComponent<CurrentSceneManagerObserver_SubDisplay>()
            ?? throw new InvalidOperationException("The sub display is built before its hint.");
        parts.Scene.RunAfter(limiter, subDisplay);
    }
}
