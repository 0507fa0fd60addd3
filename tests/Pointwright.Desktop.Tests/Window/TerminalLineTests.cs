using System.Runtime.Versioning;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// What the real program writes to a terminal when a path from outside is in it: its own line,
/// on one line and of a length to read, whatever the path holds.
/// </summary>
[Collection(XDisplayCollection.Name)]
[UnsupportedOSPlatform("windows")]
public sealed class TerminalLineTests
{
    private static readonly TimeSpan s_exitTimeout = TimeSpan.FromSeconds(60);

    [WindowFact]
    public void ALogFolderThatCannotBeWritten_IsSaidInOneShortLine_WithItsPathEscapedAndCut()
    {
        // Under a file, where no user may make a folder: a line break and a terminal's escape in
        // the folder's name, then a name of 100 KB.
        var file = Path.GetTempFileName();
        foreach (var folder in new[] { file + "/a\nb\u001b[2J\u0007", file + "/" + new string('x', 100_000) + "\r\u001b]0;title\u0007" })
        {
            using var program = DesktopProgram.Start(new Dictionary<string, string?>
            {
                ["XDG_STATE_HOME"] = folder,
                ["POINTWRIGHT_EXIT_AFTER_FRAMES"] = "2",
            });

            Assert.True(program.WaitForExit(s_exitTimeout), $"the program did not exit after its first frames; it wrote: {program.Error}");
            Assert.True(program.Process.ExitCode == 0, $"exit {program.Process.ExitCode}: {program.Error}");
            var line = Assert.Single(program.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.StartsWith("pointwright: cannot write the log file " + file + "/", line, StringComparison.Ordinal);
            Assert.DoesNotContain(line, char.IsControl);
            Assert.InRange(line.Length, 1, 1000);
        }

        File.Delete(file);
    }
}
