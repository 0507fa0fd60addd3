using Pointwright.Desktop.Input;
using Raylib_cs;

namespace Pointwright.Desktop.Tests.Input;

public sealed class KeySamplerTests
{
    [Fact]
    public void PressesFromEveryPollOfAFrame_AreKeptInOrderUntilCleared()
    {
        var sampler = new KeySampler();

        // Two polls within one frame, each with its own queue, as raylib empties them per poll.
        sampler.Sample(Queue(KeyboardKey.Three, KeyboardKey.Enter), Queue<int>('3'));
        sampler.Sample(Queue(KeyboardKey.Backspace), Queue<int>());

        Assert.Equal([KeyboardKey.Three, KeyboardKey.Enter, KeyboardKey.Backspace], sampler.Pressed);
        Assert.Equal([(int)'3'], sampler.Typed);

        sampler.Clear();
        Assert.Empty(sampler.Pressed);
        Assert.Empty(sampler.Typed);
    }

    /// <summary>A raylib-style queue: its items, then the empty value (0, KeyboardKey.Null) for ever.</summary>
    private static Func<T> Queue<T>(params T[] items)
        where T : struct
    {
        var queue = new Queue<T>(items);
        return () => queue.Count > 0 ? queue.Dequeue() : default;
    }
}
