using System.Globalization;

namespace Pointwright.Bench;

/// <summary>A line for what whole hands cost at a size, as <see cref="HandFrames"/> measured them.</summary>
internal static class HandReport
{
    public static string Line(HandCost c) => string.Create(CultureInfo.InvariantCulture,
        $"{c.Width}x{c.Height}: {c.CpuMs:F2} ms CPU per frame over whole hands, {c.SweepCpuMs:F2} ms per sweep frame, slowest frame {c.SlowestMs:F1} ms (frame {c.SlowestFrame} of the hand), sweep frames within {c.SweepSecondSlowestMs:F1} ms but one");
}
