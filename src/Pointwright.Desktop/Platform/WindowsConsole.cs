using System.Runtime.InteropServices;
using System.Text;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// The standard streams of a program of the GUI subsystem. Started by a double-click it has none,
/// and its lines go nowhere; started from cmd or PowerShell it has none either, until it attaches
/// to the console it was started from, where --help, --version, --score and --game then write.
/// Streams that were handed over (a pipe, a file: pointwright --score ... > out.txt) are kept as
/// they are. The console is written in UTF-16 whatever its code page, so Japanese shows as it is
/// and the console's code page is left as the user had it; a pipe or a file gets UTF-8, as the
/// JSON of --json must be, with the same bytes as on Linux.
/// </summary>
internal sealed partial class WindowsConsole
{
    private const int StandardOutput = -11;
    private const int StandardError = -12;
    private const uint ParentProcess = uint.MaxValue;
    private const uint GenericWrite = 0x40000000;
    private const uint ShareWrite = 0x2;
    private const uint OpenExisting = 3;

    private bool _outputIsConsole;

    /// <summary>Whether standard error is a console someone reads (set by <see cref="Prepare"/>).</summary>
    public bool ErrorIsConsole { get; private set; }

    /// <summary>Attaches to the console of the program that started this one, when nothing else was handed over; notes which stream is a console.</summary>
    public void Prepare()
    {
        if (IsMissing(GetStdHandle(StandardOutput)) && IsMissing(GetStdHandle(StandardError)) && AttachConsole(ParentProcess))
        {
            // The console's own buffer, for a stream attaching did not set.
            GiveConsole(StandardOutput);
            GiveConsole(StandardError);
        }

        _outputIsConsole = IsConsole(GetStdHandle(StandardOutput));
        ErrorIsConsole = IsConsole(GetStdHandle(StandardError));
        if (_outputIsConsole || ErrorIsConsole)
        {
            // UTF-16 sets no code page: .NET writes the console with WriteConsoleW.
            Console.OutputEncoding = Encoding.Unicode;
        }
    }

    public TextWriter Output() => Lines(_outputIsConsole ? Console.Out : Utf8(Console.OpenStandardOutput()));

    public TextWriter Error() => Lines(ErrorIsConsole ? Console.Error : Utf8(Console.OpenStandardError()));

    private static StreamWriter Utf8(Stream stream) => new(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };

    // Every line ends as the texts the program writes end theirs, with a line feed alone: the
    // console shows it as a new line, and a file or a pipe holds what the Linux build writes.
    private static TextWriter Lines(TextWriter writer)
    {
        writer.NewLine = "\n";
        return writer;
    }

    private static bool IsMissing(IntPtr handle) => handle == IntPtr.Zero || handle == new IntPtr(-1);

    private static bool IsConsole(IntPtr handle) => !IsMissing(handle) && GetConsoleMode(handle, out _);

    private static void GiveConsole(int stream)
    {
        if (!IsMissing(GetStdHandle(stream)))
        {
            return;
        }

        var buffer = CreateFile("CONOUT$", GenericWrite, ShareWrite, IntPtr.Zero, OpenExisting, 0, IntPtr.Zero);
        if (!IsMissing(buffer))
        {
            _ = SetStdHandle(stream, buffer);
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial IntPtr GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int stream, IntPtr handle);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(IntPtr handle, out uint mode);

    [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial IntPtr CreateFile(string name, uint access, uint share, IntPtr security, uint creation, uint flags, IntPtr template);
}
