using System.Globalization;

namespace Pointwright.App.Scoring;

/// <summary>
/// How a typed fu is read: its trailing 0 may be left out, so a single digit d means d × 10 fu and
/// 10 to 14 mean 100 to 140, while 25 (seven pairs) and the other multiples of 10 stand as typed.
/// The han and fu pipeline, the message line and the units beside the typed value all read it here.
/// </summary>
public static class FuShorthand
{
    /// <summary>The fu a typed whole number stands for (3 → 30, 10 → 100, 25 → 25, 30 → 30, −3 → −30).</summary>
    public static long Read(long typed) => typed == 10 || (typed != 25 && typed % 10 != 0) ? typed * 10 : typed;

    /// <summary>
    /// Whether a typed text already reads as the whole fu, so that its unit is 符 and not the 0符 that
    /// completes a shorthand. A text that is not a whole number (2.5, 1E+20, the empty text) goes by its
    /// last character: only one that ends in 0 is whole.
    /// </summary>
    public static bool IsWhole(string typedText) =>
        long.TryParse(typedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed)
            ? Read(typed) == typed
            : typedText.EndsWith('0');
}
