/*
 * Drives tween sequences through a real scene and compares the animated values, callbacks and
 * state flags with results worked out by hand. A test builds a sequence on the scene's runner,
 * advances time with Scene.Frame, then reads the target. Time passes only through those calls, so
 * frame counts stand for exact times: 16 frames of 1/64 s make 0.25 s. Most durations are
 * multiples of that step, which lets floats be compared without a tolerance.
 */
using System.Numerics;
using Pointwright.Runtime.Tweening;

namespace Pointwright.Runtime.Tests;

public sealed class TweenTests
{
    /// <summary>
    /// A power of two, so sums of steps and shares such as 4/16 have no rounding error; a step like
    /// 1/60 would break the exact comparisons below.
    /// </summary>
    private const float Step = 1f / 64f;

    private readonly Scene _scene = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with a freshly loaded scene
    /// and no sequences left from another.
    /// </summary>
    public TweenTests() => _scene.Load();

    /// <summary>
    /// This property hides the static class of the same name, which is why tween factories are
    /// written as Tweening.Tweens in this class.
    /// </summary>
    private TweenRunner Tweens => _scene.Tweens;

    private void Frames(int count, float step = Step)
    {
        for (var i = 0; i < count; i++)
        {
            _scene.Frame(step);
        }
    }

    /// <summary>
    /// Creates a new object on each call, so filler tweens given their own Group() cannot disturb
    /// the group under test.
    /// </summary>
    private AlphaGroup Group(float alpha = 0f)
    {
        var group = _scene.CreateObject("Group").AddComponent<AlphaGroup>();
        group.Alpha = alpha;
        return group;
    }

    /// <summary>
    /// With p = time / 0.2, Linear gives p and OutQuad gives p * (2 - p): at 0.05 s p is 0.25 and
    /// the share 0.25 * 1.75 = 0.4375, so the width is 100 + 200 * 0.4375 = 187.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.05f, 0.4375f)]
    [InlineData(Ease.OutQuad, 0.1f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.15f, 0.9375f)]
    [InlineData(Ease.OutQuad, 0.2f, 1f)]
    [InlineData(Ease.Linear, 0.05f, 0.25f)]
    [InlineData(Ease.Linear, 0.1f, 0.5f)]
    [InlineData(Ease.Linear, 0.2f, 1f)]
    public void SizeTween_IsAtTheEasedShareOfTheWay(Ease ease, float time, float share)
    {
        var rect = _scene.CreateObject("Block").Rect;
        rect.SizeDelta = new Vector2(100f, 100f);
        Tweens.CreateSequence().Append(Tweening.Tweens.Size(rect, new Vector2(300f, 500f), 0.2f).SetEase(ease));

        _scene.Frame(time);

        // Compared to three decimals because 0.05 and 0.2 have no exact binary form.
        Assert.Equal(100f + (200f * share), rect.SizeDelta.X, 3);
        Assert.Equal(100f + (400f * share), rect.SizeDelta.Y, 3);
    }

    [Fact]
    public void DefaultEase_IsOutQuad()
    {
        var group = Group();
        Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(group, 1f, 0.25f));

        // Eight frames are half of 0.25 s, where OutQuad gives 0.5 * 1.5 = 0.75 and Linear would
        // give 0.5.
        Frames(8);

        Assert.Equal(0.75f, group.Alpha);
    }

    [Fact]
    public void Tween_IsExactAtEveryFrameOfBinaryExactSteps()
    {
        var linear = Group();
        var eased = Group();
        Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(linear, 1f, 0.25f).SetEase(Ease.Linear))
            .Join(Tweening.Tweens.Alpha(eased, 1f, 0.25f));

        // Runs four frames past the end at frame 16; Math.Min holds p at 1 there, so the values
        // must stay at their targets.
        for (var k = 1; k <= 20; k++)
        {
            _scene.Frame(Step);
            var p = Math.Min(k, 16) / 16f;
            Assert.Equal(p, linear.Alpha);
            Assert.Equal(p * (2f - p), eased.Alpha);
        }
    }

    /// <summary>
    /// Adds tween b to s, using other to make filler tweens of a given length in seconds.
    /// </summary>
    private delegate void Build(Sequence s, Tween b, Func<float, Tween> other);

    // Where tween B (linear) lands on the timeline, by how the sequence is built.
    private static readonly Dictionary<string, Build> s_layouts = new()
    {
        ["append"] = (s, b, o) => s.Append(o(0.25f)).Append(b),
        ["join"] = (s, b, o) => s.Append(o(0.25f)).Join(b),
        ["join after two appends"] = (s, b, o) => s.Append(o(0.25f)).Append(o(0.25f)).Join(b),
        ["join with own delay"] = (s, b, o) => s.Append(o(0.25f)).Join(b.SetDelay(0.125f)),
        ["append with own delay"] = (s, b, o) => s.Append(o(0.25f)).Append(b.SetDelay(0.125f)),
        ["join after a delayed tween"] = (s, b, o) => s.Append(o(0.25f).SetDelay(0.125f)).Join(b),
        ["insert"] = (s, b, o) => s.Append(o(0.25f)).Insert(0.5f, b),
        ["insert with own delay"] = (s, b, o) => s.Insert(0.125f, b.SetDelay(0.125f)),
        ["join after insert"] = (s, b, o) => s.Append(o(0.5f)).Insert(0.25f, o(0.125f)).Join(b),
        ["append after a late insert"] = (s, b, o) => s.Insert(0.5f, o(0.25f)).Append(b),
    };

    /// <summary>
    /// The numbers are B's start, B's duration and the whole sequence's duration. Join starts B
    /// with the tween added last, after that tween's delay; Append starts it at the sequence's
    /// current end; B's own delay is added on top. For "join after insert", B starts with the
    /// inserted tween at 0.25 and ends at 0.75, beyond the first tween's end at 0.5. For "append
    /// after a late insert", the end is 0.5 + 0.25 = 0.75, so B runs to 1.25.
    /// </summary>
    [Theory]
    [InlineData("append", 0.25f, 0.5f, 0.75f)]
    [InlineData("join", 0f, 0.5f, 0.5f)]
    [InlineData("join after two appends", 0.25f, 0.5f, 0.75f)]
    [InlineData("join with own delay", 0.125f, 0.5f, 0.625f)]
    [InlineData("append with own delay", 0.375f, 0.5f, 0.875f)]
    [InlineData("join after a delayed tween", 0.125f, 0.5f, 0.625f)]
    [InlineData("insert", 0.5f, 0.5f, 1f)]
    [InlineData("insert with own delay", 0.25f, 0.5f, 0.75f)]
    [InlineData("join after insert", 0.25f, 0.5f, 0.75f)]
    [InlineData("append after a late insert", 0.75f, 0.5f, 1.25f)]
    public void Placement_PutsTheTweenWhereTheSequenceSays(string layout, float start, float duration, float sequenceDuration)
    {
        var group = Group();
        var sequence = Tweens.CreateSequence();
        // Only B targets group; the fillers get groups of their own, so group.Alpha shows B's
        // progress alone.
        s_layouts[layout](sequence, Tweening.Tweens.Alpha(group, 1f, duration).SetEase(Ease.Linear), d => Tweening.Tweens.Alpha(Group(), 1f, d));

        Assert.Equal(sequenceDuration, sequence.Duration);
        // 96 frames are 1.5 s, past the longest layout's 1.25 s, so the time before, during and
        // after B is covered.
        for (var k = 1; k <= 96; k++)
        {
            _scene.Frame(Step);
            var expected = Math.Clamp(((k * Step) - start) / duration, 0f, 1f);
            // Exact equality is intended; Assert.True is used so that a failure names the layout
            // and the frame.
            Assert.True(expected == group.Alpha, $"{layout}: at {k}/64 s alpha {group.Alpha}, expected {expected}");
        }
    }

    [Fact]
    public void OnComplete_OfTweensAndOfTheSequence_IsCalledOnceAtTheEnd()
    {
        var calls = new List<string>();
        var sequence = Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(Group(), 1f, 0.125f).OnComplete(() => calls.Add("first")))
            .Append(Tweening.Tweens.Alpha(Group(), 1f, 0.125f).OnComplete(() => calls.Add("second")))
            .OnComplete(() => calls.Add("sequence"));

        // Seven frames stop one step short of 0.125 s, and the eighth lands on it. At the end the
        // last tween's callback must come before the sequence's.
        Frames(7);
        Assert.Empty(calls);
        Frames(1);
        Assert.Equal(["first"], calls);
        Frames(7);
        Assert.Equal(["first"], calls);
        Frames(1);
        Assert.Equal(["first", "second", "sequence"], calls);
        Frames(64);
        Assert.Equal(["first", "second", "sequence"], calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void OneLongFrame_BringsEveryTweenToItsEndAndCompletesOnce()
    {
        var calls = 0;
        var a = Group();
        var b = Group();
        Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(a, 1f, 0.25f).OnComplete(() => calls++))
            .Append(Tweening.Tweens.Alpha(b, 0.5f, 0.25f).OnComplete(() => calls++))
            .OnComplete(() => calls++);

        // One frame of 10 s passes both tweens, 0.5 s in all. The second would expose a repeated
        // callback: the expected 3 is two tweens plus the sequence.
        _scene.Frame(10f);
        _scene.Frame(10f);

        Assert.Equal((1f, 0.5f, 3), (a.Alpha, b.Alpha, calls));
    }

    [Fact]
    public void KilledSequence_NeverCompletesAndStopsChangingValues()
    {
        var group = Group();
        var completions = 0;
        var sequence = Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(group, 1f, 0.25f).SetEase(Ease.Linear).OnComplete(() => completions++))
            .OnComplete(() => completions++);

        // Halfway through, so the value must stay at 0.5 although the next 32 frames would have
        // been enough to finish.
        Frames(8);
        sequence.Kill();
        Frames(32);

        Assert.Equal(0.5f, group.Alpha);
        Assert.Equal(0, completions);
        Assert.False(sequence.IsActive);
        Assert.False(sequence.IsPlaying);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    [Fact]
    public void SequenceKilledByItsOwnTween_DoesNotGoOn()
    {
        var later = Group();
        var completed = false;
        // Declared before it is assigned because the callback captures the variable; the callback
        // runs only during a frame, when it is already set.
        Sequence? sequence = null;
        sequence = Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(Group(), 1f, 0.125f).OnComplete(() => sequence!.Kill()))
            .Append(Tweening.Tweens.Alpha(later, 1f, 0.125f))
            .OnComplete(() => completed = true);

        // The kill comes at frame 8, just where the second tween would begin. The frames go on to
        // 0.5 s, twice the sequence's length, so any further progress would show.
        Frames(32);

        Assert.Equal(0f, later.Alpha);
        Assert.False(completed);
    }

    [Fact]
    public void IsActiveAndIsPlaying_FollowTheSequence()
    {
        var group = Group();
        var sequence = Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(group, 1f, 0.25f).SetEase(Ease.Linear));
        // The first entry is read before any frame has run: a new sequence counts as active and
        // playing at once.
        var states = new List<(bool, bool)> { (sequence.IsActive, sequence.IsPlaying) };

        Frames(15);
        states.Add((sequence.IsActive, sequence.IsPlaying));
        Frames(1);
        states.Add((sequence.IsActive, sequence.IsPlaying));

        Assert.Equal([(true, true), (true, true), (false, false)], states);
        Assert.Equal(1f, group.Alpha);
    }

    private sealed class StartsASequenceInItsFirstUpdate : Behaviour
    {
        public AlphaGroup? Target { get; set; }

        protected internal override void Update()
        {
            // The frame check limits this to one sequence; without it each later Update would
            // start another on the same target.
            if (Scene.FrameCount == 1 && Target is not null)
            {
                Scene.Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(Target, 1f, 0.25f).SetEase(Ease.Linear));
            }
        }
    }

    [Fact]
    public void SequenceCreatedDuringAFrame_FirstMovesInTheNextFrame()
    {
        var group = Group();
        _scene.CreateObject("Starter").AddComponent<StartsASequenceInItsFirstUpdate>().Target = group;

        // The sequence is created inside this frame and must not use up its time. The next frame
        // gives one step, (1/64) / 0.25 = 1/16.
        Frames(1);
        Assert.Equal(0f, group.Alpha);
        Frames(1);
        Assert.Equal(1f / 16f, group.Alpha);
    }

    [Fact]
    public void SequenceCreatedBetweenFrames_MovesInTheNextFrame()
    {
        var group = Group();
        Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(group, 1f, 0.25f).SetEase(Ease.Linear));

        // Unlike a sequence created during a frame, this one exists before the frame starts and so
        // gets the full step.
        Frames(1);

        Assert.Equal(1f / 16f, group.Alpha);
    }

    [Fact]
    public void SequenceCreatedByACompletion_FirstMovesInTheNextFrame()
    {
        var group = Group();
        Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(Group(), 1f, 0.125f))
            .OnComplete(() => Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(group, 1f, 0.25f).SetEase(Ease.Linear)));

        // The eighth frame completes the first sequence and creates the second, which must still
        // be at 0; the ninth moves it by 1/16.
        Frames(8);
        Assert.Equal(0f, group.Alpha);
        Frames(1);
        Assert.Equal(1f / 16f, group.Alpha);
    }

    [Fact]
    public void FromValue_IsTakenWhenTheTweenBegins()
    {
        var rect = _scene.CreateObject("Block").Rect;
        rect.SizeDelta = new Vector2(100f, 100f);
        Tweens.CreateSequence()
            .Append(Tweening.Tweens.Size(rect, new Vector2(200f, 100f), 0.25f).SetEase(Ease.Linear))
            .Append(Tweening.Tweens.Size(rect, new Vector2(200f, 300f), 0.25f).SetEase(Ease.Linear))
            .Insert(0.75f, Tweening.Tweens.Size(rect, new Vector2(0f, 0f), 0.25f).SetEase(Ease.Linear));

        // At 0.375 s the second tween is halfway from the first one's result (200, 100) to (200,
        // 300). A start value taken at creation would give a width of 150.
        Frames(24);
        Assert.Equal(new Vector2(200f, 200f), rect.SizeDelta);

        Frames(12);
        // Written at 0.5625 s, between the second tween's end at 0.5 and the third's start at
        // 0.75. The third must start from it: at 0.875 s it is halfway from 400 to 0.
        rect.SizeDelta = new Vector2(400f, 400f);
        Frames(20);
        Assert.Equal(new Vector2(200f, 200f), rect.SizeDelta);
    }

    [Fact]
    public void TweensCrossedInOneFrame_RunInTimelineOrder()
    {
        var rect = _scene.CreateObject("Block").Rect;
        rect.SizeDelta = new Vector2(100f, 100f);
        // The later tween is added first on purpose. One frame to 0.375 s must finish the early
        // tween at (200, 100) before the later one takes its start value and goes halfway to (200,
        // 300).
        Tweens.CreateSequence()
            .Insert(0.25f, Tweening.Tweens.Size(rect, new Vector2(200f, 300f), 0.25f).SetEase(Ease.Linear))
            .Insert(0f, Tweening.Tweens.Size(rect, new Vector2(200f, 100f), 0.25f).SetEase(Ease.Linear));

        _scene.Frame(0.375f);

        Assert.Equal(new Vector2(200f, 200f), rect.SizeDelta);
    }

    [Fact]
    public void ScaleTween_MovesAllThreeAxes()
    {
        var rect = _scene.CreateObject("Circle").Rect;
        rect.LocalScale = Vector3.Zero;
        Tweens.CreateSequence().Append(Tweening.Tweens.Scale(rect, new Vector3(10f, 10f, 0f), 0.75f).SetEase(Ease.Linear));

        // Half of 0.75 s, so X and Y reach 5 while Z runs from 0 to 0.
        Frames(24);

        Assert.Equal(new Vector3(5f, 5f, 0f), rect.LocalScale);
    }

    [Fact]
    public void PictureAlphaTween_KeepsTheColour()
    {
        var picture = _scene.CreateObject("Cover").AddComponent<Picture>();
        picture.Color = new Rgba(0.25f, 0.5f, 0.75f, 0f);
        Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(picture, 0.5f, 0.25f).SetEase(Ease.Linear));

        // Halfway from alpha 0 to 0.5 is 0.25; comparing the whole colour also shows that the
        // other channels were left alone.
        Frames(8);

        Assert.Equal(new Rgba(0.25f, 0.5f, 0.75f, 0.25f), picture.Color);
    }

    [Fact]
    public void ZeroLengthTween_JumpsToItsEndAtItsPlace()
    {
        var group = Group();
        var completions = 0;
        Tweens.CreateSequence()
            .Append(Tweening.Tweens.Alpha(Group(), 1f, 0.125f))
            .Append(Tweening.Tweens.Alpha(group, 1f, 0f).OnComplete(() => completions++))
            .Append(Tweening.Tweens.Alpha(Group(), 1f, 0.125f));

        // The zero-length tween sits at 0.125 s, frame 8, and has no values in between: 0 at frame
        // 7, 1 at frame 8. The last 16 frames pass the sequence's end to show that it completes
        // only once.
        Frames(7);
        Assert.Equal(0f, group.Alpha);
        Frames(1);
        Assert.Equal(1f, group.Alpha);
        Frames(16);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TweenOfARemovedObject_LeavesTheSequenceRunningToItsEnd()
    {
        var doomed = _scene.CreateObject("Doomed");
        var group = doomed.AddComponent<AlphaGroup>();
        var completed = false;
        Tweens.CreateSequence().Append(Tweening.Tweens.Alpha(group, 0f, 0.25f)).OnComplete(() => completed = true);

        Frames(4);
        // Destroyed a quarter of the way through the tween. The frames after it reach 20, past the
        // end at 16, so the sequence must complete and leave the runner even though its target is
        // gone.
        _scene.Destroy(doomed);
        Frames(16);

        Assert.True(completed);
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
