using System.Globalization;
using Pointwright.App.Scoring;

namespace Pointwright.App.Core;

/// <summary>Reads han (in the han scene) or fu (in the fu scene) from the sub display text, every frame.</summary>
public sealed class SubDisplayTextManagerObserver_InputFanManager : Behaviour
{
    protected override void Update()
    {
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            case GameEnum.GameScene.INPUT_FAN:
                ReadFan();
                break;
            case GameEnum.GameScene.INPUT_FU:
                ReadFu();
                break;

            // Elsewhere han and fu keep the values confirmed in their scenes.
            default:
                break;
        }
    }

    private static void ReadFan()
    {
        var fan = InputFanManager.Instance;
        if (TryParse(out var v) && v > 0)
        {
            fan.IsCorrectFan = true;
            fan.InputFan = v;
        }
        else
        {
            fan.IsCorrectFan = false;
            fan.InputFan = 0;
        }
    }

    private static void ReadFu()
    {
        var fu = InputFuManager.Instance;

        // In 64 bits, so that no tenfold of a large value wraps round into the valid range.
        var v = TryParse(out var typed) ? FuShorthand.Read(typed) : 0L;
        if (v == 25 || (v % 10 == 0 && v is >= 20 and <= 140))
        {
            fu.IsCorrectFu = true;
            fu.InputFu = (int)v;
        }
        else
        {
            fu.IsCorrectFu = false;
            fu.InputFu = 0;
        }
    }

    // A whole number only: a point, an exponent, "Error" or the empty text do not parse.
    private static bool TryParse(out int value) =>
        int.TryParse(SubDisplayTextManager.Instance.DisplayText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
