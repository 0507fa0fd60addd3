/*
 * Checks how a scene hands key presses to its keyboard handlers and which keys it counts as held.
 * Each test builds a small hierarchy, loads it, then calls KeyDown and KeyUp by hand without
 * running a frame. KeyProbe components list what reaches them, and their Takes arrays decide where
 * a press stops. A press travels from the object drawn on top downwards until a handler returns
 * true, and the release goes to that handler alone.
 */
using Pointwright.Runtime.Input;

namespace Pointwright.Runtime.Tests;

public sealed class KeyboardTests
{
    [Fact]
    public void HeldKey_KeepsTheSceneAnimating_SoAWaitingLoopKeepsCountingTheHold()
    {
        var scene = new Scene();
        scene.Load();

        scene.KeyDown(Key.Backspace);
        Assert.True(scene.IsAnimating);
        scene.KeyUp(Key.Backspace);
        Assert.False(scene.IsAnimating);
    }

    [Fact]
    public void KeyDown_GoesToTheViewDrawnOnTopFirst_AndOnDownUntilOneTakesIt()
    {
        var scene = new Scene();
        var keypad = scene.CreateObject("Keypad").AddComponent<KeyProbe>();
        var view = scene.CreateObject("View").AddComponent<KeyProbe>();
        // The dialog is a child of the view, and the view is a later root than the keypad, so the
        // focus order is dialog, view, keypad.
        var dialog = scene.CreateObject("Dialog", view.Owner).AddComponent<KeyProbe>();
        (keypad.Takes, view.Takes, dialog.Takes) = ([Key.Digit7, Key.Digit8], [Key.Digit7], [Key.Escape]);
        scene.Load();

        Press(scene, Key.Escape);
        Press(scene, Key.Digit7);
        Press(scene, Key.Digit8);

        // Digit8 passes all three: dialog and view see the press but return false, so only the
        // keypad, which took it, sees the release.
        Assert.Equal(["down Escape", "up Escape", "down Digit7", "down Digit8"], dialog.Seen);
        Assert.Equal(["down Digit7", "up Digit7", "down Digit8"], view.Seen);
        Assert.Equal(["down Digit8", "up Digit8"], keypad.Seen);
    }

    [Fact]
    public void HiddenOrDisabledHandler_HasNoFocus_AndAKeyRepeatedOrNeverDown_IsNotDelivered()
    {
        var scene = new Scene();
        var keypad = scene.CreateObject("Keypad").AddComponent<KeyProbe>();
        var closed = scene.CreateObject("Closed").AddComponent<KeyProbe>();
        closed.Owner.SetActive(false);
        var disabled = scene.CreateObject("Disabled").AddComponent<KeyProbe>();
        disabled.Enabled = false;
        (keypad.Takes, closed.Takes, disabled.Takes) = ([Key.Digit7], [Key.Digit7], [Key.Digit7]);
        scene.Load();

        // Neither this release without a press nor Key.None may leave an entry, although the
        // active keypad logs any key offered to it.
        scene.KeyUp(Key.Backspace);
        scene.KeyDown(Key.None);
        scene.KeyDown(Key.Digit7);
        scene.KeyDown(Key.Digit7); // auto-repeat
        Assert.True(scene.IsKeyDown(Key.Digit7));
        scene.KeyUp(Key.Digit7);
        scene.KeyUp(Key.Digit7);

        Assert.Equal(["down Digit7", "up Digit7"], keypad.Seen);
        Assert.Empty(closed.Seen);
        Assert.Empty(disabled.Seen);
        Assert.False(scene.IsKeyDown(Key.Digit7));
    }

    [Fact]
    public void KeyNobodyTakes_IsStillHeld_AndARelease_GoesToWhoTookTheKey_WhereverTheFocusIsThen()
    {
        var scene = new Scene();
        var keypad = scene.CreateObject("Keypad").AddComponent<KeyProbe>();
        var view = scene.CreateObject("View").AddComponent<KeyProbe>();
        view.Owner.SetActive(false);
        (keypad.Takes, view.Takes) = ([Key.Digit7], [Key.Digit7]);
        scene.Load();

        scene.KeyDown(Key.Shift);
        scene.KeyDown(Key.Digit7);
        // The view lies over the keypad and takes Digit7 too, so a release routed by the focus of
        // this moment would land here instead.
        view.Owner.SetActive(true);
        scene.KeyUp(Key.Digit7);

        Assert.True(scene.IsKeyDown(Key.Shift));
        Assert.Equal(["down Shift", "down Digit7", "up Digit7"], keypad.Seen);
        Assert.Empty(view.Seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandlerDisabledOrHiddenWhileItsKeyIsDown_IsNotGivenTheRelease(bool hidden)
    {
        var scene = new Scene();
        var view = scene.CreateObject("View").AddComponent<KeyProbe>();
        view.Takes = [Key.Digit7];
        scene.Load();

        scene.KeyDown(Key.Digit7);
        if (hidden)
        {
            view.Owner.SetActive(false);
        }
        else
        {
            view.Enabled = false;
        }

        // The release is logged nowhere, yet it must still clear the held state, or the key would
        // stay down.
        scene.KeyUp(Key.Digit7);

        Assert.Equal(["down Digit7"], view.Seen);
        Assert.False(scene.IsKeyDown(Key.Digit7));
    }

    [Fact]
    public void KeyPressedFromInsideAHandler_IsDelivered_AndTheOuterKeyGoesOnDownTheFocus()
    {
        var scene = new Scene();
        var keypad = scene.CreateObject("Keypad").AddComponent<KeyProbe>();
        var view = scene.CreateObject("View").AddComponent<KeyProbe>();
        (keypad.Takes, view.Takes) = ([Key.Digit7, Key.Enter], []);
        // Enter reaches the view first and presses Digit7 before the view has answered. The inner
        // press runs to its end at the keypad before Enter goes on there, so the keypad logs
        // Digit7 first and the view logs Enter first.
        view.OnDown = key =>
        {
            if (key == Key.Enter)
            {
                scene.KeyDown(Key.Digit7);
            }
        };
        scene.Load();

        scene.KeyDown(Key.Enter);

        Assert.Equal(["down Enter", "down Digit7"], view.Seen);
        Assert.Equal(["down Digit7", "down Enter"], keypad.Seen);
        Assert.True(scene.IsKeyDown(Key.Digit7) && scene.IsKeyDown(Key.Enter));
    }

    private static void Press(Scene scene, Key key)
    {
        scene.KeyDown(key);
        scene.KeyUp(key);
    }

    private sealed class KeyProbe : Behaviour, IKeyboardHandler
    {
        public List<string> Seen { get; } = [];

        public Key[] Takes { get; set; } = [];

        public Action<Key>? OnDown { get; set; }

        public bool OnKeyDown(Key key)
        {
            // Written before OnDown runs, so a press made inside the callback is listed after the
            // one that caused it.
            Seen.Add("down " + key);
            OnDown?.Invoke(key);
            return Takes.Contains(key);
        }

        public void OnKeyUp(Key key) => Seen.Add("up " + key);
    }
}
