using Pointwright.App.Scene;
using Pointwright.App.Scene.Art;
using Pointwright.Desktop.Tests.Window;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// Whole calculations in the real window, pressed through the X server with the mouse and with the
/// keyboard. The panels are read as pixels: a result is compared region by region with the same
/// result reached the other way, and with a different one.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class KeyboardWindowTests
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly uint s_mainPanel = Rgb(Palette.PanelMain);
    private static readonly uint s_subPanel = Rgb(Palette.PanelSub);

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);

    [WindowFact]
    public void TypedCalculation_DrawsThePanelsOfTheClickedOne()
    {
        // 3, 翻, 3, 符, 子 by mouse; then the same from the keyboard (main row, numeric keypad, +).
        var clicked = Calculate(window => Click(window, "3", "Option2", "3", "Option2", "Operator5"));
        var typed = Calculate(window => window.TypeSettled("3", "Return", "KP_3", "KP_Enter", "plus"));

        Assert.False(clicked.Main.SequenceEqual(clicked.StartMain), "the main display did not change");
        Assert.False(clicked.Sub.SequenceEqual(clicked.StartSub), "the sub display did not change");
        Assert.True(clicked.Main.Count(p => p != s_mainPanel) > 1500, "the main display has too little ink for 3900 and its summary");
        Assert.True(clicked.Sub.Count(p => p != s_subPanel) > 500, "the sub display has too little ink for the split");
        Assert.True(clicked.Main.SequenceEqual(typed.Main), "the typed calculation drew a different main display");
        Assert.True(clicked.Sub.SequenceEqual(typed.Sub), "the typed calculation drew a different sub display");
    }

    [WindowFact]
    public void DealerResult_DrawsOtherPoints()
    {
        var child = Calculate(window => window.TypeSettled("3", "Return", "3", "Return", "plus"));
        var dealer = Calculate(window => window.TypeSettled("3", "Return", "3", "Return", "minus"));

        Assert.False(child.Main.SequenceEqual(dealer.Main), "3900 and 5800 look the same");
        Assert.False(child.Sub.SequenceEqual(dealer.Sub), "the two splits look the same");
    }

    [WindowFact]
    public void KeysTypedAsFastAsTheToolCan_DrawWhatTheSameKeysClickedDraw()
    {
        // 2 + 1 and on to the fu: every key of a stroke arrives, in order, however close together.
        var clicked = Calculate(window => ClickFast(window, "2", "Operator5", "1"));
        var typedAtOnce = Calculate(window => window.Type(0, "2", "plus", "1"));
        var typedTenApart = Calculate(window => window.Type(10, "2", "plus", "1"));

        Assert.False(clicked.Main.SequenceEqual(clicked.StartMain), "2+1 was not drawn");
        Assert.True(clicked.Main.SequenceEqual(typedAtOnce.Main), "keys typed with no delay drew something else");
        Assert.True(clicked.Main.SequenceEqual(typedTenApart.Main), "keys typed 10 ms apart drew something else");
        Assert.True(clicked.Sub.SequenceEqual(typedTenApart.Sub), "the sub display differs");
    }

    [WindowFact]
    public void SameKeyTwiceTenMillisecondsApart_TypesItTwice()
    {
        var twice = Calculate(window => window.Type(10, "3", "3"));
        var clicked = Calculate(window => ClickFast(window, "3", "3"));

        Assert.True(twice.Main.SequenceEqual(clicked.Main), "33 typed is not 33 clicked");
        Assert.False(twice.Main.SequenceEqual(Calculate(window => ClickFast(window, "3")).Main), "33 looks like 3");
    }

    [WindowFact]
    public void BackspaceHeld_ClearsTheTypedHan_BackToTheStartingPanels()
    {
        using var window = AppWindow.Start(Width, Height);
        var start = WaitUntilStill(window, "the first frame");
        window.TypeSettled("1", "2");
        Assert.False(window.Capture().Region(MainDisplay).SequenceEqual(start.Region(MainDisplay)), "12 was not drawn");

        // Held well past the long press and the delete-all wait, then let go.
        var idles = window.Program.IdleCount;
        Tool.Run("xdotool", "keydown", "--window", window.Id, "BackSpace", "sleep", "1.5", "keyup", "--window", window.Id, "BackSpace");

        window.WaitUntilSettled(
            p => p.Region(MainDisplay).SequenceEqual(start.Region(MainDisplay)) && p.Region(SubDisplay).SequenceEqual(start.Region(SubDisplay)),
            "the panels as at start after the sweep",
            idles);
    }

    [WindowFact]
    public void InstantClick_IsOneTap()
    {
        // Under a window manager that focuses on click, one X click once came as two taps: "33".
        var clicked = Calculate(window => ClickFast(window, "3"));
        var typed = Calculate(window => window.TypeSettled("3"));
        var twice = Calculate(window => window.TypeSettled("3", "3"));

        Assert.True(clicked.Main.SequenceEqual(typed.Main), "one click on 3 drew something other than 3");
        Assert.False(clicked.Main.SequenceEqual(twice.Main), "3 and 33 look the same");
    }

    [WindowFact]
    public void WholeHandsTypedWithNoDelay_DrawWhatTheSameKeysClickedOneByOneDraw()
    {
        // The same key again while its release is still queued (Enter, +, 3) once lost its release,
        // and the next press was dropped as auto-repeat: 340 han, 24 han, 3.
        (string[] Typed, string[] Clicked)[] hands =
        [
            (["3", "Return", "4", "0", "Return", "minus"], ["3", "Option2", "4", "0", "Option2", "Operator4"]),
            (["2", "plus", "4", "Return", "plus"], ["2", "Operator5", "4", "Option2", "Operator5"]),
            (["3", "3", "3"], ["3", "3", "3"]),
        ];
        foreach (var (typed, clicked) in hands)
        {
            var byMouse = Calculate(window => Click(window, clicked));
            var atOnce = Calculate(window => window.Type(0, typed));

            Assert.True(byMouse.Main.SequenceEqual(atOnce.Main), $"{string.Join(' ', typed)} typed with no delay drew another main display");
            Assert.True(byMouse.Sub.SequenceEqual(atOnce.Sub), $"{string.Join(' ', typed)} typed with no delay drew another sub display");
        }
    }

    [WindowFact]
    public void KeyHeldWhileTheFocusGoesAwayAndComesBack_TypesOnce()
    {
        var once = Calculate(window => window.TypeSettled("1", "2", "5"));
        using var other = OtherWindow.Start();
        var held = Calculate(window =>
        {
            OtherWindow.Focus(window.Id);
            window.TypeSettled("1", "2");
            Tool.Run("xdotool", "keydown", "--window", window.Id, "5");
            Thread.Sleep(300);
            other.Focus();
            Thread.Sleep(800);
            OtherWindow.Focus(window.Id);
            Thread.Sleep(800);
            Tool.Run("xdotool", "keyup", "--window", window.Id, "5");
        });

        Assert.True(once.Main.SequenceEqual(held.Main), "5 held across a focus switch did not type 125");
    }

    [WindowFact]
    public void MouseHeldOnDelete_IsLetGoWhenTheFocusLeaves()
    {
        // Let go a tenth of a second into the press, it is a tap: one character deleted, not all.
        var tapped = Calculate(window => window.TypeSettled("1", "2", "BackSpace"));
        using var other = OtherWindow.Start();
        var held = Calculate(window =>
        {
            OtherWindow.Focus(window.Id);
            window.TypeSettled("1", "2");
            var delete = Key("Operator1");
            Tool.Run("xdotool", "mousemove", "--window", window.Id, Whole(delete.CenterX), Whole(delete.CenterY), "mousedown", "1");
            Thread.Sleep(100);
            other.Focus();
            Thread.Sleep(1500);
            Tool.Run("xdotool", "mouseup", "1");
            OtherWindow.Focus(window.Id);
        });

        Assert.True(tapped.Main.SequenceEqual(held.Main), "the held delete key went on counting while the window was away");
    }

    [WindowFact]
    public void KeysTypedDuringARestartWhileTheWindowIsResized_EveryOneCounts()
    {
        var reference = Calculate(window => Click(window, "3", "Option2", "3", "Option2", "Operator5"));
        var typed = Calculate(window =>
        {
            window.TypeSettled("3", "Return", "3", "Return", "plus");
            // Each key right behind a size change, so that it arrives with the change still to lay out.
            var arguments = new List<string> { "key", "--window", window.Id, "BackSpace" };
            foreach (var key in new[] { "3", "Return", "3", "Return", "plus" })
            {
                arguments.AddRange(["windowsize", window.Id, "1280", "720", "sleep", "0.05", "windowsize", window.Id, "800", "600"]);
                arguments.AddRange(["key", "--window", window.Id, key, "sleep", "0.02"]);
            }

            arguments.AddRange(["windowsize", window.Id, Whole(Width), Whole(Height)]);
            Tool.Run("xdotool", [.. arguments]);
            window.WaitForPicture(static p => p.Width == Width && p.Height == Height, "the window at its first size again");
        },
        changes: false);

        Assert.True(reference.Main.SequenceEqual(typed.Main), "a key typed during the restart and the resizes was lost");
        Assert.True(reference.Sub.SequenceEqual(typed.Sub), "a key typed during the restart and the resizes was lost");
    }

    [WindowFact]
    public void AWholeHandTypedAtTenMillisecondsRightAfterARestart_IsTheSameHandClicked()
    {
        // Enter and the choice letters wait with the keys the restart holds back, then press the
        // key of their role: d after the fu is the dealer, though the keypad had no dealer key yet.
        var clicked = Calculate(window => Click(window, "3", "Option2", "3", "Option2", "Operator5", "Operator1", "2", "Operator5", "2", "Option2", "2", "5", "Option2", "Operator4"));
        var typed = Calculate(window =>
        {
            window.TypeSettled("3", "Return", "3", "Return", "n");
            window.Type(10, "BackSpace", "2", "plus", "2", "Return", "2", "5", "Return", "d");
        });

        Assert.True(clicked.Main.SequenceEqual(typed.Main), "the hand typed during the restart drew another main display");
        Assert.True(clicked.Sub.SequenceEqual(typed.Sub), "the hand typed during the restart drew another sub display");
    }

    private RectF MainDisplay => _layout.RectOf("UICanvases/MainDisplayBlock");

    private RectF SubDisplay => _layout.RectOf("UICanvases/SubDisplayBlock");

    // The panels once the presses have settled; unless told that they may not, the presses must change the screen.
    private (uint[] StartMain, uint[] StartSub, uint[] Main, uint[] Sub) Calculate(Action<AppWindow> press, bool changes = true)
    {
        using var window = AppWindow.Start(Width, Height);
        var start = WaitUntilStill(window, "the first frame");
        var idles = window.Program.IdleCount;
        press(window);
        var whole = new RectF(0f, 0f, Width, Height);
        var result = window.WaitUntilSettled(p => !changes || !p.Region(whole).SequenceEqual(start.Region(whole)), "the result", idles);
        return (start.Region(MainDisplay), start.Region(SubDisplay), result.Region(MainDisplay), result.Region(SubDisplay));
    }

    private void Click(AppWindow window, params string[] identifiers)
    {
        foreach (var identifier in identifiers)
        {
            window.PressAndSettle(() => window.Click(Key(identifier)), identifier);
        }
    }

    private void ClickFast(AppWindow window, params string[] identifiers) => window.Click([.. identifiers.Select(Key)]);

    private RectF Key(string identifier) =>
        _layout.Scene.FindByPath("UICanvases/" + identifier)!.Children
            .First(static c => c.GetComponent<Picture>() is { TakesTouches: true }).ScreenRect;

    // The program says when it waits for input: every ring has faded and its last picture is on screen.
    private static WindowPicture WaitUntilStill(AppWindow window, string what) => window.WaitUntilSettled(static _ => true, what);

    private static string Whole(float v) => ((int)MathF.Round(v)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static uint Rgb(Rgba c) =>
        ((uint)MathF.Round(c.R * 255f) << 16) | ((uint)MathF.Round(c.G * 255f) << 8) | (uint)MathF.Round(c.B * 255f);
}
