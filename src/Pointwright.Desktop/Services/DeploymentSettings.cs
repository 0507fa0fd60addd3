extern alias PointwrightApp;

using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using GameConfig = PointwrightApp::GameConfig;
using GameConfigSettingsFile = PointwrightApp::GameConfigSettingsFile;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The optional settings file of a deployment (advert identifiers, web addresses), read once at
/// start from the per-user config folder: $XDG_CONFIG_HOME/Pointwright/settings.json, by default
/// ~/.config/Pointwright/settings.json. Without the file the built-in values stand.
/// </summary>
internal static class DeploymentSettings
{
    public static string DefaultPath(Func<string, string?> environment)
    {
        var configHome = environment("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(configHome) || !Path.IsPathRooted(configHome))
        {
            var home = environment("HOME");
            configHome = Path.Combine(string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home, ".config");
        }

        return Path.Combine(configHome, "Pointwright", "settings.json");
    }

    /// <summary>Applies the file at <paramref name="path"/>, if there is one, to the scene's settings before it loads.</summary>
    public static void ApplyTo(Scene scene, string path, IDebugLog log)
    {
        if (!File.Exists(path) || scene.FindFirst<GameConfig>() is not { } config)
        {
            return;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path}: cannot be read ({e.Message}); the built-in settings are used");
            return;
        }

        var taken = GameConfigSettingsFile.Apply(config, text, path, log);
        log.Info($"{path}: {taken} setting(s) taken");
    }
}
