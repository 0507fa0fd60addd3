using System.Globalization;

namespace Pointwright.App.Services.Prefs;

/// <summary>
/// The stored form of a date-time: a signed 64-bit number with the tick count in the low 62 bits
/// and the kind in the top two (0 unspecified, 1 UTC).
/// </summary>
internal static class PackedDateTime
{
    private const long KindUtc = 1L << 62;
    private const long TicksMask = KindUtc - 1;

    /// <summary>The packed value of a UTC time.</summary>
    public static long Pack(DateTime utc) => KindUtc | utc.Ticks;

    /// <summary>The decimal text that is stored: no sign, separators or leading zeros.</summary>
    public static string ToText(DateTime utc) => Pack(utc).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads a stored text. Surrounding white space and a leading sign are accepted; only the
    /// unspecified and UTC kinds are, since the app never writes anything else.
    /// </summary>
    public static bool TryParse(string text, out DateTime value)
    {
        value = DateTime.MinValue;
        const NumberStyles Styles = NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign;
        if (!long.TryParse(text, Styles, CultureInfo.InvariantCulture, out var packed))
        {
            return false;
        }

        var kind = (ulong)packed >> 62;
        var ticks = packed & TicksMask;
        if (kind > 1 || ticks > DateTime.MaxValue.Ticks)
        {
            return false;
        }

        value = new DateTime(ticks, kind == 1 ? DateTimeKind.Utc : DateTimeKind.Unspecified);
        return true;
    }
}
