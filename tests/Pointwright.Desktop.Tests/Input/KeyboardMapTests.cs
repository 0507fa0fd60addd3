using Pointwright.Desktop.Input;
using Pointwright.Runtime;
using SDL;

namespace Pointwright.Desktop.Tests.Input;

public sealed class KeyboardMapTests
{
    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, false, null, Key.Digit7)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_7, false, null, Key.Keypad7)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_0, false, null, Key.Keypad0)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_PERIOD, false, null, Key.KeypadDecimal)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, false, null, Key.KeypadEnter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, false, null, Key.Enter)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_BACKSPACE, false, null, Key.Backspace)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_8, true, null, Key.Asterisk)] // US shift-8
    [InlineData(SDL_Scancode.SDL_SCANCODE_EQUALS, true, null, Key.Plus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_EQUALS, false, null, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, true, null, Key.None)] // US shift-7 types '&'
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, true, '/', Key.Slash)] // shift-7 on a German layout
    [InlineData(SDL_Scancode.SDL_SCANCODE_RIGHTBRACKET, false, '+', Key.Plus)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_7, true, '&', Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_MULTIPLY, false, '*', Key.KeypadMultiply)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F5, false, null, Key.None)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_H, false, 'h', Key.H)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_H, true, 'H', Key.H)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_J, false, 'h', Key.H)] // h on a Dvorak layout
    [InlineData(SDL_Scancode.SDL_SCANCODE_R, true, null, Key.R)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_T, false, null, Key.T)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_LSHIFT, true, null, Key.Shift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RSHIFT, true, null, Key.Shift)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_TAB, false, null, Key.Tab)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_ESCAPE, false, null, Key.Escape)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_UP, false, null, Key.Up)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_PAGEDOWN, false, null, Key.PageDown)]
    public void Translate_MapsByCharacterWhenKnown_ElseByUsPosition(SDL_Scancode raw, bool shift, char? typed, Key expected) =>
        Assert.Equal(expected, KeyboardMap.Translate(raw, shift, typed));

    [Fact]
    public void ShiftedOperator_ComesUpAsTheKeyItWentDownAs_AfterShiftIsLetGo()
    {
        var map = new KeyboardMap();

        Assert.Equal(Key.Asterisk, map.Press((int)SDL_Scancode.SDL_SCANCODE_8, shift: true, typed: '*'));
        Assert.Equal(Key.Asterisk, map.Release((int)SDL_Scancode.SDL_SCANCODE_8));
        Assert.Equal(Key.None, map.Release((int)SDL_Scancode.SDL_SCANCODE_8));
    }

    [Fact]
    public void BothShiftKeys_AreOneShift_UpOnlyWhenNeitherIsHeld()
    {
        var map = new KeyboardMap();

        Assert.Equal(Key.Shift, map.Press((int)SDL_Scancode.SDL_SCANCODE_LSHIFT, shift: true, typed: 0));
        Assert.Equal(Key.Shift, map.Press((int)SDL_Scancode.SDL_SCANCODE_RSHIFT, shift: true, typed: 0));
        Assert.Equal(Key.None, map.Release((int)SDL_Scancode.SDL_SCANCODE_LSHIFT));
        Assert.Equal(Key.Shift, map.Release((int)SDL_Scancode.SDL_SCANCODE_RSHIFT));
    }
}
