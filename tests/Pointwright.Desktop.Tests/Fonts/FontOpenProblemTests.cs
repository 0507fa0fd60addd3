/*
 * Maps the exceptions met while opening a font to the wording of FontSet.OpenProblem and to its
 * out flag, which says whether the user should choose another font.
 */
using Pointwright.Desktop.Fonts;

namespace Pointwright.Desktop.Tests.Fonts;

public sealed class FontOpenProblemTests
{
    /// <summary>
    /// The flag is true for files that cannot be accessed or read, and false for one that was read
    /// but is in the wrong format.
    /// </summary>
    public static TheoryData<Exception, string, bool> Failures => new()
    {
        // A font the user may not read is there: another font is the cure, never a package.
        { new UnauthorizedAccessException("Access to the path is denied."), "cannot be opened: permission denied", true },
        { new IOException("Input/output error"), "cannot be read: Input/output error", true },
        { new InvalidDataException("Not an sfnt font (version 0x3C68746D)."), "is not a font this program reads: Not an sfnt font (version 0x3C68746D).", false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailureToOpen_IsSaidAsWhatHappened(Exception failure, string expected, bool wantsAnotherFont)
    {
        Assert.Equal(expected, FontSet.OpenProblem(failure, out var unusable));
        Assert.Equal(wantsAnotherFont, unusable);
    }
}
