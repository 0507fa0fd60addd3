using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.Labels;

namespace Pointwright.App.Table;

/// <summary>
/// The table screen over the calculator: shown while <see cref="TableGameManager.IsOpen"/>, laid out
/// again when the screen changes size, and written again when the game, the result being entered or
/// the language change, never in a frame in which nothing did. The objects are built and set by
/// the scene data.
/// </summary>
public sealed class TableGameView : Behaviour
{
    public SceneObject Root { get; set; } = null!;
    public Label Title { get; set; } = null!;

    /// <summary>The title bar's keys, in <see cref="TableGameLayout.TitleButtons"/> order.</summary>
    public KeyFace[] TitleKeys { get; set; } = [];

    /// <summary>A to D.</summary>
    public TablePlayerBox[] Boxes { get; set; } = [];
    public Picture MiddleGround { get; set; } = null!;
    public Label RoundLabel { get; set; } = null!;
    public Label HonbaLabel { get; set; } = null!;
    public Label SticksLabel { get; set; } = null!;
    public Label Notice { get; set; } = null!;

    /// <summary>The result keys, in <see cref="TableGameLayout.ResultButtons"/> order.</summary>
    public KeyFace[] Keys { get; set; } = [];

    private TableGameLayout? _layout;
    private Vector2 _laidOutFor;
    private (int Revision, GameLanguage Language)? _written;

    /// <summary>The layout in force while the screen is open.</summary>
    public TableGameLayout? Layout => _layout;

    protected override void Update()
    {
        var table = TableGameManager.Instance;
        if (Root.ActiveSelf != table.IsOpen)
        {
            Root.SetActive(table.IsOpen);
            (_written, _laidOutFor) = (null, default);
        }

        if (!table.IsOpen)
        {
            return;
        }

        var opening = _written is null;
        if (Scene.ScreenSize != _laidOutFor)
        {
            _layout = TableGameLayout.For(Scene.ScreenWidth, Scene.ScreenHeight);
            TableGameContent.LayOut(this, _layout);
            (_laidOutFor, _written) = (Scene.ScreenSize, null);
        }

        var shown = (table.Revision, GameTexts.Instance.Language);
        if (_written != shown && _layout is { } layout)
        {
            TableGameContent.Write(this, layout, table);
            _written = shown;
        }

        if (opening)
        {
            // The keys start in this frame, after their updates would have drawn them.
            foreach (var key in Keys.Concat(TitleKeys))
            {
                key.Refresh();
            }
        }
    }
}
