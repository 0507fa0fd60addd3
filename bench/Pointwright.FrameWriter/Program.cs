namespace Pointwright.Bench;

/// <summary>Writes the effects' frames into a folder: FOLDER [WxH ...] (the four sizes of the comparisons by default).</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("usage: Pointwright.FrameWriter FOLDER [WxH ...]");
            return 2;
        }

        EffectFrames.Write(args[0], FrameSizes.Parse(args.AsSpan(1), EffectFrames.Sizes));
        return 0;
    }
}
