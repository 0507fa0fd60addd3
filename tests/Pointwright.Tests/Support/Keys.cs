using Pointwright.App.Core;

namespace Pointwright.Tests.Support;

/// <summary>Key roles and positions by the character they type, for tests that read like typing.</summary>
public static class Keys
{
    /// <summary>The role of the key that types <paramref name="key"/>; "DEL" is the delete key.</summary>
    public static GameEnum.ButtonType Role(string key) => key switch
    {
        "DEL" => GameEnum.ButtonType.DELETE,
        "÷" => GameEnum.ButtonType.DIVISION,
        "×" => GameEnum.ButtonType.MULTIPLICATION,
        "-" => GameEnum.ButtonType.MINUS,
        "+" => GameEnum.ButtonType.PLUS,
        "." => GameEnum.ButtonType.POINT,
        [var d] when char.IsAsciiDigit(d) => GameEnum.ButtonType._0 + (d - '0'),
        _ => throw new ArgumentException("no key types " + key, nameof(key)),
    };

    /// <summary>The figure key that types a digit or the point.</summary>
    public static GameEnum.FigureButton Figure(char c) => c switch
    {
        '7' => GameEnum.FigureButton.POS_7,
        '8' => GameEnum.FigureButton.POS_8,
        '9' => GameEnum.FigureButton.POS_9,
        '4' => GameEnum.FigureButton.POS_4,
        '5' => GameEnum.FigureButton.POS_5,
        '6' => GameEnum.FigureButton.POS_6,
        '1' => GameEnum.FigureButton.POS_1,
        '2' => GameEnum.FigureButton.POS_2,
        '3' => GameEnum.FigureButton.POS_3,
        '.' => GameEnum.FigureButton.POS_OPTION1,
        '0' => GameEnum.FigureButton.POS_0,
        _ => throw new ArgumentException("no figure key types " + c, nameof(c)),
    };

    /// <summary>The operator key that types an operator character.</summary>
    public static GameEnum.OperatorButton Operator(char c) => c switch
    {
        '÷' => GameEnum.OperatorButton.POS_OPTION2,
        '×' => GameEnum.OperatorButton.POS_OPTION3,
        '-' => GameEnum.OperatorButton.POS_OPTION4,
        '+' => GameEnum.OperatorButton.POS_OPTION5,
        _ => throw new ArgumentException("no operator key types " + c, nameof(c)),
    };

    /// <summary>What the receiver does with a verdict, applied to a text.</summary>
    public static string Apply(GameEnum.MathematicalExpressionJudge verdict, string text, string typed) => verdict switch
    {
        GameEnum.MathematicalExpressionJudge.ADD => text + typed,
        GameEnum.MathematicalExpressionJudge.REPLACE_LAST_CHARACTER => text[..^1] + typed,
        GameEnum.MathematicalExpressionJudge.DELETE_LAST_CHARACTER => text[..^1],
        _ => text,
    };
}
