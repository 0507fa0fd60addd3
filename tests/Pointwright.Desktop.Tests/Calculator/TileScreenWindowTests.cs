using Pointwright.App.Scene;
using Pointwright.App.Scene.Art;
using Pointwright.Desktop.Tests.Window;
using Pointwright.Runtime;
using TileHandLayout = Pointwright.App.Tiles.TileHandLayout;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// The tile screen in the real window: reached with its letter and through the settings strip,
/// its palette drawn with our tiles; a hand typed on it draws the calculator's own result, pixel
/// for pixel what the same han, fu and winner typed on the keypad draw.
/// </summary>
[Collection(XDisplayCollection.Name)]
public sealed class TileScreenWindowTests
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly uint s_tileFace = Rgb(Palette.TileFace);

    private readonly HeadlessHost _layout = SceneLayout.Run(PointwrightScene.Build, Width, Height);

    [WindowFact]
    public void TheLetterAndTheStripKey_OpenTheSameTileScreen_WithItsPalette()
    {
        WindowPicture byLetter;
        using (var window = AppWindow.Start(Width, Height))
        {
            window.FirstFrame();
            byLetter = window.PressAndSettle(() => window.Key("p"));
        }

        WindowPicture byTouch;
        using (var window = AppWindow.Start(Width, Height))
        {
            window.FirstFrame();
            window.PressAndSettle(() => window.Click(_layout.RectOf("UICanvases/SettingButtonBlock/SettingBlockBackground")));
            byTouch = window.PressAndSettle(() => window.Click(Key13()));
        }

        var layout = TileHandLayout.For(Width, Height);
        var whole = new RectF(0f, 0f, Width, Height);
        var differ = Enumerable.Range(0, Width * Height).Where(i => byLetter.Pixel(i % Width, i / Width) != byTouch.Pixel(i % Width, i / Width)).ToList();
        Assert.True(differ.Count == 0, $"the strip's key opened another picture than p: {differ.Count} pixels differ, the first at {differ.FirstOrDefault() % Width}, {differ.FirstOrDefault() / Width}");
        foreach (var key in layout.Palette)
        {
            var face = byLetter.Region(key).Count(p => p == s_tileFace);
            Assert.True(face > key.Width * key.Height / 8f, $"the palette's tile at {key} shows {face} pixels of a tile's face");
        }
    }

    [WindowFact]
    public void AHandTypedOnTheTileScreen_DrawsTheResultOfItsHanFuAndWinnerTypedOnTheKeypad()
    {
        // Tanyao on a ron, open: 1 han 30 fu for the dealer (the seat is East), 1500.
        var typed = Result(window => window.TypeSettled("1", "Return", "3", "Return", "minus"));
        var tiles = Result(window => window.TypeSettled("p", "2", "3", "4", "5", "6", "7", "m", "5", "5", "s", "2", "3", "4", "p", "space", "bracketleft", "6", "7", "8", "p", "bracketright", "Return"));

        // The same total and summary; below them the hand won by ron says who pays, where the typed
        // one, which does not say how it was won, shows the tsumo split.
        Assert.True(typed.Main.SequenceEqual(tiles.Main), "the main display of the hand differs from 1 han 30 fu typed");
        Assert.False(typed.Sub.SequenceEqual(tiles.Sub), "the sub display of the ron shows the typed hand's tsumo split");
        Assert.True(tiles.Sub.Count(p => p != Rgb(Palette.PanelSub)) > 500, "the sub display of the ron has too little ink for what is paid");
        Assert.True(tiles.Keypad.Count(p => p == Rgb(Palette.PanelSub)) > Width * Height / 10, "the yaku and fu are not drawn over the keypad");
    }

    [WindowFact]
    public void AHandTypedOnTheTileScreenAtOnceAfterARestart_IsTheHandTypedOnItsOwn()
    {
        // The restart's key, p and the notation with no wait between: the keys after p wait with it
        // behind the sweep and write the tile screen's line, not the keypad under it.
        string[] hand = ["p", "2", "3", "4", "5", "6", "7", "m", "5", "5", "s", "2", "3", "4", "p", "space", "bracketleft", "6", "7", "8", "p", "bracketright", "Return"];
        var alone = Result(window => window.TypeSettled(hand));
        var afterARestart = Result(window =>
        {
            window.TypeSettled("3", "Return", "3", "Return", "plus");
            var whole = new RectF(0f, 0f, Width, Height);
            var before = window.Capture().Region(whole);
            var idles = window.Program.IdleCount;
            window.Type(0, ["BackSpace", .. hand]);
            window.WaitUntilSettled(p => !p.Region(whole).SequenceEqual(before), "the hand's result", idles);
        });

        Assert.True(alone.Main.SequenceEqual(afterARestart.Main), "the hand typed at once after the restart drew another main display");
        Assert.True(alone.Sub.SequenceEqual(afterARestart.Sub), "the hand typed at once after the restart drew another sub display");
        Assert.True(alone.Keypad.SequenceEqual(afterARestart.Keypad), "the hand typed at once after the restart drew other yaku and fu");
    }

    private (uint[] Main, uint[] Sub, uint[] Keypad) Result(Action<AppWindow> press)
    {
        using var window = AppWindow.Start(Width, Height);
        window.FirstFrame();
        press(window);
        var picture = window.Capture();
        return (picture.Region(_layout.RectOf("UICanvases/MainDisplayBlock")), picture.Region(_layout.RectOf("UICanvases/SubDisplayBlock")), picture.Region(_layout.RectOf("UICanvases/FigureBlocksBackground")));
    }

    // The strip's key to the tile screen, where it lies once the strip is open.
    private RectF Key13()
    {
        _layout.Tap(_layout.Scene.FindByPath("UICanvases/SettingButtonBlock/SettingBlockBackground")!);
        _layout.Advance(0.5f);
        return _layout.RectOf("UICanvases/SettingButtonBlock/Setting13");
    }

    private static uint Rgb(Rgba c) =>
        ((uint)MathF.Round(c.R * 255f) << 16) | ((uint)MathF.Round(c.G * 255f) << 8) | (uint)MathF.Round(c.B * 255f);
}
