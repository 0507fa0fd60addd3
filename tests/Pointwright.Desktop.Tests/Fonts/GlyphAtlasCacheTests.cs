/*
 * Exercises GlyphAtlasCache with real labels in a headless scene, but with fake atlases that only
 * record what they were built from. A test adds or changes labels, then calls Prepare, which runs
 * a frame and hands its display list to the cache; only then can Find return an atlas for a size.
 * The tests judge building, rebuilding and eviction from the _built list and each fake's Disposed
 * flag.
 */
using System.Numerics;
using Pointwright.Desktop.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using Pointwright.Desktop.Rendering;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class GlyphAtlasCacheTests : IDisposable
{
    // Faces whose ascender-to-descender height is one em, so a label's font size is the atlas size.
    private static readonly SfntFace s_regular = SfntFace.Read(SfntFixture.Collection(("Sans JP", 1000)));
    private static readonly SfntFace s_bold = SfntFace.Read(SfntFixture.Collection(("Sans JP Bold", 1000)));

    /// <summary>
    /// Holds each atlas ever built, disposed ones included, so its count reveals needless rebuilds.
    /// </summary>
    private readonly List<FakeAtlas> _built = [];
    private readonly GlyphAtlasCache _cache;
    private readonly HeadlessHost _host = new(new Scene(new SceneServices()), 540f, 960f);

    public GlyphAtlasCacheTests() =>
        _cache = new GlyphAtlasCache(new FontSet(s_regular, s_bold), (face, size, codepoints) =>
        {
            var atlas = new FakeAtlas(face, size, codepoints);
            _built.Add(atlas);
            return atlas;
        });

    public void Dispose() => _cache.Dispose();

    [Fact]
    public void EachSize_HoldsExactlyTheCharactersShownAtIt()
    {
        AddLabel("3翻", 24f);
        AddLabel("30符", 24f);
        AddLabel("子", 40f);

        Prepare();

        Assert.Equal(2, _built.Count);
        // Both labels of size 24 share one atlas, and the 3 they have in common is stored once.
        Assert.Equal(Codepoints("3翻0符"), Atlas(24f).Codepoints);
        Assert.Equal(Codepoints("子"), Atlas(40f).Codepoints);
    }

    [Fact]
    public void NewCharacter_RebuildsOnlyItsSize_KeepingTheOldOnes()
    {
        var han = AddLabel("3翻", 24f);
        AddLabel("子", 40f);
        Prepare();
        // A second pass with nothing changed must build nothing, which is why the count below is
        // still 2.
        Prepare();
        Assert.Equal(2, _built.Count);

        han.Text = "4翻";
        Prepare();

        Assert.Equal(3, _built.Count);
        // The 3 is no longer shown but stays, so a value that flips back and forth does not cause
        // a rebuild each time.
        Assert.Equal(Codepoints("34翻"), Atlas(24f).Codepoints);
        // The replaced atlas is recognised by its two characters, 3 and 翻; its successor has
        // three.
        Assert.True(_built.Single(a => a.PixelSize == 24 && a.Codepoints.Count == 2).Disposed);
        Assert.Equal(1, _built.Count(a => a.PixelSize == 40));
    }

    [Fact]
    public void ManySizesDuringAResize_KeepMemoryBounded()
    {
        AddLabel("点", 30f);
        var growing = AddLabel("3900", 10f);
        for (var size = 10; size < 10 + (3 * GlyphAtlasCache.Capacity); size++)
        {
            growing.FontSize = size;
            Prepare();
        }

        Assert.True(_cache.Count <= GlyphAtlasCache.Capacity);
        // Equal counts mean that each atlas dropped from the cache was also disposed, and that
        // none still held was.
        Assert.Equal(_cache.Count, _built.Count(a => !a.Disposed));
        // The label of size 30 is drawn in each frame, so its atlas must outlast the passing
        // sizes.
        Assert.NotNull(_cache.Find(30f, false));
        Assert.NotNull(_cache.Find(growing.FontSize, false));
    }

    [Fact]
    public void MoreSizesInOneFrameThanTheCacheHolds_EvictsNoneOfThem()
    {
        // Every atlas of this frame is drawn after Prepare: evicting one would leave its labels blank.
        var labels = Enumerable.Range(0, GlyphAtlasCache.Capacity + 4).Select(i => AddLabel("翻", 10f + i)).ToList();

        Prepare();

        Assert.All(labels, l => Assert.False(((FakeAtlas)Atlas(l.FontSize)).Disposed, $"the atlas of size {l.FontSize} was evicted while in use"));

        // Once they are no longer drawn, the cache shrinks back to its capacity.
        foreach (var label in labels.Skip(2))
        {
            label.Text = "";
        }

        // Eviction happens in Prepare, so the cache shrinks only on this next pass, when just two
        // labels still have text.
        Prepare();
        Assert.True(_cache.Count <= GlyphAtlasCache.Capacity);
        Assert.False(((FakeAtlas)Atlas(labels[0].FontSize)).Disposed);
    }

    [Fact]
    public void BoldLabels_UseTheBoldFace()
    {
        AddLabel("符", 24f).Bold = true;
        AddLabel("符", 24f);

        Prepare();

        // Same character and size, yet two atlases, because the face is part of the key. False
        // sorts before true, which puts bold first whatever the build order.
        Assert.Equal([s_bold, s_regular], _built.Select(a => a.Face).OrderBy(f => f == s_regular));
    }

    [Fact]
    public void HugeText_IsDrawnScaledFromTheLargestAtlas()
    {
        AddLabel("8000", 1536f);

        Prepare();

        var (atlas, scale) = _cache.Find(1536f, false)!.Value;
        Assert.Equal(GlyphAtlasCache.MaxPixelSize, atlas.PixelSize);
        // The scale makes up the difference between the size asked for and the capped atlas,
        // compared to four decimals.
        Assert.Equal(1536f / GlyphAtlasCache.MaxPixelSize, scale, 4);
    }

    /// <summary>
    /// Repeats collapse, and \r and \n are dropped, but the ideographic space is kept. 🀄 must come
    /// out as one code point, not two surrogates.
    /// </summary>
    [Theory]
    [InlineData("3翻30符", "3翻0符")]
    [InlineData("親\n子\r\n", "親子")]
    [InlineData("（\u3000）", "（\u3000）")]
    [InlineData("🀄x", "🀄x")]
    public void Codepoints_AreTheCharactersWithoutLineBreaks(string text, string expected)
    {
        var set = new HashSet<int>();

        GlyphAtlasCache.AddCodepoints(text, set);

        Assert.Equal(Codepoints(expected), set);
    }

    private static HashSet<int> Codepoints(string text) => text.EnumerateRunes().Select(static r => r.Value).ToHashSet();

    private Label AddLabel(string text, float size)
    {
        var label = _host.Scene.CreateObject("Label").AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        return label;
    }

    /// <summary>
    /// The frame has to run first: LastDisplayList would otherwise still describe the labels as
    /// they were before the test changed them.
    /// </summary>
    private void Prepare()
    {
        _host.Step();
        _cache.Prepare(_host.LastDisplayList);
    }

    /// <summary>
    /// Looks up the regular face only, and throws if Prepare has made no atlas for that size.
    /// </summary>
    private IGlyphAtlas Atlas(float size) => _cache.Find(size, false)!.Value.Atlas;

    /// <summary>
    /// Stands in for a rasterised atlas: it draws nothing and measures each char as one em wide, so
    /// no glyph outlines are needed.
    /// </summary>
    private sealed class FakeAtlas(SfntFace face, int pixelSize, HashSet<int> codepoints) : IGlyphAtlas
    {
        public SfntFace Face { get; } = face;

        public int PixelSize { get; } = pixelSize;

        public IReadOnlySet<int> Codepoints { get; } = codepoints;

        public long LastUsedFrame { get; set; }

        public bool Disposed { get; private set; }

        public float Measure(ReadOnlySpan<char> line) => line.Length * PixelSize;

        public void Draw(PixelCanvas canvas, ReadOnlySpan<char> line, Vector2 origin, float size, Color32 color)
        {
        }

        public void Dispose() => Disposed = true;
    }
}
