namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Threads of the painter's own that draw bands of a large redraw beside the thread that asked:
/// it draws the first band itself and waits for the others. They are started the first time they
/// are needed and wait, blocked, between redraws, so a still window costs nothing; handing them
/// work allocates nothing.
/// </summary>
internal sealed class BandWorkers : IDisposable
{
    private readonly Action<int> _work;
    private readonly Worker[] _workers;
    private readonly CountdownEvent _done = new(0);
    private Exception? _failure;
    private bool _stopping;

    /// <summary>Workers for up to <paramref name="bands"/> bands at once, running <paramref name="work"/> with a band's number.</summary>
    public BandWorkers(int bands, Action<int> work)
    {
        _work = work;
        _workers = new Worker[Math.Max(0, bands - 1)];
    }

    /// <summary>The most bands <see cref="Run"/> draws at once.</summary>
    public int MaxBands => _workers.Length + 1;

    /// <summary>Runs the work for bands 0 to <paramref name="bands"/> - 1, side by side, and returns when all are done.</summary>
    public void Run(int bands)
    {
        bands = Math.Clamp(bands, 1, MaxBands);

        // A failure left over from a run whose own band failed first is not this run's.
        _failure = null;
        if (bands > 1)
        {
            _done.Reset(bands - 1);
            for (var b = 1; b < bands; b++)
            {
                (_workers[b - 1] ??= Start(b)).Go.Release();
            }
        }

        try
        {
            _work(0);
        }
        finally
        {
            if (bands > 1)
            {
                _done.Wait();
            }
        }

        if (Interlocked.Exchange(ref _failure, null) is { } failure)
        {
            throw new InvalidOperationException("A band of the frame could not be drawn.", failure);
        }
    }

    /// <summary>The rows band <paramref name="band"/> of <paramref name="bands"/> draws of <paramref name="rows"/> rows from <paramref name="top"/> on: whole rows, each row in one band.</summary>
    public static (int From, int To) Rows(int top, int rows, int bands, int band) =>
        (top + (int)((long)rows * band / bands), top + (int)((long)rows * (band + 1) / bands));

    public void Dispose()
    {
        _stopping = true;
        foreach (var worker in _workers)
        {
            if (worker is not null)
            {
                worker.Go.Release();
                worker.Thread.Join();
                worker.Go.Dispose();
            }
        }

        _done.Dispose();
    }

    private Worker Start(int band)
    {
        var go = new SemaphoreSlim(0);
        var worker = new Worker(new Thread(() => Loop(band, go)) { IsBackground = true, Name = $"Pointwright band {band}" }, go);
        worker.Thread.Start();
        return worker;
    }

    private void Loop(int band, SemaphoreSlim go)
    {
        while (true)
        {
            go.Wait();
            if (_stopping)
            {
                return;
            }

            try
            {
                _work(band);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _failure, e, null);
            }
            finally
            {
                _done.Signal();
            }
        }
    }

    private sealed record Worker(Thread Thread, SemaphoreSlim Go);
}
