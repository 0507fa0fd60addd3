/*
 * Checks what moving an object to another parent does to its placement, its order among siblings
 * and its active state. Most cases build a small tree, call SetParent and read the result straight
 * from the scene; only the case that destroys an object runs a frame. Local values stay as they
 * were, so the position on screen follows from the new parent.
 */
using System.Numerics;
using static Pointwright.Runtime.Tests.Ui;

namespace Pointwright.Runtime.Tests;

public sealed class SceneHierarchyTests
{
    private readonly Scene _scene = new();

    public SceneHierarchyTests() => _scene.SetScreenSize(400f, 400f);

    [Fact]
    public void SetParent_KeepsTheLocalPlacement_SoTheObjectMovesWithItsNewParent()
    {
        var left = At(_scene, "Left", null, 0f, 0f, 100f, 100f);
        var right = At(_scene, "Right", null, 200f, 100f, 200f, 200f);
        var ring = Place(_scene, "Ring", left, V(0.5f, 0.5f), V(0.5f, 0.5f), V(20f, 20f), V(0f, 0f));
        ring.Rect.LocalScale = new Vector3(2f, 2f, 1f);
        // The ring is centred at (50, 50) in layout space, which is (50, 350) on screen, and 20 x
        // 2 = 40 wide, so its corner is at (50 - 20, 350 - 20).
        Assert.Equal(new RectF(30f, 330f, 40f, 40f), ring.ScreenRect);

        ring.SetParent(right);

        Assert.Same(right, ring.Parent);
        Assert.Equal(V(0f, 0f), ring.Rect.AnchoredPosition);
        Assert.Equal(V(20f, 20f), ring.Rect.SizeDelta);
        Assert.Equal(new Vector3(2f, 2f, 1f), ring.Rect.LocalScale);
        // The centre of Right is (300, 200) on screen, so the same 40 x 40 ring now starts at
        // (280, 180).
        Assert.Equal(new RectF(280f, 180f, 40f, 40f), ring.ScreenRect);
        Assert.Empty(left.Children);
        Assert.Equal("Right/Ring", ring.Path);
    }

    [Fact]
    public void CopyOfATemplateCentredInItsParent_IsDrawnCentredOnItsNewParent()
    {
        var holder = At(_scene, "Templates", null, 0f, 0f, 50f, 50f);
        var template = Place(_scene, "Circle", holder, V(0.5f, 0.5f), V(0.5f, 0.5f), V(30f, 30f), V(0f, 0f));
        var twin = At(_scene, "Twin", null, 100f, 200f, 100f, 60f);

        // The copy starts as a root and is moved afterwards, so its centre anchors and zero offset
        // have to survive both steps. The twin's centre is then (150, 170) on screen.
        var copy = _scene.Instantiate(template, null);
        copy.SetParent(twin);

        Assert.Equal(twin.ScreenRect.CenterX, copy.ScreenRect.CenterX);
        Assert.Equal(twin.ScreenRect.CenterY, copy.ScreenRect.CenterY);
    }

    [Fact]
    public void SetParent_ToNothing_MakesTheObjectTheLastRoot()
    {
        var layer = _scene.CreateObject("Layer");
        _scene.CreateObject("Other");
        var block = _scene.CreateObject("Block", layer);

        block.SetParent(null);

        Assert.Equal(["Layer", "Other", "Block"], _scene.Roots.Select(r => r.Name));
        Assert.Null(block.Parent);
        Assert.Empty(layer.Children);
    }

    [Fact]
    public void SetParent_PutsTheObjectLastAmongItsNewSiblings()
    {
        var a = _scene.CreateObject("A");
        var b = _scene.CreateObject("B");
        _scene.CreateObject("B1", b);
        var root = _scene.CreateObject("Root");

        // Children are appended in the order of the calls, not of creation: A was made first but
        // is moved last and ends up last.
        root.SetParent(b);
        a.SetParent(b);

        Assert.Equal(["B1", "Root", "A"], b.Children.Select(c => c.Name));
        Assert.Equal(["B"], _scene.Roots.Select(r => r.Name));
    }

    [Fact]
    public void SetParent_IntoItsOwnSubtree_Throws()
    {
        var block = _scene.CreateObject("Block");
        var key = _scene.CreateObject("Key", block);
        var text = _scene.CreateObject("Text", key);

        Assert.Throws<InvalidOperationException>(() => block.SetParent(text));
        Assert.Throws<InvalidOperationException>(() => block.SetParent(block));
        // Both refused moves must leave the tree as it was, with the key under the block and the
        // block as the only root.
        Assert.Same(block, key.Parent);
        Assert.Same(block, _scene.Roots.Single());
    }

    [Fact]
    public void SetParent_UnderAnInactiveParent_HidesTheObject()
    {
        var hidden = _scene.CreateObject("Hidden");
        hidden.SetActive(false);
        var key = _scene.CreateObject("Key");

        key.SetParent(hidden);

        // The object's own flag is untouched; only the combined state reflects the hidden parent.
        Assert.True(key.ActiveSelf);
        Assert.False(key.ActiveInHierarchy);
    }

    [Fact]
    public void ActiveInHierarchy_AskedBefore_FollowsEveryLaterChangeAbove()
    {
        var panel = _scene.CreateObject("Panel");
        var row = _scene.CreateObject("Row", panel);
        var key = _scene.CreateObject("Key", row);
        var other = _scene.CreateObject("Other");
        // Read once before any change, so that an answer remembered from here would show up as
        // stale below. The key is two levels under the panel, and each change is made to an
        // ancestor, never to the key.
        Assert.True(key.ActiveInHierarchy);

        panel.SetActive(false);
        Assert.False(key.ActiveInHierarchy);

        panel.SetActive(true);
        Assert.True(key.ActiveInHierarchy);

        // Hidden before the row arrives, so the move alone has to change the key's state.
        other.SetActive(false);
        row.SetParent(other);
        Assert.False(key.ActiveInHierarchy);

        row.SetParent(panel);
        Assert.True(key.ActiveInHierarchy);

        _scene.Destroy(row);
        // A frame runs between the destroy and the check, so the test speaks only for the state
        // after that frame.
        _scene.Frame(0.1f);
        Assert.False(key.ActiveInHierarchy);
        Assert.True(panel.ActiveInHierarchy);
    }
}
