using Pointwright.App.Table;
using Pointwright.Rules.Game;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using static Pointwright.Tests.Companion.CompanionScreen;
using static Pointwright.Tests.Table.TableScreen;

namespace Pointwright.Tests.Table;

/// <summary>A hand's result recorded into the game from the calculator's result, through the real scene, by keys and by taps.</summary>
public sealed class TableRecordingTests
{
    [Fact]
    public void ARon_ShowsEachPlayersTransferBeforeItIsKept_AndRecordKeepsIt()
    {
        var screen = new CalculatorScreen();
        screen.Score("3", "3", Child);
        screen.OpenTable();

        screen.TapKey(TableButton.Ron);
        screen.TapPlayer(Player.C);
        screen.TapPlayer(Player.B);

        Assert.Contains("+3900", screen.BoxTexts(Player.C));
        Assert.Contains("\u22123900", screen.BoxTexts(Player.B));
        Assert.Equal([25000, 25000, 25000, 25000], Points);

        screen.TapKey(TableButton.Record);
        Assert.Equal([25000, 21100, 28900, 25000], Points);
        Assert.Contains("28900", screen.BoxTexts(Player.C));
    }
}
