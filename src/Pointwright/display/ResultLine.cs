using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display.MainDisplay;
using Pointwright.App.Tiles;
using Pointwright.Rules;

namespace Pointwright.App.Display;

/// <summary>
/// The result as one line a player can paste in a chat: the han and fu (and the limit), the
/// winner, the total and what each pays, as the result shows them (honba in); a hand from its
/// tiles starts with its notation; the table's counters follow when they are not 0.
/// </summary>
public static class ResultLine
{
    public static string Current()
    {
        var texts = GameTexts.Instance;
        var r = ResultAmounts.Current();
        var tiles = TileHandManager.Instance;
        string hand, payment;
        bool dealer;
        if (tiles.Result is { } score)
        {
            var limit = HandSummary.Limit(score);
            hand = limit.Length > 0 ? HandSummary.First(score) + " " + limit : HandSummary.First(score);
            dealer = score.Dealer;
            payment = ResultAmounts.TilePayment(score.Tsumo, score.Dealer, r);
        }
        else
        {
            var (fanFu, limit) = CurrentSceneManagerObserver_MainDisplay.KeypadSummary();
            hand = limit.Length > 0 ? fanFu + " " + limit : fanFu;
            dealer = InputParentChildManager.Instance.ParentOrChild == ParentOrChild.PARENT;
            payment = dealer ? texts.Format(TextKey.ParentTsumo, r[2]) : texts.Format(TextKey.ChildTsumo, r[1], r[2]);
        }

        var line = texts.Format(TextKey.CopyLine, hand, texts.Text(dealer ? TextKey.CopyDealer : TextKey.CopyNonDealer), ResultAmounts.Total(), payment);
        if (tiles.Result is not null)
        {
            line = texts.Format(TextKey.CopyTileHand, tiles.HandText.Trim(), line);
        }

        var counters = TableCounterManager.Instance;
        var table = TableCounterObserver.CountersLine(counters.Honba, counters.RiichiSticks);
        return table.Length > 0 ? texts.Format(TextKey.CopyCounters, line, table) : line;
    }
}
