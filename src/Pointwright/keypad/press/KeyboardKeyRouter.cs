using FigureButton;
using OperatorButton;

/// <summary>
/// Lets the keyboard press the keypad's keys, once no open view over the keypad has taken the key.
/// A keyboard key stands for a finger on its keypad key: it goes down and comes up through that
/// key's press machine, so a short press is a tap and a held one a long press (Backspace held
/// clears all), with the same effects.
/// </summary>
public sealed class KeyboardKeyRouter : Behaviour, IKeyboardHandler
{
    private readonly Dictionary<Key, KeyPressMachine> _pressed = [];

    public bool OnKeyDown(Key key)
    {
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
