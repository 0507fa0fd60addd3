using System.Text;
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class SfntFaceTests
{
    [Fact]
    public void Collection_TakesTheJapaneseFaceAsAStandaloneFont()
    {
        var file = SfntFixture.Collection(("Noto Sans CJK KR", 1000), ("Noto Sans CJK JP", 2048), ("Noto Sans CJK SC", 1000));

        using var face = SfntFace.Read(file);
        var data = face.Bytes.ToArray();

        Assert.Equal("Noto Sans CJK JP", face.Name);
        Assert.Equal(2048, face.UnitsPerEm);
        Assert.NotEqual("ttcf", Encoding.ASCII.GetString(data, 0, 4));

        // The standalone file reads on its own, every table 4-byte aligned and inside it, the shared one copied whole.
        var directory = SfntDirectory.Parse(data, 0);
        Assert.All(directory.Tables, t => Assert.Equal(0, t.Offset % 4));
        var cff = directory.Find("CFF ")!.Value;
        Assert.Equal("shared outlines, odd length", Encoding.ASCII.GetString(data, cff.Offset, cff.Length));
        Assert.Equal("Noto Sans CJK JP", SfntFace.Read(data).Name);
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

        Assert.Equal(1.0f, face.PixelHeightPerEm, 5);
    }

    [Fact]
    public void TableOutsideTheFile_IsRejected()
    {
        var file = SfntFixture.Collection(("Sans JP", 1000));

        Assert.Throws<InvalidDataException>(() => SfntFace.Read(file[..^8]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a font at all, just text")]
    public void NonFontBytes_AreRejected(string content) =>
        Assert.Throws<InvalidDataException>(() => SfntFace.Read(Encoding.ASCII.GetBytes(content)));
}
