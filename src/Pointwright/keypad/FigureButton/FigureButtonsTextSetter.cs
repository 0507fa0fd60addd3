/*
 * Holds the parts of the on-screen figure keys that the scene's faces are written to. Start runs
 * SetComponents, which looks up the labels and picture under each key object through Find and
 * Component, then gathers them into four parallel arrays. Those arrays are the state shared with
 * the face-writing half of the class, which blanks and refills them by key position each time
 * SetButtonsTextImage is called, as CurrentSceneManagerObserver_FigureButton does on every update.
 * The key objects must therefore be set before Start, and Start must run before faces are written.
 */
namespace Pointwright.App.Keypad.FigureButton;

/// <summary>
/// The faces of the twelve figure keys: five references per key, in position order (7 8 9 / 4 5 6 /
/// 1 2 3 / Option1 0 Option2), and the fu-input-change picture. The key objects and the picture
/// are set by the scene data; the labels and images are found under the keys when the scene starts.
/// </summary>
public sealed partial class FigureButtonsTextSetter : Behaviour
{
    /// <summary>
    /// Must be set before SetComponents runs, which searches under it. This key is index 0 in the
    /// arrays.
    /// </summary>
    public SceneObject figurePos7SceneObject { get; set; } = null!;
    /// <summary>
    /// Written in the typing scenes with what the key types; the wizard scenes leave it blank.
    /// SetComponents overwrites anything assigned here earlier.
    /// </summary>
    public Label figurePos7ButtonMainText { get; set; } = null!;
    /// <summary>
    /// Carries the name of a wizard choice, and the captions of the keys that switch the fu input
    /// or choose seven pairs.
    /// </summary>
    public Label figurePos7ButtonSub1Text { get; set; } = null!;
    /// <summary>
    /// SetImageData turns it on and resets it to the sprite's own size. Blanking only disables it,
    /// so the old sprite stays set while it is hidden.
    /// </summary>
    public Picture figurePos7ButtonSubImage { get; set; } = null!;
    /// <summary>
    /// Shows the fu that the key's wizard choice adds, and stays empty elsewhere.
    /// </summary>
    public Label figurePos7ButtonSub2Text { get; set; } = null!;

    public SceneObject figurePos8SceneObject { get; set; } = null!;
    public Label figurePos8ButtonMainText { get; set; } = null!;
    public Label figurePos8ButtonSub1Text { get; set; } = null!;
    public Picture figurePos8ButtonSubImage { get; set; } = null!;
    public Label figurePos8ButtonSub2Text { get; set; } = null!;

    public SceneObject figurePos9SceneObject { get; set; } = null!;
    public Label figurePos9ButtonMainText { get; set; } = null!;
    public Label figurePos9ButtonSub1Text { get; set; } = null!;
    public Picture figurePos9ButtonSubImage { get; set; } = null!;
    public Label figurePos9ButtonSub2Text { get; set; } = null!;

    /// <summary>
    /// The second row starts at index 3: the order follows the keypad from the top down, not the
    /// digits.
    /// </summary>
    public SceneObject figurePos4SceneObject { get; set; } = null!;
    public Label figurePos4ButtonMainText { get; set; } = null!;
    public Label figurePos4ButtonSub1Text { get; set; } = null!;
    public Picture figurePos4ButtonSubImage { get; set; } = null!;
    public Label figurePos4ButtonSub2Text { get; set; } = null!;

    public SceneObject figurePos5SceneObject { get; set; } = null!;
    public Label figurePos5ButtonMainText { get; set; } = null!;
    public Label figurePos5ButtonSub1Text { get; set; } = null!;
    public Picture figurePos5ButtonSubImage { get; set; } = null!;
    public Label figurePos5ButtonSub2Text { get; set; } = null!;

    public SceneObject figurePos6SceneObject { get; set; } = null!;
    public Label figurePos6ButtonMainText { get; set; } = null!;
    public Label figurePos6ButtonSub1Text { get; set; } = null!;
    public Picture figurePos6ButtonSubImage { get; set; } = null!;
    public Label figurePos6ButtonSub2Text { get; set; } = null!;

    /// <summary>
    /// Key 1 is index 6, after the rows of 7 and 4.
    /// </summary>
    public SceneObject figurePos1SceneObject { get; set; } = null!;
    public Label figurePos1ButtonMainText { get; set; } = null!;
    public Label figurePos1ButtonSub1Text { get; set; } = null!;
    public Picture figurePos1ButtonSubImage { get; set; } = null!;
    public Label figurePos1ButtonSub2Text { get; set; } = null!;

    public SceneObject figurePos2SceneObject { get; set; } = null!;
    public Label figurePos2ButtonMainText { get; set; } = null!;
    public Label figurePos2ButtonSub1Text { get; set; } = null!;
    public Picture figurePos2ButtonSubImage { get; set; } = null!;
    public Label figurePos2ButtonSub2Text { get; set; } = null!;

    public SceneObject figurePos3SceneObject { get; set; } = null!;
    public Label figurePos3ButtonMainText { get; set; } = null!;
    public Label figurePos3ButtonSub1Text { get; set; } = null!;
    public Picture figurePos3ButtonSubImage { get; set; } = null!;
    public Label figurePos3ButtonSub2Text { get; set; } = null!;

    /// <summary>
    /// Index 9, between key 3 and key 0.
    /// </summary>
    public SceneObject figureOption1SceneObject { get; set; } = null!;
    public Label figureOption1ButtonMainText { get; set; } = null!;
    public Label figureOption1ButtonSub1Text { get; set; } = null!;
    public Picture figureOption1ButtonSubImage { get; set; } = null!;
    public Label figureOption1ButtonSub2Text { get; set; } = null!;

    /// <summary>
    /// Index 10, not 0: code that reaches a key by its digit instead of its position would write to
    /// key 7.
    /// </summary>
    public SceneObject figurePos0SceneObject { get; set; } = null!;
    public Label figurePos0ButtonMainText { get; set; } = null!;
    /// <summary>
    /// Offers seven pairs while sets are being chosen, if at least 2 han were entered and no set is
    /// chosen yet.
    /// </summary>
    public Label figurePos0ButtonSub1Text { get; set; } = null!;
    public Picture figurePos0ButtonSubImage { get; set; } = null!;
    public Label figurePos0ButtonSub2Text { get; set; } = null!;

    /// <summary>
    /// The last key, index 11; the arrays end with it.
    /// </summary>
    public SceneObject figureOption2SceneObject { get; set; } = null!;
    public Label figureOption2ButtonMainText { get; set; } = null!;
    /// <summary>
    /// While sets are being chosen it names the way back to typed fu, until the first set is
    /// chosen.
    /// </summary>
    public Label figureOption2ButtonSub1Text { get; set; } = null!;
    public Picture figureOption2ButtonSubImage { get; set; } = null!;
    public Label figureOption2ButtonSub2Text { get; set; } = null!;

    /// <summary>Marks the moments when the Option2 key switches the fu input mode; shown or hidden as a whole.</summary>
    public SceneObject fuInputChangeImage { get; set; } = null!;

    /// <summary>
    /// The four arrays are parallel: one index means the same key in each, and InitButtons takes
    /// the length of this one for all of them. They are empty until SetComponents fills them, so
    /// blanking before then does nothing, but writing a face would index out of range.
    /// </summary>
    private Label[] _mainTexts = [];
    private Label[] _sub1Texts = [];
    private Label[] _sub2Texts = [];
    private Picture[] _subImages = [];

    /// <summary>
    /// A missing child or component makes this throw, so a badly wired key shows up at start and
    /// not when its face is first drawn.
    /// </summary>
    protected override void Start() => SetComponents();

    /// <summary>Finds each key's four named children and keeps their text and image components.</summary>
    public void SetComponents()
    {
        (figurePos7ButtonMainText, figurePos7ButtonSub1Text, figurePos7ButtonSubImage, figurePos7ButtonSub2Text) = Find(figurePos7SceneObject);
        (figurePos8ButtonMainText, figurePos8ButtonSub1Text, figurePos8ButtonSubImage, figurePos8ButtonSub2Text) = Find(figurePos8SceneObject);
        (figurePos9ButtonMainText, figurePos9ButtonSub1Text, figurePos9ButtonSubImage, figurePos9ButtonSub2Text) = Find(figurePos9SceneObject);
        (figurePos4ButtonMainText, figurePos4ButtonSub1Text, figurePos4ButtonSubImage, figurePos4ButtonSub2Text) = Find(figurePos4SceneObject);
        (figurePos5ButtonMainText, figurePos5ButtonSub1Text, figurePos5ButtonSubImage, figurePos5ButtonSub2Text) = Find(figurePos5SceneObject);
        (figurePos6ButtonMainText, figurePos6ButtonSub1Text, figurePos6ButtonSubImage, figurePos6ButtonSub2Text) = Find(figurePos6SceneObject);
        (figurePos1ButtonMainText, figurePos1ButtonSub1Text, figurePos1ButtonSubImage, figurePos1ButtonSub2Text) = Find(figurePos1SceneObject);
        (figurePos2ButtonMainText, figurePos2ButtonSub1Text, figurePos2ButtonSubImage, figurePos2ButtonSub2Text) = Find(figurePos2SceneObject);
        (figurePos3ButtonMainText, figurePos3ButtonSub1Text, figurePos3ButtonSubImage, figurePos3ButtonSub2Text) = Find(figurePos3SceneObject);
        (figureOption1ButtonMainText, figureOption1ButtonSub1Text, figureOption1ButtonSubImage, figureOption1ButtonSub2Text) = Find(figureOption1SceneObject);
        (figurePos0ButtonMainText, figurePos0ButtonSub1Text, figurePos0ButtonSubImage, figurePos0ButtonSub2Text) = Find(figurePos0SceneObject);
        (figureOption2ButtonMainText, figureOption2ButtonSub1Text, figureOption2ButtonSubImage, figureOption2ButtonSub2Text) = Find(figureOption2SceneObject);
        // The face code indexes with (int)pos, so each entry must stand at the numeric value of
        // its GameEnum.FigureButton member, and the lists below must keep the same order. They are
        // built after all the lookups, so a failed lookup leaves the earlier arrays in place. They
        // copy the references: a property assigned later does not reach them until SetComponents
        // runs again.
        _mainTexts = [figurePos7ButtonMainText, figurePos8ButtonMainText, figurePos9ButtonMainText, figurePos4ButtonMainText, figurePos5ButtonMainText, figurePos6ButtonMainText, figurePos1ButtonMainText, figurePos2ButtonMainText, figurePos3ButtonMainText, figureOption1ButtonMainText, figurePos0ButtonMainText, figureOption2ButtonMainText];
        _sub1Texts = [figurePos7ButtonSub1Text, figurePos8ButtonSub1Text, figurePos9ButtonSub1Text, figurePos4ButtonSub1Text, figurePos5ButtonSub1Text, figurePos6ButtonSub1Text, figurePos1ButtonSub1Text, figurePos2ButtonSub1Text, figurePos3ButtonSub1Text, figureOption1ButtonSub1Text, figurePos0ButtonSub1Text, figureOption2ButtonSub1Text];
        _sub2Texts = [figurePos7ButtonSub2Text, figurePos8ButtonSub2Text, figurePos9ButtonSub2Text, figurePos4ButtonSub2Text, figurePos5ButtonSub2Text, figurePos6ButtonSub2Text, figurePos1ButtonSub2Text, figurePos2ButtonSub2Text, figurePos3ButtonSub2Text, figureOption1ButtonSub2Text, figurePos0ButtonSub2Text, figureOption2ButtonSub2Text];
        // Pictures take the same indexes as the texts, since SetWizardFaces writes the name, the
        // fu and the picture of a key with one index.
        _subImages = [figurePos7ButtonSubImage, figurePos8ButtonSubImage, figurePos9ButtonSubImage, figurePos4ButtonSubImage, figurePos5ButtonSubImage, figurePos6ButtonSubImage, figurePos1ButtonSubImage, figurePos2ButtonSubImage, figurePos3ButtonSubImage, figureOption1ButtonSubImage, figurePos0ButtonSubImage, figureOption2ButtonSubImage];
    }

    /// <summary>
    /// The callers unpack this by place, with the picture third. Three of the four are labels, so
    /// swapping two of those would still compile and put texts in the wrong spot.
    /// </summary>
    private static (Label Main, Label Sub1, Picture Image, Label Sub2) Find(SceneObject key) =>
        (Component<Label>(key, "FigureButtonMainText"),
            Component<Label>(key, "FigureButtonSub1Text"),
            Component<Picture>(key, "FigureButtonSubImage"),
            Component<Label>(key, "FigureButtonSub2Text"));

    /// <summary>
    /// A child that is absent and a child without the wanted component both come out as null and
    /// end in the same exception, which names the key's path, the child and the type. The class
    /// constraint lets T be tested for null this way.
    /// </summary>
    private static T Component<T>(SceneObject key, string childName)
        where T : class =>
        key.FindChild(childName)?.GetComponent<T>()
        ?? throw new InvalidOperationException(key.Path + " has no child " + childName + " with a " + typeof(T).Name);
}
