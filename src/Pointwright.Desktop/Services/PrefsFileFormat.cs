using System.Text.Json;

namespace Pointwright.Desktop.Services;

/// <summary>The store's file: one JSON object whose members are the stored texts.</summary>
internal static class PrefsFileFormat
{
    /// <summary>The texts a file holds, and the keys passed over because their values are no text (null, true, a list).</summary>
    public sealed record Contents(Dictionary<string, string> Values, IReadOnlyList<string> Passed);

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes for these values.</summary>
    public static byte[] Write(Dictionary<string, string> values) =>
        JsonSerializer.SerializeToUtf8Bytes(values, PrefsJsonContext.Default.DictionaryStringString);

    /// <summary>
    /// What a file's bytes hold, or null when they are not a store (not JSON, not an object). The
    /// slips of hand editing read as what they plainly mean: a byte-order mark, which some editors
    /// put first; a number written without its quotes (its digits kept exactly as written, never
    /// rounded through a floating-point value, and a whole number written as 3.0 or 3e2 read as
    /// 3 or 300); and a value that is no text, null above all, read as if the key were not there.
    /// </summary>
    public static Contents? Parse(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Span.StartsWith(Utf8ByteOrderMark))
        {
            bytes = bytes[Utf8ByteOrderMark.Length..];
        }

        try
        {
            // However deep a value no key of ours holds is nested, the keys beside it are read:
            // the reader walks the nesting with a counter, not a call per level, and the file's
            // size bounds it.
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = int.MaxValue });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            var passed = new List<string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                switch (value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[property.Name] = value.GetString() ?? "";
                        break;
                    case JsonValueKind.Number:
                        values[property.Name] = JsonWholeNumber.Normalize(value.GetRawText());
                        break;
                    default:
                        // A key written twice counts as it was written last.
                        values.Remove(property.Name);
                        passed.Add(property.Name);
                        break;
                }
            }

            return new Contents(values, passed);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: a text that is not valid UTF-8.
            return null;
        }
    }
}
