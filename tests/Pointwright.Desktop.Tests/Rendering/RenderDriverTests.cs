/*
 * Tests the choice of render driver and the GPU detection behind it, using a temporary folder in
 * place of the system's device folder.
 */
using Pointwright.Desktop.Rendering;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed class RenderDriverTests
{
    /// <summary>
    /// A name the user gives wins, trimmed of spaces, whatever the GPU; null or empty leaves it to
    /// the GPU flag.
    /// </summary>
    [Theory]
    [InlineData(null, false, "software")]
    [InlineData(null, true, "opengl")]
    [InlineData("", true, "opengl")]
    [InlineData(" vulkan ", false, "vulkan")]
    [InlineData("software", true, "software")]
    public void Choice_IsTheUsersElseSoftwareWithoutAGpu(string? asked, bool gpu, string expected) =>
        Assert.Equal(expected, RenderDriver.Choose(asked, gpu));

    [Theory]
    [InlineData(true, "DRI3", true)]
    [InlineData(true, "DRI2", true)]
    [InlineData(true, "", false)]
    [InlineData(false, "", false)]
    public void Gpu_NeedsARenderNodeAndDirectRenderingOnTheXServer(bool renderNode, string extension, bool expected)
    {
        var dri = Directory.CreateTempSubdirectory("pointwright-dri-").FullName;
        try
        {
            // The card node is there in each case, so it alone must not count as a GPU.
            File.WriteAllText(Path.Combine(dri, "card0"), "");
            if (renderNode)
            {
                File.WriteAllText(Path.Combine(dri, "renderD128"), "");
            }

            // A virtual X server on a machine with a GPU offers neither extension: drawing there is on the CPU.
            Assert.Equal(expected, RenderDriver.HasGpu(name => name == extension, onX11: true, dri));
            // Off X11 the extensions are not consulted: the answer follows the render node though
            // the callback denies every name.
            Assert.Equal(renderNode, RenderDriver.HasGpu(_ => false, onX11: false, dri));
        }
        finally
        {
            Directory.Delete(dri, recursive: true);
        }
    }

    [Fact]
    public void NoDeviceFolder_IsNoGpu() => Assert.False(RenderDriver.HasGpu(_ => true, onX11: true, "/no/such/dri"));
}
