using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Keypad.Settings;
using Pointwright.App.Layout.Util;

namespace Pointwright.App.Layout;

/// <summary>
/// Lays the whole screen out from the screen's pixel size and the banner's height: the blocks hang
/// down from the top-left corner (message line, main display, sub display, keypad), the keys fill
/// the keypad, and every text gets its size. Runs at start and again whenever the screen or the
/// banner changes size. The references are set by the scene data before the scene loads; a missing
/// one is a fault of the scene data and fails at its first use.
/// </summary>
public sealed partial class UIInitialFitter : Behaviour
{
    public Label messageText { get; set; } = null!;
    public Label mainDisplayText { get; set; } = null!;
    public Label mainDisplayUnitText { get; set; } = null!;
    public Label mainResultSupportText { get; set; } = null!;
    public Label subDisplayText { get; set; } = null!;
    public Label subDisplayUnitText { get; set; } = null!;
    public Label subResultSupportText { get; set; } = null!;
    public Label subDisplaySupportText { get; set; } = null!;
    public List<SceneObject> figureButtonObjects { get; set; } = [];
    public Label deleteButtonText { get; set; } = null!;
    public List<SceneObject> operatorButtons { get; set; } = [];
    public Picture fuInputChangeImage { get; set; } = null!;
    public UiRect adBackRect { get; set; } = null!;
    public Label versionText { get; set; } = null!;
    public Label privacyPolicyText { get; set; } = null!;
    public UiRect privacyPolicyButton { get; set; } = null!;
    public Picture backPeacockImage { get; set; } = null!;
    public Label settingExpandButtonText { get; set; } = null!;
    public UiRect buttonCoverRect { get; set; } = null!;
    public Label halvenorAppli { get; set; } = null!;
    public SettingBlockExpander settingBlockExpander { get; set; } = null!;

    protected override void Start() => InitialFitUI();

    /// <summary>The re-fit check: a new screen width, screen height or banner height lays the screen out again.</summary>
    protected override void Update()
    {
        var sizes = CurrentScreenUISizeManager.Instance;
        if (sizes.CurrentScreenWidth != Scene.ScreenWidth || Scene.ScreenHeight - sizes.BannerAdHeight != sizes.CurrentScreenHeight)
        {
            InitialFitUI();
        }
    }

    /// <summary>Computes every size and lays the screen out.</summary>
    public void InitialFitUI()
    {
        var m = ComputeSizes();
        FitBlocks(m);
        FitPanelTexts(m);
        FitHint(m);
        FitFigureKeys(m);
        FitOperatorKeys(m);
        FitOtherElements(m);
    }

    /// <summary>Size delta and local position of every active object with the tag, in every layer.</summary>
    public void SetUI(string tagName, Vector2 size, Vector2 position)
    {
        foreach (var obj in Scene.FindWithTag(tagName))
        {
            obj.Rect.SizeDelta = size;
            obj.Rect.LocalPosition = new Vector3(position, 0f);
        }
    }

    /// <summary>The same for the tagged objects whose identifier is <paramref name="identifierName"/>.</summary>
    public void SetUI(string tagName, string identifierName, Vector2 size, Vector2 position)
    {
        foreach (var obj in Identified(tagName, identifierName))
        {
            obj.Rect.SizeDelta = size;
            obj.Rect.LocalPosition = new Vector3(position, 0f);
        }
    }

    /// <summary>Like <see cref="SetUI(string, string, Vector2, Vector2)"/>, but places by anchored position.</summary>
    public void SetUIAnchoredPosition(string tagName, string identifierName, Vector2 size, Vector2 position)
    {
        foreach (var obj in Identified(tagName, identifierName))
        {
            obj.Rect.SizeDelta = size;
            obj.Rect.AnchoredPosition = position;
        }
    }

    private IEnumerable<SceneObject> Identified(string tagName, string identifierName)
    {
        foreach (var obj in Scene.FindWithTag(tagName))
        {
            var id = obj.GetComponent<ObjectIdentifier>()
                ?? throw new InvalidOperationException(obj.Path + " carries the tag " + tagName + " but no ObjectIdentifier");
            if (string.Equals(id.GetIdentifier(), identifierName, StringComparison.Ordinal))
            {
                yield return obj;
            }
        }
    }
}
