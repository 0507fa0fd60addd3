using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.Rules.Points;

namespace Pointwright.App.Display.MainDisplay;

/// <summary>
/// Every frame: the table's counters at the foot of the main display, below the summary, while
/// either is not 0; on the result, what the riichi sticks add, below the total. The band under
/// the texts of the panel is free on every screen: the total and its unit end above its last fifth.
/// The two labels are set by the scene data.
/// </summary>
public sealed class TableCounterObserver : Behaviour
{
    /// <summary>Font size as a share of the main display's height: a fifth of the panel with a margin round it.</summary>
    private const float FontShare = 0.13f;

    public Label countersText { get; set; } = null!;
    public Label riichiBonusText { get; set; } = null!;

    private (int Honba, int RiichiSticks, bool OnResult)? _written;

    protected override void Update()
    {
        // The texts are built again only when what they say changes: a count on screen all evening
        // costs no text per frame.
        var counters = TableCounterManager.Instance;
        var shown = (counters.Honba, counters.RiichiSticks, OnResult: CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT);
        if (_written != shown)
        {
            countersText.Text = CountersLine(shown.Honba, shown.RiichiSticks);
            riichiBonusText.Text = shown.OnResult && shown.RiichiSticks > 0
                ? GameTexts.Instance.Format(TextKey.RiichiBonus, TablePayments.RiichiStickBonus(shown.RiichiSticks))
                : "";
            _written = shown;
        }

        var sizes = CurrentScreenUISizeManager.Instance;
        var fontSize = (int)(sizes.MainDisplayHeight * FontShare);
        var margin = sizes.CurrentScreenWidth / 50f;
        countersText.FontSize = fontSize;
        countersText.Rect.AnchoredPosition = new Vector2(margin, 0f);
        riichiBonusText.FontSize = fontSize;
        riichiBonusText.Rect.AnchoredPosition = new Vector2(-margin, 0f);
    }

    /// <summary>The counters that are not 0, honba first, for example 2本場・供託1本; empty when both are 0.</summary>
    public static string CountersLine(int honba, int riichiSticks)
    {
        var texts = GameTexts.Instance;
        var honbaText = honba > 0 ? texts.Format(TextKey.Honba, honba) : "";
        var sticksText = riichiSticks > 0 ? texts.Format(TextKey.RiichiSticks, riichiSticks) : "";
        return honbaText.Length > 0 && sticksText.Length > 0 ? honbaText + texts.Text(TextKey.CountersJoin) + sticksText : honbaText + sticksText;
    }
}
