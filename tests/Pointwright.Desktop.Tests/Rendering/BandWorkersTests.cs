/*
 * Tests how BandWorkers splits rows into bands and runs them on several threads. Rows is checked
 * as plain arithmetic, while Run is exercised through Within, which puts a time limit on it so
 * that a lost wake-up fails the test instead of hanging it.
 */
using Pointwright.Desktop.Rendering;

namespace Pointwright.Desktop.Tests.Rendering;

/// <summary>The painter's band threads: every row drawn by one band, every band run once, a failing band reported.</summary>
public sealed class BandWorkersTests
{
    private static readonly TimeSpan s_generous = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData(0, 3840, 4)]
    [InlineData(17, 1001, 3)]
    [InlineData(5, 3, 4)]
    [InlineData(0, 1, 1)]
    [InlineData(100, 0, 2)]
    public void Bands_CoverEveryRowOnce(int top, int rows, int bands)
    {
        var drawn = new int[rows];
        var next = top;
        for (var b = 0; b < bands; b++)
        {
            // Each band is half-open and must start where the one before ended, so the last one
            // ends at top + rows.
            var (from, to) = BandWorkers.Rows(top, rows, bands, b);
            Assert.Equal(next, from);
            for (var y = from; y < to; y++)
            {
                drawn[y - top]++;
            }

            next = to;
        }

        Assert.Equal(top + rows, next);
        Assert.All(drawn, static n => Assert.Equal(1, n));
    }

    [Fact]
    public void EveryRun_RunsEachBandOnce_TheFirstOnTheCallersThread()
    {
        var counts = new int[4];
        var caller = -1;
        var firstElsewhere = 0;
        using var workers = new BandWorkers(4, b =>
        {
            Interlocked.Increment(ref counts[b]);
            if (b == 0 && Environment.CurrentManagedThreadId != caller)
            {
                firstElsewhere++;
            }
        });

        Within(() =>
        {
            // Taken inside the delegate because Within runs it on a task, so the thread calling
            // Run is not the test's own.
            caller = Environment.CurrentManagedThreadId;
            for (var run = 1; run <= 50; run++)
            {
                workers.Run(1 + (run % 4));
            }
        });

        Assert.Equal(0, firstElsewhere);
        // The 50 runs ask for 2, 3, 4, 1, 2... bands. Band 0 is in all of them, band 1 misses the
        // 12 runs of one band, band 2 runs 13 + 12 = 25 times and band 3 only 12.
        Assert.Equal([50, 38, 25, 12], counts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void FailingBand_IsReported_AndTheNextRunDrawsAgain(int failing)
    {
        var fail = true;
        var done = new int[3];
        using var workers = new BandWorkers(3, b =>
        {
            if (fail && b == failing)
            {
                throw new ArithmeticException("band failed");
            }

            Interlocked.Increment(ref done[b]);
        });

        var thrown = Within(() => Record.Exception(() => workers.Run(3)));
        Assert.NotNull(thrown);
        // The exception may arrive as thrown or wrapped in another; both are accepted.
        Assert.IsType<ArithmeticException>(thrown is ArithmeticException ? thrown : thrown.InnerException);

        fail = false;
        Within(() => workers.Run(3));
        // The failing band counts only its second run; the others count 2, so one failure must not
        // keep them from finishing.
        Assert.Equal([failing == 0 ? 1 : 2, 2, failing == 2 ? 1 : 2], done);
    }

    private static void Within(Action run) => Within(() =>
    {
        run();
        return 0;
    });

    private static T Within<T>(Func<T> run)
    {
        var task = Task.Factory.StartNew(run, TaskCreationOptions.LongRunning);
        Assert.True(task.Wait(s_generous), "the bands did not finish");
        return task.Result;
    }
}
