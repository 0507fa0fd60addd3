using Pointwright.Runtime;

namespace Pointwright.Desktop.Tests.Window;

/// <summary>A screen dump seen through a window: pixels are addressed in window coordinates.</summary>
public sealed class WindowPicture
{
    private readonly XwdImage _screen;

    public WindowPicture(XwdImage screen, int x, int y, int width, int height)
    {
        _screen = screen;
        X = x;
        Y = y;
        Width = width;
        Height = height;
    }

    /// <summary>The window's corner on the screen.</summary>
    public int X { get; }

    public int Y { get; }

    /// <summary>The window's size (parts of it may lie beyond the screen).</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour (0xRRGGBB) at a window position that is on the screen.</summary>
    public uint Pixel(int x, int y) => _screen.Pixel(X + x, Y + y);

    /// <summary>The colours of the part of a window rectangle that is on the screen, row by row.</summary>
    public uint[] Region(RectF area)
    {
        var left = Math.Max((int)MathF.Floor(area.X), -X);
        var top = Math.Max((int)MathF.Floor(area.Y), -Y);
        var right = Math.Min((int)MathF.Ceiling(area.Right), Math.Min(Width, _screen.Width - X));
        var bottom = Math.Min((int)MathF.Ceiling(area.Bottom), Math.Min(Height, _screen.Height - Y));
        var pixels = new List<uint>();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                pixels.Add(Pixel(x, y));
            }
        }

        return pixels.ToArray();
    }

    /// <summary>How many pixels of the rectangle differ from a colour.</summary>
    public int CountUnlike(RectF area, uint colour) => Region(area).Count(p => p != colour);
}
