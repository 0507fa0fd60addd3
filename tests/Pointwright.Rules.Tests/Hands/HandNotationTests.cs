
using Pointwright.Rules.Tiles;

namespace Pointwright.Rules.Tests.Hands;

public sealed class HandNotationTests
{
    [Theory]
    [InlineData("234567m55s234p [678p]", "234567m55s23p4p [678p]", "Chi", "4p")]
    [InlineData("123p5z5z [111s] (9999m) [6666z]", "123p5z5z [111s] (9999m) [6666z]", "Pon,ClosedKan,OpenKan", "5z")]
    [InlineData("406m456p789s1z1z [0555s]", "406m456p789s1z1z [0555s]", "OpenKan", "1z")]
    [InlineData(" 123m 456p  789s 2345s 5s ", "123m456p7892345s5s", "", "5s")]
    [InlineData("123m456p2345s5s[5555z]", "123m456p2345s5s [5555z]", "OpenKan", "5s")]
    public void Parse_ReadsTheConcealedTilesTheWinningTileLastAndTheCalls(string text, string written, string calls, string winning)
    {
        var hand = HandNotation.Parse(text).Value;

        Assert.NotNull(hand);
        Assert.Equal(written, HandNotation.Write(hand));
        Assert.Equal(calls, string.Join(",", hand.Calls.Select(c => c.Kind)));
        Assert.Equal(winning, TileKinds.Name(hand.WinningTile.Kind));
    }

    [Fact]
    public void Parse_ReadsZeroAsTheRedFive()
    {
        var hand = HandNotation.Parse("406m456p789s1z1z [0555s]").Value;

        Assert.NotNull(hand);
        Assert.Equal(["5m", "5s"], hand.AllTiles.Where(t => t.Red).Select(t => TileKinds.Name(t.Kind)));
    }

    [Theory]
    [InlineData("", "no tiles: write them as digits and a suit letter, such as 234567m55s234p [678p]")]
    [InlineData("123m456p789s2345x5s", "at 17: 'x' is not a suit letter: write m, p, s or z after the digits")]
    [InlineData("123m456p789s2345", "at 13: 2345 has no suit letter after it (m, p, s or z)")]
    [InlineData("m123", "at 1: the suit letter 'm' has no digits before it")]
    [InlineData("123m+456p", "at 5: '+' is not a tile: write digits, then m, p, s or z")]
    [InlineData("123m456p789s2345s8z", "at 18: 8z is not a tile: the honours are 1z to 7z")]
    [InlineData("123m456p789s2345s0z", "at 18: 0z is not a tile: only 5m, 5p and 5s come red (0m, 0p, 0s)")]
    [InlineData("123m456p789s2345s5s [123m", "at 21: '[' is not closed with ']'")]
    [InlineData("123m456p789s23s]", "at 16: ']' with no '[' before it")]
    [InlineData("123m456p789s [12[3m]", "at 17: '[' inside the call opened at 14")]
    [InlineData("55s [124m] [456p] [789s] [234s]", "at 5: a chi is a run of three in one suit: 124m")]
    [InlineData("55s [12m] [456p] [789s] [234s]", "at 5: [12m]: a call holds 3 tiles, or 4 for a kan")]
    [InlineData("123456789m11p (555p)", "at 15: (555p): ( ) hold a closed kan, four of one tile")]
    [InlineData("123m [456p] 789s2345s5s", "at 13: the concealed tiles come first, then the calls")]
    [InlineData("123m456p789s234s", "14 concealed tiles expected (the winning tile last), 12 given")]
    [InlineData("123m456p789s2345s5s [5555z] [111z] [222z] [333z]", "2 concealed tiles expected with 4 calls (the winning tile last), 14 given")]
    [InlineData("11112345p678s99s1p", "a fifth 1p")]
    public void Parse_NamesWhatIsWrongAndWhere(string text, string error)
    {
        var parsed = HandNotation.Parse(text);

        Assert.Null(parsed.Value);
        Assert.Equal(error, parsed.Error);
    }

    [Theory]
    [InlineData("123m456p789s234s", "123m456p78923s4s")]
    [InlineData("11112345p1p", "11112345p1p")]
    [InlineData("55s [123m]", "5s5s [123m]")]
    [InlineData("", "")]
    public void Read_TakesAHandStillBeingWritten(string text, string written)
    {
        var read = HandNotation.Read(text);

        Assert.Null(read.Problem);
        Assert.Equal(written, HandNotation.Write(read.Value!));
    }

    [Theory]
    [InlineData("123m456p789s2345x5s", "17文字目：「x」は色の文字ではありません：数字の後に m・p・s・z を書きます")]
    [InlineData("123m456p789s2345s5s [123m", "21文字目：「[」が「]」で閉じていません")]
    [InlineData("55s [124m] [456p] [789s] [234s]", "5文字目：チーは同じ色の3枚続きです：124m")]
    [InlineData("123m456p789s234s", "手牌は14枚です（アガリ牌を最後に）：12枚あります")]
    [InlineData("123m456p789s2345s5s [5555z] [111z] [222z] [333z]", "鳴き4つなら手牌は2枚です（アガリ牌を最後に）：14枚あります")]
    [InlineData("11112345p678s99s1p", "1pが5枚目です")]
    public void Parse_NamesTheSameFaultInJapanese(string text, string error) =>
        Assert.Equal(error, HandNotation.Parse(text).Problem?.Ja);

    [Theory]
    [InlineData("3m5z", "3m,5z")]
    [InlineData("0p 9s", "5p,9s")]
    public void ParseTiles_ReadsIndicators(string text, string kinds)
    {
        var tiles = HandNotation.ParseTiles(text).Value;

        Assert.NotNull(tiles);
        Assert.Equal(kinds, string.Join(",", tiles.Select(t => TileKinds.Name(t.Kind))));
    }
}
