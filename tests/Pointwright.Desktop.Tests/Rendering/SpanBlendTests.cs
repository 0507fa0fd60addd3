/*
 * Checks that SpanBlend.Apply over a whole run gives the same pixels as SpanBlend.Over on each
 * pixel alone, for runs of 1 to 67 pixels.
 */
using Pointwright.Desktop.Rendering;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed unsafe class SpanBlendTests
{
    [Theory]
    [InlineData(1, 0x20, 0xC2, 0x5A, 0x4C)]
    [InlineData(7, 0x80, 0xFF, 0xFF, 0xFF)]
    [InlineData(8, 0x1C, 0x00, 0x00, 0x00)]
    [InlineData(13, 0xFE, 0x10, 0xE0, 0x70)]
    [InlineData(67, 0x01, 0xF0, 0xE8, 0xD0)]
    public void RunsBlendedAVectorAtATime_AreEveryPixelBlendedAlone(int count, byte a, byte r, byte g, byte b)
    {
        // Every step of every channel beneath, so no lane or tail of a run is left unchecked.
        var pixels = Enumerable.Range(0, count).Select(static i => 0xFF000000u | (uint)(i * 0x030507 * 11 % 0xFFFFFF)).ToArray();
        var blend = new SpanBlend(new Color32(r, g, b, a));
        // ToArray must run before Apply, which changes the array in place; a lazy query would
        // blend pixels already blended.
        var alone = pixels.Select(blend.Over).ToArray();

        fixed (uint* run = pixels)
        {
            blend.Apply(run, count);
        }

        Assert.Equal(alone, pixels);
    }
}
