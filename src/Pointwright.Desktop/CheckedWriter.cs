namespace Pointwright.Desktop;

/// <summary>
/// A standard stream as the program writes to it: a write that fails (a full disk, a stream
/// closed before the program started, a device that takes nothing) is noted instead of thrown,
/// so that it ends in one line and a status of the program's (see <see cref="CommandLine"/>),
/// never in a stack trace, and a window never stops for a log line it could not show.
/// </summary>
internal sealed class CheckedWriter(TextWriter inner) : TextWriter
{
    /// <summary>
    /// The standard stream <paramref name="open"/> gives (Console.Out, Console.Error), checked; one
    /// that cannot even be had (a closed stream, compiled ahead of time) fails at its first write.
    /// </summary>
    public static CheckedWriter Of(Func<TextWriter> open)
    {
        try
        {
            return new CheckedWriter(open());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new CheckedWriter(new Unwritable((e.InnerException ?? e).Message));
        }
    }

    /// <summary>Why the first write that failed did, or null while none has.</summary>
    public string? Failure { get; private set; }

    public override System.Text.Encoding Encoding => inner.Encoding;

    public override IFormatProvider FormatProvider => inner.FormatProvider;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public override string NewLine
    {
        get => inner.NewLine;
        set => inner.NewLine = value;
    }

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void Flush() => Try(inner.Flush);

    private void Try(Action write)
    {
        // After one failure the stream is not written again: the rest would fail the same way.
        if (Failure is not null)
        {
            return;
        }

        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A closed stream is "access denied" around the system's own "bad file descriptor".
            Failure = (e.InnerException ?? e).Message;
        }
    }

    /// <summary>A stream that could not be opened: every write fails, saying why.</summary>
    private sealed class Unwritable(string why) : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException(why);
    }
}
