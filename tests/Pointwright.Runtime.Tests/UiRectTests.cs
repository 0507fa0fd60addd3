using System.Numerics;
using static Pointwright.Runtime.Tests.Ui;

namespace Pointwright.Runtime.Tests;

public sealed class UiRectTests
{
    private static Scene Screen(float width = 1080f, float height = 1920f)
    {
        var scene = new Scene();
        scene.SetScreenSize(width, height);
        return scene;
    }

    // A root on a 1080 x 1920 screen: the screen is its parent rectangle, y up from the lower-left corner.
    [Theory]
    // centred defaults: pivot at the screen's centre (540, 960)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, 100f, 0f, 0f, 490f, 910f, 100f, 100f)]
    // lower-left anchor and pivot, moved up and right
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 200f, 100f, 10f, 20f, 10f, 1800f, 200f, 100f)]
    // upper-right anchor and pivot, moved in by (10, 20)
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 200f, 100f, -10f, -20f, 870f, 20f, 200f, 100f)]
    // stretched with a 20 x 30 margin on every side
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -40f, -60f, 0f, 0f, 20f, 30f, 1040f, 1860f)]
    // a strip across the top, 300 high, 100 below the top edge
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 300f, 0f, -100f, 0f, 100f, 1080f, 300f)]
    // anchors over the middle half of the width, pivot at the left edge
    [InlineData(0.25f, 0.5f, 0.75f, 0.5f, 0f, 0.5f, 10f, 80f, 5f, 0f, 275f, 920f, 550f, 80f)]
    // centre pivot between stretched anchors moved off-centre
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, -80f, 200f, 20f, 40f, 60f, 1680f, 1000f, 200f)]
    public void Root_IsPlacedOnTheScreen(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float sizeX, float sizeY, float posX, float posY,
        float x, float y, float w, float h)
    {
        var scene = Screen();
        var obj = scene.CreateObject("Block");
        obj.Rect.AnchorMin = V(minX, minY);
        obj.Rect.AnchorMax = V(maxX, maxY);
        obj.Rect.Pivot = V(pivotX, pivotY);
        obj.Rect.SizeDelta = V(sizeX, sizeY);
        obj.Rect.AnchoredPosition = V(posX, posY);

        Assert.Equal(new RectF(x, y, w, h), obj.ScreenRect);
        Assert.Equal(V(w, h), obj.Rect.Size);
    }

    [Fact]
    public void NestedParents_PlaceEachChildInItsParentsRectangle()
    {
        var scene = Screen();

        // Panel: 400 x 600, its lower-left corner at (100, 200) in layout space.
        var panel = Place(scene, "Panel", null, V(0f, 0f), V(0f, 0f), V(400f, 600f), V(100f, 200f));

        // Badge: hangs in the panel's lower-right corner, 10 in from each edge.
        var badge = Place(scene, "Badge", panel, V(1f, 0f), V(1f, 0f), V(100f, 50f), V(-10f, 10f));

        // Dot: centred on the badge's top edge.
        var dot = Place(scene, "Dot", badge, V(0.5f, 1f), V(0.5f, 0.5f), V(20f, 20f), V(0f, 0f));

        Assert.Equal(new RectF(100f, 1120f, 400f, 600f), panel.ScreenRect);
        Assert.Equal(new RectF(390f, 1660f, 100f, 50f), badge.ScreenRect);
        Assert.Equal(new RectF(430f, 1650f, 20f, 20f), dot.ScreenRect);
        Assert.Equal(new Vector3(390f, 10f, 0f), badge.Rect.LocalPosition);
        Assert.Equal(new Vector3(-50f, 50f, 0f), dot.Rect.LocalPosition);
    }

    // The layers are stretched over the screen with their pivot at the top-left corner, and blocks hang
    // down from their local positions, so a block's local (x, -y) is its screen position (x, y).
    [Theory]
    [InlineData(0f, 0f, 1080f, 200f, 0f, 0f)]
    [InlineData(40f, -300f, 1000f, 400f, 40f, 300f)]
    [InlineData(540f, -1520f, 540f, 400f, 540f, 1520f)]
    public void FullScreen_BlocksHangFromTheTopLeftPivotedLayer(float localX, float localY, float w, float h, float x, float y)
    {
        var scene = Screen();
        var layer = TopLeftLayer(scene);
        var block = Place(scene, "Block", layer, V(0f, 1f), V(0f, 1f), V(w, h), Vector2.Zero);
        block.Rect.LocalPosition = new Vector3(localX, localY, 0f);

        Assert.Equal(new RectF(0f, 0f, 1080f, 1920f), layer.ScreenRect);
        Assert.Equal(new Vector3(0f, 1920f, 0f), layer.Rect.LocalPosition);
        Assert.Equal(new RectF(x, y, w, h), block.ScreenRect);
    }

    [Theory]
    // keys of a 4 x 3 keypad, 250 x 100 each, hanging from the block at (40, 300)
    [InlineData(0f, 0f, 40f, 300f)]
    [InlineData(250f, -100f, 290f, 400f)]
    [InlineData(750f, -300f, 790f, 600f)]
    public void FullScreen_KeysHangFromTheirBlock(float localX, float localY, float x, float y)
    {
        var scene = Screen();
        var layer = TopLeftLayer(scene);
        var block = Place(scene, "Keypad", layer, V(0f, 1f), V(0f, 1f), V(1000f, 400f), V(40f, -300f));
        var key = Place(scene, "Key", block, V(0f, 1f), V(0f, 1f), V(250f, 100f), Vector2.Zero);
        key.Rect.LocalPosition = new Vector3(localX, localY, 0f);

        Assert.Equal(new RectF(x, y, 250f, 100f), key.ScreenRect);
    }

    [Fact]
    public void FullScreen_CentredLabelSitsInTheMiddleOfItsBlock()
    {
        var scene = Screen();
        var layer = TopLeftLayer(scene);
        var block = Place(scene, "Display", layer, V(0f, 1f), V(0f, 1f), V(1000f, 400f), V(40f, -300f));
        var label = Place(scene, "Text", block, V(0.5f, 0.5f), V(0.5f, 0.5f), V(100f, 40f), Vector2.Zero);

        Assert.Equal(new RectF(490f, 480f, 100f, 40f), label.ScreenRect);
    }

    [Theory]
    // pivot at the centre of the screen: scale grows or shrinks around it
    [InlineData(0.5f, 0.5f, 2f, 0.5f, 340f, 935f, 400f, 50f)]
    // pivot at the left edge: the rectangle grows to the right only
    [InlineData(0f, 0.5f, 2f, 1f, 540f, 910f, 400f, 100f)]
    // mirrored around a centred pivot: the same area
    [InlineData(0.5f, 0.5f, -1f, 1f, 440f, 910f, 200f, 100f)]
    // mirrored around the left-edge pivot: the rectangle flips to the left of it
    [InlineData(0f, 0.5f, -1f, 1f, 340f, 910f, 200f, 100f)]
    // the settings block's expand key, mirrored and stretched
    [InlineData(0.5f, 0.5f, -0.5f, 1.5f, 490f, 885f, 100f, 150f)]
    public void LocalScale_ScalesAroundThePivot(float pivotX, float pivotY, float scaleX, float scaleY, float x, float y, float w, float h)
    {
        var scene = Screen();
        var obj = Place(scene, "Block", null, V(0.5f, 0.5f), V(pivotX, pivotY), V(200f, 100f), Vector2.Zero);
        obj.Rect.LocalScale = new Vector3(scaleX, scaleY, 1f);

        Assert.Equal(new RectF(x, y, w, h), obj.ScreenRect);
    }

    [Theory]
    // a parent scaled by 2 doubles the child's offset and size
    [InlineData(2f, 2f, 0.5f, 690f, 910f, 100f, 100f)]
    // a mirrored parent puts the child on the other side of its pivot
    [InlineData(-1f, 1f, 0.5f, 415f, 935f, 50f, 50f)]
    // the child's own left-edge pivot flips with the parent
    [InlineData(-1f, 1f, 0f, 390f, 935f, 50f, 50f)]
    // a parent squashed vertically
    [InlineData(1f, 0.5f, 0.5f, 615f, 947.5f, 50f, 25f)]
    public void ParentScale_ScalesTheChildsPositionAndSize(
        float parentScaleX, float parentScaleY, float childPivotX, float x, float y, float w, float h)
    {
        var scene = Screen();
        var parent = Place(scene, "Parent", null, V(0.5f, 0.5f), V(0.5f, 0.5f), V(200f, 200f), Vector2.Zero);
        parent.Rect.LocalScale = new Vector3(parentScaleX, parentScaleY, 1f);
        var child = Place(scene, "Child", parent, V(0.5f, 0.5f), V(childPivotX, 0.5f), V(50f, 50f), V(100f, 0f));

        Assert.Equal(new RectF(x, y, w, h), child.ScreenRect);
    }

    [Fact]
    public void Stretch_FillsTheParentWhateverThePivot()
    {
        var scene = Screen();
        var parent = Place(scene, "Parent", null, V(0f, 0f), V(0f, 0f), V(400f, 600f), V(100f, 200f));
        var child = Place(scene, "Child", parent, V(0.3f, 0.7f), V(0.25f, 0.75f), V(10f, 10f), V(33f, -44f));

        child.Rect.Stretch();

        Assert.Equal(parent.ScreenRect, child.ScreenRect);
        Assert.Equal(V(400f, 600f), child.Rect.Size);
        Assert.Equal(V(0.25f, 0.75f), child.Rect.Pivot);
    }

    [Fact]
    public void Stretch_FollowsTheParentsSize()
    {
        var scene = Screen();
        var parent = Place(scene, "Parent", null, V(0f, 0f), V(0f, 0f), V(400f, 600f), V(0f, 0f));
        var child = scene.CreateObject("Child", parent);
        child.Rect.Stretch();

        parent.Rect.SizeDelta = V(300f, 100f);

        Assert.Equal(new RectF(0f, 1820f, 300f, 100f), child.ScreenRect);
    }

    // Local position is the pivot's place relative to the parent's pivot; the anchored position is
    // relative to the anchor reference point. Parent: 400 x 600 with the given pivot.
    [Theory]
    // both pivots at the top-left, anchored at the top-left: the two are the same
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 0f, 1f, 40f, -300f, 40f, -300f)]
    // child centred in a top-left pivoted parent: the centre is (200, -300) from the parent's pivot
    [InlineData(0f, 1f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100f, -200f, -100f, 100f)]
    // child at the lower-left corner of a centre pivoted parent
    [InlineData(0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 200f, 300f)]
    // stretched across a centre pivoted parent: the anchor reference is the parent's centre
    [InlineData(0.5f, 0.5f, 0f, 0.5f, 1f, 0.5f, 0.5f, 0.5f, 10f, 20f, 10f, 20f)]
    // right edge anchor with a right pivot in a lower-left pivoted parent
    [InlineData(0f, 0f, 1f, 0f, 1f, 0f, 1f, 0f, 380f, 10f, -20f, 10f)]
    // stretched both ways: the reference point is the pivot's point of the parent's rectangle
    [InlineData(0f, 1f, 0f, 0f, 1f, 1f, 0.25f, 0.75f, 100f, -150f, 0f, 0f)]
    public void LocalPosition_RoundTripsThroughTheAnchoredPosition(
        float parentPivotX, float parentPivotY, float anchorMinX, float anchorMinY, float anchorMaxX, float anchorMaxY,
        float pivotX, float pivotY, float localX, float localY, float anchoredX, float anchoredY)
    {
        var scene = Screen();
        var parent = Place(scene, "Parent", null, V(0f, 0f), V(parentPivotX, parentPivotY), V(400f, 600f), V(100f, 100f));
        var child = scene.CreateObject("Child", parent);
        child.Rect.AnchorMin = V(anchorMinX, anchorMinY);
        child.Rect.AnchorMax = V(anchorMaxX, anchorMaxY);
        child.Rect.Pivot = V(pivotX, pivotY);
        child.Rect.SizeDelta = V(50f, 50f);

        child.Rect.LocalPosition = new Vector3(localX, localY, 0f);

        Assert.Equal(V(anchoredX, anchoredY), child.Rect.AnchoredPosition);
        Assert.Equal(new Vector3(localX, localY, 0f), child.Rect.LocalPosition);
    }

    [Fact]
    public void LocalPosition_OfARootIsMeasuredFromTheScreensLowerLeftCorner()
    {
        var scene = Screen();
        var root = Place(scene, "Root", null, V(0.5f, 0.5f), V(0.5f, 0.5f), V(100f, 100f), Vector2.Zero);

        Assert.Equal(new Vector3(540f, 960f, 0f), root.Rect.LocalPosition);

        root.Rect.LocalPosition = new Vector3(50f, 50f, 0f);

        Assert.Equal(V(-490f, -910f), root.Rect.AnchoredPosition);
        Assert.Equal(new RectF(0f, 1820f, 100f, 100f), root.ScreenRect);
    }

    [Fact]
    public void Offsets_DescribeTheCornersFromTheirAnchors()
    {
        var scene = Screen();
        var obj = scene.CreateObject("Panel");
        obj.Rect.AnchorMin = V(0f, 0f);
        obj.Rect.AnchorMax = V(1f, 1f);
        obj.Rect.SizeDelta = V(-20f, -40f);
        obj.Rect.AnchoredPosition = V(5f, 0f);

        Assert.Equal(V(15f, 20f), obj.Rect.OffsetMin);
        Assert.Equal(V(-5f, -20f), obj.Rect.OffsetMax);
        Assert.Equal(new RectF(15f, 20f, 1060f, 1880f), obj.ScreenRect);
    }

    [Fact]
    public void OffsetMax_SetKeepsOffsetMin()
    {
        var scene = Screen();
        var obj = scene.CreateObject("Panel");
        obj.Rect.AnchorMin = V(0f, 0f);
        obj.Rect.AnchorMax = V(1f, 1f);
        obj.Rect.SizeDelta = V(-20f, -40f);
        obj.Rect.AnchoredPosition = V(5f, 0f);

        obj.Rect.OffsetMax = V(-30f, -50f);

        Assert.Equal(V(15f, 20f), obj.Rect.OffsetMin);
        Assert.Equal(V(-30f, -50f), obj.Rect.OffsetMax);
        Assert.Equal(V(-45f, -70f), obj.Rect.SizeDelta);
        Assert.Equal(V(-7.5f, -15f), obj.Rect.AnchoredPosition);
        Assert.Equal(new RectF(15f, 50f, 1035f, 1850f), obj.ScreenRect);
    }

    [Fact]
    public void OffsetMin_SetKeepsOffsetMax()
    {
        var scene = Screen();
        var obj = Place(scene, "Key", null, V(0f, 0f), V(0f, 1f), V(100f, 50f), V(10f, 60f));

        obj.Rect.OffsetMin = V(0f, 0f);

        Assert.Equal(V(110f, 60f), obj.Rect.OffsetMax);
        Assert.Equal(V(110f, 60f), obj.Rect.SizeDelta);
        Assert.Equal(new RectF(0f, 1860f, 110f, 60f), obj.ScreenRect);
    }

    private static SceneObject TopLeftLayer(Scene scene)
    {
        var layer = scene.CreateObject("UICanvases");
        layer.Rect.Stretch();
        layer.Rect.Pivot = V(0f, 1f);
        return layer;
    }
}
