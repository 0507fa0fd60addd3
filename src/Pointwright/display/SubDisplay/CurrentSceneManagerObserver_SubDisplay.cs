using System.Globalization;
using Pointwright.App.Core;
using Pointwright.App.Core.Texts;
using Pointwright.App.Scoring;
using Pointwright.App.Tiles;
using Pointwright.Rules;
using Pointwright.Rules.Fu;
using Pointwright.Rules.Points;
using GameScene = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.App.Display.SubDisplay;

/// <summary>
/// Every frame: the sub display's support texts by scene, and the full fu over the typed shorthand
/// while the dealer is chosen. Runs after <see cref="SubTextManagerObserver"/>, whose copy of the
/// holder it overwrites.
/// </summary>
public sealed class CurrentSceneManagerObserver_SubDisplay : Behaviour
{
    public SDDisplayer sdDisplayer { get; set; } = null!;

    protected override void Update()
    {
        sdDisplayer.DisplaySupport1Text("");
        sdDisplayer.DisplaySupport2Text("");
        sdDisplayer.DisplayResultSupportText("");
        var texts = GameTexts.Instance;
        var fan = InputFanManager.Instance.InputFan;
        var fanText = texts.Count(TextKey.FanCount, fan);
        switch (CurrentSceneManager.Instance.CurrentScene)
        {
            case GameScene.INPUT_FAN:
                sdDisplayer.DisplaySupport2Text(texts.Text(TextKey.UnitFan));
                break;
            case GameScene.INPUT_FU:
                sdDisplayer.DisplaySupport1Text(fanText);
                sdDisplayer.DisplaySupport2Text(DisplayedFu.Unit(SubDisplayTextManager.Instance.DisplayText));
                break;
            case GameScene.SELECT_PARENT_OR_CHILD when LimitHand.CountsFu(fan):
                sdDisplayer.DisplaySupport1Text(fanText);
                FullFuOverShorthand();
                sdDisplayer.DisplaySupport2Text(texts.Text(TextKey.UnitFu));
                break;

            // From 5 han the limit goes by han alone.
            case GameScene.SELECT_PARENT_OR_CHILD:
                sdDisplayer.DisplaySupport1Text(GameTexts.Instance.Of(LimitNames.Of(KeypadPoints.LimitOf(fan))));
                sdDisplayer.DisplaySupport2Text(texts.Text(TextKey.UnitFan));
                break;
            case GameScene.SHOW_RESULT:
                sdDisplayer.DisplayResultSupportText(PaymentSplit());
                break;
            case GameScene.SELECT_MENTSU or GameScene.SELECT_JANTO or GameScene.SELECT_TEMPAI or GameScene.SELECT_TSUMO_OR_LON or GameScene.FU_CONFIRM:
                sdDisplayer.DisplaySupport1Text(fanText);
                sdDisplayer.DisplaySupport2Text(texts.Text(TextKey.UnitFu));
                break;
        }
    }

    /// <summary>
    /// What a self-draw costs each player, honba counted in: the dealer's share and each other's,
    /// or the dealer's all-round share. A hand from its tiles was won one way, and says what that
    /// way pays and who pays it.
    /// </summary>
    internal static string PaymentSplit()
    {
        var parentOrChild = InputParentChildManager.Instance.ParentOrChild;
        var r = ResultAmounts.Current();
        if (TileHandManager.Instance.Result is { } hand)
        {
            return GameTexts.Instance.Format(TextKey.PaymentBrackets, ResultAmounts.TilePayment(hand.Tsumo, hand.Dealer, r));
        }

        return parentOrChild == ParentOrChild.CHILD
            ? GameTexts.Instance.Format(TextKey.PaymentSplitChild, r[1], r[2])
            : GameTexts.Instance.Format(TextKey.PaymentSplitParent, r[2]);
    }

    // The holder still has the shorthand the user typed (3 for 30 fu); the panel shows the fu read from it.
    private void FullFuOverShorthand()
    {
        if (FuInputTypeManager.Instance.fuInputType == GameEnum.FuInputType.INPUT_FU)
        {
            sdDisplayer.DisplayText(Decimal(InputFuManager.Instance.InputFu));
        }
        else if (SelectFuManager.Instance.isChihtoitsu)
        {
            sdDisplayer.DisplayText(Decimal(FuBuilder.SevenPairsFu));
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
