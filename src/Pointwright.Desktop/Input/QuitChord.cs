namespace Pointwright.Desktop.Input;

/// <summary>
/// Ctrl+Q, the desktop's usual way to quit a program from the keyboard, with Q as the user's
/// layout has it; Escape never quits (it closes the advert).
/// </summary>
internal static class QuitChord
{
    public static bool Matches(uint keycode, bool control) => control && keycode == 'q';
}
