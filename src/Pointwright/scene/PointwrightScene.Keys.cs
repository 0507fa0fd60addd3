using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Display;
using Pointwright.App.Keypad.FigureButton;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Keypad.OperatorButton;
using Pointwright.App.Scene.Art;
using static Pointwright.App.Scene.SceneShapes;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    private const string FigureBlockTag = "FigureButtonBlock";
    private const string OperatorBlockTag = "OperatorButtonBlock";

    // Each key is a cell under its layer root, repeated in the effect layer under the same name, tag
    // and identifier; the touchable key object fills the cell and carries the face and the labels.
    private static void BuildKeys(SceneParts parts)
    {
        // Backgrounds go in first because later children are drawn over earlier ones; built after
        // the keys, they would cover them.
        BuildKeypadBackgrounds(parts);
        var style = parts.System.AddComponent<KeypadStyleObserver>();
        // The sizes are fixed while the loops follow the configured identifiers, so the counts
        // must agree: a thirteenth figure identifier would index past the end, and with only
        // eleven the last slot would stay null for the loops and wiring below.
        style.figureFaces = new KeyFace[12];
        style.operatorFaces = new KeyFace[5];
        var figures = parts.Config.FigureButtonsIdentifierArray;
        for (var i = 0; i < figures.Length; i++)
        {
            // The loop index becomes the key's position, so the order of the identifiers decides
            // which GameEnum position a key answers to.
            style.figureFaces[i] = BuildFigureKey(parts, figures[i], i);
        }

        var operators = parts.Config.OperatorButtonsIdentifierArray;
        for (var j = 0; j < operators.Length; j++)
        {
            style.operatorFaces[j] = BuildOperatorKey(parts, operators[j], j);
        }

        // Faces run after the style observer, so that whatever it changes in a frame is already
        // there when they run.
        foreach (var face in style.figureFaces.Concat(style.operatorFaces))
        {
            parts.Scene.RunAfter(face, style);
        }

        // Wiring has to follow both loops: it reads parts.FigureKeys, the faces' labels and hints,
        // and the fitter's fuInputChangeImage, which are set only while the keys are built.
        WireFigureFaces(parts, style.figureFaces);
        WireOperatorFaces(parts, style.operatorFaces);
    }

    private static void BuildKeypadBackgrounds(SceneParts parts)
    {
        // This background is three key columns wide, so the anchor at 2/3 lands at 3 x 2/3 = 2 key
        // widths, the middle of the four columns once the operators' column is added.
        var figures = Block(parts.UiRoot, "FigureBlocksBackground", "FigureBlocksBackground");
        Paint(figures, Palette.KeyGap);

        // Centred on the figure and operator columns together: two key widths from the left.
        var peacock = Pinned(figures, "BackPeacockImage", new Vector2(2f / 3f, 0.5f), Centre, new Vector2(BackdropArt.Width, BackdropArt.Height));
        parts.Fitter.backPeacockImage = Paint(peacock, Rgba.White, BackdropArt.KeypadBackdrop);
        Paint(Block(parts.UiRoot, "OperatorBlocksBackground", "OperatorBlocksBackground"), Palette.KeyGap);
    }

    /// <summary>
    /// Creates the key's children in drawing order (main text, name, picture, fu), then records the
    /// key under its position. The returned face must carry the name as labels[1], because
    /// WireFigureFaces takes it from there.
    /// </summary>
    private static KeyFace BuildFigureKey(SceneParts parts, string identifier, int position)
    {
        var cell = IdentifiedBlock(parts.UiRoot, identifier, FigureBlockTag);
        IdentifiedBlock(parts.EffectRoot, identifier, FigureBlockTag);
        var key = Stretched(cell, "FigureButton");
        var face = MakeFace(key, KeyStyle.Figure);
        face.labels = [StretchedLabel(key, "FigureButtonMainText", Palette.TextPrimary, TextAlign.MiddleCenter, bold: true)];
        var name = StretchedLabel(key, "FigureButtonSub1Text", Palette.TextPrimary, TextAlign.MiddleCenter);
        var picture = Paint(Pinned(key, "FigureButtonSubImage", Centre, Centre, new Vector2(TileArt.Width, TileArt.Height)), Rgba.White);
        // No sprite is given yet, and a white picture without one would show as a blank block over
        // the name, so it starts disabled.
        picture.Enabled = false;
        var fu = StretchedLabel(key, "FigureButtonSub2Text", Palette.TextAccent, TextAlign.MiddleCenter);
        face.labels = [.. face.labels, name];
        face.hints = [fu];
        // One key alone has the fu input icon. Its object starts inactive, but the face and the
        // fitter both keep the picture; WireFigureFaces later reaches the object through the
        // fitter, so this position must be among the keys built.
        if (position == (int)GameEnum.FigureButton.POS_OPTION2)
        {
            var change = Pinned(key, "FuInputChangeImage", Centre, Centre, new Vector2(100f, 100f));
            var icon = Paint(change, Rgba.White, IconArt.FuInputChange);
            change.SetActive(false);
            face.icons = [icon];
            parts.Fitter.fuInputChangeImage = icon;
        }

        // The key object and its touch slot are stored under the position itself. The fitter's
        // list is only appended to, so its order matches the positions because BuildKeys counts up
        // from 0.
        parts.FigureKeys[position] = key;
        parts.Keys.Add(new KeySlot(key, KeyFamily.Figure, position));
        parts.Fitter.figureButtonObjects.Add(key);
        return face;
    }

    /// <summary>
    /// Follows the same steps as a figure key, without a picture. Most operator faces end with a
    /// single label and no hint set here, so code that reads labels[1] or hints[0] must first know
    /// which position it has.
    /// </summary>
    private static KeyFace BuildOperatorKey(SceneParts parts, string identifier, int position)
    {
        var cell = IdentifiedBlock(parts.UiRoot, identifier, OperatorBlockTag);
        IdentifiedBlock(parts.EffectRoot, identifier, OperatorBlockTag);
        var key = Stretched(cell, "OperatorButton");
        var face = MakeFace(key, KeyStyle.Operator);
        var main = StretchedLabel(key, "OperatorButtonMainText", Palette.TextPrimary, TextAlign.MiddleCenter, bold: true);
        face.labels = [main];

        // Only the tsumo and ron keys carry a fu hint under a name.
        if (position is (int)GameEnum.OperatorButton.POS_OPTION4 or (int)GameEnum.OperatorButton.POS_OPTION5)
        {
            // WireOperatorFaces reads labels[1] and hints[0] from faces[3] and faces[4] without a
            // check, so these two positions must be the indexes 3 and 4; moving the pair means
            // changing both methods.
            face.labels = [main, StretchedLabel(key, "OperatorButtonSub1Text", Palette.TextPrimary, TextAlign.MiddleCenter, bold: true)];
            face.hints = [StretchedLabel(key, "OperatorButtonSub2Text", Palette.TextAccent, TextAlign.MiddleCenter)];
        }

        if (position == (int)GameEnum.OperatorButton.POS_OPTION1)
        {
            parts.Fitter.deleteButtonText = main;
        }

        parts.OperatorKeys[position] = key;
        parts.Keys.Add(new KeySlot(key, KeyFamily.Operator, position));
        parts.Fitter.operatorButtons.Add(key);
        return face;
    }

    // A key of a screen over the calculator (the tiles, the table, the point table): a face with
    // one label across it; what its press does is the screen's own.
    private static (SceneObject Key, KeyFace Face, Label Label) LabelledKey(SceneObject root, string name, KeyStyle style)
    {
        var key = Stretched(root, name);
        var face = MakeFace(key, style);
        var label = StretchedLabel(key, "Label", Palette.TextPrimary, TextAlign.MiddleCenter, bold: true);
        face.labels = [label];
        return (key, face, label);
    }

    /// <summary>
    /// Paints the key object itself, so the touch area is the key's whole rect. Labels, hints and
    /// icons are left to the caller, who must set them before any wiring indexes them.
    /// </summary>
    private static KeyFace MakeFace(SceneObject key, KeyStyle style)
    {
        var face = key.AddComponent<KeyFace>();
        face.face = Paint(key, Rgba.White, takesTouches: true);
        face.style = style;
        return face;
    }

    // A face's labels are its main label then the name; its hint is the fu.
    private static void WireFigureFaces(SceneParts parts, KeyFace[] faces)
    {
        var setter = parts.System.AddComponent<FigureButtonsTextSetter>();
        // Keys are looked up by enum position and not by their order on the pad, so the lines
        // below may be reordered freely, but each must name the position under which
        // BuildFigureKey stored the key.
        var k = parts.FigureKeys;
        setter.figurePos7SceneObject = k[(int)GameEnum.FigureButton.POS_7];
        setter.figurePos8SceneObject = k[(int)GameEnum.FigureButton.POS_8];
        setter.figurePos9SceneObject = k[(int)GameEnum.FigureButton.POS_9];
        setter.figurePos4SceneObject = k[(int)GameEnum.FigureButton.POS_4];
        setter.figurePos5SceneObject = k[(int)GameEnum.FigureButton.POS_5];
        setter.figurePos6SceneObject = k[(int)GameEnum.FigureButton.POS_6];
        setter.figurePos1SceneObject = k[(int)GameEnum.FigureButton.POS_1];
        setter.figurePos2SceneObject = k[(int)GameEnum.FigureButton.POS_2];
        setter.figurePos3SceneObject = k[(int)GameEnum.FigureButton.POS_3];
        setter.figureOption1SceneObject = k[(int)GameEnum.FigureButton.POS_OPTION1];
        setter.figurePos0SceneObject = k[(int)GameEnum.FigureButton.POS_0];
        setter.figureOption2SceneObject = k[(int)GameEnum.FigureButton.POS_OPTION2];
        setter.fuInputChangeImage = parts.Fitter.fuInputChangeImage.Owner;
        var observer = parts.System.AddComponent<CurrentSceneManagerObserver_FigureButton>();
        observer.figureButtonsTextSetter = setter;

        // A name wider than its key (most English ones) breaks onto two lines under the picture
        // or is drawn just small enough to fit its face.
        foreach (var face in faces)
        {
            var fitter = parts.System.AddComponent<KeyNameFitter>();
            fitter.label = face.labels[1];
            // The lookup goes by object name, so renaming that child in BuildFigureKey stops the
            // scene build here, with the key's path in the message.
            fitter.picture = face.Owner.FindChild("FigureButtonSubImage")?.GetComponent<Picture>()
                ?? throw new InvalidOperationException(face.Owner.Path + " has no picture");
            fitter.sideClearance = KeyFaceArt.Inset;
            // The observer holds the text setter; a fitter that ran before it would measure the
            // name from an earlier frame.
            parts.Scene.RunAfter(fitter, observer);
        }
    }

    // A face's labels are its main label then, on keys 4 and 5, the name; its hint is the fu.
    private static void WireOperatorFaces(SceneParts parts, KeyFace[] faces)
    {
        var setter = parts.System.AddComponent<OperatorButtonsTextSetter>();
        // These are plain array indexes, one less than the operator's number: operator 4 is
        // faces[3]. They hold only while the configured identifiers keep that order.
        setter.operator1ButtonText = faces[0].labels[0];
        setter.operator2ButtonText = faces[1].labels[0];
        setter.operator3ButtonText = faces[2].labels[0];
        setter.operator4ButtonText = faces[3].labels[0];
        setter.operator4ButtonSub1Text = faces[3].labels[1];
        setter.operator4ButtonSub2Text = faces[3].hints[0];
        setter.operator5ButtonText = faces[4].labels[0];
        setter.operator5ButtonSub1Text = faces[4].labels[1];
        setter.operator5ButtonSub2Text = faces[4].hints[0];
        var observer = parts.System.AddComponent<CurrentSceneManagerObserver_OperatorButton>();
        observer.operatorButtonsTextSetter = setter;

        // A word wider than its key (Dealer, Non-dealer) is drawn just small enough to fit its face.
        foreach (var face in faces)
        {
            KeepInsideTheFace(parts, face.labels[0], observer);
        }
    }

    /// <summary>
    /// Takes the key art's inset as the clearance. The point table's limit headings are cells and
    /// not keys, so they call KeepInside directly with 1.
    /// </summary>
    private static void KeepInsideTheFace(SceneParts parts, Label label, Behaviour writer) =>
        KeepInside(parts, label, KeyFaceArt.Inset, writer);

    // Runs after whatever writes the label's text and size in a frame.
    private static void KeepInside(SceneParts parts, Label label, float sideClearance, Behaviour writer)
    {
        // Each label gets its own limiter on the system object. The order is set against one
        // writer, which must therefore exist before this is called.
        var limiter = parts.System.AddComponent<TextWidthLimiter>();
        limiter.label = label;
        limiter.sideClearance = sideClearance;
        parts.Scene.RunAfter(limiter, writer);
    }
}
