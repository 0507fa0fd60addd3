namespace Pointwright.Desktop.Services;

/// <summary>
/// Finds one of the system's programs (fc-match, xdg-open) the way a shell would, on PATH, so
/// that it can be started by its full path. Only absolute folders of PATH are looked in: an empty
/// entry or "." would mean the working folder, and a file there that happens to bear the name is
/// not the system's program. Starting a bare name would look beside this program and in the
/// working folder first.
/// </summary>
internal static class SystemProgram
{
    /// <summary>Where a program is looked for when PATH is not set: the folders a login shell puts there.</summary>
    public const string DefaultSearchPath = "/usr/local/bin:/usr/bin:/bin";

    /// <summary>The full path of <paramref name="name"/> on PATH, or null when no folder of it holds that program.</summary>
    public static string? Find(string name, Func<string, string?> environment)
    {
        var path = environment("PATH");
        foreach (var folder in (string.IsNullOrEmpty(path) ? DefaultSearchPath : path).Split(':'))
        {
            if (!Path.IsPathRooted(folder))
            {
                continue;
            }

            var candidate = Path.Combine(folder, name);
            if (IsProgram(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>Finds <paramref name="name"/> on this process's PATH.</summary>
    public static string? Find(string name) => Find(name, Environment.GetEnvironmentVariable);

    /// <summary>The one line for a program that is not there, naming the Debian package that has it.</summary>
    public static string Missing(string name, string package) =>
        $"{name} was not found on PATH; install the Debian package {package}";

    private static bool IsProgram(string file)
    {
        const UnixFileMode AnyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        if (OperatingSystem.IsWindows() || FileKindProbe.Of(file) != FileKind.Regular)
        {
            return false;
        }

        try
        {
            return (File.GetUnixFileMode(file) & AnyExecute) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone or hidden since it was looked at: not a program to start.
            return false;
        }
    }
}
