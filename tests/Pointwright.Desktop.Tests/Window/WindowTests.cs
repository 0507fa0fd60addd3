/*
 * Runs the program in a real window and waits for screen pictures that meet a condition. Where to
 * look and click comes from a headless run of the same scene, so its rectangles fit the window
 * only while both are 540 x 960.
 */
using Pointwright.App.Scene;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>The real program's window: its text, its resizing, its clicks, as the X server shows them.</summary>
[Collection(XDisplayCollection.Name)]
public sealed class WindowTests
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);

    private RectF Message => _layout.RectOf("UICanvases/MessageDisplayBlock");

    private RectF Main => _layout.RectOf("UICanvases/MainDisplayBlock");

    [WindowFact]
    public void JapanesePrompt_IsDrawnWithInk()
    {
        using var window = AppWindow.Start(Width, Height);

        // Eleven kana and kanji leave far more ink than the few boxes of a missing font would.
        window.WaitForPicture(p => p.CountUnlike(Message, p.Pixel(1, 1)) > 1500, "the prompt to enter the han");
    }

    [WindowFact]
    public void ResizedToTinyAndHuge_KeepsRunningAndAnswering()
    {
        using var window = AppWindow.Start(Width, Height);
        var first = window.WaitForPicture(p => p.CountUnlike(Message, p.Pixel(1, 1)) > 1500, "the first frame");
        // Pixel (1, 1) stands for the background: ink is whatever differs from it, and a resized
        // frame counts as drawn once it shows this colour there again.
        var corner = first.Pixel(1, 1);

        window.Resize(100, 100);
        window.WaitForPicture(p => p.Width == 100 && p.Height == 100 && p.Pixel(1, 1) == corner, "a 100 x 100 frame");
        window.Resize(3840, 2160);
        window.WaitForPicture(p => p.Width == 3840 && p.Height == 2160 && p.Pixel(1, 1) == corner, "a 3840 x 2160 frame");
        window.Resize(Width, Height);
        // Back at the layout's size, the rectangles hold again; the main display is copied before
        // the click, so that a later difference can be put down to the 7.
        var before = window.WaitForPicture(p => p.Width == Width && p.CountUnlike(Message, corner) > 1500, "the first size again").Region(Main);

        window.Click(_layout.RectOf("UICanvases/7"));

        window.WaitForPicture(p => !p.Region(Main).SequenceEqual(before), "7 in the main display after the resizes");
        Assert.False(window.Program.Process.HasExited);
    }
}
