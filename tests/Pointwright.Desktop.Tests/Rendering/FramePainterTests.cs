using System.Numerics;
using Pointwright.Desktop.Fonts;
using Pointwright.Desktop.Rendering;
using Pointwright.Desktop.Tests.Fonts;
using Pointwright.Runtime;
using Pointwright.Runtime.Services;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Tests.Rendering;

/// <summary>
/// The painter on SDL's software renderer over a picture in memory, no window: what it keeps after
/// drawing only what changed must be what drawing everything gives.
/// </summary>
public sealed unsafe class FramePainterTests : IDisposable
{
    private const int Width = 240;
    private const int Height = 160;

    private static readonly SfntFace s_face = SfntFace.Read(SfntFixture.Collection(("Sans JP", 1000)));

    private readonly HeadlessHost _host = new(new Scene(new SceneServices()), Width, Height);
    private readonly Offscreen _partly = new();
    private readonly Offscreen _whole = new();

    public FramePainterTests()
    {
        var backdrop = AddPicture(new Vector2(Width, Height), Vector2.Zero, Rgba.FromHex(0x203040), 0f);
        backdrop.Owner.Rect.Stretch();
    }

    public void Dispose()
    {
        _partly.Dispose();
        _whole.Dispose();
    }

    public static TheoryData<float, float, float> Moves => new()
    {
        // Fractional places, so that the soft edges cover pixels only partly.
        { -40.3f, 10.6f, 0f },
        { 12.25f, -7.75f, 6f },
        { 0.5f, 0.5f, 30f },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void MovedSoftEdgedShape_RedrawnWhereItChanged_LeavesNoTraceOfWhereItWas(float dx, float dy, float radius)
    {
        var key = AddPicture(new Vector2(61.3f, 41.7f), new Vector2(-20.4f, 5.2f), Rgba.FromHex(0xF0E0A0), radius);
        var ring = AddPicture(new Vector2(33.3f, 33.3f), new Vector2(50.6f, -30.1f), Rgba.FromHex(0xC03030, 0.6f), 16.65f);
        Paint(_partly);

        key.Owner.Rect.AnchoredPosition += new Vector2(dx, dy);
        ring.Color = ring.Color.WithAlpha(0.3f);
        Paint(_partly);
        Paint(_whole);

        Assert.Equal(Pixels(_whole), Pixels(_partly));
    }

    [Fact]
    public void MovedNeedleSharpTriangle_RedrawnWhereItChanged_LeavesNoTraceOfItsSoftTip()
    {
        // The soft edge of a sharp corner reaches past the corner itself by up to two pixels; the
        // tip lies on a row of pixel centres, so that those pixels take some of it.
        var needle = AddPicture(new Vector2(80f, 80f), new Vector2(3.3f, 2.2f), Rgba.FromHex(0xF8F0E0), 0f);
        needle.Sprite = new Sprite("Needle", 80f, 80f, [SpriteShape.Tri(0.4f, 40.7f, 79.6f, 19.9f, 79.6f, 60.1f, Rgba.White)]);
        Paint(_partly);

        needle.Owner.Rect.AnchoredPosition += new Vector2(30.7f, 20.4f);
        Paint(_partly);
        Paint(_whole);

        Assert.Equal(Pixels(_whole), Pixels(_partly));
    }

    [Fact]
    public void OverlappingShapesSwappedInOrder_RedrawnWhereItChanged_ShowTheNewOrder()
    {
        var under = AddPicture(new Vector2(70.5f, 50.5f), new Vector2(-15.3f, 0.4f), Rgba.FromHex(0x40A060, 0.8f), 10f);
        AddPicture(new Vector2(60.5f, 40.5f), new Vector2(10.6f, 8.8f), Rgba.FromHex(0xE0C040, 0.7f), 4f);
        Paint(_partly);

        // The lower one made anew comes after the other in the scene, so it is drawn over it.
        _host.Scene.Destroy(under.Owner);
        _host.Step();
        AddPicture(under.Owner.Rect.SizeDelta, under.Owner.Rect.AnchoredPosition, under.Color, under.CornerRadius);
        Paint(_partly);
        Paint(_whole);

        Assert.Equal(Pixels(_whole), Pixels(_partly));
    }

    [Fact]
    public void EffectsOverAKeyedInterface_RedrawnWhereTheyChanged_LeaveEveryFrameAsDrawnWhole()
    {
        // Keys of the interface beneath; above them a ring that grows and fades, a disc that stays
        // put while the key under it changes, and a ring that goes: each frame kept as drawn where
        // it changed must be the frame drawn whole, nothing left of where the effects were.
        var backdrop = _host.Scene.Roots[0];
        var keys = new[] { (-60.2f, -20.7f), (0.4f, -20.7f), (60.6f, -20.7f), (-60.2f, 30.1f), (0.4f, 30.1f) }
            .Select(p => AddPicture(new Vector2(55.5f, 44.5f), new Vector2(p.Item1, p.Item2), Rgba.FromHex(0x2E4A3C), 6f, backdrop)).ToArray();
        var ring = AddPicture(new Vector2(10.3f, 10.3f), new Vector2(-30.6f, 4.4f), Rgba.FromHex(0xF0E8D0, 0.9f), 5.15f);
        AddPicture(new Vector2(36.6f, 36.6f), new Vector2(40.2f, 25.3f), Rgba.FromHex(0xC25A4C, 0.4f), 18.3f);
        var going = AddPicture(new Vector2(24.2f, 24.2f), new Vector2(70.7f, -40.2f), Rgba.FromHex(0xFFFFFF, 0.5f), 12.1f);
        Paint(_partly);

        for (var frame = 0; frame < 8; frame++)
        {
            ring.Owner.Rect.SizeDelta += new Vector2(13.1f, 13.1f);
            ring.CornerRadius = ring.Owner.Rect.SizeDelta.X / 2f;
            ring.Owner.Rect.AnchoredPosition += new Vector2(3.7f, -2.2f);
            ring.Color = ring.Color.WithAlpha(0.9f - (0.1f * frame));
            if (frame == 2)
            {
                keys[4].Color = Rgba.FromHex(0x5C8A70);
            }

            if (frame == 4)
            {
                _host.Scene.Destroy(going.Owner);
            }

            Assert.True(Paint(_partly));
            Paint(_whole);
            Assert.Equal(Pixels(_whole), Pixels(_partly));
        }
    }

    [Theory]
    [InlineData(0.11f, 12.3f)]
    [InlineData(0.4f, 3.1f)]
    public void SweepThatGrows_RedrawnWhereItChanged_LeavesEveryFrameAsDrawnWhole(float alpha, float growth)
    {
        // The sweep's soft disc in steps (six discs, one within another, drawn as one), over keys
        // and under a digit above it, growing frame by frame: each kept frame must be the frame
        // drawn whole.
        var backdrop = _host.Scene.Roots[0];
        foreach (var (x, y) in new[] { (-60.2f, -20.7f), (0.4f, -20.7f), (60.6f, 30.1f) })
        {
            AddPicture(new Vector2(55.5f, 44.5f), new Vector2(x, y), Rgba.FromHex(0x2E4A3C), 6f, backdrop);
        }

        var colour = Rgba.FromHex(0xC25A4C, alpha);
        var sweep = AddPicture(new Vector2(20.3f, 20.3f), new Vector2(-30.6f, 10.4f), Rgba.White, 0f);
        sweep.Sprite = new Sprite("Sweep", 100f, 100f,
            [.. Enumerable.Range(0, 6).Select(i => 100f * (1f - (i / 6f))).Select(d => SpriteShape.Oval(50f - (d / 2f), 50f - (d / 2f), d, d, colour))]);
        AddPicture(new Vector2(14.2f, 20.6f), new Vector2(20.3f, -40.1f), Rgba.FromHex(0xF8F0E0, 0.8f), 3f);
        Paint(_partly);

        for (var frame = 0; frame < 10; frame++)
        {
            sweep.Owner.Rect.SizeDelta += new Vector2(growth * (frame + 1), growth * (frame + 1));
            Assert.True(Paint(_partly));
            Paint(_whole);
            Assert.Equal(Pixels(_whole), Pixels(_partly));
        }
    }

    [Fact]
    public void StillFrame_DrawsNothing()
    {
        AddPicture(new Vector2(50f, 50f), Vector2.Zero, Rgba.White, 8f);
        Assert.True(Paint(_partly));

        Assert.False(Paint(_partly));
    }

    private Picture AddPicture(Vector2 size, Vector2 at, Rgba color, float radius, SceneObject? parent = null)
    {
        var picture = _host.Scene.CreateObject("Shape", parent).AddComponent<Picture>();
        picture.Owner.Rect.SizeDelta = size;
        picture.Owner.Rect.AnchoredPosition = at;
        picture.Color = color;
        picture.CornerRadius = radius;
        return picture;
    }

    private bool Paint(Offscreen target)
    {
        _host.Step();
        return target.Painter.Paint(_host.LastDisplayList, Width, Height, whole: target == _whole, null, out _);
    }

    private static uint[] Pixels(Offscreen target)
    {
        var canvas = target.Painter.Canvas;
        var pixels = new uint[canvas.Width * canvas.Height];
        for (var y = 0; y < canvas.Height; y++)
        {
            new ReadOnlySpan<uint>(canvas.Row(y), canvas.Width).CopyTo(pixels.AsSpan(y * canvas.Width));
        }

        return pixels;
    }

    /// <summary>A painter on SDL's software renderer drawing into a picture in memory.</summary>
    private sealed class Offscreen : IDisposable
    {
        private readonly SDL_Surface* _surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        private readonly SDL_Renderer* _renderer;

        public Offscreen()
        {
            _renderer = SDL_CreateSoftwareRenderer(_surface);
            Assert.True(_renderer is not null, SDL_GetError());
            Painter = new FramePainter(_renderer);
            Painter.Use(new GlyphAtlasCache(new FontSet(s_face, s_face), static (_, _, _) => throw new InvalidOperationException("no text here")));
        }

        public FramePainter Painter { get; }

        public void Dispose()
        {
            Painter.Dispose();
            SDL_DestroyRenderer(_renderer);
            SDL_DestroySurface(_surface);
        }
    }
}
