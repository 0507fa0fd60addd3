using Pointwright.App.Tiles;
using Pointwright.Rules.Game;

namespace Pointwright.App.Table;

/// <summary>
/// Keeps the game in the key-value store, so that it outlasts a restart or a kill and is shared by
/// every window on the same store. Each change is handed to the store as a change of the game as
/// stored (see <see cref="TableGameEdit"/>) and saved at once; the game shown is the stored one,
/// read again when another window's save comes in or this window comes back to the front (the
/// store's reload that the table's counters ask for then brings it). A
/// stored text that is no record is said once in the log and kept until a change replaces it.
/// </summary>
public sealed class TableGamePrefs : Behaviour
{
    public const string GameKey = "TableGame";

    private string? _readText;
    private string? _reportedText;

    // Before the screen that draws the game, as the table's counters are.
    protected override void Awake() => UpdateOrder = -1;

    protected override void Start()
    {
        var table = TableGameManager.Instance;
        table.NewRules = GameRules.Default with { Hand = HandRulesManager.Instance.Rules };
        table.Game = TableGame.New(table.NewRules);
        TakeIn(table);
    }

    protected override void Update()
    {
        var table = TableGameManager.Instance;
        if (table.Unsaved.Count > 0)
        {
            var store = Scene.Services.Store;
            foreach (var edit in table.Unsaved)
            {
                store.Change(GameKey, stored => edit.OnStored(Stored(stored) ?? edit.Before).Write());
            }

            table.Unsaved = [];
            store.Flush();
        }

        TakeIn(table);

        // Until a game is kept, the one shown is paid under the hand rules the player has chosen.
        var hand = HandRulesManager.Instance.Rules;
        if (_readText is { Length: 0 } && table.Game.Full.Events.Count == 0 && table.Game.Full.Rules.Hand != hand)
        {
            table.Game = TableGame.New(table.Game.Full.Rules with { Hand = hand });
            table.Revision++;
        }
    }

    // The stored game, once its text changed: another window's save, or this window's own.
    private void TakeIn(TableGameManager table)
    {
        var text = Scene.Services.Store.GetString(GameKey, "");
        if (ReferenceEquals(text, _readText) || text == _readText)
        {
            return;
        }

        _readText = text;
        if (text.Length == 0)
        {
            return;
        }

        var (game, problem) = TableGame.Read(text);
        if (game is null)
        {
            if (text != _reportedText)
            {
                _reportedText = text;
                Scene.Services.Log.Error($"{GameKey}: the stored game is no record ({problem?.En}); a new game is shown, and the stored text is kept until a hand is recorded");
            }

            return;
        }

        if (!game.SameAs(table.Game))
        {
            table.Game = game;
            table.Importing = null;
            table.Revision++;
        }
    }

    private static TableGame? Stored(string? text) => text is { Length: > 0 } ? TableGame.Read(text).Game : null;
}
