using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// A key pressed later than it went down, through the keyboard focus as the scene has it now: the
/// active handlers of the objects drawn last first, until one takes it.
/// </summary>
internal static class KeyboardFocus
{
    /// <summary>The handler that took the key, or none; <paramref name="skip"/> is passed over.</summary>
    public static IKeyboardHandler? Press(Runtime.Scene scene, Key key, Behaviour skip)
    {
        var objects = new List<SceneObject>();
        foreach (var root in scene.Roots)
        {
            CollectActive(root, objects);
        }

        for (var i = objects.Count - 1; i >= 0; i--)
        {
            foreach (var component in objects[i].Components)
            {
                if (component != skip && component is IKeyboardHandler handler && component.IsActiveAndEnabled && handler.OnKeyDown(key))
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private static void CollectActive(SceneObject obj, List<SceneObject> into)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        into.Add(obj);
        foreach (var child in obj.Children)
        {
            CollectActive(child, into);
        }
    }
}
