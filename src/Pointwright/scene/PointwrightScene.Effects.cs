using System.Numerics;
using Pointwright.App.Core.Startup;
using Pointwright.App.Effects.GameEffect;
using Pointwright.App.Keypad.Press;
using Pointwright.App.Scene.Art;
using Pointwright.App.Services.AdMob;
using Pointwright.App.Services.Prefs;

namespace Pointwright.App.Scene;

public static partial class PointwrightScene
{
    private const float EffectTemplateSize = 100f;

    // The effect templates lie hidden in the effect layer; each effect is a fresh copy of one,
    // put into the effect layer's twin of a key's cell (or of the sub display for the sweep).
    // None takes touches, and their pictures are translucent so the key labels read through them.
    static partial void BuildEffects(SceneParts parts)
    {
        var templates = parts.Scene.CreateObject("EffectTemplates", parts.EffectRoot);
        var ring = RingEffectTemplate(templates);
        // Made after the input pipeline, so a press it lets go in a frame follows the pipeline's
        // reading of the press before it.
        var inputHold = parts.System.AddComponent<DeleteAllInputHold>();
        parts.Receiver.inputHold = inputHold;
        var effects = parts.System.AddComponent<GameEffectFacade>();
        effects.clickEffectGenerator = parts.System.AddComponent<ClickEffectGenerator>();
        effects.clickEffectGenerator.circleEffectTemplate = ring;
        effects.longPressedEffectGenerator = parts.System.AddComponent<LongPressedEffectGenerator>();
        effects.longPressedEffectGenerator.longPressedEffectTemplate = HoldEffectTemplate(templates);
        effects.longPressedEffectDeleter = parts.System.AddComponent<LongPressedEffectDeleter>();
        effects.deleteAllEffectGenerator = parts.System.AddComponent<DeleteAllEffectGenerator>();
        effects.deleteAllEffectGenerator.deleteAllEffectTemplate = DeleteAllEffectTemplate(templates, parts.AdMobFacade, inputHold);
        effects.deleteAllEffectGenerator.subDisplayBlock_Effect = parts.SubDisplayBlockEffect;

        // The welcome ring plays over the main display, where the first digit will appear.
        var welcome = parts.System.AddComponent<GameInitializer>();
        welcome.circleEffectTemplate = ring;
        welcome.parentObject = parts.EffectRoot.FindChild("MainDisplayBlock") ?? parts.EffectRoot;
        parts.System.AddComponent<DeleteButtonPressedObserver>().gameEffectFacade = effects;
        parts.System.AddComponent<PrefsManager>();

        // No banner is requested by default; when one is, the screen is laid out above it at once.
        parts.AdMobBanner.uIInitialFitter = parts.Fitter;

        // On the calculator's own layer, under every view that lies over it: those take the keyboard first.
        parts.UiRoot.AddComponent<KeyboardKeyRouter>().userInputReceiver = parts.Receiver;
    }

    /// <summary>The tap ring: an outline circle, centred in whatever it is put under.</summary>
    internal static SceneObject RingEffectTemplate(SceneObject parent)
    {
        var ring = EffectTemplate(parent, "ClickEffect");
        ring.AddComponent<Picture>().Sprite = EffectArt.Ring;
        var animator = ring.AddComponent<ClickEffectAnimator>();
        animator.effectRect = ring.Rect;
        animator.alphaGroup = ring.AddComponent<AlphaGroup>();
        return ring;
    }

    /// <summary>The hold effect: a translucent disc under the ring it grows to fill.</summary>
    internal static SceneObject HoldEffectTemplate(SceneObject parent)
    {
        var hold = EffectTemplate(parent, "LongPressedEffect");
        hold.AddComponent<AlphaGroup>();
        var animator = hold.AddComponent<LongPressedEffectAnimator>();
        animator.innerCircle = EffectCircle(hold, "InnerCircle", EffectArt.InnerCircle);
        animator.outerCircle = EffectCircle(hold, "OuterCircle", EffectArt.OuterCircle);
        return hold;
    }

    /// <summary>The delete-all sweep: a soft disc that grows over the whole screen and fades.</summary>
    internal static SceneObject DeleteAllEffectTemplate(SceneObject parent, AdMobFacade adMobFacade, DeleteAllInputHold? inputHold = null)
    {
        var sweep = EffectTemplate(parent, "DeleteAllEffect");
        sweep.AddComponent<Picture>().Sprite = EffectArt.DeleteAll;
        var animator = sweep.AddComponent<DeleteAllEffectAnimator>();
        animator.effectRect = sweep.Rect;
        animator.alphaGroup = sweep.AddComponent<AlphaGroup>();
        animator.adMobFacade = adMobFacade;
        animator.inputHold = inputHold;
        return sweep;
    }

    // Centred anchors and pivot: a copy is drawn centred on the object it is put under.
    private static SceneObject EffectTemplate(SceneObject parent, string name)
    {
        var template = parent.Scene.CreateObject(name, parent);
        template.Rect.SizeDelta = new Vector2(EffectTemplateSize, EffectTemplateSize);
        template.AddComponent<EffectDestroyer>();
        template.SetActive(false);
        return template;
    }

    private static SceneObject EffectCircle(SceneObject hold, string name, Sprite sprite)
    {
        var circle = hold.Scene.CreateObject(name, hold);
        circle.Rect.SizeDelta = new Vector2(EffectTemplateSize, EffectTemplateSize);
        circle.AddComponent<Picture>().Sprite = sprite;
        return circle;
    }
}
