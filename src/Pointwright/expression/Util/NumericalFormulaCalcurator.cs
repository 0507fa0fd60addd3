using System.Globalization;

namespace Pointwright.App.Expression.Util;

/// <summary>
/// Evaluates the typed expression while it is being typed. Numbers travel between the steps as
/// text in the general number format, so every intermediate value carries 15 significant digits;
/// together with the final rounding to 10 decimals, 0.1+0.2 gives 0.3 and 1÷3×3 gives 1.
/// </summary>
public static class NumericalFormulaCalcurator
{
    private const string Plus = "+";
    private const string Minus = "-";
    private const string Times = "×";
    private const string Divide = "÷";

    /// <summary>The value of <paramref name="formula"/>: "" without numbers, "Error" on a division by zero.</summary>
    public static string Calculate(string formula) =>
        CalculatePostFixNotation(ConvertToPostFixNotation(RemoveLastOperator(SplitToken(formula))));

    /// <summary>
    /// The general number format: 15 significant digits, no trailing zeros, plain notation for
    /// magnitudes from 0.0001 up to below 10^15, otherwise d.dddE+XX; "." whatever the culture.
    /// </summary>
    internal static string Format(double value) =>
        // Zero is written "0" also when the arithmetic produced a negative zero (-0÷5, "-.").
        value == 0d ? "0" : value.ToString("G15", CultureInfo.InvariantCulture);

    // Numbers at the even positions, operators at the odd ones.
    private static List<string> SplitToken(string formula)
    {
        var tokens = new List<string>();
        var cur = "";
        foreach (var c in formula)
        {
            if (IsFigure(c))
            {
                cur += c;
            }
            else if (c == '-')
            {
                if (cur.Length == 0)
                {
                    // The sign of the next number.
                    cur = Minus;
                }
                else
                {
                    tokens.Add(cur);
                    tokens.Add(Minus);
                    cur = "";
                }
            }
            else if (IsOperatorExceptMinus(c))
            {
                tokens.Add(LoneMinusAsZero(cur));
                tokens.Add(c.ToString());
                cur = "";
            }
            else if (c == '.')
            {
                // A number may start with its point: "." reads 0. and "-." reads -0.
                cur += cur is "" or Minus ? "0." : ".";
            }
            else
            {
                Runtime.Scene.Current?.Services.Log.Error("不正な文字です ： " + c);
            }
        }

        if (cur.Length != 0)
        {
            tokens.Add(LoneMinusAsZero(cur));
        }

        return tokens;
    }

    private static string LoneMinusAsZero(string cur) => cur == Minus ? "0" : cur;

    // The expression is evaluated while typed: a trailing operator waits for its number.
    private static List<string> RemoveLastOperator(List<string> tokensArray)
    {
        if (tokensArray.Count > 0 && IsOperator(tokensArray[^1]))
        {
            tokensArray.RemoveAt(tokensArray.Count - 1);
        }

        return tokensArray;
    }

    private static List<string> ConvertToPostFixNotation(List<string> tokensArray)
    {
        var output = new List<string>(tokensArray.Count);
        var operators = new Stack<string>();
        for (var i = 0; i < tokensArray.Count; i++)
        {
            var token = tokensArray[i];
            if (i % 2 == 0)
            {
                output.Add(token);
                continue;
            }

            while (operators.Count > 0 && IsEqualLowerPriority(token, operators.Peek()))
            {
                output.Add(operators.Pop());
            }

            operators.Push(token);
        }

        while (operators.Count > 0)
        {
            output.Add(operators.Pop());
        }

        return output;
    }

    private static string CalculatePostFixNotation(List<string> postFixNotation)
    {
        var stack = new Stack<string>();
        foreach (var token in postFixNotation)
        {
            if (!IsOperator(token))
            {
                stack.Push(token);
                continue;
            }

            var right = stack.Pop();
            var left = stack.Pop();
            if (token == Divide && Parse(right) == 0d)
            {
                return "Error";
            }

            stack.Push(Format(Calc(token, right, left)));
        }

        if (stack.Count == 0)
        {
            return "";
        }

        var x = Parse(stack.Peek());
        if (Math.Abs(x) < 1e16)
        {
            x = Math.Round(x * 1e10, MidpointRounding.ToEven) / 1e10;
        }

        return Format(x);
    }

    // val1 is the right operand, val2 the left one.
    private static double Calc(string opr, string val1, string val2)
    {
        var r = Parse(val1);
        var l = Parse(val2);
        return opr switch
        {
            Plus => l + r,
            Minus => l - r,
            Times => l * r,
            Divide => l / r,
            _ => throw new ArgumentException("不正なオペレーターです : " + opr),
        };
    }

    private static double Parse(string number) => double.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static bool IsOperator(string lastToken) => lastToken is Plus or Minus or Times or Divide;

    private static int GetPriority(string opr) => opr switch
    {
        Times or Divide => 1,
        Plus or Minus => 0,
        _ => throw new ArgumentException("不正なオペレーターです"),
    };

    // All four operators are left-associative: an equal priority on the stack is applied first.
    private static bool IsEqualLowerPriority(string opr, string prevOpr) => GetPriority(prevOpr) >= GetPriority(opr);

    private static bool IsFigure(char c) => char.IsAsciiDigit(c);

    private static bool IsOperatorExceptMinus(char c) => c is '+' or '×' or '÷';
}
