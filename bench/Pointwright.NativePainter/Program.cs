namespace Pointwright.Bench;

/// <summary>
/// The painter as the release has it, driven in process:
///   frames FOLDER [WxH ...]    writes the effects' frames (the four sizes of the comparisons by default)
///   hands [--quick] [WxH ...]  plays whole hands and prints what their frames cost
/// </summary>
internal static class Program
{
    private static readonly (int Width, int Height)[] s_handSizes = [(540, 960), (1080, 1920), (2160, 3840)];

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["frames", var folder, .. var sizes]:
                EffectFrames.Write(folder, FrameSizes.Parse(sizes, EffectFrames.Sizes));
                return 0;
            case ["hands", .. var rest]:
                var quick = rest.Contains("--quick");
                foreach (var cost in HandFrames.Measure(FrameSizes.Parse([.. rest.Where(static a => a != "--quick")], s_handSizes), quick ? 4 : 12))
                {
                    Console.WriteLine(HandReport.Line(cost));
                }

                return 0;
            default:
                Console.Error.WriteLine("usage: Pointwright.NativePainter frames FOLDER [WxH ...] | hands [--quick] [WxH ...]");
                return 2;
        }
    }
}
