using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// The bytes of a font file, where the rasteriser can read them. A file is mapped read-only: its
/// pages come from the page cache as they are read, shared with every other program using the
/// font, and nothing is ever written, so a font the user may only read (every system font) opens.
/// Tests hand in arrays.
/// </summary>
internal sealed unsafe partial class FontMemory : IDisposable
{
    // madvise's advice to drop the pages from this mapping: they stay in the page cache, and a
    // read of them maps them in again. (Asking for them to be reclaimed instead passes over pages
    // that another program has mapped too, as a system font always may be, so they stayed ours.)
    private const int DontNeed = 4;

    private readonly MemoryMappedFile? _map;
    private readonly MemoryMappedViewAccessor? _view;
    private GCHandle _pin;
    private bool _disposed;

    // Set where the C library has no madvise to ask (Windows): the pages then stay as they are.
    private bool _cannotRelease;

    private FontMemory(byte* start, int length, MemoryMappedFile? map, MemoryMappedViewAccessor? view, GCHandle pin)
    {
        Start = start;
        Length = length;
        _map = map;
        _view = view;
        _pin = pin;
    }

    public byte* Start { get; }

    public int Length { get; }

    public ReadOnlySpan<byte> Span => new(Start, Length);

    /// <summary>
    /// Gives back the pages of a mapped file that reading it made resident: they are the page
    /// cache's, read again at no cost when next needed, while they count as this program's memory
    /// for as long as they are mapped in. Arrays are left alone.
    /// </summary>
    public void ReleaseResident()
    {
        if (_view is null || _disposed || _cannotRelease)
        {
            return;
        }

        var offset = (long)_view.PointerOffset;
        try
        {
            _ = Madvise(Start - offset, (nuint)(Length + offset), DontNeed);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _cannotRelease = true;
        }
    }

    /// <summary>Maps a font file that <see cref="FontFileCheck"/> has found to be a non-empty regular file.</summary>
    /// <exception cref="IOException">The file cannot be read or mapped.</exception>
    /// <exception cref="UnauthorizedAccessException">The user may not read the file.</exception>
    public static FontMemory Map(string path)
    {
        // Read access alone: any other asks the system to open the file for writing too.
        var map = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        try
        {
            var view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            byte* start = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
            var length = (int)Math.Min(view.Capacity, int.MaxValue);
            return new FontMemory(start + view.PointerOffset, length, map, view, default);
        }
        catch
        {
            map.Dispose();
            throw;
        }
    }

    /// <summary>Holds an array in place for as long as the memory lives.</summary>
    public static FontMemory Of(byte[] bytes)
    {
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        return new FontMemory((byte*)pin.AddrOfPinnedObject(), bytes.Length, null, null, pin);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_view is not null)
        {
            _view.SafeMemoryMappedViewHandle.ReleasePointer();
            _view.Dispose();
        }

        _map?.Dispose();
        if (_pin.IsAllocated)
        {
            _pin.Free();
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Madvise(void* address, nuint length, int advice);
}
