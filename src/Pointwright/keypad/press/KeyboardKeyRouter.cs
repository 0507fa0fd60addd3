using FigureButton;
using OperatorButton;

/// <summary>
/// Lets the keyboard press the keypad's keys. A key goes down as a pointer at the centre of its
/// key on screen and comes up there, so it passes through that key's press machine exactly as
/// a finger would: a short press is a tap, a held one a long press (Backspace held clears all).
/// </summary>
public sealed class KeyboardKeyRouter : Behaviour, IKeyboardHandler
{
    // Pointer ids of keyboard presses, far above those of any mouse or touch.
    private const int PointerIdBase = 1 << 20;

    public void OnKeyDown(Key key)
    {
        var target = FindKeyObject(key);
        if (target is null)
        {
            return;
        }

        // Only when a finger at the key's centre would reach that key: while the settings block's
        // cover dims the keypad, keys are held back just as touches are.
        var centre = target.ScreenRect;
        var hit = Scene.HitTest(centre.CenterX, centre.CenterY);
        if (hit is null || (hit != target && !hit.IsDescendantOf(target)))
        {
            return;
        }

        Scene.PointerDown(PointerIdBase + (int)key, centre.CenterX, centre.CenterY);
    }

    public void OnKeyUp(Key key)
    {
        var id = PointerIdBase + (int)key;
        if (Scene.PressedObject(id) is not { } pressed)
        {
            return;
        }

        var centre = pressed.ScreenRect;
        Scene.PointerUp(id, centre.CenterX, centre.CenterY);
    }

    private SceneObject? FindKeyObject(Key key)
    {
        if (KeyboardKeyMap.FigureKeyOf(key) is { } figure)
        {
            return Find<FigureButtonEvent>(e => e.figureButton == figure);
        }

        return KeyboardKeyMap.OperatorKeyOf(key) is { } op ? Find<OperatorButtonEvent>(e => e.operatorButton == op) : null;
    }

    private SceneObject? Find<T>(Func<T, bool> matches)
        where T : Behaviour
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

    private static SceneObject? FindIn<T>(SceneObject obj, Func<T, bool> matches)
        where T : Behaviour
    {
        if (!obj.ActiveSelf)
        {
            return null;
        }

        if (obj.GetComponent<T>() is { } machine && machine.Enabled && matches(machine))
        {
            return obj;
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
