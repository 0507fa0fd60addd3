namespace Pointwright.App.Keypad.Labels;

/// <summary>How a key face looks: its family, the confirm keys in the accent, the delete key apart, idle keys dimmed.</summary>
public enum KeyStyle
{
    Figure,
    Operator,
    Confirm,
    Delete,
    Setting,

    /// <summary>A key without a role in the current scene.</summary>
    Idle,

    /// <summary>A key of the settings strip that would change nothing now.</summary>
    SettingIdle,
}
