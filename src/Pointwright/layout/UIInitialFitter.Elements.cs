/*
 * Gives the texts, pictures and remaining boxes their sizes and positions, as fractions of the
 * Metrics that ComputeSizes returned. InitialFitUI runs these steps after ComputeSizes and
 * FitBlocks, and the order matters: the operator font sizes and SettingBlockWidth are read back
 * from the shared CurrentScreenUISizeManager, where those two have just written them. Data goes
 * the other way once, when FitPanelTexts stores MainDisplayFontSize there. The steps share the
 * small helpers at the end.
 */
using System.Numerics;
using Pointwright.App.Core;

namespace Pointwright.App.Layout;

public sealed partial class UIInitialFitter
{
    private void FitPanelTexts(Metrics m)
    {
        var sizes = CurrentScreenUISizeManager.Instance;
        Place(messageText, m.Hm * 0.5f, new Vector2(m.W / 50f, 0f));

        // The cast drops the fraction, and the whole size is also the text's shift to the left: an
        // Hmain of 204 gives 122.4, so font 122 and x -122.
        sizes.MainDisplayFontSize = (int)(m.Hmain * 0.6);
        Place(mainDisplayText, sizes.MainDisplayFontSize, new Vector2(-sizes.MainDisplayFontSize, 0f));
        Place(mainDisplayUnitText, (int)(m.Hmain * 0.3), new Vector2(m.W / -50f, m.H * -0.015f));
        Place(mainResultSupportText, (int)(m.Hmain * 0.2), new Vector2(m.W / 50f, 0f));

        Place(subDisplayText, (int)(m.Hsub * 0.4), new Vector2(m.W * -0.1f, m.H * 0.02f));
        Place(subDisplayUnitText, (int)(m.Hsub * 0.2), new Vector2(m.W * -0.02f, m.H * 0.01f));
        Place(subDisplaySupportText, (int)(m.Hsub * 0.3), new Vector2(m.W * -0.3f, m.H * 0.02f));
        Place(subResultSupportText, (int)(m.Hsub * 0.4), new Vector2(m.W * -0.02f, m.H * 0.01f));
    }

    private void FitFigureKeys(Metrics m)
    {
        // The pictures are scaled, not resized: the factor is 1 at the configured criteria height
        // and 2 at twice that height.
        var pictureScale = m.Hf / GameConfig.Instance.CriteriaFigureButtonHeight;
        foreach (var key in figureButtonObjects)
        {
            LabelOf(key, "FigureButtonMainText").FontSize = (int)(m.Hf * 0.3);
            Place(LabelOf(key, "FigureButtonSub1Text"), (int)(m.Hf * 0.15), new Vector2(0f, m.Hf * -0.25f));
            Place(LabelOf(key, "FigureButtonSub2Text"), (int)(m.Hf * 0.15), new Vector2(0f, m.Hf * 0.25f));
            ChildOf(key, "FigureButtonSubImage").Rect.LocalScale = new Vector3(pictureScale, pictureScale, 0f);
        }

        fuInputChangeImage.Rect.SizeDelta = new Vector2(m.Hf * 0.3f, m.Hf * 0.3f);
    }

    private void FitOperatorKeys(Metrics m)
    {
        var sizes = CurrentScreenUISizeManager.Instance;
        foreach (var key in operatorButtons)
        {
            LabelOf(key, "OperatorButtonMainText").FontSize = sizes.OperatorButtonFontSize_Big;
            // Both sub labels are optional on an operator key, so they are looked up without
            // LabelOf, which would throw.
            if (key.FindChild("OperatorButtonSub1Text")?.GetComponent<Label>() is { } sub1)
            {
                Place(sub1, (int)(m.Ho * 0.2), new Vector2(0f, m.Ho * -0.125f));
            }

            if (key.FindChild("OperatorButtonSub2Text")?.GetComponent<Label>() is { } sub2)
            {
                Place(sub2, (int)(m.Ho * 0.2), new Vector2(0f, m.Ho * 0.125f));
            }
        }

        deleteButtonText.FontSize = sizes.OperatorButtonFontSize_Small;
    }

    private void FitOtherElements(Metrics m)
    {
        var sizes = CurrentScreenUISizeManager.Instance;
        var s = sizes.SettingBlockWidth;
        adBackRect.SizeDelta = new Vector2(0f, sizes.BannerAdHeight);

        var smallText = (int)(m.Hsub * 0.15f);
        Place(versionText, smallText, new Vector2(m.Hsub * 0.05f, m.Hsub * 0.05f));
        Place(privacyPolicyText, smallText, new Vector2(m.Hsub * -0.05f, m.Hsub * 0.05f));
        // The same offset as the label's, so the button moves with its text.
        privacyPolicyButton.AnchoredPosition = new Vector2(m.Hsub * -0.05f, m.Hsub * 0.05f);
        privacyPolicyButton.SizeDelta = new Vector2(m.W * 0.4f, m.Hsub * 0.25f);

        // Four figure keys make up the keypad's height, so the factor is 1 for a keypad of 425
        // pixels and 2 for 850.
        var backdropScale = m.Hf * 4f / 425f;
        backPeacockImage.Rect.LocalScale = new Vector3(backdropScale, backdropScale, 0f);

        // The block grows leftwards from its top-right corner.
        foreach (var block in Scene.FindWithTag("SettingButtonBlock"))
        {
            // Only x is replaced; y is carried over from where FitBlocks left the block.
            var y = block.Rect.AnchoredPosition.Y;
            block.Rect.Pivot = new Vector2(1f, 1f);
            block.Rect.AnchoredPosition = new Vector2(0f, y);
        }

        // The shorter side of a key sets both its text and its picture: 100 wide by 80 high gives
        // font 16 and a 40 by 40 picture.
        var smaller = MathF.Min(m.Bw, m.Ho);
        foreach (var key in Scene.FindWithTag("SettingButton"))
        {
            if (key.FindChild("SettingButtonText")?.GetComponent<Label>() is { } text)
            {
                text.FontSize = smaller * 0.2f;
            }

            if (key.FindChild("SettingButtonImage") is { } image)
            {
                image.Rect.SizeDelta = new Vector2(smaller * 0.5f, smaller * 0.5f);
            }
        }

        Place(settingExpandButtonText, s * 0.8f, new Vector2(s * 0.5f, 0f));

        // The expand key's picture fills its label's box, so the box follows the font.
        settingExpandButtonText.Rect.SizeDelta = new Vector2(s * 0.8f, s * 0.8f);

        // Between the version and the privacy-policy link, on their line.
        Place(halvenorAppli, smallText, new Vector2(0f, m.Hsub * 0.05f));
        // The three display heights add up to the distance down to the keypad's top, as in
        // Metrics.Y0.
        buttonCoverRect.OffsetMax = new Vector2(0f, -(m.Hmain + m.Hsub + m.Hm));
    }

    private static void Place(Label label, float fontSize, Vector2 anchoredPosition)
    {
        label.FontSize = fontSize;
        label.Rect.AnchoredPosition = anchoredPosition;
    }

    /// <summary>
    /// For children a key must have: a missing one ends the fit with an exception that names the
    /// key's path.
    /// </summary>
    private static SceneObject ChildOf(SceneObject key, string name) =>
        key.FindChild(name) ?? throw new InvalidOperationException(key.Path + " has no child " + name);

    private static Label LabelOf(SceneObject key, string name) =>
        ChildOf(key, name).GetComponent<Label>() ?? throw new InvalidOperationException(key.Path + "/" + name + " has no Label");
}
