namespace Pointwright.Runtime.Tweening;

/// <summary>
/// Tweens placed on one timeline. <see cref="Append"/> places a tween after everything so far,
/// <see cref="Join"/> where the tween added just before it begins (its delay included, as the usual
/// tweening libraries do), <see cref="Insert"/> at a given time; each tween's own delay is added to
/// its place. The timeline itself runs linearly, advanced by the scene's frame time only; tweens
/// that a frame crosses are applied in timeline order, so a later tween begins from an earlier one's end.
/// </summary>
public sealed class Sequence
{
    private readonly List<(float Start, Tween Tween)> _items = [];
    private float _lastStart;
    private Action? _onComplete;

    internal Sequence(long createdInFrame) => CreatedInFrame = createdInFrame;

    internal long CreatedInFrame { get; }

    /// <summary>Time since the sequence started playing.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The time at which the last tween ends.</summary>
    public float Duration { get; private set; }

    /// <summary>False once the sequence has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the sequence plays: a sequence is never paused, so while it is active.</summary>
    public bool IsPlaying => IsActive;

    public Sequence Append(Tween tween) => Place(Duration, tween);

    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    public Sequence Insert(float atTime, Tween tween) => Place(atTime, tween);

    /// <summary>Called once when the whole sequence has played to its end.</summary>
    public Sequence OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops the sequence where it stands; no completion is called.</summary>
    public void Kill() => IsActive = false;

    private Sequence Place(float start, Tween tween)
    {
        var begin = start + tween.Delay;
        _lastStart = begin;

        // Kept sorted by start (stable for equal starts) so that one long frame applies tweens in time order.
        var at = _items.Count;
        while (at > 0 && _items[at - 1].Start > begin)
        {
            at--;
        }

        _items.Insert(at, (begin, tween));
        Duration = Math.Max(Duration, begin + tween.Duration);
        return this;
    }

    /// <summary>Moves the timeline on; returns false once the sequence is no longer active.</summary>
    internal bool Advance(float deltaTime)
    {
        if (!IsActive)
        {
            return false;
        }

        Elapsed += deltaTime;

        // A hair of tolerance so that a sum of float frame steps lands on the end it was meant to.
        var end = Elapsed + 1e-6f >= Duration;
        var t = end ? Math.Max(Elapsed, Duration) : Elapsed;
        foreach (var (start, tween) in _items)
        {
            if (!IsActive)
            {
                return false;
            }

            if (t >= start)
            {
                tween.ApplyAt(end && !tween.IsCompleted ? Math.Max(t - start, tween.Duration) : t - start);
            }
        }

        if (!end || !IsActive)
        {
            return IsActive;
        }

        IsActive = false;
        _onComplete?.Invoke();
        return false;
    }
}
