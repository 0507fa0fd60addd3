/*
 * Checks which Key a keyboard event becomes. The static Translate is tried with a table of
 * scancode, typed character and layout key code, and needs no state. A KeyboardMap instance adds
 * memory: Press stores what a scancode went down as, and Release, which is given only the
 * scancode, answers from that. The tests of an instance therefore depend on the order of their
 * calls on one map.
 */
using Pointwright.Desktop.Input;
using Pointwright.Runtime.Input;
using SDL;

namespace Pointwright.Desktop.Tests.Input;

/// <summary>
/// The typed character outranks the key code: scancode 1 typing '&amp;' is None though its key code
/// is '1', and typing '1' it is Digit1 though its key code is '&amp;'. With no character the key
/// code decides, so the US slash key with code '-' is Minus. The keypad stays apart: KP_7 typing
/// '7' is Keypad7, not Digit7.
/// </summary>
public sealed class KeyboardMapTests
{
    // (scancode, the character typed or none, the layout's key code there with shift applied)
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, '7', '7', Key.Digit7)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_7, '7', (uint)SDL_Keycode.SDLK_KP_7, Key.Keypad7)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_0, null, (uint)SDL_Keycode.SDLK_KP_0, Key.Keypad0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_PERIOD, null, (uint)SDL_Keycode.SDLK_KP_PERIOD, Key.KeypadDecimal)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, null, (uint)SDL_Keycode.SDLK_KP_ENTER, Key.KeypadEnter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, null, (uint)SDL_Keycode.SDLK_RETURN, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, null, (uint)SDL_Keycode.SDLK_BACKSPACE, Key.Backspace)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_8, '*', '*', Key.Asterisk)] // US shift-8
    [InlineData(SDL_Scancode.SDL_SCANCODE_EQUALS, '+', '+', Key.Plus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_EQUALS, '=', '=', Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, '&', '&', Key.None)] // US shift-7
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, '/', '/', Key.Slash)] // shift-7 on a German layout
    [InlineData(SDL_Scancode.SDL_SCANCODE_SLASH, '-', '-', Key.Minus)] // German minus, where US has the slash
    [InlineData(SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET, '+', '+', Key.Plus)] // German plus
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, '&', '1', Key.None)] // French: the key types &, SDL still names it 1
    [InlineData(SDL_Scancode.SDL_SCANCODE_1, '1', '&', Key.Digit1)] // French shift-1
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY, '*', (uint)SDL_Keycode.SDLK_KP_MULTIPLY, Key.KeypadMultiply)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F5, null, (uint)SDL_Keycode.SDLK_F5, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_H, 'h', 'h', Key.H)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_H, 'H', 'H', Key.H)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_J, 'h', 'h', Key.H)] // h on a Dvorak layout
    [InlineData(SDL_Scancode.SDL_SCANCODE_Y, 'z', 'z', Key.Z)] // German z, where US has the y
    [InlineData(SDL_Scancode.SDL_SCANCODE_R, null, 'R', Key.R)] // no character comes with Ctrl: the layout's key
    [InlineData(SDL_Scancode.SDL_SCANCODE_SLASH, null, '-', Key.Minus)] // German minus with Ctrl held
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, null, (uint)SDL_Keycode.SDLK_LSHIFT, Key.Shift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, null, (uint)SDL_Keycode.SDLK_RSHIFT, Key.Shift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_TAB, null, (uint)SDL_Keycode.SDLK_TAB, Key.Tab)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, null, (uint)SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, null, (uint)SDL_Keycode.SDLK_UP, Key.Up)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_PAGEDOWN, null, (uint)SDL_Keycode.SDLK_PAGEDOWN, Key.PageDown)]
    public void Translate_MapsTheMainRowsByTheCharacterTyped_ElseByTheLayoutsKey(SDL_Scancode raw, char? typed, uint keycode, Key expected) =>
        Assert.Equal(expected, KeyboardMap.Translate(raw, typed, keycode));

    [Fact]
    public void ShiftedOperator_ComesUpAsTheKeyItWentDownAs_AfterShiftIsLetGo()
    {
        var map = new KeyboardMap();

        Assert.Equal(Key.Asterisk, map.Press((int)SDL_Scancode.SDL_SCANCODE_8, typed: '*', keycode: '*'));
        // Release gets no character, so Asterisk can only come from what Press stored. Working it
        // out afresh, with Shift already up, would give the digit 8 and leave Asterisk held.
        Assert.Equal(Key.Asterisk, map.Release((int)SDL_Scancode.SDL_SCANCODE_8));
        // The first release forgot the scancode, so another one has nothing to let go of and gives
        // None.
        Assert.Equal(Key.None, map.Release((int)SDL_Scancode.SDL_SCANCODE_8));
    }

    [Fact]
    public void BothShiftKeys_AreOneShift_UpOnlyWhenNeitherIsHeld()
    {
        var map = new KeyboardMap();

        Assert.Equal(Key.Shift, map.Press((int)SDL_Scancode.SDL_SCANCODE_LSHIFT, typed: 0, keycode: (uint)SDL_Keycode.SDLK_LSHIFT));
        Assert.Equal(Key.Shift, map.Press((int)SDL_Scancode.SDL_SCANCODE_RSHIFT, typed: 0, keycode: (uint)SDL_Keycode.SDLK_RSHIFT));
        // Two scancodes hold the one Key.Shift. Letting go of the left gives None because the
        // right still holds it; only the last release reports Shift as up.
        Assert.Equal(Key.None, map.Release((int)SDL_Scancode.SDL_SCANCODE_LSHIFT));
        Assert.Equal(Key.Shift, map.Release((int)SDL_Scancode.SDL_SCANCODE_RSHIFT));
    }
}
