using System.Diagnostics;
using System.Text;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// The built Pointwright.Desktop program, run as its own process. It is copied beside the test
/// assembly by the project reference, and runs with a data folder of its own so that tests never
/// touch the user's stored values or log.
/// </summary>
public sealed class DesktopProgram : IDisposable
{
    private readonly StringBuilder _output = new();
    private readonly StringBuilder _error = new();
    private readonly string _dataHome;
    private volatile bool _idle;
    private volatile int _idleCount;

    private DesktopProgram(Process process, string dataHome)
    {
        Process = process;
        _dataHome = dataHome;
    }

    public Process Process { get; }

    /// <summary>The program's own data and state folder (XDG_DATA_HOME and XDG_STATE_HOME, unless the test set others).</summary>
    public string DataHome => _dataHome;

    /// <summary>Whether the program last said that it waits for input: nothing moves, the picture on screen is its last.</summary>
    public bool IsIdle => _idle;

    /// <summary>How many times the program has said that it waits for input.</summary>
    public int IdleCount => _idleCount;

    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    public string Error
    {
        get
        {
            lock (_error)
            {
                return _error.ToString();
            }
        }
    }

    public static string Assembly => Path.Combine(AppContext.BaseDirectory, "Pointwright.Desktop.dll");

    /// <summary>
    /// Set to the path of a published program (./test.sh sets it to the ahead-of-time build), the
    /// tests run that instead of the JIT build beside them.
    /// </summary>
    public const string ProgramVariable = "POINTWRIGHT_TEST_PROGRAM";

    /// <summary>
    /// Starts the program with extra environment variables (a null value removes one) and
    /// command-line arguments; through <paramref name="wrapper"/> when given (a tool and its
    /// arguments, such as strace, that runs the program), and in <paramref name="workingDirectory"/>
    /// when given.
    /// </summary>
    public static DesktopProgram Start(
        IReadOnlyDictionary<string, string?>? environment = null,
        IReadOnlyList<string>? wrapper = null,
        string? workingDirectory = null,
        IReadOnlyList<string>? arguments = null)
    {
        var dataHome = Directory.CreateTempSubdirectory("pointwright-data-").FullName;
        var published = Environment.GetEnvironmentVariable(ProgramVariable);
        string[] command = string.IsNullOrEmpty(published)
            ? [Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", Assembly]
            : [published];
        command = [.. wrapper ?? [], .. command];
        var info = new ProcessStartInfo(command[0])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
        };
        foreach (var argument in command[1..])
        {
            info.ArgumentList.Add(argument);
        }

        foreach (var argument in arguments ?? [])
        {
            info.ArgumentList.Add(argument);
        }

        info.Environment["XDG_DATA_HOME"] = dataHome;
        info.Environment["XDG_STATE_HOME"] = dataHome;

        // Nor do the user's or the machine's settings files change what a test sees.
        info.Environment["XDG_CONFIG_HOME"] = dataHome;
        info.Environment["XDG_CONFIG_DIRS"] = dataHome;
        info.Environment["POINTWRIGHT_REPORT_IDLE"] = "1";

        // The tests read a failure's line on standard error; a message box would wait for a click.
        info.Environment["POINTWRIGHT_MESSAGE_BOX"] = "0";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
            {
                info.Environment.Remove(name);
            }
            else
            {
                info.Environment[name] = value;
            }
        }

        var process = new Process { StartInfo = info };
        var program = new DesktopProgram(process, dataHome);
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == "idle")
            {
                program._idleCount++;
                program._idle = true;
            }
            else if (e.Data == "awake")
            {
                program._idle = false;
            }

            program.Append(program._output, e.Data);
        };
        process.ErrorDataReceived += (_, e) => program.Append(program._error, e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return program;
    }

    /// <summary>Waits for the program to end by itself; false when it is still running after the timeout.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!Process.WaitForExit(timeout))
        {
            return false;
        }

        Process.WaitForExit(); // drains the output readers
        return true;
    }

    public void Dispose()
    {
        if (!Process.HasExited)
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }

        Process.Dispose();
        Directory.Delete(_dataHome, recursive: true);
    }

    private void Append(StringBuilder into, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (into)
        {
            into.AppendLine(line);
        }
    }
}
