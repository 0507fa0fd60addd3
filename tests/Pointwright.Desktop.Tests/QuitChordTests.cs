using Raylib_cs;

namespace Pointwright.Desktop.Tests;

public sealed class QuitChordTests
{
    [Theory]
    [InlineData(KeyboardKey.LeftControl, true)]
    [InlineData(KeyboardKey.RightControl, true)]
    [InlineData(KeyboardKey.LeftShift, false)]
    [InlineData(KeyboardKey.Null, false)]
    public void CtrlQ_Quits_AndQAloneDoesNot(KeyboardKey held, bool quits)
    {
        Assert.Equal(quits, DesktopApp.IsQuitChord([KeyboardKey.Q], k => k == held));
    }

    [Fact]
    public void Escape_NeverQuits()
    {
        Assert.False(DesktopApp.IsQuitChord([KeyboardKey.Escape], static k => k == KeyboardKey.LeftControl));
    }
}
