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

    [Theory]
    [InlineData("plain", null)]
    [InlineData("byte-order mark", null)]
    [InlineData("at the size limit", null)]
    [InlineData("symbolic link", null)]
    [InlineData("directory", "is a directory")]
    [InlineData("named pipe", "is a named pipe")]
    [InlineData("device", "is a device")]
    [InlineData("one byte too large", "is larger than 64 KB")]
    [InlineData("3 GB", "is larger than 64 KB")]
    public void ApplyTo_ReadsOnlyASmallRegularFile_AndSaysInOneLineWhyNot(string what, string? problem)
    {
        var path = Path.Combine(_folder, "settings.json");
        SettingsFiles.Make(what, path, """{ "DemoUrl": "https://example.org/demo" }""", DeploymentSettings.MaxBytes);
        var (scene, config) = SceneWithConfig();
        var before = config.DemoUrl;

        DeploymentSettings.ApplyTo(scene, path, _log);

        if (problem is null)
        {
            Assert.Equal("https://example.org/demo", config.DemoUrl);
            Assert.Empty(_log.Errors);
            Assert.Equal([path + ": 1 setting(s) taken"], _log.Infos);
        }
        else
        {
            Assert.Equal(before, config.DemoUrl);
            var line = Assert.Single(_log.Lines);
            Assert.True(line.IsError);
            Assert.StartsWith($"{path}: {problem}", line.Message, StringComparison.Ordinal);
            Assert.EndsWith("; the built-in settings are used", line.Message, StringComparison.Ordinal);
        }
    }

    private static (Scene Scene, GameConfig Config) SceneWithConfig()
    {
        var scene = new Scene();
        return (scene, scene.CreateObject("Config").AddComponent<GameConfig>());
    }
}
