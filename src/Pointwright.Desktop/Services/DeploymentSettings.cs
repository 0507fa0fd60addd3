using System.Text;
using Pointwright.Desktop.Platform;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using GameConfig = Pointwright.App.Core.GameConfig;
using GameConfigSettingsFile = Pointwright.App.Services.Config.GameConfigSettingsFile;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The optional settings files of a deployment (advert identifiers, web addresses), read once at
/// start: one for every user in each shared folder (on Linux each of $XDG_CONFIG_DIRS, by default
/// /etc/xdg/Pointwright/settings.json; on Windows %ProgramData%\Pointwright\settings.json), where
/// a packager sets them for all, then the user's own (on Linux
/// $XDG_CONFIG_HOME/Pointwright/settings.json, by default ~/.config/Pointwright/settings.json; on
/// Windows %APPDATA%\Pointwright\settings.json).
/// Each file sets only the fields it holds, so a later file wins field by field; without any, the
/// built-in values stand.
/// </summary>
internal static class DeploymentSettings
{
    /// <summary>The settings files in the order they are applied, in Linux's folders (see <see cref="LinuxPlatform.FoldersOf"/>).</summary>
    public static IReadOnlyList<string> Paths(Func<string, string?> environment) => Paths(LinuxPlatform.FoldersOf(environment));

    /// <summary>The settings files in the order they are applied: the least important first, the user's last.</summary>
    public static IReadOnlyList<string> Paths(ProgramFolders folders)
    {
        // The shared folders come most important first.
        var user = InFolder(folders.Config);
        var forEveryone = folders.SharedConfig
            .Select(InFolder)
            .Distinct(StringComparer.Ordinal)
            .Where(p => p != user)
            .Reverse();
        return [.. forEveryone, user];
    }

    /// <summary>The folders for every user's settings on Linux when XDG_CONFIG_DIRS is not set.</summary>
    public const string DefaultConfigDirs = "/etc/xdg";

    /// <summary>Applies every settings file there is in Linux's folders, the user's last, to the scene's settings before it loads.</summary>
    public static void ApplyAll(Scene scene, Func<string, string?> environment, IDebugLog log) =>
        ApplyAll(scene, LinuxPlatform.FoldersOf(environment), log);

    /// <summary>Applies every settings file there is, the user's last, to the scene's settings before it loads.</summary>
    public static void ApplyAll(Scene scene, ProgramFolders folders, IDebugLog log)
    {
        foreach (var path in Paths(folders))
        {
            ApplyTo(scene, path, log);
        }
    }

    /// <summary>The user's own settings file.</summary>
    public static string DefaultPath(Func<string, string?> environment) => InFolder(XdgFolder.Config(environment));

    private static string InFolder(string folder) => Path.Combine(folder, "Pointwright", "settings.json");

    /// <summary>
    /// The most a settings file is read: a deployment's addresses and identifiers take a few
    /// kilobytes, so anything far larger is not a settings file.
    /// </summary>
    public const int MaxBytes = 64 * 1024;

    /// <summary>Applies the file at <paramref name="path"/>, if there is one, to the scene's settings before it loads.</summary>
    public static void ApplyTo(Scene scene, string path, IDebugLog log)
    {
        if (scene.FindFirst<GameConfig>() is not { } config)
        {
            return;
        }

        var file = SmallFile.Read(path, MaxBytes);
        if (file.IsMissing)
        {
            return;
        }

        if (file.Bytes is not { } bytes)
        {
            log.Error($"{path}: {file.Problem}; its settings are left out");
            return;
        }

        // As a text editor saves it: UTF-8, with or without a byte-order mark.
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var taken = GameConfigSettingsFile.Apply(config, reader.ReadToEnd(), path, log);
        log.Info($"{path}: {taken} setting(s) taken");
    }
}
