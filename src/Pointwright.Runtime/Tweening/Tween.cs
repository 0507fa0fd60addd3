namespace Pointwright.Runtime.Tweening;

/// <summary>
/// One value moving from where it stands when the tween begins to an end value. A tween is a
/// value of time: <see cref="ApplyAt"/> sets the target for a given time since the tween's start.
/// </summary>
public abstract class Tween
{
    private bool _begun;
    private bool _completed;
    private Action? _onComplete;

    protected Tween(float duration) => Duration = Math.Max(0f, duration);

    public float Duration { get; }

    /// <summary>Extra wait before the tween begins, counted from where it is placed in a sequence.</summary>
    public float Delay { get; private set; }

    /// <summary>Out-quad unless set otherwise.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Whether the tween targets an object that the scene has removed.</summary>
    protected internal abstract bool TargetIsGone { get; }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float delay)
    {
        Delay = Math.Max(0f, delay);
        return this;
    }

    /// <summary>Called once when the tween reaches its end value (not when its sequence is killed).</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Takes the start value from the target.</summary>
    protected abstract void Begin();

    /// <summary>Sets the target to the value at eased progress <paramref name="eased"/>.</summary>
    protected abstract void Apply(float eased);

    /// <summary>Brings the target to its value <paramref name="localTime"/> seconds after the tween began.</summary>
    internal void ApplyAt(float localTime)
    {
        if (_completed || localTime < 0f || TargetIsGone)
        {
            return;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
        }

        var progress = Duration <= 0f ? 1f : localTime / Duration;
        Apply(Easing.Apply(Ease, progress));
        if (progress >= 1f)
        {
            _completed = true;
            _onComplete?.Invoke();
        }
    }

    internal bool IsCompleted => _completed;
}
