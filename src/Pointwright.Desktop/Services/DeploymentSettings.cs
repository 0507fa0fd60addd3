extern alias PointwrightApp;

using System.Text;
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
    public static string DefaultPath(Func<string, string?> environment) =>
        Path.Combine(XdgFolder.Config(environment), "Pointwright", "settings.json");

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
            log.Error($"{path}: {file.Problem}; the built-in settings are used");
            return;
        }

        // As a text editor saves it: UTF-8, with or without a byte-order mark.
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var taken = GameConfigSettingsFile.Apply(config, reader.ReadToEnd(), path, log);
        log.Info($"{path}: {taken} setting(s) taken");
    }
}
