namespace Pointwright.Desktop.Services;

/// <summary>
/// The per-user folders of the XDG base directory rules, each with its own variable and default
/// under the home folder. A variable that is unset, empty or relative is passed over, as the rules
/// require, so that a stray value never puts the program's files in the working folder.
/// </summary>
internal static class XdgFolder
{
    /// <summary>Where stored values live: $XDG_DATA_HOME, by default ~/.local/share.</summary>
    public static string Data(Func<string, string?> environment) => Of(environment, "XDG_DATA_HOME", ".local", "share");

    /// <summary>Where the log lives: $XDG_STATE_HOME, by default ~/.local/state.</summary>
    public static string State(Func<string, string?> environment) => Of(environment, "XDG_STATE_HOME", ".local", "state");

    /// <summary>Where settings live: $XDG_CONFIG_HOME, by default ~/.config.</summary>
    public static string Config(Func<string, string?> environment) => Of(environment, "XDG_CONFIG_HOME", ".config");

    private static string Of(Func<string, string?> environment, string variable, params string[] underHome)
    {
        var folder = environment(variable);
        if (!string.IsNullOrEmpty(folder) && Path.IsPathRooted(folder))
        {
            return folder;
        }

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
        {
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }

        return Path.Combine([home, .. underHome]);
    }
}
