using System.Globalization;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;
using Pointwright.App.Tiles;
using Pointwright.Rules.Points;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.App.Display.MessageTextDisplay;

/// <summary>
/// Picks the guidance message from the scene, the typed text, its value and the held inputs. Odd
/// input gets a joking remark; within a scene the first rule that holds wins.
/// </summary>
public sealed class MessageDisplayTextGenerator : Behaviour
{
    public string Generate(GameScene currentScene, string mainText, string subText)
    {
        var texts = GameTexts.Instance;
        return currentScene switch
        {
            GameScene.INPUT_FAN => ForFan(texts, mainText, subText),
            GameScene.INPUT_FU => ForFu(texts, mainText, subText),
            GameScene.SELECT_PARENT_OR_CHILD => texts.INPUT_PARENT_OR_CHILD,
            GameScene.SHOW_RESULT => ForResult(texts),
            GameScene.SELECT_MENTSU => ChosenSets(texts),
            GameScene.SELECT_JANTO => texts.SELECT_JANTO,
            GameScene.SELECT_TEMPAI => texts.SELECT_TEMPAI,
            GameScene.SELECT_TSUMO_OR_LON => SelectFuManager.Instance.IsPinfuIfTsumo() ? texts.TSUMO_PINFU : texts.TSUMO_OR_RON,
            GameScene.FU_CONFIRM => ForConfirm(texts),
            _ => texts.NO_MESSAGE,
        };
    }

    // A hand of 3 han 60 fu or 4 han 30 fu is paid as a mangan where the rules say so, and only
    // marked otherwise: on the keypad as on the tile screen.
    private static string ForResult(GameTexts texts)
    {
        var (kiriage, limit) = TileHandManager.Instance.Result is { } hand ? (hand.Kiriage, hand.Limit) : Typed();
        return !kiriage ? texts.CM_AGAIN : limit == LimitClass.Mangan ? texts.KIRIAGE_APPLIED : texts.KIRIAGE_MANGAN;
    }

    private static (bool Kiriage, LimitClass Limit) Typed()
    {
        var points = KeypadPoints.Current();
        return (points.Kiriage, points.Limit);
    }

    private static string ForFan(GameTexts texts, string mainText, string subText)
    {
        if (!TryParse(subText, out var v))
        {
            return HasPoint(mainText, subText) ? texts.DECIMAL : texts.INPUT_FAN;
        }

        return v switch
        {
            >= 1 and <= 4 => texts.FAN_IS_RIGHT_TO_FU,
            >= 5 and <= 15 => texts.FAN_IS_RIGHT_TO_SELECT_PARENT_OR_CHILD,
            _ when IsLong(mainText) => texts.TOO_LONG,
            0 => texts.FAN_ZERO,
            < 0 => texts.FAN_MINUS,
            >= 16 and <= 60 => texts.DOUBTFUL,
            _ => texts.FAN_TOO_BIG,
        };
    }

    private static string ForFu(GameTexts texts, string mainText, string subText)
    {
        if (!TryParse(subText, out var typed))
        {
            return HasPoint(mainText, subText) ? texts.DECIMAL : texts.INPUT_FU;
        }

        // Read as the pipeline reads it, in 64 bits: a tenfold of a large value is still large, and
        // every rule below compares it with numbers far inside 32 bits.
        var v = (int)Math.Clamp(FuShorthand.Read(typed), int.MinValue, int.MaxValue);
        return v switch
        {
            _ when !FanFuCorrectJudger.IsCorrectFanFu(InputFanManager.Instance.InputFan, v) => texts.FAN_FU_COMBINATION_WRONG,
            >= 20 and <= 80 => texts.FU_IS_RIGHT,
            _ when IsLong(mainText) => texts.TOO_LONG,
            0 => texts.FU_ZERO,
            < 0 => texts.FU_MINUS,
            >= 90 and <= 140 => texts.DOUBTFUL,
            > 140 => texts.FU_TOO_BIG,
            _ => texts.INPUT_FU,
        };
    }

    private static string ChosenSets(GameTexts texts)
    {
        var sets = SelectFuManager.Instance.MentsuList;
        return sets.Count == 0 ? texts.SELECT_MENTSU_LEFT4 : string.Join(texts.Text(TextKey.SetsJoin), sets.Select(GameConverter.ConvertToString));
    }

    // On the confirmation step the wizard's sum is not rounded yet; the confirm key applies the same test.
    private static string ForConfirm(GameTexts texts)
    {
        var wizard = SelectFuManager.Instance;
        if (!FanFuCorrectJudger.IsCorrectFanFu(InputFanManager.Instance.InputFan, wizard.FuFloor))
        {
            return texts.FAN_FU_COMBINATION_WRONG;
        }

        return wizard.IsKuipinRon() ? texts.KUIPIN_RON : texts.CONFIRM_FU;
    }

    private static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static bool HasPoint(string mainText, string subText) => mainText.Contains('.') || subText.Contains('.');

    private static bool IsLong(string mainText) => mainText.Length >= GameConfig.Instance.MainDisplayMaxLength;
}
