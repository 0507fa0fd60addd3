using System.Diagnostics;

namespace Pointwright.Bench;

/// <summary>Finds the repository and builds the two window programs with the same settings.</summary>
internal static class Repository
{
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pointwright.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("run the benchmark from inside the repository");
    }

    /// <summary>Release builds of the calculator and of the bare window; returns their executables.</summary>
    public static (string App, string Bare) BuildReleaseWindows(string root)
    {
        Build(root, "src/Pointwright.Desktop/Pointwright.Desktop.csproj");
        Build(root, "bench/Pointwright.BareWindow/Pointwright.BareWindow.csproj");
        return (
            Path.Combine(root, "src/Pointwright.Desktop/bin/Release/net10.0/Pointwright.Desktop"),
            Path.Combine(root, "bench/Pointwright.BareWindow/bin/Release/net10.0/Pointwright.BareWindow"));
    }

    private static void Build(string root, string project)
    {
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = root, UseShellExecute = false };
        foreach (var a in new[] { "build", project, "-c", "Release", "-nologo", "-v", "quiet" })
        {
            info.ArgumentList.Add(a);
        }

        using var p = Process.Start(info) ?? throw new InvalidOperationException("could not run dotnet");
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            throw new InvalidOperationException($"building {project} failed");
        }
    }
}
