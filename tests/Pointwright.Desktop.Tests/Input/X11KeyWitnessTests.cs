using Pointwright.Desktop.Window;

namespace Pointwright.Desktop.Tests.Input;

/// <summary>
/// The X server's key events, as the witness records them, against the key events SDL reports:
/// "P" and "R" are X presses and releases of one key, "d" and "u" SDL's key down and up.
/// </summary>
public sealed class X11KeyWitnessTests
{
    private const int Key = 12;

    [Theory]
    [InlineData("P d R u P d R u", "fresh fresh")]
    [InlineData("P R P R d d u", "fresh fresh")] // SDL dropped the first release and flagged the press a repeat
    [InlineData("P P P R d d d u", "fresh repeat repeat")] // the key held: auto-repeat
    [InlineData("P d P d P d R u", "fresh repeat repeat")]
    public void EachSdlPress_IsFreshOnlyWhenXLetTheKeyGoSinceThePressBefore(string events, string expected)
    {
        var witness = new X11KeyWitness();

        Assert.Equal(expected, Replay(witness, events));
    }

    [Fact]
    public void KeyHeldWhileTheFocusWasAway_GoesOnAsTheSameHold()
    {
        var witness = new X11KeyWitness();
        Assert.Equal("fresh", Replay(witness, "P d"));

        // SDL lets go of the key itself as the focus leaves; the hold's auto-repeat arrives once the
        // focus is back, with the key still down.
        witness.KeysDown(Vector(Key));
        Assert.Equal("repeat", Replay(witness, "P d"));
    }

    [Fact]
    public void KeyLetGoWhileTheFocusWasAway_IsPressedAfresh()
    {
        var witness = new X11KeyWitness();
        Assert.Equal("fresh", Replay(witness, "P d"));

        witness.KeysDown(Vector());
        Assert.Equal("fresh", Replay(witness, "P d"));
    }

    [Fact]
    public void KeyXNeverShowed_IsLeftToSdl() => Assert.Null(new X11KeyWitness().TakePress(Key));

    private static string Replay(X11KeyWitness witness, string events)
    {
        var decisions = new List<string>();
        foreach (var e in events.Split(' '))
        {
            switch (e)
            {
                case "P":
                    witness.Record(Key, press: true);
                    break;
                case "R":
                    witness.Record(Key, press: false);
                    break;
                case "d":
                    decisions.Add(witness.TakePress(Key) is true ? "fresh" : "repeat");
                    break;
                default:
                    witness.TakeRelease(Key);
                    break;
            }
        }

        return string.Join(' ', decisions);
    }

    private static byte[] Vector(params int[] down)
    {
        var keys = new byte[32];
        foreach (var k in down)
        {
            keys[k / 8] |= (byte)(1 << (k % 8));
        }

        return keys;
    }
}
