namespace Pointwright.Desktop.Window;

/// <summary>
/// Where each press of a button was made, as XInput 2 tells it twice: the device under the
/// pointer (a mouse, the XTEST device of automation and remote desktops) reports each press at
/// once and in its place; the master pointer reports it again, after the device, and only if no
/// grab took it, but when a window manager's click-to-focus grab held it back, in the place the
/// pointer has when the grab lets it through: taps at machine speed all landed where the last
/// one was made. So a master press takes the place of the device's press it copies: the oldest
/// of that device's presses not yet taken, made at the same X time. A press of the device's that
/// a grab kept for itself (a window manager's move, another program's grab) has an earlier time
/// than the next press that does come, and is dropped then.
/// </summary>
internal sealed class PressPlaces
{
    /// <summary>The most presses kept waiting for their copy: far more than a burst of taps holds.</summary>
    public const int MaxWaiting = 64;

    private readonly Queue<Press> _waiting = new();

    /// <summary>A press as the X server reported it: the device that made it, its window, its X time and its place.</summary>
    public readonly record struct Press(int Device, ulong Window, uint Time, double EventX, double EventY, double RootX, double RootY);

    /// <summary>The device reported a press.</summary>
    public void DevicePressed(Press press)
    {
        if (_waiting.Count == MaxWaiting)
        {
            _ = _waiting.Dequeue();
        }

        _waiting.Enqueue(press);
    }

    /// <summary>
    /// The master pointer reported a press that <paramref name="device"/> made: the device's own
    /// report of it, whose place is the press's, or null when there is none (the master's place stands).
    /// </summary>
    public Press? MasterPressed(int device, ulong window, uint time)
    {
        // The waiting presses of other devices stay, in their order.
        Press? found = null;
        var count = _waiting.Count;
        for (var i = 0; i < count; i++)
        {
            var press = _waiting.Dequeue();
            var mine = press.Device == device && press.Window == window;
            if (found is null && mine && press.Time == time)
            {
                found = press;
            }
            else if (!(found is null && mine && Earlier(press.Time, time)))
            {
                _waiting.Enqueue(press);
            }
        }

        return found;
    }

    // X times are milliseconds that wrap around at 2^32.
    private static bool Earlier(uint time, uint than) => (int)(time - than) < 0;
}
