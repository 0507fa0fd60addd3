namespace Pointwright.Runtime;

/// <summary>A node of the scene: a name, a tag, a rectangle, children and components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _components = [];
    private SceneObject? _parent;
    private bool _activeSelf = true;
    private bool _isDestroyed;
    private bool _activeInHierarchy;
    private long _activeVersion = -1;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Rect = new UiRect(this);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>One tag per object, as the layout searches by it; empty when untagged.</summary>
    public string Tag { get; set; } = "";

    public UiRect Rect { get; }

    public SceneObject? Parent
    {
        get => _parent;
        private set
        {
            _parent = value;
            Scene.HierarchyChanged();
        }
    }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Behaviour> Components => _components;

    /// <summary>The object's own active flag; it is drawn and updated only when all ancestors are active too.</summary>
    public bool ActiveSelf
    {
        get => _activeSelf;
        private set
        {
            if (_activeSelf != value)
            {
                _activeSelf = value;
                Scene.HierarchyChanged();
            }
        }
    }

    /// <summary>Whether the object and all its ancestors are active and it has not been removed.</summary>
    public bool ActiveInHierarchy => Active(out _);

    /// <summary>Set once the scene has removed the object.</summary>
    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            _isDestroyed = value;
            Scene.HierarchyChanged();
        }
    }

    /// <summary>Shows or hides the object and its subtree.</summary>
    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Adds a component; it is woken at once when the scene is already loaded.</summary>
    public T AddComponent<T>()
        where T : Behaviour, new() => AddComponent(new T());

    /// <summary>Adds a component made elsewhere.</summary>
    public T AddComponent<T>(T component)
        where T : Behaviour
    {
        component.Attach(this);
        _components.Add(component);
        Scene.Register(component);
        return component;
    }

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T t && !_components[i].IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The first component of type T on this object or below it (depth first), or null.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The direct child with this name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name && !child.IsDestroyed)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// Moves the object under another parent (or to the scene's roots with null). The local
    /// placement (anchors, pivot, size, position, scale) is kept, not the placement on screen.
    /// </summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException($"{Name} cannot be put under its own subtree.");
        }

        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }
    }

    /// <summary>
    /// <see cref="ActiveInHierarchy"/>, kept while nothing in the scene's hierarchy changed;
    /// <paramref name="kept"/> is false when the answer leans on an ancestor in another scene,
    /// whose changes this scene does not count, so it is worked out again each time.
    /// </summary>
    private bool Active(out bool kept)
    {
        kept = true;
        if (_activeVersion == Scene.HierarchyVersion)
        {
            return _activeInHierarchy;
        }

        var active = ActiveSelf && !IsDestroyed;
        if (active && _parent is not null)
        {
            active = _parent.Active(out var parentKept);
            kept = parentKept && _parent.Scene == Scene;
        }

        if (kept)
        {
            (_activeInHierarchy, _activeVersion) = (active, Scene.HierarchyVersion);
        }

        return active;
    }

    /// <summary>Whether this object lies below the other one.</summary>
    public bool IsDescendantOf(SceneObject other)
    {
        for (var p = Parent; p is not null; p = p.Parent)
        {
            if (p == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The object's path: its ancestors' names and its own, joined by '/'.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    /// <summary>The rectangle's area on screen (pixels, y down), computed from the placement as it stands now.</summary>
    public RectF ScreenRect => Scene.ComputeScreenRect(this);

    internal void AttachChildUnsafe(SceneObject child)
    {
        child.Parent = this;
        _children.Add(child);
    }

    internal void DetachFromParentForRemoval()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }

    internal void RemoveComponent(Behaviour component) => _components.Remove(component);

    internal void AttachComponentUnregistered(Behaviour component) => _components.Add(component);

    public override string ToString() => Path;
}
