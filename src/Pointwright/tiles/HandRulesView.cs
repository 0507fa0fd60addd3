/*
 * Polls shared state each frame: TileHandManager says whether the panel is open, and
 * HandRulesManager holds the rules in force. Update remembers the screen size and rules it last
 * drew, and calls Write only when either differs or the panel has just opened. Write places
 * everything from one TileHandLayout and asks HandRulesChoice which choice to light. Nothing here
 * changes the rules, so a choice shows only once the manager holds it.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.Rules;

namespace Pointwright.App.Tiles;

/// <summary>
/// The rules panel over the tile screen: each rule with its two choices, the one in force lit.
/// Shown while the tile screen and <see cref="TileHandManager.IsRulesOpen"/> are; laid out again
/// when the screen changes size. The objects are built and set by the scene data.
/// </summary>
public sealed class HandRulesView : Behaviour
{
    public SceneObject root { get; set; } = null!;
    public Label title { get; set; } = null!;
    public KeyFace closeKey { get; set; } = null!;
    public Label[] names { get; set; } = [];

    /// <summary>Two per rule, the default first, in <see cref="HandRulesChoice.Rows"/> order.</summary>
    public KeyFace[] choices { get; set; } = [];
    public Label note { get; set; } = null!;

    /// <summary>
    /// The size and rules last drawn, compared by value; null before the first draw and after each
    /// opening or closing, which forces a full write.
    /// </summary>
    private (System.Numerics.Vector2 Size, HandRules Rules)? _written;

    protected override void Update()
    {
        var hand = TileHandManager.Instance;
        var open = hand.IsOpen && hand.IsRulesOpen;
        if (root.ActiveSelf != open)
        {
            root.SetActive(open);
            _written = null;
        }

        if (!open)
        {
            return;
        }

        var rules = HandRulesManager.Instance.Rules;
        if (_written == (Scene.ScreenSize, rules))
        {
            return;
        }

        // Must be taken before _written is assigned, or the first write after opening would look
        // like a later change and the keys would not be refreshed.
        var opening = _written is null;
        Write(TileHandLayout.For(Scene.ScreenWidth, Scene.ScreenHeight), rules);
        _written = (Scene.ScreenSize, rules);
        if (opening)
        {
            foreach (var key in choices.Append(closeKey))
            {
                key.Refresh();
            }
        }
    }

    private void Write(TileHandLayout layout, HandRules rules)
    {
        var texts = GameTexts.Instance;
        var u = layout.Unit;
        var bar = layout.TitleBar;
        var closeWidth = MathF.Max(u * 4.5f, TextWidthEstimate.Of(texts.Text(TextKey.TileHandClose), layout.KeyFont, true) + (u * 1.6f));
        var close = new RectF(bar.Right - closeWidth, bar.Y + (bar.Height * 0.1f), closeWidth, bar.Height * 0.8f);
        TilePlacement.Put(closeKey.Owner, close);
        TilePlacement.Write(closeKey.labels[0], texts.Text(TextKey.TileHandClose), layout.KeyFont, closeWidth - (2f * KeyFaceArt.Inset) - 4f);
        TilePlacement.Put(title.Owner, bar with { Width = close.X - bar.X - u });
        TilePlacement.Write(title, texts.Text(TextKey.RulesTitle), layout.TitleFont, close.X - bar.X - u);

        // One column as wide as the tile screen's palette, centred.
        var width = MathF.Min(bar.Width, u * 34f);
        var x = bar.X + ((bar.Width - width) / 2f);
        var rowHeight = u * 3f;
        var keyWidth = width * 0.29f;
        var gap = u * 0.3f;
        var y = bar.Bottom + (u * 1.2f);
        for (var row = 0; row < HandRulesChoice.Rows.Length; row++)
        {
            var (name, first, second) = HandRulesChoice.Rows[row];
            // The name takes what two keys and two gaps leave. With u = 10 and width = 340, keys
            // are 98.6 and gaps 3, so the name gets 136.8 and the second key ends exactly at 340.
            var nameRoom = width - (2f * keyWidth) - (2f * gap);
            TilePlacement.Put(names[row].Owner, new RectF(x, y, nameRoom, rowHeight));
            TilePlacement.Write(names[row], texts.Text(name), u, nameRoom - gap);
            var isSecond = HandRulesChoice.IsSecond(rules, row);
            for (var c = 0; c < 2; c++)
            {
                // The numbering HandRulesChoice.Choose decodes: row 3's second choice is 7, and 7
                // / 2 and 7 % 2 give row and choice back.
                var key = choices[(row * 2) + c];
                var box = new RectF(x + nameRoom + gap + (c * (keyWidth + gap)), y, keyWidth, rowHeight);
                TilePlacement.Put(key.Owner, box);
                TilePlacement.Write(key.labels[0], texts.Text(c == 0 ? first : second), layout.KeyFont, keyWidth - (2f * KeyFaceArt.Inset) - 4f);
                // True for one key of each pair: with isSecond false, c = 0 matches and c = 1 does
                // not.
                key.style = isSecond == (c == 1) ? KeyStyle.Confirm : KeyStyle.Setting;
            }

            y += rowHeight + (u * 0.5f);
        }

        // The loop has already left half a unit below the last row, so the note starts a full unit
        // under it.
        TilePlacement.Put(note.Owner, new RectF(x, y + (u * 0.5f), width, u * 2f));
        TilePlacement.Write(note, texts.Text(TextKey.RulesNote), u * 0.85f, width);
    }
}
