using Pointwright.App.Core.Texts;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;
using Entry = Pointwright.App.Core.GameEnum.TileEntry;
using Field = Pointwright.App.Core.GameEnum.TileField;

namespace Pointwright.App.Tiles;

/// <summary>
/// What each tap and key of the tile screen does to the hand being entered. A tap changes the
/// tiles and writes the line it touched again in the notation; a key typed changes the line and
/// the tiles follow it as far as it reads. A tap that would make a hand no table holds (a fifth
/// tile, a sixth indicator, a chi that is no run) changes nothing and says why.
/// </summary>
public static class TileHandEdit
{
    /// <summary>How many changes the key that takes one back remembers.</summary>
    public const int MostRemembered = 64;

    /// <summary>The palette's tile at an index: the kinds 0 to 33, then the red fives 0m, 0p and 0s.</summary>
    public static Tile PaletteTile(int index) => index < 34 ? new Tile(index) : new Tile((9 * (index - 34)) + 4, Red: true);

    /// <summary>How many concealed tiles the hand takes with its calls, the winning tile among them.</summary>
    public static int ConcealedExpected(TileHandManager h) => 14 - (3 * h.Calls.Count);

    /// <summary>Every tile the hand holds: concealed, called and in the call still open.</summary>
    public static IEnumerable<Tile> HandTiles(TileHandManager h) => h.Concealed.Concat(h.Calls.SelectMany(static c => c.Tiles)).Concat(h.OpenCall);

    /// <summary>Whether the palette's tile can go into the hand: fewer than four of its kind, and a red five not used yet.</summary>
    public static bool CanAdd(TileHandManager h, int index) => HandCheck.CopiesProblem(HandTiles(h).Append(PaletteTile(index))) is null;

    public static void TapPalette(TileHandManager h, int index)
    {
        var tile = PaletteTile(index);
        switch (h.Entry)
        {
            case Entry.DORA or Entry.URA:
                AddIndicator(h, tile, h.Entry == Entry.URA);
                return;
            case Entry.WINNING when h.Concealed.FindIndex(0, Math.Max(0, h.Concealed.Count - 1), t => t == tile) is var at and >= 0:
                Change(h, Field.HAND, () => MoveToEnd(h, at));
                h.Entry = Entry.CONCEALED;
                return;
            case Entry.CONCEALED or Entry.WINNING:
                AddConcealed(h, tile);
                return;
            case Entry.CHI:
                AddToChi(h, tile);
                return;
            default:
                AddCall(h, tile);
                return;
        }
    }

    /// <summary>A tap on a concealed tile of the hand: taken out, or with the winning tile chosen, made the winning tile.</summary>
    public static void TapConcealed(TileHandManager h, int at)
    {
        if (at < 0 || at >= h.Concealed.Count)
        {
            return;
        }

        if (h.Entry == Entry.WINNING)
        {
            Change(h, Field.HAND, () => MoveToEnd(h, at));
            h.Entry = Entry.CONCEALED;
            return;
        }

        Change(h, Field.HAND, () => h.Concealed.RemoveAt(at));
    }

    public static void TapCall(TileHandManager h, int at)
    {
        if (at >= 0 && at < h.Calls.Count)
        {
            Change(h, Field.HAND, () => h.Calls.RemoveAt(at));
        }
    }

    public static void TapOpenCall(TileHandManager h)
    {
        if (h.OpenBracket != '\0')
        {
            Change(h, Field.HAND, () => CloseOpenCall(h));
        }
    }

    public static void TapIndicator(TileHandManager h, bool ura, int at)
    {
        var list = ura ? h.Ura : h.Dora;
        if (at >= 0 && at < list.Count)
        {
            Change(h, ura ? Field.URA : Field.DORA, () => list.RemoveAt(at));
        }
    }

    /// <summary>A character typed into the line with the focus.</summary>
    public static void Type(TileHandManager h, char c) => Rewrite(h, h.Focus, Line(h, h.Focus) + c);

    /// <summary>The last character of the line with the focus taken back.</summary>
    public static void DeleteCharacter(TileHandManager h)
    {
        var text = Line(h, h.Focus);
        if (text.Length > 0)
        {
            Rewrite(h, h.Focus, text[..^1]);
        }
    }

    /// <summary>The lines as they were before the last change of the tiles or the lines.</summary>
    public static void Undo(TileHandManager h)
    {
        if (h.History.Count == 0)
        {
            return;
        }

        (h.HandText, h.DoraText, h.UraText) = h.History[^1];
        h.History.RemoveAt(h.History.Count - 1);
        foreach (var field in Enum.GetValues<Field>())
        {
            Read(h, field);
        }

        Changed(h);
    }

    /// <summary>Empties the hand, the indicators and the moments of the win; the winds stay, as they stay at the table.</summary>
    public static void Clear(TileHandManager h)
    {
        Remember(h);
        (h.HandText, h.DoraText, h.UraText) = ("", "", "");
        foreach (var field in Enum.GetValues<Field>())
        {
            Read(h, field);
        }

        (h.Tsumo, h.Riichi, h.DoubleRiichi, h.Ippatsu, h.LastTile, h.Rinshan, h.Chankan, h.FirstDraw) = (false, false, false, false, false, false, false, false);

        // A cleared hand starts again with its tiles: the keyboard goes back to the hand's line.
        h.Entry = Entry.CONCEALED;
        h.Focus = Field.HAND;
        Changed(h);
    }

    /// <summary>
    /// What a palette tap adds from now on; the indicators' entries move the keyboard's focus to
    /// their line, and back to the hand's for the others.
    /// </summary>
    public static void Choose(TileHandManager h, Entry entry)
    {
        h.Entry = entry;
        h.Focus = entry switch
        {
            Entry.DORA => Field.DORA,
            Entry.URA => Field.URA,
            _ => Field.HAND,
        };
        Changed(h);
    }

    /// <summary>The line the keyboard writes into; a palette tap then adds to it.</summary>
    public static void Focus(TileHandManager h, Field field)
    {
        h.Focus = field;
        h.Entry = field switch
        {
            Field.DORA => Entry.DORA,
            Field.URA => Entry.URA,
            _ => h.Entry is Entry.DORA or Entry.URA ? Entry.CONCEALED : h.Entry,
        };
        Changed(h);
    }

    /// <summary>The next line, after the last the first: what Tab moves to.</summary>
    public static void FocusNext(TileHandManager h) => Focus(h, (Field)(((int)h.Focus + 1) % 3));

    internal static string Line(TileHandManager h, Field field) => field switch
    {
        Field.DORA => h.DoraText,
        Field.URA => h.UraText,
        _ => h.HandText,
    };

    private static void AddIndicator(TileHandManager h, Tile tile, bool ura)
    {
        var list = ura ? h.Ura : h.Dora;
        if (list.Count >= HandCheck.MaxIndicators)
        {
            Refuse(h, HandProblems.TooManyIndicators(list.Count + 1, ura));
            return;
        }

        Change(h, ura ? Field.URA : Field.DORA, () => list.Add(tile));
    }

    // The tile tapped last is the winning tile, as the notation writes it last; the one before it
    // joins the others, which are kept in order.
    private static void AddConcealed(TileHandManager h, Tile tile)
    {
        if (Refused(h, [tile]))
        {
            return;
        }

        if (h.Concealed.Count >= ConcealedExpected(h))
        {
            var full = ConcealedExpected(h);
            Refuse(h, new HandProblem(
                GameTextTable.Format(GameLanguage.English, TextKey.HandFull, full),
                GameTextTable.Format(GameLanguage.Japanese, TextKey.HandFull, full)));
            return;
        }

        Change(h, Field.HAND, () =>
        {
            h.Concealed.Sort(TileOrder);
            h.Concealed.Add(tile);
        });
        h.Entry = Entry.CONCEALED;
    }

    // A chi is tapped in tile by tile, so that a red five can sit anywhere in it: the third tile
    // closes it, when the three are a run.
    private static void AddToChi(TileHandManager h, Tile tile)
    {
        if (TileKinds.IsHonour(tile.Kind))
        {
            Refuse(h, HandProblems.HonoursMakeNoRun(HandNotation.Write([tile])));
            return;
        }

        if (Refused(h, [tile]) || TooManyCalls(h))
        {
            return;
        }

        HandProblem? problem = null;
        Change(h, Field.HAND, () =>
        {
            if (h.OpenBracket != '[')
            {
                (h.OpenCall, h.OpenBracket) = ([], '[');
            }

            h.OpenCall.Add(tile);
            if (h.OpenCall.Count == 3)
            {
                var chi = new HandCall(CallKind.Chi, [.. h.OpenCall.Order(Comparer<Tile>.Create(TileOrder))]);
                problem = HandCheck.CallProblem(chi);
                if (problem is null)
                {
                    h.Calls.Add(chi);
                }

                CloseOpenCall(h);
            }
        });
        if (problem is not null)
        {
            Refuse(h, problem);
        }
    }

    // A pon or a kan is one tap: a red five tapped is the call's red five, beside plain fives.
    private static void AddCall(TileHandManager h, Tile tile)
    {
        var (kind, count) = h.Entry switch
        {
            Entry.PON => (CallKind.Pon, 3),
            Entry.OPEN_KAN => (CallKind.OpenKan, 4),
            _ => (CallKind.ClosedKan, 4),
        };
        Tile[] tiles = [tile, .. Enumerable.Repeat(new Tile(tile.Kind), count - 1)];
        if (Refused(h, tiles) || TooManyCalls(h))
        {
            return;
        }

        Change(h, Field.HAND, () => h.Calls.Add(new HandCall(kind, tiles)));
    }

    private static bool Refused(TileHandManager h, IEnumerable<Tile> added)
    {
        var problem = HandCheck.CopiesProblem(HandTiles(h).Concat(added));
        if (problem is not null)
        {
            Refuse(h, problem);
        }

        return problem is not null;
    }

    private static bool TooManyCalls(TileHandManager h)
    {
        var calls = h.Calls.Count + (h.OpenCall.Count > 0 ? 1 : 0);
        if (calls < 4 || (h.Entry == Entry.CHI && h.OpenCall.Count > 0))
        {
            return false;
        }

        Refuse(h, HandProblems.TooManyCalls(calls + 1));
        return true;
    }

    private static void MoveToEnd(TileHandManager h, int at)
    {
        var tile = h.Concealed[at];
        h.Concealed.RemoveAt(at);
        h.Concealed.Sort(TileOrder);
        h.Concealed.Add(tile);
    }

    private static void CloseOpenCall(TileHandManager h) => (h.OpenCall, h.OpenBracket) = ([], '\0');

    // By kind, a red five before the plain fives, as players sort a hand.
    private static int TileOrder(Tile a, Tile b) => a.Kind != b.Kind ? a.Kind.CompareTo(b.Kind) : b.Red.CompareTo(a.Red);

    // A tap: the tiles change, and the line they belong to is written again from them.
    private static void Change(TileHandManager h, Field field, Action edit)
    {
        Remember(h);
        edit();
        switch (field)
        {
            case Field.HAND:
                h.HandText = TileHandLines.WriteHand(h.Concealed, h.Calls, h.OpenCall, h.OpenBracket);
                break;
            case Field.DORA:
                h.DoraText = HandNotation.Write(h.Dora);
                break;
            default:
                h.UraText = HandNotation.Write(h.Ura);
                break;
        }

        h.LineProblems[(int)field] = null;
        Changed(h);
    }

    // A key typed: the line changes, and the tiles follow it where it reads.
    private static void Rewrite(TileHandManager h, Field field, string text)
    {
        Remember(h);
        switch (field)
        {
            case Field.HAND:
                h.HandText = text;
                break;
            case Field.DORA:
                h.DoraText = text;
                break;
            default:
                h.UraText = text;
                break;
        }

        Read(h, field);
        Changed(h);
    }

    private static void Read(TileHandManager h, Field field)
    {
        if (field == Field.HAND)
        {
            var reading = TileHandLines.ReadHand(h.HandText);
            if (reading.Problem is null)
            {
                h.Concealed = [.. reading.Hand.Concealed];
                h.Calls = [.. reading.Hand.Calls];
                (h.OpenCall, h.OpenBracket) = ([.. reading.OpenCall], reading.OpenBracket);
            }

            h.LineProblems[0] = reading.Problem;
            return;
        }

        var read = TileHandLines.ReadIndicators(field == Field.DORA ? h.DoraText : h.UraText);
        if (read.Value is { } tiles)
        {
            if (field == Field.DORA)
            {
                h.Dora = [.. tiles];
            }
            else
            {
                h.Ura = [.. tiles];
            }
        }

        h.LineProblems[(int)field] = read.Problem;
    }

    private static void Remember(TileHandManager h)
    {
        var lines = (h.HandText, h.DoraText, h.UraText);
        if (h.History.Count > 0 && h.History[^1] == lines)
        {
            return;
        }

        if (h.History.Count == MostRemembered)
        {
            h.History.RemoveAt(0);
        }

        h.History.Add(lines);
    }

    private static void Refuse(TileHandManager h, HandProblem problem)
    {
        h.Refused = problem;
        h.Revision++;
    }

    private static void Changed(TileHandManager h)
    {
        h.Refused = null;
        h.Revision++;
    }
}
