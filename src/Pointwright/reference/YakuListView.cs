using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.Labels;
using Pointwright.App.Tiles;
using Pointwright.Rules;

namespace Pointwright.App.Reference;

/// <summary>
/// The yaku reference over everything: every yaku with its han closed and open, those that need a
/// closed hand marked, then the yakuman with the forms that count double under the rules chosen;
/// at its foot the rules it follows. Shown while <see cref="YakuListManager.IsOpen"/>; written
/// again when the screen's size, the rules or the language change. The objects are built and set
/// by the scene data.
/// </summary>
public sealed class YakuListView : Behaviour
{
    /// <summary>The yaku's heading, its second copy where the yaku take two columns, the yakuman's.</summary>
    public const int Headings = 3;

    public SceneObject root { get; set; } = null!;
    public Label title { get; set; } = null!;
    public KeyFace closeKey { get; set; } = null!;
    public Label[] headingNames { get; set; } = [];
    public Label[] headingClosed { get; set; } = [];
    public Label[] headingOpen { get; set; } = [];

    /// <summary>One line per yaku, in the rules library's table order.</summary>
    public Label[] names { get; set; } = [];
    public Label[] closedHan { get; set; } = [];
    public Label[] openHan { get; set; } = [];
    public Label legend { get; set; } = null!;
    public Label rulesLine { get; set; } = null!;

    private (System.Numerics.Vector2 Size, HandRules Rules, GameLanguage Language)? _written;

    protected override void Update()
    {
        var open = YakuListManager.Instance.IsOpen;
        if (root.ActiveSelf != open)
        {
            root.SetActive(open);
            _written = null;
        }

        if (!open)
        {
            return;
        }

        var now = (Scene.ScreenSize, HandRulesManager.Instance.Rules, GameTexts.Instance.Language);
        if (_written == now)
        {
            return;
        }

        var opening = _written is null;
        YakuListContent.Write(this, now.Item2, Scene.ScreenWidth, Scene.ScreenHeight);
        _written = now;
        if (opening)
        {
            closeKey.Refresh();
        }
    }
}
