namespace Pointwright.Desktop.Services;

/// <summary>The failures a write to a user's disk can meet, which are said and outlived, never a crash.</summary>
internal static class FileFailure
{
    /// <summary>
    /// Whether <paramref name="e"/> is one: the usual I/O and permission failures, and a write past
    /// a file-size limit (ulimit -f), which the runtime reports as an argument out of range.
    /// </summary>
    public static bool IsExpected(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
