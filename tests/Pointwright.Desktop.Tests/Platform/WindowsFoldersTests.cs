/*
 * Checks which folders WindowsFolders picks and where DeploymentSettings then looks for settings
 * files. Both lookups, of environment variables and of the folders Windows knows, are passed in as
 * functions, so the results do not depend on the machine's own folders.
 */
using Pointwright.Desktop.Platform;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests.Platform;

/// <summary>Where the Windows build keeps its files: under the user's %APPDATA% and %LOCALAPPDATA%, never in the working folder.</summary>
public sealed class WindowsFoldersTests
{
    // The folders Windows knows, as it would answer for them.
    private static string Known(Environment.SpecialFolder folder) => folder switch
    {
        Environment.SpecialFolder.ApplicationData => @"C:\Users\Aoi\AppData\Roaming",
        Environment.SpecialFolder.LocalApplicationData => @"C:\Users\Aoi\AppData\Local",
        Environment.SpecialFolder.CommonApplicationData => @"C:\ProgramData",
        _ => throw new ArgumentOutOfRangeException(nameof(folder)),
    };

    /// <summary>
    /// A drive path and a network share are full paths and are kept. "D:Roaming" depends on the
    /// current folder of drive D, and "\Roaming" on the current drive, so they fall back just as a
    /// missing, empty or relative value does.
    /// </summary>
    [Theory]
    [InlineData(@"D:\Profiles\Aoi\Roaming", @"D:\Profiles\Aoi\Roaming")]
    [InlineData(@"\\server\profiles\Aoi", @"\\server\profiles\Aoi")]
    [InlineData(null, @"C:\Users\Aoi\AppData\Roaming")]
    [InlineData("", @"C:\Users\Aoi\AppData\Roaming")]
    [InlineData("AppData", @"C:\Users\Aoi\AppData\Roaming")]
    [InlineData(@"D:Roaming", @"C:\Users\Aoi\AppData\Roaming")]
    [InlineData(@"\Roaming", @"C:\Users\Aoi\AppData\Roaming")]
    public void StoredValuesAndSettings_AreInAppData_OrWhereWindowsKeepsItWhenTheVariableIsNoFullPath(string? appData, string expected)
    {
        // Every variable but APPDATA is unset here, so the other folders come from Known, which
        // throws if asked for one it does not list.
        var folders = WindowsFolders.Of(name => name == "APPDATA" ? appData : null, Known);

        Assert.Equal(expected, folders.Data);
        Assert.Equal(expected, folders.Config);
    }

    [Fact]
    public void TheLogIsInLocalAppData_AndEveryUsersSettingsInProgramData()
    {
        var environment = new Dictionary<string, string>
        {
            ["APPDATA"] = @"C:\Users\Ken\AppData\Roaming",
            ["LOCALAPPDATA"] = @"C:\Users\Ken\AppData\Local",
            ["ProgramData"] = @"E:\Shared",
        };

        // The variables name other places than Known does, such as E:\Shared against
        // C:\ProgramData, so a match shows that the variable was used.
        var folders = WindowsFolders.Of(environment.GetValueOrDefault, Known);

        Assert.Equal(@"C:\Users\Ken\AppData\Local", folders.State);
        Assert.Equal([@"E:\Shared"], folders.SharedConfig);
        // The order counts: the shared file comes first, then the user's own.
        Assert.Equal(
            [Path.Combine(@"E:\Shared", "Pointwright", "settings.json"), Path.Combine(@"C:\Users\Ken\AppData\Roaming", "Pointwright", "settings.json")],
            DeploymentSettings.Paths(folders));
    }
}
