/*
 * Checks what Scene.Instantiate makes of a template subtree. The constructor builds an effect with
 * two children and a Wiring component whose fields point into the template and out of it, then
 * loads the scene; the tests copy that template and compare both sides. References into the
 * template must move to the matching parts of the copy, references outside must stay, and
 * collections must not be shared. This rests on the component rewriting its own fields in
 * RemapReferences.
 */
using System.Numerics;

namespace Pointwright.Runtime.Tests;

public sealed class InstantiateTests
{
    private readonly Scene _scene = new();
    private readonly SceneObject _facade;
    private readonly SceneObject _holder;
    private readonly SceneObject _template;
    private readonly SceneObject _inner;
    private readonly SceneObject _outer;
    private readonly Wiring _wiring;

    /// <summary>
    /// Lets a component be referenced through an interface, so remapping is also tested where the
    /// field's type is not a component class.
    /// </summary>
    private interface IMarker;

    private sealed class Marked : Behaviour, IMarker;

    /// <summary>
    /// Holds a reference of each kind the tests cover: object, component, rectangle, interface,
    /// plain object, itself, array, list and property. A new reference field must also be added to
    /// RemapReferences, or the copy will go on pointing at the template.
    /// </summary>
    private sealed class Wiring : Behaviour, ISceneReferences
    {
        private List<int> _owned = [];

        public SceneObject? target;
        public Label? label;
        public UiRect? rect;
        public IMarker? marker;
        public object? anything;
        public Wiring? self;
        public UiRect[] rects = [];
        public List<Label> labels = [];
        public SceneObject? outside;
        public Label? outsideLabel;
        public float[] numbers = [];
        public List<string> words = [];
        public Action<Wiring>? awoken;

        public List<int> Owned => _owned;

        public SceneObject? Property { get; set; }

        /// <summary>
        /// Of gives the copy's counterpart for something inside the template and returns anything
        /// else unchanged, so fields can be passed through it without knowing where they point.
        /// AllOf does the same per element and returns a new collection.
        /// </summary>
        public void RemapReferences(CopyMap copies)
        {
            target = copies.Of(target);
            label = copies.Of(label);
            rect = copies.Of(rect);
            marker = copies.Of(marker);
            anything = copies.Of(anything);
            self = copies.Of(self);
            outside = copies.Of(outside);
            outsideLabel = copies.Of(outsideLabel);
            Property = copies.Of(Property);
            rects = copies.AllOf(rects);
            labels = copies.AllOf(labels);
            // Plain values need no remapping, but without a new collection the copy would share
            // the template's, and a change to one would show in the other.
            numbers = [.. numbers];
            words = [.. words];
            _owned = [.. _owned];
        }

        protected internal override void Awake() => awoken?.Invoke(this);
    }

    // Declares nothing, so its copy is its template's field for field.
    private sealed class Undeclared : Behaviour
    {
        public SceneObject? target;
    }

    /// <summary>
    /// Owners in the order their Wiring woke, the template's first.
    /// </summary>
    private readonly List<SceneObject> _awoken = [];

    // A facade outside the template, and an effect template with an inner and an outer circle.
    public InstantiateTests()
    {
        _facade = _scene.CreateObject("Facade");
        var facadeLabel = _facade.AddComponent<Label>();
        _holder = _scene.CreateObject("Templates");
        _template = _scene.CreateObject("Effect", _holder);
        _template.Tag = "Effect";
        _template.Rect.SizeDelta = new Vector2(30f, 40f);
        _template.Rect.AnchoredPosition = new Vector2(5f, 6f);
        _template.Rect.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        _inner = _scene.CreateObject("Inner", _template);
        var innerLabel = _inner.AddComponent<Label>();
        innerLabel.Text = "inner";
        innerLabel.FontSize = 30f;
        _inner.AddComponent<Marked>();
        _outer = _scene.CreateObject("Outer", _template);
        // One child is switched off so that the copying of the active flag can be seen.
        _outer.SetActive(false);
        _wiring = _template.AddComponent<Wiring>();
        _wiring.target = _inner;
        _wiring.label = innerLabel;
        _wiring.rect = _outer.Rect;
        _wiring.marker = _inner.GetComponent<Marked>();
        _wiring.anything = _inner;
        _wiring.self = _wiring;
        // Mixes parts of the template with an outside one, so elements have to be remapped one by
        // one.
        _wiring.rects = [_inner.Rect, _outer.Rect, _facade.Rect];
        _wiring.labels = [innerLabel, facadeLabel];
        _wiring.outside = _facade;
        _wiring.outsideLabel = facadeLabel;
        _wiring.numbers = [1f, 2f];
        _wiring.words = ["a"];
        _wiring.Property = _outer;
        // RemapReferences leaves this delegate alone, so a copy reports to the same list, but with
        // its own Owner.
        _wiring.awoken = w => _awoken.Add(w.Owner);
        // Wakes the template now, so _awoken already holds it before a test makes a copy.
        _scene.Load();
    }

    /// <summary>
    /// A null parent means _holder here; a test that wants a root copy must call Instantiate
    /// itself.
    /// </summary>
    private SceneObject Copy(SceneObject? parent = null) => _scene.Instantiate(_template, parent ?? _holder);

    [Fact]
    public void Copy_RepeatsTheSubtreeWithItsNamesTagsFlagsAndPlacement()
    {
        var copy = Copy();

        Assert.Equal(["Effect", "Effect"], _holder.Children.Select(c => c.Name));
        Assert.Same(copy, _holder.Children[1]);
        Assert.Equal("Effect", copy.Tag);
        Assert.Equal(["Inner", "Outer"], copy.Children.Select(c => c.Name));
        Assert.True(copy.Children[0].ActiveSelf);
        Assert.False(copy.Children[1].ActiveSelf);
        Assert.Equal(new Vector2(30f, 40f), copy.Rect.SizeDelta);
        Assert.Equal(new Vector2(5f, 6f), copy.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), copy.Rect.LocalScale);
        // Same parent and same placement, so the copy lies exactly over its template.
        Assert.Equal(_template.ScreenRect, copy.ScreenRect);
    }

    [Fact]
    public void Copy_HasItsOwnComponentsWithTheTemplatesValues()
    {
        var copy = Copy();
        var label = copy.Children[0].GetComponent<Label>()!;

        Assert.NotSame(_inner.GetComponent<Label>(), label);
        Assert.Equal(("inner", 30f), (label.Text, label.FontSize));

        // Writing to the copy and reading the template shows that the two labels share no state.
        label.Text = "changed";
        Assert.Equal("inner", _inner.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void References_IntoTheTemplate_PointAtTheCopies()
    {
        var copy = Copy();
        var wiring = copy.GetComponent<Wiring>()!;
        var inner = copy.Children[0];
        var outer = copy.Children[1];

        Assert.Same(inner, wiring.target);
        Assert.Same(inner.GetComponent<Label>(), wiring.label);
        Assert.Same(outer.Rect, wiring.rect);
        Assert.Same(inner.GetComponent<Marked>(), wiring.marker);
        Assert.Same(inner, wiring.anything);
        Assert.Same(wiring, wiring.self);
        Assert.Same(outer, wiring.Property);
        // The first two elements move to the copy, while the facade's stays, and the order is
        // kept.
        Assert.Equal([inner.Rect, outer.Rect, _facade.Rect], wiring.rects);
        Assert.Equal([inner.GetComponent<Label>()!, _facade.GetComponent<Label>()!], wiring.labels);
    }

    [Fact]
    public void References_OutsideTheTemplate_Stay()
    {
        var wiring = Copy().GetComponent<Wiring>()!;

        Assert.Same(_facade, wiring.outside);
        Assert.Same(_facade.GetComponent<Label>(), wiring.outsideLabel);
    }

    /// <summary>
    /// Remapping must work on the copy alone. Had it written into the template's fields or arrays,
    /// a second copy would be made from references to the first.
    /// </summary>
    [Fact]
    public void Template_KeepsItsOwnReferencesAndCollections()
    {
        var wiring = Copy().GetComponent<Wiring>()!;

        Assert.Same(_inner, _wiring.target);
        Assert.Equal([_inner.Rect, _outer.Rect, _facade.Rect], _wiring.rects);
        Assert.Same(_inner.GetComponent<Label>(), _wiring.labels[0]);
        Assert.NotSame(_wiring.rects, wiring.rects);
        Assert.NotSame(_wiring.labels, wiring.labels);
    }

    /// <summary>
    /// Owned exposes a private list, so this also covers state that is not reachable as a public
    /// field.
    /// </summary>
    [Fact]
    public void Collections_OfPlainValues_AreTheCopysOwn()
    {
        var wiring = Copy().GetComponent<Wiring>()!;

        wiring.numbers[0] = 9f;
        wiring.words.Add("b");
        wiring.Owned.Add(1);

        Assert.Equal([1f, 2f], _wiring.numbers);
        Assert.Equal(["a"], _wiring.words);
        Assert.Empty(_wiring.Owned);
        Assert.Equal([9f, 2f], wiring.numbers);
    }

    /// <summary>
    /// Undeclared does not implement ISceneReferences, so nothing rewrites its field and the copy
    /// still points at the template's own child.
    /// </summary>
    [Fact]
    public void References_OfAComponentThatDeclaresNone_StayOnTheTemplate()
    {
        _template.AddComponent<Undeclared>().target = _inner;

        var copy = Copy();

        Assert.Same(_inner, copy.GetComponent<Undeclared>()!.target);
    }

    /// <summary>
    /// No frame or Load follows the copying, so the copy's Awake must have run inside Instantiate.
    /// The template appears only once, from the Load in the constructor.
    /// </summary>
    [Fact]
    public void Copy_IsAwokenAtOnce_TheTemplateIsNotWokenAgain()
    {
        var copy = Copy();

        Assert.Equal([_template, copy], _awoken);
    }

    /// <summary>
    /// With no parent the copy joins the scene's roots, after Facade and Templates.
    /// </summary>
    [Fact]
    public void Copy_WithoutAParent_IsTheLastRoot()
    {
        var copy = _scene.Instantiate(_template, null);

        Assert.Same(copy, _scene.Roots[^1]);
        Assert.Null(copy.Parent);
    }

    [Fact]
    public void RemovedPartsOfTheTemplate_AreNotCopied()
    {
        _scene.Destroy(_outer);
        // A frame passes between Destroy and the copying, so the copy is taken once the removal
        // has been carried through.
        _scene.Frame(1f / 64f);

        var copy = Copy();

        Assert.Equal(["Inner"], copy.Children.Select(c => c.Name));
    }
}
