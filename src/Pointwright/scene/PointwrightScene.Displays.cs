using System.Numerics;
using Pointwright.App.Display;
using Pointwright.App.Display.MainDisplay;
using Pointwright.App.Display.MessageTextDisplay;
using Pointwright.App.Display.SubDisplay;
using Pointwright.App.Scene.Art;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    private const string MessageBlockTag = "MessageDisplayBlock";
    private const string MainBlockTag = "MainDisplayBlock";
    private const string SubBlockTag = "SubDisplayBlock";

    // Panels in the UI layer, their twins in the effect layer (the delete-all sweep lives in the sub
    // display's), and the texts in the digit layer, so that effects pass under the digits.
    private static void BuildDisplays(SceneParts parts)
    {
        foreach (var (tag, color) in new[] { (MessageBlockTag, Palette.MessageStrip), (MainBlockTag, Palette.PanelMain), (SubBlockTag, Palette.PanelSub) })
        {
            var panel = Block(parts.UiRoot, tag, tag);
            Paint(panel, color);
            Paint(BottomStrip(panel, "Rule", 2f), Palette.PanelRule);
            var twin = Block(parts.EffectRoot, tag, tag);
            if (tag == SubBlockTag)
            {
                parts.SubDisplayBlockEffect = twin;
            }
        }

        BuildMessageText(parts, Block(parts.DigitRoot, MessageBlockTag, MessageBlockTag));
        BuildMainTexts(parts, Block(parts.DigitRoot, MainBlockTag, MainBlockTag));
        BuildSubTexts(parts, Block(parts.DigitRoot, SubBlockTag, SubBlockTag));
    }

    private static void BuildMessageText(SceneParts parts, SceneObject block)
    {
        var text = StretchedLabel(block, "MessageText", Palette.TextPrimary, TextAlign.MiddleLeft);
        parts.Fitter.messageText = text;

        var displayer = block.AddComponent<MesDDisplayer>();
        displayer.messageDisplayText = text;
        var facade = parts.System.AddComponent<MessageDisplayFacade>();
        facade.mesDDisplayer = displayer;
        var generator = parts.System.AddComponent<MessageDisplayTextGenerator>();
        parts.System.AddComponent<MainSubManagerObserver_MessageDisplay>().messageDisplayTextGenerator = generator;
        var writer = parts.System.AddComponent<MessageTextManagerObserver>();
        writer.messageDisplayFacade = facade;

        // Three sets chosen with the longest English names are wider than a portrait line. The
        // Japanese prompt for the sets already reaches into the right margin, so only a text that
        // would leave the screen is drawn smaller.
        var limiter = parts.System.AddComponent<TextWidthLimiter>();
        limiter.label = text;
        limiter.edgeMargin = 0f;
        parts.Scene.RunAfter(limiter, parts.Fitter);
        parts.Scene.RunAfter(limiter, writer);
    }

    // The total reads right-aligned before its unit; the summary sits at the left. The total's
    // offset of one font size is measured from the unit's right margin (a fiftieth of the width),
    // so the unit, at most two characters of half that size, fits after it on any aspect: measured
    // from the edge, a wide screen's margin would push the unit into the digits.
    private static void BuildMainTexts(SceneParts parts, SceneObject block)
    {
        var main = StretchedLabel(block, "MainDisplayText", Palette.TextDisplay, TextAlign.MiddleRight, bold: true);
        main.Rect.AnchorMax = new Vector2(49f / 50f, 1f);
        var unit = StretchedLabel(block, "MainDisplayUnitText", Palette.TextSecondary, TextAlign.MiddleRight);
        var summary = StretchedLabel(block, "MainResultSupportText", Palette.TextAccent, TextAlign.MiddleLeft);
        parts.Fitter.mainDisplayText = main;
        parts.Fitter.mainDisplayUnitText = unit;
        parts.Fitter.mainResultSupportText = summary;

        var displayer = block.AddComponent<MDDisplayer>();
        displayer.mainDisplayText = main;
        displayer.mainDisplaySupportText = unit;
        displayer.mainDisplayResultSupportText = summary;
        var facade = parts.System.AddComponent<MainDisplayFacade>();
        facade.mdDisplayer = displayer;
        parts.System.AddComponent<MainTextManagerObserver>().mainDisplayFacade = facade;
        var sizing = parts.System.AddComponent<CurrentSceneManagerObserver_MainDisplay>();
        sizing.mdDisplayer = displayer;
        var limiter = parts.System.AddComponent<TextWidthLimiter>();
        limiter.label = main;
        limiter.neighbour = summary;
        parts.Scene.RunAfter(limiter, sizing);
    }

    // Read from left to right: the han or limit name, the value, its unit; the split on its own line.
    private static void BuildSubTexts(SceneParts parts, SceneObject block)
    {
        var support1 = StretchedLabel(block, "SubDisplaySupportText", Palette.TextAccent, TextAlign.MiddleRight);
        var value = StretchedLabel(block, "SubDisplayText", Palette.TextPrimary, TextAlign.MiddleRight, bold: true);
        var unit = StretchedLabel(block, "SubDisplayUnitText", Palette.TextSecondary, TextAlign.MiddleRight);
        var split = StretchedLabel(block, "SubResultSupportText", Palette.TextPrimary, TextAlign.MiddleRight);
        parts.Fitter.subDisplaySupportText = support1;
        parts.Fitter.subDisplayText = value;
        parts.Fitter.subDisplayUnitText = unit;
        parts.Fitter.subResultSupportText = split;

        var displayer = block.AddComponent<SDDisplayer>();
        displayer.subDisplayText = value;
        displayer.subDisplaySupport1Text = support1;
        displayer.subDisplaySupport2Text = unit;
        displayer.subDisplayResultSupportText = split;
        var facade = parts.System.AddComponent<SubDisplayFacade>();
        facade.sdDisplayer = displayer;
        var copy = parts.System.AddComponent<SubTextManagerObserver>();
        copy.subDisplayFacade = facade;
        var bySceneObserver = parts.System.AddComponent<CurrentSceneManagerObserver_SubDisplay>();
        bySceneObserver.sdDisplayer = displayer;

        // While the dealer is chosen the scene observer overwrites the copied text with the full fu.
        parts.Scene.RunAfter(bySceneObserver, copy);

        // A long value (8÷3, an absurd han count) is drawn smaller rather than over the han or limit name.
        var limiter = parts.System.AddComponent<TextWidthLimiter>();
        limiter.label = value;
        limiter.neighbour = support1;
        parts.Scene.RunAfter(limiter, bySceneObserver);

        // What a hand from its tiles is paid and by whom is wider, in English, than the panel at the split's size.
        var splitLimiter = parts.System.AddComponent<TextWidthLimiter>();
        splitLimiter.label = split;
        parts.Scene.RunAfter(splitLimiter, bySceneObserver);
    }
}
