using System.Diagnostics;
using System.Runtime.Intrinsics.X86;

namespace Pointwright.Bench;

/// <summary>
/// Finds the repository and gets the window programs ready: the calculator as publish.sh builds
/// it, run.sh as a user starts it (with a C toolchain and without one), the bare window as the release.
/// </summary>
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

    /// <summary>
    /// run.sh as a user starts it once it has built what it runs, so that nothing is left to build:
    /// on this machine as it is, or (<paramref name="toolchain"/> false) as on a machine without a C
    /// toolchain, where it runs the JIT build on the SDK. It is run once here to build.
    /// </summary>
    public static WindowProgram RunScript(string root, bool toolchain)
    {
        var environment = new Dictionary<string, string>();
        if (!toolchain)
        {
            environment["PATH"] = PathWithoutToolchain(root);
        }

        var script = new WindowProgram(toolchain ? "run.sh" : "run.sh without a C toolchain (JIT)", Path.Combine(root, "run.sh"), environment);
        var info = new ProcessStartInfo(script.Exe, ["--version"]) { WorkingDirectory = root, UseShellExecute = false };
        foreach (var (k, v) in environment)
        {
            info.Environment[k] = v;
        }

        using var p = Process.Start(info) ?? throw new InvalidOperationException("could not run run.sh");
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            throw new InvalidOperationException($"run.sh --version failed ({p.ExitCode})");
        }

        return script;
    }

    /// <summary>
    /// A PATH of one folder that holds every program of this PATH but the C compilers run.sh looks
    /// for: what a machine without a toolchain offers.
    /// </summary>
    private static string PathWithoutToolchain(string root)
    {
        var folder = Path.Combine(root, "bench/out/path-without-toolchain");
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Where(Directory.Exists))
        {
            foreach (var program in Directory.EnumerateFileSystemEntries(dir))
            {
                var name = Path.GetFileName(program);
                var link = Path.Combine(folder, name);
                if (!IsCompiler(name) && !Path.Exists(link))
                {
                    File.CreateSymbolicLink(link, program);
                }
            }
        }

        return folder;
    }

    private static bool IsCompiler(string name) =>
        name is "cc" or "c++" or "gcc" or "g++" or "clang" or "clang++" ||
        name.StartsWith("gcc-", StringComparison.Ordinal) || name.StartsWith("clang-", StringComparison.Ordinal) ||
        name.Contains("-gcc", StringComparison.Ordinal) || name.Contains("-g++", StringComparison.Ordinal);

    /// <summary>
    /// The release as publish.sh builds and lays it out (its launcher, and the two builds it
    /// chooses from; as publish.sh last laid it out when <paramref name="published"/>), and the
    /// bare window compiled ahead of time as the build the launcher starts on this machine is:
    /// returns their executables.
    /// </summary>
    public static NativeWindows PublishNativeWindows(string root, bool published = false)
    {
        if (!published)
        {
            Run(root, Path.Combine(root, "publish.sh"));
        }

        var release = new DirectoryInfo(Path.Combine(root, "publish")).GetDirectories("pointwright-*-linux-x64")
            .OrderByDescending(static d => d.LastWriteTimeUtc).FirstOrDefault() ?? throw new InvalidOperationException("publish.sh laid out no release");
        var program = Path.Combine(release.FullName, "lib/pointwright");
        var bare = Path.Combine(root, "bench/out/native-bare");
        Dotnet(root, "publish", "bench/Pointwright.BareWindow/Pointwright.BareWindow.csproj", "-c", "Release", "-r", "linux-x64", "-p:PublishAot=true",
            $"-p:WideVectors={(WideVectors ? "true" : "false")}", "-o", bare, "-nologo", "-v", "quiet");
        return new NativeWindows(Path.Combine(program, "pointwright"), Path.Combine(program, "pointwright-x86-64"), Path.Combine(bare, "Pointwright.BareWindow"));
    }

    /// <summary>Whether this machine runs the release's x86-64-v3 build (as its launcher decides: the instructions, and the system saving the wide registers).</summary>
    public static bool WideVectors =>
        Avx2.IsSupported && Bmi1.IsSupported && Bmi2.IsSupported && Fma.IsSupported && Lzcnt.IsSupported && (X86Base.CpuId(1, 0).Ecx & (1 << 22)) != 0;

    /// <summary>
    /// Runs the painter compiled ahead of time as the release is (bench/Pointwright.NativePainter,
    /// published like the release's build for every x86-64, or <paramref name="wide"/> like its
    /// x86-64-v3 build) with these arguments; returns its exit status.
    /// </summary>
    public static int RunNativePainter(string root, bool wide, string[] args)
    {
        var painter = Path.Combine(root, wide ? "bench/out/native-painter-x86-64-v3" : "bench/out/native-painter");
        Dotnet(root, "publish", "bench/Pointwright.NativePainter/Pointwright.NativePainter.csproj", "-c", "Release", "-r", "linux-x64", "-p:PublishAot=true",
            $"-p:WideVectors={(wide ? "true" : "false")}", "-o", painter, "-nologo", "-v", "quiet");
        var info = new ProcessStartInfo(Path.Combine(painter, "Pointwright.NativePainter"), args) { UseShellExecute = false };
        using var p = Process.Start(info) ?? throw new InvalidOperationException("could not run the native painter");
        p.WaitForExit();
        return p.ExitCode;
    }

    private static void Run(string root, string program)
    {
        using var p = Process.Start(new ProcessStartInfo(program) { WorkingDirectory = root, UseShellExecute = false })
            ?? throw new InvalidOperationException($"could not run {program}");
        p.WaitForExit();
        if (p.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed ({p.ExitCode})");
        }
    }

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

/// <summary>The release's launcher and its build for every x86-64, and the bare window built as the build the launcher starts here.</summary>
internal sealed record NativeWindows(string App, string Baseline, string Bare);
