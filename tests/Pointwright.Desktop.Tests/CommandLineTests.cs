/*
 * These tests call CommandLine.Run with in-memory writers and check its status together with the
 * exact text on each stream. A null status means that the window should open, 0 that the request
 * was printed, 1 that the output could not be written, and 2 that the arguments were wrong. Most
 * go through the Run helper; those about failing streams pass a FailingWriter instead.
 * RepositoryRoot finds files kept in the source tree, and DotnetScriptTests uses it too.
 */
using System.Text.RegularExpressions;
using Pointwright.Desktop.Services;

namespace Pointwright.Desktop.Tests;

public sealed partial class CommandLineTests
{
    [Fact]
    public void NoArguments_OpensTheWindow()
    {
        var (status, output, error) = Run();

        Assert.Null(status);
        Assert.Equal("", output);
        Assert.Equal("", error);
    }

    [Fact]
    public void EndOfOptionsAlone_OpensTheWindow()
    {
        var (status, output, error) = Run("--");

        Assert.Null(status);
        Assert.Equal(("", ""), (output, error));
    }

    /// <summary>
    /// A closing -- with nothing after it is not an argument to the command, whereas a word after
    /// it is refused, as a row of AnythingElse_IsOneLineAndStatusTwo shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--help", "--" }, "Usage: pointwright ")]
    [InlineData(new[] { "--version", "--" }, "Pointwright ")]
    public void EndOfOptions_AfterACommand_GivesItNothing(string[] arguments, string start)
    {
        var (status, output, error) = Run(arguments);

        Assert.Equal((0, ""), (status, error));
        Assert.StartsWith(start, output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_PrintsTheUsageAndEveryOption(string option)
    {
        var (status, output, error) = Run(option);

        Assert.Equal(0, status);
        Assert.Equal("", error);
        Assert.StartsWith("Usage: pointwright ", output, StringComparison.Ordinal);
        // The two leading spaces and the trailing one tie the match to the option's own row, not
        // to a mention elsewhere in the text.
        Assert.Contains("  -h, --help ", output, StringComparison.Ordinal);
        Assert.Contains("  -V, --version ", output, StringComparison.Ordinal);
        Assert.Contains("/etc/xdg/Pointwright/settings.json", output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--version")]
    [InlineData("-V")]
    public void Version_PrintsTheVersionTheWindowShows(string option)
    {
        var (status, output, error) = Run(option);

        Assert.Equal(0, status);
        Assert.Equal("", error);
        // The version is read from the assembly that holds CommandLine, not from the test
        // assembly. The pattern below then requires three plain numbers with no suffix.
        Assert.Equal($"Pointwright {new AssemblyAppInfo(typeof(CommandLine).Assembly).Version}\n", output);
        Assert.Matches(@"^Pointwright \d+\.\d+\.\d+\n$", output);
    }

    /// <summary>
    /// Options are case-sensitive, and an empty argument is an error rather than being skipped.
    /// Control characters are echoed as escapes, so a newline inside an argument cannot split the
    /// message into two lines.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frobnicate" }, "pointwright: unknown option '--frobnicate'; 'pointwright --help' lists the options")]
    [InlineData(new[] { "-x" }, "pointwright: unknown option '-x'; 'pointwright --help' lists the options")]
    [InlineData(new[] { "hand.txt" }, "pointwright: unknown option 'hand.txt'; 'pointwright --help' lists the options")]
    [InlineData(new[] { "" }, "pointwright: unknown option ''; 'pointwright --help' lists the options")]
    [InlineData(new[] { "--HELP" }, "pointwright: unknown option '--HELP'; 'pointwright --help' lists the options")]
    [InlineData(new[] { "--help", "me" }, "pointwright: --help takes no arguments (got 'me')")]
    [InlineData(new[] { "-V", "--help" }, "pointwright: -V takes no arguments (got '--help')")]
    [InlineData(new[] { "--bad\nline\u001b[2J" }, "pointwright: unknown option '--bad\\nline\\u001B[2J'; 'pointwright --help' lists the options")]
    [InlineData(new[] { "--", "--help" }, "pointwright: the calculator's window takes no arguments (got '--help' after --); 'pointwright --help' lists the options")]
    [InlineData(new[] { "--help", "--", "me" }, "pointwright: --help takes no arguments (got 'me')")]
    public void AnythingElse_IsOneLineAndStatusTwo(string[] arguments, string line)
    {
        var (status, output, error) = Run(arguments);

        Assert.Equal(2, status);
        Assert.Equal("", output);
        Assert.Equal(line + "\n", error);
    }

    [Theory]
    [InlineData("--help", "No space left on device")]
    [InlineData("--version", "Bad file descriptor")]
    public void AnOutputThatFails_IsOneLineOnStandardError_AndStatusOne(string option, string why)
    {
        using var error = new StringWriter { NewLine = "\n" };
        // The closed-stream case wraps the IOException in an UnauthorizedAccessException; the
        // message must quote the inner reason, not "Access to the path is denied."
        using var output = new FailingWriter(why == "Bad file descriptor" ? new UnauthorizedAccessException("Access to the path is denied.", new IOException(why)) : new IOException(why));

        var status = CommandLine.Run([option], output, error);

        Assert.Equal(1, status);
        Assert.Equal($"pointwright: cannot write to standard output ({why})\n", error.ToString());
    }

    [Fact]
    public void AnErrorThatCannotBeWritten_LeavesTheStatus()
    {
        using var output = new StringWriter();
        using var error = new FailingWriter(new IOException("No space left on device"));

        // The failure to write the message must neither escape as an exception nor replace status
        // 2.
        Assert.Equal(2, CommandLine.Run(["--frobnicate"], output, error));
    }

    [Fact]
    public void AHugeArgument_IsCutOnTheLine()
    {
        var (_, _, error) = Run("--" + new string('x', 5000));

        // The argument is 5002 characters long, yet the whole line, newline included, must fit in
        // 200, with dots marking the cut before the closing quote.
        Assert.InRange(error.Length, 1, 200);
        Assert.Contains("xxx...'", error, StringComparison.Ordinal);
    }

    [Fact]
    public void TheManualPage_NamesEveryOptionOfTheHelp()
    {
        var page = File.ReadAllText(Path.Combine(RepositoryRoot(), "packaging", "pointwright.1"));
        var options = OptionPattern().Matches(CommandLine.HelpText()).Select(static m => m.Groups[1].Value).ToArray();

        // Assert.All passes on an empty list, so this first proves that the pattern found options
        // at all.
        Assert.Contains("--version", options);
        // The page's source writes each hyphen as \-, so --help is looked up as \-\-help.
        Assert.All(options, o => Assert.Contains(o.Replace("-", "\\-", StringComparison.Ordinal), page, StringComparison.Ordinal));
    }

    /// <summary>
    /// NewLine is fixed so that the expected strings match whatever the platform's own line ending
    /// is.
    /// </summary>
    private static (int? Status, string Output, string Error) Run(params string[] arguments)
    {
        using var output = new StringWriter { NewLine = "\n" };
        using var error = new StringWriter { NewLine = "\n" };
        var status = CommandLine.Run(arguments, output, error);
        return (status, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Climbs from the test binaries' directory to the first one holding Pointwright.slnx, so the
    /// result doesn't depend on the working directory. Throws once the root has been passed.
    /// </summary>
    internal static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Pointwright.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("no Pointwright.slnx above " + AppContext.BaseDirectory);
    }

    /// <summary>A stream that takes nothing: each write fails as a full disk's or a closed stream's does.</summary>
    private sealed class FailingWriter(Exception failure) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other synchronous Write and WriteLine overloads end up here by default, so
        /// this one override makes them fail as soon as there is a character to write.
        /// </summary>
        public override void Write(char value) => throw failure;
    }

    /// <summary>An option as the help lists it: at the start of a row, or after a comma.</summary>
    [GeneratedRegex(@"(?m)(?:^  |, )(--?[A-Za-z][\w-]*)")]
    private static partial Regex OptionPattern();
}
