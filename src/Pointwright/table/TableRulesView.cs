/*
 * Each frame the panel is shown or hidden from the table manager's two flags, and while it is open
 * the inputs of its layout are compared with those last written. Only a difference leads to a full
 * rewrite, which places and fills every row, the note and the keys in one pass from the top down.
 * The rows come from TableRulesChoice, so their order and number decide which label and key each
 * rule uses. Nothing here handles a press; the view only reads the rules.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// The new game's rules over the table: each rule with its choices, the one chosen lit, the rules
/// the hands are paid under (the tile screen's), and the key that starts the game. Shown while the
/// table screen and <see cref="TableGameManager.IsRulesOpen"/> are. The objects are built and set
/// by the scene data.
/// </summary>
public sealed class TableRulesView : Behaviour
{
    public SceneObject Root { get; set; } = null!;
    public Label Title { get; set; } = null!;
    public KeyFace CloseKey { get; set; } = null!;
    public Label[] Names { get; set; } = [];

    /// <summary><see cref="TableRulesChoice.MostChoices"/> a row; a row with fewer leaves the rest hidden.</summary>
    public KeyFace[] Choices { get; set; } = [];
    public Label Note { get; set; } = null!;
    public KeyFace StartKey { get; set; } = null!;

    /// <summary>
    /// Everything the drawn panel depends on, as last written; null forces a write, since it equals
    /// no current value.
    /// </summary>
    private (System.Numerics.Vector2 Size, GameRules Rules, HandRules Hand, GameLanguage Language)? _written;

    protected override void Update()
    {
        var table = TableGameManager.Instance;
        var open = table.IsOpen && table.IsRulesOpen;
        if (Root.ActiveSelf != open)
        {
            Root.SetActive(open);
            _written = null;
        }

        if (!open)
        {
            return;
        }

        var shown = (Scene.ScreenSize, table.NewRules, HandRulesManager.Instance.Rules, GameTexts.Instance.Language);
        if (_written == shown)
        {
            return;
        }

        var opening = _written is null;
        Write(TableGameLayout.For(Scene.ScreenWidth, Scene.ScreenHeight), table.NewRules);
        // Stored after the write, so a write that throws is tried again on the next frame.
        _written = shown;
        if (opening)
        {
            // Only the first write after opening refreshes the keys; later ones just set their
            // text and style.
            foreach (var key in Choices.Append(CloseKey).Append(StartKey))
            {
                key.Refresh();
            }
        }
    }

    private void Write(TableGameLayout layout, GameRules rules)
    {
        var texts = GameTexts.Instance;
        var bar = layout.TitleBar;
        var rows = TableRulesChoice.Rows;

        // The rows take the height there is, at the table's unit or smaller.
        var margin = TableGameLayout.Margin(Scene.ScreenWidth, Scene.ScreenHeight);
        // A row and its gap take 3 units. The 8.5 covers the unit above the rows and the 6.2 from
        // the note's top to the start key's foot, with 1.3 to spare. Nine rows therefore divide
        // the height by 35.5.
        var u = MathF.Min(layout.Unit, (Scene.ScreenHeight - bar.Bottom - margin) / ((rows.Length * 3f) + 8.5f));
        var closeWidth = MathF.Max(layout.Unit * 4f, TextWidthEstimate.Of(texts.Text(TextKey.TableCloseKey), layout.KeyFont, true) + (layout.Unit * 1.4f));
        var close = new RectF(bar.Right - closeWidth, bar.Y + (bar.Height * 0.1f), closeWidth, bar.Height * 0.8f);
        TilePlacement.Put(CloseKey.Owner, close);
        Label(CloseKey, texts.Text(TextKey.TableCloseKey), layout.KeyFont);
        TilePlacement.Put(Title.Owner, bar with { Width = close.X - bar.X - u });
        TilePlacement.Write(Title, texts.Text(TextKey.TableRulesTitle), layout.TitleFont, close.X - bar.X - u);

        var width = MathF.Min(bar.Width, u * 36f);
        var x = bar.X + ((bar.Width - width) / 2f);
        var (rowHeight, gap) = (u * 2.5f, u * 0.5f);
        var nameRoom = width * 0.3f;
        var y = bar.Bottom + u;
        for (var row = 0; row < rows.Length; row++)
        {
            var (name, choices) = rows[row];

            // A row's choices share its width: two of them as wide as half of it, four a quarter.
            var each = MathF.Max(2, choices.Length);
            // At a width of 36 units, 25.2 remain beside the name: two choices get 12.35 each,
            // three 8.15, four 6.05.
            var choiceWidth = (width - nameRoom - (each * u * 0.25f)) / each;
            TilePlacement.Put(Names[row].Owner, new RectF(x, y, nameRoom, rowHeight));
            TilePlacement.Write(Names[row], texts.Text(name), u, nameRoom - (u * 0.3f));
            for (var c = 0; c < TableRulesChoice.MostChoices; c++)
            {
                // The same numbering TableRulesChoice.Choose undoes: row 3, place 2 is key 14.
                // Choices needs four keys for every row, and Names one label.
                var key = Choices[(row * TableRulesChoice.MostChoices) + c];
                key.Owner.SetActive(c < choices.Length);
                if (c >= choices.Length)
                {
                    continue;
                }

                var choice = choices[c];
                TilePlacement.Put(key.Owner, new RectF(x + nameRoom + (c * (choiceWidth + (u * 0.25f))), y, choiceWidth, rowHeight));
                Label(key, choice.Text is { } text ? texts.Text(text) : choice.Written, u * 0.9f);
                // Each choice tests the rules itself, so a row can have none lit, as with a start
                // of 25000 and a return of 27000.
                key.style = choice.IsOn(rules) ? KeyStyle.Confirm : KeyStyle.Setting;
            }

            y += rowHeight + gap;
        }

        var hand = HandRulesManager.Instance.Rules;
        var rulesIn = HandRulesChoice.Rows.Select((r, i) => texts.Text(r.Name) + " " + texts.Text(HandRulesChoice.IsSecond(hand, i) ? r.Second : r.First)).ToArray();
        var between = texts.Language == GameLanguage.English ? ", " : "・";
        // The slices need at least three hand rules; fewer would throw.
        var note = texts.Text(TextKey.TableRulesNote) + "\n" + string.Join(between, rulesIn[..3]) + "\n" + string.Join(between, rulesIn[3..]);
        TilePlacement.Put(Note.Owner, new RectF(x, y, width, u * 3f));
        TilePlacement.Write(Note, note, u * 0.85f, width);
        var start = new RectF(x + (width * 0.55f), y + (u * 3.4f), width * 0.45f, u * 2.8f);
        TilePlacement.Put(StartKey.Owner, start);
        Label(StartKey, texts.Text(TextKey.TableRulesStart), u * 1.1f);
        StartKey.style = KeyStyle.Confirm;
    }

    /// <summary>
    /// The text is fitted to the key's present width, so the key must be placed before this is
    /// called.
    /// </summary>
    private static void Label(KeyFace key, string text, float size) =>
        TilePlacement.Write(key.labels[0], text, size, key.Owner.ScreenRect.Width - (2f * KeyFaceArt.Inset) - 4f);
}
