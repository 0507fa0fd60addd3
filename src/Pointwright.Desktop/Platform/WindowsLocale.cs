using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// The language the texts follow on Windows. The program reads the locale from LANG and its
/// kin, which Windows does not set; there, the user's locale (en-US, ja-JP) stands in for LANG
/// unless LANG itself is set (a shell from the Unix world sets it).
/// </summary>
internal static partial class WindowsLocale
{
    // LOCALE_NAME_MAX_LENGTH, with its terminating zero.
    private const int NameChars = 85;

    /// <summary>The environment with <paramref name="userLocale"/>'s answer as LANG where LANG is unset or empty.</summary>
    public static Func<string, string?> WithUserLanguage(Func<string, string?> environment, Func<string?> userLocale) =>
        name => environment(name) is { Length: > 0 } value ? value : name == "LANG" ? userLocale() : environment(name);

    /// <summary>The user's locale name (en-US), or null when Windows does not say.</summary>
    public static unsafe string? UserLocaleName()
    {
        var name = stackalloc char[NameChars];
        try
        {
            var length = GetUserDefaultLocaleName(name, NameChars);
            return length > 1 ? new string(name, 0, length - 1) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(char* name, int chars);
}
