using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Fonts;

/// <summary>
/// Pixels outside the managed heap, cleared, freed the moment they are disposed: an atlas's pixels
/// go with the atlas, and the collector never moves or scans them.
/// </summary>
internal sealed unsafe class NativePixels : IDisposable
{
    private byte* _data;

    public NativePixels(int length)
    {
        Length = Math.Max(1, length);
        _data = (byte*)NativeMemory.AllocZeroed((nuint)Length);
    }

    public int Length { get; }

    public byte* Data => _data is null ? throw new ObjectDisposedException(nameof(NativePixels)) : _data;

    public Span<byte> Span => _data is null ? throw new ObjectDisposedException(nameof(NativePixels)) : new(_data, Length);

    public void Dispose()
    {
        NativeMemory.Free(_data);
        _data = null;
    }
}
