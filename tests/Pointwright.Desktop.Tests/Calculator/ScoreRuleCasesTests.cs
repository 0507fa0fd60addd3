using System.Text.Json;
using Pointwright.TestSupport;

namespace Pointwright.Desktop.Tests.Calculator;

/// <summary>
/// The command line pays the hands that tell each rule choice apart as the keypad, the wizard, the
/// tile screen and the point table do: the same rows, the same answers.
/// </summary>
public sealed class ScoreRuleCasesTests
{
    public static TheoryData<RuleCase> Cases => [.. RuleCases.All];

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheCommandLine_PaysWhatTheRulesPay(RuleCase c)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        string[] args = ["--score", c.Hand, .. c.Options.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--json"];

        var status = ScoreCommand.Run(args, output, error);

        if (c.Ron == 0)
        {
            Assert.Equal(ScoreCommand.BadInput, status);
            return;
        }

        Assert.True(status == 0, error.ToString());
        using var json = JsonDocument.Parse(output.ToString());
        Assert.Equal(c.Ron, json.RootElement.GetProperty("points")[0].GetInt32());
    }
}
