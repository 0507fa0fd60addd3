using Pointwright.Desktop.Rendering;
using StbImageWriteSharp;

namespace Pointwright.Desktop;

/// <summary>Writes what the back buffer holds as a PNG, for tests and the README's pictures.</summary>
internal static unsafe class Screenshot
{
    /// <summary>Reads the back buffer (call before it is presented); false when the file could not be written.</summary>
    public static bool Write(Gl gl, int width, int height, string path)
    {
        var rows = new byte[width * height * 4];
        fixed (byte* data = rows)
        {
            gl.PixelStorei(Gl.PackAlignment, 1);
            gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        }

        // OpenGL's rows run bottom to top; a picture's top to bottom. The window is opaque whatever
        // blending left in the alpha channel.
        var picture = new byte[rows.Length];
        var stride = width * 4;
        for (var y = 0; y < height; y++)
        {
            rows.AsSpan((height - 1 - y) * stride, stride).CopyTo(picture.AsSpan(y * stride, stride));
        }

        for (var i = 3; i < picture.Length; i += 4)
        {
            picture[i] = 255;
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
