namespace Pointwright.Runtime.Tweening;

/// <summary>Keeps the scene's running sequences and moves them on once per frame.</summary>
public sealed class TweenRunner
{
    private readonly Scene _scene;
    private readonly List<Sequence> _running = [];
    private readonly List<Sequence> _step = [];

    internal TweenRunner(Scene scene) => _scene = scene;

    /// <summary>Number of sequences still active.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var s in _running)
            {
                n += s.IsActive ? 1 : 0;
            }

            return n;
        }
    }

    /// <summary>A new sequence that starts playing with the next frame step.</summary>
    public Sequence CreateSequence()
    {
        // Made during a frame, it first moves in the next frame, so it never skips its first step.
        var s = new Sequence(_scene.InFrame ? _scene.FrameCount : -1);
        _running.Add(s);
        return s;
    }

    internal void Advance(float deltaTime)
    {
        _step.Clear();
        _step.AddRange(_running);
        foreach (var s in _step)
        {
            if (s.CreatedInFrame == _scene.FrameCount)
            {
                continue;
            }

            if (!s.Advance(deltaTime))
            {
                _running.Remove(s);
            }
        }

        _running.RemoveAll(static s => !s.IsActive);
    }
}
