/*
 * Checks the ways to look up objects and components: by type, tag, path, child name and within a
 * subtree. Make builds each hierarchy, and the scene is never loaded or stepped, so the searches
 * work on the bare tree. Searches over the scene run in hierarchy order and pass over inactive
 * objects with everything below them, whereas FindChild also returns inactive children.
 */
using Pointwright.Runtime.Input;

namespace Pointwright.Runtime.Tests;

public sealed class SceneFindTests
{
    private readonly Scene _scene = new();

    private SceneObject Make(string name, SceneObject? parent = null, string tag = "")
    {
        var obj = _scene.CreateObject(name, parent);
        obj.Tag = tag;
        return obj;
    }

    [Fact]
    public void FindFirst_TakesTheFirstInHierarchyOrder_NotCreationOrder()
    {
        var a = Make("A");
        Make("B").AddComponent<Label>();
        // Created last but nested under the first root, so the walk A, A1, B meets its label
        // before B's.
        var a1 = Make("A1", a);
        var wanted = a1.AddComponent<Label>();

        Assert.Same(wanted, _scene.FindFirst<Label>());
    }

    [Fact]
    public void FindFirst_SkipsInactiveObjectsAndTheirSubtrees()
    {
        var hidden = Make("Hidden");
        hidden.AddComponent<Label>();
        Make("Child", hidden).AddComponent<Label>();
        hidden.SetActive(false);
        // The two labels before this one are shut out for different reasons: one sits on the
        // inactive object, the other on an active child below it.
        var shown = Make("Shown").AddComponent<Label>();

        Assert.Same(shown, _scene.FindFirst<Label>());
        Assert.Null(_scene.FindFirst<Picture>());
    }

    [Fact]
    public void FindFirst_FindsByInterface()
    {
        var key = Make("Key");
        var probe = key.AddComponent<PointerProbe>();

        Assert.Same(probe, _scene.FindFirst<IPointerClickHandler>());
    }

    [Fact]
    public void FindWithTag_GivesActiveObjectsOnly_InHierarchyOrder()
    {
        var ui = Make("UI");
        var block = Make("Block", ui, "Key");
        var hiddenPanel = Make("HiddenPanel", ui);
        Make("InHiddenPanel", hiddenPanel, "Key");
        hiddenPanel.SetActive(false);
        var hiddenKey = Make("HiddenKey", ui, "Key");
        hiddenKey.SetActive(false);
        // Created after the hidden objects but before Later; as a child of the block it comes
        // straight after it in the result.
        var inner = Make("Inner", block, "Key");
        var later = Make("Later", null, "Key");
        Make("Other", null, "Display");

        Assert.Equal([block, inner, later], _scene.FindWithTag("Key"));
        // An unused tag gives an empty result, not null.
        Assert.Empty(_scene.FindWithTag("None"));
    }

    [Fact]
    public void FindByPath_WalksSlashSeparatedNamesFromARoot()
    {
        var ui = Make("UICanvases");
        var block = Make("FigureButtonBlock", ui);
        var seven = Make("7", block);
        Make("8", block);

        Assert.Same(seven, _scene.FindByPath("UICanvases/FigureButtonBlock/7"));
        Assert.Same(block, _scene.FindByPath("UICanvases/FigureButtonBlock"));
        Assert.Same(ui, _scene.FindByPath("UICanvases"));
        Assert.Null(_scene.FindByPath("UICanvases/FigureButtonBlock/9"));
        // The block exists but is no root, so a path may not start in the middle of the tree.
        Assert.Null(_scene.FindByPath("FigureButtonBlock/7"));
        Assert.Null(_scene.FindByPath("EffectCanvases/FigureButtonBlock/7"));
    }

    [Theory]
    [InlineData("UICanvases")]
    [InlineData("FigureButtonBlock")]
    [InlineData("7")]
    public void FindByPath_GivesNothingWhenAnyObjectOnThePathIsInactive(string hidden)
    {
        var ui = Make("UICanvases");
        var block = Make("FigureButtonBlock", ui);
        var seven = Make("7", block);
        // Single makes the test fail loudly if an inline name does not match exactly one of the
        // three objects.
        new[] { ui, block, seven }.Single(o => o.Name == hidden).SetActive(false);

        Assert.Null(_scene.FindByPath("UICanvases/FigureButtonBlock/7"));
    }

    [Fact]
    public void FindByPath_PassesOverAnInactiveNamesake()
    {
        var oldRoot = Make("UICanvases");
        Make("Block", oldRoot);
        oldRoot.SetActive(false);
        var root = Make("UICanvases");
        var hiddenBlock = Make("Block", root);
        // This Key has the right path but an inactive parent. The search must go on to the next
        // Block, as it did from the old root to the new one; stopping at the first matching name
        // would give null.
        Make("Key", hiddenBlock);
        hiddenBlock.SetActive(false);
        var block = Make("Block", root);
        var key = Make("Key", block);

        Assert.Same(key, _scene.FindByPath("UICanvases/Block/Key"));
    }

    [Fact]
    public void FindChild_FindsADirectChildByName_ActiveOrNot()
    {
        var key = Make("FigureButton");
        var text = Make("FigureButtonMainText", key);
        var image = Make("FigureButtonSubImage", key);
        // A grandchild of the key, there to show that only direct children are searched.
        Make("Deep", text);
        image.SetActive(false);

        Assert.Same(text, key.FindChild("FigureButtonMainText"));
        Assert.Same(image, key.FindChild("FigureButtonSubImage"));
        Assert.Null(key.FindChild("Deep"));
        Assert.Null(key.FindChild("Missing"));
    }

    [Fact]
    public void Path_JoinsTheNamesFromTheRoot()
    {
        // The inner calls run first, so the root is made before the block and the block before the
        // key.
        var seven = Make("7", Make("FigureButtonBlock", Make("UICanvases")));

        Assert.Equal("UICanvases/FigureButtonBlock/7", seven.Path);
    }

    [Fact]
    public void GetComponentInChildren_SearchesDepthFirst()
    {
        var key = Make("Key");
        var first = Make("First", key);
        var deep = Make("Deep", first).AddComponent<Label>();
        // Second is nearer to the key than Deep, so a search level by level would return this
        // label instead.
        Make("Second", key).AddComponent<Label>();

        Assert.Same(deep, key.GetComponentInChildren<Label>());
    }
}
