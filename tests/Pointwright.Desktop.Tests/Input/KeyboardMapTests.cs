using Pointwright.Desktop.Input;
using Pointwright.Runtime;
using Raylib_cs;

namespace Pointwright.Desktop.Tests.Input;

public sealed class KeyboardMapTests
{
    [Theory]
    [InlineData(KeyboardKey.Seven, false, null, Key.Digit7)]
    [InlineData(KeyboardKey.Kp7, false, null, Key.Keypad7)]
    [InlineData(KeyboardKey.KpDecimal, false, null, Key.KeypadDecimal)]
    [InlineData(KeyboardKey.KpEnter, false, null, Key.KeypadEnter)]
    [InlineData(KeyboardKey.Enter, false, null, Key.Enter)]
    [InlineData(KeyboardKey.Backspace, false, null, Key.Backspace)]
    [InlineData(KeyboardKey.Eight, true, null, Key.Asterisk)] // US shift-8
    [InlineData(KeyboardKey.Equal, true, null, Key.Plus)]
    [InlineData(KeyboardKey.Equal, false, null, Key.None)]
    [InlineData(KeyboardKey.Seven, true, null, Key.None)] // US shift-7 types '&'
    [InlineData(KeyboardKey.Seven, true, '/', Key.Slash)] // shift-7 on a German layout
    [InlineData(KeyboardKey.RightBracket, false, '+', Key.Plus)]
    [InlineData(KeyboardKey.Seven, true, '&', Key.None)]
    [InlineData(KeyboardKey.KpMultiply, false, '*', Key.KeypadMultiply)]
    [InlineData(KeyboardKey.H, false, 'h', Key.H)]
    [InlineData(KeyboardKey.H, true, 'H', Key.H)]
    [InlineData(KeyboardKey.J, false, 'h', Key.H)] // h on a Dvorak layout
    [InlineData(KeyboardKey.R, true, null, Key.R)]
    [InlineData(KeyboardKey.T, false, null, Key.T)]
    [InlineData(KeyboardKey.LeftShift, true, null, Key.Shift)]
    [InlineData(KeyboardKey.RightShift, true, null, Key.Shift)]
    [InlineData(KeyboardKey.Tab, false, null, Key.Tab)]
    [InlineData(KeyboardKey.Escape, false, null, Key.Escape)]
    [InlineData(KeyboardKey.Up, false, null, Key.Up)]
    [InlineData(KeyboardKey.PageDown, false, null, Key.PageDown)]
    public void Translate_MapsByCharacterWhenKnown_ElseByUsPosition(KeyboardKey raw, bool shift, char? typed, Key expected)
    {
        Assert.Equal(expected, KeyboardMap.Translate(raw, shift, typed));
    }

    [Fact]
    public void HeldKey_GoesDownOnce_AndUpWhenNoLongerReportedDown()
    {
        var (scene, probe) = SceneWithProbe();
        var map = new KeyboardMap();
        var down = new HashSet<KeyboardKey> { KeyboardKey.Backspace };

        map.Deliver(scene, [KeyboardKey.Backspace], [], down.Contains);
        map.Deliver(scene, [], [], down.Contains);
        down.Clear();
        map.Deliver(scene, [], [], down.Contains);

        Assert.Equal(["down Backspace", "up Backspace"], probe.Seen);
    }

    [Fact]
    public void PressAndReleaseWithinOneFrame_ArriveTogether()
    {
        var (scene, probe) = SceneWithProbe();

        new KeyboardMap().Deliver(scene, [KeyboardKey.Three, KeyboardKey.Kp3], ['3', '3'], static _ => false);

        Assert.Equal(["down Digit3", "down Keypad3", "up Digit3", "up Keypad3"], probe.Seen);
    }

    [Fact]
    public void ShiftedOperatorReleasedAfterShift_ComesUpAsTheKeyItWentDownAs()
    {
        var (scene, probe) = SceneWithProbe();
        var map = new KeyboardMap();
        var down = new HashSet<KeyboardKey> { KeyboardKey.LeftShift, KeyboardKey.Eight };

        map.Deliver(scene, [KeyboardKey.Eight], ['*'], down.Contains);
        down.Remove(KeyboardKey.LeftShift);
        map.Deliver(scene, [], [], down.Contains);
        down.Clear();
        map.Deliver(scene, [], [], down.Contains);

        Assert.Equal(["down Asterisk", "up Asterisk"], probe.Seen);
    }

    [Fact]
    public void KeyPressedAgain_BeforeItsReleaseWasSeen_IsASecondPress()
    {
        var (scene, probe) = SceneWithProbe();
        var map = new KeyboardMap();

        // Let go and pressed again while no frame ran: raylib only reports it down once more.
        map.Deliver(scene, [KeyboardKey.Five], ['5'], static _ => true);
        map.Deliver(scene, [KeyboardKey.Five], ['5'], static _ => true);

        Assert.Equal(["down Digit5", "up Digit5", "down Digit5"], probe.Seen);
    }

    [Fact]
    public void ShiftAndALetter_TypedWithinOneFrame_ReachTheSceneWithShiftDownFirst()
    {
        var (scene, probe) = SceneWithProbe();
        var shiftSeen = false;
        probe.OnDown = key => shiftSeen |= key == Key.H && scene.IsKeyDown(Key.Shift);

        new KeyboardMap().Deliver(scene, [KeyboardKey.LeftShift, KeyboardKey.H], ['H'], static _ => false);

        Assert.Equal(["down Shift", "down H", "up Shift", "up H"], probe.Seen);
        Assert.True(shiftSeen);
    }

    [Fact]
    public void BothShiftKeys_AreOneShift_UpOnlyWhenNeitherIsHeld()
    {
        var (scene, probe) = SceneWithProbe();
        var map = new KeyboardMap();
        var down = new HashSet<KeyboardKey> { KeyboardKey.LeftShift, KeyboardKey.RightShift };

        map.Deliver(scene, [KeyboardKey.LeftShift, KeyboardKey.RightShift], [], down.Contains);
        down.Remove(KeyboardKey.LeftShift);
        map.Deliver(scene, [], [], down.Contains);
        Assert.True(scene.IsKeyDown(Key.Shift));
        down.Clear();
        map.Deliver(scene, [], [], down.Contains);

        Assert.Equal(["down Shift", "up Shift"], probe.Seen);
    }

    [Fact]
    public void ReleaseAll_LetsGoOfHeldKeys()
    {
        var (scene, probe) = SceneWithProbe();
        var map = new KeyboardMap();

        map.Deliver(scene, [KeyboardKey.Kp5], [], static _ => true);
        map.ReleaseAll(scene);
        map.Deliver(scene, [], [], static _ => false);

        Assert.Equal(["down Keypad5", "up Keypad5"], probe.Seen);
    }

    private static (Scene Scene, KeyProbe Probe) SceneWithProbe()
    {
        var scene = new Scene();
        var probe = scene.CreateObject("Probe").AddComponent<KeyProbe>();
        scene.Load();
        return (scene, probe);
    }

    private sealed class KeyProbe : Behaviour, IKeyboardHandler
    {
        public List<string> Seen { get; } = [];

        public Action<Key>? OnDown { get; set; }

        public void OnKeyDown(Key key)
        {
            Seen.Add("down " + key);
            OnDown?.Invoke(key);
        }

        public void OnKeyUp(Key key) => Seen.Add("up " + key);
    }
}
