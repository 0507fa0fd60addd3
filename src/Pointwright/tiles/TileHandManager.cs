using Pointwright.App.Core;
using Pointwright.Rules.Hands;
using Pointwright.Rules.Tiles;

namespace Pointwright.App.Tiles;

/// <summary>
/// The hand being entered on the tile screen: the three lines as written (the hand's notation and
/// the two rows of indicators), the tiles they read as, how the hand was won, and what the screen
/// shows. The lines are what the player wrote or the taps rewrote; the tiles are the last reading
/// of them that could be read, so a line half typed keeps its tiles on screen.
/// </summary>
public sealed class TileHandManager : SceneSingleton<TileHandManager>
{
    /// <summary>The tile screen is over the calculator.</summary>
    public bool IsOpen { get; set; }

    /// <summary>The rule settings lie over the tile screen.</summary>
    public bool IsRulesOpen { get; set; }

    /// <summary>The line the keyboard writes into.</summary>
    public GameEnum.TileField Focus { get; set; } = GameEnum.TileField.HAND;

    /// <summary>What a tap on the palette adds.</summary>
    public GameEnum.TileEntry Entry { get; set; } = GameEnum.TileEntry.CONCEALED;

    public string HandText { get; set; } = "";
    public string DoraText { get; set; } = "";
    public string UraText { get; set; } = "";

    /// <summary>The concealed tiles, the winning tile last.</summary>
    public List<Tile> Concealed { get; set; } = [];

    public List<HandCall> Calls { get; set; } = [];

    /// <summary>The tiles of a call still being written or tapped in (an open bracket at the end of the hand's line).</summary>
    public List<Tile> OpenCall { get; set; } = [];

    /// <summary>The bracket the open call began with ('[' or '('), or '\0' when no call is open.</summary>
    public char OpenBracket { get; set; }

    public List<Tile> Dora { get; set; } = [];
    public List<Tile> Ura { get; set; } = [];

    /// <summary>Why a line cannot be read as it is written, line by line; null where it reads.</summary>
    public HandProblem?[] LineProblems { get; set; } = new HandProblem?[3];

    /// <summary>Why the last tap was refused; cleared by the next change.</summary>
    public HandProblem? Refused { get; set; }

    public bool Tsumo { get; set; }
    public Wind Seat { get; set; } = Wind.East;
    public Wind Round { get; set; } = Wind.East;
    public bool Riichi { get; set; }
    public bool DoubleRiichi { get; set; }
    public bool Ippatsu { get; set; }
    public bool LastTile { get; set; }
    public bool Rinshan { get; set; }
    public bool Chankan { get; set; }
    public bool FirstDraw { get; set; }

    /// <summary>The three lines before each change, the latest last, for the key that takes a change back.</summary>
    public List<(string Hand, string Dora, string Ura)> History { get; set; } = [];

    /// <summary>Counts the changes, so that a view rebuilds what it draws only when something changed.</summary>
    public int Revision { get; set; }

    /// <summary>
    /// The hand scored from these tiles while the calculator's result shows it (its amounts without
    /// the table's honba, which are counted in as they stand); null for a result typed on the keypad.
    /// </summary>
    public HandScore? Result { get; set; }

    /// <summary>Empties the hand and how it was won, for the next hand; the seat and round winds stay.</summary>
    public void Reset()
    {
        (HandText, DoraText, UraText) = ("", "", "");
        Concealed = [];
        Calls = [];
        OpenCall = [];
        OpenBracket = '\0';
        Dora = [];
        Ura = [];
        LineProblems = new HandProblem?[3];
        Refused = null;
        (Tsumo, Riichi, DoubleRiichi, Ippatsu, LastTile, Rinshan, Chankan, FirstDraw) = (false, false, false, false, false, false, false, false);
        Entry = GameEnum.TileEntry.CONCEALED;
        Focus = GameEnum.TileField.HAND;
        History = [];
        Result = null;
        Revision++;
    }
}
