/*
 * Turns the table's current game and the result being entered into positions, words and colours on
 * the view, holding nothing between calls but fixed lookup tables. LayOut places the boxes; Write
 * then fills them, fitting the title and the key labels to the width their boxes already have, so
 * LayOut has to come first. Write tries the entered result on the game's state once and hands that
 * single outcome to the player boxes, the notice line and the key styles, which keeps what they
 * show in agreement.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The table screen's texts and colours: each player's seat, points, riichi stick and what the
/// result being entered would pay them, the round, honba and sticks in the middle, the line that
/// says what to do, and the keys lit for the result chosen and dimmed where they would do nothing.
/// Every number is the game's.
/// </summary>
internal static class TableGameContent
{
    /// <summary>
    /// Indexed by the numeric value of the round's wind, so the order here has to follow that enum.
    /// </summary>
    private static readonly TextKey[] s_winds = [TextKey.WindEast, TextKey.WindSouth, TextKey.WindWest, TextKey.WindNorth];

    /// <summary>
    /// KeyText indexes this directly and a missing button throws, so a button added to the title
    /// row or the result keys needs an entry here as well.
    /// </summary>
    private static readonly Dictionary<TableButton, TextKey> s_keyTexts = new()
    {
        [TableButton.Ron] = TextKey.TableRon,
        [TableButton.Tsumo] = TextKey.TableTsumo,
        [TableButton.Draw] = TextKey.TableDraw,
        [TableButton.Abort] = TextKey.TableAbort,
        [TableButton.Riichi] = TextKey.TableRiichi,
        [TableButton.Chombo] = TextKey.TableChombo,
        [TableButton.Pao] = TextKey.TablePao,
        [TableButton.SecondWinner] = TextKey.TableSecond,
        [TableButton.Cancel] = TextKey.TableCancel,
        [TableButton.Undo] = TextKey.TableUndo,
        [TableButton.Redo] = TextKey.TableRedo,
        [TableButton.Record] = TextKey.TableRecord,
        [TableButton.Close] = TextKey.TableCloseKey,
        [TableButton.NewGame] = TextKey.TableNewKey,
        [TableButton.Sheet] = TextKey.TableSheetKey,
    };

    /// <summary>
    /// Holds an entry for each TableAsk; a new ask without one makes Write throw as soon as the
    /// notice line falls back to its question.
    /// </summary>
    private static readonly Dictionary<TableAsk, TextKey> s_asks = new()
    {
        [TableAsk.Nothing] = TextKey.TableAskNothing,
        [TableAsk.Winner] = TextKey.TableAskWinner,
        [TableAsk.Discarder] = TextKey.TableAskDiscarder,
        [TableAsk.SecondWinner] = TextKey.TableAskSecond,
        [TableAsk.ThirdWinner] = TextKey.TableAskThird,
        [TableAsk.Tenpai] = TextKey.TableAskTenpai,
        [TableAsk.Fouler] = TextKey.TableAskFouler,
        [TableAsk.Pao] = TextKey.TableAskPao,
        [TableAsk.Riichi] = TextKey.TableAskRiichi,
    };

    /// <summary>A key's text in the language shown.</summary>
    public static string KeyText(TableButton button) => GameTexts.Instance.Text(s_keyTexts[button]);

    /// <summary>
    /// The title keys are as wide as their words need, so the layout depends on the language shown
    /// as well as on the screen and has to be redone when either changes.
    /// </summary>
    public static void LayOut(TableGameView v, TableGameLayout layout)
    {
        var u = layout.Unit;
        var bar = layout.TitleBar;
        var keyHeight = bar.Height * 0.8f;
        var right = bar.Right;
        // The keys are set from the bar's right edge leftwards, so the first title button ends up
        // rightmost.
        for (var i = 0; i < v.TitleKeys.Length; i++)
        {
            var text = KeyText(TableGameLayout.TitleButtons[i]);
            // With a unit of 10, a text estimated at 52 gives a key 66 wide, and one of 20 gets
            // the minimum of 40; the next key then ends 3 to the left of this one.
            var width = MathF.Max(u * 4f, TextWidthEstimate.Of(text, layout.KeyFont, bold: true) + (u * 1.4f));
            var box = new RectF(right - width, bar.Y + ((bar.Height - keyHeight) / 2f), width, keyHeight);
            TilePlacement.Put(v.TitleKeys[i].Owner, box);
            right = box.X - (u * 0.3f);
        }

        // The title takes what the keys leave over; the floor of zero keeps its width from going
        // negative when they fill the bar.
        TilePlacement.Put(v.Title.Owner, bar with { Width = MathF.Max(0f, right - bar.X - (u * 0.3f)) });
        for (var p = 0; p < 4; p++)
        {
            TablePlayerBoxContent.Place(v.Boxes[p], layout.Players[p], u);
        }

        var middle = layout.Middle;
        TilePlacement.Put(v.MiddleGround.Owner, middle);
        v.MiddleGround.CornerRadius = u * 0.4f;
        // The three rows take 1.4, 0.8 and 0.8 parts of 3.4, with the rest as margin: in a height
        // of 340 they span 30 to 170, 170 to 250 and 250 to 330.
        var third = middle.Height / 3.4f;
        TilePlacement.Put(v.RoundLabel.Owner, new RectF(middle.X, middle.Y + (third * 0.3f), middle.Width, third * 1.4f));
        TilePlacement.Put(v.HonbaLabel.Owner, new RectF(middle.X, middle.Y + (third * 1.7f), middle.Width, third * 0.8f));
        TilePlacement.Put(v.SticksLabel.Owner, new RectF(middle.X, middle.Y + (third * 2.5f), middle.Width, third * 0.8f));
        TilePlacement.Put(v.Notice.Owner, layout.NoticeLine);
        for (var i = 0; i < v.Keys.Length; i++)
        {
            TilePlacement.Put(v.Keys[i].Owner, layout.Keys[i]);
        }
    }

    public static void Write(TableGameView v, TableGameLayout layout, TableGameManager t)
    {
        var texts = GameTexts.Instance;
        var u = layout.Unit;
        var record = t.Game.Shown;
        var state = record.State;
        var entry = t.Entry;
        var result = entry.Event();
        // Null while the entry still lacks a player it needs. The step is only read for display
        // and is not handed back to the manager, so recording stays a separate action.
        var step = result is null ? null : state.Apply(result);
        var standings = state.IsOver ? state.Standings() : null;

        TilePlacement.Write(v.Title, texts.Text(TextKey.TableTitle), layout.TitleFont, v.Title.Owner.ScreenRect.Width);
        for (var i = 0; i < v.TitleKeys.Length; i++)
        {
            var key = v.TitleKeys[i];
            key.style = TableGameLayout.TitleButtons[i] == TableButton.Sheet && t.IsSheetOpen ? KeyStyle.Confirm : KeyStyle.Setting;
            Label(key, KeyText(TableGameLayout.TitleButtons[i]), layout.KeyFont);
        }

        for (var p = 0; p < 4; p++)
        {
            var player = (Player)p;
            // Standings exist only once the game is over, and Single throws unless they list each
            // player exactly once.
            TablePlayerBoxContent.Write(v.Boxes[p], u, record, player, entry, step?.Hand, standings?.Single(s => s.Player == player));
        }

        var round = state.Round;
        // After the game's end the large label says so and the round's name moves down into the
        // honba label.
        TilePlacement.Write(v.RoundLabel, state.IsOver ? texts.Text(TextKey.TableOver) : texts.Format(TextKey.TableRound, texts.Text(s_winds[(int)round.Wind]), round.Number), u * 1.35f, layout.Middle.Width - u);
        TilePlacement.Write(v.HonbaLabel, state.IsOver ? TableTexts.In(texts.Language, round.Name) : texts.Format(TextKey.TableHonba, state.Honba), u * 0.9f, layout.Middle.Width - u);
        TilePlacement.Write(v.SticksLabel, texts.Format(TextKey.TableSticks, state.Sticks), u * 0.9f, layout.Middle.Width - u);

        // The first match wins: the manager's own notice, the rules' refusal, the warning about a
        // hand scored for other conditions, the preview, then the question. A draw keeps asking
        // for tenpai players even though its result is already complete, so its question stays in
        // place of the preview.
        var (line, problem) = t.Notice is { } notice ? (notice, t.NoticeIsProblem)
            : step?.Problem is { } refused ? (refused, true)
            : step?.Hand is not null && entry.Ask == TableAsk.Nothing && entry.ScoredElsewhere(state) ? (TableTexts.Both(TextKey.TableScoredElsewhere), true)
            : step?.Hand is { } hand && entry.Ask == TableAsk.Nothing ? (TableTexts.Both(TextKey.TablePreview, hand.Words), false)
            : (TableTexts.Both(s_asks[entry.Ask]), false);
        // The accent marks a result that could be recorded now, even while a question is still
        // shown, as with a draw; a manager's notice that is no problem stays in the primary
        // colour.
        v.Notice.Color = problem ? Palette.TextWarning : step?.Hand is not null && t.Notice is null ? Palette.TextAccent : Palette.TextPrimary;
        TilePlacement.WriteInTwo(v.Notice, TableTexts.In(texts.Language, line), u * 0.95f, layout.NoticeLine.Width);

        var value = TableHandValue.Current(record.Rules.Hand);
        for (var i = 0; i < v.Keys.Length; i++)
        {
            var button = TableGameLayout.ResultButtons[i];
            var key = v.Keys[i];
            key.style = Style(button, t, state.IsOver, value is not null, step);
            Label(key, KeyText(button), layout.KeyFont * (button == TableButton.Record ? 1.15f : 1f));
        }
    }

    private static KeyStyle Style(TableButton button, TableGameManager t, bool over, bool hasValue, GameStep? step)
    {
        var entry = t.Entry;
        // Lit means chosen or being asked for; Record is lit only when the entered result can be
        // played.
        var lit = button switch
        {
            TableButton.Ron => entry.Kind == TableResultKind.Ron,
            TableButton.Tsumo => entry.Kind == TableResultKind.Tsumo,
            TableButton.Draw => entry.Kind == TableResultKind.Draw,
            TableButton.Abort => entry.Kind == TableResultKind.Abort,
            TableButton.Chombo => entry.Kind == TableResultKind.Chombo,
            TableButton.Riichi => entry.Ask == TableAsk.Riichi,
            TableButton.Pao => entry.Ask == TableAsk.Pao || entry.Pao is not null,
            TableButton.SecondWinner => entry.Ask is TableAsk.SecondWinner or TableAsk.ThirdWinner || entry.Second is not null,
            TableButton.Record => step is { Hand: not null },
            _ => false,
        };
        // Being lit comes before being useful, so a chosen ron stays lit even if the calculator no
        // longer has a value.
        if (lit)
        {
            return KeyStyle.Confirm;
        }

        // Order matters: undo, redo and cancel are decided before the arm that dims the rest once
        // the game is over. Entries compare by value, so Cancel dims whenever the entry equals the
        // empty one. Record can be false here because a playable result has already returned as
        // lit.
        var useful = button switch
        {
            TableButton.Undo => t.Game.CanUndo,
            TableButton.Redo => t.Game.CanRedo,
            TableButton.Cancel => entry != TableEntry.None,
            _ when over => false,
            TableButton.Ron or TableButton.Tsumo => hasValue,
            TableButton.Pao => entry.Kind is TableResultKind.Ron or TableResultKind.Tsumo && entry.Value.IsYakuman,
            TableButton.SecondWinner => entry.Kind == TableResultKind.Ron && hasValue,
            TableButton.Record => false,
            _ => true,
        };
        return !useful ? KeyStyle.Idle : button == TableButton.Cancel ? KeyStyle.Delete : KeyStyle.Operator;
    }

    // A key's label, drawn just small enough to fit inside its face.
    private static void Label(KeyFace key, string text, float size) =>
        TilePlacement.Write(key.labels[0], text, size, key.Owner.ScreenRect.Width - (2f * KeyFaceArt.Inset) - 4f);
}
