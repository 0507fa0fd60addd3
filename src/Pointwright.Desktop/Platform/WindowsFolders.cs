namespace Pointwright.Desktop.Platform;

/// <summary>
/// Where the program's files live on Windows: the stored values and the settings in the roaming
/// %APPDATA%, which follows the user from machine to machine, the log in %LOCALAPPDATA%, which
/// stays on this one, and the settings for every user in %ProgramData%. A variable that is unset,
/// empty or not a full path (C:\..., \\server\share\...) is passed over for the folder Windows
/// knows, so that a stray value never puts the files in the working folder.
/// </summary>
internal static class WindowsFolders
{
    /// <param name="environment">The environment variables.</param>
    /// <param name="known">The folder Windows knows by that name (Environment.GetFolderPath).</param>
    public static ProgramFolders Of(Func<string, string?> environment, Func<Environment.SpecialFolder, string> known)
    {
        var roaming = Folder(environment("APPDATA")) ?? known(Environment.SpecialFolder.ApplicationData);
        var local = Folder(environment("LOCALAPPDATA")) ?? known(Environment.SpecialFolder.LocalApplicationData);
        var shared = Folder(environment("ProgramData")) ?? known(Environment.SpecialFolder.CommonApplicationData);
        return new ProgramFolders(roaming, local, roaming, [shared]);
    }

    /// <summary>
    /// Whether <paramref name="path"/> is a full Windows path: a drive's letter, a colon and a
    /// separator, or a share's two backslashes. "C:folder" and "\folder" hang on the current drive
    /// or folder. Told by its letters, so that it reads the same on any system.
    /// </summary>
    public static bool IsFullPath(string path) =>
        (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/') ||
        (path.Length >= 3 && path[0] is '\\' or '/' && path[1] is '\\' or '/' && path[2] is not ('\\' or '/'));

    private static string? Folder(string? value) =>
        !string.IsNullOrEmpty(value) && IsFullPath(value) ? value : null;
}
