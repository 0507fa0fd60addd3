using Pointwright.App.Core;
using Pointwright.Tests.Support;
using State = Pointwright.App.Core.GameEnum.SettingBlockState;

namespace Pointwright.Tests.Keypad;

/// <summary>
/// A window resized while the settings strip opens or closes: once the animation's time has run
/// out, the screen is the one that opening (or closing) the strip at the new size gives.
/// </summary>
public sealed class SettingBlockResizeTests
{
    // Long enough for the welcome ring and every tween to be over.
    private const float Settle = 1.5f;

    public static TheoryData<float, float, float, float, float> Resizes()
    {
        var data = new TheoryData<float, float, float, float, float>();
        foreach (var (from, to) in new[]
        {
            ((540f, 960f), (1080f, 1920f)),
            ((1080f, 1920f), (720f, 1280f)),
            ((540f, 960f), (1280f, 720f)),
            ((1280f, 720f), (540f, 960f)),
        })
        {
            // Before the first frame of the animation, after one frame, 50 ms in, just before its end.
            foreach (var after in new[] { 0f, HeadlessHost.DefaultStep, 0.05f, 0.19f })
            {
                data.Add(from.Item1, from.Item2, to.Item1, to.Item2, after);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Resizes))]
    public void ResizeWhileOpening_EndsOnTheScreenOfOpeningAtTheNewSize(float width, float height, float newWidth, float newHeight, float after)
    {
        var expected = Drawn(Toggled(Idle(new CalculatorScreen(newWidth, newHeight))));

        var screen = Idle(new CalculatorScreen(width, height));
        screen.Host.Tap(screen.SettingHandle);
        screen.Host.Advance(after);
        screen.Host.SetScreenSize(newWidth, newHeight);
        screen.Host.Advance(Settle);

        Assert.Equal(State.EXPANDED, SettingBlockStateManager.Instance.settingBlockState);
        AssertSameScreen(expected, screen);
    }

    [Theory]
    [MemberData(nameof(Resizes))]
    public void ResizeWhileClosing_EndsOnTheScreenOfClosingAtTheNewSize(float width, float height, float newWidth, float newHeight, float after)
    {
        var expected = Drawn(Idle(new CalculatorScreen(newWidth, newHeight)));

        var screen = Toggled(Idle(new CalculatorScreen(width, height)));
        screen.Host.Tap(screen.SettingHandle);
        screen.Host.Advance(after);
        screen.Host.SetScreenSize(newWidth, newHeight);
        screen.Host.Advance(Settle);

        Assert.Equal(State.DEFAULT, SettingBlockStateManager.Instance.settingBlockState);
        AssertSameScreen(expected, screen);
    }

    [Fact]
    public void ResizeWhileOpening_LeavesTheLinkKeysAndTheToggleWorking()
    {
        var screen = Idle(new CalculatorScreen(540f, 960f));
        screen.Host.Tap(screen.SettingHandle);
        screen.Host.Advance(0.05f);
        screen.Host.SetScreenSize(1080f, 1920f);
        screen.Host.Advance(Settle);

        foreach (var id in GameConfig.Instance.SettingButtonsIdentifierArray)
        {
            var centre = screen.Key(id).ScreenRect;
            Assert.Same(screen.Key(id), screen.Scene.HitTest(centre.CenterX, centre.CenterY));
        }

        // Closed again, the keypad answers touches.
        Toggled(screen);
        var one = screen.Key("1").ScreenRect;
        Assert.Same(screen.Key("1"), screen.Scene.HitTest(one.CenterX, one.CenterY));
    }

    private static CalculatorScreen Idle(CalculatorScreen screen)
    {
        screen.Host.Advance(Settle);
        return screen;
    }

    private static CalculatorScreen Toggled(CalculatorScreen screen)
    {
        screen.Host.Tap(screen.SettingHandle);
        return Idle(screen);
    }

    // What was drawn, without the scene objects that drew it (two scenes never share those).
    private static IReadOnlyList<DrawCommand> Drawn(CalculatorScreen screen) =>
        screen.Display.Commands.Select(static c => c with { Source = null }).ToList();

    private static void AssertSameScreen(IReadOnlyList<DrawCommand> expected, CalculatorScreen screen)
    {
        var drawn = Drawn(screen);
        Assert.Equal(expected.Count, drawn.Count);
        for (var i = 0; i < expected.Count; i++)
        {
            Assert.True(Close(expected[i], drawn[i]), $"command {i}: expected {expected[i]}, drawn {drawn[i]}");
        }
    }

    // Positions within a hundredth of a pixel: the same layout reached by a tween and by a fit.
    private static bool Close(DrawCommand a, DrawCommand b)
    {
        static bool Near(float x, float y) => MathF.Abs(x - y) < 0.01f;
        return a.Kind == b.Kind && a.Text == b.Text && a.Align == b.Align && a.Bold == b.Bold &&
            Near(a.X, b.X) && Near(a.Y, b.Y) && Near(a.W, b.W) && Near(a.H, b.H) &&
            Near(a.X2, b.X2) && Near(a.Y2, b.Y2) && Near(a.X3, b.X3) && Near(a.Y3, b.Y3) &&
            Near(a.Radius, b.Radius) && Near(a.Thickness, b.Thickness) && Near(a.FontSize, b.FontSize) &&
            Near(a.Color.A, b.Color.A) && Near(a.Color.R, b.Color.R) && Near(a.Color.G, b.Color.G) && Near(a.Color.B, b.Color.B) &&
            a.Clip.HasValue == b.Clip.HasValue &&
            (a.Clip is not { } ca || b.Clip is not { } cb || (Near(ca.X, cb.X) && Near(ca.Y, cb.Y) && Near(ca.Width, cb.Width) && Near(ca.Height, cb.Height)));
    }
}
