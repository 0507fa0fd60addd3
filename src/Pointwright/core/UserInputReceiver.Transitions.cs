/*
 * Moves the calculator from han to fu, dealer choice and result by writing the next scene and its
 * starting texts into the scene's shared holders. ConfirmFan picks the fu keypad, the wizard or,
 * when fu does not count, the dealer choice at once. ChooseMentsu gathers the wizard's picks until
 * the step to the dealer choice turns them into fu.
 */
using System.Globalization;
using Pointwright.App.Scoring;
using Pointwright.App.Services.AdMob;
using Pointwright.App.Tiles;
using Pointwright.Rules.Fu;
using Pointwright.Rules.Points;
using B = Pointwright.App.Core.GameEnum.ButtonType;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.App.Core;

/// <summary>The forward steps of the input flow.</summary>
public sealed partial class UserInputReceiver
{
    private void ConfirmFan()
    {
        var fan = InputFanManager.Instance;
        if (!fan.IsCorrectFan)
        {
            return;
        }

        // From 5 han on, fu no longer matters.
        if (!LimitHand.CountsFu(fan.InputFan))
        {
            Facade_ToSelectParentOrChild();
        }
        else if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.SELECT_FU)
        {
            Facade_ToSelectMentsu();
        }
        else
        {
            Facade_ToInputFuScene();
        }
    }

    private void ChooseMentsu(B role)
    {
        var fu = SelectFuManager.Instance;
        // A range test, so it depends on the declared order of ButtonType: a member placed between
        // these two would be taken as a mentsu.
        if (role is >= B.ANSHUNTSU and <= B.MINKAN_YAO)
        {
            fu.MentsuList.Add(GameConverter.ConvertToMentsu(role));
        }
        else if (role == B.CHIHTOITSU)
        {
            // Set before the step below, which reads it to skip the fu sum.
            fu.isChihtoitsu = true;
            Facade_ToSelectParentOrChild();
        }
        else if (role == B.FU_INPUT_CHANGE)
        {
            CurrentSceneManager.Instance.CurrentScene = GameScene.INPUT_FU;
            MainText = "";
            // Remembered, so the next ConfirmFan that needs fu opens the keypad directly.
            FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.INPUT_FU;
            fu.IsOn = false;
        }
    }

    private static void Facade_ToInputFuScene()
    {
        CurrentSceneManager.Instance.CurrentScene = GameScene.INPUT_FU;
        MainText = "";
    }

    // The wizard's other fields are empty here: every way out of it empties them.
    private static void Facade_ToSelectMentsu()
    {
        CurrentSceneManager.Instance.CurrentScene = GameScene.SELECT_MENTSU;
        MainText = "20";
        FuInputTypeManager.Instance.fuInputType = GameEnum.FuInputType.SELECT_FU;
        SelectFuManager.Instance.IsOn = true;
    }

    private void Facade_ToSelectParentOrChild()
    {
        // Loading starts now so that the advert is ready when the user restarts.
        RequireAdMobFacade().RequestInterstitial();

        var fu = SelectFuManager.Instance;
        // The input type alone is not enough: it can still be SELECT_FU when a hand of 5 han
        // skipped the wizard and has nothing to sum.
        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.SELECT_FU && LimitHand.CountsFu(InputFanManager.Instance.InputFan))
        {
            if (!fu.isChihtoitsu)
            {
                fu.FuFloor = FuBuilder.RoundUp(WizardFu.Sum(fu));
                // Written by hand because the per-frame evaluation leaves the sub text alone in
                // the dealer choice, so this fu stays visible there.
                SubDisplayTextManager.Instance.DisplayText = fu.FuFloor.ToString(CultureInfo.InvariantCulture);
            }

            fu.IsOn = false;
        }

        CurrentSceneManager.Instance.CurrentScene = GameScene.SELECT_PARENT_OR_CHILD;
        MainText = "";
    }

    private static void Facade_ToShowResult()
    {
        CurrentSceneManager.Instance.CurrentScene = GameScene.SHOW_RESULT;
        WriteResultTotal();
        // No per-frame evaluation runs in the result either, so an earlier fu would otherwise
        // remain.
        SubDisplayTextManager.Instance.DisplayText = "";
    }

    // The result's big number, the table's honba counted in.
    private static void WriteResultTotal() =>
        MainText = ResultAmounts.Total().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Called ahead of the scene change, so missing wiring throws while the old scene is still
    /// current.
    /// </summary>
    private AdMobFacade RequireAdMobFacade() =>
        adMobFacade ?? throw new InvalidOperationException(nameof(adMobFacade) + " is not wired");
}
