/*
 * Runs key sequences on four screen sizes and searches the display's draw commands after each step
 * for one that comes from a companion object. The theory data pairs each size with each sequence,
 * giving twenty cases. The objects to look for are gathered once per case, before the first key,
 * and the same references are used to the end, restart included.
 */
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;

namespace Pointwright.Tests.Companion;

/// <summary>
/// With no honba and no sticks on the table and the point table closed, the companion draws
/// nothing: every frame of the calculator's flows is drawn by the calculator alone.
/// </summary>
public sealed class UnchangedAtZeroTests
{
    public static TheoryData<float, float, string> Flows()
    {
        var data = new TheoryData<float, float, string>();
        foreach (var (w, h) in new[] { (540f, 960f), (720f, 1280f), (1080f, 1920f), (1280f, 720f) })
        {
            // Between them the sequences take the typed fu, the five-han shortcut past the fu, the
            // set selection, seven pairs, and an expression that is typed but not confirmed.
            foreach (var keys in new[]
            {
                "3 Option2 3 Option2 Operator5",
                "5 Option2 Operator4",
                "2 Option2 Option2 8 8 8 8 9 7 Operator5 Operator5 Operator5",
                "2 Option2 Option2 0 Operator5",
                "1 Operator2 3 Operator3 3 Operator4 3 Operator5",
            })
            {
                data.Add(w, h, keys);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Flows))]
    public void CompanionDrawsNothing_InAnyFrameOfTheFlows(float width, float height, string keys)
    {
        var screen = new CalculatorScreen(width, height);
        var companion = CompanionObjects(screen);
        AssertNothingFrom(companion, screen, "the start");

        foreach (var key in keys.Split(' '))
        {
            screen.Tap(key);
            AssertNothingFrom(companion, screen, key);
        }

        // The restart from the result, frame by frame, and the fresh start after it.
        screen.Host.PointerDown(screen.Key(Delete).ScreenRect.CenterX, screen.Key(Delete).ScreenRect.CenterY);
        // Delete is held down through these 90 steps and the display is checked after each, so a
        // companion text that flashes for a single frame is caught too.
        for (var frame = 0; frame < 90; frame++)
        {
            screen.Host.Step();
            AssertNothingFrom(companion, screen, "frame " + frame + " of the restart");
        }

        screen.Host.PointerUp(screen.Key(Delete).ScreenRect.CenterX, screen.Key(Delete).ScreenRect.CenterY);
        screen.Host.Advance(1f);
        AssertNothingFrom(companion, screen, "the next start");
    }

    private static SceneObject[] CompanionObjects(CalculatorScreen screen)
    {
        string[] paths =
        [
            CalculatorScreen.DigitLayer + "/MainDisplayBlock/TableCountersText",
            CalculatorScreen.DigitLayer + "/MainDisplayBlock/RiichiBonusText",
            "PointTableCanvas",
        ];
        var keys = new[] { HonbaPlus, RiichiPlus, CompanionScreen.PointTable, HonbaMinus, RiichiMinus, OtherWinner }.Select(id => screen.Cell(id));
        // A path that is not found is looked up among the root objects by name. First throws when
        // that fails too, so a renamed object breaks the test instead of being skipped.
        return [.. paths.Select(p => screen.Scene.FindByPath(p) ?? screen.Scene.Roots.First(r => r.Name == p)), .. keys];
    }

    private static void AssertNothingFrom(SceneObject[] companion, CalculatorScreen screen, string when)
    {
        // Descendants count as well. When nothing matches, the default command comes back with a
        // null Source, which is what the assertion accepts.
        var drawn = screen.Display.Commands.FirstOrDefault(c => c.Source is { } s && companion.Any(o => s == o || s.IsDescendantOf(o)));
        Assert.True(drawn.Source is null, $"after {when} the companion drew {drawn.Kind} \"{drawn.Text}\" from {drawn.Source}");
    }
}
