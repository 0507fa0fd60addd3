/*
 * Draws the tile screen in two passes over the same view and layout. LayOut gives each fixed
 * object its box and must run first, because Write reads those boxes back to fit the title, the
 * key labels and the typed lines. Write takes the hand from TileHandManager, the rules and honba
 * from their managers, and the score and message from TileHandVerdict, then sets texts, styles and
 * colours and hands the tile rows to TileHandRows. CanTap repeats the tile-count tests
 * TileHandEdit applies to a tap, so the two need to change together. The hand itself is only read
 * here.
 */
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Display;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Scene.Art;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;
using B = Pointwright.App.Core.GameEnum.TileHandButton;
using Entry = Pointwright.App.Core.GameEnum.TileEntry;

namespace Pointwright.App.Tiles;

/// <summary>
/// The tile screen's texts, key colours and tiles: what a tap adds lit, the moments of the win
/// that hold lit, the palette's tiles that can go in no more faint, the line with the focus
/// framed, and the line that says what the hand needs or scores.
/// </summary>
internal static class TileHandContent
{
    /// <summary>The situation's keys in the order the layout places them.</summary>
    public static readonly B[] SituationButtons =
    [
        B.TSUMO, B.RON, B.SEAT, B.ROUND,
        B.RIICHI, B.DOUBLE_RIICHI, B.IPPATSU, B.LAST_TILE,
        B.RINSHAN, B.CHANKAN, B.FIRST_DRAW,
    ];

    /// <summary>The action keys: clear, undo, score.</summary>
    public static readonly B[] ActionButtons = [B.CLEAR, B.UNDO, B.SCORE];

    /// <summary>
    /// Indexed by the entry key's position, which Write also compares with the numeric value of
    /// h.Entry; the array, the keys and the enum must therefore share one order.
    /// </summary>
    private static readonly TextKey[] s_entries =
    [
        TextKey.EntryConcealed, TextKey.EntryWinning, TextKey.EntryChi, TextKey.EntryPon,
        TextKey.EntryOpenKan, TextKey.EntryClosedKan, TextKey.EntryDora, TextKey.EntryUra,
    ];

    /// <summary>
    /// Indexed by the numeric value of TileField, as are the view's field arrays and LineProblems.
    /// </summary>
    private static readonly TextKey[] s_fields = [TextKey.FieldHand, TextKey.FieldDora, TextKey.FieldUra];
    /// <summary>
    /// Indexed by the numeric value of the seat and round winds.
    /// </summary>
    private static readonly TextKey[] s_winds = [TextKey.WindEast, TextKey.WindSouth, TextKey.WindWest, TextKey.WindNorth];

    private const float FaintTile = 0.3f;

    /// <summary>
    /// Sets boxes, font sizes and corner radii for one screen size. It writes only the three title
    /// bar labels, because their keys are as wide as their words.
    /// </summary>
    public static void LayOut(TileHandView v, TileHandLayout layout)
    {
        var u = layout.Unit;
        var bar = layout.TitleBar;
        var keyHeight = bar.Height * 0.8f;
        // These texts must be in place before KeyWidth is called, since it measures what the
        // labels hold at that moment.
        v.closeKey.labels[0].Text = GameTexts.Instance.Text(TextKey.TileHandClose);
        v.rulesKey.labels[0].Text = GameTexts.Instance.Text(TextKey.TileHandRules);
        v.yakuKey.labels[0].Text = GameTexts.Instance.Text(TextKey.KeyYakuList);
        var closeWidth = KeyWidth(v.closeKey, layout);
        var rulesWidth = KeyWidth(v.rulesKey, layout);
        var yakuWidth = KeyWidth(v.yakuKey, layout);
        var close = new RectF(bar.Right - closeWidth, bar.Y + ((bar.Height - keyHeight) / 2f), closeWidth, keyHeight);
        // The keys are packed leftwards from the bar's right end, each 0.3 units from the last.
        // With u = 10, close.X = 900 and a width of 60, this key starts at 900 - 3 - 60 = 837. The
        // title then gets the room left of the last key.
        var rules = close with { X = close.X - (u * 0.3f) - rulesWidth, Width = rulesWidth };
        var yaku = rules with { X = rules.X - (u * 0.3f) - yakuWidth, Width = yakuWidth };
        Place(v.closeKey, close, layout.KeyFont);
        Place(v.rulesKey, rules, layout.KeyFont);
        Place(v.yakuKey, yaku, layout.KeyFont);
        TilePlacement.Put(v.title.Owner, bar with { Width = yaku.X - bar.X - (u * 0.3f) });

        for (var i = 0; i < v.fieldGrounds.Length; i++)
        {
            var box = layout.Fields[i];
            TilePlacement.Put(v.fieldGrounds[i].Owner, box);
            var frame = u * 0.12f;
            // The frame reaches 0.12 units past the box on each side, so it shows as a border
            // around the ground. WriteFields switches it on for the focused line only.
            TilePlacement.Put(v.fieldFrames[i].Owner, new RectF(box.X - frame, box.Y - frame, box.Width + (2f * frame), box.Height + (2f * frame)));
            v.fieldFrames[i].CornerRadius = u * 0.35f;
            v.fieldGrounds[i].CornerRadius = u * 0.3f;
            var nameWidth = NameWidth(i, u);
            TilePlacement.Put(v.fieldNames[i].Owner, box with { X = box.X + (u * 0.4f), Width = nameWidth });
            // The text begins where the name's room ends and stops 0.4 units before the box's
            // right edge; the 0.8 taken off is that margin plus the one on the left.
            TilePlacement.Put(v.fieldTexts[i].Owner, box with { X = box.X + (u * 0.4f) + nameWidth, Width = box.Width - nameWidth - (u * 0.8f) });
        }

        TilePlacement.Put(v.notice.Owner, layout.NoticeLine);
        for (var i = 0; i < v.entryKeys.Length; i++)
        {
            Place(v.entryKeys[i], layout.EntryKeys[i], layout.KeyFont);
        }

        for (var i = 0; i < v.paletteKeys.Length; i++)
        {
            var key = layout.Palette[i];
            Place(v.paletteKeys[i], key, layout.KeyFont);
            // Leaves 14% of the key free on either side, so the tile is 72% of its width; the
            // height follows from the face's proportions, and the tile sits 2% of the key's height
            // off centre.
            var inset = key.Width * 0.14f;
            var w = key.Width - (2f * inset);
            var h = w * TileFaces.UprightHeight / TileFaces.UprightWidth;
            TilePlacement.Put(v.paletteTiles[i].Owner, new RectF(key.X + inset, key.Y + ((key.Height - h) / 2f) - (key.Height * 0.02f), w, h));
        }

        for (var i = 0; i < v.situationKeys.Length; i++)
        {
            Place(v.situationKeys[i], layout.SituationKeys[i], layout.KeyFont);
        }

        for (var i = 0; i < v.actionKeys.Length; i++)
        {
            // Index 2 is the score key in ActionButtons order; its label is a fifth larger, and
            // Write uses the same factor.
            Place(v.actionKeys[i], layout.ActionKeys[i], layout.KeyFont * (i == 2 ? 1.2f : 1f));
        }
    }

    /// <summary>Writes the screen for the hand as it stands; true when the hand scores.</summary>
    public static bool Write(TileHandView v, TileHandLayout layout, TileHandManager h)
    {
        var texts = GameTexts.Instance;
        var u = layout.Unit;
        var rules = HandRulesManager.Instance.Rules;
        // A null score means the hand does not score as it stands; that one value decides the
        // score key's style, the notice's accent and the return value.
        var (score, line) = TileHandVerdict.Of(h, rules, TableCounterManager.Instance.Honba);
        TilePlacement.Write(v.title, texts.Text(TextKey.TileHandTitle), layout.TitleFont, v.title.Owner.ScreenRect.Width);
        Label(v.rulesKey, texts.Text(TextKey.TileHandRules), layout.KeyFont);
        Label(v.yakuKey, texts.Text(TextKey.KeyYakuList), layout.KeyFont);
        Label(v.closeKey, texts.Text(TextKey.TileHandClose), layout.KeyFont);

        for (var i = 0; i < v.entryKeys.Length; i++)
        {
            v.entryKeys[i].style = (int)h.Entry == i ? KeyStyle.Confirm : KeyStyle.Setting;
            Label(v.entryKeys[i], texts.Text(s_entries[i]), layout.KeyFont);
        }

        for (var i = 0; i < v.situationKeys.Length; i++)
        {
            // Ties each key to its button by position alone, so SituationButtons must keep the
            // order of both the view's keys and the layout's boxes.
            var button = SituationButtons[i];
            v.situationKeys[i].style = TileHandSituation.IsOn(h, button) ? KeyStyle.Confirm : KeyStyle.Operator;
            Label(v.situationKeys[i], SituationLabel(h, button), layout.KeyFont);
        }

        Label(v.actionKeys[0], texts.Text(TextKey.KeyTileClear), layout.KeyFont);
        Label(v.actionKeys[1], texts.Text(TextKey.KeyTileUndo), layout.KeyFont);
        Label(v.actionKeys[2], texts.Text(TextKey.KeyTileScore), layout.KeyFont * 1.2f);
        v.actionKeys[0].style = KeyStyle.Delete;
        // With an empty history TileHandEdit.Undo returns without doing anything, so the key is
        // drawn idle.
        v.actionKeys[1].style = h.History.Count > 0 ? KeyStyle.Operator : KeyStyle.Idle;
        v.actionKeys[2].style = score is not null ? KeyStyle.Confirm : KeyStyle.Idle;

        for (var i = 0; i < v.paletteKeys.Length; i++)
        {
            // Depends on the chosen entry as well as the tiles: with three of a kind in the hand,
            // a fourth can still go in as a concealed tile but not as a pon.
            var can = CanTap(h, i);
            v.paletteTiles[i].Sprite = TileFaces.Upright(i);
            v.paletteTiles[i].Color = Rgba.White.WithAlpha(can ? 1f : FaintTile);
            v.paletteKeys[i].style = can ? KeyStyle.Figure : KeyStyle.Idle;
        }

        WriteFields(v, layout, h);
        // A refused tap or a line that does not read takes the warning colour even when there is a
        // score, since a refusal leaves the tiles as they were.
        var problem = h.Refused is not null || Array.Exists(h.LineProblems, static p => p is not null);
        v.notice.Color = problem ? Palette.TextWarning : score is not null ? Palette.TextAccent : Palette.TextPrimary;
        TilePlacement.WriteInTwo(v.notice, line, u * 0.95f, layout.NoticeLine.Width);

        TileHandRows.Concealed(v, layout.ConcealedRow, h.Concealed);
        TileHandRows.Calls(v, layout.CallRow, h.Calls, h.OpenCall);
        var row = layout.IndicatorRow;
        v.doraName.Text = texts.Text(TextKey.EntryDora);
        v.uraName.Text = texts.Text(TextKey.EntryUra);
        // The two indicator lists share one row, dora in the left half and ura in the right.
        TileHandRows.Indicators(v.doraTiles, v.doraName, row with { Width = row.Width / 2f }, h.Dora, u);
        TileHandRows.Indicators(v.uraTiles, v.uraName, row with { X = row.X + (row.Width / 2f), Width = row.Width / 2f }, h.Ura, u);
        return score is not null;
    }

    /// <summary>Whether a tap on the palette's tile can add it now: faint where it cannot.</summary>
    public static bool CanTap(TileHandManager h, int index)
    {
        // Indexes 34 to 36 are the red fives: 34 gives kind 4 and 36 gives 9 * 2 + 4 = 22, both
        // red.
        var tile = TileHandEdit.PaletteTile(index);
        var plain = new Tile(tile.Kind);
        // Tests the hand with the tapped tile and count - 1 plain ones of its kind added, as
        // AddCall builds a call: a pon from a red five is that red five and two plain. Tiles of a
        // chi still open count too, through HandTiles.
        bool Fits(int count) => HandCheck.CopiesProblem(TileHandEdit.HandTiles(h).Append(tile).Concat(Enumerable.Repeat(plain, count - 1))) is null;
        // Indicators are limited by number alone. For the winning tile, one already held before
        // the last place can be chosen even in a full hand, because the tap only moves it to the
        // end; otherwise there must be room, 14 less 3 per call, so 8 with two calls. A chi goes
        // in tile by tile and tests one copy, and the last arm serves both kans.
        return h.Entry switch
        {
            Entry.DORA => h.Dora.Count < HandCheck.MaxIndicators,
            Entry.URA => h.Ura.Count < HandCheck.MaxIndicators,
            Entry.WINNING => h.Concealed.SkipLast(1).Contains(tile) || (Fits(1) && h.Concealed.Count < TileHandEdit.ConcealedExpected(h)),
            Entry.CONCEALED => Fits(1) && h.Concealed.Count < TileHandEdit.ConcealedExpected(h),
            Entry.CHI => !TileKinds.IsHonour(tile.Kind) && Fits(1),
            Entry.PON => Fits(3),
            _ => Fits(4),
        };
    }

    /// <summary>
    /// Writes the three typed lines, with a bar as the cursor after the focused one. Each text's
    /// room is read from the box LayOut gave it.
    /// </summary>
    private static void WriteFields(TileHandView v, TileHandLayout layout, TileHandManager h)
    {
        var texts = GameTexts.Instance;
        var u = layout.Unit;
        for (var i = 0; i < v.fieldGrounds.Length; i++)
        {
            var focused = (int)h.Focus == i;
            v.fieldFrames[i].Owner.SetActive(focused);
            var name = v.fieldNames[i];
            TilePlacement.Write(name, texts.Text(s_fields[i]), u * 0.85f, NameWidth(i, u) - (u * 0.2f));
            name.Color = focused ? Palette.TextAccent : Palette.TextSecondary;

            // The end of a line too long for its box is what is being written: that end is shown.
            var text = TileHandEdit.Line(h, (GameEnum.TileField)i) + (focused ? "|" : "");
            var room = v.fieldTexts[i].Owner.ScreenRect.Width;
            var size = u * 0.95f;
            // Each pass shortens the text by one character: the first swaps two for the ellipsis,
            // later ones drop the ellipsis and the character after it. "123m" becomes "…3m", then
            // "…m". The length test ends the loop at a lone ellipsis, however narrow the box.
            while (text.Length > 1 && TextWidthEstimate.Of(text, size) > room)
            {
                text = "…" + text[2..];
            }

            v.fieldTexts[i].Text = text;
            v.fieldTexts[i].FontSize = size;
            // TileHandEdit keeps the earlier tiles when a line does not read, so the warning
            // colour marks a text that the tiles drawn do not follow.
            v.fieldTexts[i].Color = h.LineProblems[i] is not null ? Palette.TextWarning : Palette.TextPrimary;
        }
    }

    /// <summary>
    /// Some labels follow the hand's state: the winds name the current seat and round, the last
    /// tile is haitei on a tsumo and houtei otherwise, and the final arm, reached by FIRST_DRAW, is
    /// tenhou for East and chiihou for the other seats.
    /// </summary>
    private static string SituationLabel(TileHandManager h, B button)
    {
        var texts = GameTexts.Instance;
        return button switch
        {
            B.TSUMO => texts.Text(TextKey.KeyTsumo),
            B.RON => texts.Text(TextKey.KeyRon),
            B.SEAT => texts.Format(TextKey.SeatWind, texts.Text(s_winds[(int)h.Seat])),
            B.ROUND => texts.Format(TextKey.RoundWind, texts.Text(s_winds[(int)h.Round])),
            B.RIICHI => texts.Text(TextKey.KeyRiichi),
            B.DOUBLE_RIICHI => texts.Text(TextKey.KeyDoubleRiichi),
            B.IPPATSU => texts.Text(TextKey.KeyIppatsu),
            B.LAST_TILE => texts.Text(h.Tsumo ? TextKey.KeyHaitei : TextKey.KeyHoutei),
            B.RINSHAN => texts.Text(TextKey.KeyRinshan),
            B.CHANKAN => texts.Text(TextKey.KeyChankan),
            _ => texts.Text(h.Seat == Wind.East ? TextKey.KeyTenhou : TextKey.KeyChiihou),
        };
    }

    // The lines' names take the room of the widest, so that the texts start in one place.
    private static float NameWidth(int field, float u) => field == 0 ? u * 3.2f : u * 5.2f;

    /// <summary>
    /// Never under 4.5 units, so short words still give a broad key. With u = 10, a text 40 wide
    /// gives 40 + 16 = 56, while one 20 wide gives the minimum, 45.
    /// </summary>
    private static float KeyWidth(KeyFace key, TileHandLayout layout) =>
        MathF.Max(layout.Unit * 4.5f, TextWidthEstimate.OfWidestLine(key.labels[0].Text, layout.KeyFont, key.labels[0].Bold) + (layout.Unit * 1.6f));

    /// <summary>
    /// Sets the size on all the key's labels; Label later fits only the first to the face, so any
    /// others keep the size given here.
    /// </summary>
    private static void Place(KeyFace key, RectF box, float font)
    {
        TilePlacement.Put(key.Owner, box);
        foreach (var label in key.labels)
        {
            label.FontSize = font;
        }
    }

    // A key's label, drawn just small enough to fit inside its face.
    private static void Label(KeyFace key, string text, float size) =>
        TilePlacement.Write(key.labels[0], text, size, key.Owner.ScreenRect.Width - (2f * KeyFaceArt.Inset) - 4f);
}
