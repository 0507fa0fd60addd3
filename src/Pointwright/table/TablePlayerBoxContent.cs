using System.Globalization;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules.Game;
using Pointwright.Rules.Points;

namespace Pointwright.App.Table;

/// <summary>
/// A player's box: where its lines go, and what they say: the seat wind and name, the dealer's
/// mark and frame, the points, the riichi stick, what the player stands for in the result being
/// entered and what it would move for them, or once the game is over their rank and score.
/// </summary>
internal static class TablePlayerBoxContent
{
    private static readonly TextKey[] s_winds = [TextKey.WindEast, TextKey.WindSouth, TextKey.WindWest, TextKey.WindNorth];

    public static void Place(TablePlayerBox box, RectF at, float u)
    {
        var frame = u * 0.14f;
        TilePlacement.Put(box.Frame.Owner, new RectF(at.X - frame, at.Y - frame, at.Width + (2f * frame), at.Height + (2f * frame)));
        box.Frame.CornerRadius = u * 0.5f;
        TilePlacement.Put(box.Ground.Owner, at);
        box.Ground.CornerRadius = u * 0.4f;
        var pad = u * 0.35f;
        var inner = at.Width - (2f * pad);
        var line = at.Height / 4.6f;
        TilePlacement.Put(box.Seat.Owner, new RectF(at.X + pad, at.Y + (line * 0.2f), inner * 0.62f, line * 1.2f));
        TilePlacement.Put(box.DealerMark.Owner, new RectF(at.X + pad + (inner * 0.62f), at.Y + (line * 0.2f), inner * 0.38f, line * 1.2f));
        TilePlacement.Put(box.Points.Owner, new RectF(at.X + pad, at.Y + (line * 1.35f), inner, line * 1.7f));
        TilePlacement.Put(box.Stick.Owner, new RectF(at.X + (at.Width * 0.2f), at.Y + (line * 3.1f), at.Width * 0.6f, line * 0.22f));
        TilePlacement.Put(box.Role.Owner, new RectF(at.X + pad, at.Y + (line * 3.35f), inner * 0.45f, line * 1.1f));
        TilePlacement.Put(box.Change.Owner, new RectF(at.X + pad + (inner * 0.45f), at.Y + (line * 3.35f), inner * 0.55f, line * 1.1f));
    }

    public static void Write(TablePlayerBox box, float u, GameRecord record, Player player, TableEntry entry, HandOutcome? preview, Standing? standing)
    {
        var texts = GameTexts.Instance;
        var state = record.State;
        var room = box.Ground.Owner.ScreenRect.Width - (u * 0.7f);
        var dealer = state.Dealer == player && !state.IsOver;
        TilePlacement.Write(box.Seat, texts.Text(s_winds[(int)state.SeatWind(player)]) + " " + record.Names.Of(player), u * 0.95f, room * 0.62f);
        TilePlacement.Write(box.DealerMark, dealer ? texts.Text(TextKey.TableDealer) : "", u * 0.85f, room * 0.38f);
        box.Frame.Owner.SetActive(dealer);
        TilePlacement.Write(box.Points, state.PointsOf(player).ToString("0;\u22120", CultureInfo.InvariantCulture), u * 1.6f, room);
        box.Stick.Owner.SetActive(state.Riichi.Contains(player));

        var role = Role(entry, player);
        box.Ground.Color = role is not null ? Palette.KeyFigurePressed : Palette.PanelMain;
        string roleText, change;
        int sign;
        if (standing is { } s)
        {
            (roleText, change, sign) = (texts.Format(TextKey.TableRank, s.Rank), Signed(s.Score), Math.Sign(s.Score));
        }
        else
        {
            // The hand's riichi were paid as they were declared and show in the points already:
            // beside them goes what the result itself moves.
            var by = preview?.ChangeOf(player) + (preview?.Riichi.Contains(player) == true ? TablePayments.PerRiichiStick : 0);
            (roleText, change, sign) = (role is { } r ? texts.Text(r) : "", by is { } c ? Signed(c) : "", by is { } d ? Math.Sign(d) : 0);
        }

        TilePlacement.Write(box.Role, roleText, u * 0.85f, room * 0.45f);
        TilePlacement.Write(box.Change, change, u * 1.05f, room * 0.55f);
        box.Change.Color = sign > 0 ? Palette.TextAccent : sign < 0 ? Palette.TextWarning : Palette.TextSecondary;
    }

    // What the player stands for in the result being entered.
    private static TextKey? Role(TableEntry entry, Player player) =>
        entry.Winner == player || entry.Second == player || entry.Third == player ? TextKey.TableRoleWinner
        : entry.Discarder == player ? TextKey.TableRoleDiscarder
        : entry.Pao == player ? TextKey.TableRolePao
        : entry.Fouler == player ? TextKey.TableRoleFouler
        : entry.Kind == TableResultKind.Draw && entry.Tenpai.Contains(player) ? TextKey.TableRoleTenpai
        : null;

    private static string Signed(int amount) => amount switch
    {
        > 0 => "+" + amount.ToString(CultureInfo.InvariantCulture),
        < 0 => "\u2212" + (-amount).ToString(CultureInfo.InvariantCulture),
        _ => "0",
    };

    private static string Signed(decimal score) => (score > 0 ? "+" : score < 0 ? "\u2212" : "") + Math.Abs(score).ToString("0.0", CultureInfo.InvariantCulture);
}
