/*
 * Builds the advert's object tree once, when the advert is shown, and hands its root back so that
 * the advert can later hide and destroy it. Positions are fixed here as anchors, while font sizes,
 * corner radii, the icons' squares and the close button's square are left to `HouseAdvertView`,
 * which sets them in its `Update`. The view's picture and label fields must therefore all be
 * filled before its first update. Input flows the other way: the buttons and the keyboard handler
 * call `Close` or `OpenStore` on the advert, which checks its own state before acting.
 */
using System.Numerics;
using Pointwright.Runtime;
using Colors = Pointwright.App.Scene.Art.Palette;
using Config = Pointwright.App.Core.GameConfig;
using Key = Pointwright.App.Core.Texts.TextKey;
using Language = Pointwright.App.Core.Texts.GameLanguage;
using Table = Pointwright.App.Core.Texts.GameTextTable;
using Texts = Pointwright.App.Core.GameTexts;
using Links = Pointwright.App.Scene.Art.LinkIconArt;

namespace Pointwright.Desktop.Ads;

/// <summary>
/// The house advert's picture: a screen-wide backdrop that takes every touch, a card offering the
/// two sibling apps with a store button each, and a close button. Added as the scene's last root,
/// so it lies over the three layers while it is open.
/// </summary>
internal static class HouseAdvertOverlay
{
    public const string RootName = "HouseAdvert";

    public static SceneObject Build(Scene scene, HouseInterstitial advert)
    {
        // May be null: both store addresses then become empty strings, and the advert still opens.
        var config = scene.FindFirst<Config>();

        // In the calculator's language; a scene without its texts (a test's) gets the Japanese ones.
        var language = scene.FindFirst<Texts>()?.Language ?? Language.Japanese;
        string Words(Key key) => Table.Get(language, key);
        var root = scene.CreateObject(RootName);
        root.Rect.Stretch();
        Paint(root, Colors.Background).TakesTouches = true;
        var view = root.AddComponent<HouseAdvertView>();
        root.AddComponent<HouseAdvertKeyboard>().advert = advert;

        // Anchors are fractions of the parent, so the card spans 0.93 - 0.07 = 86% of the screen's
        // width and 68% of its height.
        var card = Between(root, "Card", new Vector2(0.07f, 0.16f), new Vector2(0.93f, 0.84f));
        view.card = Paint(card, Colors.PanelMain);
        view.badge = Text(Between(card, "Badge", new Vector2(0.05f, 0.88f), new Vector2(0.5f, 0.97f)), Words(Key.AdvertBadge), Colors.TextSecondary, TextAlign.MiddleLeft);
        view.title = Text(Between(card, "Title", new Vector2(0.05f, 0.74f), new Vector2(0.95f, 0.88f)), Words(Key.AdvertTitle), Colors.TextPrimary, TextAlign.MiddleCenter);
        view.title.Bold = true;
        // The columns mirror each other, each 0.45 of the card wide with a gap of 0.02 between
        // them, and end at 0.72, short of the title's band from 0.74.
        view.columns =
        [
            SiblingApp(card, advert, "Kestrune", Words(Key.AppKestrune), Words(Key.AdvertKestruneBlurb), Words(Key.AdvertStoreButton), Links.KestruneApp, config?.KestruneUrl_Android ?? "", 0.04f, 0.49f),
            SiblingApp(card, advert, "Vantorel", Words(Key.AppVantorel), Words(Key.AdvertVantorelBlurb), Words(Key.AdvertStoreButton), Links.VantorelApp, config?.VantorelUrl_Android ?? "", 0.51f, 0.96f),
        ];

        // Hung from the root, not the card, because the view sizes and offsets it by the screen.
        // With anchor and pivot both at (1, 1) it grows inwards from that corner: on a 400 by 800
        // screen it is 40 wide, set 12 in from both edges.
        var close = scene.CreateObject("Close", root);
        close.Rect.AnchorMin = close.Rect.AnchorMax = new Vector2(1f, 1f);
        close.Rect.Pivot = new Vector2(1f, 1f);
        view.close = Paint(close, Colors.KeyFigure);
        view.close.TakesTouches = true;
        view.closeMark = Text(Between(close, "Mark", Vector2.Zero, Vector2.One), "×", Colors.TextPrimary, TextAlign.MiddleCenter);
        close.AddComponent<HouseAdvertButton>().onClick = advert.Close;
        return root;
    }

    /// <summary>
    /// The name must stay a direct child of the column, since the view reads the column's size
    /// through the name's parent.
    /// </summary>
    private static HouseAdvertView.Column SiblingApp(
        SceneObject card, HouseInterstitial advert, string objectName, string name, string blurb, string storeButton, Sprite icon, string url, float left, float right)
    {
        var column = Between(card, objectName, new Vector2(left, 0.05f), new Vector2(right, 0.72f));
        // Anchored to a single point, so its size comes only from the view: a column of 200 by 300
        // gives min(120, 90), a square of 90.
        var picture = column.Scene.CreateObject("Icon", column);
        picture.Rect.AnchorMin = picture.Rect.AnchorMax = new Vector2(0.5f, 0.7f);
        var button = Between(column, "Store", new Vector2(0.1f, 0.06f), new Vector2(0.9f, 0.22f));
        // Without an address the button gets the plain key colour, and `OpenStore` ignores its
        // clicks.
        var face = Paint(button, url.Length > 0 ? Colors.KeyConfirm : Colors.KeyFigure);
        face.TakesTouches = true;
        button.AddComponent<HouseAdvertButton>().onClick = () => advert.OpenStore(url);
        return new HouseAdvertView.Column(
            Paint(picture, Rgba.White, icon),
            Text(Between(column, "Name", new Vector2(0f, 0.4f), new Vector2(1f, 0.5f)), name, Colors.TextPrimary, TextAlign.MiddleCenter),
            Text(Between(column, "Blurb", new Vector2(0f, 0.3f), new Vector2(1f, 0.4f)), blurb, Colors.TextSecondary, TextAlign.MiddleCenter),
            face,
            Text(Between(button, "Label", Vector2.Zero, Vector2.One), storeButton, Colors.TextOnAccent, TextAlign.MiddleCenter));
    }

    private static SceneObject Between(SceneObject parent, string name, Vector2 min, Vector2 max)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        // Stretched first, so that the anchors set next have the last word.
        obj.Rect.Stretch();
        obj.Rect.AnchorMin = min;
        obj.Rect.AnchorMax = max;
        return obj;
    }

    private static Picture Paint(SceneObject obj, Rgba color, Sprite? sprite = null)
    {
        var picture = obj.AddComponent<Picture>();
        picture.Color = color;
        picture.Sprite = sprite;
        return picture;
    }

    /// <summary>
    /// Leaves the font size unset; the view derives it from the card, column or screen.
    /// </summary>
    private static Label Text(SceneObject obj, string text, Rgba color, TextAlign alignment)
    {
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }
}
