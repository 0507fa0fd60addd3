using System.Diagnostics;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>Another program's window on the X display (xlogo), to take the keyboard focus away from the program's and give it back.</summary>
public sealed class OtherWindow : IDisposable
{
    private readonly Process _process;

    private OtherWindow(Process process, string id)
    {
        _process = process;
        Id = id;
    }

    public string Id { get; }

    public static OtherWindow Start(TimeSpan? timeout = null)
    {
        var title = NewTitle();
        var process = Launch(title);
        try
        {
            var id = WindowSearch.WaitFor(timeout ?? TimeSpan.FromSeconds(60), "--onlyvisible", "--name", "^" + title + "$");
            return new OtherWindow(process, id);
        }
        catch
        {
            process.Kill();
            process.Dispose();
            throw;
        }
    }

    /// <summary>A title no other window on the display has.</summary>
    internal static string NewTitle() => "pointwright-other-" + Guid.NewGuid().ToString("N");

    /// <summary>Starts xlogo with the given title in the bottom-right corner, without waiting for its window.</summary>
    internal static Process Launch(string title)
    {
        var info = new ProcessStartInfo("xlogo")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-title", title, "-geometry", "100x100-0-0" })
        {
            info.ArgumentList.Add(a);
        }

        var process = Process.Start(info) ?? throw new InvalidOperationException("xlogo did not start");
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += static (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>Gives the keyboard focus to a window, by its X id, and waits until it has it.</summary>
    public static void Focus(string id) => Tool.Run("xdotool", "windowfocus", "--sync", id);

    /// <summary>Takes the keyboard focus.</summary>
    public void Focus() => Focus(Id);

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }
}
