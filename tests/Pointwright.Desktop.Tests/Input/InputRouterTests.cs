/*
 * Checks how an InputRouter turns queued window events into pointer, key and pause callbacks on a
 * scene. A test queues InputEvents, delivers them, and compares what the scene's Probe recorded
 * with an expected list, so order and count are both checked. The queue and the router are fields,
 * and xUnit makes a new instance of the class for each test, so no held key or waiting event
 * passes from one test to another. One delivery may leave events queued; a host.Step then comes
 * before the next one, as DeliverAll does. The tests of typed sums run the built Pointwright scene
 * instead and read its display.
 */
using Pointwright.App.Core;
using Pointwright.App.Scene;
using Pointwright.Desktop.Input;
using Pointwright.Runtime;
using Pointwright.Runtime.Input;
using Pointwright.Runtime.Services;
using SDL;

namespace Pointwright.Desktop.Tests.Input;

/// <summary>The window's events, however close together, reach the scene in order, one stroke per frame.</summary>
public sealed class InputRouterTests
{
    /// <summary>
    /// The router removes what it delivers and leaves the rest here, so the Count after a Deliver
    /// shows what was put off to a later frame.
    /// </summary>
    private readonly Queue<InputEvent> _queue = new();
    private readonly InputRouter _router = new();

    [Fact]
    public void InstantClicks_BackToBack_EachClickOnce_WithAFrameBetween()
    {
        var (host, probe) = ProbeScene();

        Click(10f, 10f);
        Click(10f, 10f);
        // Four events are queued. This delivery takes the first down and up and stops before the
        // second down, which leaves 2; without that stop the two clicks would fall within one
        // frame.
        _router.Deliver(_queue, host.Scene, 1f);

        Assert.Equal(["down", "up", "click"], probe.Seen);
        Assert.Equal(2, _queue.Count);
        host.Step();
        _router.Deliver(_queue, host.Scene, 1f);
        Assert.Equal(["down", "up", "click", "down", "up", "click"], probe.Seen);
        Assert.Empty(_queue);
    }

    [Fact]
    public void PointerPositions_AreScaledFromWindowUnitsToPixels()
    {
        var (host, probe) = ProbeScene();

        // The probe covers pixels 0 to 270 across: window unit 200 is inside at a density of 1, outside at 2.
        Click(200f, 10f);
        // At a density of 2 the click lands at pixel (400, 20). The height is still inside, so the
        // miss comes from 400 being past the right edge at 270.
        _router.Deliver(_queue, host.Scene, 2f);
        Assert.Empty(probe.Seen);

        Click(200f, 10f);
        _router.Deliver(_queue, host.Scene, 1f);
        Assert.Equal(["down", "up", "click"], probe.Seen);
    }

    [Fact]
    public void KeyRollover_KeepsTheOrderOfDownsAndUps()
    {
        var (host, probe) = ProbeScene();

        KeyDown(SDL_Scancode.SDL_SCANCODE_4, '4');
        KeyDown(SDL_Scancode.SDL_SCANCODE_5, '5');
        // 4 comes up only after 5 has gone down, as in fast typing. A router that closed one key
        // before opening the next would swap the two middle entries.
        KeyUp(SDL_Scancode.SDL_SCANCODE_4);
        KeyUp(SDL_Scancode.SDL_SCANCODE_5);
        DeliverAll(host);

        Assert.Equal(["key down Digit4", "key down Digit5", "key up Digit4", "key up Digit5"], probe.Seen);
    }

    [Fact]
    public void SameKeyTwice_IsTwoStrokes()
    {
        var (host, probe) = ProbeScene();

        // No character and no key code are given, so the keypad key has to be known by its
        // scancode alone.
        KeyDown(SDL_Scancode.SDL_SCANCODE_KP_5, 0);
        KeyUp(SDL_Scancode.SDL_SCANCODE_KP_5);
        KeyDown(SDL_Scancode.SDL_SCANCODE_KP_5, 0);
        KeyUp(SDL_Scancode.SDL_SCANCODE_KP_5);
        DeliverAll(host);

        Assert.Equal(["key down Keypad5", "key up Keypad5", "key down Keypad5", "key up Keypad5"], probe.Seen);
    }

    [Fact]
    public void FocusLoss_LetsGoOfHeldKeys_AndPauses()
    {
        var (host, probe) = ProbeScene();

        // Focus is gained first, so that the later event is a change from focused to not focused.
        _queue.Enqueue(new InputEvent(InputKind.WindowState, Focused: true));
        KeyDown(SDL_Scancode.SDL_SCANCODE_BACKSPACE, 0);
        _queue.Enqueue(new InputEvent(InputKind.WindowState, Focused: false));
        DeliverAll(host);

        // No release of Backspace was queued: the "key up" is the router's own, and it has to
        // reach the scene before the pause does.
        Assert.Equal(["key down Backspace", "key up Backspace", "paused"], probe.Seen);
        Assert.True(host.Scene.IsPaused);
    }

    [Fact]
    public void KeyDownAgainWhoseReleaseNeverCame_IsLetGoFirst_AndPressedInTheNextFrame()
    {
        var (host, probe) = ProbeScene();

        KeyDown(SDL_Scancode.SDL_SCANCODE_3, '3');
        KeyDown(SDL_Scancode.SDL_SCANCODE_3, '3');
        KeyUp(SDL_Scancode.SDL_SCANCODE_3);
        // A single delivery, to see where it stops: the second down lets go of the held 3 and then
        // waits in the queue, with its own release behind it, for the frame after host.Step.
        _router.Deliver(_queue, host.Scene, 1f);

        Assert.Equal(["key down Digit3", "key up Digit3"], probe.Seen);
        host.Step();
        DeliverAll(host);
        Assert.Equal(["key down Digit3", "key up Digit3", "key down Digit3", "key up Digit3"], probe.Seen);
    }

    [Fact]
    public void FocusLoss_LetsGoOfTheHeldButtonWhereItIs_AndItsLateReleaseIsNothing()
    {
        var (host, probe) = ProbeScene();

        _queue.Enqueue(new InputEvent(InputKind.WindowState, Focused: true));
        _queue.Enqueue(new InputEvent(InputKind.PointerDown, 10f, 10f));
        // Both (10, 10) and (20, 30) lie on the probe, so letting go at the last place the pointer
        // was still ends in a click.
        _queue.Enqueue(new InputEvent(InputKind.PointerMove, 20f, 30f));
        _queue.Enqueue(new InputEvent(InputKind.WindowState, Focused: false));
        DeliverAll(host);
        Assert.Equal(["down", "up", "click", "paused"], probe.Seen);
        Assert.False(host.Scene.IsPointerPressed(InputRouter.PointerId));

        // The real release comes after the router has already let go. The list must stay as it
        // was, without a second "up" or "click".
        _queue.Enqueue(new InputEvent(InputKind.PointerUp, 20f, 30f));
        DeliverAll(host);
        Assert.Equal(["down", "up", "click", "paused"], probe.Seen);
    }

    [Fact]
    public void CtrlQ_AsksToQuit_AndReachesNoKey()
    {
        var (host, probe) = ProbeScene();

        _queue.Enqueue(new InputEvent(InputKind.KeyDown, Scancode: (int)SDL_Scancode.SDL_SCANCODE_Q, Keycode: 'q', Control: true));
        DeliverAll(host);

        Assert.True(_router.QuitPressed);
        Assert.Empty(probe.Seen);
    }

    [Fact]
    public void CtrlC_IsTheCopyKey_LetGoWhenCComesUp_AndCAloneIsC()
    {
        var (host, probe) = ProbeScene();

        _queue.Enqueue(new InputEvent(InputKind.KeyDown, Scancode: (int)SDL_Scancode.SDL_SCANCODE_C, Keycode: 'c', Control: true));
        // This release carries neither Control nor a character. It can come up as Copy only
        // because the router remembers what the scancode went down as; the next press, without
        // Control, is then a plain C.
        KeyUp(SDL_Scancode.SDL_SCANCODE_C);
        KeyDown(SDL_Scancode.SDL_SCANCODE_C, 'c');
        KeyUp(SDL_Scancode.SDL_SCANCODE_C);
        DeliverAll(host);

        Assert.Equal(["key down Copy", "key up Copy", "key down C", "key up C"], probe.Seen);
    }

    [Fact]
    public void TwoPlusOne_TypedBetweenTwoFrames_ReadsTwoPlusOne()
    {
        var host = new HeadlessHost(PointwrightScene.Build(new SceneServices()), 540f, 960f);
        host.Advance(1f);

        // US layout: '+' is Shift and '='; the character typed says what it means.
        KeyDown(SDL_Scancode.SDL_SCANCODE_2, '2');
        KeyUp(SDL_Scancode.SDL_SCANCODE_2);
        _queue.Enqueue(new InputEvent(InputKind.KeyDown, Scancode: (int)SDL_Scancode.SDL_SCANCODE_EQUALS, Character: '+', Keycode: '+'));
        KeyUp(SDL_Scancode.SDL_SCANCODE_EQUALS);
        KeyDown(SDL_Scancode.SDL_SCANCODE_1, '1');
        KeyUp(SDL_Scancode.SDL_SCANCODE_1);
        DeliverAll(host);

        Assert.Equal("2+1", host.Scene.FindFirst<MainDisplayTextManager>()!.DisplayText);
    }

    // What a German and a French keyboard send for 8-3×2+1÷1: the key's place, the character typed.
    [Theory]
    [InlineData("de", "8 8|SLASH -|3 3|RIGHTBRACKET *|2 2|RIGHTBRACKET +|1 1|7 /|1 1")]
    [InlineData("fr", "8 8|6 -|3 3|BACKSLASH *|2 2|EQUALS +|1 1|PERIOD /|1 1")]
    public void MainRowKeys_GoByTheCharacterTheLayoutTypes(string layout, string keys)
    {
        var host = new HeadlessHost(PointwrightScene.Build(new SceneServices()), 540f, 960f);
        host.Advance(1f);

        foreach (var stroke in keys.Split('|'))
        {
            // "RIGHTBRACKET *" gives the place RIGHTBRACKET and the typed character '*'.
            var (place, typed) = (stroke.Split(' ')[0], stroke.Split(' ')[1][0]);
            // Parse throws on a name SDL does not have, so a misspelt place in the data fails the
            // test instead of being passed over.
            var scancode = Enum.Parse<SDL_Scancode>("SDL_SCANCODE_" + place);

            KeyDown(scancode, typed);
            KeyUp(scancode);
        }

        DeliverAll(host);

        // The typed '*' and '/' are shown as × and ÷. Assert.True is used for its message, which
        // names the layout that failed.
        Assert.True("8-3×2+1÷1" == host.Scene.FindFirst<MainDisplayTextManager>()!.DisplayText, layout + " typed something else");
    }

    /// <summary>
    /// The place is in window units; Deliver's last argument scales it to pixels.
    /// </summary>
    private void Click(float x, float y)
    {
        _queue.Enqueue(new InputEvent(InputKind.PointerDown, x, y));
        _queue.Enqueue(new InputEvent(InputKind.PointerUp, x, y));
    }

    /// <summary>
    /// A typed value of 0 means no character. No key code is set, so a test that needs one, or
    /// needs Control, queues its event itself.
    /// </summary>
    private void KeyDown(SDL_Scancode key, int typed) =>
        _queue.Enqueue(new InputEvent(InputKind.KeyDown, Scancode: (int)key, Character: typed));

    /// <summary>
    /// A release tells only which scancode came up, never a character.
    /// </summary>
    private void KeyUp(SDL_Scancode key) => _queue.Enqueue(new InputEvent(InputKind.KeyUp, Scancode: (int)key));

    /// <summary>As the frame loop does: a frame after each delivery, until nothing is queued.</summary>
    private void DeliverAll(HeadlessHost host)
    {
        // Ends only if each delivery takes at least one event: a router that left the queue
        // untouched would keep this looping for ever.
        while (_queue.Count > 0)
        {
            _router.Deliver(_queue, host.Scene, 1f);
            host.Step();
        }
    }

    private static (HeadlessHost Host, Probe Probe) ProbeScene()
    {
        var scene = new Scene();
        var target = scene.CreateObject("Target");
        // The left half of the screen.
        target.Rect.AnchorMin = System.Numerics.Vector2.Zero;
        // Anchors from 0 to 0.5 across a screen 540 wide, with no extra size, make the target 270
        // pixels wide and the full 960 high.
        target.Rect.AnchorMax = new System.Numerics.Vector2(0.5f, 1f);
        target.Rect.SizeDelta = System.Numerics.Vector2.Zero;
        target.AddComponent<Picture>().TakesTouches = true;
        var probe = target.AddComponent<Probe>();
        var host = new HeadlessHost(scene, 540f, 960f);
        host.Step();
        return (host, probe);
    }

    /// <summary>
    /// Writes pointer, key and pause callbacks into one list, so that a test can check their order
    /// across kinds, such as a key let go before the pause.
    /// </summary>
    private sealed class Probe : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IKeyboardHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerDown(PointerEvent e) => Seen.Add("down");

        public void OnPointerUp(PointerEvent e) => Seen.Add("up");

        public void OnPointerClick(PointerEvent e) => Seen.Add("click");

        public bool OnKeyDown(Key key)
        {
            Seen.Add("key down " + key);
            return true;
        }

        public void OnKeyUp(Key key) => Seen.Add("key up " + key);

        protected override void OnApplicationPause(bool paused) => Seen.Add(paused ? "paused" : "resumed");
    }
}
