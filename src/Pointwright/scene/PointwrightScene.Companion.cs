using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Display.MainDisplay;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Keypad.SettingButton;
using Pointwright.App.Scene.Art;
using static Pointwright.App.Scene.SceneShapes;
using Companion = Pointwright.App.Core.GameEnum.CompanionButton;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    // The companion's keys take the settings block's next two rows, after the link keys: the
    // counters' plus keys over their minus keys, the point table over the other winner; and the
    // ways to the tile screen, the yaku reference and the table screen take the last row.
    private static readonly (string Identifier, Companion Button, Sprite Icon, TextKey Label)[] s_companionKeys =
    [
        ("Setting7", Companion.HONBA_PLUS, CompanionIconArt.HonbaPlus, TextKey.KeyHonbaPlus),
        ("Setting8", Companion.RIICHI_PLUS, CompanionIconArt.RiichiPlus, TextKey.KeyRiichiPlus),
        ("Setting9", Companion.POINT_TABLE, CompanionIconArt.PointTable, TextKey.KeyPointTable),
        ("Setting10", Companion.HONBA_MINUS, CompanionIconArt.HonbaMinus, TextKey.KeyHonbaMinus),
        ("Setting11", Companion.RIICHI_MINUS, CompanionIconArt.RiichiMinus, TextKey.KeyRiichiMinus),
        ("Setting12", Companion.OTHER_WINNER, CompanionIconArt.OtherWinner, TextKey.KeyOtherWinner),
        ("Setting13", Companion.TILE_HAND, CompanionIconArt.Tiles, TextKey.KeyTiles),
        ("Setting14", Companion.YAKU_LIST, CompanionIconArt.YakuList, TextKey.KeyYakuList),
        ("Setting15", Companion.TABLE_GAME, TableArt.Table, TextKey.KeyTableGame),
    ];

    // The table companion: the table's counters under the main display's texts, their keys in the
    // settings block, the keyboard shortcuts, and the point table over everything.
    static partial void BuildCompanion(SceneParts parts)
    {
        BuildTableCounters(parts);
        BuildCompanionKeys(parts);
        BuildPointTable(parts);
        parts.System.AddComponent<TableCounterPrefs>();
        parts.UiRoot.AddComponent<CompanionKeyboardRouter>().userInputReceiver = parts.Receiver;
        parts.UiRoot.AddComponent<ResultCopyKeyboard>();
    }

    private static void BuildTableCounters(SceneParts parts)
    {
        var block = parts.DigitRoot.FindChild(MainBlockTag)
            ?? throw new InvalidOperationException("the digit layer has no main display block");
        var observer = parts.System.AddComponent<TableCounterObserver>();
        observer.countersText = Write(FootBand(block, "TableCountersText"), Palette.TextSecondary, TextAlign.MiddleLeft);
        observer.riichiBonusText = Write(FootBand(block, "RiichiBonusText"), Palette.TextAccent, TextAlign.MiddleRight);

        // The summary's three English lines of a limit hand reach the foot band: they move up
        // above the counters there. The total keeps clear of the summary as it is then drawn.
        var summary = parts.Fitter.mainResultSupportText;
        var keeper = parts.System.AddComponent<TextHeightLimiter>();
        (keeper.label, keeper.foot) = (summary, observer.countersText);
        parts.Scene.RunAfter(keeper, observer);
        parts.Scene.RunAfter(keeper, parts.System.GetComponent<CurrentSceneManagerObserver_MainDisplay>()
            ?? throw new InvalidOperationException("the main display is built before the counters"));
        parts.Scene.RunAfter(keeper, parts.Fitter);
        foreach (var limiter in parts.System.Components.OfType<TextWidthLimiter>().Where(l => l.neighbour == summary))
        {
            parts.Scene.RunAfter(limiter, keeper);
        }
    }

    // The last fifth of the main display, under its total and summary.
    private static SceneObject FootBand(SceneObject block, string name)
    {
        var band = block.Scene.CreateObject(name, block);
        band.Rect.AnchorMin = Vector2.Zero;
        band.Rect.AnchorMax = new Vector2(1f, 0.2f);
        band.Rect.SizeDelta = Vector2.Zero;
        return band;
    }

    private static void BuildCompanionKeys(SceneParts parts)
    {
        parts.Config.SettingButtonsIdentifierArray = [.. parts.Config.SettingButtonsIdentifierArray, .. s_companionKeys.Select(static k => k.Identifier)];
        var block = parts.UiRoot.FindChild(SettingBlockTag) ?? throw new InvalidOperationException("the settings block is built first");
        var effectBlock = parts.EffectRoot.FindChild(SettingBlockTag) ?? throw new InvalidOperationException("the settings block is built first");
        var effects = parts.System.GetComponent<GameEffectFacade>()
            ?? throw new InvalidOperationException("the effects are built before the companion's keys");
        var facade = parts.System.AddComponent<CompanionButtonFacade>();
        (facade.gameEffectFacade, facade.userInputReceiver) = (effects, parts.Receiver);

        var observer = parts.System.AddComponent<CompanionKeysObserver>();
        observer.keyGroups = new AlphaGroup[s_companionKeys.Length];
        observer.keyFaces = new KeyFace[s_companionKeys.Length];
        observer.keyButtons = s_companionKeys.Select(static k => k.Button).ToArray();
        for (var i = 0; i < s_companionKeys.Length; i++)
        {
            var (identifier, button, icon, text) = s_companionKeys[i];
            var cell = IdentifiedBlock(block, identifier, SettingKeyTag);
            IdentifiedBlock(effectBlock, identifier, SettingKeyTag);
            observer.keyGroups[i] = cell.AddComponent<AlphaGroup>();
            observer.keyGroups[i].Alpha = 0f;

            var key = Stretched(cell, "SettingButtonFace");
            var face = MakeFace(key, KeyStyle.Setting);
            var picture = Paint(Pinned(cell, "SettingButtonImage", new Vector2(0.5f, 0.6f), Centre, Vector2.Zero), Rgba.White, icon);
            var labelObject = parts.Scene.CreateObject("SettingButtonText", cell);
            labelObject.Rect.AnchorMin = new Vector2(0f, 0.22f);
            labelObject.Rect.AnchorMax = new Vector2(1f, 0.22f);
            labelObject.Rect.SizeDelta = new Vector2(0f, 40f);
            var label = Write(labelObject, Palette.TextPrimary, TextAlign.MiddleCenter);
            FixedText(parts, label, text);

            // A name wider than the key (the English dealer \u21c4 non-dealer) is drawn just small enough to fit its face.
            KeepInsideTheFace(parts, label, parts.Fitter);
            face.labels = [label];
            face.icons = [picture];
            observer.keyFaces[i] = face;
            parts.Scene.RunAfter(face, observer);

            var press = key.AddComponent<CompanionButtonEvent>();
            (press.companionButton, press.companionButtonFacade) = (button, facade);
        }
    }
}
