using Pointwright.Desktop.Rendering;
using StbImageWriteSharp;

namespace Pointwright.Desktop;

/// <summary>Writes the frame as a PNG, for tests and the README's pictures.</summary>
internal static unsafe class Screenshot
{
    /// <summary>Writes the kept frame; false when the file could not be written.</summary>
    public static bool Write(PixelCanvas frame, string path)
    {
        var (width, height) = (frame.Width, frame.Height);
        var picture = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var row = frame.Row(y);
            for (var x = 0; x < width; x++)
            {
                var p = row[x];
                var at = ((y * width) + x) * 4;
                picture[at] = (byte)(p >> 16);
                picture[at + 1] = (byte)(p >> 8);
                picture[at + 2] = (byte)p;
                picture[at + 3] = 255;
            }
        }

        return WritePng(picture, width, height, path);
    }

    /// <summary>Writes RGBA rows, top first, as a PNG; false when the file could not be written.</summary>
    public static bool WritePng(byte[] rgba, int width, int height, string path)
    {
        try
        {
            using var file = File.Create(path);
            new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
