using System.Globalization;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Services;

/// <summary>
/// The store's file as a run finds it at start: read; or, when it is no store (not JSON, far too
/// large), moved aside under a dated name and started afresh; or, when it is not a file the store
/// may replace (a folder, a pipe, a device, one it cannot read), left alone for the run.
/// </summary>
internal static class StoreFileOpening
{
    /// <summary>The values of the store at <paramref name="path"/>, and whether this run may replace the file.</summary>
    public static (Dictionary<string, string> Values, bool MayWrite) Load(string path, int maxBytes, IDebugLog log, TimeProvider clock)
    {
        var file = SmallFile.Read(path, maxBytes);
        if (file.IsMissing)
        {
            return (new(StringComparer.Ordinal), true);
        }

        if (file.Bytes is null && !file.TooLarge)
        {
            // Not a file this store can own (a directory, a pipe, a device) or not readable now:
            // replacing it could destroy what the user put there.
            log.Error($"{path} {file.Problem}; it is left untouched and nothing is saved this run");
            return (new(StringComparer.Ordinal), false);
        }

        if (file.Bytes is { } bytes && PrefsFileFormat.Parse(bytes) is { } parsed)
        {
            if (parsed.Passed.Count > 0)
            {
                log.Info($"{path}: {string.Join(", ", parsed.Passed.Select(static k => $"\"{LogText.Excerpt(k)}\""))} held no text or number and read as absent");
            }

            return (parsed.Values, true);
        }

        var why = file.TooLarge ? file.Problem : "was not a valid store";
        var aside = path + ".corrupt-" + clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: false);
            log.Error($"{path} {why}; moved aside to {aside} and starting empty");
            return (new(StringComparer.Ordinal), true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"{path} {why} and could not be moved aside ({e.Message}); it is left untouched and nothing is saved this run");
            return (new(StringComparer.Ordinal), false);
        }
    }
}
