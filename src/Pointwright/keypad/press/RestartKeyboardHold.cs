using Pointwright.App.Effects.GameEffect;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// While a restart holds presses back, every key waits with them and is then delivered, in its
/// turn, to the keyboard focus as it stands by then: a key typed after one that opens a view (p,
/// the tile screen) goes to that view, as it would have with no restart running, not to the
/// keypad under it. On the last object of the scene, so that it hears every key first. A key
/// let go before its turn is pressed and let go in its turn; one still held is pressed then, and
/// let go where it went once it comes up.
/// </summary>
public sealed class RestartKeyboardHold : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public DeleteAllInputHold inputHold { get; set; } = null!;

    // The keys taken and not yet come up, each with its wait; oldest first.
    private readonly List<HeldKey> _held = [];

    public bool OnKeyDown(Key key)
    {
        // Shift is no press of its own: the key it changes reads it when it goes down.
        if (key == Key.Shift || !inputHold.IsHolding)
        {
            return false;
        }

        var held = new HeldKey(key);
        _held.Add(held);
        inputHold.Holds(() => Deliver(held));
        return true;
    }

    public void OnKeyUp(Key key)
    {
        var held = _held.Find(h => h.Key == key);
        if (held is null)
        {
            return;
        }

        _held.Remove(held);
        held.Released = true;
        held.Taker?.OnKeyUp(key);
    }

    private void Deliver(HeldKey held)
    {
        held.Taker = KeyboardFocus.Press(Scene, held.Key, this);
        if (held.Released)
        {
            held.Taker?.OnKeyUp(held.Key);
        }
    }

    private sealed class HeldKey(Key key)
    {
        public Key Key { get; } = key;

        public bool Released { get; set; }

        public IKeyboardHandler? Taker { get; set; }
    }
}
