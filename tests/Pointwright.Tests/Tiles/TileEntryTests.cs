/*
 * Builds hands on the tile screen by taps and typed notation, and checks the resulting hand, its
 * written line and the notice below it. Opened gives a test its own scene with the tile screen
 * showing; Entry then chooses what the next taps mean, and Situation presses the keys for the
 * circumstances of the win. Results are read from TileScreen.Hand for the state and from
 * screen.View() for what is drawn. The concealed tiles are kept in order except the last one,
 * which is the winning tile and is written apart.
 */
using Pointwright.App.Core;
using Pointwright.App.Scene.Art;
using Pointwright.App.Tiles;
using Pointwright.Rules.Tiles;
using Pointwright.Runtime.Input;
using Pointwright.Tests.Companion;
using Pointwright.Tests.Support;
using B = Pointwright.App.Core.GameEnum.TileHandButton;
using Entry = Pointwright.App.Core.GameEnum.TileEntry;

namespace Pointwright.Tests.Tiles;

/// <summary>
/// The hand built by taps on the palette and the hand: the line follows in the notation, the tile
/// tapped last is the winning tile, a chi is tapped in tile by tile, a pon or a kan is one tap,
/// a tile of the hand tapped is taken out; and what no table holds is refused in one line.
/// </summary>
public sealed class TileEntryTests
{
    [Fact]
    public void TappedTiles_AreWrittenInTheNotation_TheLastTappedTheWinningTile()
    {
        var screen = Opened();
        // Eleven tiles are tapped, so three are missing from fourteen, as the notice says.
        screen.TapTiles("4p2m3m4m5m6m7m2p3p5s5s");

        Assert.Equal("234567m234p5s", HandNotation.Write(TileScreen.Hand.Concealed.SkipLast(1)));
        // Tiles are numbered by suit, nine each for m, p and s, from 0: 18 is 1s, so 22 is 5s.
        Assert.Equal(new Tile(22), TileScreen.Hand.Concealed[^1]);
        Assert.Equal("234567m234p5s5s", TileScreen.Hand.HandText);
        Assert.Equal("あと3枚（アガリ牌は最後）", screen.Notice());
    }

    /// <summary>
    /// The chi rows are tapped out of order or with the red five at either end, and are written by
    /// rank with 0 in the place of 5. A pon of "0s" takes one red and two plain fives, while a kan
    /// of "5s" is written with four plain ones. Round brackets mark the closed kan.
    /// </summary>
    [Theory]
    [InlineData(Entry.CHI, "3m4m0m", "[340m]")]
    [InlineData(Entry.CHI, "0p7p6p", "[067p]")]
    [InlineData(Entry.PON, "0s", "[055s]")]
    [InlineData(Entry.PON, "7z", "[777z]")]
    [InlineData(Entry.OPEN_KAN, "5s", "[5555s]")]
    [InlineData(Entry.CLOSED_KAN, "1z", "(1111z)")]
    public void ACall_IsTappedIn_ARedFiveWhereItIsTapped(Entry entry, string taps, string written)
    {
        var screen = Opened();
        screen.Entry(entry);
        screen.TapTiles(taps);

        Assert.Equal(written, TileScreen.Hand.HandText);
        Assert.Single(TileScreen.Hand.Calls);
        // A finished call leaves no started one behind, or the next tap would go on filling it.
        Assert.Empty(TileScreen.Hand.OpenCall);
    }

    [Fact]
    public void AChiHalfTappedIn_SaysHowManyItNeeds_AndTheLineCarriesItOpen()
    {
        var screen = Opened();
        screen.TapTiles("11m");
        screen.Entry(Entry.CHI);
        screen.TapTiles("6s");

        // The bracket stays unclosed while the chi lacks tiles, and closes with the third one.
        Assert.Equal("1m1m [6s", TileScreen.Hand.HandText);
        Assert.Equal("チー：あと2枚", screen.Notice());
        screen.TapTiles("7s8s");
        Assert.Equal("1m1m [678s]", TileScreen.Hand.HandText);
    }

    [Fact]
    public void TypedAndTapped_StayInStep()
    {
        var screen = Opened();
        screen.Type("123m456p");
        screen.TapTiles("7s");
        Assert.Equal("123m456p7s", TileScreen.Hand.HandText);

        // Typing goes on from the line that the tap has rewritten, giving 6 + 1 + 2 = 9 tiles.
        screen.Type("89s");
        Assert.Equal(9, TileScreen.Hand.Concealed.Count);
        screen.Entry(Entry.PON);
        screen.TapTiles("1z");
        // The pon is added after the concealed tiles, and 9s remains the winning tile.
        Assert.Equal("123m456p78s9s [111z]", TileScreen.Hand.HandText);
    }

    [Fact]
    public void ATileOfTheHand_Tapped_IsTakenOut_OrWithTheWinningTileChosen_MadeTheWinningTile()
    {
        var screen = Opened();
        screen.Type("123m456p789s2345s5s");
        var view = screen.View();

        screen.Entry(Entry.WINNING);
        // Place 0 holds 1m, which moves to the end of the hand. The choice holds for one tap: the
        // entry is back to concealed afterwards.
        screen.Tap(view.concealedTiles[0].Owner);
        Assert.Equal(new Tile(0), TileScreen.Hand.Concealed[^1]);
        Assert.Equal(Entry.CONCEALED, TileScreen.Hand.Entry);

        // The same 1m now sits at place 13 and is taken out. Of the 13 tiles left, 9s is last in
        // order and so becomes the winning tile.
        screen.Tap(view.concealedTiles[13].Owner);
        Assert.Equal(13, TileScreen.Hand.Concealed.Count);
        Assert.Equal("23m456p2345578s9s", TileScreen.Hand.HandText);

        // The leading space parts the call from the hand in the line; a tap on the call then
        // removes it whole.
        screen.Type(" [555z]");
        screen.Tap(view.callPlaces[0].Owner);
        Assert.Empty(TileScreen.Hand.Calls);
    }

    /// <summary>
    /// In each row the last tap is the one refused, such as the sixth indicator or the fifteenth
    /// tile. The 5z is refused at once, as no run can start from an honour.
    /// </summary>
    [Theory]
    [InlineData(Entry.CONCEALED, "1m1m1m1m1m", "1mが5枚目です", "A fifth 1m")]
    [InlineData(Entry.CONCEALED, "0p0p", "赤5p（0p）が2枚目です：赤ドラは各色1枚", "A second red 5p (0p): one red five per suit")]
    [InlineData(Entry.CHI, "3m4m6m", "チーは同じ色の3枚続きです：346m", "A chi is a run of three in one suit: 346m")]
    [InlineData(Entry.CHI, "5z", "字牌は順子になりません：5z", "Honours make no run: 5z")]
    [InlineData(Entry.DORA, "1m2m3m4m5m6m", "ドラ表示牌は5枚までです（6枚あります）", "At most 5 dora indicators, 6 given")]
    [InlineData(Entry.CONCEALED, "1m2m3m4m5m6m7m8m9m1p2p3p4p5p6p", "手牌は14枚そろっています：外す牌をタップ", "The hand has its 14 tiles: tap one to take it out")]
    public void ATapNoTableHolds_ChangesNothing_AndSaysWhyInOneLine(Entry entry, string taps, string japanese, string english)
    {
        foreach (var (language, line) in new[] { ("ja", japanese), ("en", english) })
        {
            // The language is taken from the environment when the scene is built, so each one
            // needs its own screen.
            var screen = Opened(language);
            screen.Entry(entry);
            screen.TapTiles(taps);

            Assert.Equal(line, screen.Notice());
            Assert.Equal(Palette.TextWarning, screen.View().notice.Color);
        }
    }

    /// <summary>
    /// The first hand is complete but has no yaku; the last row types it again and lets ippatsu,
    /// through riichi, supply one. In the second, 23456s leaves no pair. One call takes three tiles
    /// from the count, hence 11 instead of 14. The x is character 17, counted from 1 over the typed
    /// text.
    /// </summary>
    [Theory]
    [InlineData("123m456p789s2345s5s", "", "役がありません：アガリには役が要ります（ドラは役ではありません）")]
    [InlineData("123m456p789s2346s5s", "", "アガリの形ではありません：4面子1雀頭・七対子・国士無双のどれにもなりません")]
    [InlineData("123m456p789s2345s5s [555z]", "", "鳴き1つなら手牌は11枚です（アガリ牌を最後に）：14枚あります")]
    [InlineData("11112345p678s99s1p", "", "1pが5枚目です")]

    // A fifth tile is said as soon as it is typed, not once the hand has its count.
    [InlineData("1m1m1m1m1m", "", "1mが5枚目です")]
    [InlineData("5p5p [5p5p5p]", "", "5pが5枚目です")]
    [InlineData("123m456p789s2345x5s", "", "手牌欄：17文字目：「x」は色の文字ではありません：数字の後に m・p・s・z を書きます")]
    [InlineData("123m456p789s2345s5s", "ippatsu", "")]
    public void AHandThatCannotBeScored_IsRefusedOnTheLine(string typed, string press, string line)
    {
        var screen = Opened();
        screen.Type(typed);
        if (press == "ippatsu")
        {
            // Ippatsu brings riichi with it: the hand then scores.
            screen.Situation(B.IPPATSU);
            Assert.True(TileScreen.Hand.Riichi);
            Assert.True(screen.View().Scores);
            return;
        }

        Assert.Equal(line, screen.Notice());
        Assert.False(screen.View().Scores);
        // Enter must not carry an unscorable hand to the calculator: the tile screen stays open
        // and the scene unchanged.
        screen.Press(Key.Enter);
        Assert.True(TileScreen.Hand.IsOpen);
        Assert.Equal(GameEnum.GameScene.INPUT_FAN, CalculatorScreen.CurrentScene);
    }

    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void TheLongestRefusal_TakesTwoLines_AtAReadableSize(string language)
    {
        var screen = Opened(language);
        screen.Type("123m456p789s2346s5s");
        var notice = screen.View().notice;

        Assert.Equal(2, notice.Text.Split('\n').Length);
        // The size is measured against the layout's unit, so the limit follows the screen's size;
        // it keeps the text from being shrunk to fit.
        Assert.True(notice.FontSize >= screen.View().Layout!.Unit * 0.7f, $"drawn at {notice.FontSize}");
    }

    [Fact]
    public void TheMomentsOfTheWin_KeepEachOtherPossible()
    {
        var screen = Opened();
        // A rinshan win is a self-draw, so the key turns tsumo on. Chankan wins on another
        // player's tile and therefore clears both.
        screen.Situation(B.RINSHAN);
        Assert.True(TileScreen.Hand.Tsumo);
        screen.Situation(B.CHANKAN);
        Assert.Equal((false, false, true), (TileScreen.Hand.Tsumo, TileScreen.Hand.Rinshan, TileScreen.Hand.Chankan));
        screen.Situation(B.DOUBLE_RIICHI);
        // Pressed while double riichi is on, the riichi key changes it to plain riichi instead of
        // turning riichi off.
        screen.Situation(B.RIICHI);
        Assert.Equal((true, false), (TileScreen.Hand.Riichi, TileScreen.Hand.DoubleRiichi));
        // A win on the first draw is a self-draw before any riichi could be declared, so riichi
        // and chankan both go out.
        screen.Situation(B.FIRST_DRAW);
        Assert.Equal((true, false, false), (TileScreen.Hand.Tsumo, TileScreen.Hand.Riichi, TileScreen.Hand.Chankan));
        // The label depends on the seat: 天和 for East, the dealer, and 地和 once the seat key has
        // moved on to South. The last tile reads 海底 because tsumo is on.
        Assert.Equal("天和", Label(screen, B.FIRST_DRAW));
        Assert.Equal("海底", Label(screen, B.LAST_TILE));
        screen.Situation(B.SEAT);
        Assert.Equal("地和", Label(screen, B.FIRST_DRAW));
        Assert.Equal("自風 南", Label(screen, B.SEAT));
    }

    [Fact]
    public void Undo_TakesTheLastChangeBack_AndClear_EmptiesTheHandButKeepsTheWinds()
    {
        var screen = Opened();
        screen.TapTiles("1m2m3m");
        // Action key 1 is undo and key 0 is clear.
        screen.Tap(screen.View().actionKeys[1].Owner);
        Assert.Equal("1m2m", TileScreen.Hand.HandText);

        screen.Situation(B.SEAT);
        screen.Situation(B.RIICHI);
        screen.Tap(screen.View().actionKeys[0].Owner);
        Assert.Equal("", TileScreen.Hand.HandText);
        Assert.False(TileScreen.Hand.Riichi);
        Assert.Equal(Wind.South, TileScreen.Hand.Seat);
        // Clearing counts as one change, so a single undo brings back both tiles.
        screen.Tap(screen.View().actionKeys[1].Owner);
        Assert.Equal("1m2m", TileScreen.Hand.HandText);
    }

    [Fact]
    public void ThePalette_DrawsFaintTheTilesThatCanGoInNoMore()
    {
        var screen = Opened();
        // The red five counts as one of the four 5m, so the plain tile at place 4 and the red one
        // at 34 are both used up. Place 13 is 5p, which is still free.
        screen.TapTiles("5m5m5m0m");
        var view = screen.View();

        Assert.True(view.paletteTiles[4].Color.A < 0.5f);
        Assert.True(view.paletteTiles[34].Color.A < 0.5f);
        Assert.Equal(1f, view.paletteTiles[13].Color.A);
        screen.Entry(Entry.CHI);
        // Place 27 is the first honour, 1z, which faints under chi although none has been used,
        // because honours make no run.
        Assert.True(view.paletteTiles[27].Color.A < 0.5f);
    }

    /// <summary>
    /// Each call builds a new scene, so no hand carries over from another test; Japanese is the
    /// default because most expected lines are in it.
    /// </summary>
    private static CalculatorScreen Opened(string language = "ja")
    {
        var screen = new CalculatorScreen(540f, 960f, environment: CalculatorScreen.Environment("POINTWRIGHT_LANG=" + language));
        screen.OpenTiles();
        return screen;
    }

    /// <summary>
    /// Relies on the keys standing in the order of SituationButtons; a button missing from that
    /// list gives -1 and fails on the lookup.
    /// </summary>
    private static string Label(CalculatorScreen screen, B button) =>
        screen.View().situationKeys[Array.IndexOf(TileHandContent.SituationButtons, button)].labels[0].Text;
}
