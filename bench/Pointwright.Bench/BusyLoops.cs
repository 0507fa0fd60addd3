using System.Diagnostics;

namespace Pointwright.Bench;

/// <summary>
/// Programs that keep cores busy for as long as they are held (each a shell spinning in a loop at
/// the normal priority): a machine at work on other things, for start-up measured under load.
/// </summary>
internal sealed class BusyLoops : IDisposable
{
    private readonly List<Process> _loops = [];

    public BusyLoops(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _loops.Add(Process.Start(new ProcessStartInfo("/bin/sh", ["-c", "while :; do :; done"]) { UseShellExecute = false })
                ?? throw new InvalidOperationException("could not start a busy loop"));
        }

        // Running, not still starting, before anything is measured beside them.
        Thread.Sleep(500);
    }

    public int Count => _loops.Count;

    public void Dispose()
    {
        foreach (var loop in _loops)
        {
            if (!loop.HasExited)
            {
                loop.Kill();
            }

            loop.WaitForExit(10_000);
            loop.Dispose();
        }
    }
}
