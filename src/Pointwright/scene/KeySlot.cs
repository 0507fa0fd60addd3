using Pointwright.App.Core;

namespace Pointwright.App.Scene;

/// <summary>
/// A touchable key object and its position: the value of <see cref="GameEnum.FigureButton"/>,
/// <see cref="GameEnum.OperatorButton"/> or <see cref="GameEnum.SettingButton"/>, by family.
/// </summary>
public sealed record KeySlot(SceneObject Key, KeyFamily Family, int Position)
{
    public GameEnum.FigureButton FigureButton => (GameEnum.FigureButton)Position;

    public GameEnum.OperatorButton OperatorButton => (GameEnum.OperatorButton)Position;

    public GameEnum.SettingButton SettingButton => (GameEnum.SettingButton)Position;
}
