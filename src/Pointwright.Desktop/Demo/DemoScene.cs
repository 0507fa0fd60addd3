/*
 * Builds a small scene in code, with no assets loaded. Build makes a root that fills the screen,
 * then hangs text, a clickable key, a count label and two strips of shapes on it. Place positions
 * the root's direct children by fractions of their parent, so the layout follows the window's
 * size. After that the only moving part is the ClickCounter on the key, which writes the count
 * into the label it is given.
 */
using System.Numerics;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Demo;

/// <summary>
/// A small scene that shows what the desktop backend draws: Japanese text, a key that counts
/// its clicks, and a strip of vector shapes with a mirrored copy. It stands in until the
/// calculator's own scene is wired into <see cref="SceneFactory"/>.
/// </summary>
internal static class DemoScene
{
    /// <summary>
    /// The paths repeat the object names that Build passes as literals, so renaming an object there
    /// means changing its path here too, or a lookup by path misses it.
    /// </summary>
    public const string RootName = "DemoCanvas";
    public const string ButtonPath = RootName + "/CountButton";
    public const string CountPath = RootName + "/CountLabel";
    public const string PromptPath = RootName + "/Prompt";

    private static readonly Rgba s_background = Rgba.FromHex(0x1E2A33);
    private static readonly Rgba s_key = Rgba.FromHex(0x3C8DBC);
    private static readonly Rgba s_text = Rgba.FromHex(0xF4F1E8);
    private static readonly Rgba s_accent = Rgba.FromHex(0xE8B04B);

    /// <summary>
    /// Runs no frame itself: the caller gets the scene as built, with the count still unwritten.
    /// </summary>
    public static Scene Build(SceneServices services)
    {
        var scene = new Scene(services);
        var root = scene.CreateObject(RootName);
        root.Rect.Stretch();
        root.AddComponent<Picture>().Color = s_background;

        var prompt = Place(scene, root, "Prompt", new Vector2(0.05f, 0.78f), new Vector2(0.95f, 0.92f));
        var promptLabel = prompt.AddComponent<Label>();
        promptLabel.Text = "翻数を入力してください";
        promptLabel.FontSize = 34f;
        promptLabel.Color = s_text;

        var version = Place(scene, root, "Version", new Vector2(0.05f, 0.72f), new Vector2(0.95f, 0.78f));
        var versionLabel = version.AddComponent<Label>();
        versionLabel.Text = "Ver " + services.App.Version + "　（デモ）";
        versionLabel.FontSize = 18f;
        versionLabel.Color = s_text.WithAlpha(0.6f);

        var button = Place(scene, root, "CountButton", new Vector2(0.25f, 0.45f), new Vector2(0.75f, 0.6f));
        var face = button.AddComponent<Picture>();
        face.Color = s_key;
        face.CornerRadius = 18f;
        face.TakesTouches = true;
        // A child stretched over the key, so the caption keeps to the key's area whatever size the
        // anchors give it.
        var buttonText = scene.CreateObject("Text", button);
        buttonText.Rect.Stretch();
        var buttonLabel = buttonText.AddComponent<Label>();
        buttonLabel.Text = "タップ";
        buttonLabel.FontSize = 40f;
        buttonLabel.Bold = true;
        buttonLabel.Color = s_text;

        // Gets no text here; ClickCounter.Start writes the first "0 回", and each click rewrites
        // it.
        var count = Place(scene, root, "CountLabel", new Vector2(0.1f, 0.3f), new Vector2(0.9f, 0.42f));
        var countLabel = count.AddComponent<Label>();
        countLabel.FontSize = 56f;
        countLabel.Color = s_accent;
        button.AddComponent<ClickCounter>().CountText = countLabel;

        // The two strips are symmetric about the middle: 0.05 to 0.48 reflects to 0.52 to 0.95, so
        // the copy looks like a true mirror image.
        AddShapes(scene, root, "Shapes", new Vector2(0.05f, 0.08f), new Vector2(0.48f, 0.24f), mirrored: false);
        AddShapes(scene, root, "ShapesMirrored", new Vector2(0.52f, 0.08f), new Vector2(0.95f, 0.24f), mirrored: true);
        return scene;
    }

    /// <summary>
    /// Anchors are fractions of the parent and the zero SizeDelta adds nothing to them: 0.25 to
    /// 0.75 of a parent 540 wide gives a key 270 wide.
    /// </summary>
    private static SceneObject Place(Scene scene, SceneObject parent, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Rect.AnchorMin = anchorMin;
        obj.Rect.AnchorMax = anchorMax;
        obj.Rect.SizeDelta = Vector2.Zero;
        return obj;
    }

    private static void AddShapes(Scene scene, SceneObject root, string name, Vector2 min, Vector2 max, bool mirrored)
    {
        var strip = Place(scene, root, name, min, max);
        if (mirrored)
        {
            // A negative x scale flips the whole strip, glyph included, so both strips can share
            // one set of shape coordinates.
            strip.Rect.LocalScale = new Vector3(-1f, 1f, 1f);
        }

        var white = Rgba.White;
        // Shapes are laid out in the sprite's own 200 by 100 units, not pixels; the outline, for
        // instance, runs from 2 to 198 across.
        var sprite = new Sprite("DemoShapes", 200f, 100f,
        [
            SpriteShape.Box(0f, 0f, 200f, 100f, white.WithAlpha(0.08f), 12f),
            SpriteShape.Outline(2f, 2f, 196f, 96f, white.WithAlpha(0.5f), 2f, 12f),
            SpriteShape.Oval(12f, 20f, 60f, 40f, s_accent),
            SpriteShape.RingIn(80f, 15f, 50f, 50f, s_key, 6f),
            SpriteShape.Tri(140f, 70f, 190f, 70f, 140f, 20f, s_text),
            SpriteShape.Segment(12f, 85f, 188f, 78f, s_accent.WithAlpha(0.7f), 3f),
            SpriteShape.Glyphs("符", 140f, 40f, 30f, 30f, 20f, s_background),
        ]);
        var picture = strip.AddComponent<Picture>();
        picture.Sprite = sprite;
    }
}
