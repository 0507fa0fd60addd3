namespace Pointwright.Desktop.Input;

/// <summary>Ctrl+C, the desktop's usual way to copy, with C as the user's layout has it.</summary>
internal static class CopyChord
{
    public static bool Matches(uint keycode, bool control) => control && keycode == 'c';
}
