/*
 * Checks that a RectMask limits both the drawing and the touches of the objects below it to its
 * own rectangle. Both tests use the same scene, in which half of a key sticks out of a masked
 * strip.
 */
using System.Numerics;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Runtime.Tests;

public sealed class RectMaskTests
{
    // A 100 x 100 strip at the screen's lower-left holding a key that lies half outside it.
    private static (Scene Scene, SceneObject Key) Strip()
    {
        var scene = new Scene();
        scene.SetScreenSize(400f, 400f);
        var strip = scene.CreateObject("Strip");
        strip.Rect.AnchorMin = strip.Rect.AnchorMax = Vector2.Zero;
        strip.Rect.Pivot = Vector2.Zero;
        strip.Rect.SizeDelta = new Vector2(100f, 100f);
        strip.AddComponent<RectMask>();
        var key = scene.CreateObject("Key", strip);
        key.Rect.AnchorMin = key.Rect.AnchorMax = Vector2.Zero;
        key.Rect.Pivot = Vector2.Zero;
        // The shift of 50 makes the key span x 50 to 150 on screen, while the strip ends at 100.
        key.Rect.AnchoredPosition = new Vector2(50f, 0f);
        key.Rect.SizeDelta = new Vector2(100f, 100f);
        key.AddComponent<Picture>().TakesTouches = true;
        scene.Load();
        return (scene, key);
    }

    [Fact]
    public void Mask_ClipsDrawingOfChildrenToItsRectangle()
    {
        var (scene, _) = Strip();
        var list = new DisplayList();
        DisplayListBuilder.Build(scene, list);

        // The strip has no picture, so the key gives the only command. Its box keeps the full
        // width; the cut is carried by the clip alone.
        var key = Assert.Single(list.Commands);
        Assert.Equal(new RectF(0f, 300f, 100f, 100f), key.Clip);
        Assert.Equal(new RectF(50f, 300f, 100f, 100f), key.Box);
    }

    /// <summary>
    /// Both points lie on the key, but x = 125 is beyond the strip's edge.
    /// </summary>
    [Theory]
    [InlineData(75f, 350f, true)]
    [InlineData(125f, 350f, false)]
    public void Mask_HidesTheClippedPartFromTouches(float x, float y, bool hit)
    {
        var (scene, key) = Strip();
        Assert.Equal(hit ? key : null, scene.HitTest(x, y));
    }
}
