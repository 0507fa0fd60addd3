extern alias PointwrightApp;

using Pointwright.Desktop.Services;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using GameConfig = PointwrightApp::GameConfig;

namespace Pointwright.Desktop.Tests.Services;

public sealed class DeploymentSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-settings-").FullName;
    private readonly RecordingDebugLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("/cfg", "/home/u", "/cfg/Pointwright/settings.json")]
    [InlineData(null, "/home/u", "/home/u/.config/Pointwright/settings.json")]
    [InlineData("relative/cfg", "/home/u", "/home/u/.config/Pointwright/settings.json")]
    public void DefaultPath_FollowsTheConfigFolderConvention(string? configHome, string home, string expected)
    {
        var path = DeploymentSettings.DefaultPath(name => name switch
        {
            "XDG_CONFIG_HOME" => configHome,
            "HOME" => home,
            _ => null,
        });

        Assert.Equal(expected, path);
    }

    [Fact]
    public void ApplyTo_TakesTheFilesValues_AndNamesEachWrongFieldOnce()
    {
        var path = Path.Combine(_folder, "settings.json");
        File.WriteAllText(path, """{ "DemoUrl": "https://example.org/demo", "demoUrl": "x" }""");
        var (scene, config) = SceneWithConfig();

        DeploymentSettings.ApplyTo(scene, path, _log);

        Assert.Equal("https://example.org/demo", config.DemoUrl);
        Assert.Contains(_log.Errors, static e => e.Contains("\"demoUrl\"", StringComparison.Ordinal));
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void ApplyTo_WithoutAFile_ChangesNothingAndSaysNothing()
    {
        var (scene, config) = SceneWithConfig();
        var before = config.DemoUrl;

        DeploymentSettings.ApplyTo(scene, Path.Combine(_folder, "missing.json"), _log);

        Assert.Equal(before, config.DemoUrl);
        Assert.Empty(_log.Lines);
    }

    private static (Scene Scene, GameConfig Config) SceneWithConfig()
    {
        var scene = new Scene();
        return (scene, scene.CreateObject("Config").AddComponent<GameConfig>());
    }
}
