/*
 * Checks that the version shown loses everything from the plus sign on, while a pre-release tag
 * such as -beta.1 stays.
 */
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests.Services;

public sealed class AssemblyAppInfoTests
{
    [Theory]
    [InlineData("1.0.0+4f2a9c1e", "1.0.0")]
    [InlineData("1.2.3-beta.1+abc", "1.2.3-beta.1")]
    [InlineData("2.0.1", "2.0.1")]
    public void Version_DropsTheCommitSuffix(string informational, string expected) =>
        Assert.Equal(expected, AssemblyAppInfo.WithoutBuildMetadata(informational));

    /// <summary>
    /// Reads the version from the assembly that holds SceneFactory, so raising the program's
    /// version means changing the expected text here too.
    /// </summary>
    [Fact]
    public void Version_OfTheProgram_IsItsPlainVersion() =>
        Assert.Equal("1.0.0", new AssemblyAppInfo(typeof(SceneFactory).Assembly).Version);
}
