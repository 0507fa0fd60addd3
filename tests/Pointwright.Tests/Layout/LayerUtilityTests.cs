
/*
 * Checks how an object's path is built and how that path leads to its twin in another layer.
 * GetPath joins the names from the root down with slashes, and GetLayerObject looks for the same
 * path with the layer names in it exchanged for the requested one. Two tests build small scenes by
 * hand, one reads the static layersName list, and the last runs the lookup on a whole
 * CalculatorScreen.
 */
using Pointwright.App.Core;
using Pointwright.App.Layout.Util;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Layout;

public sealed class LayerUtilityTests
{
    [Fact]
    public void GetPath_JoinsTheNamesFromTheRoot_AndARootIsItsBareName()
    {
        var scene = new Scene();
        var root = scene.CreateObject("UICanvases");
        var block = scene.CreateObject("FigureButtonBlock", root);
        var seven = scene.CreateObject("7", block);

        Assert.Equal("UICanvases/FigureButtonBlock/7", HierarchyPathGetter.GetPath(seven));
        Assert.Equal("UICanvases", HierarchyPathGetter.GetPath(root));
    }

    [Fact]
    public void GetLayerObject_FindsTheTwinAtTheSamePath_ExchangingEveryLayerName()
    {
        var scene = new Scene();
        var ui = scene.CreateObject("UICanvases");
        var effect = scene.CreateObject("EffectCanvases");
        var key = scene.CreateObject("7", scene.CreateObject("FigureButtonBlock", ui));
        var twin = scene.CreateObject("7", scene.CreateObject("FigureButtonBlock", effect));

        // A name that repeats a layer's name deeper down is exchanged too: the replacement is textual.
        var odd = scene.CreateObject("UICanvasesPanel", ui);
        var oddTwin = scene.CreateObject("EffectCanvasesPanel", effect);

        Assert.Same(twin, OtherLayerObjectGetter.GetLayerObject(key, GameEnum.GameLayer.EFFECT_CANVASES));
        Assert.Same(key, OtherLayerObjectGetter.GetLayerObject(twin, GameEnum.GameLayer.UI_CANVASES));
        Assert.Same(oddTwin, OtherLayerObjectGetter.GetLayerObject(odd, GameEnum.GameLayer.EFFECT_CANVASES));
        // The scene has no DigitCanvases root, so the exchanged path matches nothing and the
        // lookup gives null instead of throwing.
        Assert.Null(OtherLayerObjectGetter.GetLayerObject(key, GameEnum.GameLayer.DIGIT_CANVASES));

        // This step has to come last: an inactive twin is no longer found although its path is
        // unchanged, so the first lookup above would fail after it.
        twin.SetActive(false);
        Assert.Null(OtherLayerObjectGetter.GetLayerObject(key, GameEnum.GameLayer.EFFECT_CANVASES));
    }

    [Fact]
    public void LayersName_ListsTheThreeRootsInLayerOrder() =>
        Assert.Equal(["UICanvases", "EffectCanvases", "DigitCanvases"], OtherLayerObjectGetter.layersName);

    [Theory]
    [InlineData("7")]
    [InlineData("Option2")]
    [InlineData("Operator1")]
    [InlineData("Setting5")]
    public void EveryKeyParent_HasAnEffectTwin(string identifier)
    {
        var screen = new CalculatorScreen();
        var key = screen.Key(identifier);

        // The lookup starts from the key's parent, because the ObjectIdentifier compared below is
        // read from that parent's twin.
        var twin = OtherLayerObjectGetter.GetLayerObject(key.Parent!, GameEnum.GameLayer.EFFECT_CANVASES);

        Assert.NotNull(twin);
        Assert.Equal(identifier, twin.GetComponent<ObjectIdentifier>()!.GetIdentifier());
    }
}
