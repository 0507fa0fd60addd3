using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class GlyphAtlasCacheTests
{
    [Theory]
    [InlineData("3翻30符", new[] { '3', '翻', '0', '符' })]
    [InlineData("親\n子\r\n", new[] { '親', '子' })]
    [InlineData("（　）", new[] { '（', '\u3000', '）' })]
    public void Codepoints_AreTheCharactersWithoutLineBreaks(string text, char[] expected)
    {
        var set = new HashSet<int>();

        GlyphAtlasCache.AddCodepoints(text, set);

        Assert.Equal(expected.Select(static c => (int)c).ToHashSet(), set);
    }

    [Fact]
    public void Codepoints_ReadSurrogatePairsAsOneCharacter()
    {
        var set = new HashSet<int>();

        GlyphAtlasCache.AddCodepoints("🀄x", set);

        Assert.Equal(new HashSet<int> { 0x1F004, 'x' }, set);
    }
}
