
namespace Pointwright.Runtime;

/// <summary>
/// Base of every component. The scene calls <see cref="Awake"/> when it loads (or when the
/// component is created later), <see cref="Start"/> before the component's first frame, and
/// <see cref="Update"/> once per frame while the component is enabled and its object is active.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? _owner;
    private int _updateOrder;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The component is not attached to a scene object.");

    /// <summary>The scene that owns the component's object.</summary>
    public Scene Scene => Owner.Scene;

    /// <summary>The rectangle of the component's object.</summary>
    public UiRect Rect => Owner.Rect;

    /// <summary>A disabled component gets no updates and draws nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Components update in ascending order, creation order within the same value.
    /// Use <see cref="Scene.RunAfter"/> rather than picking numbers by hand.
    /// </summary>
    public int UpdateOrder
    {
        get => _updateOrder;
        set
        {
            if (_updateOrder != value)
            {
                _updateOrder = value;
                _owner?.Scene.MarkOrderDirty();
            }
        }
    }

    /// <summary>Whether the component takes part in the frame: enabled, on an active object.</summary>
    public bool IsActiveAndEnabled => Enabled && _owner is not null && _owner.ActiveInHierarchy && !IsDestroyed;

    /// <summary>Set once the scene has removed the component.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal long Serial { get; set; }

    /// <summary>Seconds of frame time since the last frame.</summary>
    protected float DeltaTime => Scene.DeltaTime;

    /// <summary>Creation hook, called once.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>Start hook, called once before the first update.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Per-frame hook.</summary>
    protected internal virtual void Update()
    {
    }

    /// <summary>
    /// Whether the component may have a start or per-frame hook of its own. The runtime's passive
    /// parts (pictures, labels, alpha groups, masks) have none, and they are most of a scene's
    /// components: the frame passes them by instead of asking each whether it is active.
    /// </summary>
    internal virtual bool HasFrameHooks => true;

    /// <summary>Called with true when the application goes to the background, false when it comes back.</summary>
    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Starts a routine that can wait frame time (<c>yield return Wait.Seconds(0.1f)</c>). It runs at once up to its first wait.</summary>
    protected Routine StartRoutine(IEnumerator<Wait?> routine) => Scene.StartRoutine(this, routine);

    /// <summary>The first component of type T on the same object, or null.</summary>
    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    internal void Attach(SceneObject owner) => _owner = owner;

    internal Behaviour CloneShallow() => (Behaviour)MemberwiseClone();

}
