using Pointwright.App.Core;
using Pointwright.App.Keypad.Labels;
using Companion = Pointwright.App.Core.GameEnum.CompanionButton;

namespace Pointwright.App.Keypad.SettingButton;

/// <summary>
/// Every frame: the table-companion keys are drawn only while the settings block is open or
/// opening (folded, it hides them anyway), and a key that would change nothing steps back, as
/// the keypad's keys without a role do. The keys are set by the scene data, one per
/// <see cref="Companion"/> value they press.
/// </summary>
public sealed class CompanionKeysObserver : Behaviour
{
    public AlphaGroup[] keyGroups { get; set; } = [];
    public KeyFace[] keyFaces { get; set; } = [];
    public Companion[] keyButtons { get; set; } = [];

    protected override void Update()
    {
        var shown = SettingBlockStateManager.Instance.settingBlockState != GameEnum.SettingBlockState.DEFAULT;
        for (var i = 0; i < keyFaces.Length; i++)
        {
            keyGroups[i].Alpha = shown ? 1f : 0f;
            keyFaces[i].style = ChangesSomething(keyButtons[i]) ? KeyStyle.Setting : KeyStyle.SettingIdle;
        }
    }

    internal static bool ChangesSomething(Companion button)
    {
        var counters = TableCounterManager.Instance;
        return button switch
        {
            Companion.HONBA_PLUS => counters.Honba < TableCounterManager.MaxCount,
            Companion.HONBA_MINUS => counters.Honba > 0,
            Companion.RIICHI_PLUS => counters.RiichiSticks < TableCounterManager.MaxCount,
            Companion.RIICHI_MINUS => counters.RiichiSticks > 0,
            Companion.OTHER_WINNER => UserInputReceiver.HasOtherWinner(),
            _ => true,
        };
    }
}
