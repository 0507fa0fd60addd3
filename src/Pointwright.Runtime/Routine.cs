namespace Pointwright.Runtime;

/// <summary>A running routine; stop it with <see cref="Stop"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait?> _body;
    private float _remaining;

    internal Routine(Behaviour owner, IEnumerator<Wait?> body, long createdInFrame)
    {
        Owner = owner;
        _body = body;
        CreatedInFrame = createdInFrame;
    }

    internal Behaviour Owner { get; }

    /// <summary>The frame it was started in, or the last frame run when started between frames; its first wait counts from the frame after.</summary>
    internal long CreatedInFrame { get; }

    /// <summary>False once the routine has ended or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it stands.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs up to the next wait. Returns false when the routine has ended.</summary>
    internal bool Advance()
    {
        if (!IsRunning || !_body.MoveNext())
        {
            IsRunning = false;
            return false;
        }

        _remaining = _body.Current?.Duration ?? 0f;
        return true;
    }

    /// <summary>One frame of waiting. Returns false when the routine has ended.</summary>
    internal bool Tick(float deltaTime)
    {
        if (!IsRunning || Owner.IsDestroyed)
        {
            IsRunning = false;
            return false;
        }

        _remaining -= deltaTime;
        return _remaining > 1e-6f || Advance();
    }
}
