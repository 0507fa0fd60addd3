using Pointwright.App.Core;
using Pointwright.App.Keypad.Settings;
using Pointwright.Runtime.Input;

namespace Pointwright.App.Keypad.Press;

/// <summary>
/// The keyboard while the settings strip is open, on the strip: Escape closes it, and the keys
/// that stand for keypad keys press nothing, as a tap on the dimmed keypad presses nothing. The
/// strip's own shortcuts (honba, riichi sticks, the table) pass on to the companion's router.
/// </summary>
public sealed class SettingBlockKeyboard : Behaviour, IKeyboardHandler
{
    // Scene-set: the scene data wires it before the scene loads.
    public SettingBlockExpander settingBlockExpander { get; set; } = null!;

    public bool OnKeyDown(Key key)
    {
        var state = SettingBlockStateManager.Instance.settingBlockState;
        if (state is not (GameEnum.SettingBlockState.EXPANDING or GameEnum.SettingBlockState.EXPANDED))
        {
            return false;
        }

        if (key == Key.Escape)
        {
            // While it widens it is left to finish, as a tap on its handle is then.
            if (state == GameEnum.SettingBlockState.EXPANDED)
            {
                settingBlockExpander.Shrink();
            }

            return true;
        }

        return KeyboardKeyMap.IsKeypadKey(key);
    }

    public void OnKeyUp(Key key)
    {
    }
}
