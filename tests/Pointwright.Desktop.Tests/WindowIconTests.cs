/*
 * Reads the first 24 bytes of the icons embedded in the program's assembly and checks the PNG
 * signature and the recorded size.
 */
using System.Buffers.Binary;
using Pointwright.Desktop.Window;

namespace Pointwright.Desktop.Tests;

public sealed class WindowIconTests
{
    [Theory]
    [InlineData(64)]
    [InlineData(128)]
    public void TheProgramCarriesItsIcon_AsAPngOfEachSize(int size)
    {
        using var stream = typeof(WindowIdentity).Assembly.GetManifestResourceStream(WindowIdentity.ResourceName(size));

        Assert.NotNull(stream);
        var header = new byte[24];
        stream.ReadExactly(header);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, header[..8]);
        // After the 8-byte signature come the IHDR chunk's length and type, so width starts at 16
        // and height at 20.
        Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(16)));
        Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(20)));
    }
}
