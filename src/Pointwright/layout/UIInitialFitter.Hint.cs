using System.Numerics;

namespace Pointwright.App.Layout;

public sealed partial class UIInitialFitter
{
    /// <summary>The wizard's hint for a ron, at the sub display's left; none in a scene without it.</summary>
    public Label? ronHintText { get; set; }

    // The sub display's left is free in the wizard: the hint's two lines sit there, from the margin
    // the other texts keep, a little above the middle, so that they stay clear of the version label
    // at the panel's foot and line up with the han and the fu beside them.
    private void FitHint(Metrics m)
    {
        if (ronHintText is not null)
        {
            Place(ronHintText, (int)(m.Hsub * 0.2), new Vector2(m.W / 50f, m.Hsub * 0.13f));
        }
    }
}
