
/*
 * Checks the structure of the scene that CalculatorScreen builds: the order and size of the
 * layers, the blocks repeated across them, which object a touch reaches, and the pictures held by
 * GameImages. Each test builds a new screen first, then queries the scene by root, tag, text
 * position or hit test. The expected counts are tied to the scene data and change with it.
 */
using Pointwright.App.Core;
using Pointwright.App.Layout.Util;
using Pointwright.App.Scene.Art;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.WholeScene;

/// <summary>How the scene data puts the screen together: layers, twins, references.</summary>
public sealed class SceneStructureTests
{
    [Fact]
    public void Layers_AreDrawnInOrder_UiThenEffectsThenDigits()
    {
        var screen = new CalculatorScreen();
        // Keeps the order of the roots, so the comparison below checks drawing order as well as
        // presence.
        var layers = screen.Scene.Roots.Select(static r => r.Name).Where(OtherLayerObjectGetter.layersName.Contains).ToList();

        Assert.Equal(["UICanvases", "EffectCanvases", "DigitCanvases"], layers);
        Assert.All(screen.Scene.Roots.Where(r => layers.Contains(r.Name)), r => Assert.Equal(new RectF(0f, 0f, 1080f, 1920f), r.ScreenRect));
    }

    [Theory]
    [InlineData("MessageDisplayBlock", 3)]
    [InlineData("MainDisplayBlock", 3)]
    [InlineData("SubDisplayBlock", 3)]
    [InlineData("SettingButtonBlock", 3)]
    [InlineData("FigureButtonBlock", 24)]
    [InlineData("OperatorButtonBlock", 10)]
    [InlineData("SettingButton", 30)]
    public void TaggedBlocks_AreRepeatedInTheLayersThatAddressThem(string tag, int count)
    {
        var screen = new CalculatorScreen();
        var tagged = screen.Scene.FindWithTag(tag);

        Assert.Equal(count, tagged.Count);
        // Dropping the first path segment, the layer root, gives twins the same key:
        // "UICanvases/A/B" and "DigitCanvases/A/B" both become "A/B". Each group must then share
        // one rectangle, or the twins would not line up on screen.
        foreach (var group in tagged.GroupBy(static o => HierarchyPathGetter.GetPath(o).Split('/', 2)[1]))
        {
            Assert.Single(group.Select(static o => o.ScreenRect).Distinct());
        }
    }

    [Fact]
    public void DisplayTexts_LieInTheDigitLayer_AboveTheEffects()
    {
        var screen = new CalculatorScreen();
        screen.Tap("3");

        // The position filter leaves out the 3 printed on the key itself, and Single fails if the
        // main display shows the digit more than once.
        var three = screen.VisibleTexts.Single(c => c.Text == "3" && screen.MainDisplay.Contains(c.Box.CenterX, c.Box.CenterY));
        Assert.StartsWith(CalculatorScreen.DigitLayer + "/", three.Source!.Path, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryKey_IsTouchedAtItsCentre_AndGetsOnePressComponent()
    {
        var screen = new CalculatorScreen();
        var ids = GameConfig.Instance.FigureButtonsIdentifierArray.Concat(GameConfig.Instance.OperatorButtonsIdentifierArray);
        foreach (var id in ids)
        {
            var key = screen.Key(id);
            var r = key.ScreenRect;
            // The hit must be the key object itself, so a child or an overlapping object that
            // takes the touch fails here.
            Assert.Same(key, screen.Scene.HitTest(r.CenterX, r.CenterY));
            Assert.Single(key.Components.OfType<IPointerClickHandler>());
        }
    }

    [Fact]
    public void GameImages_HoldTheEighteenPictures()
    {
        _ = new CalculatorScreen();
        var images = GameImages.Instance;
        // Slots are compared by position with TileArt.InSlotOrder, so the order in which
        // reflection returns the Sprite properties matters, not just their number.
        var slots = typeof(GameImages).GetProperties().Where(static f => f.PropertyType == typeof(Sprite)).Select(f => (Sprite?)f.GetValue(images)).ToList();

        Assert.Equal(18, slots.Count);
        Assert.Equal<Sprite?>(TileArt.InSlotOrder, slots);
    }
}
