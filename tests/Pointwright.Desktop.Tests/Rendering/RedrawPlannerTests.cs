/*
 * Tests how RedrawPlanner decides what part of a frame to draw again. Drawn tells it which
 * commands are now on the screen, and Plan compares a new list with those, answering Nothing,
 * Regions or Whole. After an answer of Regions, the planner's Regions property holds the
 * rectangles to redraw. The helpers Plan and Drawn pass each command's own box as its bounds.
 */
using Pointwright.Desktop.Rendering;
using Pointwright.Runtime;
using Pointwright.Runtime.Rendering;

namespace Pointwright.Desktop.Tests.Rendering;

public sealed class RedrawPlannerTests
{
    private static readonly RectF s_screen = new(0f, 0f, 540f, 960f);
    private static readonly DrawCommand s_background = Rect(0f, 0f, 540f, 960f, Rgba.Black);
    private static readonly DrawCommand s_key = Rect(10f, 500f, 100f, 100f, Rgba.White);
    private static readonly DrawCommand s_label = Rect(200f, 100f, 50f, 20f, Rgba.White);

    private readonly RedrawPlanner _planner = new();

    [Fact]
    public void FirstFrame_AndAskedForWhole_DrawEverything()
    {
        // Nothing has been recorded by Drawn yet, so there is no frame to compare with and even a
        // kept buffer is of no use.
        Assert.Equal(Redraw.Whole, Plan([s_background, s_key], kept: true));
        Drawn([s_background, s_key]);
        // The list equals the one just recorded, which would give Nothing; asking for the whole
        // overrides that.
        Assert.Equal(Redraw.Whole, _planner.Plan([s_background, s_key], Bounds([s_background, s_key]), s_screen, whole: true, kept: true));
    }

    [Fact]
    public void SameList_DrawsNothing()
    {
        Drawn([s_background, s_key, s_label]);

        Assert.Equal(Redraw.Nothing, Plan([s_background, s_key, s_label], kept: true));
    }

    [Fact]
    public void ARingAddedOverAKey_RedrawsOnlyTheRing()
    {
        Drawn([s_background, s_key, s_label]);
        var ring = s_key with { Kind = ShapeKind.Ring, X = 20f, Y = 510f, W = 80f, H = 80f, Thickness = 4f };

        // The ring is inserted in the middle, so the label after it shifts by one place; it must
        // still be matched with its old self and not redrawn.
        Assert.Equal(Redraw.Regions, Plan([s_background, s_key, ring, s_label], kept: true));
        Assert.Equal(new RectF(20f, 510f, 80f, 80f), Assert.Single(_planner.Regions));
    }

    [Fact]
    public void AMovedCommand_RedrawsWhereItWasAndWhereItIs()
    {
        Drawn([s_background, s_label]);
        var moved = s_label with { X = 300f };

        Assert.Equal(Redraw.Regions, Plan([s_background, moved], kept: true));
        // The old box comes first, to uncover what lay beneath, then the new one; they are 50
        // pixels apart and stay separate.
        Assert.Equal([s_label.Box, moved.Box], _planner.Regions);
    }

    [Fact]
    public void ChangesCloseTogether_AreDrawnAsOneRectangle()
    {
        Drawn([s_background, s_label]);
        var nudged = s_label with { X = 210f };

        Plan([s_background, nudged], kept: true);

        // The old box spans 200 to 250 and the new one 210 to 260, so their union is 60 wide.
        Assert.Equal(new RectF(200f, 100f, 60f, 20f), Assert.Single(_planner.Regions));
    }

    [Fact]
    public void TwoCommandsSwappedInOrder_RedrawWhereTheOneThatMovedInOrderIs()
    {
        Drawn([s_background, s_key, s_label]);

        // Redrawn there, the label and everything under or over it come out in the new order.
        Assert.Equal(Redraw.Regions, Plan([s_background, s_label, s_key], kept: true));
        Assert.Equal(s_label.Box, Assert.Single(_planner.Regions));
    }

    [Fact]
    public void AnEffectThatStartsWhileATextChanges_RedrawsBothAndNothingBetween()
    {
        var text = Rect(300f, 40f, 100f, 30f, Rgba.White);
        var ring = s_key with { Kind = ShapeKind.Ring, X = 20f, Y = 510f, W = 80f, H = 80f, Thickness = 4f };
        Drawn([s_background, text, s_label, s_key]);

        Plan([s_background, text with { X = 310f }, s_label, s_key, ring, ring with { X = 25f }], kept: true);

        // The text's boxes join to 300 to 410, the two rings' to 20 to 105. The two groups are far
        // apart, so they stay two regions, and the unchanged label and key add none.
        Assert.Equal([new RectF(300f, 40f, 110f, 30f), new RectF(20f, 510f, 85f, 80f)], _planner.Regions);
    }

    [Fact]
    public void BackBufferNotKept_AnyChangeRedrawsEverything()
    {
        Drawn([s_background, s_label]);

        // An unchanged list needs no drawing even when the buffer is lost; a partial redraw is
        // what depends on its old content.
        Assert.Equal(Redraw.Nothing, Plan([s_background, s_label], kept: false));
        Assert.Equal(Redraw.Whole, Plan([s_background, s_label with { X = 300f }], kept: false));
    }

    [Fact]
    public void ChangesOverMostOfTheScreen_RedrawEverything()
    {
        var panel = Rect(0f, 0f, 540f, 700f, Rgba.White);
        Drawn([s_background, panel]);

        // The panel covers 700 of 960 rows, about 73% of the screen, at which a single region is
        // given up for a whole redraw.
        Assert.Equal(Redraw.Whole, Plan([s_background, panel with { Color = Rgba.Black }], kept: true));
    }

    private static DrawCommand Rect(float x, float y, float w, float h, Rgba color) => new(ShapeKind.Rect, x, y, w, h, color);

    // The renderer widens each box by its soft edge; here a command's bounds are its box.
    private static List<RectF> Bounds(IReadOnlyList<DrawCommand> commands) => [.. commands.Select(static c => c.Box)];

    private Redraw Plan(IReadOnlyList<DrawCommand> commands, bool kept) => _planner.Plan(commands, Bounds(commands), s_screen, whole: false, kept);

    private void Drawn(IReadOnlyList<DrawCommand> commands) => _planner.Drawn(commands, Bounds(commands));
}
