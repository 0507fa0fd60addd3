using Pointwright.App.Scene;
using Pointwright.Desktop.Tests.Window;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>The calculator in the real program's window, clicked as a person would.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class CalculatorWindowTests
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);

    private RectF Key(string cell) => _layout.RectOf("UICanvases/" + cell);

    [WindowFact]
    public void ThreeHanThirtyFuNonDealer_DrawsTheTotalInTheMainDisplay()
    {
        using var window = AppWindow.Start(Width, Height);
        var main = _layout.RectOf("UICanvases/MainDisplayBlock");
        var split = _layout.RectOf("UICanvases/SubDisplayBlock");
        var empty = window.WaitForPicture(p => p.CountUnlike(Key("7"), p.Pixel(2, (int)main.CenterY)) > 200, "the keypad").Region(main);

        // Every click back to back with the next, press and release together, as automation and remote desktops send them.
        window.Click(Key("3"), Key("Option2"), Key("3"), Key("Option2"), Key("Operator5"));

        // The total, its unit and the summary put far more ink on the panel than its empty state.
        var background = window.Capture().Pixel(2, (int)main.CenterY);
        var result = window.WaitForPicture(p => p.CountUnlike(main, background) > 4000 && p.CountUnlike(split, p.Pixel(2, (int)split.Y + 4)) > 1500, "the result");
        Assert.False(result.Region(main).SequenceEqual(empty));
        Assert.False(window.Program.Process.HasExited);
    }
}
