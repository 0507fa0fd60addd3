using Pointwright.Desktop.Platform;
using SDL;
using static SDL.SDL3;

namespace Pointwright.Desktop.Window;

/// <summary>
/// The box that shows why the program cannot start, as a window of the program's own: it carries
/// the program's class, process id and icon, as the calculator's window does, so that a task bar
/// shows it under the program's entry and a window manager knows whose it is (SDL's own message
/// box sets neither). Its text is drawn in SDL's built-in font, which needs no font file: the
/// missing font is the commonest reason to show it. Return, Escape, its OK button or its close
/// button close it.
/// </summary>
internal static unsafe class FailureBox
{
    /// <summary>The most characters a line of the box holds; the text is broken at spaces to fit.</summary>
    public const int LineChars = 60;

    // In the built-in font's pixels, each drawn as Scale x Scale on the screen.
    private const int Scale = 2;
    private const int Glyph = SDL_DEBUG_TEXT_FONT_CHARACTER_SIZE;
    private const int LineHeight = 12;
    private const int Margin = 12;
    private const int ButtonWidth = 48;
    private const int ButtonHeight = 20;

    /// <summary>Shows the box until the user closes it; false when no window could be opened for it.</summary>
    public static bool Show(string text, IWindowSystem system)
    {
        SdlWindow.PrepareVideo(system);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return false;
        }

        try
        {
            var lines = StartFailure.Wrapped(text, LineChars).Split('\n');
            var width = (2 * Margin) + (lines.Max(static l => l.Length) * Glyph);
            width = Math.Max(width, ButtonWidth + (2 * Margin));
            var height = (3 * Margin) + (lines.Length * LineHeight) + ButtonHeight;
            var window = SDL_CreateWindow("Pointwright", width * Scale, height * Scale, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window is null)
            {
                return false;
            }

            var renderer = SDL_CreateRenderer(window, "software");
            if (renderer is null)
            {
                SDL_DestroyWindow(window);
                return false;
            }

            X11ErrorTrap.OutliveFromNowOn(SdlWindow.X11Display(window));
            WindowIdentity.SetIcon(window);
            SDL_SetRenderScale(renderer, Scale, Scale);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            SDL_ShowWindow(window);
            var button = new SDL_FRect { x = (width - ButtonWidth) / 2f, y = height - Margin - ButtonHeight, w = ButtonWidth, h = ButtonHeight };
            WaitForClose(renderer, lines, button);
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
            return true;
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void WaitForClose(SDL_Renderer* renderer, string[] lines, SDL_FRect button)
    {
        var pressedOnButton = false;
        var pressedKey = SDL_Keycode.SDLK_UNKNOWN;
        Draw(renderer, lines, button);
        SDL_Event e;
        while (SDL_WaitEvent(&e))
        {
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                // Closed as the key comes up, not down: its release would otherwise reach the
                // window beneath, which has the keyboard once the box is gone.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when ClosesTheBox(e.key.key):
                    pressedKey = e.key.key;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == pressedKey:
                    return;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                    pressedOnButton = Inside(button, e.button.x, e.button.y);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when pressedOnButton && Inside(button, e.button.x, e.button.y):
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    Draw(renderer, lines, button);
                    break;
            }
        }
    }

    private static bool ClosesTheBox(SDL_Keycode key) => key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE;

    // Pointer positions come in the window's pixels, the button in the font's.
    private static bool Inside(SDL_FRect r, float x, float y) =>
        x / Scale >= r.x && x / Scale < r.x + r.w && y / Scale >= r.y && y / Scale < r.y + r.h;

    private static void Draw(SDL_Renderer* renderer, string[] lines, SDL_FRect button)
    {
        SDL_SetRenderDrawColor(renderer, 0xF2, 0xF0, 0xEC, 0xFF);
        SDL_RenderClear(renderer);
        SDL_SetRenderDrawColor(renderer, 0x20, 0x1C, 0x18, 0xFF);
        for (var i = 0; i < lines.Length; i++)
        {
            SDL_RenderDebugText(renderer, Margin, Margin + (i * LineHeight), lines[i]);
        }

        SDL_SetRenderDrawColor(renderer, 0xE0, 0xDC, 0xD4, 0xFF);
        SDL_RenderFillRect(renderer, &button);
        SDL_SetRenderDrawColor(renderer, 0x60, 0x5C, 0x58, 0xFF);
        SDL_RenderRect(renderer, &button);
        SDL_SetRenderDrawColor(renderer, 0x20, 0x1C, 0x18, 0xFF);
        SDL_RenderDebugText(renderer, button.x + ((button.w - (2 * Glyph)) / 2), button.y + ((button.h - Glyph) / 2), "OK");
        SDL_RenderPresent(renderer);
    }
}
