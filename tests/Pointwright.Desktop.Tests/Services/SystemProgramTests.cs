/*
 * Checks how SystemProgram.Find turns a bare program name into a full path, against a small folder
 * tree that the constructor builds anew for each test. In the rows, {0} stands for the tree's root
 * and {1} for its cwd folder written relative to the working folder. Find gets its variables
 * through a delegate, so the process's own PATH is neither read nor changed.
 */
using System.Runtime.Versioning;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests.Services;

[UnsupportedOSPlatform("windows")]
public sealed class SystemProgramTests : IDisposable
{
    private const UnixFileMode Executable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-path-").FullName;

    public SystemProgramTests()
    {
        foreach (var name in new[] { "bin", "other", "plain", "cwd" })
        {
            Directory.CreateDirectory(Path.Combine(_folder, name));
        }

        MakeProgram("bin/fc-match");
        MakeProgram("other/fc-match");
        MakeProgram("cwd/fc-match");
        File.WriteAllText(Path.Combine(_folder, "plain", "fc-match"), "not a program");
        // Folders normally carry execute bits too, so a check of the mode alone would take this
        // one for a program.
        Directory.CreateDirectory(Path.Combine(_folder, "other", "xdg-open"));
        File.CreateSymbolicLink(Path.Combine(_folder, "other", "linked"), Path.Combine(_folder, "bin", "fc-match"));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("{0}/bin:{0}/other", "fc-match", "{0}/bin/fc-match")]
    [InlineData("{0}/other:{0}/bin", "fc-match", "{0}/other/fc-match")]
    [InlineData("{0}/plain:{0}/other", "fc-match", "{0}/other/fc-match")]
    [InlineData("{0}/other:{0}/bin", "linked", "{0}/other/linked")]
    [InlineData("{0}/other", "xdg-open", null)]
    [InlineData("{0}/plain", "fc-match", null)]
    [InlineData("{0}/missing:{0}/bin", "fc-match", "{0}/bin/fc-match")]
    // Empty entries, . and relative folders ({1}: a program's folder written relative to the
    // working folder) all depend on where the program was started from.
    [InlineData(":.:{1}::{0}/bin", "fc-match", "{0}/bin/fc-match")]
    [InlineData("::.:{1}", "fc-match", null)]
    public void Find_LooksOnlyInTheAbsoluteFoldersOfPath_InOrder_ForAnExecutableFile(string path, string name, string? expected)
    {
        // Worked out at run time because it depends on where the tests run: from /a/b, a tree at
        // /tmp/x gives ../../tmp/x/cwd.
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(_folder, "cwd"));

        var found = SystemProgram.Find(name, variable => variable == "PATH" ? string.Format(null, path, _folder, relative) : null);

        Assert.Equal(expected is null ? null : string.Format(null, expected, _folder), found);
    }

    [Fact]
    public void Find_WithoutPath_LooksInTheSystemsFolders()
    {
        Assert.Equal("/bin/sh", SystemProgram.Find("sh", static _ => "/bin"));
        // With no PATH the expected result depends on the machine: /usr/bin is preferred where it
        // has sh, otherwise /bin answers.
        Assert.Equal(File.Exists("/usr/bin/sh") ? "/usr/bin/sh" : "/bin/sh", SystemProgram.Find("sh", static _ => null));
    }

    private void MakeProgram(string relative)
    {
        var file = Path.Combine(_folder, relative);
        File.WriteAllText(file, "#!/bin/sh\n");
        // A newly written text file has no execute bit, so without this Find would pass it over
        // like the one in plain.
        File.SetUnixFileMode(file, Executable);
    }
}
