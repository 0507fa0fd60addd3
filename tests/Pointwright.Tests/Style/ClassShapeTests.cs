/*
 * Scans whole assemblies for two style rules, sealed leaf classes and the naming of thread
 * statics; the type in each row only selects the assembly to scan.
 */
using Pointwright.App.Core;
using Pointwright.TestSupport;

namespace Pointwright.Tests.Style;

public sealed class ClassShapeTests
{
    [Theory]
    [InlineData(typeof(GameConfig))]
    [InlineData(typeof(Scene))]
    public void EveryClassNothingDerivesFrom_IsSealed(Type inAssembly) =>
        Assert.Empty(ClassShape.UnsealedLeaves(inAssembly.Assembly));

    [Theory]
    [InlineData(typeof(GameConfig))]
    [InlineData(typeof(Scene))]
    public void ThreadStatics_AreNamedWithT(Type inAssembly) =>
        Assert.Empty(ClassShape.ThreadStaticsMisnamed(inAssembly.Assembly));
}
