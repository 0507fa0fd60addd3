namespace Pointwright.Desktop.Services;

/// <summary>What a path names, after following links.</summary>
internal enum FileKind
{
    /// <summary>The kernel could not be asked; the caller treats the path as it did before.</summary>
    Unknown,
    Missing,
    Regular,
    Directory,
    NamedPipe,
    Socket,
    CharacterDevice,
    BlockDevice,
}
