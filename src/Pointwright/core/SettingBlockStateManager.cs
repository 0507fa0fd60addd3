/*
 * Holds the settings block's phase in one settable property, and derives from it whether a move is
 * under way.
 */
namespace Pointwright.App.Core;

/// <summary>The settings block's state.</summary>
public sealed class SettingBlockStateManager : SceneSingleton<SettingBlockStateManager>
{
    public GameEnum.SettingBlockState settingBlockState { get; set; } = GameEnum.SettingBlockState.DEFAULT;

    public bool IsAnimation() =>
        settingBlockState is GameEnum.SettingBlockState.EXPANDING or GameEnum.SettingBlockState.SHRINKING;

    /// <summary>
    /// Sets EXPANDED from any state; it does not check for EXPANDING.
    /// </summary>
    public void CompleteExpand() => settingBlockState = GameEnum.SettingBlockState.EXPANDED;
}
