using HandScoring;

namespace TileHand;

/// <summary>
/// The hand being entered on the tile screen: the three lines as written (the hand's notation and
/// the two rows of indicators), the tiles they read as, how the hand was won, and what the screen
/// shows. The lines are what the player wrote or the taps rewrote; the tiles are the last reading
/// of them that could be read, so a line half typed keeps its tiles on screen.
/// </summary>
public sealed class TileHandManager : SceneSingleton<TileHandManager>
{
    /// <summary>The tile screen is over the calculator.</summary>
    public bool IsOpen;

    /// <summary>The rule settings lie over the tile screen.</summary>
    public bool IsRulesOpen;

    /// <summary>The line the keyboard writes into.</summary>
    public GameEnum.TileField Focus = GameEnum.TileField.HAND;

    /// <summary>What a tap on the palette adds.</summary>
    public GameEnum.TileEntry Entry = GameEnum.TileEntry.CONCEALED;

    public string HandText = "";
    public string DoraText = "";
    public string UraText = "";

    /// <summary>The concealed tiles, the winning tile last.</summary>
    public List<Tile> Concealed = [];

    public List<HandCall> Calls = [];

    /// <summary>The tiles of a call still being written or tapped in (an open bracket at the end of the hand's line).</summary>
    public List<Tile> OpenCall = [];

    /// <summary>The bracket the open call began with ('[' or '('), or '\0' when no call is open.</summary>
    public char OpenBracket;

    public List<Tile> Dora = [];
    public List<Tile> Ura = [];

    /// <summary>Why a line cannot be read as it is written, line by line; null where it reads.</summary>
    public HandProblem?[] LineProblems = new HandProblem?[3];

    /// <summary>Why the last tap was refused; cleared by the next change.</summary>
    public HandProblem? Refused;

    public bool Tsumo;
    public Wind Seat = Wind.East;
    public Wind Round = Wind.East;
    public bool Riichi;
    public bool DoubleRiichi;
    public bool Ippatsu;
    public bool LastTile;
    public bool Rinshan;
    public bool Chankan;
    public bool FirstDraw;

    /// <summary>The three lines before each change, the latest last, for the key that takes a change back.</summary>
    public List<(string Hand, string Dora, string Ura)> History = [];

    /// <summary>Counts the changes, so that a view rebuilds what it draws only when something changed.</summary>
    public int Revision;

    /// <summary>
    /// The hand scored from these tiles while the calculator's result shows it (its amounts without
    /// the table's honba, which are counted in as they stand); null for a result typed on the keypad.
    /// </summary>
    public HandScore? Result;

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
