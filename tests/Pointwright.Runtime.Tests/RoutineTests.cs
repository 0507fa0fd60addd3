/*
 * Checks when routines begin, resume and end, measured in scene frames. The iterator bodies log
 * the frame number at their start and after each wait, a Runner component starts them, and Frames
 * drives the scene with a fixed step. A routine begun between frames logs frame 0, one begun in
 * Start logs frame 1, and the frame in which a wait begins does not count towards it.
 */
namespace Pointwright.Runtime.Tests;

public sealed class RoutineTests
{
    /// <summary>
    /// A power of two, so the steps add up without rounding and 0.125 s is exactly eight frames.
    /// </summary>
    private const float Step = 1f / 64f;

    private readonly Scene _scene = new();
    private readonly List<string> _log = [];

    /// <summary>Starts its routine from Start (inside a frame), or when asked (between frames).</summary>
    private sealed class Runner : Behaviour
    {
        /// <summary>
        /// A function rather than an iterator, so the body is created only when Start runs in the
        /// first frame.
        /// </summary>
        public Func<IEnumerator<Wait?>>? StartsInStart { get; init; }

        protected internal override void Start()
        {
            if (StartsInStart is not null)
            {
                StartRoutine(StartsInStart());
            }
        }

        public Routine Run(IEnumerator<Wait?> body) => StartRoutine(body);
    }

    private IEnumerator<Wait?> Waits(params float[] seconds)
    {
        _log.Add("began in frame " + _scene.FrameCount);
        foreach (var s in seconds)
        {
            yield return Wait.Seconds(s);
            _log.Add("resumed in frame " + _scene.FrameCount);
        }
    }

    private IEnumerator<Wait?> NullYields()
    {
        _log.Add("began in frame " + _scene.FrameCount);
        yield return null;
        _log.Add("resumed in frame " + _scene.FrameCount);
        yield return null;
        _log.Add("resumed in frame " + _scene.FrameCount);
    }

    private Runner AddRunner(Func<IEnumerator<Wait?>>? inStart = null)
    {
        // The runner is made with its property set and then added. Start does not run in Load but
        // in the first frame, so a body passed here begins in frame 1.
        var runner = _scene.CreateObject("Runner").AddComponent(new Runner { StartsInStart = inStart });
        _scene.Load();
        return runner;
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _scene.Frame(Step);
        }
    }

    // 0.1 s at 1/64 s a frame: six frames make 0.09375 s, seven make 0.109375 s.
    [Theory]
    [InlineData(0.1f, false, 7)]
    [InlineData(0.1f, true, 8)]
    [InlineData(0.125f, false, 8)]
    [InlineData(0.125f, true, 9)]
    [InlineData(1f / 64f, false, 1)]
    [InlineData(1f / 64f, true, 2)]
    public void Wait_ResumesInTheFirstFrameWhereTheTimeHasPassed_CountingFromTheNextFrame(float seconds, bool begunInAFrame, int frame)
    {
        // The two ways of starting differ by one frame: 0.125 s begun in frame 0 is over in frame
        // 8, but begun in frame 1 it counts frames 2 to 9.
        var runner = AddRunner(begunInAFrame ? () => Waits(seconds) : null);
        if (!begunInAFrame)
        {
            runner.Run(Waits(seconds));
        }

        Frames(20);

        Assert.Equal(["began in frame " + (begunInAFrame ? 1 : 0), "resumed in frame " + frame], _log);
    }

    [Fact]
    public void Wait_AfterAResume_CountsFromTheNextFrame()
    {
        // The second wait counts frames 9 to 16. A wait of zero seconds still gives up the current
        // frame, hence 17.
        AddRunner().Run(Waits(0.125f, 0.125f, 0f));

        Frames(20);

        Assert.Equal(["began in frame 0", "resumed in frame 8", "resumed in frame 16", "resumed in frame 17"], _log);
    }

    [Fact]
    public void Routine_RunsAtOnceUpToItsFirstWait()
    {
        AddRunner().Run(Waits(1f));

        // No frame has run, so the entry can only come from the call that started the routine.
        Assert.Equal(["began in frame 0"], _log);
    }

    [Fact]
    public void NullYields_ResumeInTheNextFrame_EachTime()
    {
        AddRunner().Run(NullYields());

        Frames(5);

        Assert.Equal(["began in frame 0", "resumed in frame 1", "resumed in frame 2"], _log);
    }

    [Fact]
    public void StoppedRoutine_DoesNotResume()
    {
        var routine = AddRunner().Run(Waits(0.125f));

        // Four of the eight frames needed, so the routine is stopped in the middle of its wait;
        // the 20 frames after it would be more than enough to resume it.
        Frames(4);
        routine.Stop();
        Frames(20);

        Assert.Equal(["began in frame 0"], _log);
        Assert.False(routine.IsRunning);
        Assert.False(_scene.IsAnimating);
    }

    [Fact]
    public void RoutineOfARemovedComponent_DoesNotResume()
    {
        var runner = AddRunner();
        var routine = runner.Run(Waits(0.125f));

        Frames(4);
        // The routine is never stopped by hand; removing the owner of its component has to end it.
        _scene.Destroy(runner.Owner);
        Frames(20);

        Assert.Equal(["began in frame 0"], _log);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void FinishedRoutine_IsNoLongerRunning()
    {
        var routine = AddRunner().Run(Waits(0.125f));

        Assert.True(_scene.IsAnimating);
        // The eighth frame both ends the wait and runs the body to its end, after which nothing
        // keeps the scene animating.
        Frames(8);

        Assert.False(routine.IsRunning);
        Assert.False(_scene.IsAnimating);
    }
}
