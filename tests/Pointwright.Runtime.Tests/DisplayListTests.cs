/*
 * Checks how a scene of objects becomes a flat list of drawing commands. Each test places objects
 * in a 400 by 400 scene, gives them pictures, labels or alpha groups, and calls Build, which runs
 * DisplayListBuilder over the whole scene. The commands are then compared by source, order, colour
 * and screen position. Scene positions are measured from the bottom and command boxes from the
 * top, so expected heights are turned over. Objects have to be complete before Build, since the
 * list is made from the scene as it stands then.
 */
using System.Numerics;
using Pointwright.Runtime.Rendering;
using static Pointwright.Runtime.Tests.Ui;

namespace Pointwright.Runtime.Tests;

public sealed class DisplayListTests
{
    private static readonly Rgba s_red = new(1f, 0f, 0f);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no objects are left over from
    /// another test.
    /// </summary>
    private readonly Scene _scene = new();

    /// <summary>
    /// The size must be known before building: it turns scene heights into screen ones and decides
    /// whether a cover reaches every edge.
    /// </summary>
    public DisplayListTests() => _scene.SetScreenSize(400f, 400f);

    private DisplayList Build()
    {
        var list = new DisplayList();
        DisplayListBuilder.Build(_scene, list);
        return list;
    }

    /// <summary>
    /// White is the neutral colour, as tinting multiplies: a sprite under a white picture keeps its
    /// own colours.
    /// </summary>
    private static Picture Picture(SceneObject obj, Rgba? color = null)
    {
        var picture = obj.AddComponent<Picture>();
        picture.Color = color ?? Rgba.White;
        return picture;
    }

    private static Label Label(SceneObject obj, string text, float fontSize = 40f)
    {
        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        return label;
    }

    [Fact]
    public void Order_IsBackToFront_RootsInOrder_ParentFirst_PictureBeforeLabel()
    {
        var first = At(_scene, "First", null, 0f, 0f, 400f, 400f);
        // The label is added before the picture, so the expected picture-first order can't come
        // from the order in which the parts were added.
        Label(first, "first");
        Picture(first);
        var child = At(_scene, "Child", first, 0f, 0f, 100f, 100f);
        Picture(child);
        Picture(At(_scene, "Grandchild", child, 0f, 0f, 50f, 50f));
        Label(At(_scene, "Sibling", first, 0f, 0f, 100f, 100f), "sibling");
        Label(At(_scene, "Second", null, 0f, 0f, 100f, 100f), "second");

        // Naming each command by its source and kind shows the order of objects and the order of
        // parts within one object in a single list.
        var drawn = Build().Commands.Select(c => c.Source!.Name + ":" + c.Kind);

        Assert.Equal(
            ["First:Rect", "First:Text", "Child:Rect", "Grandchild:Rect", "Sibling:Text", "Second:Text"],
            drawn);
    }

    // A root laid over the whole screen in one opaque colour hides the roots before it; one that
    // shows anything of them (translucent, short of an edge, rounded, inactive) does not.
    [Theory]
    [InlineData(1f, 400f, 400f, 0f, true, true)]
    [InlineData(0.99f, 400f, 400f, 0f, true, false)]
    [InlineData(1f, 400f, 399f, 0f, true, false)]
    [InlineData(1f, 399f, 400f, 0f, true, false)]
    [InlineData(1f, 400f, 400f, 8f, true, false)]
    [InlineData(1f, 400f, 400f, 0f, false, false)]
    public void ARootCoveringTheScreenInOneOpaqueColour_HidesTheRootsBeforeIt(float alpha, float width, float height, float radius, bool active, bool hides)
    {
        // One root goes before the cover and one after it, since the cover may hide what lies
        // behind it but not what is drawn later.
        Label(At(_scene, "Below", null, 0f, 0f, 100f, 100f), "below");
        var cover = At(_scene, "Cover", null, 0f, 0f, width, height);
        Picture(cover, s_red.WithAlpha(alpha)).CornerRadius = radius;
        cover.SetActive(active);
        Label(At(_scene, "Above", null, 0f, 0f, 100f, 100f), "above");

        var drawn = Build().Commands.Select(static c => c.Source!.Name).ToList();

        // Below must be missing exactly when the row says it is hidden; Above must be drawn in
        // every row.
        Assert.Equal(!hides, drawn.Contains("Below"));
        Assert.Contains("Above", drawn);
    }

    [Fact]
    public void AlphaGroups_MultiplyDownTheSubtree()
    {
        var outer = At(_scene, "Outer", null, 0f, 0f, 400f, 400f);
        outer.AddComponent<AlphaGroup>().Alpha = 0.5f;
        Picture(outer);
        var inner = At(_scene, "Inner", outer, 0f, 0f, 100f, 100f);
        inner.AddComponent<AlphaGroup>().Alpha = 0.5f;
        Picture(inner, new Rgba(1f, 1f, 1f, 0.8f));
        Label(At(_scene, "Text", inner, 0f, 0f, 100f, 100f), "3900");
        // A root outside the groups keeps its own 0.75, which shows that a group's alpha ends with
        // its subtree.
        Picture(At(_scene, "Beside", null, 0f, 0f, 100f, 100f), new Rgba(1f, 1f, 1f, 0.75f));

        var alphas = Build().Commands.Select(c => (c.Source!.Name, c.Color.A));

        // Inner is 0.5 x 0.5 x 0.8 = 0.2: both groups and the picture's own alpha. Text takes the
        // two groups alone, 0.25. Halving is exact in floating point, so the values can be
        // compared without a tolerance.
        Assert.Equal([("Outer", 0.5f), ("Inner", 0.2f), ("Text", 0.25f), ("Beside", 0.75f)], alphas);
    }

    [Fact]
    public void SubtreeUnderAnAlphaOfZero_DrawsNothing()
    {
        var faded = At(_scene, "Faded", null, 0f, 0f, 400f, 400f);
        faded.AddComponent<AlphaGroup>().Alpha = 0f;
        Picture(faded);
        var child = At(_scene, "Child", faded, 0f, 0f, 100f, 100f);
        // A full alpha on the child can't bring it back, because it is multiplied by the parent's
        // 0.
        child.AddComponent<AlphaGroup>().Alpha = 1f;
        Picture(child);
        Label(child, "child");
        // Something visible is left in the scene, so the test can't pass merely because nothing at
        // all was drawn.
        Picture(At(_scene, "Shown", null, 0f, 0f, 100f, 100f));

        Assert.Equal(["Shown"], Build().Commands.Select(c => c.Source!.Name));
    }

    [Fact]
    public void HiddenObjectsAndSwitchedOffParts_DrawNothing()
    {
        var hidden = At(_scene, "Hidden", null, 0f, 0f, 100f, 100f);
        Picture(hidden);
        Picture(At(_scene, "UnderHidden", hidden, 0f, 0f, 100f, 100f));
        // Switching off the parent must also hide the child, which is itself still active.
        hidden.SetActive(false);
        var off = At(_scene, "Off", null, 0f, 0f, 100f, 100f);
        // Here the object stays active and its parts are switched off one by one, a separate way
        // to hide them from SetActive.
        Picture(off).Enabled = false;
        Label(off, "off").Enabled = false;
        Label(At(_scene, "Empty", null, 0f, 0f, 100f, 100f), "");
        var clear = At(_scene, "Clear", null, 0f, 0f, 100f, 100f);
        // A transparent picture draws nothing itself but does not fade its children, unlike an
        // alpha group of 0: OverClear is still expected.
        Picture(clear, Rgba.Transparent);
        Picture(At(_scene, "OverClear", clear, 0f, 0f, 100f, 100f));

        Assert.Equal(["OverClear"], Build().Commands.Select(c => c.Source!.Name));
    }

    [Fact]
    public void PlainPicture_IsARectangleOfItsColour_WithItsCornerRadiusScaled()
    {
        var key = At(_scene, "Key", null, 50f, 200f, 100f, 100f);
        key.Rect.LocalScale = new Vector3(2f, 2f, 1f);
        var picture = Picture(key, s_red);
        picture.CornerRadius = 8f;

        var rect = Assert.Single(Build().Commands);

        // The bottom left corner stays in place while the size doubles. The bottom edge, 200 up in
        // the scene, is at 400 - 200 = 200 on screen, and a height of 200 brings the top to 0. The
        // corner radius grows with the scale, from 8 to 16.
        Assert.Equal((ShapeKind.Rect, new RectF(50f, 0f, 200f, 200f), s_red, 16f), (rect.Kind, rect.Box, rect.Color, rect.Radius));
    }

    // A 10 x 20 sprite on a 100 x 100 picture whose screen box is (50, 100)-(150, 200):
    // 10 pixels per sprite unit across, 5 down.
    private Picture SpritePicture(float scaleX = 1f, float scaleY = 1f, Rgba? tint = null)
    {
        // The rectangle is placed by its centre, so a negative scale turns the sprite over within
        // the same screen box instead of moving it elsewhere.
        var key = Place(_scene, "Key", null, Vector2.Zero, V(0.5f, 0.5f), V(100f, 100f), V(100f, 250f));
        key.Rect.LocalScale = new Vector3(scaleX, scaleY, 1f);
        var picture = Picture(key, tint);
        // One shape of each form, because each carries its geometry differently: box and ring as a
        // rectangle, segment and triangle as separate points. The box is off centre, so that
        // mirroring visibly moves it.
        picture.Sprite = new Sprite("Icon", 10f, 20f,
        [
            SpriteShape.Box(1f, 4f, 3f, 8f, s_red, radius: 2f),
            SpriteShape.Segment(0f, 0f, 10f, 20f, Rgba.Black, 1f),
            SpriteShape.Tri(0f, 0f, 10f, 10f, 0f, 20f, Rgba.White),
            SpriteShape.RingIn(0f, 0f, 10f, 20f, Rgba.White, 2f),
        ]);
        return picture;
    }

    [Fact]
    public void SpriteShapes_AreScaledToThePicturesRectangle()
    {
        SpritePicture();

        var c = Build().Commands;

        Assert.Equal(4, c.Count);
        // The box at (1, 4), 3 wide and 8 high, starts at 50 + 1 x 10 = 60 and 100 + 4 x 5 = 120
        // and measures 30 by 40. A radius has no direction of its own, so it takes the smaller
        // factor, 5: 2 becomes 10.
        Assert.Equal((new RectF(60f, 120f, 30f, 40f), 10f), (c[0].Box, c[0].Radius));
        // Thickness follows the smaller factor as well: 1 becomes 5 here, and the ring's 2 becomes
        // 10 below.
        Assert.Equal((50f, 100f, 150f, 200f, 5f), (c[1].X, c[1].Y, c[1].X2, c[1].Y2, c[1].Thickness));
        Assert.Equal((50f, 100f, 150f, 150f, 50f, 200f), (c[2].X, c[2].Y, c[2].X2, c[2].Y2, c[2].X3, c[2].Y3));
        Assert.Equal((new RectF(50f, 100f, 100f, 100f), 10f), (c[3].Box, c[3].Thickness));
    }

    [Fact]
    public void SpriteShapes_AreMirroredByANegativeHorizontalScale()
    {
        SpritePicture(scaleX: -1f);

        var c = Build().Commands;

        // The box was 10 from the left edge and is now 10 from the right: 150 - 10 - 30 = 110. Its
        // width stays positive, so the left edge has to be worked out again, not just the sign
        // changed.
        Assert.Equal(new RectF(110f, 120f, 30f, 40f), c[0].Box);
        // Points are mirrored one by one and keep their order, so the segment now runs from right
        // to left.
        Assert.Equal((150f, 100f, 50f, 200f), (c[1].X, c[1].Y, c[1].X2, c[1].Y2));
        Assert.Equal((150f, 100f, 50f, 150f, 150f, 200f), (c[2].X, c[2].Y, c[2].X2, c[2].Y2, c[2].X3, c[2].Y3));
        Assert.Equal(new RectF(50f, 100f, 100f, 100f), c[3].Box);
    }

    [Fact]
    public void SpriteShapes_AreFlippedByANegativeVerticalScale()
    {
        SpritePicture(scaleY: -1f);

        var c = Build().Commands;

        // The same holds downwards: 20 from the top becomes 20 from the bottom, 200 - 20 - 40 =
        // 140, while the horizontal position is unchanged.
        Assert.Equal(new RectF(60f, 140f, 30f, 40f), c[0].Box);
        Assert.Equal((50f, 200f, 150f, 100f), (c[1].X, c[1].Y, c[1].X2, c[1].Y2));
    }

    [Fact]
    public void SpriteShapes_AreTintedByThePicturesColour()
    {
        SpritePicture(tint: new Rgba(0.5f, 1f, 1f, 0.5f));

        var box = Build().Commands[0];

        // Colours are multiplied channel by channel, alpha included: red (1, 0, 0, 1) by (0.5, 1,
        // 1, 0.5) gives (0.5, 0, 0, 0.5).
        Assert.Equal(new Rgba(0.5f, 0f, 0f, 0.5f), box.Color);
    }

    /// <summary>
    /// The label's size of 40 is multiplied by the scale of the object and of its parent. The row
    /// of -0.5 by 1.5 gives 40 x 1.5 = 60, so a narrower width does not shrink the text, and a
    /// mirrored one does not make its size negative.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 40f)]
    [InlineData(0.5f, 0.5f, 1f, 20f)]
    [InlineData(1f, 1f, 2f, 80f)]
    [InlineData(-1f, 1f, 1f, 40f)]
    [InlineData(-0.5f, 1.5f, 1f, 60f)]
    public void TextFontSize_FollowsTheObjectsScale(float scaleX, float scaleY, float parentScale, float fontSize)
    {
        var parent = At(_scene, "Display", null, 0f, 0f, 400f, 400f);
        parent.Rect.LocalScale = new Vector3(parentScale, parentScale, 1f);
        var text = At(_scene, "Text", parent, 0f, 0f, 100f, 100f);
        text.Rect.LocalScale = new Vector3(scaleX, scaleY, 1f);
        var label = Label(text, "3900");
        label.Alignment = TextAlign.MiddleRight;
        label.Bold = true;

        var run = Assert.Single(Build().Commands);

        Assert.Equal((ShapeKind.Text, "3900", fontSize, TextAlign.MiddleRight, true), (run.Kind, run.Text, run.FontSize, run.Align, run.Bold));
    }

    [Fact]
    public void Text_IsPlacedInItsObjectsScreenRectangle()
    {
        var text = At(_scene, "Text", null, 20f, 300f, 200f, 50f);
        Label(text, "満貫");

        var list = Build();

        // The box is turned over to screen heights: its top edge is 300 + 50 = 350 up in the
        // scene, which is 400 - 350 = 50 from the top of the screen.
        Assert.Equal(new RectF(20f, 50f, 200f, 50f), Assert.Single(list.Commands).Box);
        // The text lies between 50 and 100 from the top, so it is found in the upper half of the
        // screen and not in the lower.
        Assert.True(list.HasTextIn("満貫", new RectF(0f, 0f, 400f, 200f)));
        Assert.False(list.HasTextIn("満貫", new RectF(0f, 200f, 400f, 200f)));
    }
}
