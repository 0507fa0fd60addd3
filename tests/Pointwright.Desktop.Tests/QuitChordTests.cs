/*
 * Checks that only Q together with Control matches the quit chord; Q alone, Control with A and
 * Control with Escape do not.
 */
using Pointwright.Desktop.Input;

namespace Pointwright.Desktop.Tests;

public sealed class QuitChordTests
{
    [Theory]
    [InlineData('q', true, true)]
    [InlineData('q', false, false)]
    [InlineData('a', true, false)]
    [InlineData(0x1B, true, false)] // Escape closes the advert, it never quits
    public void CtrlQ_Quits_AndNothingElseDoes(int keycode, bool control, bool quits) =>
        Assert.Equal(quits, QuitChord.Matches((uint)keycode, control));
}
