using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// The glyph atlases of a frame, one per face and whole pixel size, each holding exactly the
/// characters drawn at that size. Before a frame is drawn, <see cref="Prepare"/> collects the
/// characters of its text runs and rebuilds an atlas when a new character appears. Atlases not
/// used recently are dropped once there are more than <see cref="Capacity"/>, so a window being
/// resized through many sizes keeps memory bounded.
/// </summary>
internal sealed class GlyphAtlasCache : IDisposable
{
    /// <summary>Above this the atlas is scaled when drawn: a larger one would outgrow a texture.</summary>
    public const int MaxPixelSize = 384;

    public const int Capacity = 24;

    private readonly FontSet _fonts;
    private readonly Func<SfntFace, int, HashSet<int>, IGlyphAtlas> _build;
    private readonly Dictionary<AtlasKey, IGlyphAtlas> _atlases = [];
    private readonly Dictionary<AtlasKey, HashSet<int>> _wanted = [];
    private readonly Stack<HashSet<int>> _spareSets = new();
    private readonly List<AtlasKey> _evict = [];
    private long _frame;
    private long _builtCount;

    public GlyphAtlasCache(FontSet fonts, Func<SfntFace, int, HashSet<int>, IGlyphAtlas> build)
    {
        _fonts = fonts;
        _build = build;
    }

    public int Count => _atlases.Count;

    /// <summary>Makes sure every character of the list's text runs is in the atlas of its size.</summary>
    public void Prepare(DisplayList list)
    {
        _frame++;
        foreach (var set in _wanted.Values)
        {
            set.Clear();
            _spareSets.Push(set);
        }

        _wanted.Clear();

        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Kind == ShapeKind.Text && !string.IsNullOrEmpty(c.Text) && KeyFor(c.FontSize, c.Bold) is { } key)
            {
                if (!_wanted.TryGetValue(key, out var set))
                {
                    set = _spareSets.Count > 0 ? _spareSets.Pop() : [];
                    _wanted[key] = set;
                }

                AddCodepoints(c.Text, set);
            }
        }

        var built = _builtCount;
        foreach (var (key, set) in _wanted)
        {
            if (set.Count > 0)
            {
                Ensure(key, set).LastUsedFrame = _frame;
            }
        }

        // The glyphs are in the atlases now; the font's pages read for them need not stay.
        if (_builtCount != built)
        {
            _fonts.Regular.ReleaseResident();
            _fonts.Bold.ReleaseResident();
        }

        Evict();
    }

    /// <summary>The atlas for a run, and the scale to draw it at (1 except above <see cref="MaxPixelSize"/>).</summary>
    public (IGlyphAtlas Atlas, float Scale)? Find(float fontSize, bool bold)
    {
        if (KeyFor(fontSize, bold) is not { } key || !_atlases.TryGetValue(key, out var atlas))
        {
            return null;
        }

        var wanted = fontSize * _fonts.Face(bold).PixelHeightPerEm;
        return (atlas, wanted > MaxPixelSize ? wanted / MaxPixelSize : 1f);
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases.Values)
        {
            atlas.Dispose();
        }

        _atlases.Clear();
    }

    /// <summary>The characters of a text, newlines aside (lines are laid out one by one).</summary>
    internal static void AddCodepoints(string text, HashSet<int> into)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is not ('\n' or '\r'))
            {
                into.Add(rune.Value);
            }
        }
    }

    private AtlasKey? KeyFor(float fontSize, bool bold)
    {
        var face = _fonts.Face(bold);
        var pixels = MathF.Round(fontSize * face.PixelHeightPerEm);
        if (!(pixels >= 1f))
        {
            return null;
        }

        // The bold face may be the regular one; then both share atlases.
        return new AtlasKey(bold && !ReferenceEquals(face, _fonts.Regular), (int)MathF.Min(pixels, MaxPixelSize));
    }

    private IGlyphAtlas Ensure(AtlasKey key, HashSet<int> wanted)
    {
        if (_atlases.TryGetValue(key, out var atlas))
        {
            if (wanted.IsSubsetOf(atlas.Codepoints))
            {
                return atlas;
            }

            // Grow rather than replace: characters come and go as the texts change, and an
            // atlas that keeps them all is rebuilt only when something new appears.
            wanted.UnionWith(atlas.Codepoints);
            atlas.Dispose();
        }

        var built = _build(_fonts.Face(key.Bold), key.PixelSize, [.. wanted]);
        _builtCount++;
        _atlases[key] = built;
        return built;
    }

    private void Evict()
    {
        var excess = _atlases.Count - Capacity;
        if (excess <= 0)
        {
            return;
        }

        _evict.Clear();
        _evict.AddRange(_atlases
            .Where(p => p.Value.LastUsedFrame < _frame)
            .OrderBy(static p => p.Value.LastUsedFrame)
            .Take(excess)
            .Select(static p => p.Key));
        foreach (var key in _evict)
        {
            _atlases[key].Dispose();
            _atlases.Remove(key);
        }
    }

    private readonly record struct AtlasKey(bool Bold, int PixelSize);
}
