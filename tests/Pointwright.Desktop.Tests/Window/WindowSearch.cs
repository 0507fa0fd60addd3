using System.Diagnostics;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// Finds windows on the X display with xdotool's search. Its walk of the window tree asks for
/// each window in turn, and a window that closes meanwhile (another program's, or a frame the
/// window manager drops) ends the walk in an X error: that search saw a tree that was changing,
/// and is made again, as a search for a window that is not there yet is.
/// </summary>
public static class WindowSearch
{
    private static readonly TimeSpan s_pause = TimeSpan.FromMilliseconds(50);

    /// <summary>The ids of the windows that match xdotool search's criteria now; none when nothing matches.</summary>
    public static IReadOnlyList<string> Now(params string[] criteria)
    {
        while (true)
        {
            var (status, output, error) = Tool.Try("xdotool", TimeSpan.FromSeconds(30), ["search", .. criteria]);
            if (status == 0)
            {
                return System.Text.Encoding.ASCII.GetString(output).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            }

            // It exits 1 saying nothing when no window matches.
            if (status == 1 && error.Length == 0)
            {
                return [];
            }

            if (!error.Contains("BadWindow", StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"xdotool search {string.Join(' ', criteria)} failed ({status}): {error}");
            }

            Thread.Sleep(s_pause);
        }
    }

    /// <summary>The id of the first window that matches, once one does; a timeout after <paramref name="timeout"/>.</summary>
    public static string WaitFor(TimeSpan timeout, params string[] criteria)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            if (Now(criteria) is [var id, ..])
            {
                return id;
            }

            if (clock.Elapsed > timeout)
            {
                throw new TimeoutException($"no window matched xdotool search {string.Join(' ', criteria)} within {timeout.TotalSeconds} s");
            }

            Thread.Sleep(s_pause);
        }
    }
}
