using System.Numerics;
using Pointwright.Runtime.Input;
using Pointwright.Runtime.Services;
using Pointwright.Runtime.Tweening;

namespace Pointwright.Runtime;

/// <summary>
/// Owns the scene objects and runs the frame loop. Each frame, in this order: start hooks of
/// components that have not started, updates (by <see cref="Behaviour.UpdateOrder"/>, then creation
/// order), routines, tweens, then removals asked for during the frame. Pointer events are
/// delivered between frames, as soon as the host reports them.
/// </summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Behaviour> _components = [];

    // The components with hooks of their own (HasFrameHooks), in the same order: the frame walks these.
    private readonly List<Behaviour> _framed = [];
    private readonly List<Behaviour> _frameSnapshot = [];
    private readonly List<Routine> _routines = [];
    private readonly List<SceneObject> _objectsToRemove = [];
    private readonly List<Behaviour> _componentsToRemove = [];
    private readonly PointerRouter _pointer;
    private readonly KeyboardRouter _keyboard;
    private long _nextSerial;

    public Scene(SceneServices? services = null)
    {
        Services = services ?? new SceneServices();
        Tweens = new TweenRunner(this);
        _pointer = new PointerRouter(this);
        _keyboard = new KeyboardRouter(this);
        SingleInstances = new SingleInstanceRegistry(this);
    }

    public SceneServices Services { get; }

    /// <summary>The scene's single-instance components, one per type.</summary>
    public SingleInstanceRegistry SingleInstances { get; }

    /// <summary>
    /// The scene most recently loaded or run on this thread: the one that single-instance
    /// holders search when they are not registered yet.
    /// </summary>
    public static Scene? Current
    {
        get => t_current;
        private set => t_current = value;
    }

    // A thread static takes t_, which the naming rules cannot tell from a plain static's s_.
#pragma warning disable IDE1006
    [ThreadStatic]
    private static Scene? t_current;
#pragma warning restore IDE1006

    /// <summary>The value-tweening runner, advanced by the frame loop only.</summary>
    public TweenRunner Tweens { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The screen's pixel size (the window's drawable area).</summary>
    public Vector2 ScreenSize { get; private set; } = new(540f, 960f);

    public float ScreenWidth => ScreenSize.X;

    public float ScreenHeight => ScreenSize.Y;

    /// <summary>Seconds of frame time of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Frame time since the first frame, in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Number of frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>
    /// Counts changes to which objects are active in the hierarchy (an active flag, a parent, a
    /// removal): an object's answer is kept until the next change, as every component is asked
    /// it every frame and each answer walks up to the root.
    /// </summary>
    internal long HierarchyVersion { get; private set; }

    internal void HierarchyChanged() => HierarchyVersion++;

    public bool IsLoaded { get; private set; }

    /// <summary>Whether a frame is being run (as opposed to events arriving between frames).</summary>
    public bool InFrame { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether anything is timed: a tween, a routine, a pressed pointer or a held key.</summary>
    public bool IsAnimating => Tweens.ActiveCount > 0 || _routines.Count > 0 || _pointer.AnyPressed || _keyboard.AnyDown;

    /// <summary>Creates an object, as a root when no parent is given.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        if (parent is null)
        {
            _roots.Add(obj);
        }
        else
        {
            parent.AttachChildUnsafe(obj);
        }

        return obj;
    }

    /// <summary>Wakes every component: the scene has loaded.</summary>
    public void Load()
    {
        Current = this;
        if (IsLoaded)
        {
            return;
        }

        IsLoaded = true;
        foreach (var c in _components.ToArray())
        {
            Wake(c);
        }
    }

    /// <summary>Changes the screen size; the layout reads it on its next check.</summary>
    public void SetScreenSize(float width, float height) => ScreenSize = new Vector2(width, height);

    /// <summary>Runs one frame of <paramref name="deltaTime"/> seconds.</summary>
    public void Frame(float deltaTime)
    {
        Load();
        Current = this;
        InFrame = true;
        FrameCount++;
        DeltaTime = deltaTime;
        Time += deltaTime;
        try
        {
            SortIfNeeded();
            _frameSnapshot.Clear();
            _frameSnapshot.AddRange(_framed);
            // Indexed: the snapshot does not change while it is walked, and a list's enumerator is a call a step.
            for (var i = 0; i < _frameSnapshot.Count; i++)
            {
                var c = _frameSnapshot[i];
                if (!c.Started && c.IsActiveAndEnabled)
                {
                    c.Started = true;
                    c.Start();
                }
            }

            for (var i = 0; i < _frameSnapshot.Count; i++)
            {
                var c = _frameSnapshot[i];
                if (c.Started && c.IsActiveAndEnabled)
                {
                    c.Update();
                }
            }

            TickRoutines(deltaTime);
            Tweens.Advance(deltaTime);
        }
        finally
        {
            InFrame = false;
            ProcessRemovals();
        }
    }

    /// <summary>Tells every component that the application was paused (true) or resumed (false).</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        Current = this;
        foreach (var c in _components.ToArray())
        {
            if (c.IsActiveAndEnabled)
            {
                c.OnApplicationPause(paused);
            }
        }
    }

    /// <summary>A pointer went down at a screen position (pixels, y down).</summary>
    public void PointerDown(int pointerId, float x, float y)
    {
        Current = this;
        _pointer.Down(pointerId, x, y);
    }

    /// <summary>A pointer came up: the pressed object gets the up wherever it is, and a click when it is still over it.</summary>
    public void PointerUp(int pointerId, float x, float y)
    {
        Current = this;
        _pointer.Up(pointerId, x, y);
    }

    /// <summary>A pointer moved; while it is held, the object that got its down is told, wherever the pointer is.</summary>
    public void PointerMove(int pointerId, float x, float y)
    {
        Current = this;
        _pointer.Move(pointerId, x, y);
    }

    /// <summary>The wheel turned: the top-most object under the pointer, or its nearest ancestor with an enabled scroll handler, is told.</summary>
    public void Scroll(float x, float y, float delta)
    {
        Current = this;
        _pointer.Scroll(x, y, delta);
    }

    /// <summary>Whether a pointer is down on some object.</summary>
    public bool IsPointerPressed(int pointerId) => _pointer.IsPressed(pointerId);

    /// <summary>The object that got the down of a pointer still held, or null.</summary>
    public SceneObject? PressedObject(int pointerId) => _pointer.PressedObject(pointerId);

    /// <summary>
    /// A key went down: the view on top takes it first (see <see cref="IKeyboardHandler"/>); a key
    /// already down is not delivered again, so auto-repeat is no second press.
    /// </summary>
    public void KeyDown(Key key)
    {
        Current = this;
        _keyboard.Down(key);
    }

    /// <summary>A key came up: the handler that took it is told; only a key that went down is delivered.</summary>
    public void KeyUp(Key key)
    {
        Current = this;
        _keyboard.Up(key);
    }

    /// <summary>Whether a key is held down.</summary>
    public bool IsKeyDown(Key key) => _keyboard.IsDown(key);

    /// <summary>Removes an object and its subtree at the end of the frame (of the next frame when asked between frames).</summary>
    public void Destroy(SceneObject obj)
    {
        if (!_objectsToRemove.Contains(obj))
        {
            _objectsToRemove.Add(obj);
        }
    }

    /// <summary>Removes one component at the end of the frame (of the next frame when asked between frames).</summary>
    public void Destroy(Behaviour component)
    {
        if (!_componentsToRemove.Contains(component))
        {
            _componentsToRemove.Add(component);
        }
    }

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal void Register(Behaviour component)
    {
        component.Serial = _nextSerial++;
        _components.Add(component);
        if (component.HasFrameHooks)
        {
            _framed.Add(component);
        }
        _orderDirty = true;
        if (IsLoaded)
        {
            Wake(component);
        }
    }

    internal Routine StartRoutine(Behaviour owner, IEnumerator<Wait?> body)
    {
        // Between frames FrameCount is the last frame run, so the next frame already counts.
        var routine = new Routine(owner, body, FrameCount);
        if (routine.Advance())
        {
            _routines.Add(routine);
        }

        return routine;
    }

    private static void Wake(Behaviour c)
    {
        if (!c.Awoken && !c.IsDestroyed)
        {
            c.Awoken = true;
            c.Awake();
        }
    }

    private void TickRoutines(float deltaTime)
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.CreatedInFrame == FrameCount && r.IsRunning)
            {
                // A wait that began during this frame starts counting in the next one.
                continue;
            }

            if (!r.Tick(deltaTime))
            {
                _routines.RemoveAt(i);
                i--;
            }
        }

        _routines.RemoveAll(static r => !r.IsRunning);
    }

    private void ProcessRemovals()
    {
        if (_componentsToRemove.Count == 0 && _objectsToRemove.Count == 0)
        {
            return;
        }

        foreach (var c in _componentsToRemove)
        {
            c.IsDestroyed = true;
            c.Owner.RemoveComponent(c);
            _components.Remove(c);
            _framed.Remove(c);
        }

        _componentsToRemove.Clear();
        foreach (var obj in _objectsToRemove)
        {
            if (obj.IsDestroyed)
            {
                continue;
            }

            obj.DetachFromParentForRemoval();
            MarkRemoved(obj);
        }

        _objectsToRemove.Clear();
        _runAfter.RemoveAll(static rule => rule.Later.IsDestroyed || rule.Earlier.IsDestroyed);
    }

    private void MarkRemoved(SceneObject obj)
    {
        obj.IsDestroyed = true;
        foreach (var c in obj.Components)
        {
            c.IsDestroyed = true;
            _components.Remove(c);
            _framed.Remove(c);
        }

        foreach (var child in obj.Children)
        {
            MarkRemoved(child);
        }
    }
}
