using Pointwright.App.Core;
using B = Pointwright.App.Core.GameEnum.ButtonType;
using Verdict = Pointwright.App.Core.GameEnum.MathematicalExpressionJudge;

namespace Pointwright.App.Expression;

/// <summary>
/// What a key may do to the typed expression. The text stays a well-formed infix expression
/// except for two loose ends the evaluator absorbs: a trailing operator, and a number that is a
/// lone "-" or ends in ".".
/// </summary>
public static class MathematicalExpressionJudger
{
    /// <summary>
    /// The verdict for a key with role <paramref name="buttonType"/> on <paramref name="displayText"/>.
    /// The length limit is read from the main display holder, which is the text typed into.
    /// </summary>
    public static Verdict Judge(B buttonType, string displayText)
    {
        var t = displayText;
        if (MainDisplayTextManager.Instance.DisplayText.Length >= GameConfig.Instance.MainDisplayMaxLength
            && buttonType is not (B.DELETE or B.FAN))
        {
            return Verdict.INVALID;
        }

        if (t.Length == 0)
        {
            // An expression may start with a digit, a point or a minus sign.
            return buttonType is B.DELETE or B.DIVISION or B.MULTIPLICATION or B.PLUS ? Verdict.INVALID : Verdict.ADD;
        }

        if (IsLastFigureCharacter(t))
        {
            return buttonType switch
            {
                B.DELETE => Verdict.DELETE_LAST_CHARACTER,
                B.POINT => IsPointValid(t) ? Verdict.ADD : Verdict.INVALID,
                _ => Verdict.ADD,
            };
        }

        if (IsLastPoint(t))
        {
            return buttonType switch
            {
                B.DELETE => Verdict.DELETE_LAST_CHARACTER,
                B.DIVISION or B.MULTIPLICATION or B.PLUS => ReplaceIfValid(t),
                B.MINUS => t.EndsWith("-.", StringComparison.Ordinal) ? Verdict.INVALID : Verdict.REPLACE_LAST_CHARACTER,
                >= B._0 and <= B._9 => Verdict.ADD,
                _ => Verdict.INVALID,
            };
        }

        return buttonType switch
        {
            B.DELETE => Verdict.DELETE_LAST_CHARACTER,
            B.DIVISION or B.MULTIPLICATION or B.PLUS => ReplaceIfValid(t),

            // A minus after another operator makes the next number negative; two in a row are refused.
            B.MINUS => IsLastMinus(t) ? Verdict.INVALID : Verdict.ADD,
            _ => Verdict.ADD,
        };
    }

    private static Verdict ReplaceIfValid(string t) =>
        IsArithmeticOperatorReplaceValid(t) ? Verdict.REPLACE_LAST_CHARACTER : Verdict.INVALID;

    private static bool IsLastFigureCharacter(string t) => char.IsAsciiDigit(t[^1]);

    private static bool IsLastPoint(string t) => t[^1] == '.';

    private static bool IsLastMinus(string t) => t[^1] == '-';

    private static bool IsLastOperatorCharacter(string t) => t[^1] is '+' or '-' or '×' or '÷';

    private static string RemoveFigureCharacter(string t) => string.Concat(t.Where(static c => !char.IsAsciiDigit(c)));

    // The number being typed may take a point unless the last point came after the last operator.
    private static bool IsPointValid(string t) => !t.Contains('.', StringComparison.Ordinal) || RemoveFigureCharacter(t)[^1] != '.';

    private static bool IsArithmeticOperatorReplaceValid(string t) =>
        t.Length == 1 ? t is not ("-" or ".") : !IsLastOperatorCharacter(t[..^1]);
}
