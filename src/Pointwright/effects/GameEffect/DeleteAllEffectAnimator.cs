using System.Numerics;
using Pointwright.App.Core;
using Pointwright.App.Scoring;
using Pointwright.App.Services.AdMob;
using Pointwright.App.Tiles;
using Pointwright.Rules;

namespace Pointwright.App.Effects.GameEffect;

/// <summary>
/// The delete-all sweep, and the place where the input is reset: once, as its fade begins, when
/// the circle covers the screen. Keys pressed from the sweep's start until then wait in the
/// <see cref="DeleteAllInputHold"/> and follow the reset, so nothing typed during a restart is
/// lost. At its end it shows the full-screen advert when the restart that started it allowed one.
/// </summary>
public sealed class DeleteAllEffectAnimator : Behaviour, IGameEffectAnimator, ISceneReferences
{
    private const float GrowTime = 0.75f;
    private const float GrownScale = 10f;
    private const float FadeDelay = 0.5f;
    private const float FadeTime = 0.5f;

    // Scene-set: the sweep's own rectangle and group alpha, and the advert facade, wired by the scene data.
    public UiRect effectRect { get; set; } = null!;

    public AlphaGroup alphaGroup { get; set; } = null!;

    public Sequence? sequence { get; set; }

    public AdMobFacade adMobFacade { get; set; } = null!;

    public bool AdFlag { get; set; }

    // Scene-set: where presses wait for the reset; a scene without one lets them act at once.
    public DeleteAllInputHold? inputHold { get; set; }

    private bool _hasReset;

    public void StartAnimation()
    {
        effectRect.LocalScale = Vector3.Zero;
        DeleteButtonStateManager.Instance.hasAllDeleted = true;
        inputHold?.Begin(this);
        sequence = Scene.Tweens.CreateSequence()
            .Append(Tweens.Scale(effectRect, new Vector3(GrownScale, GrownScale, 0f), GrowTime).SetEase(Ease.Linear))
            .Join(Tweens.Alpha(alphaGroup, 0f, FadeTime).SetDelay(FadeDelay).SetEase(Ease.Linear))
            .OnComplete(OnEnd);
    }

    public void StopAnimation() => throw new NotImplementedException("The delete-all effect cannot be stopped.");

    void ISceneReferences.RemapReferences(CopyMap copies)
    {
        effectRect = copies.Of(effectRect);
        alphaGroup = copies.Of(alphaGroup);
        adMobFacade = copies.Of(adMobFacade);
    }

    protected override void Update()
    {
        if (sequence is { IsActive: true } && alphaGroup.Alpha < 1f)
        {
            ResetInputOnce();
        }
    }

    private void ResetInputOnce()
    {
        if (_hasReset)
        {
            return;
        }

        _hasReset = true;
        ResetInput();
        inputHold?.End(this);
    }

    private static void ResetInput()
    {
        MainDisplayTextManager.Instance.DisplayText = "";
        SubDisplayTextManager.Instance.DisplayText = "";
        CurrentSceneManager.Instance.CurrentScene = GameEnum.GameScene.INPUT_FAN;
        InputFanManager.Instance.Reset();
        InputFuManager.Instance.Reset();
        InputParentChildManager.Instance.ParentOrChild = ParentOrChild.CHILD;
        SelectFuManager.Instance.Reset();
        TileHandManager.Instance.Reset();
        DeleteButtonStateManager.Instance.hasAllDeleted = false;
    }

    private void OnEnd()
    {
        // A frame long enough to run the whole fade at once never sees it begin: reset here then.
        ResetInputOnce();
        if (AdFlag)
        {
            adMobFacade.ShowInterstitialAds();
        }

        Scene.Destroy(Owner);
    }
}
