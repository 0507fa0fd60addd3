using Pointwright.App.Core.Texts;
using Pointwright.App.Tiles;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// What the table screen's keys do to its holder: choosing a result and its players, recording
/// it, taking hands back and playing them again, the sheet, a new game, export and import. Each
/// change of the game is shown at once and queued for the store.
/// </summary>
internal static class TableGamePress
{
    public static void Press(TableGameManager t, TableButton button, int index, IGameRecordFile file)
    {
        var importing = t.Importing;
        t.Importing = null;
        switch (button)
        {
            case TableButton.Player when index is >= 0 and < 4:
                ChoosePlayer(t, (Player)index);
                break;
            case TableButton.Ron or TableButton.Tsumo:
                StartWin(t, button == TableButton.Ron ? TableResultKind.Ron : TableResultKind.Tsumo);
                break;
            case TableButton.Draw:
                Begin(t, new TableEntry(TableResultKind.Draw, TableAsk.Tenpai));
                break;
            case TableButton.Abort:
                Begin(t, new TableEntry(TableResultKind.Abort, TableAsk.Nothing));
                break;
            case TableButton.Chombo:
                Begin(t, new TableEntry(TableResultKind.Chombo, TableAsk.Fouler));
                break;
            case TableButton.Riichi:
                t.Entry = t.Entry with { Ask = t.Entry.Ask == TableAsk.Riichi ? t.Entry.NextAsk : TableAsk.Riichi };
                t.Notice = null;
                break;
            case TableButton.Pao:
                AskPao(t);
                break;
            case TableButton.SecondWinner:
                AskSecondWinner(t);
                break;
            case TableButton.Cancel:
                (t.Entry, t.Notice) = (TableEntry.None, null);
                break;
            case TableButton.Undo when t.Game.CanUndo:
                var last = t.Game.CanRedo ? null : t.Game.Shown.Events[^1] as Riichi;
                Change(t, TableGameEdit.Step(t.Game, t.Game.Undo()));
                Say(t, last is { } riichi ? TableTexts.Both(TextKey.TableRiichiTaken, t.Game.Shown.Names.Of(riichi.Player)) : TableTexts.Both(TextKey.TableUndone));
                break;
            case TableButton.Redo when t.Game.CanRedo:
                var redone = t.Game.Redo();
                Change(t, TableGameEdit.Step(t.Game, redone));
                Say(t, TableTexts.Both(TextKey.TableRedone, redone.Shown.Hands[^1].Words));
                break;
            case TableButton.Record:
                Record(t);
                break;
            case TableButton.Sheet:
                (t.IsSheetOpen, t.SheetFirst) = (!t.IsSheetOpen, int.MaxValue);
                break;
            case TableButton.SheetClose:
                t.IsSheetOpen = false;
                break;
            case TableButton.SheetScroll:
                // From the sheet's end (where it opens) as from any hand, without passing the int's end.
                t.SheetFirst = (int)Math.Clamp((long)t.SheetFirst + index, 0L, int.MaxValue);
                break;
            case TableButton.NewGame:
                (t.IsRulesOpen, t.NewRules) = (true, t.Game.Shown.Rules with { Hand = HandRulesManager.Instance.Rules });
                break;
            case TableButton.Rule:
                t.NewRules = TableRulesChoice.Choose(t.NewRules, index);
                break;
            case TableButton.RulesStart:
                Change(t, TableGameEdit.Replace(t.Game, TableGame.New(t.NewRules with { Hand = HandRulesManager.Instance.Rules })));
                (t.IsRulesOpen, t.Entry) = (false, TableEntry.None);
                Say(t, TableTexts.Both(TextKey.TableNewStarted));
                break;
            case TableButton.RulesClose:
                t.IsRulesOpen = false;
                break;
            case TableButton.Export:
                TableRecordExchange.Export(t, file);
                break;
            case TableButton.Import:
                TableRecordExchange.Import(t, file, importing);
                break;
            case TableButton.Close:
                (t.IsOpen, t.IsSheetOpen, t.IsRulesOpen) = (false, false, false);
                break;
            default:
                break;
        }

        t.Revision++;
    }

    private static void ChoosePlayer(TableGameManager t, Player player)
    {
        var entry = t.Entry;
        if (entry.Ask == TableAsk.Riichi)
        {
            t.Entry = entry with { Ask = entry.NextAsk };
            var game = t.Game;
            if (game.Shown.State.Riichi.Contains(player))
            {
                Change(t, TableGameEdit.WithoutRiichi(game, game.WithoutRiichi(player), player));
                Say(t, TableTexts.Both(TextKey.TableRiichiTaken, game.Shown.Names.Of(player)));
                return;
            }

            Play(t, new Riichi(player));
            return;
        }

        if (entry.Ask != TableAsk.Nothing)
        {
            (t.Entry, t.Notice) = (entry.Choose(player), null);
        }
    }

    private static void StartWin(TableGameManager t, TableResultKind kind)
    {
        if (TableHandValue.Scored(t.Game.Shown.Rules.Hand) is not { } scored)
        {
            Refuse(t, TableTexts.Both(TextKey.TableNoHand));
            return;
        }

        Begin(t, new TableEntry(kind, TableAsk.Winner, Value: scored.Value, ScoredFor: scored.For));
    }

    private static void Begin(TableGameManager t, TableEntry entry) => (t.Entry, t.Notice) = (entry, null);

    private static void AskPao(TableGameManager t)
    {
        var entry = t.Entry;
        if (entry.Kind is not (TableResultKind.Ron or TableResultKind.Tsumo) || !entry.Value.IsYakuman)
        {
            Refuse(t, TableTexts.Both(TextKey.TablePaoYakuman));
            return;
        }

        (t.Entry, t.Notice) = (entry with { Ask = entry.Ask == TableAsk.Pao ? entry.NextAsk : TableAsk.Pao }, null);
    }

    // The second winner's hand is the one the calculator shows when the key is pressed: the first
    // winner's was taken when the ron was chosen, so a second hand is scored in between, and a
    // third before the key is pressed again.
    private static void AskSecondWinner(TableGameManager t)
    {
        var entry = t.Entry;
        if (entry.Kind != TableResultKind.Ron)
        {
            Refuse(t, TableTexts.Both(TextKey.TableSecondRon));
            return;
        }

        if (TableHandValue.Current(t.Game.Shown.Rules.Hand) is not { } value)
        {
            Refuse(t, TableTexts.Both(TextKey.TableNoHand));
            return;
        }

        // Pressed again once a second winner is chosen, it asks for a third.
        t.Entry = entry.Second is null || entry.Ask == TableAsk.SecondWinner
            ? entry with { Ask = TableAsk.SecondWinner, SecondValue = value }
            : entry with { Ask = TableAsk.ThirdWinner, ThirdValue = value };
        t.Notice = null;
    }

    private static void Record(TableGameManager t)
    {
        if (t.Entry.Event() is not { } result)
        {
            return;
        }

        if (Play(t, result) is { } hand)
        {
            t.Entry = TableEntry.None;
            Say(t, TableTexts.Both(TextKey.TableRecorded, hand.Words));
        }
    }

    // Plays an event on the game shown; the hand it ended, if any, once it was played.
    private static HandOutcome? Play(TableGameManager t, GameEvent gameEvent)
    {
        var (game, problem) = t.Game.Play(gameEvent);
        if (problem is not null)
        {
            Refuse(t, problem);
            return null;
        }

        if (!game.Fits)
        {
            Refuse(t, TableTexts.Both(TextKey.TableTooLong));
            return null;
        }

        Change(t, TableGameEdit.Play(t.Game, game, gameEvent));
        t.Notice = null;
        return gameEvent.IsResult ? game.Shown.Hands[^1] : null;
    }

    internal static void Change(TableGameManager t, TableGameEdit edit)
    {
        t.Game = edit.After;
        t.Unsaved.Add(edit);
    }

    internal static void Say(TableGameManager t, GameText line) => (t.Notice, t.NoticeIsProblem) = (line, false);

    internal static void Refuse(TableGameManager t, GameText line) => (t.Notice, t.NoticeIsProblem) = (line, true);
}
