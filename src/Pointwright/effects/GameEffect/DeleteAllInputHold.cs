namespace Pointwright.App.Effects.GameEffect;

/// <summary>
/// Key presses made while a delete-all sweep has not reset the input yet. They wait here and reach
/// the receiver after the reset, in the order they were made and one per frame, as if typed then:
/// a digit is read by the input pipeline before the key that confirms it comes in. So nothing
/// typed right after a restart is wiped by it. A press made in the frame of a replay waits its
/// turn too: the readers that ran before the replay in that frame have not seen it yet, and a
/// confirm judged then would take 11 han for 1.
/// </summary>
public sealed class DeleteAllInputHold : Behaviour
{
    private readonly List<DeleteAllEffectAnimator> _sweeps = [];
    private readonly Queue<Action> _presses = new();
    private bool _replaying;
    private long _replayFrame = -1;

    /// <summary>Whether a press now has to wait: a sweep is still to reset, earlier presses still wait, or one was let go this frame.</summary>
    public bool IsHolding => !_replaying && (_sweeps.Count > 0 || _presses.Count > 0 || _replayFrame == Scene.FrameCount);

    /// <summary>Whether a sweep has started and not yet reset the input.</summary>
    public bool IsResetPending => _sweeps.Exists(static s => !s.IsDestroyed);

    /// <summary>A sweep has started; presses wait until it has reset the input.</summary>
    public void Begin(DeleteAllEffectAnimator sweep) => _sweeps.Add(sweep);

    /// <summary>The sweep has reset the input; once no other sweep is pending, the waiting presses go on.</summary>
    public void End(DeleteAllEffectAnimator sweep) => _sweeps.Remove(sweep);

    /// <summary>Keeps the press for later and answers true when it has to wait; false when it may act now.</summary>
    public bool Holds(Action press)
    {
        if (!IsHolding)
        {
            return false;
        }

        _presses.Enqueue(press);
        return true;
    }

    protected override void Update()
    {
        // A sweep removed before its reset (by the lifetime limit) holds nothing back any more.
        _sweeps.RemoveAll(static s => s.IsDestroyed);
        if (_sweeps.Count > 0 || !_presses.TryDequeue(out var press))
        {
            return;
        }

        _replaying = true;
        _replayFrame = Scene.FrameCount;
        try
        {
            press();
        }
        finally
        {
            _replaying = false;
        }
    }
}
