using System.Numerics;
using Util;

/// <summary>
/// Lays the whole screen out from the screen's pixel size and the banner's height: the blocks hang
/// down from the top-left corner (message line, main display, sub display, keypad), the keys fill
/// the keypad, and every text gets its size. Runs at start and again whenever the screen or the
/// banner changes size. The references are set by the scene data before the scene loads; a missing
/// one is a fault of the scene data and fails at its first use.
/// </summary>
public sealed partial class UIInitialFitter : Behaviour
{
    public Label messageText = null!;
    public Label mainDisplayText = null!;
    public Label mainDisplayUnitText = null!;
    public Label mainResultSupportText = null!;
    public Label subDisplayText = null!;
    public Label subDisplayUnitText = null!;
    public Label subResultSupportText = null!;
    public Label subDisplaySupportText = null!;
    public List<SceneObject> figureButtonObjects = [];
    public Label deleteButtonText = null!;
    public List<SceneObject> operatorButtons = [];
    public Picture fuInputChangeImage = null!;
    public UiRect adBackRect = null!;
    public Label versionText = null!;
    public Label privacyPolicyText = null!;
    public UiRect privacyPolicyButton = null!;
    public Picture backPeacockImage = null!;
    public Label settingExpandButtonText = null!;
    public UiRect buttonCoverRect = null!;
    public Label halvenorAppli = null!;
    public SettingBlockExpander settingBlockExpander = null!;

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
