/// <summary>
/// Which keypad key a keyboard key presses. The figure keys go by position, as on a numeric
/// keypad (7 8 9 / 4 5 6 / 1 2 3 / . 0 Enter), whatever their label in the current scene.
/// </summary>
internal static class KeyboardKeyMap
{
    public static GameEnum.FigureButton? FigureKeyOf(Key key) => key switch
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
        Key.Enter or Key.KeypadEnter => GameEnum.FigureButton.POS_OPTION2,
        _ => null,
    };

    /// <summary>Backspace is the delete key; the operators go to ÷ × - + in their column order.</summary>
    public static GameEnum.OperatorButton? OperatorKeyOf(Key key) => key switch
    {
        Key.Backspace => GameEnum.OperatorButton.POS_OPTION1,
        Key.Slash or Key.KeypadDivide => GameEnum.OperatorButton.POS_OPTION2,
        Key.Asterisk or Key.KeypadMultiply => GameEnum.OperatorButton.POS_OPTION3,
        Key.Minus or Key.KeypadSubtract => GameEnum.OperatorButton.POS_OPTION4,
        Key.Plus or Key.KeypadAdd => GameEnum.OperatorButton.POS_OPTION5,
        _ => null,
    };
}
