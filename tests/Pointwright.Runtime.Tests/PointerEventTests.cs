/*
 * Checks which object a touch reaches and which of down, up and click it then gets. The
 * constructor fixes a 400 x 400 screen, the helpers place keys on it, and PointerProbe components
 * write to one log, so the order of events across objects can be compared. A press looks for the
 * topmost active object with an enabled, touch-taking Picture, then climbs from there to the
 * nearest enabled handler. That handler also gets the release, and a click follows only if the
 * pointer comes up over the pressed key.
 */
using Pointwright.Runtime.Input;
using static Pointwright.Runtime.Tests.Ui;

namespace Pointwright.Runtime.Tests;

public sealed class PointerEventTests
{
    /// <summary>
    /// Shared by the probes of one test; xUnit makes a new instance of the class per test, so
    /// entries do not carry over.
    /// </summary>
    private readonly List<string> _log = [];
    private readonly Scene _scene = new();

    public PointerEventTests()
    {
        _scene.SetScreenSize(400f, 400f);
    }

    // Screen rectangles (y down) of the keys below: A (0, 300)-(100, 400), B (100, 300)-(200, 400).
    private SceneObject KeyWithProbe(string name, SceneObject? parent, float x, float y, float w = 100f, float h = 100f)
    {
        // Layout y runs up and screen y runs down: a key at y = 0 and 100 high has its top at 400
        // - 0 - 100 = 300, which is why taps at (50, 350) hit it.
        var key = Key(_scene, name, parent, x, y, w, h);
        Probe(key);
        return key;
    }

    private void Probe(SceneObject obj) => obj.AddComponent<PointerProbe>().Log = _log;

    [Fact]
    public void TapOnAKey_GivesDownUpAndClickInThatOrder()
    {
        KeyWithProbe("A", null, 0f, 0f);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 50f, 350f);

        Assert.Equal(["A:down", "A:up", "A:click"], _log);
    }

    [Fact]
    public void Down_GoesToTheTopMostTouchTakingObject()
    {
        KeyWithProbe("Under", null, 0f, 0f);
        KeyWithProbe("Over", null, 50f, 0f);
        var parent = KeyWithProbe("Parent", null, 200f, 0f, 200f, 200f);
        KeyWithProbe("Child", parent, 0f, 0f);

        // At x = 75 both Under (0 to 100) and Over (50 to 150) are hit, and the later root wins; x
        // = 25 lies on Under only. The child covers (200, 300)-(300, 400) of its parent, so (250,
        // 350) is the child's and (350, 250) the parent's. Separate pointer ids let the four
        // presses overlap.
        _scene.PointerDown(0, 75f, 350f);
        _scene.PointerDown(1, 25f, 350f);
        _scene.PointerDown(2, 250f, 350f);
        _scene.PointerDown(3, 350f, 250f);

        Assert.Equal(["Over:down", "Under:down", "Child:down", "Parent:down"], _log);
    }

    [Fact]
    public void Down_BubblesToTheNearestAncestorWithAHandler()
    {
        var outer = At(_scene, "Outer", null, 0f, 0f, 400f, 400f);
        Probe(outer);
        var middle = At(_scene, "Middle", outer, 0f, 0f, 200f, 200f);
        Probe(middle);
        var face = Key(_scene, "Face", middle, 0f, 0f, 100f, 100f);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 50f, 350f);

        Assert.Equal(["Middle:down", "Middle:up", "Middle:click"], _log);
        // The hit test names the face that was touched, not the ancestor that handled the touch.
        Assert.Same(face, _scene.HitTest(50f, 350f));
    }

    [Fact]
    public void DisabledHandler_PassesTheTouchOnToItsAncestor()
    {
        var block = At(_scene, "Block", null, 0f, 0f, 400f, 400f);
        Probe(block);
        // Only the probe is switched off. The key's Picture still takes the touch, so the search
        // for a handler starts at the key and climbs to the block.
        KeyWithProbe("Key", block, 0f, 0f).GetComponent<PointerProbe>()!.Enabled = false;

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 50f, 350f);

        Assert.Equal(["Block:down", "Block:up", "Block:click"], _log);
    }

    [Fact]
    public void Up_GoesToThePressedObjectWhereverItIsReleased_WithoutAClick()
    {
        KeyWithProbe("A", null, 0f, 0f);
        KeyWithProbe("B", null, 100f, 0f);

        _scene.PointerDown(0, 50f, 350f);
        // The release lies over B, which has a handler of its own but was never pressed, so it
        // hears nothing.
        _scene.PointerUp(0, 150f, 350f);

        Assert.Equal(["A:down", "A:up"], _log);
    }

    [Fact]
    public void ReleaseOutsideTheKey_GivesAnUpAndNoClick()
    {
        KeyWithProbe("A", null, 0f, 0f);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 300f, 50f);

        Assert.Equal(["A:down", "A:up"], _log);
    }

    [Fact]
    public void Up_CarriesTheReleasePosition()
    {
        var key = KeyWithProbe("A", null, 0f, 0f);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 300f, 50f);

        Assert.Equal([new PointerEvent(0, 50f, 350f), new PointerEvent(0, 300f, 50f)], key.GetComponent<PointerProbe>()!.Events);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void PictureThatDoesNotTakeTouches_IsTransparentToThem(bool takesTouches, bool enabled)
    {
        KeyWithProbe("Key", null, 0f, 0f);
        var cover = At(_scene, "Cover", null, 0f, 0f, 400f, 400f);
        var picture = cover.AddComponent<Picture>();
        picture.TakesTouches = takesTouches;
        picture.Enabled = enabled;
        // The cover has a working handler, so an entry from it would show that the touch had not
        // passed through.
        Probe(cover);

        _scene.PointerDown(0, 50f, 350f);

        Assert.Equal(["Key:down"], _log);
    }

    [Fact]
    public void TouchTakingCoverWithoutAHandler_KeepsTouchesFromWhatLiesUnderIt()
    {
        KeyWithProbe("Key", null, 0f, 0f);
        // The cover and the key are both roots, so climbing from the cover finds no handler and
        // the touch ends there; it does not fall through to a sibling.
        Key(_scene, "Cover", null, 0f, 0f, 400f, 400f);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 50f, 350f);

        Assert.Empty(_log);
    }

    [Fact]
    public void ObjectWithoutAPicture_IsNotHit()
    {
        var area = At(_scene, "Area", null, 0f, 0f, 400f, 400f);
        Probe(area);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerUp(0, 50f, 350f);

        Assert.Empty(_log);
        // A press that hits nothing must not leave the pointer marked as pressed.
        Assert.False(_scene.IsPointerPressed(0));
    }

    [Fact]
    public void InactiveObjects_AreNotHit()
    {
        KeyWithProbe("Under", null, 0f, 0f);
        var hidden = KeyWithProbe("Hidden", null, 0f, 0f);
        var panel = At(_scene, "Panel", null, 0f, 0f, 400f, 400f);
        // This key stays active itself and is drawn last, so only its inactive panel keeps it from
        // being hit.
        KeyWithProbe("InHiddenPanel", panel, 0f, 0f);
        hidden.SetActive(false);
        panel.SetActive(false);

        _scene.PointerDown(0, 50f, 350f);

        Assert.Equal(["Under:down"], _log);
    }

    [Fact]
    public void KeyHiddenDuringThePress_GetsNeitherUpNorClick()
    {
        var key = KeyWithProbe("A", null, 0f, 0f);

        _scene.PointerDown(0, 50f, 350f);
        key.SetActive(false);
        _scene.PointerUp(0, 50f, 350f);

        Assert.Equal(["A:down"], _log);
    }

    [Fact]
    public void Pointers_AreTrackedSeparately()
    {
        KeyWithProbe("A", null, 0f, 0f);
        KeyWithProbe("B", null, 100f, 0f);

        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerDown(1, 150f, 350f);
        _scene.PointerUp(0, 50f, 350f);
        // Pointer 1 pressed B but comes up over A, so B gets its up without a click and A gets
        // nothing from it.
        _scene.PointerUp(1, 50f, 350f);

        Assert.Equal(["A:down", "B:down", "A:up", "A:click", "B:up"], _log);
    }

    [Fact]
    public void UpWithoutADown_IsIgnored()
    {
        KeyWithProbe("A", null, 0f, 0f);

        _scene.PointerUp(0, 50f, 350f);

        Assert.Empty(_log);
    }
}
