/*
 * Checks the demonstration scene in a real window by clicking, resizing and reading back pixels. A
 * headless run of the same scene at the same size supplies the rectangles, and `AppWindow`
 * supplies the pictures. A test first waits for a drawn frame, then acts, then waits for a picture
 * that meets its condition, so no fixed delays are needed.
 */
using Pointwright.Desktop.Demo;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Window;

[Collection(XDisplayCollection.Name)]
public sealed class DemoWindowTests
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>The demonstration's background, #1E2A33.</summary>
    private const uint Background = 0x1E2A33;

    /// <summary>
    /// Its rectangles hold only at Width x Height; at another window size they may miss the
    /// objects.
    /// </summary>
    private readonly HeadlessHost _layout = SceneLayout.Run(DemoScene.Build, Width, Height);

    /// <summary>The program runs the calculator; these tests ask for the demonstration scene.</summary>
    private static readonly Dictionary<string, string?> s_demo = new() { [SceneFactory.DemoVariable] = "1" };

    [WindowFact]
    public void ClickOnTheKey_ChangesTheCountLabel()
    {
        using var window = AppWindow.Start(Width, Height, s_demo);
        var count = _layout.RectOf(DemoScene.CountPath);
        var before = WaitUntilDrawn(window).Region(count);

        window.Click(_layout.RectOf(DemoScene.ButtonPath));

        var after = window.WaitForPicture(p => !p.Region(count).SequenceEqual(before), "the count label to change");
        // A label that was merely erased also differs from the earlier picture, so more than 50
        // non-background pixels are required.
        Assert.True(after.CountUnlike(count, Background) > 50, "the new count has no ink");
    }

    [WindowFact]
    public void JapanesePrompt_IsDrawnWithInk()
    {
        using var window = AppWindow.Start(Width, Height, s_demo);

        var picture = WaitUntilDrawn(window);

        // Eleven kana and kanji at 34 px leave far more ink than the few boxes of a missing font would.
        Assert.True(picture.CountUnlike(_layout.RectOf(DemoScene.PromptPath), Background) > 1500);
    }

    [WindowFact]
    public void ResizedToTinyAndHuge_KeepsRunningAndAnswering()
    {
        using var window = AppWindow.Start(Width, Height, s_demo);
        WaitUntilDrawn(window);

        window.Resize(100, 100);
        // The size alone could match before anything is painted, so a corner pixel must show the
        // background too.
        window.WaitForPicture(p => p.Width == 100 && p.Height == 100 && p.Pixel(1, 1) == Background, "a 100 x 100 frame");
        window.Resize(3840, 2160);
        window.WaitForPicture(p => p.Width == 3840 && p.Height == 2160 && p.Pixel(1, 1) == Background, "a 3840 x 2160 frame");
        // Back to the size `_layout` was computed for, so that its rectangles are valid for the
        // click.
        window.Resize(Width, Height);
        var count = _layout.RectOf(DemoScene.CountPath);
        var before = window.WaitForPicture(p => p.Width == Width && p.CountUnlike(count, Background) > 50, "the first size again").Region(count);

        window.Click(_layout.RectOf(DemoScene.ButtonPath));

        window.WaitForPicture(p => !p.Region(count).SequenceEqual(before), "the count label to change after the resizes");
        Assert.False(window.Program.Process.HasExited);
    }

    /// <summary>
    /// Background near the corner shows that the scene was painted, and ink in the count label that
    /// its text was too.
    /// </summary>
    private WindowPicture WaitUntilDrawn(AppWindow window) =>
        window.WaitForPicture(
            p => p.Pixel(2, 2) == Background && p.CountUnlike(_layout.RectOf(DemoScene.CountPath), Background) > 50,
            "the first frame");
}
