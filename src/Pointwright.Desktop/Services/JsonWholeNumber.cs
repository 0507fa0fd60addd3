using System.Globalization;

namespace Pointwright.Desktop.Services;

/// <summary>
/// A JSON number as the store keeps it: as written, but a whole number written with a fraction or
/// an exponent (3.0, 3e2, 1.5E3) in plain digits (3, 300, 1500), worked out on the digits
/// themselves so that no value is rounded. A number that is not whole stays as written.
/// </summary>
internal static class JsonWholeNumber
{
    // Beyond this many added zeros a number is no count or time the app keeps; it stays as written.
    private const int MostZeros = 40;

    /// <summary>The plain digits of <paramref name="raw"/> (a valid JSON number) when it is whole, else <paramref name="raw"/>.</summary>
    public static string Normalize(string raw)
    {
        var e = raw.IndexOfAny(['e', 'E']);
        var point = raw.IndexOf('.', StringComparison.Ordinal);
        if (e < 0 && point < 0)
        {
            return raw;
        }

        var mantissa = e < 0 ? raw : raw[..e];
        if (!int.TryParse(e < 0 ? "0" : raw[(e + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var exponent) ||
            Math.Abs(exponent) > 1000)
        {
            return raw;
        }

        var negative = mantissa.StartsWith('-');
        var unsigned = negative ? mantissa[1..] : mantissa;
        var dot = unsigned.IndexOf('.', StringComparison.Ordinal);
        var digits = dot < 0 ? unsigned : unsigned[..dot] + unsigned[(dot + 1)..];
        var fraction = dot < 0 ? 0 : unsigned.Length - dot - 1;

        // The value is digits × 10^(exponent − fraction).
        var shift = exponent - fraction;
        if (shift < 0)
        {
            var cut = digits.Length + shift;
            if (cut < 0 || digits[cut..].Any(static c => c != '0'))
            {
                return digits.All(static c => c == '0') ? "0" : raw;
            }

            digits = digits[..cut];
        }
        else if (shift > MostZeros)
        {
            return raw;
        }
        else
        {
            digits += new string('0', shift);
        }

        digits = digits.TrimStart('0');
        return digits.Length == 0 ? "0" : (negative ? "-" : "") + digits;
    }
}
