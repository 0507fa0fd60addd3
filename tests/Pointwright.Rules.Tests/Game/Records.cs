using Pointwright.Rules.Game;

namespace Pointwright.Rules.Tests.Game;

/// <summary>Game records written as the tests write them: the record's lines with '/' between them.</summary>
public static class Records
{
    public static GameRecord Read(string lines)
    {
        var read = GameRecord.Read(Text(lines));
        Assert.True(read.Record is not null, $"{lines}: {read.Problem?.En}");
        return read.Record;
    }

    public static string Problem(string lines)
    {
        var read = GameRecord.Read(Text(lines));
        Assert.Null(read.Record);
        return read.Problem!.En;
    }

    public static string Text(string lines) => lines.Replace(" / ", "\n", StringComparison.Ordinal);
}
