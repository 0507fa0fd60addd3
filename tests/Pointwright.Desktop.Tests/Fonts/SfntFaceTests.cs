/*
 * Checks which face the reader picks from a font file, where it says that face starts, and what it
 * refuses. The input is built in memory by SfntFixture, so the expected offsets and metrics follow
 * from the fixture's layout and no installed font is needed.
 */
using System.Buffers.Binary;
using System.Text;
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class SfntFaceTests
{
    [Fact]
    public void Collection_TakesTheJapaneseFaceWhereItLies_LeavingTheFileAsItWas()
    {
        var file = SfntFixture.Collection(("Noto Sans CJK KR", 1000), ("Noto Sans CJK JP", 2048), ("Noto Sans CJK SC", 1000));

        using var face = SfntFace.Read(file);

        Assert.Equal("Noto Sans CJK JP", face.Name);
        Assert.Equal(2048, face.UnitsPerEm);
        // The bytes are still the whole collection, so table offsets counted from the file's start
        // stay valid.
        Assert.Equal(file, face.Bytes.ToArray());

        // The rasteriser starts at the second face's table directory, as the collection's header lists it.
        Assert.Equal((int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(16)), face.FaceOffset);
    }

    [Fact]
    public void StandaloneFont_StartsAtTheFilesStart()
    {
        var collection = SfntFixture.Collection(("Sans JP", 1000));
        using var inCollection = SfntFace.Read(collection);

        // The one face's directory copied to the front makes a plain font whose tables stay where they were.
        var plain = collection.ToArray();
        // The directory is 12 bytes plus four 16-byte records, 76 in all. With one face it lies at
        // 16 to 92 and the tables begin at 92, so writing over bytes 0 to 76 touches no table.
        collection.AsSpan(inCollection.FaceOffset, 12 + (16 * 4)).CopyTo(plain);
        using var face = SfntFace.Read(plain);

        Assert.Equal(0, face.FaceOffset);
        Assert.Equal("Sans JP", face.Name);
    }

    [Fact]
    public void Collection_WithoutAJapaneseFace_TakesTheFirst()
    {
        var face = SfntFace.Read(SfntFixture.Collection(("Sans KR", 1000), ("Sans SC", 1000)));

        Assert.Equal("Sans KR", face.Name);
    }

    [Fact]
    public void PixelHeightPerEm_IsAscenderToDescenderOverTheEm()
    {
        var face = SfntFace.Read(SfntFixture.Collection(("Sans JP", 1000)));

        // The fixture's ascender is 880 and its descender -120, so (880 + 120) / 1000 = 1.
        Assert.Equal(1.0f, face.PixelHeightPerEm, 5);
    }

    [Fact]
    public void TableOutsideTheFile_IsRejected()
    {
        var file = SfntFixture.Collection(("Sans JP", 1000));

        // The name table comes last and padding is at most 3 bytes, so losing 8 leaves its record
        // pointing past the end.
        Assert.Throws<InvalidDataException>(() => SfntFace.Read(file[..^8]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a font at all, just text")]
    public void NonFontBytes_AreRejected(string content) =>
        Assert.Throws<InvalidDataException>(() => SfntFace.Read(Encoding.ASCII.GetBytes(content)));
}
