/*
 * Drives typed main text through a settled scene and checks the evaluated sub text and the han or
 * fu that the managers take from it. Settle carries the text through, so the current scene and the
 * main text have to be set before it and the managers read after it. xUnit makes a new instance of
 * the class for each case, so each starts with its own fixture.
 */
using Pointwright.App.Core;
using Pointwright.Tests.Support;
using Scene_ = Pointwright.App.Core.GameEnum.GameScene;

namespace Pointwright.Tests.Core;

public sealed class InputPipelineTests
{
    private readonly CoreSceneFixture _app = new();

    /// <summary>
    /// Evaluation and validity are judged apart: 5÷2 still shows 2.5 and 1÷0 shows Error, yet both
    /// leave the han at 0 with the flag down.
    /// </summary>
    [Theory]
    [InlineData("2+1", "3", true, 3)]
    [InlineData("3-3", "0", false, 0)]
    [InlineData("-1", "-1", false, 0)]
    [InlineData("5÷2", "2.5", false, 0)]
    [InlineData("1÷0", "Error", false, 0)]
    [InlineData("13", "13", true, 13)]
    [InlineData("", "", false, 0)]
    public void HanScene_ReadsAWholeHanOfAtLeastOne(string mainText, string subText, bool valid, int han)
    {
        CoreSceneFixture.MainText = mainText;
        _app.Settle();

        Assert.Equal(subText, CoreSceneFixture.SubText);
        Assert.Equal(valid, InputFanManager.Instance.IsCorrectFan);
        Assert.Equal(han, InputFanManager.Instance.InputFan);
    }

    /// <summary>
    /// The listed values from 2 to 14 are read as tens, so 11 gives 110. From 20 up they count as
    /// typed: 25 stays 25, and 21 is refused with 0.
    /// </summary>
    [Theory]
    [InlineData("1", false, 0)]
    [InlineData("2", true, 20)]
    [InlineData("3", true, 30)]
    [InlineData("9", true, 90)]
    [InlineData("10", true, 100)]
    [InlineData("11", true, 110)]
    [InlineData("14", true, 140)]
    [InlineData("15", false, 0)]
    [InlineData("19", false, 0)]
    [InlineData("20", true, 20)]
    [InlineData("21", false, 0)]
    [InlineData("25", true, 25)]
    [InlineData("50÷2", true, 25)]
    [InlineData("140", true, 140)]
    [InlineData("150", false, 0)]
    [InlineData("0", false, 0)]
    [InlineData("-3", false, 0)]
    [InlineData("2.5", false, 0)]
    [InlineData("1÷0", false, 0)]
    [InlineData("", false, 0)]

    // Its tenfold in 32 bits would wrap round to exactly 20.
    [InlineData("-2147483646", false, 0)]
    public void FuScene_ReadsTheFuShorthand(string mainText, bool valid, int fu)
    {
        CurrentSceneManager.Instance.CurrentScene = Scene_.INPUT_FU;
        CoreSceneFixture.MainText = mainText;
        _app.Settle();

        Assert.Equal(valid, InputFuManager.Instance.IsCorrectFu);
        Assert.Equal(fu, InputFuManager.Instance.InputFu);
    }

    /// <summary>
    /// The 0 typed in the fu scene is no valid han, so if the han were still read there, the
    /// confirmed 3 would be lost.
    /// </summary>
    [Fact]
    public void FuScene_LeavesTheHanAsConfirmed()
    {
        CoreSceneFixture.MainText = "3";
        _app.Settle();
        CurrentSceneManager.Instance.CurrentScene = Scene_.INPUT_FU;
        CoreSceneFixture.MainText = "0";
        _app.Settle();

        Assert.Equal(3, InputFanManager.Instance.InputFan);
        Assert.True(InputFanManager.Instance.IsCorrectFan);
    }

    [Theory]
    [InlineData(Scene_.SELECT_PARENT_OR_CHILD)]
    [InlineData(Scene_.SHOW_RESULT)]
    public void DealerChoiceAndResult_KeepTheSubTextAndTheValues(Scene_ scene)
    {
        CoreSceneFixture.MainText = "4";
        _app.Settle();
        CurrentSceneManager.Instance.CurrentScene = scene;
        CoreSceneFixture.MainText = "7700";
        // The first Settle left 4 here. Clearing it shows whether the second one evaluates 7700
        // into the sub text again.
        SubDisplayTextManager.Instance.DisplayText = "";
        _app.Settle();

        Assert.Equal("", CoreSceneFixture.SubText);
        Assert.Equal(4, InputFanManager.Instance.InputFan);
    }
}
