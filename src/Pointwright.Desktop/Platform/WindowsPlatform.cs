/*
 * Binds the program's platform interface to its Windows pieces, mostly by handing each request on
 * to a class that does the work. One environment lookup is built first, and the folders and the
 * font search are both derived from it, so all three see the same variables. The console calls
 * share one console object, which Program prepares before it opens the output and error writers.
 * URL openers and stop signals are made anew at each call.
 */
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// Windows: the folders under %APPDATA% and %LOCALAPPDATA%, a Japanese font among the system's,
/// the shell's opener, the console's control events, the store replaced by MoveFileEx, and a
/// program of the GUI subsystem that finds the console of the cmd it was started from.
/// </summary>
internal sealed class WindowsPlatform : IPlatform
{
    private readonly WindowsConsole _console = new();

    public WindowsPlatform()
    {
        // Must come first, since the next two lines pass this property on. The lookup asks at each
        // call: with LANG unset or empty, "LANG" gives the user's locale, such as ja-JP, while
        // other names go straight to the process environment. The System prefix is needed because
        // the property hides the class of the same name.
        Environment = WindowsLocale.WithUserLanguage(System.Environment.GetEnvironmentVariable, WindowsLocale.UserLocaleName);
        Folders = WindowsFolders.Of(Environment, System.Environment.GetFolderPath);
        Fonts = new WindowsFontDiscovery(WindowsFontDiscovery.FontsFolder(Environment, System.Environment.GetFolderPath));
    }

    public Func<string, string?> Environment { get; }

    public ProgramFolders Folders { get; }

    public IFontDiscovery Fonts { get; }

    /// <summary>
    /// Built with the defaults, so a replace that keeps being refused blocks its caller through
    /// eleven pauses, 1510 ms in all, before it throws.
    /// </summary>
    public IStoreFiles StoreFiles { get; } = new WindowsStoreFiles();

    public IWindowSystem Window { get; } = new WindowsWindowSystem();

    public string HelpPlaces => Help;

    public bool ErrorIsTerminal => _console.ErrorIsConsole;

    public void PrepareConsole() => _console.Prepare();

    public TextWriter OpenOutput() => _console.Output();

    public TextWriter OpenError() => _console.Error();

    public IUrlOpener UrlOpener(IDebugLog log) => new ShellUrlOpener(log);

    /// <summary>
    /// Handlers are registered as soon as this returns, and the caller owns the result: disposing
    /// it unregisters them and releases a handler still waiting.
    /// </summary>
    public IStopSignals CatchStops(Action wake) => new WindowsStopSignals(wake);

    /// <summary>The end of --help on Windows.</summary>
    public const string Help = """
        Environment:
          POINTWRIGHT_LANG=ja|en        the language of the texts, whatever Windows' language
          POINTWRIGHT_FONT=FILE         the font to draw with, instead of Yu Gothic, Meiryo or MS Gothic
          POINTWRIGHT_WINDOW_SIZE=WxH   the window's first size in pixels (540x960)
          POINTWRIGHT_LOG=info          every log line on the console as well

        Files:
          %APPDATA%\Pointwright\settings.json         settings, field by field over
          %ProgramData%\Pointwright\settings.json     the settings for every user: the language, the
                                                      links and the rules of scoring (OpenTanyao,
                                                      DoubleYakuman, KazoeYakuman, KiriageMangan,
                                                      DoubleWindPairFu)
          %APPDATA%\Pointwright\prefs.json            the stored values: the table's counters and
                                                      the rules chosen in the window
          %APPDATA%\Pointwright\game.txt             the table screen's exported game, a record --game reads
          %LOCALAPPDATA%\Pointwright\pointwright.log  the log

        See README.txt beside pointwright.exe.

        """;
}
