using System.Diagnostics;

namespace Pointwright.Bench;

/// <summary>Finds the repository and builds the window programs: the calculator as run.sh and publish.sh build it, the bare window as the release.</summary>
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

    /// <summary>The calculator as run.sh builds it (release, on the SDK's runtime, compiled ahead where it can be); returns its executable.</summary>
    public static string BuildRunApp(string root)
    {
        var app = Path.Combine(root, "bench/out/jit-app");
        PublishOnTheSdk(root, "src/Pointwright.Desktop/Pointwright.Desktop.csproj", app);
        return Path.Combine(app, "Pointwright.Desktop");
    }

    /// <summary>The calculator and the bare window compiled ahead of time, as the release is; returns their executables.</summary>
    public static (string App, string Bare) PublishNativeWindows(string root)
    {
        var app = Path.Combine(root, "bench/out/native-app");
        var bare = Path.Combine(root, "bench/out/native-bare");
        Dotnet(root, "publish", "src/Pointwright.Desktop/Pointwright.Desktop.csproj", "-c", "Release", "-r", "linux-x64", "-p:PublishAot=true", "-o", app, "-nologo", "-v", "quiet");
        Dotnet(root, "publish", "bench/Pointwright.BareWindow/Pointwright.BareWindow.csproj", "-c", "Release", "-r", "linux-x64", "-p:PublishAot=true", "-o", bare, "-nologo", "-v", "quiet");
        return (Path.Combine(app, "Pointwright.Desktop"), Path.Combine(bare, "Pointwright.BareWindow"));
    }

    private static void PublishOnTheSdk(string root, string project, string output) =>
        Dotnet(root, "publish", project, "-c", "Release", "--use-current-runtime", "--no-self-contained", "-p:PublishReadyToRun=true", "-o", output, "-nologo", "-v", "quiet");

    private static void Dotnet(string root, params string[] args)
    {
        var project = args[1];
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = root, UseShellExecute = false };
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }

        using var p = Process.Start(info) ?? throw new InvalidOperationException("could not run dotnet");
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            throw new InvalidOperationException($"dotnet {args[0]} {project} failed");
        }
    }
}
