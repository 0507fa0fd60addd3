/*
 * Places the version, the privacy-policy link and the credit in the sub display block of the digit
 * layer and hands them to the fitter. It reads parts.DigitRoot, parts.System and parts.Fitter, so
 * the layers, the system object and the sub display block must be built before it runs.
 */
using System.Numerics;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scene.Art;
using Pointwright.App.Services.Links;
using Pointwright.App.Services.Links.PrivacyPolicy;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // The version at the sub display's lower-left corner, the privacy-policy link at its lower-right,
    // the credit between them (the settings strip's places are all keys).
    private static void BuildLinks(SceneParts parts)
    {
        // The block is looked up, not made, so a wrong build order stops here with a clear
        // message.
        var block = parts.DigitRoot.FindChild(SubBlockTag)
            ?? throw new InvalidOperationException("the digit layer has no sub display block");
        var version = StretchedLabel(block, "VersionText", Palette.TextSecondary, TextAlign.LowerLeft);
        parts.Fitter.versionText = version;
        parts.System.AddComponent<VersionTextSetter>().versionText = version;

        var button = Pinned(block, "PrivacyPolicyButton", BottomRight, BottomRight, Vector2.Zero);
        // The transparent paint is what takes the tap; the words are a separate label made after
        // it.
        Paint(button, Rgba.Transparent, takesTouches: true);
        button.AddComponent<PrivacyPolicyButtonEvent>().privacyPolicyFacade = parts.System.AddComponent<PrivacyPolicyFacade>();
        parts.Fitter.privacyPolicyButton = button.Rect;

        var text = StretchedLabel(block, "PrivacyPolicyText", Palette.TextSecondary, TextAlign.LowerRight);
        FixedText(parts, text, TextKey.PrivacyPolicy);
        parts.Fitter.privacyPolicyText = text;

        var credit = StretchedLabel(block, "HalvenorAppli", Palette.TextSecondary, TextAlign.LowerCenter);
        FixedText(parts, credit, TextKey.Credit);
        parts.Fitter.halvenorAppli = credit;
    }
}
