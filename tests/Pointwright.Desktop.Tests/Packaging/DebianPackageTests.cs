using System.Diagnostics;
using System.Runtime.Versioning;

namespace Pointwright.Desktop.Tests.Packaging;

/// <summary>
/// packaging/deb.sh, which publish.sh runs on the release it laid out: a release compiled ahead of
/// time (the program beside its libraries) or a self-contained single file (no library beside it).
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class DebianPackageTests : IDisposable
{
    /// <summary>
    /// Constants, because attribute arguments have to be known at compile time.
    /// </summary>
    private const string ShlibDeps = "/usr/bin/dpkg-shlibdeps";
    private const string NoDpkgDev = "Needs dpkg-shlibdeps (Debian's dpkg-dev)";

    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-deb-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [FactWhenFileExists(ShlibDeps, NoDpkgDev)]
    public async Task ASingleFile_WithNoLibraryBesideIt_IsPackaged_CarryingSdlInsideTheProgram()
    {
        var release = Release(program: "/bin/true");

        var (status, output, error) = await Pack(release);

        Assert.True(status == 0, $"exit {status}: {error}");
        // On success the script prints the package's path, with a line end that has to be trimmed
        // before the path is used.
        var deb = output.Trim();
        Assert.Equal(Path.Combine(_folder, "out", "pointwright_1.0.0_amd64.deb"), deb);
        Assert.StartsWith("libc6", await Run("dpkg-deb", "-f", deb, "Depends"), StringComparison.Ordinal);
        Assert.Contains("SDL, carried inside the program", await Copyright(deb), StringComparison.Ordinal);
    }

    [FactWhenFileExists(ShlibDeps, NoDpkgDev)]
    public async Task AProgramBesideItsLibraries_NamesEachLibrarysLicence()
    {
        var release = Release(program: "/bin/true");
        // Any real binary will do under this name: the test looks only for the licence entry that
        // names the file.
        File.Copy("/bin/true", Path.Combine(release, "lib", "pointwright", "libSDL3.so"));

        var (status, output, error) = await Pack(release);

        Assert.True(status == 0, $"exit {status}: {error}");
        var copyright = await Copyright(output.Trim());
        Assert.Contains("Files: usr/lib/pointwright/libSDL3.so", copyright, StringComparison.Ordinal);
        Assert.DoesNotContain("carried inside the program", copyright, StringComparison.Ordinal);
    }

    [FactWhenFileExists(ShlibDeps, NoDpkgDev)]
    public async Task AProgramLinkedAgainstALibraryNoPackageHas_IsNoPackage_SaidInOneLine()
    {
        var release = Release(program: "/bin/true");
        var program = Path.Combine(release, "lib", "pointwright", "pointwright");
        var bytes = File.ReadAllBytes(program);
        // Finds the name of the C library inside the program. The name written over it is also
        // nine bytes long, so nothing in the file moves and the closing zero stays. If the name
        // were not found, the index of -1 would make AsSpan throw.
        var needed = bytes.AsSpan().IndexOf("libc.so.6\0"u8);
        "libq.so.6"u8.CopyTo(bytes.AsSpan(needed));
        File.WriteAllBytes(program, bytes);

        var (status, output, error) = await Pack(release);

        Assert.NotEqual(0, status);
        // Standard output is where a package's path would be, so it has to stay empty when there
        // is no package.
        Assert.Equal("", output);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("deb.sh: no Debian package: dpkg-shlibdeps cannot read what the program links against (cannot find library libq.so.6 ", line, StringComparison.Ordinal);
        // The script may or may not have made the folder before failing; only a file in it is an
        // error. Existence is asked first because listing a missing folder throws.
        Assert.False(Directory.Exists(Path.Combine(_folder, "out")) && Directory.EnumerateFiles(Path.Combine(_folder, "out")).Any(), "a package was written");
    }

    /// <summary>A release as stage.sh lays it out, with a copy of the given program as its own.</summary>
    private string Release(string program)
    {
        var release = Path.Combine(_folder, "release");
        var lib = Path.Combine(release, "lib", "pointwright");
        Directory.CreateDirectory(lib);
        Directory.CreateDirectory(Path.Combine(release, "bin"));
        Directory.CreateDirectory(Path.Combine(release, "share", "applications"));
        var target = Path.Combine(lib, "pointwright");
        // Does not overwrite, so Release can be called only once in a test.
        File.Copy(program, target);

        // Mode 744, whatever the copy was given: the owner may run the program, group and others
        // may only read it.
        File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        return release;
    }

    private async Task<(int Status, string Output, string Error)> Pack(string release)
    {
        var script = Path.Combine(CommandLineTests.RepositoryRoot(), "packaging", "deb.sh");
        // The output folder is only named here, not created.
        return await RunProcess(script, release, "1.0.0", Path.Combine(_folder, "out"));
    }

    private async Task<string> Copyright(string deb)
    {
        var unpacked = Path.Combine(_folder, "unpacked");
        await Run("dpkg-deb", "-x", deb, unpacked);
        return await File.ReadAllTextAsync(Path.Combine(unpacked, "usr", "share", "doc", "pointwright", "copyright"));
    }

    /// <summary>
    /// For commands that must succeed: a non-zero exit fails the test and shows the error text.
    /// Pack uses RunProcess directly, since a test may expect the script to fail.
    /// </summary>
    private static async Task<string> Run(string file, params string[] arguments)
    {
        var (status, output, error) = await RunProcess(file, arguments);
        Assert.True(status == 0, $"{file} failed ({status}): {error}");
        return output;
    }

    private static async Task<(int Status, string Output, string Error)> RunProcess(string file, params string[] arguments)
    {
        var info = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
        {
            // Passed one by one, so that a path with a space in it stays one argument.
            info.ArgumentList.Add(argument);
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{file} did not start");
        // Reading errors starts before output is awaited, so both pipes are emptied together. Read
        // one after the other, a child that filled the error pipe would block and its output would
        // never end.
        var error = process.StandardError.ReadToEndAsync();
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        return (process.ExitCode, output, await error);
    }
}
