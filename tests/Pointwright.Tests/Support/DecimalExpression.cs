namespace Pointwright.Tests.Support;

/// <summary>
/// An evaluator of typed expressions written independently of the app's: a left-to-right reader
/// with the usual precedence, in decimal arithmetic. It keeps the app's two rules on precision:
/// every intermediate value carries 15 significant digits, and the final value is rounded to
/// 10 decimals, halves to even.
/// </summary>
public static class DecimalExpression
{
    /// <summary>Null for a text without numbers; <paramref name="divisionByZero"/> for a ÷ 0 anywhere.</summary>
    public static decimal? Evaluate(string text, out bool divisionByZero)
    {
        var operands = new List<decimal>();
        var operators = new List<char>();
        var pos = 0;
        while (true)
        {
            var negative = pos < text.Length && text[pos] == '-';
            if (negative)
            {
                pos++;
            }

            var start = pos;
            while (pos < text.Length && (char.IsAsciiDigit(text[pos]) || text[pos] == '.'))
            {
                pos++;
            }

            var body = text[start..pos];
            if (body.Length == 0 && !negative)
            {
                // Nothing after the last operator: it waits for its number.
                if (operators.Count > 0)
                {
                    operators.RemoveAt(operators.Count - 1);
                }

                break;
            }

            // A lone "-" is 0; a number may start or end with its point.
            var value = body.Trim('.').Length == 0 ? 0m : decimal.Parse("0" + body + (body.EndsWith('.') ? "0" : ""), System.Globalization.CultureInfo.InvariantCulture);
            operands.Add(negative ? -value : value);
            if (pos == text.Length)
            {
                break;
            }

            operators.Add(text[pos]);
            pos++;
        }

        divisionByZero = false;
        if (operands.Count == 0)
        {
            return null;
        }

        // Products and quotients first, left to right, then sums and differences.
        var terms = new List<decimal> { operands[0] };
        var signs = new List<char>();
        for (var i = 0; i < operators.Count; i++)
        {
            var right = operands[i + 1];
            switch (operators[i])
            {
                case '×':
                    terms[^1] = Significant15(terms[^1] * right);
                    break;
                case '÷' when right == 0m:
                    divisionByZero = true;
                    return null;
                case '÷':
                    terms[^1] = Significant15(terms[^1] / right);
                    break;
                default:
                    terms.Add(right);
                    signs.Add(operators[i]);
                    break;
            }
        }

        var sum = terms[0];
        for (var i = 0; i < signs.Count; i++)
        {
            sum = Significant15(signs[i] == '+' ? sum + terms[i + 1] : sum - terms[i + 1]);
        }

        return Significant15(Math.Round(sum, 10, MidpointRounding.ToEven));
    }

    /// <summary>The value rounded to 15 significant digits.</summary>
    public static decimal Significant15(decimal value)
    {
        if (value == 0m)
        {
            return 0m;
        }

        var exponent = (int)Math.Floor(Math.Log10((double)Math.Abs(value)));
        var decimals = 14 - exponent;
        if (decimals < 0)
        {
            var scale = Pow10(-decimals);
            return Math.Round(value / scale, MidpointRounding.AwayFromZero) * scale;
        }

        return Math.Round(value, Math.Min(decimals, 28), MidpointRounding.AwayFromZero);
    }

    /// <summary>One unit in the 15th significant digit of <paramref name="value"/>.</summary>
    public static decimal UnitOf15thDigit(decimal value)
    {
        if (value == 0m)
        {
            return 0m;
        }

        var exponent = (int)Math.Floor(Math.Log10((double)Math.Abs(value)));
        return exponent - 14 >= 0 ? Pow10(exponent - 14) : 1m / Pow10(14 - exponent);
    }

    private static decimal Pow10(int n)
    {
        var result = 1m;
        for (var i = 0; i < n; i++)
        {
            result *= 10m;
        }

        return result;
    }
}
