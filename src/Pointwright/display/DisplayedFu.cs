using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;

namespace Pointwright.App.Display;

/// <summary>How the panels read a typed fu.</summary>
internal static class DisplayedFu
{
    /// <summary>The unit that completes a typed fu: 符 after a whole fu, 0符 after a shorthand (3 reads as 30 fu, 10 as 100 fu).</summary>
    public static string Unit(string subText) =>
        GameTexts.Instance.Text(FuShorthand.IsWhole(subText) ? TextKey.UnitFu : TextKey.UnitFuShorthand);
}
