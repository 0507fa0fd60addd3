/*
 * Ties the labels and picture of each figure key to four arrays that the methods writing the faces
 * index by key position. Start runs SetComponents, which looks up the named children of every key
 * object, stores them in the public fields and then copies those references into the arrays. From
 * then on SetButtonsTextImage blanks and rewrites the faces through the arrays alone, using the
 * integer value of a GameEnum.FigureButton as the index. The key objects must therefore be wired
 * before Start, and Start must have run before a scene's faces are written.
 */
namespace FigureButton;

/// <summary>
/// The faces of the twelve figure keys: five references per key, in position order (7 8 9 / 4 5 6 /
/// 1 2 3 / Option1 0 Option2), and the fu-input-change picture. The key objects and the picture
/// are set by the scene data; the labels and images are found under the keys when the scene starts.
/// </summary>
public sealed partial class FigureButtonsTextSetter : Behaviour
{
    /// <summary>
    /// Must be set before SetComponents runs, since the lookup starts from it; the four fields
    /// below are results, and whatever they held before is overwritten.
    /// </summary>
    public SceneObject figurePos7SceneObject = null!;
    /// <summary>
    /// Written only in the typing scenes, with the key's own character or the fan or fu name; the
    /// wizard scenes leave it blank.
    /// </summary>
    public Label figurePos7ButtonMainText = null!;
    /// <summary>
    /// Carries the name of a wizard choice, and also the captions for switching the fu input and
    /// for seven pairs.
    /// </summary>
    public Label figurePos7ButtonSub1Text = null!;
    /// <summary>
    /// Enabled only while the key stands for a wizard choice; InitButtons turns it off again before
    /// each rewrite.
    /// </summary>
    public Picture figurePos7ButtonSubImage = null!;
    /// <summary>
    /// Shows the fu a wizard choice adds, so it stays blank while typing.
    /// </summary>
    public Label figurePos7ButtonSub2Text = null!;

    public SceneObject figurePos8SceneObject = null!;
    public Label figurePos8ButtonMainText = null!;
    public Label figurePos8ButtonSub1Text = null!;
    public Picture figurePos8ButtonSubImage = null!;
    public Label figurePos8ButtonSub2Text = null!;

    public SceneObject figurePos9SceneObject = null!;
    public Label figurePos9ButtonMainText = null!;
    public Label figurePos9ButtonSub1Text = null!;
    public Picture figurePos9ButtonSubImage = null!;
    public Label figurePos9ButtonSub2Text = null!;

    public SceneObject figurePos4SceneObject = null!;
    public Label figurePos4ButtonMainText = null!;
    public Label figurePos4ButtonSub1Text = null!;
    public Picture figurePos4ButtonSubImage = null!;
    public Label figurePos4ButtonSub2Text = null!;

    public SceneObject figurePos5SceneObject = null!;
    public Label figurePos5ButtonMainText = null!;
    public Label figurePos5ButtonSub1Text = null!;
    public Picture figurePos5ButtonSubImage = null!;
    public Label figurePos5ButtonSub2Text = null!;

    public SceneObject figurePos6SceneObject = null!;
    public Label figurePos6ButtonMainText = null!;
    public Label figurePos6ButtonSub1Text = null!;
    public Picture figurePos6ButtonSubImage = null!;
    public Label figurePos6ButtonSub2Text = null!;

    public SceneObject figurePos1SceneObject = null!;
    public Label figurePos1ButtonMainText = null!;
    public Label figurePos1ButtonSub1Text = null!;
    public Picture figurePos1ButtonSubImage = null!;
    public Label figurePos1ButtonSub2Text = null!;

    public SceneObject figurePos2SceneObject = null!;
    public Label figurePos2ButtonMainText = null!;
    public Label figurePos2ButtonSub1Text = null!;
    public Picture figurePos2ButtonSubImage = null!;
    public Label figurePos2ButtonSub2Text = null!;

    public SceneObject figurePos3SceneObject = null!;
    public Label figurePos3ButtonMainText = null!;
    public Label figurePos3ButtonSub1Text = null!;
    public Picture figurePos3ButtonSubImage = null!;
    public Label figurePos3ButtonSub2Text = null!;

    /// <summary>
    /// Comes before the 0 key, as the bottom row reads Option1, 0, Option2; the arrays keep that
    /// order.
    /// </summary>
    public SceneObject figureOption1SceneObject = null!;
    public Label figureOption1ButtonMainText = null!;
    public Label figureOption1ButtonSub1Text = null!;
    public Picture figureOption1ButtonSubImage = null!;
    public Label figureOption1ButtonSub2Text = null!;

    public SceneObject figurePos0SceneObject = null!;
    public Label figurePos0ButtonMainText = null!;
    public Label figurePos0ButtonSub1Text = null!;
    public Picture figurePos0ButtonSubImage = null!;
    public Label figurePos0ButtonSub2Text = null!;

    /// <summary>
    /// SetMentsuExtras writes the way back to typed fu on this key's first sub label while no set
    /// has been chosen.
    /// </summary>
    public SceneObject figureOption2SceneObject = null!;
    public Label figureOption2ButtonMainText = null!;
    public Label figureOption2ButtonSub1Text = null!;
    public Picture figureOption2ButtonSubImage = null!;
    public Label figureOption2ButtonSub2Text = null!;

    /// <summary>Marks the moments when the Option2 key switches the fu input mode; shown or hidden as a whole.</summary>
    public SceneObject fuInputChangeImage = null!;

    /// <summary>
    /// The four arrays are parallel: one index means the same key in each. They are empty until
    /// SetComponents fills them, so InitButtons then loops over nothing, while indexing by a
    /// position would throw.
    /// </summary>
    private Label[] _mainTexts = [];
    private Label[] _sub1Texts = [];
    private Label[] _sub2Texts = [];
    private Picture[] _subImages = [];

    protected override void Start() => SetComponents();

    /// <summary>Finds each key's four named children and keeps their text and image components.</summary>
    public void SetComponents()
    {
        // All twelve lookups come before the arrays are built, so if one throws on the first run
        // the arrays stay empty rather than partly filled.
        Find(figurePos7SceneObject, out figurePos7ButtonMainText, out figurePos7ButtonSub1Text, out figurePos7ButtonSubImage, out figurePos7ButtonSub2Text);
        Find(figurePos8SceneObject, out figurePos8ButtonMainText, out figurePos8ButtonSub1Text, out figurePos8ButtonSubImage, out figurePos8ButtonSub2Text);
        Find(figurePos9SceneObject, out figurePos9ButtonMainText, out figurePos9ButtonSub1Text, out figurePos9ButtonSubImage, out figurePos9ButtonSub2Text);
        Find(figurePos4SceneObject, out figurePos4ButtonMainText, out figurePos4ButtonSub1Text, out figurePos4ButtonSubImage, out figurePos4ButtonSub2Text);
        Find(figurePos5SceneObject, out figurePos5ButtonMainText, out figurePos5ButtonSub1Text, out figurePos5ButtonSubImage, out figurePos5ButtonSub2Text);
        Find(figurePos6SceneObject, out figurePos6ButtonMainText, out figurePos6ButtonSub1Text, out figurePos6ButtonSubImage, out figurePos6ButtonSub2Text);
        Find(figurePos1SceneObject, out figurePos1ButtonMainText, out figurePos1ButtonSub1Text, out figurePos1ButtonSubImage, out figurePos1ButtonSub2Text);
        Find(figurePos2SceneObject, out figurePos2ButtonMainText, out figurePos2ButtonSub1Text, out figurePos2ButtonSubImage, out figurePos2ButtonSub2Text);
        Find(figurePos3SceneObject, out figurePos3ButtonMainText, out figurePos3ButtonSub1Text, out figurePos3ButtonSubImage, out figurePos3ButtonSub2Text);
        Find(figureOption1SceneObject, out figureOption1ButtonMainText, out figureOption1ButtonSub1Text, out figureOption1ButtonSubImage, out figureOption1ButtonSub2Text);
        Find(figurePos0SceneObject, out figurePos0ButtonMainText, out figurePos0ButtonSub1Text, out figurePos0ButtonSubImage, out figurePos0ButtonSub2Text);
        Find(figureOption2SceneObject, out figureOption2ButtonMainText, out figureOption2ButtonSub1Text, out figureOption2ButtonSubImage, out figureOption2ButtonSub2Text);
        // The order must match the integer values of GameEnum.FigureButton, not the digits on the
        // keys: 7 is at index 0, 4 at 3, 1 at 6, Option1 at 9, 0 at 10 and Option2 at 11. Swapping
        // two entries would put one key's face on another without any error.
        _mainTexts = [figurePos7ButtonMainText, figurePos8ButtonMainText, figurePos9ButtonMainText, figurePos4ButtonMainText, figurePos5ButtonMainText, figurePos6ButtonMainText, figurePos1ButtonMainText, figurePos2ButtonMainText, figurePos3ButtonMainText, figureOption1ButtonMainText, figurePos0ButtonMainText, figureOption2ButtonMainText];
        // Must be as long as the main texts, because InitButtons takes its loop bound from those
        // and indexes all four arrays with it.
        _sub1Texts = [figurePos7ButtonSub1Text, figurePos8ButtonSub1Text, figurePos9ButtonSub1Text, figurePos4ButtonSub1Text, figurePos5ButtonSub1Text, figurePos6ButtonSub1Text, figurePos1ButtonSub1Text, figurePos2ButtonSub1Text, figurePos3ButtonSub1Text, figureOption1ButtonSub1Text, figurePos0ButtonSub1Text, figureOption2ButtonSub1Text];
        _sub2Texts = [figurePos7ButtonSub2Text, figurePos8ButtonSub2Text, figurePos9ButtonSub2Text, figurePos4ButtonSub2Text, figurePos5ButtonSub2Text, figurePos6ButtonSub2Text, figurePos1ButtonSub2Text, figurePos2ButtonSub2Text, figurePos3ButtonSub2Text, figureOption1ButtonSub2Text, figurePos0ButtonSub2Text, figureOption2ButtonSub2Text];
        // These are copies of the references, so assigning another picture or label to a public
        // field later has no effect on the faces until SetComponents runs again.
        _subImages = [figurePos7ButtonSubImage, figurePos8ButtonSubImage, figurePos9ButtonSubImage, figurePos4ButtonSubImage, figurePos5ButtonSubImage, figurePos6ButtonSubImage, figurePos1ButtonSubImage, figurePos2ButtonSubImage, figurePos3ButtonSubImage, figureOption1ButtonSubImage, figurePos0ButtonSubImage, figureOption2ButtonSubImage];
    }

    /// <summary>
    /// Three of the four results are Labels, so arguments passed in the wrong order would still
    /// compile; callers must keep to main, sub1, image, sub2. The out arguments are the fields
    /// themselves, so each is replaced as soon as its child is found, even if a later lookup
    /// throws.
    /// </summary>
    private static void Find(SceneObject key, out Label main, out Label sub1, out Picture image, out Label sub2)
    {
        // The child names are the same under every key, so the key object alone decides which
        // label is found; renaming a child in the scene data means changing the name here.
        main = Component<Label>(key, "FigureButtonMainText");
        sub1 = Component<Label>(key, "FigureButtonSub1Text");
        image = Component<Picture>(key, "FigureButtonSubImage");
        sub2 = Component<Label>(key, "FigureButtonSub2Text");
    }

    /// <summary>
    /// A missing child and a child without the wanted component both end as null and raise the same
    /// exception, which stops the setup with the key's path, the child name and the type, such as
    /// "has no child FigureButtonSubImage with a Picture".
    /// </summary>
    private static T Component<T>(SceneObject key, string childName)
        where T : class =>
        key.FindChild(childName)?.GetComponent<T>()
        ?? throw new InvalidOperationException(key.Path + " has no child " + childName + " with a " + typeof(T).Name);
}
