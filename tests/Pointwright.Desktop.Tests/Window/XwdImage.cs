/*
 * Turns the bytes of a window dump into an image whose pixels can be asked for one at a time.
 * Parse checks the header, works out where the pixels begin and keeps the byte array as it is;
 * Pixel then decodes on demand, using the byte order, line length and channel masks taken from the
 * header.
 */
using System.Buffers.Binary;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>
/// A screen image in the X window dump format that <c>xwd</c> writes: a big-endian header,
/// the window name, a colour map, then the pixels in the byte order the header names.
/// Reads the true-colour images an X server at depth 24 produces.
/// </summary>
public sealed class XwdImage
{
    private const int HeaderFields = 25;
    private const int ZPixmap = 2;

    private readonly byte[] _data;
    private readonly int _pixelsStart;
    private readonly int _bytesPerLine;
    private readonly int _bytesPerPixel;
    private readonly bool _msbFirst;
    private readonly uint[] _masks;

    private XwdImage(byte[] data, int width, int height, int pixelsStart, int bytesPerLine, int bytesPerPixel, bool msbFirst, uint[] masks)
    {
        _data = data;
        Width = width;
        Height = height;
        _pixelsStart = pixelsStart;
        _bytesPerLine = bytesPerLine;
        _bytesPerPixel = bytesPerPixel;
        _msbFirst = msbFirst;
        _masks = masks;
    }

    public int Width { get; }

    public int Height { get; }

    public static XwdImage Parse(byte[] data)
    {
        // 25 fields of 4 bytes make 100 bytes; with fewer, the Field reads below could run past
        // the end.
        if (data.Length < HeaderFields * 4)
        {
            throw new InvalidDataException("The dump is shorter than its header.");
        }

        uint Field(int i) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(i * 4, 4));
        var headerSize = (int)Field(0);
        if (Field(1) != 7 || Field(2) != ZPixmap)
        {
            throw new InvalidDataException($"Not a version 7 ZPixmap dump (version {Field(1)}, format {Field(2)}).");
        }

        var width = (int)Field(4);
        var height = (int)Field(5);
        var msbFirst = Field(7) == 1;
        var bitsPerPixel = (int)Field(11);
        var bytesPerLine = (int)Field(12);
        var colours = (int)Field(19);
        if (bitsPerPixel is not (24 or 32))
        {
            throw new InvalidDataException($"Only true-colour dumps are read ({bitsPerPixel} bits per pixel).");
        }

        // The header size already includes the window name, and a colour map entry takes 12 bytes:
        // 256 entries move the pixels on by 3072.
        var pixelsStart = headerSize + (colours * 12);
        // The product is computed as a long, so a large line length times height cannot wrap
        // around and pass the check.
        if (pixelsStart + ((long)bytesPerLine * height) > data.Length)
        {
            throw new InvalidDataException("The dump is cut short.");
        }

        return new XwdImage(data, width, height, pixelsStart, bytesPerLine, bitsPerPixel / 8, msbFirst, [Field(14), Field(15), Field(16)]);
    }

    /// <summary>The colour at a pixel as 0xRRGGBB.</summary>
    public uint Pixel(int x, int y)
    {
        // The cast turns a negative coordinate into a huge number, so one comparison covers both
        // bounds.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width}x{Height}");
        }

        // Rows are stepped by the header's line length, which may include padding after the last
        // pixel.
        var at = _pixelsStart + (y * _bytesPerLine) + (x * _bytesPerPixel);
        uint value = 0;
        for (var i = 0; i < _bytesPerPixel; i++)
        {
            // The value is built from its most significant byte down, so a little-endian pixel is
            // read backwards: with 4 bytes, i = 0 reads offset 3.
            var b = _data[at + (_msbFirst ? i : _bytesPerPixel - 1 - i)];
            value = (value << 8) | b;
        }

        return (Channel(value, _masks[0]) << 16) | (Channel(value, _masks[1]) << 8) | Channel(value, _masks[2]);
    }

    /// <summary>A channel scaled to 8 bits from wherever its mask puts it.</summary>
    private static uint Channel(uint value, uint mask)
    {
        if (mask == 0)
        {
            return 0;
        }

        var shift = System.Numerics.BitOperations.TrailingZeroCount(mask);
        var max = mask >> shift;
        // Adding half of max rounds to nearest: 16 in a 5-bit channel gives (16 * 255 + 15) / 31 =
        // 132, while an 8-bit channel comes out unchanged.
        return (uint)((((value & mask) >> shift) * 255 + (max / 2)) / max);
    }
}
