/*
 * Tests where DeploymentSettings looks for its JSON files and how their values reach the scene's
 * GameConfig. DefaultPath gives the user's file and Paths the whole list in reading order, both
 * from a variable lookup passed in; ApplyAll takes such a lookup too, while ApplyTo reads one
 * given file. Tests that need files write them to a temporary folder of their own, and what was
 * refused is read back from the recording log.
 */
using Pointwright.Desktop.Services;
using Pointwright.Runtime;
using Pointwright.TestSupport;
using GameConfig = Pointwright.App.Core.GameConfig;

namespace Pointwright.Desktop.Tests.Services;

public sealed class DeploymentSettingsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pointwright-settings-").FullName;
    private readonly RecordingDebugLog _log = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A relative XDG_CONFIG_HOME is ignored as if it were not set, so "relative/cfg" gives the
    /// path under HOME's .config.
    /// </summary>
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

    /// <summary>
    /// XDG_CONFIG_DIRS names the most important folder first, and a file read later overrides, so
    /// the order is reversed: /opt/first:/opt/second is read second, then first. Relative and empty
    /// entries are dropped. A repeated folder keeps its most important place, so
    /// /opt/a:/opt/b:/opt/a reads b, then a. The user's own config folder, if listed, is read just
    /// once, at the end.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { "/etc/xdg/Pointwright/settings.json" })]
    [InlineData("", new[] { "/etc/xdg/Pointwright/settings.json" })]
    [InlineData("/opt/first:/opt/second", new[] { "/opt/second/Pointwright/settings.json", "/opt/first/Pointwright/settings.json" })]
    [InlineData("relative/xdg::/opt/a:", new[] { "/opt/a/Pointwright/settings.json" })]
    [InlineData("/opt/a:/opt/b:/opt/a", new[] { "/opt/b/Pointwright/settings.json", "/opt/a/Pointwright/settings.json" })]
    [InlineData("/home/u/.config:/etc/xdg", new[] { "/etc/xdg/Pointwright/settings.json" })]
    public void Paths_ReadTheFilesForEveryUserFirst_TheMostImportantLast_ThenTheUsers(string? configDirs, string[] forEveryone)
    {
        var paths = DeploymentSettings.Paths(name => name switch
        {
            "XDG_CONFIG_DIRS" => configDirs,
            "HOME" => "/home/u",
            _ => null,
        });

        Assert.Equal([.. forEveryone, "/home/u/.config/Pointwright/settings.json"], paths);
    }

    /// <summary>
    /// Only a usable DemoUrl in the user's file replaces the shared one; a number, a file that
    /// doesn't parse and a missing field each leave the shared value standing.
    /// </summary>
    [Theory]
    [InlineData("""{ "DemoUrl": "https://user.example/demo" }""", "https://user.example/demo")]
    [InlineData("""{ "DemoUrl": 5 }""", "https://everyone.example/demo")]
    [InlineData("""not json""", "https://everyone.example/demo")]
    [InlineData("""{ "BugReportUrl": "https://user.example/bugs" }""", "https://everyone.example/demo")]
    public void ApplyAll_TheUsersFileWinsFieldByField_OverTheFileForEveryUser(string userFile, string demoUrl)
    {
        var system = Path.Combine(_folder, "xdg");
        var home = Path.Combine(_folder, "home");
        Directory.CreateDirectory(Path.Combine(system, "Pointwright"));
        Directory.CreateDirectory(Path.Combine(home, "Pointwright"));
        File.WriteAllText(Path.Combine(system, "Pointwright", "settings.json"), """{ "DemoUrl": "https://everyone.example/demo", "HowToPlayUrl": "https://everyone.example/how" }""");
        File.WriteAllText(Path.Combine(home, "Pointwright", "settings.json"), userFile);
        var (scene, config) = SceneWithConfig();

        DeploymentSettings.ApplyAll(scene, name => name switch
        {
            "XDG_CONFIG_DIRS" => system,
            "XDG_CONFIG_HOME" => home,
            _ => null,
        }, _log);

        Assert.Equal(demoUrl, config.DemoUrl);
        // No row's user file sets HowToPlayUrl, so the shared value must survive whatever state
        // that file is in.
        Assert.Equal("https://everyone.example/how", config.HowToPlayUrl);
    }

    [Fact]
    public void ApplyTo_TakesTheFilesValues_AndNamesEachWrongFieldOnce()
    {
        var path = Path.Combine(_folder, "settings.json");
        // Field names are matched by case: "demoUrl" is logged as an error, and its "x" must not
        // overwrite the value taken from "DemoUrl".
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
        // Lines holds infos as well as errors, so a missing file must not leave even an info
        // behind.
        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// The size limit is inclusive: a file exactly at it is read, one byte more is refused. A
    /// symbolic link is accepted, while a directory, pipe or device is refused by its kind.
    /// </summary>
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
        // The size cases are built from MaxBytes, but the expected text says 64 KB outright, so a
        // changed limit means revisiting those rows.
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
            // Single over Lines, not just Errors, also proves that a refused file logs no "taken"
            // line.
            var line = Assert.Single(_log.Lines);
            Assert.True(line.IsError);
            Assert.StartsWith($"{path}: {problem}", line.Message, StringComparison.Ordinal);
            Assert.EndsWith("; its settings are left out", line.Message, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The returned config is the component living in the scene, so a test sees what ApplyTo or
    /// ApplyAll changed without looking it up again.
    /// </summary>
    private static (Scene Scene, GameConfig Config) SceneWithConfig()
    {
        var scene = new Scene();
        return (scene, scene.CreateObject("Config").AddComponent<GameConfig>());
    }
}
