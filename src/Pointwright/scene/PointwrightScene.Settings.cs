/*
 * Builds the settings drawer at the right edge of the screen, with its toggle, its link keys, the
 * cover over the keypad and the backdrop for the banner. SettingBlock is called once for each of
 * the three layers, and the resulting rectangles go to one expander, which the fitter, the
 * keyboard and the parts share. BuildLinkKey adds a link's face, icon and label to the block on
 * the key layer. The layers, parts.System, parts.Config and parts.Fitter must be set first, and
 * parts.Keys collects the toggle and the links.
 */
using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Keypad.SettingButton;
using Pointwright.App.Keypad.Settings;
using Pointwright.App.Scene.Art;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    private const string SettingBlockTag = "SettingButtonBlock";
    private const string SettingKeyTag = "SettingButton";

    // The link keys in identifier order: the position each one stands for, its icon and its label.
    private static readonly (GameEnum.SettingButton Position, Sprite Icon, TextKey Label)[] s_linkKeys =
    [
        (GameEnum.SettingButton.POS_SETTING1, LinkIconArt.Demo, TextKey.LinkDemo),
        (GameEnum.SettingButton.POS_SETTING2, LinkIconArt.HowTo, TextKey.LinkHowToPlay),
        (GameEnum.SettingButton.POS_SETTING3, LinkIconArt.BugReport, TextKey.LinkBugReport),
        (GameEnum.SettingButton.POS_SETTING4, LinkIconArt.Share, TextKey.LinkShare),
        (GameEnum.SettingButton.POS_SETTING7, LinkIconArt.KestruneApp, TextKey.AppKestrune),
        (GameEnum.SettingButton.POS_SETTING8, LinkIconArt.VantorelApp, TextKey.AppVantorel),
    ];

    // The banner's backdrop and the cover lie over the keypad; the settings block over both. The
    // block is a drawer anchored at the screen's right edge: its handle (the toggle) leads on its
    // left, and the link keys behind the handle show through its mask as it widens to the left.
    private static void BuildSettings(SceneParts parts)
    {
        parts.Fitter.adBackRect = Paint(BottomStrip(parts.UiRoot, "AdBackRect", 0f), Palette.KeyGap).Rect;
        // Starts fully transparent. Its rectangle goes to the fitter and its picture to the
        // expander below.
        var cover = Paint(Stretched(parts.UiRoot, "ButtonCover"), Palette.Cover.WithAlpha(0f));
        parts.Fitter.buttonCoverRect = cover.Rect;

        var block = SettingBlock(parts.UiRoot);
        // Made first among the block's children, so that the edge, the arrow and the link keys are
        // drawn over it.
        var toggle = Stretched(block, "SettingBlockBackground");
        Paint(toggle, KeyFaceArt.Shade(Palette.KeySetting, 0.72f), takesTouches: true);
        Paint(Edge(block), Palette.PanelRule);
        parts.SettingToggle = toggle;
        parts.Keys.Add(new KeySlot(toggle, KeyFamily.Setting, (int)GameEnum.SettingButton.BACKGROUND));

        var expand = Pinned(block, "SettingExpandButton", MiddleLeft, Centre, Vector2.Zero);
        Paint(expand, Palette.TextPrimary, IconArt.SettingsExpand);
        parts.Fitter.settingExpandButtonText = Write(expand, Palette.TextSecondary, TextAlign.MiddleCenter);
        parts.System.AddComponent<SettingBlockStateObserber>().settingExpandButtonRect = expand.Rect;

        var effectBlock = SettingBlock(parts.EffectRoot);
        var identifiers = parts.Config.SettingButtonsIdentifierArray;
        // Pairs the two lists by index and stops at the shorter one. The numbers in the names need
        // not agree: k = 4 joins the identifier Setting5 to POS_SETTING7.
        for (var k = 0; k < identifiers.Length && k < s_linkKeys.Length; k++)
        {
            BuildLinkKey(parts, block, identifiers[k], s_linkKeys[k]);
            IdentifiedBlock(effectBlock, identifiers[k], SettingKeyTag);
        }

        var digitBlock = SettingBlock(parts.DigitRoot);
        var expander = parts.System.AddComponent<SettingBlockExpander>();
        // The expander needs the block of every layer, or the effects and digits would keep
        // another width than the keys under them.
        expander.settingBlocks = [block.Rect, effectBlock.Rect, digitBlock.Rect];
        expander.buttonCoverImage = cover;
        parts.SettingBlockExpander = expander;
        block.AddComponent<SettingBlockKeyboard>().settingBlockExpander = expander;
        parts.Fitter.settingBlockExpander = expander;
    }

    /// <summary>
    /// The top-right corner is both anchor and pivot, so a wider block grows to the left. The mask
    /// clips whatever lies outside the current width.
    /// </summary>
    private static SceneObject SettingBlock(SceneObject layer)
    {
        var block = Pinned(layer, SettingBlockTag, TopRight, TopRight, Vector2.Zero);
        block.Tag = SettingBlockTag;
        block.AddComponent<RectMask>();
        return block;
    }

    /// <summary>
    /// A rule down the block's left side: the anchors give it the block's height, the size adds 2
    /// to a width of 0, and the left pivot keeps it inside the mask.
    /// </summary>
    private static SceneObject Edge(SceneObject block)
    {
        var edge = block.Scene.CreateObject("Edge", block);
        edge.Rect.AnchorMin = BottomLeft;
        edge.Rect.AnchorMax = TopLeft;
        edge.Rect.Pivot = MiddleLeft;
        edge.Rect.SizeDelta = new Vector2(2f, 0f);
        return edge;
    }

    private static void BuildLinkKey(SceneParts parts, SceneObject block, string identifier, (GameEnum.SettingButton Position, Sprite Icon, TextKey Label) link)
    {
        var cell = IdentifiedBlock(block, identifier, SettingKeyTag);
        var key = Stretched(cell, "SettingButtonFace");
        var face = MakeFace(key, KeyStyle.Setting);
        var icon = Paint(Pinned(cell, "SettingButtonImage", new Vector2(0.5f, 0.6f), Centre, Vector2.Zero), Rgba.White, link.Icon);
        var text = parts.Scene.CreateObject("SettingButtonText", cell);
        // Both anchors share one y, so the label is 40 high whatever the cell's height, while its
        // width follows the cell.
        text.Rect.AnchorMin = new Vector2(0f, 0.22f);
        text.Rect.AnchorMax = new Vector2(1f, 0.22f);
        text.Rect.SizeDelta = new Vector2(0f, 40f);
        var label = Write(text, Palette.TextPrimary, TextAlign.MiddleCenter);
        FixedText(parts, label, link.Label);
        face.labels = [label];
        face.icons = [icon];
        // The slot carries the link's position, not its place in the list, so the fifth link is
        // entered as POS_SETTING7.
        parts.Keys.Add(new KeySlot(key, KeyFamily.Setting, (int)link.Position));
    }
}
