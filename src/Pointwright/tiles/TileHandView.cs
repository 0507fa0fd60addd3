using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.Labels;
using Pointwright.Rules;

namespace Pointwright.App.Tiles;

/// <summary>
/// The tile screen over the calculator: shown while <see cref="TileHandManager.IsOpen"/>, laid out
/// again when the screen changes size, and written again when the hand, the rules, the table's
/// honba or the language change, never in a frame in which nothing did. The objects are built and
/// set by the scene data.
/// </summary>
public sealed class TileHandView : Behaviour
{
    /// <summary>Most concealed tiles drawn: a hand typed with more is refused on the line, its first tiles shown.</summary>
    public const int ConcealedShown = 18;

    /// <summary>Calls drawn: four and the call being tapped in.</summary>
    public const int CallsShown = 5;

    public SceneObject root { get; set; } = null!;
    public Label title { get; set; } = null!;
    public KeyFace rulesKey { get; set; } = null!;
    public KeyFace yakuKey { get; set; } = null!;
    public KeyFace closeKey { get; set; } = null!;

    /// <summary>The concealed tiles, the winning tile's frame behind the last.</summary>
    public Picture[] concealedTiles { get; set; } = [];
    public Picture winningFrame { get; set; } = null!;

    /// <summary>Each call's place (it takes the tap that removes it) and its four tiles.</summary>
    public Picture[] callPlaces { get; set; } = [];
    public Picture[] callTiles { get; set; } = [];

    public Label doraName { get; set; } = null!;
    public Label uraName { get; set; } = null!;
    public Picture[] doraTiles { get; set; } = [];
    public Picture[] uraTiles { get; set; } = [];

    /// <summary>The three lines: a ground that takes the tap giving it the focus, the focus's frame, the line's name and its text.</summary>
    public Picture[] fieldGrounds { get; set; } = [];
    public Picture[] fieldFrames { get; set; } = [];
    public Label[] fieldNames { get; set; } = [];
    public Label[] fieldTexts { get; set; } = [];

    public Label notice { get; set; } = null!;
    public KeyFace[] entryKeys { get; set; } = [];
    public KeyFace[] paletteKeys { get; set; } = [];
    public Picture[] paletteTiles { get; set; } = [];
    public KeyFace[] situationKeys { get; set; } = [];
    public KeyFace[] actionKeys { get; set; } = [];

    private TileHandLayout? _layout;
    private System.Numerics.Vector2 _laidOutFor;
    private (int Revision, HandRules Rules, int Honba, GameLanguage Language)? _written;

    /// <summary>The layout in force while the screen is open.</summary>
    public TileHandLayout? Layout => _layout;

    /// <summary>Whether the hand as it stands scores: the score key is lit then.</summary>
    public bool Scores { get; private set; }

    protected override void Update()
    {
        var hand = TileHandManager.Instance;
        if (root.ActiveSelf != hand.IsOpen)
        {
            root.SetActive(hand.IsOpen);
            (_written, _laidOutFor) = (null, default);
        }

        if (!hand.IsOpen)
        {
            return;
        }

        var opening = _written is null;
        if (Scene.ScreenSize != _laidOutFor)
        {
            _layout = TileHandLayout.For(Scene.ScreenWidth, Scene.ScreenHeight);
            TileHandContent.LayOut(this, _layout);
            (_laidOutFor, _written) = (Scene.ScreenSize, null);
        }

        var shown = (hand.Revision, HandRulesManager.Instance.Rules, TableCounterManager.Instance.Honba, GameTexts.Instance.Language);
        if (_written != shown && _layout is { } layout)
        {
            Scores = TileHandContent.Write(this, layout, hand);
            _written = shown;
        }

        if (opening)
        {
            // The keys start in this frame, after their updates would have drawn them.
            foreach (var key in entryKeys.Concat(paletteKeys).Concat(situationKeys).Concat(actionKeys).Append(yakuKey).Append(rulesKey).Append(closeKey))
            {
                key.Refresh();
            }
        }
    }
}
