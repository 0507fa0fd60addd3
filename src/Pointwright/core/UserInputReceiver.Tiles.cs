using Pointwright.App.Scoring;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using B = Pointwright.App.Core.GameEnum.TileHandButton;

namespace Pointwright.App.Core;

/// <summary>
/// The tile screen's keys, its rules panel's and those of the hand's result. Only the score key
/// touches the calculator: it shows the hand scored from the tiles as the result, as a hand typed
/// on the keypad would be shown.
/// </summary>
public sealed partial class UserInputReceiver
{
    /// <summary>One press of a key of the tile screen; <paramref name="index"/> says which tile, place, entry, line or rule.</summary>
    public void Receive(B button, int index)
    {
        var hand = TileHandManager.Instance;
        switch (button)
        {
            case B.PALETTE:
                TileHandEdit.TapPalette(hand, index);
                break;
            case B.HAND_TILE:
                TileHandEdit.TapConcealed(hand, index);
                break;
            case B.CALL:
                TileHandEdit.TapCall(hand, index);
                break;
            case B.OPEN_CALL:
                TileHandEdit.TapOpenCall(hand);
                break;
            case B.DORA_TILE or B.URA_TILE:
                TileHandEdit.TapIndicator(hand, button == B.URA_TILE, index);
                break;
            case B.ENTRY:
                TileHandEdit.Choose(hand, (GameEnum.TileEntry)index);
                break;
            case B.FIELD:
                TileHandEdit.Focus(hand, (GameEnum.TileField)index);
                break;
            case >= B.TSUMO and <= B.FIRST_DRAW:
                TileHandSituation.Press(hand, button);
                break;
            case B.CLEAR:
                TileHandEdit.Clear(hand);
                break;
            case B.UNDO:
                TileHandEdit.Undo(hand);
                break;
            case B.SCORE:
                ScoreTheTiles(hand);
                break;
            case B.CLOSE:
                (hand.IsOpen, hand.IsRulesOpen) = (false, false);
                break;
            case B.RULES:
                hand.IsRulesOpen = true;
                break;
            case B.RULES_CLOSE:
                hand.IsRulesOpen = false;
                break;
            case B.YAKU_LIST:
                YakuListManager.Instance.IsOpen = true;
                break;
            case B.YAKU_LIST_CLOSE:
                YakuListManager.Instance.IsOpen = false;
                break;
            case B.RULE:
                var rules = HandRulesManager.Instance;
                rules.Rules = HandRulesChoice.Choose(rules.Rules, index);
                break;
            case B.TYPE:
                TileHandEdit.Type(hand, (char)index);
                break;
            case B.DELETE_CHARACTER:
                TileHandEdit.DeleteCharacter(hand);
                break;
            case B.NEXT_FIELD:
                TileHandEdit.FocusNext(hand);
                break;
            case B.EDIT when hand.Result is not null:
                hand.IsOpen = true;
                break;
            default:
                break;
        }
    }

    // The calculator's own result, its holders written as the keypad's flow writes them: the han
    // (13 for each yakuman), the winner from the seat, the total; the hand keeps its fu and amounts.
    private void ScoreTheTiles(TileHandManager hand)
    {
        if (TileHandVerdict.Of(hand, HandRulesManager.Instance.Rules, TableCounterManager.Instance.Honba).Score is not { } score)
        {
            return;
        }

        // As on the way to the dealer choice: the advert loads now, to be ready for the restart.
        RequireAdMobFacade().RequestInterstitial();
        MainText = "";
        SubDisplayTextManager.Instance.DisplayText = "";
        InputFuManager.Instance.Reset();
        SelectFuManager.Instance.Reset();
        var fan = InputFanManager.Instance;
        (fan.InputFan, fan.IsCorrectFan) = (score.Han, true);
        InputParentChildManager.Instance.ParentOrChild = score.Dealer ? ParentOrChild.PARENT : ParentOrChild.CHILD;
        hand.Result = score;
        (hand.IsOpen, hand.IsRulesOpen) = (false, false);
        Facade_ToShowResult();
    }
}
