using System.Text.Json;

namespace Pointwright.Desktop.Services;

/// <summary>The store's file: one JSON object whose members are the stored texts.</summary>
internal static class PrefsFileFormat
{
    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes for these values.</summary>
    public static byte[] Write(Dictionary<string, string> values) =>
        JsonSerializer.SerializeToUtf8Bytes(values, PrefsJsonContext.Default.DictionaryStringString);

    /// <summary>
    /// The values in a file's bytes, or null when they are not a store. Two slips of hand editing
    /// read as what they plainly mean: a byte-order mark, which some editors put first, and a
    /// number written without its quotes (its digits kept exactly as written, never rounded
    /// through a floating-point value).
    /// </summary>
    public static Dictionary<string, string>? Parse(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(Utf8ByteOrderMark))
        {
            bytes = bytes[Utf8ByteOrderMark.Length..];
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                switch (value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[property.Name] = value.GetString() ?? "";
                        break;
                    case JsonValueKind.Number:
                        values[property.Name] = value.GetRawText();
                        break;
                    default:
                        return null;
                }
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a text that is not valid UTF-8.
            return null;
        }
    }
}
