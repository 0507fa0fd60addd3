using Pointwright.Desktop.Input;
using Pointwright.Desktop.Window;

namespace Pointwright.Desktop.Tests.Input;

/// <summary>
/// The X server's key events, as the witness reports their releases, and the keys held by X
/// code that tell a press from a hold going on: "P" and "R" are X presses and releases of one
/// key; SDL reports each press as a key going down right after it, its repeat flag unread.
/// </summary>
public sealed class X11KeyWitnessTests
{
    private const int Key = 12;
    private const int Scancode = 32;

    [Theory]
    [InlineData("P R P R", "press up press up")] // where SDL drops the first release and flags the second press a repeat
    [InlineData("P P P R", "press held held up")] // the key held: auto-repeat
    [InlineData("R P R", "press up")] // let go before the window had the keyboard
    public void EachRelease_IsReportedInItsPlace_AndAPressWhileHeld_IsTheHoldGoingOn(string events, string expected)
    {
        var heard = new List<string>();
        var held = new HeldKeys();
        var witness = new X11KeyWitness(k =>
        {
            if (held.Release(k) == Scancode)
            {
                heard.Add("up");
            }
        });

        foreach (var e in events.Split(' '))
        {
            switch (e)
            {
                case "P":
                    witness.Saw(Key, press: true);
                    heard.Add(held.Press(Key, Scancode) ? "press" : "held");
                    break;
                default:
                    witness.Saw(Key, press: false);
                    break;
            }
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "12")]
    public void KeyHeldWhenTheFocusLeft_IsReportedLetGoWhenItIsUpAsTheFocusComesBack(bool stillDown, string released)
    {
        var heard = new List<int>();
        var witness = new X11KeyWitness(heard.Add);
        witness.Saw(Key, press: true);

        var keys = new byte[32];
        if (stillDown)
        {
            keys[Key / 8] |= 1 << (Key % 8);
        }

        witness.KeysDown(keys);

        Assert.Equal(released, string.Join(' ', heard));
    }

    [Fact]
    public void KeyCodeBeyondXsRange_IsNoKey()
    {
        var heard = new List<int>();
        var witness = new X11KeyWitness(heard.Add);

        witness.Saw(300, press: false);

        Assert.Empty(heard);
    }
}
