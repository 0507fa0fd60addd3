using Pointwright.App.Core;
using Pointwright.App.Keypad.Labels;
using Pointwright.Runtime.Input;
using B = Pointwright.App.Core.GameEnum.ButtonType;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// Which keypad key a keyboard key presses. The figure keys go by position, as on a numeric
/// keypad (7 8 9 / 4 5 6 / 1 2 3 / . 0), whatever their label in the current scene; Enter and the
/// letters of the two-way choices go by role: Enter presses the step's confirm key wherever it
/// sits, a letter the choice it names in either language.
/// </summary>
internal static class KeyboardKeyMap
{
    // The letters of the two-way choices, each the initial of the choice in English or in
    // Japanese: d(ealer) and o(ya), n(on-dealer) and k(o), and for tsumo and ron, whose own
    // initials are taken (t the point table, r the riichi sticks), the letters after them.
    private static readonly (Key Key, B[] Roles)[] s_choiceLetters =
    [
        (Key.D, [B.PARENT]),
        (Key.O, [B.PARENT, B.RON]),
        (Key.N, [B.CHILD]),
        (Key.K, [B.CHILD]),
        (Key.S, [B.TSUMO]),
    ];

    /// <summary>The keypad key a keyboard key presses in a scene: a figure or an operator key, or neither.</summary>
    public static (GameEnum.FigureButton? Figure, GameEnum.OperatorButton? Operator) KeyOf(Key key, GameEnum.GameScene scene) => key switch
    {
        Key.Enter or Key.KeypadEnter => ConfirmKeyOf(scene),
        _ when Array.Find(s_choiceLetters, c => c.Key == key).Roles is { } roles => KeyWithRole(scene, roles),
        _ => (FigureKeyOf(key), OperatorKeyOf(key)),
    };

    /// <summary>Whether a keyboard key presses the key that has a role (Enter, the choice letters), wherever it sits in the scene.</summary>
    public static bool GoesByRole(Key key) =>
        key is Key.Enter or Key.KeypadEnter || Array.Exists(s_choiceLetters, c => c.Key == key);

    /// <summary>Whether a keyboard key stands for a keypad key in some scene.</summary>
    public static bool IsKeypadKey(Key key) =>
        key is Key.Enter or Key.KeypadEnter || FigureKeyOf(key) is not null || OperatorKeyOf(key) is not null ||
        Array.Exists(s_choiceLetters, c => c.Key == key);

    private static GameEnum.FigureButton? FigureKeyOf(Key key) => key switch
    {
        Key.Digit7 or Key.Keypad7 => GameEnum.FigureButton.POS_7,
        Key.Digit8 or Key.Keypad8 => GameEnum.FigureButton.POS_8,
        Key.Digit9 or Key.Keypad9 => GameEnum.FigureButton.POS_9,
        Key.Digit4 or Key.Keypad4 => GameEnum.FigureButton.POS_4,
        Key.Digit5 or Key.Keypad5 => GameEnum.FigureButton.POS_5,
        Key.Digit6 or Key.Keypad6 => GameEnum.FigureButton.POS_6,
        Key.Digit1 or Key.Keypad1 => GameEnum.FigureButton.POS_1,
        Key.Digit2 or Key.Keypad2 => GameEnum.FigureButton.POS_2,
        Key.Digit3 or Key.Keypad3 => GameEnum.FigureButton.POS_3,
        Key.Period or Key.KeypadDecimal => GameEnum.FigureButton.POS_OPTION1,
        Key.Digit0 or Key.Keypad0 => GameEnum.FigureButton.POS_0,
        _ => null,
    };

    /// <summary>Backspace is the delete key; the operators go to ÷ × - + in their column order.</summary>
    private static GameEnum.OperatorButton? OperatorKeyOf(Key key) => key switch
    {
        Key.Backspace => GameEnum.OperatorButton.POS_OPTION1,
        Key.Slash or Key.KeypadDivide => GameEnum.OperatorButton.POS_OPTION2,
        Key.Asterisk or Key.KeypadMultiply => GameEnum.OperatorButton.POS_OPTION3,
        Key.Minus or Key.KeypadSubtract => GameEnum.OperatorButton.POS_OPTION4,
        Key.Plus or Key.KeypadAdd => GameEnum.OperatorButton.POS_OPTION5,
        _ => null,
    };

    // The step's one key in the confirm style (翻, 符, or 了 on the + key); where there is not
    // exactly one (the dealer choice has two), the lower-right figure key, as on a numeric keypad.
    private static (GameEnum.FigureButton?, GameEnum.OperatorButton?) ConfirmKeyOf(GameEnum.GameScene scene)
    {
        var confirms = AllKeys().Where(k => KeypadStyleObserver.StyleOf(RoleOf(scene, k)) == KeyStyle.Confirm).Take(2).ToList();
        return confirms.Count == 1 ? confirms[0] : (GameEnum.FigureButton.POS_OPTION2, null);
    }

    private static (GameEnum.FigureButton?, GameEnum.OperatorButton?) KeyWithRole(GameEnum.GameScene scene, B[] roles) =>
        AllKeys().FirstOrDefault(k => Array.IndexOf(roles, RoleOf(scene, k)) >= 0);

    private static IEnumerable<(GameEnum.FigureButton?, GameEnum.OperatorButton?)> AllKeys()
    {
        for (var f = GameEnum.FigureButton.POS_7; f <= GameEnum.FigureButton.POS_OPTION2; f++)
        {
            yield return (f, null);
        }

        for (var o = GameEnum.OperatorButton.POS_OPTION1; o <= GameEnum.OperatorButton.POS_OPTION5; o++)
        {
            yield return (null, o);
        }
    }

    private static B RoleOf(GameEnum.GameScene scene, (GameEnum.FigureButton? Figure, GameEnum.OperatorButton? Operator) key) =>
        key.Figure is { } f ? GameConverter.ConvertToButtonType(scene, f)
            : key.Operator is { } o ? GameConverter.ConvertToButtonType(scene, o)
            : B.NONE;
}
