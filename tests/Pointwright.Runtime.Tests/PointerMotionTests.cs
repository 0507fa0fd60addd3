/*
 * Checks where pointer moves and wheel turns go, on a 400 x 400 screen with a MotionProbe listing
 * what it receives. Drags follow the object that took the press and exist only between down and
 * up. Scrolls need no press: each looks up the object under its own position and climbs to the
 * nearest enabled handler.
 */
using Pointwright.Runtime.Input;
using static Pointwright.Runtime.Tests.Ui;

namespace Pointwright.Runtime.Tests;

public sealed class PointerMotionTests
{
    private readonly Scene _scene = new();

    public PointerMotionTests()
    {
        _scene.SetScreenSize(400f, 400f);
    }

    [Fact]
    public void Drag_GoesToThePressedObject_WhereverThePointerMoves_UntilItComesUp()
    {
        // A covers (0, 300)-(100, 400) on screen, B the square beside it.
        var a = Key(_scene, "A", null, 0f, 0f, 100f, 100f).AddComponent<MotionProbe>();
        var b = Key(_scene, "B", null, 100f, 0f, 100f, 100f).AddComponent<MotionProbe>();

        // This move comes before the press and the last one after the release, so neither may
        // appear as a drag.
        _scene.PointerMove(0, 50f, 350f);
        _scene.PointerDown(0, 50f, 350f);
        _scene.PointerMove(0, 60f, 340f);
        // The point (150, 200) lies above both keys, yet A still gets the drag.
        _scene.PointerMove(0, 150f, 200f);
        _scene.PointerUp(0, 150f, 200f);
        _scene.PointerMove(0, 160f, 210f);

        Assert.Equal(["drag 60,340", "drag 150,200"], a.Seen);
        Assert.Empty(b.Seen);
    }

    [Fact]
    public void Scroll_GoesToTheTopMostObjectUnderThePointer_OrItsNearestHandlingAncestor()
    {
        var list = At(_scene, "List", null, 0f, 0f, 400f, 400f);
        var probe = list.AddComponent<MotionProbe>();
        // Row covers the lowest 100 units of the screen and has no scroll handler, so the wheel at
        // (50, 350) climbs from it to the list.
        Key(_scene, "Row", list, 0f, 0f, 400f, 100f);
        var other = Key(_scene, "Other", list, 300f, 300f, 100f, 100f).AddComponent<MotionProbe>();
        other.Enabled = false;

        _scene.Scroll(50f, 350f, 1f);
        _scene.Scroll(350f, 50f, -0.5f);
        _scene.Scroll(50f, 50f, 2f);

        // The disabled handler passes the wheel on to the list; nothing under (50, 50) takes touches.
        Assert.Equal(["scroll 50,350 1", "scroll 350,50 -0.5"], probe.Seen);
        Assert.Empty(other.Seen);
    }

    private sealed class MotionProbe : Behaviour, IPointerDownHandler, IPointerDragHandler, IScrollHandler
    {
        public List<string> Seen { get; } = [];

        /// <summary>
        /// Left empty so that a press adds no entry and Seen holds drags and scrolls alone.
        /// </summary>
        public void OnPointerDown(PointerEvent e)
        {
        }

        public void OnPointerDrag(PointerEvent e) => Seen.Add($"drag {e.X},{e.Y}");

        public void OnScroll(ScrollEvent e) => Seen.Add($"scroll {e.X},{e.Y} {e.Delta}");
    }
}
