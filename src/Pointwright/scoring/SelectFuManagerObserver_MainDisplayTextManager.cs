using System.Text;
using Pointwright.App.Core;
using Pointwright.App.Tiles;
using Pointwright.Rules;

namespace Pointwright.App.Scoring;

/// <summary>Writes the wizard's running fu sum, such as 20+0+0+4+8, on the main display every frame.</summary>
public sealed class SelectFuManagerObserver_MainDisplayTextManager : Behaviour
{
    private (long Sets, GameEnum.JantoType Pair, GameEnum.TenpaiType Wait, GameEnum.TsumoOrRon Win, HandRules Rules) _choices;
    private string? _text;
    private int _sum;

    /// <summary>
    /// The sum so far, starting from the base of 20 and stopping at the first open choice. Every
    /// chosen part is written, a part worth 0 as "+0", so the user can follow the count; the open
    /// pinfu shape's 30 is told by the message line rather than as a term of the sum.
    /// </summary>
    public string GenerateMainDisplayText()
    {
        var text = new StringBuilder();
        foreach (var part in WizardFu.Parts(SelectFuManager.Instance, HandRulesManager.Instance.Rules, openPinfuShape: false))
        {
            text.Append(text.Length == 0 ? "" : "+").Append(part.Fu);
        }

        return text.ToString();
    }

    protected override void Update()
    {
        var scene = CurrentSceneManager.Instance.CurrentScene;
        if (scene is < GameEnum.GameScene.SELECT_MENTSU or > GameEnum.GameScene.FU_CONFIRM)
        {
            return;
        }

        // The sum is counted again only when a choice or a rule changed, not in every frame.
        var wizard = SelectFuManager.Instance;
        var choices = (Sets(wizard.MentsuList), wizard.JantoType, wizard.TenpaiType, wizard.TsumoOrRon, HandRulesManager.Instance.Rules);
        if (_text is null || choices != _choices)
        {
            (_choices, _text, _sum) = (choices, GenerateMainDisplayText(), WizardFu.Sum(wizard));
        }

        MainDisplayTextManager.Instance.DisplayText = _text;
        if (scene == GameEnum.GameScene.FU_CONFIRM)
        {
            wizard.FuFloor = _sum;
        }
    }

    // The sets chosen, in order, as one number: at most a few sets of ten kinds.
    private static long Sets(List<GameEnum.Mentsu> sets)
    {
        var key = 1L;
        foreach (var set in sets)
        {
            key = (key * 11) + (int)set + 1;
        }

        return key;
    }
}
