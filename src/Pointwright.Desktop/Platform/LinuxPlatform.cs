using Pointwright.Desktop.Services;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// Linux, on an X or Wayland desktop: the XDG folders, fontconfig, xdg-open, POSIX signals, the
/// store's flock and rename, and the X server's quirks mended in the window.
/// </summary>
internal sealed class LinuxPlatform : IPlatform
{
    public Func<string, string?> Environment { get; } = System.Environment.GetEnvironmentVariable;

    public ProgramFolders Folders => FoldersOf(Environment);

    public IFontDiscovery Fonts { get; } = new FontconfigDiscovery();

    public IStoreFiles StoreFiles => PosixStoreFiles.Instance;

    public IWindowSystem Window { get; } = new LinuxWindowSystem();

    public string HelpPlaces => Help;

    public bool ErrorIsTerminal => !Console.IsErrorRedirected;

    public void PrepareConsole()
    {
        // A terminal's streams are ready as the program starts.
    }

    public TextWriter OpenOutput() => Console.Out;

    public TextWriter OpenError() => Console.Error;

    public IUrlOpener UrlOpener(IDebugLog log) => new XdgUrlOpener(log);

    public IStopSignals CatchStops(Action wake) => new StopSignals(wake);

    /// <summary>
    /// The XDG base directories: each its variable's, or its default under the home folder; the
    /// settings for every user in each folder of $XDG_CONFIG_DIRS (a relative one is no folder of
    /// the system's and is passed over), by default /etc/xdg.
    /// </summary>
    public static ProgramFolders FoldersOf(Func<string, string?> environment)
    {
        var dirs = environment("XDG_CONFIG_DIRS");
        var shared = (string.IsNullOrEmpty(dirs) ? DeploymentSettings.DefaultConfigDirs : dirs)
            .Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Where(Path.IsPathRooted)
            .ToArray();
        return new ProgramFolders(XdgFolder.Data(environment), XdgFolder.State(environment), XdgFolder.Config(environment), shared);
    }

    /// <summary>The end of --help on Linux.</summary>
    public const string Help = """
        Environment:
          POINTWRIGHT_LANG=ja|en        the language of the texts, whatever the locale
          POINTWRIGHT_FONT=FILE         the font to draw with, instead of fontconfig's choice
          POINTWRIGHT_WINDOW_SIZE=WxH   the window's first size in pixels (540x960)
          POINTWRIGHT_LOG=info          every log line on the terminal as well

        Files (each folder is the default of the variable after it):
          ~/.config/Pointwright/settings.json         settings ($XDG_CONFIG_HOME), field by field over
          /etc/xdg/Pointwright/settings.json          the settings for every user ($XDG_CONFIG_DIRS):
                                                      the language, the links and the rules of
                                                      scoring (OpenTanyao, DoubleYakuman,
                                                      KazoeYakuman, KiriageMangan, DoubleWindPairFu)
          ~/.local/share/Pointwright/prefs.json       the stored values: the table's counters and
                                                      the rules chosen in the window ($XDG_DATA_HOME)
          ~/.local/share/Pointwright/game.txt         the table screen's exported game, a record --game reads
          ~/.local/state/Pointwright/pointwright.log  the log ($XDG_STATE_HOME)

        See the manual page pointwright(1).

        """;
}
