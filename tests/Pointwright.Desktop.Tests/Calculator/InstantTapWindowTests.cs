using Pointwright.App.Scene;
using Pointwright.Desktop.Tests.Window;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// Taps at machine speed in the real window: each press and its release sent together, so the
/// X server stamps both with one time, and the next tap right after, as automation and remote
/// desktops send them. One tap is one press of the key under it, whatever the timing.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class InstantTapWindowTests
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);

    private RectF MainDisplay => _layout.RectOf("UICanvases/MainDisplayBlock");

    [WindowFact]
    public void SixInstantTaps_TypeTheSixDigitsTapped()
    {
        var typed = Settle(window => window.Type(30, "1", "2", "3", "4", "5", "6"));
        var tapped = Settle(window => Tap(window, "1", "2", "3", "4", "5", "6"));
        var fewer = Settle(window => window.Type(30, "1", "3", "5", "6", "6", "6"));

        Assert.False(typed.SequenceEqual(fewer), "123456 and 135666 look the same");
        Assert.True(tapped.SequenceEqual(typed), "six instant taps on 1 to 6 drew another number than 123456");
    }

    [WindowFact]
    public void TheSameKeyTappedInstantlyThreeTimes_TypesItThrice()
    {
        var typed = Settle(window => window.Type(30, "7", "7", "7"));
        var tapped = Settle(window => Tap(window, "7", "7", "7"));

        Assert.True(tapped.SequenceEqual(typed), "three instant taps on 7 drew another number than 777");
    }

    // The main display once the presses have drawn and the program waits for input again.
    private uint[] Settle(Action<AppWindow> press)
    {
        using var window = AppWindow.Start(Width, Height);
        var start = window.WaitUntilSettled(static _ => true, "the first frame");
        var idles = window.Program.IdleCount;
        press(window);
        return window.WaitUntilSettled(p => !p.Region(MainDisplay).SequenceEqual(start.Region(MainDisplay)), "the typed number", idles).Region(MainDisplay);
    }

    // Each tap a move, a press and a release, all of them sent to the X server at once.
    private void Tap(AppWindow window, params string[] keys)
    {
        var (x, y, _, _) = window.Geometry();
        XTestPointer.Taps([.. keys.Select(k => ((int)MathF.Round(x + Key(k).CenterX), (int)MathF.Round(y + Key(k).CenterY)))]);
    }

    private RectF Key(string identifier) =>
        _layout.Scene.FindByPath("UICanvases/" + identifier)!.Children
            .First(static c => c.GetComponent<Picture>() is { TakesTouches: true }).ScreenRect;

}
