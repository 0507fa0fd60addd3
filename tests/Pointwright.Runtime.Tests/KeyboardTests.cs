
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
    public void KeyDownAndUp_ReachEveryActiveHandler_OncePerPress()
    {
        var scene = new Scene();
        var first = scene.CreateObject("A").AddComponent<KeyProbe>();
        var hidden = scene.CreateObject("B").AddComponent<KeyProbe>();
        hidden.Owner.SetActive(false);
        var disabled = scene.CreateObject("C").AddComponent<KeyProbe>();
        disabled.Enabled = false;
        scene.Load();

        scene.KeyDown(Key.Digit7);
        scene.KeyDown(Key.Digit7); // auto-repeat
        Assert.True(scene.IsKeyDown(Key.Digit7));
        scene.KeyUp(Key.Digit7);
        scene.KeyUp(Key.Digit7);

        Assert.Equal(["down Digit7", "up Digit7"], first.Seen);
        Assert.Empty(hidden.Seen);
        Assert.Empty(disabled.Seen);
        Assert.False(scene.IsKeyDown(Key.Digit7));
    }

    [Fact]
    public void KeyUp_WithoutADown_IsNotDelivered()
    {
        var scene = new Scene();
        var probe = scene.CreateObject("A").AddComponent<KeyProbe>();
        scene.Load();

        scene.KeyUp(Key.Backspace);
        scene.KeyDown(Key.None);

        Assert.Empty(probe.Seen);
    }

    private sealed class KeyProbe : Behaviour, IKeyboardHandler
    {
        public List<string> Seen { get; } = [];

        public void OnKeyDown(Key key) => Seen.Add("down " + key);

        public void OnKeyUp(Key key) => Seen.Add("up " + key);
    }
}
