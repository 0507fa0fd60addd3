using System.Text;
using Pointwright.Rules.Fu;
using Pointwright.Rules.Hands;
using GameTextTable = Pointwright.App.Core.Texts.GameTextTable;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// Every character beyond ASCII that the calculator can show: what a font must have for no label
/// to come out blank. The texts' own table gives most of them; the rest are drawn by the art (the
/// tiles' honours and characters, the sibling apps' icons) and the operator keys. A test reads
/// the app's sources and keeps the second list complete.
/// </summary>
internal static class AppCharacters
{
    /// <summary>Characters drawn outside the text table.</summary>
    private const string DrawnOutsideTheTexts = "×÷中東練問南西北發萬一二三四五六七八九";

    /// <summary>First in the list, so that a font without them is told by the characters a player knows best.</summary>
    public const string Foremost = "翻符親子点";

    public static string Text { get; } = Collect();

    private static string Collect()
    {
        var all = new SortedSet<Rune>();
        foreach (var table in GameTextTable.Tables.Values)
        {
            foreach (var text in table.Values)
            {
                Add(all, text);
            }
        }

        Add(all, DrawnOutsideTheTexts);

        // The names of the yaku and of the parts of the fu, which the hand's result lists.
        foreach (var (_, ja) in YakuNames.All.Concat(FuNames.All))
        {
            Add(all, ja);
        }

        // The lines that say why a hand cannot be read or scored, which the tile screen shows.
        foreach (var problem in HandProblems.Samples)
        {
            Add(all, problem.Ja);
        }

        var builder = new StringBuilder(Foremost);
        foreach (var rune in all)
        {
            if (!Foremost.Contains(rune.ToString(), StringComparison.Ordinal))
            {
                builder.Append(rune.ToString());
            }
        }

        return builder.ToString();
    }

    private static void Add(SortedSet<Rune> into, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 0x80)
            {
                into.Add(rune);
            }
        }
    }
}
