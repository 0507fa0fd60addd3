namespace Pointwright.Runtime;

/// <summary>
/// One component per type, for a scene's single-instance holders. It belongs to its scene, so two
/// scenes, on two threads or one after another, never answer with each other's components.
/// </summary>
public sealed class SingleInstanceRegistry
{
    private readonly Scene _scene;
    private readonly Dictionary<Type, Behaviour> _instances = [];

    internal SingleInstanceRegistry(Scene scene) => _scene = scene;

    /// <summary>The component registered as the one of type T, or null when there is none or it has been removed.</summary>
    public T? Get<T>()
        where T : Behaviour =>
        _instances.TryGetValue(typeof(T), out var component) && !component.IsDestroyed ? (T)component : null;

    /// <summary>Registers a component of this scene as the one of type T, in place of any earlier one.</summary>
    public void Set<T>(T component)
        where T : Behaviour
    {
        if (!ReferenceEquals(component.Scene, _scene))
        {
            throw new InvalidOperationException(typeof(T).Name + " on " + component.Owner + " belongs to another scene.");
        }

        _instances[typeof(T)] = component;
    }
}
