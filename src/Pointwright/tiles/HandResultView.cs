using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Keypad.Labels;
using Pointwright.Rules.Hands;

namespace Pointwright.App.Tiles;

/// <summary>
/// Over the keypad's figure keys while the calculator's result shows a hand scored from its tiles:
/// the yaku with their han, the fu part by part with the tiles each is about and the total before
/// and after rounding, and the key back to the tiles. The delete key beside it restarts, as on any
/// result; the settings strip opens over it. Written again only when the hand, the screen's size
/// or the language change. The objects are built and set by the scene data.
/// </summary>
public sealed class HandResultView : Behaviour
{
    /// <summary>Lines of yaku drawn; no hand lists more.</summary>
    public const int YakuLines = 16;

    /// <summary>Lines of fu parts drawn: base, win, four sets, pair, wait.</summary>
    public const int FuLines = 10;

    public SceneObject panel { get; set; } = null!;
    public Label yakuHeading { get; set; } = null!;
    public Label[] yakuNames { get; set; } = [];
    public Label[] yakuWorths { get; set; } = [];
    public Label fuHeading { get; set; } = null!;
    public Label[] fuNames { get; set; } = [];
    public Label[] fuValues { get; set; } = [];
    public Label fuTotal { get; set; } = null!;
    public KeyFace editKey { get; set; } = null!;

    private (HandScore Hand, RectF Area, GameLanguage Language)? _written;

    protected override void Update()
    {
        var hand = TileHandManager.Instance;
        var shown = CurrentSceneManager.Instance.CurrentScene == GameEnum.GameScene.SHOW_RESULT && hand.Result is not null && !hand.IsOpen;
        if (panel.ActiveSelf != shown)
        {
            panel.SetActive(shown);
            _written = null;
            if (shown)
            {
                editKey.Refresh();
            }
        }

        if (!shown || hand.Result is not { } score)
        {
            return;
        }

        var now = (score, Area(), GameTexts.Instance.Language);
        if (_written != now)
        {
            HandResultContent.Write(this, score, now.Item2);
            _written = now;
        }
    }

    // The figure keys' part of the keypad, below the three panels.
    private static RectF Area()
    {
        var sizes = CurrentScreenUISizeManager.Instance;
        var top = sizes.MessageDisplayHeight + sizes.MainDisplayHeight + sizes.SubDisplayHeight;
        return new RectF(0f, top, sizes.ButtonWidth * 3f, sizes.FigureButtonHeight * 4f);
    }
}
