using Pointwright.App.Core;
using Pointwright.App.Keypad.FigureButton;
using Pointwright.App.Keypad.OperatorButton;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// Lets the keyboard press the keypad's keys, once no open view over the keypad has taken the key.
/// A keyboard key stands for a finger on its keypad key: it goes down and comes up through that
/// key's press machine, so a short press is a tap and a held one a long press (Backspace held
/// clears all), with the same effects. Enter and the choice letters go by role: while the restart
/// holds presses back, one of them waits with them and presses the key that has its role when its
/// turn comes, once the keys typed before it have changed the step.
/// </summary>
public sealed class KeyboardKeyRouter : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads; a keypad alone has none and holds nothing back.
    public UserInputReceiver? userInputReceiver { get; set; }

    private readonly Dictionary<Key, KeyPressMachine> _pressed = [];
    private readonly HashSet<Key> _heldBack = [];

    public bool OnKeyDown(Key key)
    {
        if (KeyboardKeyMap.GoesByRole(key) && userInputReceiver?.inputHold is { IsHolding: true })
        {
            // Judged at its release, as a tap is, in its turn among the presses held back.
            _heldBack.Add(key);
            return true;
        }

        if (FindMachine(key) is not { } machine)
        {
            return false;
        }

        _pressed[key] = machine;
        machine.OnPointerDown();
        return true;
    }

    public void OnKeyUp(Key key)
    {
        if (_heldBack.Remove(key))
        {
            if (userInputReceiver?.inputHold?.Holds(() => PressByRole(key)) != true)
            {
                PressByRole(key);
            }

            return;
        }

        if (!_pressed.Remove(key, out var machine))
        {
            return;
        }

        // Lifted where it went down: the click of a tap, unless the key has gone meanwhile.
        machine.OnPointerUp();
        if (machine.IsActiveAndEnabled)
        {
            machine.OnPointerClick();
        }
    }

    // A tap of the key that has the role now: the receiver's press, as the key's own click makes it.
    private void PressByRole(Key key)
    {
        var (figure, op) = KeyboardKeyMap.KeyOf(key, CurrentSceneManager.Instance.CurrentScene);
        if (figure is { } f)
        {
            userInputReceiver?.Receive(f);
        }
        else if (op is { } o)
        {
            userInputReceiver?.Receive(o);
        }
    }

    private KeyPressMachine? FindMachine(Key key)
    {
        var (figure, op) = KeyboardKeyMap.KeyOf(key, CurrentSceneManager.Instance.CurrentScene);
        return figure is { } f ? Find<FigureButtonEvent>(e => e.figureButton == f)
            : op is { } o ? Find<OperatorButtonEvent>(e => e.operatorButton == o)
            : null;
    }

    private T? Find<T>(Func<T, bool> matches)
        where T : KeyPressMachine
    {
        foreach (var root in Scene.Roots)
        {
            var found = FindIn(root, matches);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static T? FindIn<T>(SceneObject obj, Func<T, bool> matches)
        where T : KeyPressMachine
    {
        if (!obj.ActiveSelf)
        {
            return null;
        }

        if (obj.GetComponent<T>() is { } machine && machine.IsActiveAndEnabled && matches(machine))
        {
            return machine;
        }

        foreach (var child in obj.Children)
        {
            var found = FindIn(child, matches);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
