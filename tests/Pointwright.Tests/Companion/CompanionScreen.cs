
using Pointwright.Runtime.Input;
using Pointwright.Tests.Support;

namespace Pointwright.Tests.Companion;

/// <summary>The real scene's keyboard and keys for the table companion, the way a player reaches them.</summary>
internal static class CompanionScreen
{
    // The keys by what they mean in a calculation.
    public const string Confirm = "Option2";
    public const string Parent = "Operator4";
    public const string Child = "Operator5";
    public const string Delete = "Operator1";

    /// <summary>The companion keys in the settings block, by identifier.</summary>
    public const string HonbaPlus = "Setting7";
    public const string RiichiPlus = "Setting8";
    public const string PointTable = "Setting9";
    public const string HonbaMinus = "Setting10";
    public const string RiichiMinus = "Setting11";
    public const string OtherWinner = "Setting12";

    /// <summary>A key pressed and let go, one frame each.</summary>
    public static void Press(this CalculatorScreen screen, Key key)
    {
        screen.Host.KeyDown(key);
        screen.Host.Step();
        screen.Host.KeyUp(key);
        screen.Host.Step();
    }

    /// <summary>A key pressed with Shift held.</summary>
    public static void PressShifted(this CalculatorScreen screen, Key key)
    {
        screen.Host.KeyDown(Key.Shift);
        screen.Press(key);
        screen.Host.KeyUp(Key.Shift);
        screen.Host.Step();
    }

    public static void Press(this CalculatorScreen screen, Key key, int times)
    {
        for (var i = 0; i < times; i++)
        {
            screen.Press(key);
        }
    }

    /// <summary>Han, fu and the winner, typed on the keypad: "3", "3" and <see cref="Child"/> for 3 han 30 fu; no fu from 5 han.</summary>
    public static void Score(this CalculatorScreen screen, string han, string fu, string winner)
    {
        screen.Tap(han, Confirm);
        if (fu.Length > 0)
        {
            screen.Tap([.. fu.Select(static c => c.ToString()), Confirm]);
        }

        screen.Tap(winner);
    }

    /// <summary>Taps the settings strip open and waits for it.</summary>
    public static void OpenSettings(this CalculatorScreen screen)
    {
        screen.Tap(screen.SettingToggle);
        screen.Host.Advance(0.3f);
    }

    /// <summary>The restart from the result: a touch on the delete key, then the sweep's second.</summary>
    public static void Restart(this CalculatorScreen screen)
    {
        screen.Tap(Delete);
        screen.Host.Advance(1.2f);
    }
}
