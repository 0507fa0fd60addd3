using System.Numerics;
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
    private readonly List<Behaviour> _frameSnapshot = [];
    private readonly List<Routine> _routines = [];
    private readonly List<SceneObject> _objectsToRemove = [];
    private readonly List<Behaviour> _componentsToRemove = [];
    private readonly List<(Behaviour Later, Behaviour Earlier)> _runAfter = [];
    private long _nextSerial;
    private bool _orderDirty;

    public Scene(SceneServices? services = null)
    {
        Services = services ?? new SceneServices();
        Tweens = new TweenRunner(this);
    }

    public SceneServices Services { get; }

    /// <summary>
    /// The scene most recently loaded or run on this thread: the one that single-instance
    /// holders search when they are not registered yet.
    /// </summary>
    public static Scene? Current
    {
        get => t_current;
        private set => t_current = value;
    }

    [ThreadStatic]
    private static Scene? t_current;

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

    public bool IsLoaded { get; private set; }

    /// <summary>Whether a frame is being run (as opposed to events arriving between frames).</summary>
    public bool InFrame { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether anything is timed: a tween, a routine or a pressed pointer.</summary>
    public bool IsAnimating => Tweens.ActiveCount > 0 || _routines.Count > 0 || _presses.Count > 0;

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
            _frameSnapshot.AddRange(_components);
            foreach (var c in _frameSnapshot)
            {
                if (!c.Started && c.IsActiveAndEnabled)
                {
                    c.Started = true;
                    c.Start();
                }
            }

            foreach (var c in _frameSnapshot)
            {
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

    /// <summary>
    /// Makes <paramref name="later"/> update after <paramref name="earlier"/> in every frame, for as long as
    /// both live; the rule holds along chains, and one that would close a circle throws.
    /// </summary>
    public void RunAfter(Behaviour later, Behaviour earlier)
    {
        if (later == earlier || MustRunAfter(earlier, later))
        {
            throw new InvalidOperationException($"{later.GetType().Name} on {later.Owner} cannot run after {earlier.GetType().Name} on {earlier.Owner}: the order would go round in a circle.");
        }

        _runAfter.Add((later, earlier));
        _orderDirty = true;
    }

    /// <summary>The first component of type T on an active object, in hierarchy order; null when there is none.</summary>
    public T? FindFirst<T>()
        where T : class
    {
        foreach (var root in _roots)
        {
            var found = FindFirstIn<T>(root);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every active object with the tag, in hierarchy order.</summary>
    public List<SceneObject> FindWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var root in _roots)
        {
            CollectTagged(root, tag, result);
        }

        return result;
    }

    /// <summary>
    /// The active object at a slash-separated path from a root ("UICanvases/FigureButtonBlock/7"), or null.
    /// Inactive objects are passed over, so an inactive namesake does not hide an active one.
    /// </summary>
    public SceneObject? FindByPath(string path)
    {
        var parts = path.Split('/');
        foreach (var root in _roots)
        {
            var found = FindActiveAlong(root, parts, 0);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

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

    internal void MarkOrderDirty() => _orderDirty = true;

    internal void AddRoot(SceneObject obj) => _roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    internal void Register(Behaviour component)
    {
        component.Serial = _nextSerial++;
        _components.Add(component);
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

    private static SceneObject? FindActiveAlong(SceneObject obj, string[] parts, int depth)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed || obj.Name != parts[depth])
        {
            return null;
        }

        if (depth == parts.Length - 1)
        {
            return obj;
        }

        foreach (var child in obj.Children)
        {
            var found = FindActiveAlong(child, parts, depth + 1);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static T? FindFirstIn<T>(SceneObject obj)
        where T : class
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return null;
        }

        var own = obj.GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in obj.Children)
        {
            var found = FindFirstIn<T>(child);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectTagged(SceneObject obj, string tag, List<SceneObject> result)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        if (obj.Tag == tag)
        {
            result.Add(obj);
        }

        foreach (var child in obj.Children)
        {
            CollectTagged(child, tag, result);
        }
    }

    private void SortIfNeeded()
    {
        if (!_orderDirty)
        {
            return;
        }

        RaiseOrdersForRunAfter();
        _components.Sort(static (a, b) =>
            a.UpdateOrder != b.UpdateOrder ? a.UpdateOrder.CompareTo(b.UpdateOrder) : a.Serial.CompareTo(b.Serial));
        _orderDirty = false;
    }

    /// <summary>Lifts each later component's order above its earlier one's; the rules form no circle, so this settles.</summary>
    private void RaiseOrdersForRunAfter()
    {
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (later, earlier) in _runAfter)
            {
                if (later.UpdateOrder <= earlier.UpdateOrder)
                {
                    later.UpdateOrder = earlier.UpdateOrder + 1;
                    changed = true;
                }
            }
        }
    }

    /// <summary>Whether the rules already make <paramref name="a"/> run after <paramref name="b"/>, directly or along a chain.</summary>
    private bool MustRunAfter(Behaviour a, Behaviour b)
    {
        var pending = new Stack<Behaviour>();
        var seen = new HashSet<Behaviour>(ReferenceEqualityComparer.Instance);
        pending.Push(a);
        while (pending.TryPop(out var current))
        {
            foreach (var (later, earlier) in _runAfter)
            {
                if (later == current && seen.Add(earlier))
                {
                    if (earlier == b)
                    {
                        return true;
                    }

                    pending.Push(earlier);
                }
            }
        }

        return false;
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
        }

        foreach (var child in obj.Children)
        {
            MarkRemoved(child);
        }
    }
}
