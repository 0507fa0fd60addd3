using Pointwright.Desktop.Services;
using Pointwright.Runtime.Services;

namespace Pointwright.Desktop.Platform;

/// <summary>
/// What differs between the systems the program runs on, chosen once as it starts (see
/// <see cref="HostPlatform.Choose"/>): where its files live, how it finds a Japanese font,
/// replaces its store, opens a link and hears a request to stop, what it asks of the window
/// system, and how it reaches the terminal or console it was started from. Everything else is
/// the same code on every system.
/// </summary>
internal interface IPlatform
{
    /// <summary>The program's environment as the program reads it.</summary>
    Func<string, string?> Environment { get; }

    /// <summary>The folders the program's files live in.</summary>
    ProgramFolders Folders { get; }

    /// <summary>How the fonts to draw with are found.</summary>
    IFontDiscovery Fonts { get; }

    /// <summary>The store's lock and its atomic replace, in this system's forms.</summary>
    IStoreFiles StoreFiles { get; }

    /// <summary>What the window needs of this system.</summary>
    IWindowSystem Window { get; }

    /// <summary>The end of --help: the variables and files the program reads, as this system's users name them.</summary>
    string HelpPlaces { get; }

    /// <summary>Whether standard error is a terminal someone reads; where it is not, a start-up failure is shown in a box as well.</summary>
    bool ErrorIsTerminal { get; }

    /// <summary>Makes the standard streams ready for the program's lines; before anything is written.</summary>
    void PrepareConsole();

    /// <summary>Standard output as the program writes to it.</summary>
    TextWriter OpenOutput();

    /// <summary>Standard error as the program writes to it.</summary>
    TextWriter OpenError();

    /// <summary>Opens web and mail links, with the same allow-list (<see cref="UrlAllowList"/>) everywhere.</summary>
    IUrlOpener UrlOpener(IDebugLog log);

    /// <summary>Starts hearing the requests to stop (a terminal's Ctrl+C, a session's end, a closed terminal or console).</summary>
    IStopSignals CatchStops(Action wake);
}
