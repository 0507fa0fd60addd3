namespace Pointwright.Desktop.Services;

/// <summary>
/// Which links the program opens, on every system: absolute http and https addresses with a
/// host, and mailto addresses. The app links to pages and to a mail draft; any other scheme
/// (file:, javascript:, a custom handler) is refused, and so is an address with white space or a
/// control character inside, which an opener could read as a second argument or option.
/// </summary>
internal static class UrlAllowList
{
    /// <summary>Null when <paramref name="address"/> (already trimmed) may be opened, otherwise why not.</summary>
    public static string? Refusal(string address)
    {
        if (address.Length == 0)
        {
            return "the address is empty";
        }

        if (address.Any(static c => char.IsWhiteSpace(c) || char.IsControl(c)))
        {
            return "an address with white space or control characters inside is not opened";
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return "only http, https and mailto addresses are opened";
        }

        var allowed = uri.Scheme switch
        {
            "http" or "https" => uri.Host.Length > 0,
            "mailto" => true,
            _ => false,
        };
        return allowed ? null : "only http, https and mailto addresses are opened";
    }
}
